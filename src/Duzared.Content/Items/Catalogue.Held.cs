using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// What the hands hold. Durability is hits, blocks or uses; the saw wears in every physics step of a cut.
public static partial class Catalogue
{
    private static ItemSpec[] Weapons =>
    [
        Weapon(41, "Longsword", Common, () => WeaponModels.Longsword, durability: 80),
        Weapon(42, "Flanged Mace", Uncommon, () => WeaponModels.Mace, durability: 100),
        Weapon(43, "Thigh Bone", Common, () => WeaponModels.BoneClub, durability: 55),
        Weapon(44, "Cutlass", Uncommon, () => WeaponModels.Cutlass, durability: 90),
        Weapon(45, "Shiv", Common, () => WeaponModels.Shiv, durability: 45),
        Weapon(46, "Broken Sword", Common, () => WeaponModels.BrokenSword, durability: 35) with { Price = 15 },
        Weapon(47, "Kingsfall", Legendary, () => WeaponModels.EpicBlade, durability: 220),
        Weapon(48, "Knotted Club", Common, () => WeaponModels.Club, durability: 65),
        Weapon(49, "Dagger", Uncommon, () => WeaponModels.Dagger, durability: 85),
        Weapon(50, "Thane's Hammer", Epic, () => WeaponModels.OrnateHammer, durability: 160),
        Weapon(51, "Greatsword", Rare, () => WeaponModels.Greatsword, durability: 130),
        Weapon(52, "Boar Spear", Uncommon, () => WeaponModels.Spear, durability: 90),
        Weapon(53, "Cinderbrand", Epic, () => WeaponModels.FireSword, durability: 150),
        Weapon(54, "Doormaker", Rare, () => WeaponModels.Sledge, durability: 140),
        Weapon(55, "Iron Skillet", Uncommon, () => WeaponModels.Pan, durability: 110),
        Weapon(56, "Leech", Rare, () => WeaponModels.LeechSword, durability: 100),
        Weapon(57, "Knuckle of Kings", Epic, () => WeaponModels.Gauntlet, durability: 170) with { View = Angled },
        Weapon(58, "Rapier", Rare, () => WeaponModels.Rapier, durability: 110),
        Weapon(59, "Wizard's Staff", Uncommon, () => WeaponModels.WizardStaff, durability: 90),
        Weapon(60, "Staff of Rime", Epic, () => WeaponModels.IceStaff, durability: 70),
        Weapon(61, "Clockwork Saw", Epic, () => WeaponModels.Chainsaw, durability: 900),
        Weapon(62, "Halberd", Epic, () => WeaponModels.Halberd, durability: 160),
        Weapon(63, "Battering Shield", Rare, () => WeaponModels.RammingShield, durability: 120) with { View = Overhead },
        Weapon(64, "Dawn Shard", Legendary, () => WeaponModels.LightSword, durability: 190),
        Weapon(65, "Staff of Rubble", Epic, () => WeaponModels.StoneStaff, durability: 70),
        Weapon(66, "Staff of Blight", Rare, () => WeaponModels.PoisonStaff, durability: 65),
        Weapon(67, "Staff of Thorns", Epic, () => WeaponModels.JungleStaff, durability: 70),
        Weapon(68, "Hunting Bow", Rare, () => WeaponModels.Bow, durability: 80),
        Weapon(69, "Old Trusty", Common, () => WeaponModels.OldTrusty, durability: 70),
        Weapon(400, "Goblin's Regret", Rare, () => WeaponModels.GoblinBane, durability: 130),
        Weapon(401, "Butcher's Friend", Rare, () => WeaponModels.Cleaver, durability: 110),
        Weapon(402, "Red Harvest", Legendary, () => WeaponModels.Scythe, durability: 180),
        Weapon(403, "Falling Petal", Legendary, () => WeaponModels.Katana, durability: 180),
    ];

    private static ItemSpec[] LeftHandItems =>
    [
        Equipment(100, "Broken Shield", Common, () => EquipmentModels.BrokenShield, durability: 10, armour: 4) with { Price = 15 },
        Equipment(101, "Buckler", Common, () => EquipmentModels.Buckler, durability: 22, armour: 7),
        Equipment(102, "Knight's Shield", Uncommon, () => EquipmentModels.HeaterShield, durability: 36, armour: 12),
        Equipment(103, "Tower Shield", Epic, () => EquipmentModels.TowerShield, durability: 60, armour: 22),
        Equipment(106, "Throwing Rocks", Common, () => EquipmentModels.Rock, durability: 5) with { Count = 5 },
        Equipment(107, "Smoke Bomb", Uncommon, () => EquipmentModels.SmokeBomb, durability: 4),
        Equipment(109, "Fire Whirl", Epic, () => EquipmentModels.Whirlwind, durability: 8),
        Equipment(110, "Fireball", Uncommon, () => EquipmentModels.Fireball, durability: 15),
        Equipment(111, "Musket", Rare, () => EquipmentModels.Musket, durability: 14) with { View = Sideways },
        Equipment(112, "Stubby Blaster", Uncommon, () => EquipmentModels.Blunderbuss, durability: 8) with { View = Sideways },
        Equipment(113, "Hopper Musket", Epic, () => EquipmentModels.Repeater, durability: 30) with { View = Sideways },
        Equipment(114, "Pipe Organ", Legendary, () => EquipmentModels.PipeGun, durability: 60) with { View = Sideways },
        Equipment(115, "Bomb", Uncommon, () => EquipmentModels.Bomb, durability: 5),
        Equipment(116, "Fire Wall", Rare, () => EquipmentModels.WallSpell, durability: 8),
        Equipment(117, "Frost Ball", Rare, () => EquipmentModels.FrostBall, durability: 12),
        Equipment(118, "Dragon's Breath", Rare, () => EquipmentModels.FlameThrower, durability: 10),
        Equipment(119, "Mending Light", Epic, () => EquipmentModels.HealSpell, durability: 6),
        Equipment(120, "Tread Mine", Rare, () => EquipmentModels.LandMine, durability: 5) with { View = FromAbove },
        Equipment(121, "Saint's Censer", Legendary, () => EquipmentModels.HolyBomb, durability: 3),
        Equipment(500, "Bubble Ward", Epic, () => EquipmentModels.Bubble, durability: 4),
        Equipment(501, "Homing Shield", Rare, () => EquipmentModels.Boomerang, durability: 20),
    ];
}
