using static Duzared.Game.State.ItemId;
using static Duzared.Game.Player.PlayerEquipmentSwap.EquipmentType;
using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// What the hands hold. Durability is hits, blocks or uses; the saw wears in every physics step of a cut.
public static partial class Catalogue
{
    private const float ThrowSpeed = 1.75f;

    private static ItemRow[] Weapons =>
    [
        Weapon(Longsword, "Longsword", Common, () => WeaponModels.Longsword, durability: 80),
        Weapon(FlangedMace, "Flanged Mace", Uncommon, () => WeaponModels.FlangedMace, durability: 100),
        Weapon(ThighBone, "Thigh Bone", Common, () => WeaponModels.ThighBone, durability: 55),
        Weapon(Cutlass, "Cutlass", Uncommon, () => WeaponModels.Cutlass, durability: 90),
        Weapon(Shiv, "Shiv", Common, () => WeaponModels.Shiv, durability: 45),
        Weapon(BrokenSword, "Broken Sword", Common, () => WeaponModels.BrokenSword, durability: 35) with { Price = 15 },
        Weapon(Kingsfall, "Kingsfall", Legendary, () => WeaponModels.Kingsfall, durability: 220),
        Weapon(KnottedClub, "Knotted Club", Common, () => WeaponModels.KnottedClub, durability: 65),
        Weapon(Dagger, "Dagger", Uncommon, () => WeaponModels.Dagger, durability: 85),
        Weapon(ThanesHammer, "Thane's Hammer", Epic, () => WeaponModels.ThanesHammer, durability: 160),
        Weapon(Greatsword, "Greatsword", Rare, () => WeaponModels.Greatsword, durability: 130),
        Weapon(BoarSpear, "Boar Spear", Uncommon, () => WeaponModels.BoarSpear, durability: 90),
        Weapon(Cinderbrand, "Cinderbrand", Epic, () => WeaponModels.Cinderbrand, durability: 150),
        Weapon(Doormaker, "Doormaker", Rare, () => WeaponModels.Doormaker, durability: 140),
        Weapon(IronSkillet, "Iron Skillet", Uncommon, () => WeaponModels.IronSkillet, durability: 110),
        Weapon(Leech, "Leech", Rare, () => WeaponModels.Leech, durability: 100),
        Weapon(KnuckleOfKings, "Knuckle of Kings", Epic, () => WeaponModels.KnuckleOfKings, durability: 170) with { View = Angled },
        Weapon(Rapier, "Rapier", Rare, () => WeaponModels.Rapier, durability: 110),
        Weapon(WizardsStaff, "Wizard's Staff", Uncommon, () => WeaponModels.WizardsStaff, durability: 90),
        Weapon(StaffOfRime, "Staff of Rime", Epic, () => WeaponModels.StaffOfRime, durability: 70),
        Weapon(ClockworkSaw, "Clockwork Saw", Epic, () => WeaponModels.ClockworkSaw, durability: 900),
        Weapon(Halberd, "Halberd", Epic, () => WeaponModels.Halberd, durability: 160),
        Weapon(BatteringShield, "Battering Shield", Rare, () => WeaponModels.BatteringShield, durability: 120) with { View = Overhead },
        Weapon(DawnShard, "Dawn Shard", Legendary, () => WeaponModels.DawnShard, durability: 190),
        Weapon(StaffOfRubble, "Staff of Rubble", Epic, () => WeaponModels.StaffOfRubble, durability: 70),
        Weapon(StaffOfBlight, "Staff of Blight", Rare, () => WeaponModels.StaffOfBlight, durability: 65),
        Weapon(StaffOfThorns, "Staff of Thorns", Epic, () => WeaponModels.StaffOfThorns, durability: 70),
        Weapon(HuntingBow, "Hunting Bow", Rare, () => WeaponModels.HuntingBow, durability: 80),
        Weapon(OldTrusty, "Old Trusty", Common, () => WeaponModels.OldTrusty, durability: 70) with { ForGems = false },
        Weapon(GoblinsRegret, "Goblin's Regret", Rare, () => WeaponModels.GoblinsRegret, durability: 130),
        Weapon(ButchersFriend, "Butcher's Friend", Rare, () => WeaponModels.ButchersFriend, durability: 110),
        Weapon(RedHarvest, "Red Harvest", Legendary, () => WeaponModels.RedHarvest, durability: 180),
        Weapon(FallingPetal, "Falling Petal", Legendary, () => WeaponModels.FallingPetal, durability: 180),
    ];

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
            with { Count = 5, ForGems = false },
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

    private static PlayerEquipmentSwap.Preparation Ready(
        PlayerEquipmentSwap.EquipmentType kind, float speed = 1f, CastKind cast = CastKind.Throw,
        Func<PlayerAnimationEvents, Template>? release = null) => new(kind, speed, cast, release);
}
