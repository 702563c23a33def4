namespace Duzared.Content.Items;

/// <summary>One row of the catalogue. The player sees the texts of its id, and weapon damage is in <c>WeaponStats</c>.</summary>
/// <param name="MakeModel">Builds the model about the socket that carries it.</param>
public sealed record ItemKind(int Id, string Name, Item.ItemType Type, ItemRarity Rarity, Func<Shape> MakeModel)
{
    private const int ResaleDivider = 4;

    // By rarity.
    private static readonly int[] ConsumableCoins = [15, 35, 70, 120, 200, 1];
    private static readonly int[] GearCoins = [45, 85, 140, 220, 340];
    private static readonly int[] ConsumableGems = [1, 2, 3, 5, 8, 1];
    private static readonly int[] GearGems = [2, 4, 6, 9, 14];

    public int Durability { get; init; }

    public int Armour { get; init; }

    /// <summary>The units in one pick-up.</summary>
    public int Count { get; init; } = 1;

    /// <summary>In coins, where the rarity's usual price does not fit.</summary>
    public int? Price { get; init; }

    /// <summary>A mask or a circlet, which leaves the wearer's hair showing.</summary>
    public bool KeepsHair { get; init; }

    /// <summary>The flag it sets on the hero's board while worn.</summary>
    public WornPower Power { get; init; }

    /// <summary>An armour's running speed before upgrades.</summary>
    public float? TopSpeed { get; init; }

    /// <summary>See <see cref="ItemData.LeavesArmourShown"/>.</summary>
    public bool LeavesArmourShown { get; init; }

    /// <summary>How the left hand gets it ready.</summary>
    public PlayerEquipmentSwap.Preparation? Preparation { get; init; }

    public ItemUse Use { get; init; }

    /// <summary>What a rune or other magic works.</summary>
    public Spell Spell { get; init; }

    public Refreshment? Refreshment { get; init; }

    /// <summary>False where no achievement unlocks it, so the gem store could only ever show it locked.</summary>
    public bool ForGems { get; init; } = true;

    /// <summary>Builds an armour's pieces.</summary>
    public Func<Outfit>? MakeOutfit { get; init; }

    /// <summary>The pose of its icon, where the usual one of its type does not show it well.</summary>
    public IconView? View { get; init; }

    /// <summary>A hat's cloth over the back of the head, where the hidden hair would leave it bald. It shows only when worn.</summary>
    public Paint? Lining { get; init; }

    public Shape Model => field ??= Lining is { } cloth ? MakeModel() + HelmetModels.Neckguard(cloth) : MakeModel();

    public Outfit Outfit => field ??= MakeOutfit?.Invoke() ?? Outfit.None;

    public Template Pickup => field ??= ItemDisplay.PickupOf(this);

    public Texture Icon => field ??= ItemDisplay.IconOf(this);

    public Item NewItem()
    {
        var isConsumable = Type == Item.ItemType.Consumable;
        var price = Price ?? (isConsumable ? ConsumableCoins : GearCoins)[(int)Rarity];
        return new Item(Id, Name, Type, Item.InventoryPostion.Inventory)
        {
            ItemCount = Count,
            ItemStackCount = 1,
            Deterioration = Durability,
            DeteriorationMax = Durability,
            ArmorStat = Armour,
            BuyPrice = price,
            SellPrice = price / ResaleDivider,
            GemPrice = (isConsumable ? ConsumableGems : GearGems)[(int)Rarity],
        };
    }
}
