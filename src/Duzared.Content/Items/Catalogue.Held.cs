/*
 * Lists what the hero can hold: `Weapons` for the one hand and `LeftHandItems` for the other. Each
 * row joins an id, a shown name, a rarity, a model function and a durability to a description of
 * how the item behaves, and a `with` expression then adjusts the finished row. Weapons describe
 * themselves with a block of numbers and optional hooks, left-hand items with a `Preparation` made
 * by `Ready`. Hit boxes, bursts and releases are functions, so the tables hold recipes and no live
 * objects, and nothing of the hero has to exist when a row is made.
 */
using static Duzared.Game.Player.SwordCollision.WeaponType;
using static Duzared.Game.State.ItemId;
using static Duzared.Game.Player.PlayerEquipmentSwap.EquipmentType;
using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// What the hands hold. Durability is hits, blocks or uses; the saw wears in every physics step of a cut.
public static partial class Catalogue
{
    /// <summary>
    /// The one speed shared by what is thrown or hurled from the left hand: rocks, smoke bombs,
    /// bombs, the censer, and the fireball, frost ball and fire wall. A change here moves all seven
    /// together, so give an item its own number in its row if it alone should differ. Magic with
    /// another `CastKind` does not use it: the whirl passes 0.4, the mending light 0.5 and the
    /// dragon's breath 0.75. Firearms have their own figures too, from 1 for the pipe organ to 2.2
    /// for the hopper musket.
    /// </summary>
    private const float ThrowSpeed = 1.75f;

