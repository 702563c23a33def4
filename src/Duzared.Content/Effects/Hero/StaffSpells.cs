/*
 * Builds the four staff spells. Ice, stone and jungle share Erupt, which sets out four rows of
 * spikes with dust, one hit box over their length and one shared growth animation; they differ in
 * shape, damage and slowing. Poison instead lays a cloud ahead and opens three damage boxes in
 * turn. Distances run along +z from the hero's middle, and Floor lowers what belongs on the
 * ground.
 */
using static Duzared.Content.Effects.Particles;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Effects;

/// <summary>What the four staffs call up in front of the hero. Each is created at his middle, facing his way.</summary>
public static class StaffSpells
{
    private const int Rows = 4;
    /// <summary>
    /// Rows stand at 1.5, 2.8, 4.1 and 5.4 ahead, and each rises 0.08 seconds after the one before.
    /// </summary>
    private const float FirstRow = 1.5f, RowSpacing = 1.3f, RowDelay = 0.08f;
    private const float StandSeconds = 1.1f;

    private static readonly Vector3 Floor = -Vector3.UnitY;

    public static Template Ice { get; } = new("Icicles", spell =>
    {
        Erupt(spell, Icicles, FxPalette.Frost.Core, 22, 33);
        spell.Slow(Vector3.UnitZ * 3.4f, 2.8f, divider: 2.5f);
        spell.Child(Fx.Frost, new Vector3(0f, -0.5f, 3.4f));
    });

    public static Template Stone { get; } = new("Stone spikes", spell => Erupt(spell, Boulders, DustColor, 34, 51));

    public static Template Jungle { get; } = new("Brambles", spell =>
    {
        Erupt(spell, Brambles, FxPalette.Life.Edge, 20, 31);
        // Expires at 1.76 seconds. The last row starts at 0.24 and has shrunk away 1.4 later, at
        // 1.64, so nothing vanishes while still in sight.
        spell.Slow(Vector3.UnitZ * 3.4f, 2.8f, divider: 20f).Expire(StandSeconds * 1.6f);
    });

    /// <summary>Each gust lasts a dozen physics steps and hurts in every one of them.</summary>
    public static Template Poison { get; } = new("Poison cloud", spell =>
    {
        const float Ahead = 2.8f, HalfDepth = 1.8f;
        var centre = Vector3.UnitZ * Ahead;
        // The reach of 4.6 is the cloud's far edge. It may be drawn back by 2.8 at most, which
        // puts its centre on the hero and not behind him.
        spell.Add(new HeldShortOfWalls { Reach = Ahead + HalfDepth, MostBack = Ahead });
        spell.Child(Miasma, centre + Floor);
        foreach (var time in (float[])[0.1f, 1.2f, 2.3f])
        {
            var gust = new PoisonMagicZone { CannotBreak = true, WallDamage = 0 };
            // The three boxes share one place and differ only in when they open.
            spell.Child("Gust", centre).Arm(gust, new Vector3(HalfDepth * 2f, 2f, HalfDepth * 2f), 1, 2, SwordCollision.WeaponType.None).OpenAfter(time);
        }
    });

    private static Template Miasma => field ??= Fx.Lasting(
        nameof(Miasma),
        [.. Fx.LayersOf(Fx.Gas(FxPalette.Venom, 1.8f)).Select(layer => layer with { Duration = 2.2f, Rate = layer.Rate * 2f })]);

    private static Shape Icicles => field ??= Cluster(i => Paints.Ice.Glowing(0.35f).Crystal(0.2f, 1.3f + Shape.Vary(i) * 0.5f));

    private static Shape Boulders => field ??=
        Cluster(i => Sandstone.Cone(0.42f, 1.3f + Shape.Vary(i) * 0.45f, 5).Jitter(0.07f, i).Shade());

    private static Shape Brambles => field ??= Cluster(i => Shape.Of(
        Leaf.Darker().Curve(0.13f, 0.01f, (0, 0, 0), (0.2f, 0.5f, 0), (-0.15f, 1f, 0.1f), (0.2f, 1.45f, 0.2f)),
        Bone.Limb((0.18f, 0.5f, 0), (0.5f, 0.66f, 0), 0.05f, 0f, 3),
        Bone.Limb((-0.12f, 0.95f, 0.1f), (-0.42f, 1.1f, 0.1f), 0.045f, 0f, 3),
        RedCloth.Ball(0.09f, 4).At(0.2f, 1.45f, 0.2f)).Turn(0, i * 97f, 0));

    /// <summary>
    /// One graph serves all three erupting spells because it finds the parts by name: "Row 0" to
    /// "Row 3" must match those made in Erupt. Sixty samples over two seconds make thirty a second.
    /// </summary>
    private static AnimatorGraph Eruption => field ??= AnimatorGraph.Playing(new Clip(2f).Sampled(
        time => Enumerable.Range(0, Rows).Aggregate(Pose.Rest, (pose, row) => pose.Scale($"Row {row}", GrowthAt(time - row * RowDelay))),
        samples: 60));

    /// <summary>
    /// Springs up within 0.13 seconds, stands until 1.1 and sinks away by 1.4; at 1.25 the second
    /// factor is one half. A row whose turn has not come has a negative age, clamped to 0. The
    /// minimum of 0.001 keeps the scale from reaching zero.
    /// </summary>
    private static float GrowthAt(float age) =>
        MathF.Max(0.001f, Ease.OutBack.At(Scalars.Clamp01(age / 0.13f)) * Scalars.InverseLerp(StandSeconds + 0.3f, StandSeconds, age));

    /// <summary>
    /// Four spikes at x = -0.63, -0.21, 0.21 and 0.63 lean by 19.5, 6.5, -6.5 and -19.5 degrees,
    /// like a fan. Their feet are sunk by 0.1 to hide the lower ends.
    /// </summary>
    private static Shape Cluster(Func<int, Shape> spike) =>
        Shape.Many(4, i => spike(i).Turn(18f + Shape.Vary(i, 1) * 12f, 0, (1.5f - i) * 13f)
            .At((i - 1.5f) * 0.42f, -0.1f, Shape.Vary(i, 2) * 0.4f));

    /// <summary>Rows of something that burst from the floor one after the other, and hit once along their whole length.</summary>
    private static void Erupt(SceneObject spell, Shape row, Color dust, int least, int bound)
    {
        const float Length = Rows * RowSpacing;
        for (var i = 0; i < Rows; i++)
        {
            var place = Floor + Vector3.UnitZ * (FirstRow + i * RowSpacing);
            spell.Part($"Row {i}", row, place);
            spell.Child("Dust", place.Raised(0.3f))
                .Add(new ParticleEmitter(Puff(dust.WithAlpha(0.6f), 0.9f, 5) with { Delay = i * RowDelay }));
        }

        spell.Add(new Animator { Graph = Eruption });
        // The centre is 1.5 + 3.9 / 2 = 3.45 and the length 5.2, so the box spans 0.85 to 6.05,
        // half a spacing beyond the first and last rows. It opens when the second row starts to
        // rise.
        spell.Child("Hit box", Vector3.UnitZ * (FirstRow + (Length - RowSpacing) / 2)).Enchant(new Vector3(2.2f, 2f, Length), least, bound)
            .OpenAfter(RowDelay);
    }
}
