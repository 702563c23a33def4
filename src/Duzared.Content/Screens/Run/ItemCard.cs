/*
 * Lays out the picture, name, rarity and description of an item once, with empty texts, and
 * exposes them for the panel's owner to fill.
 */
namespace Duzared.Content.Screens;

/// <summary>The parts that show one chosen item, from the top of a panel downwards.</summary>
public sealed class ItemCard
{
    public ItemCard(Widget panel, float descriptionHeight)
    {
        // Offsets run down from the panel's top: the plate ends at 24 + 148 = 172, just above the
        // name at 178.
        Backplate = panel.AddPicture(Plates.Backplates.BackplateImage_Empty, 148f, 148f).At(Anchor.Top, 0f, 24f);
        Image = Backplate.AddIcon(null, 132f);
        // On an edge anchor a negative width is taken off the panel's: -40 leaves 20 free on each
        // side.
        Name = panel.AddHeading("", 26f).At(Anchor.TopEdge, 0f, 178f).Sized(-40f, 40f);
        Rarity = panel.AddText("", 16f, FontFace.Bold).Outlined(1f).At(Anchor.TopEdge, 0f, 216f).Sized(-40f, 22f);
        panel.AddRule(320f).At(Anchor.Top, 0f, 242f);
        Description = panel.AddText("", 18f).Aligned(Anchor.Top).At(Anchor.TopEdge, 0f, 264f).Sized(-52f, descriptionHeight);
    }

    public Picture Backplate { get; }

    public Picture Image { get; }

    public TextLocaliserUI Name { get; }

    public TextLocaliserUI Rarity { get; }

    public TextLocaliserUI Description { get; }
}
