/*
 * Breaks a container once, leaving loose planks and sometimes a piece of loot. DestroyCrate marks
 * it as exploded, takes it off the registry, rolls for loot, then lets FallApart free the planks
 * and AddForceToChildren throw them. BarrelExplosiveDamage reads HasExploded to call off its fuse,
 * and calls the same two public methods when it blows up.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A crate, pot or barrel that falls to pieces and sometimes leaves loot.</summary>
public sealed class LootCrate : Component
{
    private const float PlankLifetime = 5f;
    private const float PlankStagger = 0.25f;
    private const float RemainsLifetime = 6f;
    private const int WeakestPush = 120;
    private const int StrongestPush = 250;

    /// <summary>Which achievement its breaking counts towards.</summary>
    public enum ContainerType
    {
        CRATE,
        POT,
        BARREL,
    }

    /// <summary>The pieces it falls into, inactive while it is whole.</summary>
    public IReadOnlyList<SceneObject> ChildPlanks { get; init; } = [];

    public IReadOnlyList<Body> ChildPlanksRB { get; init; } = [];

    public required SceneObject MainCrate { get; init; }

    public IReadOnlyList<Template> PotentialLoot { get; init; } = [];

    public Transform? LootSpawnTransform { get; init; }

    public IReadOnlyList<Sound> smashSFX { get; init; } = [];

    /// <summary>Loot is left one time in this many.</summary>
    public int LootChance { get; init; } = 3;

    public bool HasExploded { get; private set; }

    public bool IsExplosiveCrate { get; init; }

    public ContainerType CurrentContainer { get; init; }

    public void DestroyCrate()
    {
        if (HasExploded)
        {
            return;
        }

        // Set before anything else happens, so that a further call stops at the check above and
        // cannot roll for loot or count the smash again.
        HasExploded = true;
        EntityHolder.Instance.RemoveCrate(Transform.Root.Owner);
        ContainerSpawner.Instance.NoteSmashed(this);
        // The roll comes first and is made even when there is no loot or no place for it;
        // reordering the tests would change how many draws Rng makes.
        if (Rng.OneIn(LootChance) && PotentialLoot.Count > 0 && LootSpawnTransform != null)
        {
            ItemSpawner.Instance.KeepLoot(LootLanding.Watch(Rng.Pick(PotentialLoot).Create(LootSpawnTransform.Position)));
        }

        AddSmashStat();
        MainCrate.Active = false;
        Cue.PlayAny(smashSFX);
        FallApart();
        // Follows FallApart, since the planks are inactive and still attached until then.
        AddForceToChildren();
        if (IsExplosiveCrate)
        {
            AchievementManager.Instance.UtilityAchievements.Break5ExplodingBarrels();
        }
    }

    public void AddForceToChildren()
    {
        foreach (var plank in ChildPlanksRB)
        {
            // Planks vanish on a timer, so a body may be gone by the time of a later push.
            if (plank.Exists())
            {
                plank.AddForce(Transform.Up * Rng.Range(WeakestPush, StrongestPush));
            }
        }
    }

    private void FallApart()
    {
        for (var i = 0; i < ChildPlanks.Count; i++)
        {
            ChildPlanks[i].Transform.SetParent(null);
            ChildPlanks[i].Active = true;
            // Planks go one after another: the first after 5 seconds, the fifth after 5 + 0.25 * 4
            // = 6.
            ChildPlanks[i].Destroy(PlankLifetime + (PlankStagger * i));
        }

        if (PotentialLoot.Count > 0)
        {
            // Outlasts the planks whatever their number: with eight, the last goes after 6.75
            // seconds and the owner after 14. A container without potential loot keeps its owner.
            Owner.Destroy(ChildPlanks.Count + RemainsLifetime);
        }
    }

    private void AddSmashStat()
    {
        var achievements = AchievementManager.Instance.ConsumableAchievements;
        switch (CurrentContainer)
        {
            case ContainerType.BARREL:
                achievements.SmashBarrels();
                break;
            case ContainerType.POT:
                achievements.SmashPots();
                break;
            // Takes CRATE, and would count a newly added type as a crate too.
            default:
                achievements.SmashCrates();
                break;
        }

        achievements.Get100_OfEachBroke();
    }
}
