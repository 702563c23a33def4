/*
 * Describes the heroes who fight with magic, as figures that Heroes.Of hands out for class indices
 * 2, 4, 7, 9, 10 and 14. Each is built on its first read and then kept, so all callers get the
 * same instance. A starting helmet and armour take the place of Hat and Outfit, so whatever must
 * still identify the hero belongs in the other slots, such as Extras, HeadExtras or Cape.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

// Those who trust in something stranger.
public static partial class Heroes
{
    /// <summary>
    /// The tome is tilted about its own middle before it is moved to the back, where z is negative.
    /// Being 0.14 thick, it reaches from -0.39 to -0.25 there.
    /// </summary>
    public static Figure Mage => field ??= new()
    {
        Physique = Physique.Slim with { Hunch = 7f },
        Nose = Nose.Big,
        Hair = Hair.Long,
        Beard = Beard.Long,
        HairPaint = Locks(0xFAFAFF),
        Hat = Hats.Pointed(BlueCloth, Gold),
        Shirt = BlueCloth,
        Sleeves = Sleeves.Wide,
        Bracers = Gold,
        Trousers = BlueCloth.Darker(),
        Boots = DarkLeather,
        Outfit = Outfits.Robe(BlueCloth, Gold) + Outfits.Belt(Rope),
        Extras = new() { Torso = HeroGear.Tome.Turn(0, 0, 12).At(0, 0.24f, -0.32f) },
    };

    /// <summary>
    /// The horns are HeadExtras and not a Hat, because a helmet would replace a hat. The Viking's
    /// horns are part of his.
    /// </summary>
    public static Figure Conjurer => field ??= new()
    {
        Physique = Physique.Lanky,
        Skin = Skin.Dyed(0xD8705A),
        Head = HeadForm.Narrow,
        Eyes = Eyes.Angry,
        EyePaint = Flame,
        Ears = Ears.Pointed,
        Hair = Hair.Short,
        Beard = Beard.Goatee,
        HairPaint = Locks(0x3C3040),
        HeadExtras = Hats.Horns(Bone, 0.75f),
        Shirt = Cloth.Dyed(0x8E1E2A),
        Sleeves = Sleeves.Wide,
        Bracers = Flame.Glowing(0.5f),
        Trousers = BlackCloth,
        Boots = BlackCloth,
        Outfit = Outfits.Robe(BlackCloth, Ember.Glowing(0.4f)) + Outfits.Belt(RedCloth, Gold),
        Extras = Outfits.HighCollar(Cloth.Dyed(0xB02430)),
        Cape = Outfits.Cloak(Cloth.Dyed(0x8E1E2A), 1.2f, 0.16f),
    };

    /// <summary>
    /// The with expression changes a copy, so the other slim heroes keep their size. Nose, mouth
    /// and ears are left out, and a cloth piece in HeadExtras covers the lower face. The cape is
    /// one narrow strip, turned and shifted to the side before it is mirrored, which gives two
    /// tails.
    /// </summary>
    public static Figure Blinker => field ??= new()
    {
        Physique = Physique.Slim with { Size = 0.97f },
        Skin = Skin.Dyed(0x8A88B0),
        Head = HeadForm.Narrow,
        Eyes = Eyes.Glowing,
        EyePaint = Frost,
        Nose = Nose.None,
        Mouth = Mouth.None,
        Ears = Ears.None,
        Hat = Hats.Hood(Cloth.Dyed(0x44568A)),
        HeadExtras = Cloth.Dyed(0x28B4C0).Loft((-0.28f, 0.36f, 0.42f, 0.04f), (-0.07f, 0.5f, 0.54f, 0.01f)),
        Shirt = Cloth.Dyed(0x44568A),
        Bracers = Steel,
        Gloves = BlackCloth,
        Trousers = BlackCloth,
        Boots = Cloth.Dyed(0x6A7690).As(Surface.Stripes),
        Outfit = Outfits.Tunic(Cloth.Dyed(0x44568A), Frost) + Outfits.Belt(BlackCloth, Frost) + Outfits.Pauldrons(DarkIron),
        Extras = Outfits.Scarf(Cloth.Dyed(0x28B4C0)),
        Cape = Cloth.Dyed(0x28B4C0).Drape(0.17f, 1.1f, 2, 0.14f).Turn(12, 0, 7).At(0.09f, 0.04f, -0.06f).MirrorX(),
    };

    /// <summary>
    /// The gem on the brow counts as the Hat and goes when a helmet comes, while the earrings are
    /// HeadExtras. The orrery hangs at 0.72, far higher than other heroes' back pieces, so that its
    /// hoop stands behind the head.
    /// </summary>
    public static Figure Stargazer => field ??= new()
    {
        Physique = Physique.Slim with { Size = 0.96f, Head = 1.05f },
        Skin = DarkSkin.Lighter(0.1f),
        Head = HeadForm.Narrow,
        Eyes = Eyes.Lashed,
        EyePaint = Black.Dyed(0x5A2080),
        Mouth = Mouth.Smile,
        Hair = Hair.Bun,
        HairPaint = Locks(0xE8D8FF),
        Hat = Arcane.Gem(0.05f, 4).Turn(90, 0, 0).At(0, 0.13f, 0.26f),
        HeadExtras = Gold.Gem(0.05f, 4).At(0.28f, -0.14f, 0.02f).MirrorX(),
        Shirt = Cloth.Dyed(0xC04A9E),
        Sleeves = Sleeves.Bare,
        Bracers = Gold,
        Trousers = Cloth.Dyed(0x7A2E86),
        Boots = Brass,
        Outfit = Outfits.Robe(Cloth.Dyed(0xC04A9E), WhiteCloth) + Outfits.Belt(Gold, Arcane),
        Extras = new() { Torso = HeroGear.Orrery.At(0, 0.72f, -0.38f) },
    };

    /// <summary>
    /// Mantle and flasks are added together into one Extras outfit, which keeps both apart from the
    /// Outfit that armour replaces.
    /// </summary>
    public static Figure PlagueWitch => field ??= new()
    {
        Physique = Physique.Lanky with { Hunch = 15f, Arms = 1.12f },
        Skin = Skin.Dyed(0xBCCAAE),
        Head = HeadForm.Narrow,
        Eyes = Eyes.Angry,
        EyePaint = Venom,
        Nose = Nose.Long,
        Hair = Hair.Wild,
        HairPaint = Locks(0x6A4C8E),
        Shirt = Cloth.Dyed(0x66784A),
        Sleeves = Sleeves.Wide,
        Bracers = Venom.Glowing(0.3f).Darker(),
        Trousers = BlackCloth,
        Boots = DarkLeather,
        Outfit = Outfits.Rags(Cloth.Dyed(0x66784A), 0.68f) + Outfits.Belt(DarkLeather, Bone),
        Extras = Outfits.Mantle(Locks(0x443C58)) + new Outfit { Torso = HeroGear.Flasks.At(0, 0.12f, -0.38f) },
    };

    /// <summary>
    /// The antlers need no placing, as their points are already measured from the head. The fur on
    /// the shins is a shape of its own in ShinExtras, and no boots are set. Mantle and cloak share
    /// the leaf paint, the cloak a little darker and scaled.
    /// </summary>
    public static Figure Druid => field ??= new()
    {
        Physique = new(Size: 1.02f, Girth: 1.08f, Limbs: 1.08f, Hunch: 5f),
        Skin = TanSkin,
        Eyes = Eyes.Angry,
        EyePaint = Black.Dyed(0x4A3208),
        Hair = Hair.Wild,
        Beard = Beard.Full,
        HairPaint = Locks(0x787470),
        Hat = HeroGear.Antlers,
        HeadExtras = Frost.Glowing(0.3f).Panel(0.1f, 0.025f).At(0.12f, -0.075f, 0.246f).MirrorX(),
        Bracers = Moss,
        Trousers = Leather.Darker(0.15f),
        ShinExtras = Locks(0xA8A8A8).Lathe(6, (0.15f, -0.27f), (0.12f, -0.06f)),
        Outfit = Outfits.Rags(Cloth.Dyed(0x7A6238), 0.48f) + Outfits.Belt(Rope, Bone),
        Extras = Outfits.Mantle(Leaf),
        Cape = Outfits.Cloak(Leaf.As(Surface.Scales).Darker(0.1f), 1.05f, 0.2f),
    };
}
