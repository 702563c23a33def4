namespace Duzared.Content.Items;

internal static class ConsumableModels
{
    public static Shape HealthPotion => HeroGear.Bomb;
    public static Shape Wine => HeroGear.Bomb;
    public static Shape Meat => HeroGear.Bomb;
    public static Shape Fish => HeroGear.Bomb;
    public static Shape SmallPotion => HeroGear.Bomb;
    public static Shape LockPick => HeroGear.Bomb;
    public static Shape CheeseWheel => HeroGear.Bomb;
    public static Shape CheeseWedge => HeroGear.Bomb;
    public static Shape Apple => HeroGear.Bomb;
    public static Shape RottenMeat => HeroGear.Bomb;
    public static Shape RepairKit => HeroGear.Bomb;
    public static Shape Draught => HeroGear.Bomb;
    public static Shape Heart => HeroGear.Bomb;
    public static Shape StaminaElixir => HeroGear.Bomb;
    public static Shape RevivePotion => HeroGear.Bomb;
    public static Shape Beer => HeroGear.Bomb;
    public static Shape Waterskin => HeroGear.Bomb;
    public static Shape Shovel => HeroGear.Bomb;
    public static Shape Horn => HeroGear.Bomb;
    public static Shape Map => HeroGear.Bomb;
    public static Shape BoneTome => HeroGear.Bomb;
    public static Shape TrollCharm => HeroGear.Bomb;
    public static Shape Ransom => HeroGear.Bomb;
}
