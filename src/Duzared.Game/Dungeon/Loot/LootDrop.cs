/*
 * Creates loot for enemies and bosses and throws it about. DropLoot and DropBossLoot decide how
 * many pieces fall and where, and both pass each piece to DropLootSpecific, which has it watched,
 * kept and thrown. The gold hat's coin skips that path: it is watched, but neither kept by
 * ItemSpawner nor thrown.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Throws loot into the world.</summary>
public sealed class LootDrop : Manager<LootDrop>
{
    private const float HeapSpacing = 0.5f;

    public IReadOnlyList<Template> Gold { get; init; } = [];

    /// <summary>What enemies and bosses leave behind.</summary>
    public IReadOnlyList<Template> _droppableLoot { get; init; } = [];

    public IReadOnlyList<Template> _GemDrops { get; init; } = [];

    protected override bool IsPersistent => true;

    /// <summary>Drops up to two random pieces. The gold hat turns an empty draw into a coin.</summary>
    public void DropLoot(Vector3 dropPostion, IReadOnlyList<Template> lootList)
    {
        if (lootList.Count == 0)
        {
            return;
        }

        // Gives 0, 1 or 2. An empty list has already returned, so the hat pays nothing for it.
        var count = Rng.Range(0, 3);
        for (var i = 0; i < count; i++)
        {
            DropLootSpecific(dropPostion, Rng.Pick(lootList));
        }

        var hatPays = count == 0 && PlayerBuffsAndCurses.Instance.GoldHat && Gold.Count > 0;
        if (hatPays)
        {
            LootLanding.Watch(Rng.Pick(Gold).Create(dropPostion));
        }

        if (count > 0 || hatPays)
        {
            Cue.Play(ObjectPooler.Instance.EnemyDroppedLoot);
        }
    }

    public void DropLootSpecific(Vector3 dropPostion, Template loot)
    {
        if (ItemSpawner.Instance.KeepLoot(LootLanding.Watch(loot.Create(dropPostion))).FindInChildren<Body>() is { } body)
        {
            var scatter = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            // Scatter can outweigh the lift: the upward part ranges from 1 - 2 = -1 to 2 + 2 = 4.
            // A piece without a body stays where it was created.
            body.AddImpulse((Vector3.UnitY * Rng.Range(1, 3)) + (scatter * Rng.Range(1, 3)));
        }
    }

    public void DropBossLoot(Transform dropPostion, IReadOnlyList<Template> lootList, int GemCount)
    {
        // Two to four pieces of loot, with the gems in a second heap half a unit along Z.
        DropHeap(dropPostion.Position, lootList, Rng.Range(2, 5));
        DropHeap(dropPostion.Position + (Vector3.UnitZ * HeapSpacing), _GemDrops, GemCount);
    }

    private void DropHeap(Vector3 bottom, IReadOnlyList<Template> pieces, int count)
    {
        for (var i = 0; i < count && pieces.Count > 0; i++)
        {
            // Each piece starts half a unit above the one before, so the fourth is 1.5 up.
            DropLootSpecific(bottom + (Vector3.UnitY * HeapSpacing * i), Rng.Pick(pieces));
        }
    }
}
