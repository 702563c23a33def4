/*
 * Lays out two paper screens and puts on each the component that runs it. Both methods place their
 * widgets first, then hand the blank labels to a LoreManager or an AdvertPoster, and only then add
 * the buttons, because those are wired to methods of the component just made. The lore sheet is a
 * column, so its order of calls is its order down the page; the advert is placed by anchors and
 * offsets, where a positive second number moves down.
 */
namespace Duzared.Content.Screens;

/// <summary>The two screens that are written on paper: a lore stone's text and a merchant's poster.</summary>
public static class PaperScreens
{
    /// <summary>
    /// Sets the text keys made below, advert_boast_0 to advert_boast_5; raising it calls for a text
    /// under each new key.
    /// </summary>
    public const int BoastCount = 6;

    private static readonly Color RedInk = Color.Hex(0x7C1F14);

    public static void AddLore(SceneObject parent)
    {
        var screen = parent.AddScreen("Lore", SortOrders.RunPanels);
        var sheet = screen.AddPanel(720f, 0f, Plates.Paper).AsColumn(16f, 40f);
        sheet.AddIcon(Icons.Scroll, 64f);
        var title = sheet.AddText("", 34f, FontFace.Heading).Coloured(RedInk).Sized(620f, 0f);
        sheet.AddRule(400f).Tint = Color.Grey;
        var lore = parent.Child("LoreManager").Add(new LoreManager
        {
            LoreCanvas = screen.Owner,
            Title = title,
            MainText = sheet.AddText("", 21f).Coloured(Inks.Sepia).Sized(600f, 0f),
        });
        sheet.AddBox();
        sheet.AddButton("back", lore.Close).WithKeys(PadButton.East, Key.Escape, Key.Enter, Key.E);
    }

    public static void AddAdvert(SceneObject parent)
    {
        var screen = parent.AddScreen("Advert", SortOrders.Advert, Plates.Backdrop);
        var sheet = screen.AddPanel(560f, 540f, Plates.Paper).At(Anchor.Center, 0f, -44f);
        sheet.AddText("advert_title", 42f, FontFace.Heading).Coloured(RedInk).At(Anchor.TopEdge, 0f, 28f).Sized(-70f, 60f);
        sheet.AddRule(400f).At(Anchor.Top, 0f, 92f).Tint = Color.Grey;
        var wares = sheet.AddBox().At(Anchor.Top, 0f, 226f);
        wares.AddRays(330f, RedInk.WithAlpha(0.55f));
        wares.AddIcon(Icons.Sword, 130f).At(Anchor.Center, 108f, -6f);
        wares.AddIcon(Icons.Shield, 116f).At(Anchor.Center, -108f, 4f);
        wares.AddIcon(Icons.Potion, 164f);
        sheet.AddText("advert_small_print", 14f).Coloured(Inks.Sepia).At(Anchor.BottomEdge, 0f, -18f).Sized(-70f, 36f);

        var foot = screen.AddBox(560f, 64f).At(Anchor.Center, 0f, 290f);
        // The foot's 560 units are shared out by hand: the waiting text takes 0 to 194, this clock
        // 204 to 268, and the close button the last 260, from 300.
        var clock = foot.AddPicture(Plates.RoundButton, 64f, 64f).At(Anchor.Left, 204f);
        foot.AddText("advert_wait", 18f).Aligned(Anchor.Right).At(Anchor.Left).Sized(194f, 62f);
        var poster = screen.Owner.Add(new AdvertPoster
        {
            Boast = sheet.AddText("", 26f, FontFace.Heading).Coloured(Inks.Sepia).At(Anchor.TopEdge, 0f, 340f).Sized(-80f, 140f),
            Countdown = clock.AddLabel("", 28f).Coloured(Inks.Gold),
            BoastKeys = [.. Enumerable.Range(0, BoastCount).Select(index => $"advert_boast_{index}")],
        });
        // Added last and filling the sheet, so that a click anywhere on the paper reaches the
        // poster; it takes no focus, which leaves that to the close button.
        var paper = sheet.AddBox().Filling().AsButton(poster.Click);
        (paper.IsSilent, paper.Focusable) = (true, false);
        foot.AddButton("advert_close", poster.Close).Sized(260f, 48f).At(Anchor.Right).WithPad(PadButton.East, Key.Escape);
    }
}
