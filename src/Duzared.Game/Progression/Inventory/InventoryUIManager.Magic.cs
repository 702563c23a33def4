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

        Cue.Play(ObjectPooler.Instance.HornOfCommotion);
    }

    private static void BecomeInvisible()
    {
        var registry = EntityHolder.Instance;
        registry.CurrentPlayer = Scene.Create("Decoy", registry.CurrentPlayer?.Transform.Position ?? default);
        registry.BecameInvisable();
    }

    private void WorkMagic(int id)
    {
        var stats = Achievements.AchievementStats;
        switch (id)
        {
            case ItemId.RuneOfElsewhere:
                CountRune(() => stats.HasFoundRuneOfTeleportation = true);
                Teleport();
                break;
            case ItemId.BlankRune:
                Log.Error("No Item for 21 yet - Please fix Tavik");
                break;
            case ItemId.RuneOfTheWay:
                CountRune(() => stats.HasFoundRuneOfExit = true);
                ShowTheWayOut();
                break;
            case ItemId.RuneOfRank:
                CountRune(() => stats.HasFoundRuneOfRank = true);
                var experience = ExperienceSystem.Instance;
                experience.XP = experience.XPUntiLnextRank + 1;
                experience.CheckIfGainedNewRank();
                break;
            case ItemId.RuneOfKnocking:
                CountRune(() => stats.HasFoundRuneOfKnock = true);
                InRange<EnemyBlock>().ForEach(guard => guard.PlayerBLockedRune());
                break;
            case ItemId.RuneOfDaylight:
                Buffs.IlluminateFloor();
                Achievements.WeaponAchievements.UseRuneOfIllumination();
                break;
            case ItemId.RuneOfAbsence:
                BecomeInvisible();
                break;
            case ItemId.RuneOfDust:
                Slay(EnemyHealth.EnemyType.SKELETON);
                break;
            case ItemId.RuneOfTusks:
                Slay(EnemyHealth.EnemyType.ORC);
                break;
            case ItemId.RuneOfRest:
                Slay(EnemyHealth.EnemyType.WRAITH, EnemyHealth.EnemyType.GHOST);
                break;
            case ItemId.RuneOfMortals:
                Slay(EnemyHealth.EnemyType.HUMAN);
                break;
            case ItemId.RuneOfBeards:
                Slay(EnemyHealth.EnemyType.DWARF);
                break;
            case ItemId.RuneOfBridges:
                Slay(EnemyHealth.EnemyType.TROLL);
                break;
            case ItemId.RuneOfRefusal:
                Buffs.BecameInvunrable();
                break;
            case ItemId.RuneOfHire:
                ItemSpawner.Instance.SpawnMercs(StepAhead);
                break;
            case ItemId.RuneOfEmbers:
                ItemSpawner.Instance.SpawnFlameFamiliar(StepAhead);
                break;
            case ItemId.HornOfCommotion:
                SoundTheHorn();
                break;
            case ItemId.HuntersMap:
                MarkEnemiesOnMap();
                break;
            case ItemId.BookOfBones:
                Bindable(EnemyHealth.EnemyType.SKELETON).ForEach(skeleton => skeleton.Convert());
                break;
            case ItemId.TrollCharm:
                BindNearestTroll();
                break;
            case ItemId.RobbersSack:
                RobTraders();
                break;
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
        Cue.Play(ObjectPooler.Instance.NecroSpell);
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
