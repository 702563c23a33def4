/*
 * Builds the trophy cabinet, a grid with one stand for each entry in Trophies. AddStand puts a
 * dark copy of the picture in the niche and a hidden, coloured one over it, and EnableIfStoredFlag
 * links that second one to its stored flag. The screen is returned to the caller, and the title's
 * trophy entry opens it by setting Active.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Screens;

/// <summary>Six stands, each of which shows the shadow of its trophy until that is earned.</summary>
internal static class TrophyScreen
{
    /// <summary>
    /// Two rows of 270, a gap of 14 and padding of 17 twice make 588, exactly the cabinet's height.
    /// Three columns take 1142 of its 1160. A seventh trophy would start a third row that does not
    /// fit.
    /// </summary>
    private const float StandWidth = 360f, StandHeight = 270f;
    private const float TrophySize = 160f;

    /// <summary>
    /// The flag is more than the stored key: it also forms the text keys "trophy_{flag}" and
    /// "trophy_{flag}_des", so a new entry needs both texts.
    /// </summary>
    private static readonly (string Flag, Sprite Picture)[] Trophies =
    [
        (Keys.HasPlayed, MenuModels.Picture(() => MenuModels.Sword(PaleWood, Oak), roll: 40f)),
        (Keys.HasReachedBoss1, MenuModels.Picture(MenuModels.Crown, roll: 10f)),
        (Keys.HasWonGame, MenuModels.Picture(MenuModels.Cup)),
        (Keys.HasWonGameHardcore, MenuModels.Picture(() => MenuModels.Skull(Gold, Ember))),
        (Keys.HasWonGameDarkness, MenuModels.Picture(() => MenuModels.Lantern(Brass, Holy))),
        (Keys.WolfDruid, MenuModels.Picture(MenuModels.Wings)),
    ];

    public static IEnumerable<Sprite> Pictures => Trophies.Select(trophy => trophy.Picture);

    public static SceneObject AddTo(SceneObject menu)
    {
        var screen = menu.AddScreen("Trophies", MenuKit.ScreenOrder, Plates.Backdrop);
        var page = screen.AddPage("menu_trophies");
        // Closing only makes the screen inactive, so the same objects are there when it opens
        // again.
        page.AddBackButton(() => screen.Owner.Active = false).BoundTo(PadButton.East);

        var cabinet = page.AddPanel(1160f, 588f).At(Anchor.Bottom, 0f, -MenuKit.Margin).AddBox().Filling();
        cabinet.Owner.Add(new GridLayout { Columns = 3, CellSize = new(StandWidth, StandHeight), Spacing = new(14f), Padding = new(17f) });
        foreach (var (flag, picture) in Trophies)
        {
            AddStand(cabinet, flag, picture);
        }

        return screen.Owner;
    }

    private static void AddStand(Widget cabinet, string flag, Sprite picture)
    {
        var stand = cabinet.AddPicture(Plates.Well).Filling();
        var niche = stand.AddBox(TrophySize, TrophySize).At(Anchor.Top, 0f, 18f);
        niche.AddPicture(Plates.Glow, 260f, 190f, Inks.Faded.WithAlpha(0.22f));
        // The tint makes the shadow out of the same sprite, so no second picture is needed.
        niche.AddIcon(picture, TrophySize).Tint = Color.Black.WithAlpha(0.85f);

        // Rays and coloured picture share this one hidden parent, so that a single change shows
        // both. It fills the niche, which lays the picture right over its shadow.
        var trophy = niche.AddBox().Filling().Hidden();
        trophy.Owner.Name = $"Trophy {flag}";
        trophy.AddPicture(Plates.Rays, 300f, 200f, Inks.Gold.WithAlpha(0.4f));
        trophy.AddIcon(picture, TrophySize);
        // Sits on the stand, which is visible from the start, rather than on the hidden trophy
        // that it governs.
        stand.Owner.Add(new EnableIfStoredFlag { PrefString = flag, AchievementTrophy = trophy.Owner });

        var plaque = stand.AddPicture(Plates.Band, StandWidth - 16f, 70f).At(Anchor.Bottom, 0f, -10f).AsColumn(0f, gravity: 0.5f);
        plaque.AddHeading($"trophy_{flag}", 22f).Sized(StandWidth - 40f, 30f);
        plaque.AddText($"trophy_{flag}_des", 17f).Sized(StandWidth - 40f, 26f);
    }
}
