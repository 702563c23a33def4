using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>What the menu's screens have in common.</summary>
internal static class MenuKit
{
    public const int TitleOrder = 20;

    /// <summary>Below the cards of a pager, which sort themselves from 33 to 36.</summary>
    public const int ScreenOrder = 30;

    /// <summary>The mode screen may lie over the class screen and its cards.</summary>
    public const int ModeOrder = 40;

    public const float Margin = 32f;

    private static readonly Sprite CardEdge = Sprite.Paint(32f, 32f, PaintCardEdge, border: 12f);

    /// <summary>The part of a screen that every window shows, with its heading.</summary>
    public static Widget AddPage(this ModalPanel screen, string titleKey)
    {
        var page = screen.AddBox(Ui.ReferenceSize.X, Ui.ReferenceSize.Y);
        page.AddHeading(titleKey, 40f).Sized(720f, 54f).At(Anchor.Top, 0f, 16f);
        page.AddRule(420f).At(Anchor.Top, 0f, 70f);
        return page;
    }

    public static Button AddBackButton(this Widget page, Action clicked) => page
        .AddButton("back", clicked)
        .Sized(190f, 48f)
        .At(Anchor.TopLeft, Margin, 22f)
        .WithKeys(PadButton.East, Key.Escape)
        .Unfocusable();

    public static void AddLegacyBalance(this Widget parent)
    {
        var balance = parent.AddBox(160f, 42f).At(Anchor.TopRight, -Margin, 25f).AddCounter(Icons.Token);
        balance.Owner.Add(new UpdateLegacyPointsText { LegacyPointsText = balance });
    }

    /// <summary>An icon and a number, side by side. Returns the number.</summary>
    public static Label AddPrice(this Component parent, Sprite currency, float size)
    {
        var row = parent.AddBox(0f, size + 6f).AsRow(6f);
        row.AddIcon(currency, size + 4f);
        return row.AddLabel("", size).Coloured(Inks.Gold).Outlined(1f);
    }

    /// <summary>The row in which <see cref="AddPrice"/> put a number.</summary>
    public static Widget Row(this Label price) => price.Owner.Parent!.Get<Widget>();

    /// <summary>For screens on which the arrows move a cursor of their own.</summary>
    public static Button Unfocusable(this Button button)
    {
        button.Focusable = false;
        return button;
    }

    /// <summary>A card of a row whose cursor is the frame round the chosen card: it takes neither the focus nor the ring.</summary>
    public static Button AsCard(this Widget card, Action clicked)
    {
        var button = card.AsButton(clicked).Unfocusable();
        button.HasRing = false;
        return button;
    }

    public static Button AddArrow(this Component parent, int direction, float size, Action? clicked = null)
    {
        var button = parent.AddIconButton(Icons.Arrow, size, clicked);
        button.Owner.Name = direction < 0 ? "Previous" : "Next";
        button.Icon().Transform.LocalRotation = Rotations.About(Vector3.UnitZ, direction < 0 ? 180f : 0f);
        return button;
    }

    /// <summary>An arrow that moves a cursor, by a click or by the arrow key of its side.</summary>
    public static Button AddStepArrow(this Component parent, PadStepper cursor, int step) => parent
        .AddArrow(step, 52f, () => cursor.Step(step))
        .WithKeys(step < 0 ? PadButton.DpadLeft : PadButton.DpadRight, step < 0 ? [Key.Left, Key.A] : [Key.Right, Key.D])
        .Unfocusable();

    /// <summary>Keys for something that the mouse does by pointing, and that so has no button to carry them.</summary>
    public static void AddHotkey(this Component parent, Action pressed, params Key[] keys) =>
        parent.AddBox(1f, 1f).At(Anchor.TopLeft).AsButton(pressed).Unfocusable().Keys = keys;

    /// <summary>Adds the cursor of a pager. It comes last, so that it opens its first card after the cards have reset.</summary>
    public static void Follow(this ModalPanel screen, Pager pager, PadStepper cursor)
    {
        pager.Turned += cursor.StepTo;
        screen.Owner.Child("Cursor").Add(cursor);
    }

    /// <summary>The thin brass edge of a card.</summary>
    public static void AddCardEdge(this Component card) => card.AddPicture(CardEdge).Filling();

    /// <summary>The frame that lights up round the chosen card.</summary>
    public static Picture AddChosenFrame(this Component card) => card.AddPicture(Plates.SelectedTileFrame).Filling(-5f).Loose().Hidden();

    private static void PaintCardEdge(SKCanvas canvas)
    {
        var edge = new SKRect(1.5f, 1.5f, 30.5f, 30.5f);
        canvas.Draw(edge, 4f, Brushes.Stroke(Pigment.Soot.Dark, 3f));
        canvas.Draw(edge, 4f, Brushes.Stroke(Pigment.Brass.Dark, 1.5f));
    }
}
