namespace Duzared.Content.Screens;

/// <summary>What tells the player something in passing: toasts, floating numbers and words, and the rank banner.</summary>
public static class Notices
{
    private const float ToastFadeIn = 0.15f;
    private const float ToastFadeOut = 0.4f;
    private const float MarkerSeconds = 1f;
    private const float MarkerFadeOut = 0.3f;
    private const float MarkerPop = 0.14f;
    private const float SaveNoticeWidth = 800f;
    private const float ToastColumnWidth = 900f;
    private const float ToastSpacing = 5f;
    private const float ToastLeft = 20f;
    private const float ToastBottom = 20f;
    private const float ToastHeight = 36f;
    private const float ToastPadding = 20f;
    private const float AchievementHeight = 112f;

    /// <summary>From the column's foot in the corner up to below the HUD's vitals.</summary>
    private const float CornerRoom = LayoutHeight - ToastBottom - SaveNoticeTop;

    /// <summary>What a toast set above a screen keeps clear of the window's top edge.</summary>
    private const float TopMargin = 4f;

    /// <summary>The name that the kit gives a label's object.</summary>
    private const string TextName = "Text";

    /// <summary>The height of the window in the units that screens are laid out in.</summary>
    private const float LayoutHeight = 720f;

    /// <summary>Below the HUD's vitals and purse, which the player must still see.</summary>
    private const float SaveNoticeTop = 124f;

    public static Template Toast { get; } = new("Toast", root =>
    {
        var plate = root.Add(new Picture { Sprite = Plates.Tag, Anchor = Anchor.Left, Size = new Vector2(0f, ToastHeight) }).AsRow(0f, ToastPadding);
        FadeInAndOut(plate);
        plate.AddText("", 18f).Outlined(1f);
    });

