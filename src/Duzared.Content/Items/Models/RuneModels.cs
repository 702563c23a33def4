namespace Duzared.Content.Items;

internal static class RuneModels
{
    public static Shape Teleport => HeroGear.Bomb;
    public static Shape Blank => HeroGear.Bomb;
    public static Shape Exit => HeroGear.Bomb;
    public static Shape Rank => HeroGear.Bomb;
    public static Shape Knock => HeroGear.Bomb;
    public static Shape Invisibility => HeroGear.Bomb;
    public static Shape Light => HeroGear.Bomb;
    public static Shape Skeleton => HeroGear.Bomb;
    public static Shape Orc => HeroGear.Bomb;
    public static Shape Wraith => HeroGear.Bomb;
    public static Shape Human => HeroGear.Bomb;
    public static Shape Dwarf => HeroGear.Bomb;
    public static Shape Troll => HeroGear.Bomb;
    public static Shape Ward => HeroGear.Bomb;
    public static Shape Mercenary => HeroGear.Bomb;
    public static Shape Familiar => HeroGear.Bomb;
}
