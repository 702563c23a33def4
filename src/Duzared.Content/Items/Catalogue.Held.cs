using static Duzared.Game.State.ItemId;
using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// What the hands hold. Durability is hits, blocks or uses; the saw wears in every physics step of a cut.
public static partial class Catalogue
{
    private static ItemKind[] Weapons =>
    [
        Weapon(Longsword, "Longsword", Common, () => WeaponModels.Longsword, durability: 80),
        Weapon(FlangedMace, "Flanged Mace", Uncommon, () => WeaponModels.Mace, durability: 100),
        Weapon(ThighBone, "Thigh Bone", Common, () => WeaponModels.BoneClub, durability: 55),
        Weapon(Cutlass, "Cutlass", Uncommon, () => WeaponModels.Cutlass, durability: 90),
        Weapon(Shiv, "Shiv", Common, () => WeaponModels.Shiv, durability: 45),
        Weapon(BrokenSword, "Broken Sword", Common, () => WeaponModels.BrokenSword, durability: 35) with { Price = 15 },
        Weapon(Kingsfall, "Kingsfall", Legendary, () => WeaponModels.EpicBlade, durability: 220),
        Weapon(KnottedClub, "Knotted Club", Common, () => WeaponModels.Club, durability: 65),
        Weapon(Dagger, "Dagger", Uncommon, () => WeaponModels.Dagger, durability: 85),
        Weapon(ThanesHammer, "Thane's Hammer", Epic, () => WeaponModels.OrnateHammer, durability: 160),
        Weapon(Greatsword, "Greatsword", Rare, () => WeaponModels.Greatsword, durability: 130),
        Weapon(BoarSpear, "Boar Spear", Uncommon, () => WeaponModels.Spear, durability: 90),
        Weapon(Cinderbrand, "Cinderbrand", Epic, () => WeaponModels.FireSword, durability: 150),
        Weapon(Doormaker, "Doormaker", Rare, () => WeaponModels.Sledge, durability: 140),
        Weapon(IronSkillet, "Iron Skillet", Uncommon, () => WeaponModels.Pan, durability: 110),
        Weapon(Leech, "Leech", Rare, () => WeaponModels.LeechSword, durability: 100),
        Weapon(KnuckleOfKings, "Knuckle of Kings", Epic, () => WeaponModels.Gauntlet, durability: 170) with { View = Angled },
        Weapon(Rapier, "Rapier", Rare, () => WeaponModels.Rapier, durability: 110),
        Weapon(WizardsStaff, "Wizard's Staff", Uncommon, () => WeaponModels.WizardStaff, durability: 90),
        Weapon(StaffOfRime, "Staff of Rime", Epic, () => WeaponModels.IceStaff, durability: 70),
        Weapon(ClockworkSaw, "Clockwork Saw", Epic, () => WeaponModels.Chainsaw, durability: 900),
        Weapon(Halberd, "Halberd", Epic, () => WeaponModels.Halberd, durability: 160),
        Weapon(BatteringShield, "Battering Shield", Rare, () => WeaponModels.RammingShield, durability: 120) with { View = Overhead },
        Weapon(DawnShard, "Dawn Shard", Legendary, () => WeaponModels.LightSword, durability: 190),
        Weapon(StaffOfRubble, "Staff of Rubble", Epic, () => WeaponModels.StoneStaff, durability: 70),
        Weapon(StaffOfBlight, "Staff of Blight", Rare, () => WeaponModels.PoisonStaff, durability: 65),
        Weapon(StaffOfThorns, "Staff of Thorns", Epic, () => WeaponModels.JungleStaff, durability: 70),
        Weapon(HuntingBow, "Hunting Bow", Rare, () => WeaponModels.Bow, durability: 80),
        Weapon(OldTrusty, "Old Trusty", Common, () => WeaponModels.OldTrusty, durability: 70) with { ForGems = false },
        Weapon(GoblinsRegret, "Goblin's Regret", Rare, () => WeaponModels.GoblinBane, durability: 130),
        Weapon(ButchersFriend, "Butcher's Friend", Rare, () => WeaponModels.Cleaver, durability: 110),
        Weapon(RedHarvest, "Red Harvest", Legendary, () => WeaponModels.Scythe, durability: 180),
        Weapon(FallingPetal, "Falling Petal", Legendary, () => WeaponModels.Katana, durability: 180),
    ];

    private static ItemKind[] LeftHandItems =>
    [
        Equipment(BrokenShield, "Broken Shield", Common, () => EquipmentModels.BrokenShield, durability: 10, armour: 4) with { Price = 15 },
        Equipment(Buckler, "Buckler", Common, () => EquipmentModels.Buckler, durability: 22, armour: 7),
        Equipment(KnightsShield, "Knight's Shield", Uncommon, () => EquipmentModels.HeaterShield, durability: 36, armour: 12),
        Equipment(TowerShield, "Tower Shield", Epic, () => EquipmentModels.TowerShield, durability: 60, armour: 22),
        Equipment(ThrowingRocks, "Throwing Rocks", Common, () => EquipmentModels.Rock, durability: 5) with { Count = 5, ForGems = false },
        Equipment(SmokeBomb, "Smoke Bomb", Uncommon, () => EquipmentModels.SmokeBomb, durability: 4) with { ForGems = false },
        Equipment(FireWhirl, "Fire Whirl", Epic, () => EquipmentModels.Whirlwind, durability: 8),
        Equipment(Fireball, "Fireball", Uncommon, () => EquipmentModels.Fireball, durability: 15),
        Equipment(Musket, "Musket", Rare, () => EquipmentModels.Musket, durability: 14) with { View = Sideways },
        Equipment(StubbyBlaster, "Stubby Blaster", Uncommon, () => EquipmentModels.Blunderbuss, durability: 8)
            with { View = Sideways, ForGems = false },
        Equipment(HopperMusket, "Hopper Musket", Epic, () => EquipmentModels.Repeater, durability: 30) with { View = Sideways },
        Equipment(PipeOrgan, "Pipe Organ", Legendary, () => EquipmentModels.PipeGun, durability: 60) with { View = Sideways },
        Equipment(Bomb, "Bomb", Uncommon, () => EquipmentModels.Bomb, durability: 5),
        Equipment(FireWall, "Fire Wall", Rare, () => EquipmentModels.WallSpell, durability: 8),
        Equipment(FrostBall, "Frost Ball", Rare, () => EquipmentModels.FrostBall, durability: 12),
        Equipment(DragonsBreath, "Dragon's Breath", Rare, () => EquipmentModels.FlameThrower, durability: 10),
        Equipment(MendingLight, "Mending Light", Epic, () => EquipmentModels.HealSpell, durability: 6),
        Equipment(TreadMine, "Tread Mine", Rare, () => EquipmentModels.LandMine, durability: 5)
            with { View = FromAbove, LeavesArmourShown = true },
        Equipment(SaintsCenser, "Saint's Censer", Legendary, () => EquipmentModels.HolyBomb, durability: 3) with { LeavesArmourShown = true },
        Equipment(BubbleWard, "Bubble Ward", Epic, () => EquipmentModels.Bubble, durability: 4),
        Equipment(HomingShield, "Homing Shield", Rare, () => EquipmentModels.Boomerang, durability: 20),
    ];
}
