/*
 * Builds the loot templates for coins, gems and bags, each made on first use and then shared.
 * Money, Jewel and Bag pair a shape with a pick-up component, and all three begin with Drop, which
 * gives the object its tag, layer, solid collider, body, turning model and glint. They then add
 * what it is worth: a coin kind, a number of gems or a bag size.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>Coins, gems and bags to be picked up. Create them about a unit above the floor.</summary>
public static class Treasure
{
    private const float TouchRadius = 0.4f;
    private const int GobletWorth = 75;
    private const int PouchSize = 18;
    private const int BackpackSize = 22;

    private static readonly Paint Bright = Gold.Glowing(0.2f);

    public static Template SingleCoin => field ??= Money("Coin", Coin.ValueType.SINGLE, Piece.Turn(70, 0, 0).At(0, 0.35f, 0));

    public static Template FewCoins => field ??= Money("Few coins", Coin.ValueType.LOW, Pile(3) + Piece.Turn(55, 0, 0).At(0, 0.2f, 0.3f));

    /// <summary>
    /// Stacks of 3, 5 and 7 coins. Each is moved out by 0.24 before it is turned, so turns of 0,
    /// 120 and 240 degrees spread them round the middle.
    /// </summary>
    public static Template CoinStacks => field ??= Money("Coin stacks", Coin.ValueType.MEDIUM, Shape.Many(3, i =>
        Pile(3 + (i * 2)).At(0, 0, 0.24f).Turn(0, i * 120, 0)));

    public static Template Purse => field ??= Money("Purse", Coin.ValueType.HIGH,
    [
        Wares.Sack(new Whim(1)).Painted(RedCloth).Shade().Scale(0.85f),
        Bright.Shell(6, (0.13f, 0.55f), (0.13f, 0.63f)) + Piece.Scale(0.7f).Turn(75, 0, 0).At(0, 0.28f, 0.3f).MirrorZ(),
    ]);

    /// <summary>
    /// The outline, as radius and height, climbs the outside to the rim at 0.75, then drops to 0.5
    /// on the axis, which hollows the cup.
    /// </summary>
    public static Template Goblet => field ??= Money("Goblet", Coin.ValueType.UNIQUE,
    [
        Bright.Shell(8, (0.22f, 0f), (0.06f, 0.1f), (0.06f, 0.3f), (0.26f, 0.45f), (0.28f, 0.75f), (0.23f, 0.75f), (0f, 0.5f)),
        Ember.Gem(0.07f, 4).At(0, 0.58f, 0).Around(4, 0.26f),
    ]);

    public static Template SmallGem => field ??= Jewel("Gem", 1, Frost.Glowing(0.4f).Gem(0.26f));

    public static Template GreatGem => field ??= Jewel("Great gem", 3, Arcane.Glowing(0.4f).Gem(0.38f, 8));

    public static Template Pouch => field ??= Bag("Pouch", ItemId.Pouch, PouchSize, HeroTemplate.Pouch.Centred().Scale(2f));

    public static Template Backpack => field ??=
        Bag("Backpack", ItemId.Backpack, BackpackSize, HeroTemplate.Backpack.Centred().Scale(1.3f));

    /// <summary>
    /// The darker disc lies at 0.04, just clear of the coin's face at 0.035; at the same height the
    /// two would flicker.
    /// </summary>
    private static Shape Piece => field ??= Bright.Lathe(8, (0.21f, -0.035f), (0.21f, 0.035f))
        + Bright.Darker(0.22f).Disc(0.12f, 4).At(0, 0.04f, 0).MirrorY();

    private static Shape Pile(int coins) => Shape.Many(coins, i =>
        Bright.Lighter(Shape.Vary(i) * 0.15f).Cylinder(0.21f, 0.075f, 6).Bottomless()
            .At(Shape.Vary(i, 1) * 0.04f, i * 0.075f, Shape.Vary(i, 2) * 0.04f));

    private static Template Money(string name, Coin.ValueType kind, Shape shape) => new(name, money =>
    {
        Drop(money, shape, Tags.Coin);
        // Only UNIQUE carries a sum, 75; other kinds pass 0 and are told apart by CoinType alone.
        money.Add(new Coin { CoinType = kind, Amount = kind == Coin.ValueType.UNIQUE ? GobletWorth : 0 });
    });

    private static Template Jewel(string name, int amount, Shape shape) => new(name, gem =>
    {
        Drop(gem, shape, Tags.Gem, hover: 0.55f);
        gem.Add(new Gem { Amount = amount });
    });

    // Its item only names it in the pick-up message: a bag is worn at once and never enters the inventory.
    private static Template Bag(string name, int id, int size, Shape shape) => new(name, bag =>
    {
        Drop(bag, shape, Tags.Untagged, hover: 0.65f);
        bag.Add(new SphereCollider { Radius = TouchRadius * 2, IsTrigger = true });
        var label = bag.Add(new ItemPickup { Item = new Item(id, name, Item.ItemType.Equipment, Item.InventoryPostion.Inventory) });
        bag.Add(new BackpackPickup { BackPackAmount = size, ItemPickup = label });
    });

    private static void Drop(SceneObject loot, Shape shape, string tag, float hover = 0f)
    {
        (loot.Tag, loot.Layer) = (tag, Layers.Loot);
        loot.Add(new SphereCollider { Radius = TouchRadius });
        loot.Add(new Body { Mass = 1f, Drag = 1f, FreezeRotation = true });
        // At rest the collider's centre is 0.4 above the floor. Taking that off makes hover a
        // height over the floor: 0 stands coins on the ground, 0.55 lifts a gem's origin to 0.55.
        loot.Part("Model", shape, (0, hover - TouchRadius, 0)).Add(new RotateLocalObject());
        loot.Child(Fx.Glint);
    }
}
