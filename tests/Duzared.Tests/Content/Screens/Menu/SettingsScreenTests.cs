/*
 * Changes settings as a player would, by click and key, and reads the effect from the engine's
 * sound, display, lighting and language state. Restarts check that choices were stored and that a
 * run picks them up. The remaining tests cover erasing progress, signing out of the cloud copy and
 * the community button, each of which must change its own data and leave the rest alone.
 */
using System.Text.Json;
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>The settings as a player works them, in the menu and during a run.</summary>
public sealed class SettingsScreenTests
{
    /// <summary>
    /// The same check runs four times over: after the clicks, after a restart, and in a run, where
    /// the menu is no longer there to apply anything.
    /// </summary>
    [Fact]
    public void EveryControlTakesEffectAndItsSettingReachesTheNextRun()
    {
        using var game = TestGame.InMenu();
        Click("settings");
        foreach (var row in (string[])["music", "sounds", "vibration", "attack_button", "frame_rate"])
        {
            Click($"setting_{row}");
        }

        // The arrows go by the same names in several rows, so the row is named too.
        Click("Next", inside: "setting_quality");
        Click("Previous", inside: "setting_joystick");
        Click(Find("setting_brightness")!, across: 0.9f);
        Click("Deutsch");
        AssertChanged();

        game.QuitAndRestart();
        Wait();
        AssertChanged();
        Press(Key.Enter, Key.Enter, Key.Enter, Key.Enter);
        Assert.True(game.RunUntil(() => EntityHolder.Current?.PermenantPlayer is not null, seconds: 20f));
        AssertChanged();
        Assert.True(PlayerUICanvas.Instance.AttackButton!.Active);

        static void AssertChanged()
        {
            Assert.All([MixerGroup.Music, MixerGroup.Effects], group => Assert.InRange(Mixer.GetVolume(group), 0f, 0.001f));
            // At 30 frames a second a step lasts about a thirtieth of a second, hence 0.0334.
            Assert.Equal((false, 30, 0.0334f), (SettingsMenu.Vibrate, Display.TargetFrameRate, Time.Step));
            Assert.Equal((1.5f, JoystickForm.Fixed), (Display.RenderScale, Scene.Require<Joystick>().Form));
            Assert.Equal(1.5f, Lighting.Brightness, tolerance: 0.01f);
            Assert.Equal(LocalisationSystem.Language.German, LocalisationSystem.CurrentLanguage);
        }
    }

    /// <summary>
    /// Notes the focus after every press, so that even passing over the reset button fails the
    /// test.
    /// </summary>
    [Fact]
    public void TheArrowsNeverStepSidewaysOrUpOntoErasingProgress()
    {
        using var game = TestGame.InMenu();
        Click("settings");
        var reached = new List<string?>();
        foreach (var key in (Key[])[.. Enumerable.Repeat(Key.Down, 9), Key.Right, Key.Right, Key.Down, Key.Right])
        {
            Press(key);
            reached.Add(FocusedName());
        }

        var signOut = Find("sign_out")!;
        // Hovering moves the focus to sign out, a place the presses before may not have reached,
        // to try Right from there as well.
        Pointers.Feed(new PointerEvent(PointerPhase.Move, signOut.Widget.WindowBounds.Center));
        Wait();
        Assert.True(signOut.IsFocused);
        Press(Key.Right);
        reached.Add(FocusedName());

        Assert.DoesNotContain("setting_reset", reached);
        // Entry 8 is the ninth press down. It proves that the presses really travelled through the
        // list.
        Assert.Equal("setting_brightness", reached[8]);
    }

    /// <summary>
    /// Begins in a run, with the settings opened from the backpack, so erasing must also end the
    /// run and set time going again.
    /// </summary>
    [Fact]
    public void ProgressIsErasedFromTheBackpackAndSettingsStay()
    {
        using var game = TestGame.InEmptyRoom();
        RunState.SetAll(3, Keys.LegacyPoints, Keys.BaseHealth);
        AllItems.Instance.Find(ItemId.HealthPotion)!.IsUnlocked = true;
        Press(Key.Tab);
        Click("settings");
        // Leaving the settings returns to the backpack, which still holds the game at a
        // standstill.
        Press(Key.Enter, Key.Escape);
        Assert.Equal(0f, Time.Scale);

        Click("settings");
        Click("setting_reset");
        Click("reset_yes");

        Assert.True(Scene.Require<MainMenu>().MainMenuCanvas.Active);
        Assert.Equal((1f, 0, 0), (Time.Scale, LegacyPointsManager.Instance.LegacyPoints, CharacterProgressUpgrades.Instance.BaseHealth));
        Assert.False(
            AllItems.Instance.Find(ItemId.HealthPotion)!.IsUnlocked || StoredSettings.GetFlag(Keys.HasPlayed) || MainMenuView.HasStoredRun);
        // The music setting is stored beside the progress, yet must outlive it.
        Assert.True(StoredSettings.GetFlag(Keys.Music));
    }

    /// <summary>
    /// The 10 points earned while signed in reach the cloud file, the 30 earned after signing out
    /// must not.
    /// </summary>
    [Fact]
    public void SigningOutWarnsAndLeavesTheCloudCopyAsItWas()
    {
        // Declared before the game so that it is disposed after it, as the game may still use the
        // folder while closing.
        using var cloud = new TempFolder();
        using var game = TestGame.InMenu();
        // The configuration is read at the start, so the restart is what makes the cloud folder
        // count.
        File.WriteAllText(game.Folder.PathOf(GameConfig.FileName), JsonSerializer.Serialize(new GameConfig { CloudFolder = cloud.Path }));
        game.QuitAndRestart();
        // The sign-in and the read of the copy answer from the drive, away from the frame.
        for (var answer = 0; answer < 3; answer++)
        {
            Wait();
            DataFiles.Settle();
        }

        LegacyPointsManager.Instance.Earn(10);
        Click("settings");
        var caption = Scene.Require<PlayServicesWrapper>().Localiser;
        Assert.Equal("sign_out", caption.Key);

        Click("sign_out");
        Assert.Equal(("offline_play", true), (caption.Key, UIManager.Instance.SignInWarning.IsActiveInScene));
        Press(Key.Enter);
        Assert.NotNull(Find("sign_out"));
        LegacyPointsManager.Instance.Earn(30);
        // Quitting gives the game its last chance to save, so the file is read after it.
        game.Host.Quit();

        Assert.StartsWith("10|1|", File.ReadAllText(cloud.PathOf(PlayGameServices.SAVE_NAME)));
    }

    /// <summary>
    /// With no address configured, the button shows a notice and still unlocks its item.
    /// </summary>
    [Fact]
    public void TheCommunityButtonEarnsItsItemWithoutAnAddress()
    {
        using var game = TestGame.InMenu();

        Click("menu_community");

        Assert.True(AllItems.Instance.Find(ItemId.TreadMine)!.IsUnlocked);
        Assert.Contains(Ui.ListWidgets(), widget => widget.Find<TextLocaliserUI>()?.Key == LinkButtons.NoAddressKey);
    }

    /// <summary>
    /// Gives the name of the focused control's parent, as the settings' names sit on the rows, or
    /// null when nothing has the focus.
    /// </summary>
    private static string? FocusedName() =>
        Ui.ListWidgets().Select(widget => widget.Find<Control>()).FirstOrDefault(control => control is { IsFocused: true })?.Owner.Parent?.Name;
}
