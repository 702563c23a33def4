namespace Duzared.Game.Dungeon;

/// <summary>The registry of the floor in play: who is on it, and where it starts and ends.</summary>
public sealed class EntityHolder : Manager<EntityHolder>
{
    private const float InvisibilitySeconds = 15f;
    private const int WallGoldOdds = 10;

    /// <summary>The hero and the allies: everyone an enemy may pick as its target.</summary>
    public List<SceneObject> PlayerList { get; } = [];

    /// <summary>What enemies chase: the hero, or a decoy while the hero is invisible.</summary>
    public SceneObject? CurrentPlayer { get; set; }

    /// <summary>The hero's own object, whatever the enemies are chasing.</summary>
    public SceneObject? PermenantPlayer { get; set; }

    /// <summary>Only for things that exist no earlier than the hero does.</summary>
    public Vector3 HeroPosition => PermenantPlayer!.Transform.Position;

    public PlayerEffects? PlayerEffects { get; set; }

    public IReadOnlyList<Template> ListOfWallPieces { get; init; } = [];

    public TentacleEvent? TentacleEvent { get; set; }

    public List<WallCollider> WalllColliders { get; } = [];

    public SceneObject? StartRoom { get; set; }

    public SceneObject? EndRoom { get; set; }

    /// <summary>The live enemies, each with the record a saved floor brings it back from.</summary>
    public OrderedTable<SceneObject, SpawnedEnemy> EnemyGODict { get; } = new();

    /// <summary>Registers an enemy once; a second registration is refused, so the record it came with is the one saved.</summary>
    /// <returns>Whether the enemy was new to the registry.</returns>
    public bool AddEnemy(SceneObject enemy, EnemySpawner.EnemyTier tier = EnemySpawner.EnemyTier.TierOne, int index = 0)
    {
        var isNew = EnemyGODict.TryAdd(enemy, new SpawnedEnemy(tier, index));
        EnemiesRegistered += isNew ? 1 : 0;
        return isNew;
    }

    /// <summary>Every enemy registered on this floor, the slain included: a hand-made floor has no drawn number of them.</summary>
    public int EnemiesRegistered { get; private set; }

    public void RemoveEnemy(SceneObject? go)
    {
        if (go != null)
        {
            EnemyGODict.Remove(go);
        }
    }

    public void RemovePlayerAndMerc(SceneObject go) => PlayerList.Remove(go);

    public void RemoveCrate(SceneObject spawnCrate) => ContainerSpawner.Instance.CrateGODict.Remove(spawnCrate);

    public void RemoveChest(SceneObject chest) => ChestSpawner.Instance.ChestGODict.Remove(chest);

    public void RemoveTrader(SceneObject trader) => TraderSpawner.Instance.TraderGODict.Remove(trader);

    /// <summary>Leaves the rubble of a wall and counts it. Removing the wall itself is up to the caller.</summary>
    public void DestroyWall(Vector3 position, Quaternion rotation)
    {
        foreach (var piece in ListOfWallPieces)
        {
            piece.Create(position, rotation);
        }

        if (PassiveUpgrades.Instance.DestroyedWallsGiveGold && Rng.OneIn(WallGoldOdds))
        {
            LootDrop.Instance.DropLoot(position, LootDrop.Instance.Gold);
        }

        AchievementManager.Instance.UtilityAchievements.Break100Walls();
        AchievementManager.Instance.WeaponAchievements.Break200Walls();
    }

    /// <summary>Turns a wall into rubble and removes it, once, however many blows land on it in a frame.</summary>
    public void BreakWall(SceneObject wall, Vector3 debrisAt)
    {
        if (!wall.Exists() || !wall.Active)
        {
            return;
        }

        DestroyWall(debrisAt, wall.Transform.Rotation);
        wall.Active = false;
        wall.Destroy();

        // One blow opens the way through both faces of a doubled wall, as it would through a single one. The rubble of
        // the first face stands for both, and only one wall is counted.
        if (wall.Find<WallHealth>()?.Twin?.Owner is { } twin && twin.Exists() && twin.Active)
        {
            twin.Active = false;
            twin.Destroy();
        }
    }

    public void BecameInvisable() => Run(StartInvis(InvisibilitySeconds));

    /// <summary>Enemies notice the hero again; the figure stays hidden until the invisibility has run out.</summary>
    public void BecameVisable() => CurrentPlayer = PermenantPlayer;

    private IEnumerator<Wait> StartInvis(float waitTime)
    {
        ShowHero(false);
        yield return Wait.Seconds(waitTime);
        BecameVisable();
        ShowHero(true);
    }

    private void ShowHero(bool shown)
    {
        if (PlayerEffects.Exists())
        {
            PlayerEffects.CharacterModel.Active = shown;
            PlayerEffects.CharacterCombinedMesh.Active = shown;
        }
    }
}
