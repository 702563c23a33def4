namespace Duzared.Game.State;

/// <summary>
/// What the rules know of one item: its catalogue row, less the model. The player sees the texts of its id.
/// </summary>
public record ItemKind(int Id, string Name, Item.ItemType Type, ItemRarity Rarity)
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

    /// <summary>The flag it sets on the hero's board while worn.</summary>
    public WornPower Power { get; init; }

    /// <summary>An armour's running speed before upgrades; none for anything that is not worn on the body.</summary>
    public float? TopSpeed { get; init; }

    /// <summary>
    /// Two left-hand items kept numbers that body armours once had; put in the armour slot by a damaged save, they leave
    /// the armour shown as it was.
    /// </summary>
    public bool LeavesArmourShown { get; init; }

    /// <summary>How the left hand gets a piece of equipment ready; none for anything else.</summary>
    public PlayerEquipmentSwap.Preparation? Preparation { get; init; }

    public ItemUse Use { get; init; }

    /// <summary>What a rune or other magic works.</summary>
    public Spell Spell { get; init; }

    public Refreshment? Refreshment { get; init; }

    /// <summary>How a weapon fights; none for anything else.</summary>
    public WeaponStats? Weapon { get; init; }

    /// <summary>Its units are the uses of one entry, as a pile of rocks is, so that a pick-up adds them to the entry held.</summary>
    public bool CountedInUses { get; init; }

    /// <summary>The achievements that count it when it breaks.</summary>
    public Action<AchievementManager>? CountsBreak { get; init; }

    /// <summary>
    /// The quick slot uses an item while the backpack is shut, where there is no lock to pick and no list to repair from.
    /// </summary>
    public bool FitsQuickSlot => Use is not (ItemUse.Nothing or ItemUse.Repair);

    /// <summary>The lock pick still offers the quick slot's buttons, which then refuse it.</summary>
    public bool OffersQuickSlot => Use != ItemUse.Repair;

    /// <summary>False where no achievement unlocks it, so the gem store could only ever show it locked.</summary>
    public bool ForGems { get; init; } = true;

    /// <summary>The item as it is when new, to be handed out as copies.</summary>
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