    /// <summary>
    /// The numbers are positional and the first three are all integers, so swapped ones still
    /// compile; in each row the first is lower than the second. Braces after them set the weapon's
    /// own traits, such as `Class`, `WallDamage`, `HitBox` or `Burst`, while `with` changes the
    /// row, such as `Price`, `Sparks` or `View`. `HitBox` makes a new object per call, so Leech and
    /// Red Harvest share a behaviour but no instance. Class `Staff` goes with a `Burst` in all four
    /// rows that have it; Wizard's Staff is a `Polearm` and has none. The saw's 900 is spent by
    /// physics steps, so don't weigh it against the Longsword's 80 hits.
    /// </summary>
    private static ItemRow[] Weapons =>
    [
        Weapon(Longsword, "Longsword", Common, () => WeaponModels.Longsword, durability: 80,
            new(19, 27, 8, 1.3f, 2.1f, Sharp))
            with { CountsBreak = a => a.WeaponAchievements.BreakALongSword() },
        Weapon(FlangedMace, "Flanged Mace", Uncommon, () => WeaponModels.FlangedMace, durability: 100,
            new(25, 37, 5, 1.2f, 2.0f, Blunt) { Class = WeaponClass.Hammer, WallDamage = 2 }),
        Weapon(ThighBone, "Thigh Bone", Common, () => WeaponModels.ThighBone, durability: 55,
            new(18, 27, 5, 1.2f, 1.9f, Blunt)),
        Weapon(Cutlass, "Cutlass", Uncommon, () => WeaponModels.Cutlass, durability: 90,
            new(20, 29, 12, 1.45f, 2.0f, Sharp)),
        Weapon(Shiv, "Shiv", Common, () => WeaponModels.Shiv, durability: 45,
            new(12, 18, 20, 1.7f, 1.7f, Sharp) { Class = WeaponClass.Dagger }),
        Weapon(BrokenSword, "Broken Sword", Common, () => WeaponModels.BrokenSword, durability: 35,
            new(11, 17, 5, 1.45f, 1.7f, Sharp))
            with { Price = 15 },
        Weapon(Kingsfall, "Kingsfall", Legendary, () => WeaponModels.Kingsfall, durability: 220,
            new(48, 70, 15, 1.15f, 2.7f, Sharp, 0xFFD860) { Class = WeaponClass.TwoHanded })
            with { Sparks = FxPalette.Holy },
        Weapon(KnottedClub, "Knotted Club", Common, () => WeaponModels.KnottedClub, durability: 65,
            new(15, 24, 3, 1.2f, 1.9f, Blunt)),
        Weapon(Dagger, "Dagger", Uncommon, () => WeaponModels.Dagger, durability: 85,
            new(16, 23, 25, 1.7f, 1.8f, Sharp) { Class = WeaponClass.Dagger }),
        Weapon(ThanesHammer, "Thane's Hammer", Epic, () => WeaponModels.ThanesHammer, durability: 160,
            new(34, 50, 8, 1.1f, 2.2f, Blunt, 0xFFE2A0) { Class = WeaponClass.Hammer, WallDamage = 2 }),
        Weapon(Greatsword, "Greatsword", Rare, () => WeaponModels.Greatsword, durability: 130,
            new(33, 48, 8, 1.1f, 2.6f, Sharp) { Class = WeaponClass.TwoHanded }),
        Weapon(BoarSpear, "Boar Spear", Uncommon, () => WeaponModels.BoarSpear, durability: 90,
            new(22, 32, 10, 1.3f, 2.8f, Sharp) { Class = WeaponClass.Polearm }),
        Weapon(Cinderbrand, "Cinderbrand", Epic, () => WeaponModels.Cinderbrand, durability: 150,
            new(36, 52, 10, 1.15f, 2.5f, Sharp, 0xFF8A30) { Class = WeaponClass.TwoHanded })
            with { Sparks = FxPalette.Fire },
        Weapon(Doormaker, "Doormaker", Rare, () => WeaponModels.Doormaker, durability: 140,
            new(30, 46, 5, 1.0f, 2.4f, Blunt)
            {
                Class = WeaponClass.Hammer, WallDamage = 5, HitBox = () => new PlayerWallSmasher(), Shouldered = true,
            }),
        Weapon(IronSkillet, "Iron Skillet", Uncommon, () => WeaponModels.IronSkillet, durability: 110,
            new(17, 27, 10, 1.3f, 1.8f, Blunt)),
        Weapon(Leech, "Leech", Rare, () => WeaponModels.Leech, durability: 100,
            new(22, 32, 0, 1.3f, 2.1f, Sharp, 0xFF4050) { HitBox = () => new PlayerSwordBloodSuck() }),
        Weapon(KnuckleOfKings, "Knuckle of Kings", Epic, () => WeaponModels.KnuckleOfKings, durability: 170,
            new(30, 44, 0, 1.6f, 1.7f, Punch, 0xFFD070) { HitBox = () => new EpicFistCollision() })
            with { View = Angled },
        Weapon(Rapier, "Rapier", Rare, () => WeaponModels.Rapier, durability: 110,
            new(20, 28, 25, 1.55f, 2.4f, Sharp) { Class = WeaponClass.Rapier }),
        Weapon(WizardsStaff, "Wizard's Staff", Uncommon, () => WeaponModels.WizardsStaff, durability: 90,
            new(16, 25, 8, 1.3f, 2.4f, Blunt, 0xC9A0FF) { Class = WeaponClass.Polearm }),
        Weapon(StaffOfRime, "Staff of Rime", Epic, () => WeaponModels.StaffOfRime, durability: 70,
            new(14, 22, 5, 1.1f, 1.9f, Blunt, 0x6FE3FF) { Class = WeaponClass.Staff, Burst = events => events.IceEffect })
            with { Sparks = FxPalette.Frost },
        Weapon(ClockworkSaw, "Clockwork Saw", Epic, () => WeaponModels.ClockworkSaw, durability: 900,
            new(4, 8, 0, 1.3f, 1.6f, Chainsaw, 0xFFC070) { Class = WeaponClass.Braced, HitBox = () => new PlayerChainsaw() })
            with { Sparks = FxPalette.Fire },
        Weapon(Halberd, "Halberd", Epic, () => WeaponModels.Halberd, durability: 160,
            new(34, 49, 10, 1.15f, 2.8f, Sharp) { Class = WeaponClass.Polearm }),
        Weapon(BatteringShield, "Battering Shield", Rare, () => WeaponModels.BatteringShield, durability: 120,
            new(26, 40, 0, 1.3f, 1.3f, Blunt) { Class = WeaponClass.Braced, WallDamage = 3, HitBox = () => new ShieldOfRamming() })
            with { View = Overhead },
        Weapon(DawnShard, "Dawn Shard", Legendary, () => WeaponModels.DawnShard, durability: 190,
            new(42, 60, 15, 1.5f, 2.2f, Sharp, 0x9FFFF0))
            with { Sparks = FxPalette.Spirit },
        Weapon(StaffOfRubble, "Staff of Rubble", Epic, () => WeaponModels.StaffOfRubble, durability: 70,
            new(16, 24, 5, 1.0f, 1.9f, Blunt, 0xD8B888) { Class = WeaponClass.Staff, Burst = events => events.StoneEffect }),
        Weapon(StaffOfBlight, "Staff of Blight", Rare, () => WeaponModels.StaffOfBlight, durability: 65,
            new(12, 20, 5, 1.1f, 1.9f, Blunt, 0x9CF05A) { Class = WeaponClass.Staff, Burst = events => events.PoisonEffect })
            with { Sparks = FxPalette.Venom },
        Weapon(StaffOfThorns, "Staff of Thorns", Epic, () => WeaponModels.StaffOfThorns, durability: 70,
            new(14, 22, 5, 1.1f, 1.9f, Blunt, 0x58D070) { Class = WeaponClass.Staff, Burst = events => events.JungleEffect })
            with { Sparks = FxPalette.Life },
        Weapon(HuntingBow, "Hunting Bow", Rare, () => WeaponModels.HuntingBow, durability: 80,
            new(28, 42, 0, 1.3f, 1.5f, Bow) { Class = WeaponClass.Bow }),
        Weapon(OldTrusty, "Old Trusty", Common, () => WeaponModels.OldTrusty, durability: 70,
            new(14, 21, 5, 1.3f, 2.0f, Sharp))
            with { ForGems = false },
        Weapon(GoblinsRegret, "Goblin's Regret", Rare, () => WeaponModels.GoblinsRegret, durability: 130,
            new(28, 40, 15, 1.4f, 2.1f, Sharp, 0x8FE0FF)),
        Weapon(ButchersFriend, "Butcher's Friend", Rare, () => WeaponModels.ButchersFriend, durability: 110,
            new(26, 37, 0, 1.35f, 1.9f, Sharp, 0xFFB0A0) { HitBox = () => new PlayerSwordMeatChete() }),
        Weapon(RedHarvest, "Red Harvest", Legendary, () => WeaponModels.RedHarvest, durability: 180,
            new(34, 50, 0, 1.15f, 2.7f, Sharp, 0xFF3040) { Class = WeaponClass.Polearm, HitBox = () => new PlayerSwordBloodSuck() }),
        Weapon(FallingPetal, "Falling Petal", Legendary, () => WeaponModels.FallingPetal, durability: 180,
            new(35, 49, 25, 1.4f, 2.5f, Sharp, 0xFFE6F0) { Class = WeaponClass.TwoHanded })
            with { Sparks = FxPalette.Blossom },
    ];

