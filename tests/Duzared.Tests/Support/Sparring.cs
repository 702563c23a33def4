namespace Duzared.Tests;

/// <summary>Partners and props for the hero to try things on.</summary>
public static class Sparring
{
    public const float Toughness = 5000f;

    public static Template Wall { get; } = new("Wall", wall => wall.MakeWall(Cells.Size));

    /// <summary>A real enemy that stands still, is never surprised and outlasts any one attack.</summary>
    public static EnemyHealth AddPartner(this TestGame game, float x, float z, Template? kind = null)
    {
        var enemy = game.AddEnemy(kind ?? Bestiary.Goblin, x, z);
        var brain = enemy.Get<EnemyAI>();
        (brain.Enabled, brain.HasBeenAlerted) = (false, true);
        var health = enemy.Get<EnemyHealth>();
        health.HP = health.HPMax = Toughness;
        return health;
    }

    public static float Lost(this Health partner) => Toughness - partner.HP;

    public static Item? Worn(Item.InventoryPostion slot) => PlayerInventory.Instance.ItemIn(slot);

    public static void TakeCard(int index) => PassiveUpgrades.Instance.UnlockPassive(index, noSave: true);
}
