/*
 * Works the menus through pad buttons alone and reads the cursors, open screens and stored flags
 * they lead to. Every test begins with a game that already has a pad connected, and its presses
 * build on one another, each acting on whatever the last one opened.
 */
using static Duzared.Engine.Input.PadButton;
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>The menu worked with nothing but a pad.</summary>
public sealed class PadMenuTests
{
    private static MainMenuView View => Scene.Require<MainMenuView>();

    /// <summary>
    /// Left from the first of fifteen classes wraps to 14. Holding right for 0.9 s then makes four
    /// steps, 0, 1, 2 and 3, and the flick of the stick adds one.
    /// </summary>
    [Fact]
    public void AHeldDirectionStepsThroughTheClassesAndAFlickStepsOnce()
    {
        using var game = Start();
        Press(South, South, DpadLeft);
        var cursor = Scene.Require<ControllerCharacterChoice>();
        Assert.Equal(14, cursor.Index);

        Pad.Feed(DpadRight, true);
        Wait(0.9f);
        Pad.Feed(DpadRight, false);
        Wait();
        Assert.Equal(3, cursor.Index);

        Press(StickRight, South, North);
        Assert.Equal((4, true), (cursor.Index, View.CharacterSelectScreen.Active));
    }

    /// <summary>
    /// East on the title opens the settings, so a press that answered a question and also reached
    /// the screen beneath would be seen there.
    /// </summary>
    [Fact]
    public void OnePressAnswersOnlyTheQuestionOnTop()
    {
        // The stored run and the 3 gems each give rise to a question, one on the way in and one at
        // the start.
        using var game = Start((Keys.HasSave, 1), (Keys.CurrentGems, 3));

        Press(South, East);
        Assert.True(MainMenuView.HasStoredRun);
        Assert.False(Scene.Require<SettingsMenu>().Menu.Active);

        Press(South, South, West, East, North, South);
        Assert.True(View.NewGameScreen.Active, "The notice of a locked mode passed its answer on.");
        Assert.False(StoredSettings.GetFlag(Keys.Darkness));

        // East turns down the question about unspent gems and leaves the store open; the next two
        // presses ask again and accept.
        Press(South, South, South, East);
        Assert.Equal((true, false), (View.GemStore.Active, View.IsStarting));
        Press(South, South);
        Assert.True(View.IsStarting);
    }

    [Fact]
    public void TheGemStoreCursorWrapsAndBringsItsTileIntoView()
    {
        using var game = Start();
        // Up from the first tile wraps to the last, which lies at the bottom of the list, so the
        // scroll position must come close to 0.
        Press(South, South, South, LeftShoulder, LeftShoulder, DpadUp);
        var cursor = Scene.Require<ControllerGemStore>();

        Assert.Equal((3, cursor.GemItems.Count - 1), (cursor.TabIndex, cursor.Index));
        Assert.InRange(cursor.ScrollRect.VerticalPosition, 0f, 0.06f);

        Press(DpadDown);
        Assert.Equal(cursor.GemItems[0].Item, Scene.Require<GemItemBuyManager>().SelectedItem);
    }

    /// <summary>
    /// Wanders at random and strikes off each control that gains the focus. What is left at the end
    /// could not be reached.
    /// </summary>
    [Fact]
    public void EverySettingCanBeReached()
    {
        using var game = Start();
        Press(East);
        var controls = Scene.Require<SettingsMenu>().Menu.FindAllInChildren<Control>().Where(control => control.Focusable).ToHashSet();
        // A fixed seed repeats the same walk on each run.
        var random = new Random(1);
        PadButton[] directions = [DpadUp, DpadDown, DpadLeft, DpadRight];

        for (var move = 0; move < 4000 && controls.Count > 0; move++)
        {
            var direction = directions[random.Next(directions.Length)];
            Pad.Feed(direction, true);
            game.Frames();
            Pad.Feed(direction, false);
            game.Frames();
            controls.RemoveWhere(control => control.IsFocused);
        }

        // Compares names, so that a failure lists the controls that were missed.
        Assert.Empty(controls.Select(control => control.Owner.Name));
    }

    /// <summary>
    /// The caller owns the game and disposes it. The two frames let the menu notice the pad before
    /// the first press.
    /// </summary>
    private static TestGame Start(params (string Key, int Value)[] stored)
    {
        var game = TestGame.InMenu(stored);
        Pad.Connect(PadKind.Letters);
        game.Frames(2);
        return game;
    }
}
