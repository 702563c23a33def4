using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The five merchants and the blacksmith. Every merchant carries something that heals.</summary>
public static class Traders
{
    /// <summary>In the order that floor saves count them.</summary>
    public static IReadOnlyList<TraderKind> All => field ??= [Grocer, Apothecary, RuneCarver, PowderSeller, CurioDealer, Blacksmith];

    private static TraderKind Grocer => new(
        nameof(Grocer),
        Peoples.Human with
        {
            Physique = Physique.Stout,
            Eyes = Eyes.Lashed,
            Mouth = Mouth.Smile,
            Hair = Hair.Braids,
            HairPaint = Fur.Dyed(0xE0A848),
            Sleeves = Sleeves.Short,
            Outfit = Outfits.Robe(Cloth.Dyed(0xC8582E), Cloth) + Outfits.Apron(WhiteCloth),
        },
        () => Stalls.Booth(RedCloth, WhiteCloth, 6, 8, 2, 15),
        [0, 1, 2, 2, 3, 3, 4, 5, 6, 6, 7, 8, 15, 16]);

    private static TraderKind Apothecary => new(
        nameof(Apothecary),
        Peoples.Human with
        {
            Physique = Physique.Slim with { Size = 0.95f, Hunch = 10f },
            Skin = DarkSkin,
            Mouth = Mouth.Smile,
            Hair = Hair.Wild,
            Beard = Beard.Goatee,
            HairPaint = Fur.Dyed(0xF0F0F0),
            HeadExtras = Gold.Torus(0.085f, 0.016f, 6).Turn(90, 0, 0).At(0.115f, 0, 0.27f).MirrorX(),
            Shirt = Cloth.Dyed(0x2E9A7A),
            Sleeves = Sleeves.Wide,
            Outfit = Outfits.Robe(Cloth.Dyed(0x2E9A7A), Cloth) + Outfits.Belt(Leather) + Outfits.Pouch(Leather),
        },
        () => Stalls.Booth(GreenCloth, Cloth, 0, 14, 11, 13),
        [0, 0, 0, 3, 4, 4, 11, 12, 13, 14, 16, 70, 119]);

    private static TraderKind RuneCarver => new(
        nameof(RuneCarver),
        Peoples.Human with
        {
            Physique = Physique.Lanky,
            Skin = Skin.Dyed(0xB8B0D8),
            Head = HeadForm.Narrow,
            Eyes = Eyes.Sleepy,
            Beard = Beard.Long,
            HairPaint = Fur.Dyed(0xD0D8F0),
            Hair = Hair.None,
            Hat = Hats.Hood(PurpleCloth),
            Shirt = PurpleCloth,
            Sleeves = Sleeves.Wide,
            Outfit = Outfits.Robe(PurpleCloth, Gold) + Outfits.Belt(Rope, Frost),
        },
        () => Stalls.Booth(PurpleCloth, Cloth.Dyed(0xE8C060), 20, 26, 302, 305),
        [0, 4, 7, 20, 22, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 110, 116, 117, 300, 301, 302, 305]);

    private static TraderKind PowderSeller => new(
        nameof(PowderSeller),
        Peoples.Human with
        {
            Physique = Physique.Dwarf,
            Skin = TanSkin,
            Nose = Nose.Big,
            Eyes = Eyes.Patched,
            Mouth = Mouth.Grin,
            Hair = Hair.Spiky,
            Beard = Beard.Whiskers,
            HairPaint = Fur.Dyed(0xE8682A),
            Hat = HeroGear.Goggles,
            Gloves = DarkLeather,
            Outfit = Outfits.Coat(Cloth.Dyed(0xD8A030), DarkLeather) + Outfits.Belt(DarkLeather, Iron),
        },
        () => Stalls.Booth(Cloth.Dyed(0xE8962A), BlackCloth, 115, 107, 120, 121),
        [0, 2, 4, 5, 5, 10, 106, 107, 111, 112, 113, 114, 115, 115, 118, 120, 121]);

    private static TraderKind CurioDealer => new(
        nameof(CurioDealer),
        Peoples.Human with
        {
            Skin = TanSkin.Darker(0.1f),
            Mouth = Mouth.Grin,
            Hair = Hair.Long,
            Beard = Beard.Moustache,
            HairPaint = Fur.Dyed(0x282028),
            Hat = Hats.Cap(Cloth.Dyed(0x2A8CC8), Gold)
                + RedCloth.Curve(0.07f, 0.01f, (0.1f, 0.22f, 0.28f), (0.2f, 0.56f, 0.1f), (0.26f, 0.6f, -0.25f)),
            Shirt = WhiteCloth,
            Bracers = Gold,
            Outfit = Outfits.Coat(Cloth.Dyed(0x2A8CC8), Gold) + Outfits.Belt(RedCloth, Gold),
            Extras = Outfits.Mantle(Fur.Dyed(0xE8D8B8)),
        },
        () => Stalls.Booth(BlueCloth, WhiteCloth, 73, 303, 304, 78),
        [0, 4, 5, 6, 10, 71, 72, 73, 77, 82, 109, 124, 128, 129, 200, 303, 304, 306, 307, 500, 501]);

    private static TraderKind Blacksmith => new(
        nameof(Blacksmith),
        Peoples.Human with
        {
            Physique = Physique.Burly,
            Skin = TanSkin,
            Head = HeadForm.Brute,
            Nose = Nose.Flat,
            Hair = Hair.None,
            Beard = Beard.Full,
            HairPaint = Fur.Dyed(0x8A8A90),
            Hat = Hats.Band(RedCloth),
            Shirt = null,
            Gloves = DarkLeather,
            Outfit = Outfits.Apron(Leather) + Outfits.Belt(DarkLeather, Steel) + new Outfit { Torso = HeroGear.Braces(Leather) },
        },
        Stalls.Smithy,
        [10, 10, 10, 41, 41, 42, 44, 49, 50, 51, 52, 54, 58, 62, 68, 74, 75, 80, 83, 101, 102, 103, 123, 123, 125, 126, 130, 133, 400,
            403])
    {
        Type = Trader.TraderType.BLACKSMITH,
    };
}
