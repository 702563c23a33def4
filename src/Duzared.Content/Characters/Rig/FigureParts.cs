/*
 * Turns a figure's paints and flags into the pieces its rig is made of. Head and Hairdo are built
 * with the object; the rest are built on first use and kept, so later readers get the same shape.
 * Clothing is layered by adding: the body, then the extras, then the outfit. A garment without a
 * paint falls back to skin, and a bony figure shows bone only where no garment covers it.
 */
namespace Duzared.Content.Characters;

/// <summary>
/// The rigid pieces of one figure, each about its own joint and on the hero's measures. Paired pieces are the right one.
/// </summary>
internal sealed class FigureParts(Figure figure)
{
    private static readonly Paint Sole = Paints.DarkLeather.Darker(0.4f);

    /// <summary>
    /// Holds what stays on under a helmet, the beard included; hair and hat are kept apart in
    /// Hairdo so that they can be left out.
    /// </summary>
    public Shape Head { get; } = FaceModels.For(figure) + HairModels.For(figure.Beard, figure.HairPaint) + figure.HeadExtras;

    public Shape Hairdo { get; } = HairModels.For(figure.Hair, figure.HairPaint) + figure.Hat;

    /// <summary>The trunk and upper arms, with whatever never comes off them.</summary>
    public Outfit Body => field ??= new Outfit { Torso = Torso(), Shoulder = UpperArm(), Skirt = Pelvis() } + figure.Extras;

    // Those who never change clothes are drawn in fewer pieces.
    public Outfit DressedBody => field ??= Body + figure.Outfit;

    public Shape DressedHead => field ??= Head + Hairdo;

    /// <summary>
    /// The bone is 0.27 long, not the full ForearmLength of 0.35, since that measure runs on to the
    /// middle of the fist.
    /// </summary>
    public Shape Forearm => field ??= [figure.IsBony ? LongBone(0.27f) : FleshForearm(), Bracer(), figure.ForearmExtras];

    /// <summary>About the grip, with the thumb towards +y and the knuckles towards +z.</summary>
    public Shape Hand => field ??= Fist(figure.Gloves ?? figure.Skin).Scale(figure.IsBony ? 0.8f : 1f);

    /// <summary>
    /// The legwear ends at -0.42, beyond the knee at -0.33, so the thigh reaches into the shin and
    /// the joint stays closed when it bends.
    /// </summary>
    public Shape Thigh => field ??= figure is { IsBony: true, Trousers: null }
        ? LongBone(Bones.ThighLength)
        : Legwear.Shell(6, (0f, -0.42f), (0.115f, -0.33f), (0.145f, 0.04f)).Shade(0.88f);

    public Shape Shin => field ??= LowerLeg() + figure.ShinExtras;

    public Shape Foot => field ??= figure.Boots is { } boots ? Boot(boots) : BareFoot();

    private Paint Legwear => figure.Trousers ?? figure.Skin;

    /// <summary>
    /// Bare sleeves win over a shirt, and no shirt means skin, so callers need not test for either.
    /// </summary>
    private Paint Sleeve => figure.Sleeves == Sleeves.Bare ? figure.Skin : figure.Shirt ?? figure.Skin;

    private static Shape Fist(Paint paint) =>
        paint.Lathe(6, (0.088f, -0.1f), (0.125f, 0.04f), (0.095f, 0.1f)).Turn(90, 0, 0);

    /// <summary>
    /// Only points below the ankle are stretched, so the top still fits the shin. A point at z =
    /// 0.125 moves to 0.2775 and one at -0.125 to -0.1475, which makes the toe longer than the
    /// heel. The sole at -0.13 matches Bones.AnkleHeight.
    /// </summary>
    private static Shape Boot(Paint paint) =>
        paint.Lathe(6, (0.125f, -0.13f), (0.125f, -0.04f), (0.1f, 0.04f)).Gradient(Sole, -0.04f, -0.2f)
            .Warp(point => point.Y < 0f ? point with { Z = point.Z * 1.7f + 0.065f } : point);

    private Shape BareFoot() =>
    [
        figure.Skin.SquareLoft((-0.13f, 0.21f, 0.34f, 0.06f), (-0.06f, 0.19f, 0.32f, 0.05f), (0.04f, 0.11f, 0.12f)).Shade(0.75f),
        Toe().Turn(90, 0, 0).At(0, -0.1f, 0.21f).Row(3, 0.07f, 0, 0),
    ];

    /// <summary>
    /// Round ears mark those with rounded toes; other ears, or bare bones, bring three-sided claws.
    /// </summary>
    private Shape Toe() => figure is { Ears: Ears.Round, IsBony: false }
        ? figure.Skin.Shell(4, (0.044f, 0f), (0.038f, 0.05f), (0f, 0.06f))
        : Paints.Bone.Shell(3, (0.04f, 0f), (0f, 0.1f));