    /// <summary>
    /// The `EquipmentType` need not match the name: Homing Shield and Bubble Ward are of kind
    /// `BOMB`, told apart by `Boomerang` and `Place`, and have no `armour`. Only the four `SHIELD`
    /// rows pass it, rising from 4 to 22 as durability rises from 10 to 60. Throwing Rocks set
    /// `Count` to 5 beside a durability of 5 and turn on `CountedInUses`; keep the two numbers in
    /// step. Rows with a `release` choose what leaves the hand, and two may choose alike, as Musket
    /// and Stubby Blaster do with `Musketball`. Rocks, smoke bombs, bombs and the censer pass none.
    /// </summary>
    private static ItemRow[] LeftHandItems =>
    [
        Equipment(BrokenShield, "Broken Shield", Common, () => EquipmentModels.BrokenShield, durability: 10,
            Ready(SHIELD), armour: 4)
            with { Price = 15 },
        Equipment(Buckler, "Buckler", Common, () => EquipmentModels.Buckler, durability: 22, Ready(SHIELD), armour: 7),
        Equipment(KnightsShield, "Knight's Shield", Uncommon, () => EquipmentModels.KnightsShield, durability: 36,
            Ready(SHIELD), armour: 12),
        Equipment(TowerShield, "Tower Shield", Epic, () => EquipmentModels.TowerShield, durability: 60,
            Ready(SHIELD), armour: 22),
        Equipment(ThrowingRocks, "Throwing Rocks", Common, () => EquipmentModels.ThrowingRocks, durability: 5,
            Ready(ROCK, ThrowSpeed))
            with { Count = 5, CountedInUses = true, ForGems = false },
        Equipment(SmokeBomb, "Smoke Bomb", Uncommon, () => EquipmentModels.SmokeBomb, durability: 4,
            Ready(SMOKEBOMB, ThrowSpeed))
            with { ForGems = false },
        Equipment(FireWhirl, "Fire Whirl", Epic, () => EquipmentModels.FireWhirl, durability: 8,
            Ready(MAGIC, 0.4f, CastKind.Whirlwind)),
        Equipment(Fireball, "Fireball", Uncommon, () => EquipmentModels.Fireball, durability: 15,
            Ready(MAGIC, ThrowSpeed, release: events => events.Fireball)),
        Equipment(Musket, "Musket", Rare, () => EquipmentModels.Musket, durability: 14,
            Ready(GUN, 2f, release: events => events.Musketball))
            with { View = Sideways },
        Equipment(StubbyBlaster, "Stubby Blaster", Uncommon, () => EquipmentModels.StubbyBlaster, durability: 8,
            Ready(GUN, 2f, release: events => events.Musketball))
            with { View = Sideways, ForGems = false },
        Equipment(HopperMusket, "Hopper Musket", Epic, () => EquipmentModels.HopperMusket, durability: 30,
            Ready(GUN, 2.2f, release: events => events.MusketballLight))
            with { View = Sideways },
        Equipment(PipeOrgan, "Pipe Organ", Legendary, () => EquipmentModels.PipeOrgan, durability: 60,
            Ready(PIPEGUN, 1f, release: events => events.PipeGunShot))
            with { View = Sideways },
        Equipment(Bomb, "Bomb", Uncommon, () => EquipmentModels.Bomb, durability: 5, Ready(BOMB, ThrowSpeed)),
        Equipment(FireWall, "Fire Wall", Rare, () => EquipmentModels.FireWall, durability: 8,
            Ready(MAGIC, ThrowSpeed, release: events => events.RaiseWall)),
        Equipment(FrostBall, "Frost Ball", Rare, () => EquipmentModels.FrostBall, durability: 12,
            Ready(MAGIC, ThrowSpeed, release: events => events.Freezeball)),
        Equipment(DragonsBreath, "Dragon's Breath", Rare, () => EquipmentModels.DragonsBreath, durability: 10,
            Ready(MAGIC, 0.75f, CastKind.FlameThrower)),
        Equipment(MendingLight, "Mending Light", Epic, () => EquipmentModels.MendingLight, durability: 6,
            Ready(MAGIC, 0.5f, CastKind.Heal)),
        Equipment(TreadMine, "Tread Mine", Rare, () => EquipmentModels.TreadMine, durability: 5,
            Ready(BOMB, 1f, CastKind.Place, events => events.Landmine))
            with { View = FromAbove, LeavesArmourShown = true },
        Equipment(SaintsCenser, "Saint's Censer", Legendary, () => EquipmentModels.SaintsCenser, durability: 3,
            Ready(HOLY_HANDGRENADE, ThrowSpeed))
            with { LeavesArmourShown = true },
        Equipment(BubbleWard, "Bubble Ward", Epic, () => EquipmentModels.BubbleWard, durability: 4,
            Ready(BOMB, 1f, CastKind.Place, events => events.BubbleShield)),
        Equipment(HomingShield, "Homing Shield", Rare, () => EquipmentModels.HomingShield, durability: 20,
            Ready(BOMB, 1f, CastKind.Boomerang, events => events.Boomerang)),
    ];

    /// <summary>
    /// Fills in what a row leaves out: speed 1, `Throw` and no release. `Ready(SHIELD)` thus
    /// becomes `SHIELD`, 1, `Throw`, null, so `CastKind` alone does not tell a shield from a
    /// fireball, and code that reads a `Preparation` must look at the kind as well and allow for a
    /// null release. `release` is a function because the template is picked from a
    /// `PlayerAnimationEvents`, which the tables do not have. A row that keeps `Throw` but wants a
    /// release must name the argument, as Fireball does; Tread Mine gives all four by position.
    /// </summary>
    private static PlayerEquipmentSwap.Preparation Ready(
        PlayerEquipmentSwap.EquipmentType kind, float speed = 1f, CastKind cast = CastKind.Throw,
        Func<PlayerAnimationEvents, Template>? release = null) => new(kind, speed, cast, release);
}
