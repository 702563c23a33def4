/*
 * Builds the controls notice as a dialog over a menu and returns the dialog's object. Controls
 * supplies one entry per action, AddTo turns each into a grid row with its name on the right, and
 * AddKeys draws the caps on the left. The close action comes from the caller and runs from the
 * dialog's single answer.
 */
namespace Duzared.Content.Screens;

/// <summary>The notice of the very first start, with the controls.</summary>
internal static class WelcomeNotice
{
    private const float KeysWidth = 124f;

    /// <summary>
    /// Computed at each call, so the dash row picks its text by whether a pad is connected when the
    /// notice is built.
    /// </summary>
    private static (string TextKey, PadButton? Pad, Key[] Keys)[] Controls =>
    [
        ("control_move", PadButton.StickUp, [Key.W, Key.A, Key.S, Key.D]),
        ("control_lock_on", PadButton.LeftTrigger, [Key.F]),
        ("control_attack", PadButton.West, [Key.J]),
        ("control_quick_slot", PadButton.DpadRight, [Key.R]),
        ("control_left_hand", PadButton.RightTrigger, [Key.MouseRight, Key.K]),
        ("control_interact", PadButton.DpadUp, [Key.E]),
        (Pad.IsConnected ? "control_dash_pad" : "control_dash", PadButton.South, [Key.Space]),
        ("control_backpack", PadButton.RightShoulder, [Key.Tab]),
        ("control_special", PadButton.North, [Key.Q]),
        ("control_map", PadButton.LeftShoulder, [Key.M]),
    ];

    public static SceneObject AddTo(SceneObject menu, Action close)
    {
        var dialog = new Dialog(menu, "welcome_title", "welcome_text", width: 820f);
        var table = dialog.Body.AddPicture(Plates.Well, 756f, 214f);
        // Two columns of 366 plus 12 at each side fill the well's 756; ten controls make five rows
        // of 38, and 190 + 24 is its height of 214. An eleventh control needs a taller well.
        table.Owner.Add(new GridLayout { Columns = 2, CellSize = new Vector2(366f, 38f), Padding = new Vector2(12f) });
        foreach (var (textKey, padButton, keys) in Controls)
        {
            var row = table.AddBox().Filling();
            AddKeys(row.AddBox(KeysWidth, 30f).At(Anchor.Left).AsRow(4f, gravity: 1f), padButton, keys);
            row.AddText(textKey).Sized(226f, 38f).At(Anchor.Right).Aligned(Anchor.Left);
        }

        dialog.AddOnlyAnswer("welcome_close", close);
        return dialog.Owner;
    }

    private static void AddKeys(Widget row, PadButton? padButton, Key[] keys)
    {
        // Matches a row whose sole key is J, so the mouse button is drawn ahead of that cap, and
        // left out while a pad is connected.
        if (keys is [Key.J] && !Pad.IsConnected)
        {
            row.AddIcon(InputGlyphs.LeftMouseButton, 26f);
        }

        foreach (var key in keys)
        {
            // The pad button goes to the last key's cap: of W, A, S and D, D carries the stick and
            // the rest get null.
            row.Owner.Child("Key").Add(new KeyCap { Key = key, PadButton = key == keys[^1] ? padButton : null });
        }
    }
}
