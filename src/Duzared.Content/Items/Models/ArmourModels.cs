namespace Duzared.Content.Items;

internal static class ArmourModels
{
    public static Outfit Barbarian => Outfits.Tunic(Paints.Leather);
    public static Outfit Light => Outfits.Tunic(Paints.Leather);
    public static Outfit HandsomeShirt => Outfits.Tunic(Paints.Leather);
    public static Outfit Ornate => Outfits.Tunic(Paints.Leather);
    public static Outfit Gladiator => Outfits.Tunic(Paints.Leather);
    public static Outfit ApprenticeRobes => Outfits.Tunic(Paints.Leather);
    public static Outfit AdeptRobes => Outfits.Tunic(Paints.Leather);
    public static Outfit MasterRobes => Outfits.Tunic(Paints.Leather);
    public static Outfit Lion => Outfits.Tunic(Paints.Leather);
    public static Outfit Chef => Outfits.Tunic(Paints.Leather);
    public static Outfit Shock => Outfits.Tunic(Paints.Leather);
    public static Outfit SpikeProof => Outfits.Tunic(Paints.Leather);
    public static Outfit Bones => Outfits.Tunic(Paints.Leather);
    public static Outfit Celt => Outfits.Tunic(Paints.Leather);
}
