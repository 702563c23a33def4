/*
 * Describes the heroes who fight with weapons and tools, as figures that Heroes.Of hands out for
 * class indices 0, 1, 3, 5, 6, 8, 11, 12 and 13. Each is built on its first read and kept in the
 * property's own field, so later reads return the same instance. Properties that an initializer
 * leaves out keep the defaults of Figure. Outfits and shapes are combined with +, and back pieces
 * go into Extras so that they do not depend on the Outfit, which a starting armour replaces.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

// Those who trust in steel.
public static partial class Heroes
{
    /// <summary>
    /// Heroes.Of also returns this figure for any index out of range, so a change here shows on
    /// those heroes too. Skin, physique and eyes are left at their defaults.
    /// </summary>
    public static Figure Adventurer => field ??= new()
    {
        Hair = Hair.Tousled,
        HairPaint = Locks(0x8A4E24),
        EyePaint = Black.Dyed(0x24406E),
        Mouth = Mouth.Smile,
        Shirt = Cloth,
        Bracers = Leather,
        Trousers = Cloth.Dyed(0x4E4A58),
        Boots = Leather,
        Outfit = Outfits.Tunic(BlueCloth, Brass) + Outfits.Belt(DarkLeather) + Outfits.Baldric(Leather) + Outfits.Pouch(Leather),
        Extras = Outfits.Scarf(RedCloth),
        Cape = Outfits.Cloak(RedCloth, 0.72f),
    };

    /// <summary>
    /// The feather is added to the tricorn and so disappears with it under a helmet. The earring is
    /// not mirrored, which leaves it on one ear. Negative x puts the parrot on the left shoulder.
    /// </summary>
    public static Figure Pirate => field ??= new()
    {
        Skin = TanSkin,
        Eyes = Eyes.Patched,
        Mouth = Mouth.Grin,
        Hair = Hair.Long,
        Beard = Beard.Goatee,
        HairPaint = Locks(0x4A3028),
        Hat = Hats.Tricorn(BlackCloth.Lighter(0.3f), Gold)
            + WhiteCloth.Curve(0.06f, 0.01f, (0.18f, 0.34f, 0.05f), (0.28f, 0.58f, -0.1f), (0.3f, 0.56f, -0.42f)),
        HeadExtras = Gold.Torus(0.05f, 0.014f, 5).Turn(90, 0, 0).At(0.3f, -0.13f, 0.03f),
        Shirt = WhiteCloth,
        Bracers = RedCloth,
        Trousers = WhiteCloth.As(Surface.Stripes),
        Boots = BlackCloth.As(Surface.Leather),
        Outfit = Outfits.Coat(RedCloth.Darker(0.15f), Gold) + Outfits.Belt(BlackCloth, Gold),
        Extras = new() { Torso = HeroGear.Parrot.At(-0.44f, 0.56f, -0.04f) },
    };

    /// <summary>
    /// The paunch repeats the dye of Skin, and the two must be changed together or the belly will
    /// not match the face. The keg is turned by 80 degrees to lie almost level across the back;
    /// with a radius of 0.23 around z -0.42 its near side comes to -0.19.
    /// </summary>
    public static Figure Drunk => field ??= new()
    {
        Physique = Physique.Stout with { Hunch = 5f },
        Skin = Skin.Dyed(0xF0A688),
        Eyes = Eyes.Sleepy,
        Nose = Nose.Big,
        Mouth = Mouth.Grin,
        Hair = Hair.Fringe,
        Beard = Beard.Whiskers,
        HairPaint = Locks(0xB5703A),
        HeadExtras = Skin.Dyed(0xE0564A).Ball(0.075f, 6).At(0, -0.06f, 0.31f),
        Shirt = Cloth.Dyed(0xD8C690),
        Sleeves = Sleeves.Short,
        Trousers = Cloth.Dyed(0x7E8A48).As(Surface.Plaid),
        Outfit = Outfits.Vest(Cloth.Dyed(0x7A3548)) + Outfits.Paunch(Skin.Dyed(0xF0A688)) + Outfits.Belt(Rope, Rope),
        Extras = new() { Torso = HeroGear.Keg(Oak).Turn(0, 0, 80).At(0, 0.3f, -0.42f) },
    };

    /// <summary>
    /// The cloak is stretched by 1.15 in width alone, so its length stays as given.
    /// </summary>
    public static Figure Lord => field ??= new()
    {
        Physique = new(Size: 1.04f, Girth: 1.06f, Trunk: 1.04f, Head: 0.96f),
        Eyes = Eyes.Sleepy,
        Hair = Hair.Long,
        Beard = Beard.Moustache,
        HairPaint = Locks(0x4A2C22),
        Hat = Hats.Crown(Gold, Ember.Dyed(0xE02848)),
        Shirt = PurpleCloth,
        Bracers = Gold,
        Gloves = WhiteCloth,
        Trousers = PurpleCloth.Darker(),
        Boots = Iron,
        Outfit = Outfits.Breastplate(Iron.Lighter(), Gold) + Outfits.Belt(PurpleCloth, Gold),
        Extras = Outfits.Mantle(Locks(0xFFFFFF)),
        Cape = Outfits.Cloak(PurpleCloth, 1.22f).Scale(1.15f, 1f, 1f),
    };

    /// <summary>
    /// The braces belong to the Outfit and give way to armour, while the firewood in Extras stays.
    /// The braces are not moved, since their points already lie on the chest and back. HairPaint is
    /// needed for the beard even though no hair is chosen.
    /// </summary>
    public static Figure Woodcutter => field ??= new()
    {
        Physique = Physique.Burly,
        Head = HeadForm.Brute,
        Eyes = Eyes.Angry,
        Nose = Nose.Flat,
        Beard = Beard.Full,
        HairPaint = Locks(0x3E2A20),
        Hat = Hats.Cap(Cloth.Dyed(0xE08A2A), Cloth.Dyed(0xB5651C)) + Cloth.Ball(0.08f, 6).At(0, 0.42f, 0),
        Shirt = RedCloth.Lighter().As(Surface.Plaid),
        Sleeves = Sleeves.Short,
        Gloves = Leather.Dyed(0xD0A040),
        Trousers = BlueCloth.Darker(0.2f),
        Boots = DarkLeather,
        Outfit = Outfits.Belt(DarkLeather, Steel) + new Outfit { Torso = HeroGear.Braces(DarkLeather) },
        Extras = new() { Torso = HeroGear.Firewood.At(0, 0.3f, -0.34f) },
    };

    /// <summary>
    /// The quiver is leaned before it is moved. In the other order the turn would also swing its
    /// position about the torso's origin, some 0.14 to the side at this height.
    /// </summary>
    public static Figure Archer => field ??= new()
    {
        Physique = Physique.Slim,
        Head = HeadForm.Narrow,
        Eyes = Eyes.Lashed,
        EyePaint = Black.Dyed(0x1E6A3A),
        Ears = Ears.Pointed,
        Mouth = Mouth.Smile,
        Hair = Hair.Ponytail,
        HairPaint = Locks(0xE0662A),
        Shirt = GreenCloth.Lighter(),
        Sleeves = Sleeves.Short,
        Bracers = DarkLeather,
        Trousers = Cloth.Dyed(0x3E5236),
        Boots = Leather.Lighter(),
        Outfit = Outfits.Tunic(GreenCloth, Leather) + Outfits.Belt(Leather) + Outfits.Baldric(DarkLeather),
        Extras = Outfits.Scarf(GreenCloth.Darker()) + new Outfit { Torso = HeroGear.Quiver.Turn(0, 0, -28).At(0.04f, 0.3f, -0.33f) },
    };

    /// <summary>
    /// The hat's profile starts at 0.15 above the head's origin, narrows slightly, swells to 0.4
    /// and closes in at the top. It is tilted last, so it leans about the head's origin and not
    /// about its own brim.
    /// </summary>
    public static Figure Chef => field ??= new()
    {
        Physique = Physique.Stout with { Size = 0.97f, Girth = 1.32f },
        Skin = DarkSkin,
        Nose = Nose.Flat,
        Mouth = Mouth.Smile,
        Beard = Beard.Moustache,
        HairPaint = Locks(0x201C20),
        Hat = WhiteCloth.Lathe(8, (0.3f, 0.15f), (0.28f, 0.42f), (0.4f, 0.52f), (0.36f, 0.66f), (0.15f, 0.72f)).Mottle(0.05f)
            .Turn(-8, 0, 0),
        Shirt = WhiteCloth,
        Bracers = WhiteCloth,
        Trousers = Cloth.Dyed(0x9AA4B8).As(Surface.Plaid),
        Boots = BlackCloth,
        Outfit = Outfits.Paunch(WhiteCloth) + Outfits.Apron(Cloth) + Outfits.Belt(RedCloth, RedCloth),
        Extras = Outfits.Scarf(RedCloth) + new Outfit { Torso = HeroGear.Cookware.At(0, 0.26f, -0.28f) },
    };

    /// <summary>
    /// Helm and horns form one Hat, so a helmet replaces both at once. The blue band goes into the
    /// Shoulder slot and lies 0.17 to 0.24 below that slot's origin.
    /// </summary>
    public static Figure Viking => field ??= new()
    {
        Physique = Physique.Burly with { Size = 1.05f, Girth = 1.26f, Limbs = 1.3f },
        Eyes = Eyes.Angry,
        EyePaint = Black.Dyed(0x2A62A8),
        Nose = Nose.Big,
        Beard = Beard.Braided,
        HairPaint = Locks(0xF0A840),
        Hat = Hats.Helm(Iron, Brass) + Hats.Horns(Bone),
        Bracers = Iron,
        Trousers = Cloth.Dyed(0x4A8090).As(Surface.Stripes),
        Boots = Locks(0xB8AC98),
        Outfit = Outfits.Loincloth(Fur) + Outfits.Belt(DarkLeather, Gold) + Outfits.Baldric(DarkLeather),
        Extras = Outfits.Mantle(Locks(0x80705E)) + new Outfit { Shoulder = BlueCloth.Shell(6, (0.104f, -0.24f), (0.112f, -0.17f)) },
    };

    /// <summary>
    /// Rockets and bomb go into different slots, Torso and Skirt, each with offsets from its own
    /// origin. The bomb sits to the left at the hip; its fuse rises 0.2 above its middle and so
    /// ends at 0.08. The goggles take the place of a hat and already carry their offsets.
    /// </summary>
    public static Figure Sapper => field ??= new()
    {
        Physique = new(Size: 0.86f, Girth: 1.12f, Trunk: 1.05f, Arms: 1.08f, Limbs: 1.12f, Head: 1.2f),
        Skin = TanSkin.Lighter(0.08f),
        Mouth = Mouth.Grin,
        Hair = Hair.Spiky,
        Beard = Beard.Stubble,
        HairPaint = Locks(0x4A4644),
        Hat = HeroGear.Goggles,
        Shirt = Cloth.Dyed(0xE8862A),
        Sleeves = Sleeves.Short,
        Bracers = DarkLeather,
        Gloves = DarkLeather,
        Trousers = Cloth.Dyed(0x5A5448),
        Boots = DarkIron,
        Outfit = Outfits.Apron(DarkLeather) + Outfits.Belt(Leather, Iron) + Outfits.Pouch(Leather),
        Extras = new() { Torso = HeroGear.Rockets.At(0, 0.1f, -0.33f), Skirt = HeroGear.Bomb.At(-0.37f, -0.12f, 0.04f) },
    };
}
