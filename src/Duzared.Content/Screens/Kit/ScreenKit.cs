namespace Duzared.Content.Screens;

/// <summary>Builds the themed parts of a screen, each a centred child of the receiver; <see cref="Placing"/> moves them.</summary>
public static partial class ScreenKit
{
    private const float BarInset = 3f;

    private static readonly Color Dimmed = new(0.02f, 0.015f, 0.02f, 0.72f);

    public static UiTheme Theme => field ??= new UiTheme { TextColor = Inks.Parchment, ClickSound = Sfx.Click, HoverSound = Sfx.Hover };

    /// <summary>A canvas that fills the window and lets input through to what lies behind.</summary>
    public static Widget AddCanvas(this SceneObject parent, string name, int sortOrder)
    {
        var canvas = parent.Child(name);
        canvas.Add(new Canvas { SortOrder = sortOrder });
        return canvas.Add(new Widget { Anchor = Anchor.Fill });
    }

    /// <summary>A modal screen, switched off, that dims what lies behind it or covers it with a backdrop.</summary>
    public static ModalPanel AddScreen(
        this SceneObject parent, string name, int sortOrder, Sprite? backdrop = null, bool padMovesFocus = false)
    {
        var screen = parent.Child(name);
        screen.Add(new Canvas { SortOrder = sortOrder });
        screen.Add(new Picture { Anchor = Anchor.Fill, Sprite = backdrop ?? Sprite.Solid, Tint = backdrop is null ? Dimmed : Color.White });
        return screen.Add(new ModalPanel { PadMovesFocus = padMovesFocus }).Hidden();
    }

    /// <summary>An invisible rectangle that holds other parts.</summary>
    public static Widget AddBox(this Component parent, float width = 0f, float height = 0f) =>
        parent.Owner.Child("Box").Add(new Widget { Size = new Vector2(width, height) });

    public static Picture AddPicture(this Component parent, Sprite? sprite, float width = 0f, float height = 0f, Color? tint = null) =>
        parent.Owner.Child("Picture").Add(new Picture { Sprite = sprite, Size = new Vector2(width, height), Tint = tint ?? Color.White });

    public static Picture AddIcon(this Component parent, Sprite? sprite, float size) =>
        parent.Owner.Child("Icon").Add(new Picture { Sprite = sprite, Size = new Vector2(size), KeepsAspect = true });

    /// <summary>Leather, or another surface, in an iron frame.</summary>
    public static Picture AddPanel(this Component parent, float width, float height, Sprite? surface = null) =>
        parent.AddPicture(surface ?? Plates.Leather, width, height).Framed();

    public static Picture Framed(this Picture picture)
    {
        picture.AddPicture(Plates.Frame).Filling(-Plates.FrameReach).Loose();
        return picture;
    }

    public static Picture AddRule(this Component parent, float width) => parent.AddPicture(Plates.Rule, width, 14f);

    /// <summary>A label for text that code writes, such as a number.</summary>
    public static Label AddLabel(this Component parent, string text = "", float size = 18f, FontFace? face = null) =>
        parent.Owner.Child("Text").Add(new Label { Text = text, FontSize = size, Face = face ?? FontFace.Bold });

    /// <summary>The text of a key. Give it a width to wrap in, and a height to shrink into.</summary>
    public static TextLocaliserUI AddText(this Component parent, string key = "", float size = 18f, FontFace? face = null) =>
        parent.AddLabel("", size, face ?? FontFace.Body).Owner.Add(new TextLocaliserUI { Key = key });

    public static TextLocaliserUI AddHeading(this Component parent, string key = "", float size = 32f) =>
        parent.AddText(key, size, FontFace.Heading).Coloured(Inks.Brass).Outlined(1.5f);

    /// <summary>A bar in its track. The result is the part that fills; its parent is the track.</summary>
    public static Picture AddBar(this Widget track, Color color)
    {
        track.AddPicture(Plates.BarTrack).Filling();
        return track.AddPicture(Plates.BarFill, tint: color).Filling(BarInset);
    }

    /// <summary>Makes the widget a dark plate with an icon and a number, and returns the number.</summary>
    public static Label AddCounter(this Widget place, Sprite icon)
    {
        var height = place.Size.Y;
        place.AddPicture(Plates.Tag).At(Anchor.Fill, height / 4f).Sized(-height / 2f, -4f);
        place.AddIcon(icon, height + 4f).At(Anchor.Left, -2f);
        return place.AddLabel("0", height * 0.58f).At(Anchor.Fill, (height / 2f) - 3f).Sized(-height - 8f, 0f);
    }

    public static void Mirroring(this Label label, Label source) => label.Owner.Add(new MirroredLabel { Source = source });

    /// <summary>Makes the widget a scrolling list, and returns the content: give that a layout that fits its children.</summary>
    public static Widget AddScrolling(this Widget view)
    {
        var content = view.AddBox().At(Anchor.TopEdge);
        view.Owner.Add(new ScrollView { Content = content });
        return content;
    }
}
