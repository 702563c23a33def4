namespace Duzared.Content.Screens;

// Buttons, and the keys and pad buttons that press them.
public static partial class ScreenKit
{
    private const float KeyCapRoom = 44f;

    /// <summary>A button with the text of a key. Size it with <see cref="Placing.Sized"/>.</summary>
    public static Button AddButton(this Component parent, string key, Action? clicked = null, bool isMain = false)
    {
        var button = parent.AddPicture(isMain ? Plates.MainButton : Plates.Button, 240f, 48f).AsButton(clicked);
        button.Owner.Name = key;
        button.AddText(key, 20f, FontFace.Heading).Outlined(1f).At(Anchor.Fill).Sized(-20f, -6f);
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static Button AddIconButton(this Component parent, Sprite? icon, float size, Action? clicked = null)
    {
        var button = parent.AddPicture(Plates.RoundButton, size, size).AsButton(clicked);
        button.AddIcon(icon, size * 0.6f);
        return button;
    }

    /// <summary>The round cross on a panel's upper right corner, which Esc presses too.</summary>
    public static Button AddCloseButton(this Component panel, Action? clicked, params Key[] moreKeys) => panel
        .AddIconButton(Icons.Close, 48f, clicked)
        .At(Anchor.TopRight, 16f, -16f)
        .Loose()
        .WithKeys(PadButton.East, [Key.Escape, .. moreKeys]);

    public static Button AsButton(this Widget widget, Action? clicked = null)
    {
        var button = widget.Owner.Add(new Button());
        button.Clicked += clicked;
        return button;
    }

    /// <summary>The text of a button made by <see cref="AddButton"/>.</summary>
    public static TextLocaliserUI Caption(this Button button) => button.Owner.FindInChildren<TextLocaliserUI>(includeInactive: true)!;

    /// <summary>The icon of a button made by <see cref="AddIconButton"/>.</summary>
    public static Picture Icon(this Button button) => button.Transform.Children[0].Owner.Get<Picture>();

    /// <summary>Gives the button its keys and shows the first, or with a pad the hint. A pad wrapper does the binding.</summary>
    public static Button WithKeys(this Button button, PadButton? padHint, params Key[] keys)
    {
        (button.Keys, button.PadHint) = (keys, padHint);
        var cap = button.Owner.Child("Key").Add(new KeyCap { IgnoresLayout = true });
        if (button.Find<Picture>()?.Sprite is { } face && (face == Plates.Button || face == Plates.MainButton))
        {
            cap.At(Anchor.Left, 10f);
            button.Caption().At(Anchor.Fill, KeyCapRoom / 2f).Sized(-20f - KeyCapRoom, -6f);
        }
        else
        {
            cap.At(Anchor.Bottom, 0f, 12f);
        }

        return button;
    }

    /// <summary>Binds the button to South or East as well, for panels that have no pad wrapper of their own.</summary>
    public static Button WithPad(this Button button, PadButton southOrEast, params Key[] keys) =>
        button.BoundTo(southOrEast).WithKeys(southOrEast, keys);

    /// <summary>Lets South or East click the button, without showing it.</summary>
    public static Button BoundTo(this Button button, PadButton southOrEast)
    {
        var binding = southOrEast == PadButton.South
            ? ControllerButtonWrapper.CurrentButtonType.SOUTH
            : ControllerButtonWrapper.CurrentButtonType.EAST;
        button.Owner.Add(new ControllerButtonWrapper { Button = button, CurrentButton = binding });
        return button;
    }

    /// <summary>Shows the key of the button that it is part of, or with a pad that button's glyph.</summary>
    public static KeyCap AddKeyCap(this Component parent) => parent.Owner.Child("Key").Add(new KeyCap());
}