    /// <summary>
    /// The shaft starts 0.07 from either end, so the length must be over 0.14 to keep the profile
    /// in order. For 0.27 the heights are -0.27, -0.2, -0.07 and 0.02.
    /// </summary>
    private Shape LongBone(float length) =>
        figure.Skin.Lathe(4, (0.075f, -length), (0.04f, 0.07f - length), (0.04f, -0.07f), (0.085f, 0.02f));

    private Shape Torso()
    {
        if (figure is { IsBony: true, Shirt: null })
        {
            return Ribcage();
        }

        // The trunk reaches down to -0.06 and the pelvis up to 0.02, an overlap that hides the
        // waist seam.
        var trunk = (figure.Shirt ?? figure.Skin).Loft((-0.06f, 0.48f, 0.34f), (0.38f, 0.64f, 0.42f), (0.54f, 0.5f, 0.32f));
        return [trunk.Bottomless().Shade(0.72f), figure.Skin.Darker().Shell(6, (0.13f, 0.52f), (0.12f, 0.66f))];
    }

    /// <summary>
    /// The hoops widen upwards, with radii 0.22, 0.255 and 0.29 at y = 0.15, 0.27 and 0.39. They
    /// are two-sided because their inner faces can be seen.
    /// </summary>
    private Shape Ribcage() =>
    [
        figure.Skin.Shell(4, (0.06f, -0.05f), (0.05f, 0.66f)).At(0, 0, -0.06f),
        Paints.Black.SquareLoft((0.16f, 0.28f, 0.2f), (0.46f, 0.4f, 0.28f)),
        Shape.Many(3, rib => figure.Skin.Shell(6, (0.22f + rib * 0.035f, 0f), (0.22f + rib * 0.035f, 0.06f))
            .TwoSided().Scale(1, 1, 0.75f).At(0, 0.15f + rib * 0.12f, 0)),
        figure.Skin.Box(0.74f, 0.07f, 0.12f).At(0, 0.5f, 0),
        figure.Skin.Beam((0, 0.2f, 0.16f), (0, 0.5f, 0.2f), 0.07f, 0.04f),
    ];

    /// <summary>
    /// The test for legs comes first, so a floating skeleton has no pelvis either.
    /// </summary>
    private Shape Pelvis() => figure switch
    {
        { HasLegs: false } => [],
        { IsBony: true, Trousers: null } => figure.Skin.SquareLoft((-0.18f, 0.2f, 0.14f), (0f, 0.44f, 0.24f)),
        _ => Legwear.Darker(0.12f).Loft((-0.2f, 0.48f, 0.32f), (0.02f, 0.49f, 0.35f)),
    };

    private Shape UpperArm()
    {
        if (figure is { IsBony: true } and ({ Shirt: null } or { Sleeves: Sleeves.Bare }))
        {
            return LongBone(Bones.ArmLength);
        }

        return figure.Sleeves == Sleeves.Short
            ? [figure.Skin.Cylinder(0.09f, 0.2f, 6).At(0, -0.35f, 0), Sleeve.Lathe(6, (0.125f, -0.19f), (0.13f, 0.02f), (0.06f, 0.1f))]
            : Sleeve.Shell(6, (0f, -0.38f), (0.09f, -0.31f), (0.125f, 0.03f), (0f, 0.11f)).Shade(0.86f);
    }

    /// <summary>
    /// Long is the default, and without a shirt its Sleeve paint is skin, so a bare arm needs no
    /// case of its own.
    /// </summary>
    private Shape FleshForearm() => figure.Sleeves switch
    {
        Sleeves.Wide => Sleeve.Lathe(6, (0.17f, -0.26f), (0.09f, 0.03f)).Shade(0.85f),
        Sleeves.Long => Sleeve.Shell(6, (0.08f, -0.3f), (0.098f, 0.02f)),
        _ => figure.Skin.Shell(6, (0.074f, -0.3f), (0.098f, 0.02f)),
    };

    /// <summary>
    /// Over a wide sleeve the bracer becomes a band of radius 0.182 near the hem, which is itself
    /// 0.17; a normal bracer would vanish inside.
    /// </summary>
    private Shape Bracer() => figure.Bracers switch
    {
        null => [],
        { } cuff when figure.Sleeves == Sleeves.Wide => cuff.Shell(6, (0.182f, -0.27f), (0.162f, -0.2f)),
        { } bracer => bracer.Lathe(6, (0.085f, -0.29f), (0.128f, -0.09f)).Bottomless(),
    };

    private Shape LowerLeg()
    {
        var leg = figure is { IsBony: true, Trousers: null }
            ? LongBone(Bones.ShinLength)
            : Legwear.Shell(6, (0.075f, -0.33f), (0.11f, 0.02f));
        return figure.Boots is { } boots
            ? [leg, boots.Lathe(6, (0.095f, -0.34f), (0.142f, -0.07f)).Bottomless().Gradient(boots.Lighter(0.3f))]
            : leg;
    }
}
