/*
 * Builds the loading screen and, on a separate canvas, the covers that black out the dungeon.
 * AddTo returns the screen's object, and AddCovers returns only the floor's fade; GameScene hands
 * both to the level setup.
 */
namespace Duzared.Content.Screens;

/// <summary>What covers the dungeon while a floor is built, and the black that lifts when the hero arrives.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Passed to RandomTip as its upper range, so it must change along with the number of tips.
    /// </summary>
    public const int TipCount = 20;

    public static SceneObject AddTo(SceneObject parent)
    {
        var screen = parent.AddScreen("Loading", SortOrders.Loading, Plates.Backdrop);
        screen.AddPicture(Plates.Glow, 520f, 380f, Inks.Hunger.WithAlpha(0.22f)).At(Anchor.Center, 0f, -120f);
        var coin = screen.AddIcon(Icons.Token, 110f).At(Anchor.Center, 0f, -140f);
        coin.Owner.Add(new SpinLoader { RT = coin.Transform });
        var title = screen.AddHeading("level", 54f).At(Anchor.Center, 0f, -30f).Sized(1000f, 76f);
        // LevelLoadingScreen is given this title to write, so the localiser skips its own first
        // setting.
        title.SkipInit = true;
        screen.AddRule(400f).At(Anchor.Center, 0f, 20f);
        var band = screen.AddPicture(Plates.Band, 1180f, 96f).At(Anchor.Center, 0f, 170f);
        screen.Owner.Add(new LevelLoadingScreen { TextLocaliser = title });
        screen.Owner.Add(new RandomTip { ToolTip = band.AddText("", 21f).Sized(720f, 84f), UpperRange = TipCount });
        var seed = screen.AddLabel("", 14f, FontFace.Body).Coloured(Inks.Faded).At(Anchor.BottomLeft, 18f, -14f);
        seed.Owner.Add(new DisplayCurrentSeed { Text = seed });
        return screen.Owner;
    }

    /// <summary>Adds the cover of a teleport too. Neither takes clicks.</summary>
    public static FadeCanvasInAndOut AddCovers(SceneObject parent)
    {
        var canvas = parent.AddCanvas("Covers", SortOrders.FloorCover);
        // The teleport's black starts fully clear, so it covers nothing until SceneTransition
        // tints it.
        canvas.Owner.Add(new SceneTransition { BlackFade = canvas.AddPicture(Sprite.Solid, tint: Color.Clear).Filling() });
        return canvas.AddCover();
    }
}
