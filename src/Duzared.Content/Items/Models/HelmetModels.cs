namespace Duzared.Content.Items;

internal static class HelmetModels
{
    public static Shape GasMask => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape StaminaHelmet => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape StealthHelmet => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape GoldHat => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape StubbornHelm => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape GladiatorHelmet => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape BearHelmet => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape WizardHat => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape Pumpkin => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape CultistMask => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape LeatherCap => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape WolfHead => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape FortuneHat => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape WingedHelm => Hats.Cap(Paints.Leather, Paints.Iron);
    public static Shape DruidHelm => Hats.Cap(Paints.Leather, Paints.Iron);
}
