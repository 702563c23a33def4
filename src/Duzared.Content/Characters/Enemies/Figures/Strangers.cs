/*
 * Composes the looks of the thief and the golem, and the flat question mark that stands for the
 * thief on the map. Each of the three is built on first access and then kept and shared. The thief
 * is a changed copy of the human, while the golem is assembled from blocks and rocks on a blank
 * figure, with Mossy greening their upper faces.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of those who belong to no stage.</summary>
public static class Strangers
{
    /// <summary>
    /// Shared by the thief's bandana and shirt.
    /// </summary>
    private static readonly Paint Night = Cloth.Dyed(0x3E4668);

    /// <summary>Masked, and bent under a sack of someone else's gold.</summary>
    public static Figure Thief => field ??= Peoples.Human with
    {
        Physique = Physique.Slim with { Size = 0.92f, Hunch = 8f },
        Eyes = Eyes.Angry,
        Nose = Nose.Long,
        Mouth = Mouth.Grin,
        Hair = Hair.None,
        Hat = Hats.Bandana(Night),
        HeadExtras = Black.Panel(0.44f, 0.15f).At(0, 0.005f, 0.242f),
        Shirt = Night,
        Trousers = BlackCloth,
        Gloves = DarkLeather,
        Outfit = Outfits.Scarf(RedCloth) + Outfits.Belt(Leather, Gold) + Outfits.Pouch(Leather) + Outfits.Baldric(Rope),
        Extras = new()
        {
            Torso = Shape.Of(
                Cloth.Dyed(0xB89A62).Lathe(7, (0.2f, 0f), (0.42f, 0.2f), (0.4f, 0.5f), (0.2f, 0.72f), (0.3f, 0.84f)).Jitter(0.025f)
                    .Shade(0.7f),
                Shape.Many(5, i => Gold.Glowing(0.5f).Cylinder(0.1f, 0.04f, 6).Turn(25, i * 72, 0)
                    .At(Shape.Vary(i) * 0.14f, 0.85f + i * 0.02f, Shape.Vary(i, 1) * 0.14f)))
                .Turn(-18, 0, 0).At(0, 0.1f, -0.48f),
        },
    };

    /// <summary>The question mark that gives the thief away on the map.</summary>
    public static Shape ThiefPin => field ??= Shape.Of(
        Flame.Tube(0.4f, 0.4f, 4, (-1.2f, 0, 2f), (-0.6f, 0, 3f), (0.7f, 0, 3f), (1.3f, 0, 2f), (0, 0, 0.8f), (0, 0, 0f)),
        Flame.Disc(0.55f).At(0, 0, -1.1f));

    /// <summary>
    /// With nose, mouth and ears set to None, the glowing eyes are the face's only feature. The
    /// chest block is 0.52 deep and centred at z -0.02, so its front lies at 0.24; the star sits at
    /// 0.272, far enough out to clear the block's jitter of 0.025.
    /// </summary>
    public static Figure Golem => field ??= new()
    {
        Physique = new(Size: 1.45f, Girth: 1.6f, Trunk: 1.45f, Arms: 1.5f, Limbs: 1.7f, Head: 0.8f, Hunch: 14f),
        Skin = Stone.Darker(0.2f),
        Head = HeadForm.Brute,
        Eyes = Eyes.Glowing,
        EyePaint = Frost,
        Nose = Nose.None,
        Mouth = Mouth.None,
        Ears = Ears.None,
        Boots = Stone.Darker(0.1f),
        Hat = Mossy(Stone.Box(0.6f, 0.16f, 0.58f, bevel: 0.05f).Jitter(0.02f)).At(0, 0.2f, 0.03f),
        ForearmExtras = [Stone.Rock(0.19f, 4).At(0, -0.14f, 0), Stone.Rock(0.2f, 7).At(0, -0.38f, 0)],
        ShinExtras = Stone.Rock(0.17f, 6).Scale(1f, 1.3f, 1f).At(0, -0.16f, 0.02f),
        Outfit = new()
        {
            Torso =
            [
                Mossy(Stone.Box(0.74f, 0.4f, 0.52f, bevel: 0.09f).Jitter(0.025f, 2).Mottle()).At(0, 0.38f, -0.02f),
                Frost.Decal(Outline.Star(4, 0.14f, 0.06f)).At(0, 0.36f, 0.272f),
                Frost.Crystal(0.06f, 0.34f, 4).Turn(-30, 0, 20).At(-0.14f, 0.5f, -0.16f).MirrorX(),
            ],
            Shoulder = Mossy(Stone.Rock(0.22f, 1)).At(0.03f, 0.02f, 0),
            Skirt = Stone.Box(0.56f, 0.22f, 0.42f, bevel: 0.06f).Jitter(0.02f).At(0, -0.08f, 0),
        },
    };

    /// <summary>
    /// Paints the faces whose normal points mostly up: a level top has Y = 1 and is painted, a wall
    /// has 0 and is not, and the limit of 0.75 falls at a slope of about 41 degrees. Faces are
    /// judged as they lie at the call, so turn a rock before passing it in, not after.
    /// </summary>
    private static Shape Mossy(Shape rock) => rock.Painted(Moss, face => face.Normal.Y > 0.75f);
}
