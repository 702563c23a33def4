using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>What the bosses hold, modelled on the hero's measures about the middle of the fist.</summary>
public static class BossArms
{
    public static Shape Sceptre => field ??=
    [
        DarkWood.Cylinder(0.045f, 0.95f, 5).At(0, -0.25f, 0),
        Gold.Lathe(6, (0.05f, 0.55f), (0.12f, 0.62f), (0.06f, 0.68f)),
        Trappings.Trophy.Scale(1.5f).At(0, 0.85f, 0),
        Gold.Cone(0.045f, 0.17f, 4).At(0, 0.97f, 0).Around(4, 0.1f),
        Gold.Ball(0.07f, 5).At(0, -0.27f, 0),
    ];

    public static Shape Drumstick => field ??=
    [
        Bone.Cylinder(0.04f, 0.45f, 5).At(0, -0.2f, 0),
        Bone.Ball(0.055f, 4).At(0.04f, -0.22f, 0).MirrorX(),
        Clay.Lathe(7, (0.05f, 0.16f), (0.16f, 0.36f), (0.18f, 0.5f), (0.1f, 0.62f)).Shade(0.7f),
    ];

    /// <summary>A block of blue ice in iron bands.</summary>
    public static Shape Glacier => field ??=
    [
        DarkIron.Cylinder(0.045f, 1.5f, 6).At(0, -0.4f, 0),
        Frost.Gem(0.08f, 4).At(0, -0.43f, 0),
        Ice.Glowing(0.4f).Box(0.36f, 0.38f, 0.72f, bevel: 0.07f).Jitter(0.02f).Mottle(0.15f).At(0, 0.98f, 0),
        Steel.Box(0.4f, 0.42f, 0.06f).Row(2, 0, 0, 0.3f).At(0, 0.98f, 0),
        Frost.Crystal(0.09f, 0.34f, 4).At(0, 1.14f, 0),
        Ice.Glowing(0.5f).Crystal(0.12f, 0.36f, 4).Turn(-90, 0, 0).At(0, 0.98f, -0.33f),
    ];

    public static Shape Orb => field ??=
        Arcane.Gem(0.13f).At(0, 0.25f, 0.05f) + Gold.Torus(0.19f, 0.015f, 7).Turn(20, 0, 15).At(0, 0.25f, 0.05f);

    /// <summary>Open books that circle their reader.</summary>
    public static Shape Library => field ??= Shape.Of(
            RedCloth.Box(0.17f, 0.025f, 0.25f).At(0.085f, 0, 0),
            Parchment.Glowing(0.4f).Box(0.15f, 0.03f, 0.22f).At(0.078f, 0.025f, 0))
        .Turn(0, 0, 18).MirrorX().Turn(25, 0, 0).Around(4, 0.95f);

    public static Shape SunMaul => field ??=
    [
        Gold.Darker().Cylinder(0.05f, 1.2f, 6).At(0, -0.35f, 0),
        Shape.Of(
            Gold.Extrude(0.1f, Outline.Star(10, 0.46f, 0.32f)),
            Jade.Darker().Extrude(0.2f, Outline.Circle(0.26f, 10)),
            Venom.Extrude(0.24f, Outline.Circle(0.1f, 4))).Turn(0, 90, 0).At(0, 0.95f, 0),
    ];

    public static Shape PileDriver => field ??=
    [
        DarkIron.Lathe(8, (0.2f, -0.2f), (0.24f, -0.1f), (0.24f, 0.2f), (0.14f, 0.26f)),
        Steel.Cylinder(0.08f, 0.25f, 6).At(0, 0.24f, 0),
        Iron.Box(0.42f, 0.24f, 0.42f, bevel: 0.05f).At(0, 0.55f, 0),
        Ember.Box(0.34f, 0.04f, 0.34f).At(0, 0.68f, 0),
        Brass.Shell(8, (0.255f, 0f), (0.255f, 0.08f)),
    ];

    public static Shape Tongs => field ??=
    [
        DarkIron.Lathe(8, (0.2f, -0.2f), (0.24f, -0.1f), (0.24f, 0.14f), (0.14f, 0.22f)),
        Iron.Tube(0.09f, 0.02f, 4, (0, 0.1f, 0.12f), (0, 0.42f, 0.26f), (0, 0.72f, 0.06f)).Gradient(Ember, 0.4f, 0.72f).Around(3),
        Brass.Shell(8, (0.255f, 0f), (0.255f, 0.08f)),
    ];
}
