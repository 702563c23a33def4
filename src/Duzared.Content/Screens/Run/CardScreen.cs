/*
 * Builds the page for the card offer and gives PassiveUpgrades the row to fill and the template to
 * fill it with. BuildCard makes a blank card whose PassiveUpgradeController receives the sprite
 * tables and the empty labels, and a click on the card goes to that controller's ChoosePassive.
 */
namespace Duzared.Content.Screens;

/// <summary>The offer of three passive cards at the start of a floor.</summary>
public static class CardScreen
{
    /// <summary>
    /// Three cards and two gaps of 48 take 3 * 296 + 96 = 984 of the row's 1100. A fourth would not
    /// fit at this width.
    /// </summary>
    private const float CardWidth = 296f;
    private const float CardHeight = 440f;

    // Might, fortune and vigour.
    private static readonly Sprite[] Faces =
        [Plates.Grained(0xFF7C2A20, 0xFF200C0A), Plates.Grained(0xFF3C6030, 0xFF0E170D), Plates.Grained(0xFF294B7C, 0xFF0B111F)];

    /// <summary>
    /// Runs parallel to Faces, three entries in the same order, so a new kind needs a place in
    /// both.
    /// </summary>
    private static readonly Sprite[] Crests = [Icons.Sword, Icons.Clover, Icons.Heart];

    /// <summary>
    /// An emblem is known by its position alone, since the controller is given the bare array.
    /// Inserting or removing one shifts those after it.
    /// </summary>
    private static readonly Sprite[] Emblems =
    [
        Icons.Potion, Icons.Thorns, Icons.Feather, Icons.Chest, Icons.Bomb,
        Icons.Gun, Icons.Anvil, Icons.Helmet, Icons.Armour, Icons.Charge,
        Icons.Dazed, Icons.Breath, Icons.Boot, Icons.Coin, Icons.Hourglass,
        Icons.Again, Icons.Eye, Icons.Flame, Icons.Sword, Icons.Hammer,
        Icons.Drum, Icons.Pickaxe, Icons.Meat, Icons.Skull, Icons.Coffin,
    ];

    private static readonly Template Card = new("Card", BuildCard);

    /// <param name="holder">An object of the cards' own, since it outlives the scene.</param>
    public static void AddTo(SceneObject holder)
    {
        var screen = holder.AddScreen("Card panel", SortOrders.Cards, Plates.Backdrop);
        var page = screen.AddBox(1100f, 660f);
        page.AddHeading("cards_title", 40f).At(Anchor.TopEdge).Sized(0f, 56f);
        page.AddRule(400f).At(Anchor.Top, 0f, 58f);
        page.AddText("cards_hint", 18f).Coloured(Inks.Faded).At(Anchor.TopEdge, 0f, 76f).Sized(0f, 30f);
        // Added to the holder and not to the screen, so it stays outside the panel it is given.
        // Its controller counterpart does sit on the panel.
        holder.Add(new PassiveUpgrades
        {
            Panel = screen.Owner,
            SpawnPoint = page.AddBox(1100f, CardHeight).At(Anchor.Top, 0f, 164f).AsRow(48f).Transform,
            Upgrade = Card,
            ControllerPassiveUpgrades = screen.Owner.Add(new ControllerPassiveUpgrades()),
        });
    }

    private static void BuildCard(SceneObject root)
    {
        // The face has no sprite of its own; it is handed to the controller as Backplate, together
        // with the Faces to choose from.
        var face = root.Add(new Picture { Size = new Vector2(CardWidth, CardHeight) }).Framed();
        var window = face.AddBox().At(Anchor.Top, 0f, 150f);
        window.AddRays(250f, Inks.Brass.WithAlpha(0.4f));
        var emblem = window.AddIcon(null, 124f);
        // Raised by half its height, so the medal straddles the card's top edge. Its lower half
        // ends at 34, just above the type's line at 36.
        var medal = face.AddPicture(Plates.RoundButton, 68f, 68f).At(Anchor.Top, 0f, -34f);
        var text = face.AddPicture(Plates.Well, -36f, 186f).At(Anchor.BottomEdge, 0f, -24f);
        text.AddRule(220f).At(Anchor.Top, 0f, 56f);
        // Made without an action because the controller does not exist yet, and it needs this
        // button itself. The handler is attached once both are there.
        var button = face.AsButton().WithKeys(null);
        var card = root.Add(new PassiveUpgradeController
        {
            ControllerButton = button,
            LegacyType = face.AddText("", 16f, FontFace.Bold).Coloured(Inks.Brass).At(Anchor.TopEdge, 0f, 36f).Sized(-40f, 22f),
            NameLocal = text.AddHeading("", 23f).At(Anchor.TopEdge, 0f, 6f).Sized(-16f, 52f),
            DesLocal = text.AddText("", 17f).At(Anchor.BottomEdge, 0f, -8f).Sized(-22f, 106f),
            Backplate = face,
            BackPlate = Faces,
            Crest = medal.AddIcon(null, 40f),
            Icons = Crests,
            Emblem = emblem,
            Emblems = Emblems,
        });
        button.Clicked += card.ChoosePassive;
    }
}
