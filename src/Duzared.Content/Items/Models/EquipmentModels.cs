namespace Duzared.Content.Items;

internal static class EquipmentModels
{
    public static Shape BrokenShield => HeroGear.Bomb;
    public static Shape Buckler => HeroGear.Bomb;
    public static Shape HeaterShield => HeroGear.Bomb;
    public static Shape TowerShield => HeroGear.Bomb;
    public static Shape Rock => HeroGear.Bomb;
    public static Shape SmokeBomb => HeroGear.Bomb;
    public static Shape Whirlwind => HeroGear.Bomb;
    public static Shape Fireball => HeroGear.Bomb;
    public static Shape Musket => HeroGear.Bomb;
    public static Shape Blunderbuss => HeroGear.Bomb;
    public static Shape Repeater => HeroGear.Bomb;
    public static Shape PipeGun => HeroGear.Bomb;
    public static Shape Bomb => HeroGear.Bomb;
    public static Shape WallSpell => HeroGear.Bomb;
    public static Shape FrostBall => HeroGear.Bomb;
    public static Shape FlameThrower => HeroGear.Bomb;
    public static Shape HealSpell => HeroGear.Bomb;
    public static Shape LandMine => HeroGear.Bomb;
    public static Shape HolyBomb => HeroGear.Bomb;
    public static Shape Bubble => HeroGear.Bomb;
    public static Shape Boomerang => HeroGear.Bomb;
}
