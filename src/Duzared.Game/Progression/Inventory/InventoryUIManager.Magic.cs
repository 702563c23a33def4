/*
 * Works the spells of runes, scrolls and other magic consumables. WorkMagic, reached from
 * TakeEffect, sends each Spell to a helper here or to another manager, and several runes are also
 * recorded through CountRune. Spells on enemies start from Enemies, which lists one component type
 * from EntityHolder's registry; InRange narrows that to those near the hero, and Bindable narrows
 * it further to one kind. Using up the item is left to Consumables, so a spell that finds no
 * target still costs a use.
 */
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

    /// <summary>
    /// The result is a separate list, so callers can kill or convert enemies while looping even if
    /// that changes the registry. Enemies without a T yield null, which OfType drops.
    /// </summary>
    private static List<T> Enemies<T>() where T : Component =>
        [.. EntityHolder.Instance.EnemyGODict.Keys.Select(enemy => enemy.Find<T>()).OfType<T>()];

    private static void Slay(params EnemyHealth.EnemyType[] kinds)
    {
        // SelectMany is lazy, so the registry is read again for each kind: with WRAITH and GHOST,
        // the ghosts are gathered after the wraiths have been slain.
        foreach (var enemy in kinds.SelectMany(kind => Enemies<EnemyHealth>().Where(enemy => enemy.CurrentEnemyType == kind)))
        {
            enemy.HP = 0f;
            enemy.Die();
            // The position is read after Die, so Die has to leave the enemy's transform usable.
            LootDrop.Instance.DropLoot(enemy.Transform.Position, LootDrop.Instance._droppableLoot);
        }
    }

    private static void CountRune(Action markFound)
    {
        // The rune is marked first so that the check for the full set counts it.
        markFound();
        Achievements.WeaponAchievements.FindAllRunes();
    }

    private static void SoundTheHorn()
    {
        foreach (var brain in Enemies<EnemyAI>())
        {
            // Both distances are raised together, so an enemy that starts the chase from afar does
            // not lose interest at its old, shorter distance.
            brain.LoseInterestDistance = brain.ChaseDistance = HornRange;
            brain.State = EnemyAI.AlertState.Hunting;
            // Taken from the registry and not from Hero, so it can be the decoy left by
            // BecomeInvisible.
            brain.TargetPlayer = EntityHolder.Instance.CurrentPlayer;
        }

        Cue.Play(ObjectPooler.Instance.HornOfCommotion);
    }

    /// <summary>
    /// Puts a decoy in the registry at the player's position, so code that takes its target from
    /// there goes for that spot and not for the hero. Without a current player, the decoy stands at
    /// the origin.
    /// </summary>
    private static void BecomeInvisible()
    {
        var registry = EntityHolder.Instance;
        registry.CurrentPlayer = Scene.Create("Decoy", registry.CurrentPlayer?.Transform.Position ?? default);
        registry.BecameInvisable();
    }

    private void WorkMagic(Spell spell)
    {
        var stats = Achievements.AchievementStats;
        switch (spell)
        {
            case Spell.Teleport:
                CountRune(() => stats.HasFoundRuneOfTeleportation = true);
                Teleport();
                break;
            case Spell.Blank:
                Log.Error("No Item for 21 yet - Please fix Tavik");
                break;
            case Spell.ShowTheWayOut:
                CountRune(() => stats.HasFoundRuneOfExit = true);
                ShowTheWayOut();
                break;
            case Spell.RankUp:
                CountRune(() => stats.HasFoundRuneOfRank = true);
                var experience = ExperienceSystem.Instance;
                // Overwrites the XP and adds nothing to it: with XPUntiLnextRank at 100 it becomes
                // 101, whatever it was before. The check has to follow for the rank to be noticed.
                experience.XP = experience.XPUntiLnextRank + 1;
                experience.CheckIfGainedNewRank();
                break;
            case Spell.Knock:
                CountRune(() => stats.HasFoundRuneOfKnock = true);
                InRange<EnemyBlock>().ForEach(guard => guard.PlayerBLockedRune());
                break;
            case Spell.Daylight:
                Buffs.IlluminateFloor();
                Achievements.WeaponAchievements.UseRuneOfIllumination();
                break;
            case Spell.Vanish:
                BecomeInvisible();
                break;
            case Spell.SlaySkeletons:
                Slay(EnemyHealth.EnemyType.SKELETON);
                break;
            case Spell.SlayOrcs:
                Slay(EnemyHealth.EnemyType.ORC);
                break;
            case Spell.SlayTheRestless:
                Slay(EnemyHealth.EnemyType.WRAITH, EnemyHealth.EnemyType.GHOST);
                break;
            case Spell.SlayHumans:
                Slay(EnemyHealth.EnemyType.HUMAN);
                break;
            case Spell.SlayDwarves:
                Slay(EnemyHealth.EnemyType.DWARF);
                break;
            case Spell.SlayTrolls:
                Slay(EnemyHealth.EnemyType.TROLL);
                break;
            case Spell.Ward:
                Buffs.BecameInvunrable();
                break;
            case Spell.HireMercenaries:
                ItemSpawner.Instance.SpawnMercs(StepAhead, kept: true);
                break;
            case Spell.CallAFamiliar:
                ItemSpawner.Instance.SpawnFlameFamiliar(StepAhead);
                break;
            case Spell.Commotion:
                SoundTheHorn();
                break;
            case Spell.MapEnemies:
                MarkEnemiesOnMap();
                break;
            case Spell.BindSkeletons:
                Bindable(EnemyHealth.EnemyType.SKELETON).ForEach(skeleton => skeleton.Convert());
                break;
            case Spell.BindATroll:
                BindNearestTroll();
                break;
            case Spell.Robbery:
                RobTraders();
                break;
        }
    }

    private float DistanceTo(Component other) => Vector3.Distance(other.Transform.Position, Hero.Transform.Position);

    /// <summary>
    /// The limit is exclusive: an enemy exactly 12 away is out of reach.
    /// </summary>
    private List<T> InRange<T>() where T : Component => Enemies<T>().FindAll(enemy => DistanceTo(enemy) < SpellRange);

    private void Teleport()
    {
        var places = PathCreator.Instance.spawnableCorridorPositions.Keys
            .Where(place => !NodeCreator.Instance.UnspawnableLocations.Contains(place.Flat()))
            .ToList();
        // With no free corridor place the hero stays put, though the rune has already been counted
        // as found.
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
            // Both ends are fixed at the moment of casting, so the spark does not follow the hero
            // afterwards.
            beacon.StartVector = Hero.Transform.Position;
            beacon.EndVector = exit.Transform.Position;
        }
    }

    private void MarkEnemiesOnMap()
    {
        foreach (var enemy in Enemies<EnemyHealth>())
        {
            // A marker the enemy already has is used again, so a second casting adds no duplicate
            // and only switches it back on.
            enemy.MapMarkerRef = enemy.MapMarkerRef.OrNull() ?? enemy.Owner.Child(EnemyMapMarker);
            enemy.MapMarkerRef.Active = true;
        }
    }

    private List<Necro> Bindable(EnemyHealth.EnemyType kind)
    {
        // Plays on every casting, even if no enemy of that kind is near enough.
        Cue.Play(ObjectPooler.Instance.NecroSpell);
        return InRange<Necro>().FindAll(enemy => enemy.Find<EnemyHealth>()?.CurrentEnemyType == kind);
    }

    private void BindNearestTroll()
    {
        // MinBy gives null for an empty list of components, so without a troll in range nothing is
        // converted or counted.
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
                // The index spreads the piles: goods of the trader at index 0 land where that
                // trader stands, those at index 2 lie two steps along Forward. Other trader types
                // take up an index too. The goods are laid out before the damage, while the trader
                // is still there to read them from.
                trader.ItemOfItems.ForEach(good => LayOnFloor(good, trader.Transform.Position + (Transform.Forward * index)));
                trader.Get<TraderHealth>().TakeDamage(RobberyDamage);
            }
        }
    }
}
