namespace Duzared.Game.Progression;

// Runes, scrolls and other consumables that act on the floor.
public sealed partial class InventoryUIManager
{
    private const float SpellRange = 12f;
    private const float HornRange = 100f;
    private const float RobberyDamage = 999f;

    public required Sound RuneUISFX { get; init; }

    /// <summary>Its root carries an <see cref="ExitBeacon"/>.</summary>
    public required Template BeaconExit { get; init; }

    public required Template EnemyMapMarker { get; init; }

    private Vector3 StepAhead => Hero.Transform.Position + Hero.Transform.Forward;

    private static List<T> Enemies<T>() where T : Component =>
        [.. EntityHolder.Instance.EnemyGODict.Keys.Select(enemy => enemy.Find<T>()).OfType<T>()];

    private static void Slay(params EnemyHealth.EnemyType[] kinds)
    {
        foreach (var enemy in kinds.SelectMany(kind => Enemies<EnemyHealth>().Where(enemy => enemy.CurrentEnemyType == kind)))
        {
            enemy.HP = 0f;
            enemy.Die();
            LootDrop.Instance.DropLoot(enemy.Transform.Position, LootDrop.Instance._droppableLoot);
        }
    }

    private static void CountRune(Action markFound)
    {
        markFound();
        Achievements.WeaponAchievements.FindAllRunes();
    }

    private static void SoundTheHorn()
    {
        foreach (var brain in Enemies<EnemyAI>())
        {
            brain.LoseInterestDistance = brain.ChaseDistance = HornRange;
            brain.State = EnemyAI.AlertState.Hunting;
            brain.TargetPlayer = EntityHolder.Instance.CurrentPlayer;
        }

        ObjectPooler.Instance.PlaySound(ObjectPooler.Instance.HornOfCommotion);
    }

    private static void BecomeInvisible()
    {
        var registry = EntityHolder.Instance;
        registry.CurrentPlayer = Scene.Create("Decoy", registry.CurrentPlayer?.Transform.Position ?? default);
        registry.BecameInvisable();
    }

    private void WorkMagic(int id)
    {
        if (id is 20 or (>= 22 and <= 32) or (>= 300 and <= 302))
        {
            Play(RuneUISFX);
        }

        var stats = Achievements.AchievementStats;
        switch (id)
        {
            case 20:
                CountRune(() => stats.HasFoundRuneOfTeleportation = true);
                Teleport();
                break;
            case 21:
                Log.Error("No Item for 21 yet - Please fix Tavik");
                break;
            case 22:
                CountRune(() => stats.HasFoundRuneOfExit = true);
                ShowTheWayOut();
                break;
            case 23:
                CountRune(() => stats.HasFoundRuneOfRank = true);
                var experience = ExperienceSystem.Instance;
                experience.XP = (experience.Rank * 10) + 1 + experience.RankIncreaseModifier;
                experience.CheckIfGainedNewRank();
                break;
            case 24:
                CountRune(() => stats.HasFoundRuneOfKnock = true);
                InRange<EnemyBlock>().ForEach(guard => guard.PlayerBLockedRune());
                break;
            case 26:
                Buffs.IlluminateFloor();
                Achievements.WeaponAchievements.UseRuneOfIllumination();
                break;
            case 25: BecomeInvisible(); break;
            case 27: Slay(EnemyHealth.EnemyType.SKELETON); break;
            case 28: Slay(EnemyHealth.EnemyType.ORC); break;
            case 29: Slay(EnemyHealth.EnemyType.WRAITH, EnemyHealth.EnemyType.GHOST); break;
            case 30: Slay(EnemyHealth.EnemyType.HUMAN); break;
            case 31: Slay(EnemyHealth.EnemyType.DWARF); break;
            case 32: Slay(EnemyHealth.EnemyType.TROLL); break;
            case 300: Buffs.BecameInvunrable(); break;
            case 301: ItemSpawner.Instance.SpawnMercs(StepAhead); break;
            case 302: ItemSpawner.Instance.SpawnFlameFamiliar(StepAhead); break;
            case 303: SoundTheHorn(); break;
            case 304: MarkEnemiesOnMap(); break;
            case 305: Bindable(EnemyHealth.EnemyType.SKELETON).ForEach(skeleton => skeleton.Convert()); break;
            case 306: BindNearestTroll(); break;
            case 307: RobTraders(); break;
        }
    }

    private float DistanceTo(Component other) => Vector3.Distance(other.Transform.Position, Hero.Transform.Position);

    private List<T> InRange<T>() where T : Component => Enemies<T>().FindAll(enemy => DistanceTo(enemy) < SpellRange);

    private void Teleport()
    {
        var places = PathCreator.Instance.spawnableCorridorPositions.Keys
            .Where(place => !NodeCreator.Instance.UnspawnableLocations.Contains(place.Flat()))
            .ToList();
        if (places.Count > 0)
        {
            Hero.Transform.Position = Rng.Pick(places) with { Y = 1f };
        }
    }

    private void ShowTheWayOut()
    {
        if (Scene.Find<DungeonExit>() is { } exit)
        {
            var beacon = BeaconExit.Create(Hero.Transform.Position).Get<ExitBeacon>();
            beacon.StartVector = Hero.Transform.Position;
            beacon.EndVector = exit.Transform.Position;
        }
    }

    private void MarkEnemiesOnMap()
    {
        foreach (var enemy in Enemies<EnemyHealth>())
        {
            enemy.MapMarkerRef = enemy.MapMarkerRef.OrNull() ?? enemy.Owner.Child(EnemyMapMarker);
            enemy.MapMarkerRef.Active = true;
        }
    }

    private List<Necro> Bindable(EnemyHealth.EnemyType kind)
    {
        ObjectPooler.Instance.PlaySound(ObjectPooler.Instance.NecroSpell);
        return InRange<Necro>().FindAll(enemy => enemy.Find<EnemyHealth>()?.CurrentEnemyType == kind);
    }

    private void BindNearestTroll()
    {
        if (Bindable(EnemyHealth.EnemyType.TROLL).MinBy(DistanceTo) is { } troll)
        {
            troll.Convert();
            Achievements.ConsumableAchievements.ConvertATroll();
        }
    }

    private void RobTraders()
    {
        foreach (var (index, trader) in Scene.FindAll<Trader>().Index())
        {
            if (trader.CurrentTraderType == Trader.TraderType.TRADER)
            {
                trader.ItemOfItems.ForEach(good => LayOnFloor(good, trader.Transform.Position + (Transform.Forward * index)));
                trader.Get<TraderHealth>().TakeDamage(RobberyDamage);
            }
        }
    }
}
