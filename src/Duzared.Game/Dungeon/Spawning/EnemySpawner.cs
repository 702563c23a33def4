namespace Duzared.Game.Dungeon;

/// <summary>Puts enemies on a generated floor, and brings them back when a saved one is continued.</summary>
public sealed class EnemySpawner : Manager<EnemySpawner>
{
    private const float ArrivalHeight = 1.5f;

    /// <summary>
    /// From the middle of a cell that a doorway opens on: away from the doorway along its line, and across it towards the
    /// camera's side. Where the cell is wide the body stands clear of the line and a hero who walks out passes it; where it
    /// is a corridor running on from the doorway he is well out of the frame before he meets it.
    /// </summary>
    private const float AsideFromDoorway = 1.5f;

    /// <summary>For each stage after the first, the tier that each value of the mixed draw stands for.</summary>
    private static readonly int[][] MixedTiers =
    [
        [2, 1, 1],
        [3, 2, 1, 1, 2],
        [3, 4, 4, 1, 1, 4, 2, 4, 4],
        [1, 5, 2, 2, 3, 3, 4, 4, 5, 5],
    ];

    private readonly List<SpawnedEnemy> _pending = [];

    /// <summary>The list that an enemy comes from: one for each stage.</summary>
    public enum EnemyTier
    {
        TierOne = 1,
        TierTwo,
        TierThree,
        TierFour,
        TierFive,

        /// <summary>The dead that a trapped coffin lets out, who are weaker than any tier's: the index is the stage.</summary>
        Risen,

        /// <summary>The stage's common fighter, on the hunt, that a cage room shuts the hero in with: the index is the stage.</summary>
        Gang,

        /// <summary>The dead that a shaman raises, in the order of its own list.</summary>
        Raised,
    }

    public IReadOnlyList<Template> EnemyTierOne_Address { get; init; } = [];

    public IReadOnlyList<Template> EnemyTierTwo_Address { get; init; } = [];

    /// <summary>The first entry is also the enemy of the trolls event.</summary>
    public IReadOnlyList<Template> EnemyTierThree_Address { get; init; } = [];

    public IReadOnlyList<Template> EnemyTierFour_Address { get; init; } = [];

    /// <summary>The first entry is also the pig butcher of its event.</summary>
    public IReadOnlyList<Template> EnemyTierFive_Address { get; init; } = [];

    /// <summary>A trapped coffin's dead, one for each stage.</summary>
    public IReadOnlyList<Template> Risen_Address { get; init; } = [];

    /// <summary>A cage room's fighters, one for each stage.</summary>
    public IReadOnlyList<Template> Gang_Address { get; init; } = [];

    /// <summary>What a shaman raises, as its own list names them.</summary>
    public IReadOnlyList<Template> Raised_Address { get; init; } = [];

    public IReadOnlyList<Template> UselessEnemy { get; init; } = [];

    public IReadOnlyList<Template> BomberCart { get; init; } = [];

    public IReadOnlyList<Template> Wraiths { get; init; } = [];

    public IReadOnlyList<Template> StoneGolem { get; init; } = [];

    public IReadOnlyList<Template> TheThief { get; init; } = [];

    public IReadOnlyList<Template> DragonFire { get; init; } = [];

    public IReadOnlyList<Template> DragonIce { get; init; } = [];

    public int EnemyAmount { get; set; } = 5;

    /// <summary>Enemies that were asked for and are not on the floor yet.</summary>
    public int PendingArrivals => _pending.Count;

    /// <summary>One of them belongs in the floor save.</summary>
    public bool AwaitsResidents => _pending.Exists(record => !record.IsTransient);

    public IReadOnlyList<Template> EnemiesOf(EnemyTier tier) => tier switch
    {
        EnemyTier.TierOne => EnemyTierOne_Address,
        EnemyTier.TierTwo => EnemyTierTwo_Address,
        EnemyTier.TierThree => EnemyTierThree_Address,
        EnemyTier.TierFour => EnemyTierFour_Address,
        EnemyTier.TierFive => EnemyTierFive_Address,
        EnemyTier.Risen => Risen_Address,
        EnemyTier.Gang => Gang_Address,
        EnemyTier.Raised => Raised_Address,
        _ => [],
    };

    public void SpawnEnemiesFresh() => SpawnDraws.AtFreeCells(EnemyAmount, (cell, facing) =>
    {
        var place = StandingPlace(cell);
        SpawnEnemyByTier(place.X, place.Z, facing);
    });

