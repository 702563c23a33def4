/*
 * Drives the real menu and a real run in one language after another, and reads the text that the
 * widgets end up showing. Each test sets the language once the game is up but before it opens or
 * triggers what it reads. The menu is worked by clicks and keys, the run by direct calls to its
 * managers.
 */
using static Duzared.Tools.MenuHand;
using Language = Duzared.Game.State.LocalisationSystem.Language;

namespace Duzared.Tests;

/// <summary>Numbers and composed notices as each language writes them.</summary>
public sealed class LanguageFormTests
{
    [Theory]
    [InlineData(Language.English, "+0.4", "17 sec")]
    [InlineData(Language.German, "+0,4", "17 s")]
    [InlineData(Language.Russian, "+0,4", "17 с")]
    [InlineData(Language.Japanese, "+0.4", "17秒")]
    public void TheMenuWritesNumbersAndUnitsInTheLanguage(Language language, string speedBonus, string coolDown)
    {
        using var game = TestGame.InMenu((Keys.BaseSpeed, 2));
        LocalisationSystem.CurrentLanguage = language;

        Click("menu_upgrades");
        Assert.Equal(speedBonus, Find("upgrade_BaseSpeed")!.Get<ProgressController>().StatGreen.Text);
        Click("back");
        Click("menu_new_game");
        Press(Key.Digit1);
        // The whole label must match, so a stray space in "17秒" fails.
        Assert.Contains(Ui.ListWidgets(), widget => widget is Label { Text: var text } && text == coolDown);
    }

    [Theory]
    [InlineData(Language.English, '.', " ")]
    [InlineData(Language.Turkish, ',', " ")]
    [InlineData(Language.Polish, ',', " ")]
    [InlineData(Language.Chinese, '.', "")]
    [InlineData(Language.Japanese, '.', "")]
    public void TheRunWritesItsFiguresAndNoticesInTheLanguage(Language language, char decimalMark, string space)
    {
        using var game = TestGame.InEmptyRoom();
        LocalisationSystem.CurrentLanguage = language;
        game.Seconds(1.5f);

        UIManager.Instance.SpawnNotificationChained("0_name", "hasbroke");
        var toasts = UIManager.Instance.NotificationParent.Transform.Children;
        // The newest toast is the last child, and its text is copied out now, before the floor
        // ends and seconds pass.
        var notice = toasts[^1].Owner.FindInChildren<TextLocaliserUI>()!.TextField.Text;
        GameController.Instance.FloorCompleted(1);
        game.Seconds(4f);

        var time = Scene.Require<EndOfFloorScreenManager>().FloorTimeElapsed_Text.Text;
        // Inside brackets a '.' matches only itself, and the doubled braces leave {2}: with ',' as
        // the mark, "5,50" passes while "5.50" and "5,5" fail.
        Assert.Matches($"^[0-9]+[{decimalMark}][0-9]{{2}}$", time);
        // Both halves come from the same translations as the notice, so only the joining is
        // tested: a space, or nothing in Chinese and Japanese.
        var (name, saying) = (LocalisationSystem.GetLocalisedValue("0_name"), LocalisationSystem.GetLocalisedValue("hasbroke"));
        Assert.Equal($"{name}{space}{saying}", notice);
    }
}
