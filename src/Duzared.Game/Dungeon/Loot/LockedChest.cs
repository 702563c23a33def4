namespace Duzared.Game.Dungeon;

/// <summary>A chest that opens on approach or for a lock pick. It sits on a child of the chest's root, with the trigger.</summary>
public sealed class LockedChest : Component
{
    /// <summary>The place of the troll in <see cref="PotentialLoot"/>.</summary>
    public const int TrollInABox = 24;

    private const int MostItems = 3;
    private const int MostGoldPieces = 2;

    private bool _isPrompting;

    public SceneObject? MiniGameCanvasButton { get; set; }

    public bool IsUnlocked { get; private set; }

    /// <summary>Set by the chest spawner; a chest that belongs to a room or a hand-made floor borrows the same one.</summary>
    public PickLockMiniGame? PickLockMiniGame { get; set; }

    public IReadOnlyList<Template> PotentialLoot { get; init; } = [];

    public IReadOnlyList<Template> GoldLoot { get; init; } = [];

    /// <summary>Where the loot appears. The last place is never used.</summary>
    public IReadOnlyList<Transform> LootSpawnTransform { get; init; } = [];

    /// <summary>Disabled until the chest opens. Its clip calls <see cref="SpawnLoot"/>.</summary>
    public required Animator Animator { get; init; }

    public bool RequiresKey { get; init; }

    public required Body RB { get; init; }

    /// <summary>Solid while the chest is shut.</summary>
    public required Collider BoxCollider { get; init; }

    public WorldButtonTween? WorldButtonTween { get; set; }

    public ControllerLockedChest? ControllerLockedChest { get; set; }

    public void OpenChestMiniGame()
    {
        if (!IsUnlocked && (PickLockMiniGame ?? ChestSpawner.Instance.PickLockMiniGame).CheckForKeysTHenOpen())
        {
            UnlockChest();
        }
    }

    public void UnlockChest()
    {
        Animator.Enabled = true;
        RB.IsKinematic = true;
        RB.UseGravity = false;
        BoxCollider.Enabled = false;
        BoxCollider.Find<NavObstacle>()?.Enabled = false;
        IsUnlocked = true;
        MiniGameCanvasButton?.Active = false;
        ControllerLockedChest?.Enabled = false;
        EntityHolder.Instance.RemoveChest(Owner.Parent ?? Owner);
        Cue.Play(ObjectPooler.Instance.OpenChestSFX);
        Cue.Play(ObjectPooler.Instance.ChestCreekSFX);
    }

    public void SpawnLoot()
    {
        AchievementManager.Instance.HelmetAchievements.Open10ContainersInOneRun();
        var luck = PlayerBuffsAndCurses.Instance.IsWearingLuckyHat ? 1 : 0;

        var items = Rng.Range(1, MostItems + luck + 1);
        for (var place = 0; place < items; place++)
        {
            if (DrawInto(place, PotentialLoot) == TrollInABox)
            {
                AchievementManager.Instance.ConsumableAchievements.FindATrollInABox();
            }
        }

        Cue.Play(ObjectPooler.Instance.ItemDroppedSFX);

        var goldPieces = Rng.Range(1, MostGoldPieces + luck + 1);
        for (var place = 0; place < goldPieces; place++)
        {
            DrawInto(place, GoldLoot);
        }

        Cue.Play(ObjectPooler.Instance.MoneyDroppedSFX);
    }

    protected override void OnCreate() => ShowPrompt(false);

    // Not on entering: a run may continue within reach, and the hero goes unrecognised for his first second.
    // The reach of the lock lies on the floor and against walls, which never pick it, and each step would tell of them again.
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsFixture())
        {
            PhysicsWorld.IgnoreCollision(Owner.Get<Collider>(), other);
        }
    }

    // A hero in the corridor beyond the room's wall can come within reach, but he neither opens the chest nor is offered
    // its lock from there.
    protected override void OnOverlapStay(Collider other)
    {
        if (IsUnlocked || !other.IsThePlayer())
        {
            return;
        }

        var isWalledOff = WallFooting.IsWallBetween(other.Transform.Position, Transform.Position);
        if (_isPrompting || isWalledOff)
        {
            if (_isPrompting && isWalledOff)
            {
                ShowPrompt(false);
            }

            return;
        }

        if (RequiresKey)
        {
            ShowPrompt(true);
        }
        else
        {
            UnlockChest();
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!IsUnlocked && other.IsThePlayer())
        {
            ShowPrompt(false);
        }
    }

    private int DrawInto(int place, IReadOnlyList<Template> loot)
    {
        var index = Rng.Range(0, loot.Count);
        if (index < loot.Count && place < LootSpawnTransform.Count - 1)
        {
            ItemSpawner.Instance.KeepLoot(LootLanding.Watch(loot[index].Create(LootSpawnTransform[place].Position)));
        }

        return index;
    }

    private void ShowPrompt(bool shown)
    {
        _isPrompting = shown;
        WorldPrompts.Show(WorldButtonTween, ControllerLockedChest, shown);
    }
}