    public static Template Achievement { get; } = new("Achievement", root =>
    {
        var slot = root.Add(new Widget()).Sized(412f, AchievementHeight).At(Anchor.Left, -8f);
        FadeInAndOut(slot);
        var panel = slot.AddPanel(388f, 92f).At(Anchor.Center, 0f, -AchievementView.Distance);
        panel.AddPicture(Plates.Glow, 84f, 84f, Inks.Gold.WithAlpha(0.45f)).At(Anchor.Left);
        panel.AddIcon(Icons.Trophy, 52f).At(Anchor.Left, 16f);
        root.Add(new AchievementNotification
        {
            Name = panel.AddHeading("", 22f).Aligned(Anchor.Left).At(Anchor.TopLeft, 76f, 10f).Sized(300f, 30f),
            HowToUnlock = panel.AddText("", 16f).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 76f, 41f).Sized(300f, 42f),
        });
        panel.Owner.Add(new AchievementView());
    });

    public static Template DamageNumber { get; } = new("Damage number", root => AddRisingText(root, 26f, lift: 52f));

    public static Template Word { get; } = new("Word", root => AddLocaliser(root, AddRisingText(root, 20f, lift: 80f)));

    public static Template PickupLabel { get; } = new("Pick-up label", root =>
        AddLocaliser(root, AddMarker(root, 17f, seconds: 2).At(Anchor.Center, 0f, -48f)));

    public static SceneObject AddToastColumn(SceneObject parent)
    {
        var column = parent.AddCanvas("Toasts", SortOrders.Toasts).AddBox(ToastColumnWidth).At(Anchor.BottomLeft, ToastLeft, -ToastBottom).AsColumn(ToastSpacing);

        // The newest on top: an achievement slides down into its place over the open view, not over the older toasts.
        column.Get<StackLayout>().Reversed = true;
        column.Owner.Add(new ToastColumn
        {
            Spacing = ToastSpacing,
            HeightOf = HeightOf,
            Corner = new Vector2(ToastLeft, -ToastBottom),
            CornerRoom = CornerRoom,
            TopMargin = TopMargin,
        });
        return column.Owner;
    }

    /// <summary>
    /// While the screen shows, the toasts leave their corner, where they would lie over the screen's lower edge, for a
    /// place it leaves free: <paramref name="lowestMiddle"/> is the middle of the column's lowest edge, from the top middle
    /// of the screen's page as it is laid out in a window 720 high, and <paramref name="width"/> as much as a toast may take
    /// there. A longer text wraps and shrinks, and <paramref name="covered"/>, what lies under them there, fades while they
    /// stand over it. While <paramref name="yielding"/> says that something else has taken that place, they stand at its
    /// other place instead, and what lies under them there fades in its stead.
    /// </summary>
    public static void KeepToastsOff(
        SceneObject toasts, SceneObject screen, Vector2 lowestMiddle, float width, ToastYield? yielding = null, FadeGroup? covered = null)
    {
        var column = toasts.Get<Widget>();
        var (wasAside, wasYielding, count) = (false, false, 0);
        column.Moving(_ =>
        {
            var aside = screen.Active;
            var yields = aside && yielding is { } other && other.When();

            // Several screens set the toasts aside; only the one that shows, or has just closed, moves them. A meal's
            // reading of the belly takes the place of the last one, so the count alone can miss a toast not yet set aside.
            var unchanged = aside == wasAside && yields == wasYielding && toasts.Transform.Children.Count == count;
            if ((!aside && !wasAside) || (unchanged && (!aside || AllStandAside(toasts.Transform))))
            {
                return;
            }

            (wasAside, wasYielding, count) = (aside, yields, toasts.Transform.Children.Count);
            var (middle, room) = yields ? (yielding!.LowestMiddle, yielding.Width) : (lowestMiddle, width);
            var stack = toasts.Get<ToastColumn>();
            stack.AsideRoom = aside ? middle.Y - TopMargin : null;

            // A page stands in the middle of the window, which is taller than the layout in 4:3 or 5:4. In the corner the
            // stack finds its own foot.
            (column.Anchor, column.Pivot) = aside ? (Anchor.Center, Anchor.Bottom.Middle) : (Anchor.BottomLeft, Anchor.BottomLeft.Middle);
            if (aside)
            {
                column.Offset = new Vector2(middle.X, middle.Y - (LayoutHeight / 2f));
            }

            if (yielding is not null)
            {
                yielding.Covered.Alpha = yields && count > 0 ? 0f : 1f;
            }

            covered?.Alpha = aside && !yields && count > 0 ? 0f : 1f;

            foreach (var toast in toasts.Transform.Children)
            {
                toast.Owner.Get<Widget>().Anchor = aside ? Anchor.Center : Anchor.Left;

                if (TextOf(toast) is { } text)
                {
                    text.Size = aside ? new Vector2(room - (2f * ToastPadding), ToastHeight - 2f) : Vector2.Zero;
                }
            }
        });
    }

    /// <summary>Plates at the top of the window, above every panel, that tell of files that could not be read or written.</summary>
    public static void AddSaveNotice(SceneObject parent)
    {
        var column = parent.AddCanvas("Save notice", SortOrders.SaveNotice).AddBox(SaveNoticeWidth).At(Anchor.Top, 0f, SaveNoticeTop).AsColumn(6f);
        var (damagedPlate, damagedText) = AddNoticePlate(column);
        var (troublePlate, troubleText) = AddNoticePlate(column);
        parent.Child("Save notice").Add(new SaveNotice
        {
            DamagedPlate = damagedPlate,
            DamagedText = damagedText,
            TroublePlate = troublePlate,
            TroubleText = troubleText,
        });
    }

    public static void AddRankBanner(SceneObject parent, ExperienceSystem experience)
    {
        var canvas = parent.AddCanvas("Rank banner", SortOrders.Hud).Hidden();
        var place = canvas.AddBox().At(Anchor.Top, 0f, 128f);
        var glow = place.AddPicture(Plates.Glow, 560f, 220f, Inks.Gold.WithAlpha(0.3f));
        var rays = place.AddRays(280f, Inks.Gold.WithAlpha(0.6f));
        var band = place.AddPicture(Plates.Band, 620f, 64f).AsRow(14f);
        band.AddIcon(Icons.Star, 44f);
        var words = band.AddHeading("rank_up", 30f);
        experience.RankCanvasLocalText = band.AddLabel("", 38f, FontFace.Heading).Coloured(Inks.Gold).Outlined();
        band.AddIcon(Icons.Star, 44f);
        experience.RankCanvas = canvas.Owner;
        canvas.Owner.Add(new RankUpTween
        {
            MainWindow = band.Transform,
            BackSparkle1 = rays.Transform,
            BackSparkle2 = glow.Transform,
            RankTextGO = words.Owner,
            RankedUpSFX = Sfx.Pop,
        });
    }

    private static (SceneObject Plate, Label Text) AddNoticePlate(Widget column)
    {
        var plate = column.AddPicture(Plates.Tag, SaveNoticeWidth, 0f).AsColumn(0f, 14f);
        var text = plate.AddLabel("", 18f).Outlined(1f).Sized(SaveNoticeWidth - 40f, 0f);
        text.Coloured(Inks.Parchment);
        plate.Owner.Active = false;
        return (plate.Owner, text);
    }

    private static void FadeInAndOut(Widget toast)
    {
        var group = toast.Owner.Add(new FadeGroup());
        toast.Moving(age => group.Alpha = MathF.Min(age / ToastFadeIn, (UIManager.ToastSeconds - age) / ToastFadeOut));
    }

    private static void AddLocaliser(SceneObject root, Label label) =>
        root.Add(new HitBoxTextController { Localiser = label.Owner.Add(new TextLocaliserUI()) });

    // The canvas is a child, so that a marker fixed to a scaled pick-up keeps its size.
    private static Label AddMarker(SceneObject root, float size, int seconds)
    {
        root.Add(new PooledGameObject());
        root.Add(new DisableOnEnabled { Wait = seconds });
        return root.Child("Canvas").Add(new Canvas { InWorld = true }).AddLabel("", size).Outlined(2.5f);
    }

    private static Label AddRisingText(SceneObject root, float size, float lift)
    {
        var label = AddMarker(root, size, (int)MarkerSeconds);
        var group = label.Owner.Add(new FadeGroup());
        root.Add(new MoveUp { Speed = 1.3f });
        root.Add(new FloatingMarker { Label = label, Lift = lift });
        return label.Moving(age =>
        {
            group.Alpha = (MarkerSeconds - age) / MarkerFadeOut;
            label.Transform.LocalScale = Vector3.One * float.Lerp(FloatingMarker.PopScale, 1f, MathF.Min(age / MarkerPop, 1f));
        });
    }

    /// <summary>A toast made since the stack was set aside still stands as its template left it, on the column's left edge.</summary>
    private static bool AllStandAside(Transform toasts)
    {
        // By index, as in <see cref="TextOf"/>: this is asked every frame.
        var children = toasts.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.Get<Widget>().Anchor != Anchor.Center)
            {
                return false;
            }
        }

        return true;
    }

    private static float HeightOf(Transform toast) => TextOf(toast) is null ? AchievementHeight : ToastHeight;

    /// <summary>Only a plain toast has its text right under it; an achievement's are laid out in its panel.</summary>
    private static Widget? TextOf(Transform toast)
    {
        // By index: the stack asks every frame, and a loop over the list's interface would allocate.
        var children = toast.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.Name == TextName)
            {
                return children[i].Owner.Get<Widget>();
            }
        }

        return null;
    }
}