    public void SpawnEnemiesFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.SpawnedEnemyList)
        {
            AddEnemyFromLoad(saved);
        }
    }

    /// <summary>Places special enemies at drawn cells. A <paramref name="health"/> above 1 is added to theirs.</summary>
    public void SpawnEnemyOfType(int count, IReadOnlyList<Template> assetArray, EnemyTier enemyTier, int index, float health = 0) =>
        SpawnDraws.AtFreeCells(count, (cell, facing) => AddEnemyByIndex(StandingPlace(cell), facing, assetArray, enemyTier, index, health));

    /// <summary>Places special enemies at a point.</summary>
    public void SpawnEnemyOfType(int count, IReadOnlyList<Template> assetArray, EnemyTier enemyTier, int index, Vector3 spawnPoint)
    {
        for (var i = 0; i < count && SpawnDraws.HasCorridors; i++)
        {
            AddEnemyByIndex(spawnPoint, SpawnDraws.Facing(), assetArray, enemyTier, index);
        }
    }

    public void SpawnEnemyByTier(float x, float z, Quaternion rotation) =>
        AddEnemy(x, z, rotation, EnemyTier.TierOne + FloorStage.Current);

    /// <summary>Places one enemy of this stage or of an earlier one.</summary>
    public void SpawnEnemyBasedOnFloor(float x, float z, Quaternion rotation)
    {
        var tier = EnemyTier.TierOne;
        if (FloorStage.Current > 0)
        {
            var mix = MixedTiers[FloorStage.Current - 1];
            tier = (EnemyTier)mix[SpawnDraws.Index(mix.Length)];
        }

        AddEnemy(x, z, rotation, tier);
    }

    /// <summary>
    /// An enemy in the middle of a doorway's cell stands on the doorway's line, where a hero who walks straight out meets it
    /// head on and stops dead, with nothing to slide off; an unaware one does not even turn round.
    /// </summary>
    private static Vector3 StandingPlace(Vector3 cell)
    {
        if (!NodeCreator.Instance.doorPositions.Contains(cell))
        {
            return cell;
        }

        var aside = new Vector3(-AsideFromDoorway, 0f, -AsideFromDoorway);
        foreach (var door in Scene.FindAll<DoorNode>())
        {
            if (door.Cell == cell && door.Door is { Active: true })
            {
                // The step from this cell towards the room; the body keeps to the far side of the cell from it.
                var intoRoom = Cells.Steps[Cells.SideOf(door.Transform.Forward)];
                aside = intoRoom.X != 0f
                    ? aside with { X = -AsideFromDoorway * MathF.Sign(intoRoom.X) }
                    : aside with { Z = -AsideFromDoorway * MathF.Sign(intoRoom.Z) };
            }
        }

        return cell + aside;
    }

    private void AddEnemyByIndex(
        Vector3 place, Quaternion rotation, IReadOnlyList<Template> assetArray, EnemyTier enemyTier, int index, float health = 0) =>
        Request(place, rotation, assetArray, new SpawnedEnemy(enemyTier, index) { IsTransient = true }, health);

    private void AddEnemyFromLoad(SpawnedEnemy saved) =>
        Request(saved.position, SpawnDraws.Usable(saved.rotation), EnemiesOf(saved.enemyTier), saved);

    private void AddEnemy(float x, float z, Quaternion rotation, EnemyTier tier)
    {
        var kinds = EnemiesOf(tier);
        Request(new Vector3(x, 0, z), rotation, kinds, new SpawnedEnemy(tier, SpawnDraws.Index(kinds.Count)));
    }

    private void Request(Vector3 place, Quaternion rotation, IReadOnlyList<Template> kinds, SpawnedEnemy record, float extraHealth = 0)
    {
        if (!SpawnDraws.CanRestore(kinds, record.enemyIndex, place))
        {
            return;
        }

        _pending.Add(record);
        kinds[record.enemyIndex].CreateAsync(place with { Y = ArrivalHeight }, rotation, enemy =>
        {
            _pending.Remove(record);
            if (extraHealth > 1 && enemy.Find<Health>() is { } health)
            {
                health.HP += extraHealth;
                health.HPMax += extraHealth;
            }

            EntityHolder.Instance.EnemyGODict[enemy] = record;
        });
    }
}
