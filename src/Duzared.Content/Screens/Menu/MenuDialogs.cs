namespace Duzared.Content.Screens;

/// <summary>The questions and notices of the menu. Each call returns the object that shows its dialog.</summary>
internal static class MenuDialogs
{
    public static SceneObject AbandonRun(SceneObject menu, MainMenuView view)
    {
        var dialog = new Dialog(menu, "abandon_title", "abandon_text", Icons.Skull);
        return dialog.Ask("abandon_yes", view.OpenCharacterSelect, "abandon_no", view.CloseAreYouSureMenu);
    }

    public static SceneObject UnspentGems(SceneObject menu, MainMenuView view)
    {
        var dialog = new Dialog(menu, "unspent_title", "unspent_text", Icons.Gem);
        dialog.Confirm("unspent_yes", () => view.PressNewGameButton(gemCheck: false));
        dialog.Cancel("unspent_no", dialog.Close);
        return dialog.Owner;
    }

    public static SceneObject LockedModes(SceneObject menu)
    {
        var dialog = new Dialog(menu, "modes_locked_title", "modes_locked_text", Icons.Padlock);
        dialog.AddOnlyAnswer("menu_close", dialog.Close);
        return dialog.Owner;
    }

    public static SceneObject ResetProgress(SceneObject parent)
    {
        var dialog = new Dialog(parent, "reset_title", "reset_text", Icons.Flame);
        return dialog.Ask("reset_yes", SettingsMenu.ResetGameData, "reset_no", dialog.Close);
    }

    /// <summary>The one button of a notice, which the keys and pad buttons of both yes and no press.</summary>
    public static void AddOnlyAnswer(this Dialog dialog, string key, Action clicked)
    {
        var button = dialog.Confirm(key, clicked);
        button.Keys = [Key.Enter, Key.Escape];
        button.BoundTo(PadButton.East);
    }

    /// <summary>A question whose yes cannot be undone, so that yes has a key of its own and a hasty Enter answers no.</summary>
    private static SceneObject Ask(this Dialog dialog, string yesKey, Action yes, string noKey, Action no)
    {
        var confirm = dialog.AddAnswer(yesKey, yes, isMain: true).WithKeys(PadButton.South, Key.Y);
        var cancel = dialog.AddAnswer(noKey, no).WithKeys(PadButton.East, Key.Escape);
        dialog.Screen.FirstFocus = cancel;
        dialog.Owner.Add(new ControllerAreYouSure { Yes = confirm, No = cancel });
        return dialog.Owner;
    }
}
