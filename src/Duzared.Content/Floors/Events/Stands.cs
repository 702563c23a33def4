/*
 * Builds the stepped stands along two sides of the arena and the crowd that hops on them. AddTo
 * hangs the masonry on a floor, then adds one part for each faction, named by NameOf so that the
 * Cheering clip can move it. MiddleOf places both the steps and the spectators, which keeps feet
 * on the treads. The shapes are drawn from seeds fixed by tier and seat, so the same crowd comes
 * out each time.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The arena's tiers and the crowd on them.</summary>
public static class Stands
{
    private const int Tiers = 3;
    private const int Seats = 15;
    /// <summary>
    /// Each seat draws a number from 0 to 3 with its own index as the seed. The faction of that
    /// number fills the seat and a 3 leaves it empty; as the factions repeat the same draw, no seat
    /// is filled twice.
    /// </summary>
    private const int Factions = 3;
    private const float TierDepth = 1.3f;
    private const float TierRise = 0.55f;
    private const float FirstTier = 2.2f;
    private const float Footing = 7f;
    private const float CheerSeconds = 1.1f;

    private static Template Steps => field ??= Ironwork.Piece("Stands", look => OnBothSides(Shape.Many(Tiers, tier => Step(look, tier))));

    /// <summary>The crowd is split into a few groups, which jump in turn.</summary>
    private static Shape[] Crowd => field ??=
    [
        .. Enumerable.Range(0, Factions).Select(faction => OnBothSides(Shape.Many(Tiers * Seats, seat =>
            new Whim(seat).Below(Factions + 1) == faction ? Spectator(new Whim(seat + 100), seat / Seats, seat % Seats) : Shape.Empty))),
    ];

    /// <summary>
    /// Two hops a loop, each faction a third of a wave apart, with the lower half of the wave cut
    /// off so that nobody sinks into the step. At time 0 faction 1 is at 120 degrees, 0.87 x 0.2 =
    /// 0.17 up, while the other two stand.
    /// </summary>
    private static AnimatorGraph Cheering => field ??= AnimatorGraph.Playing(new Clip(CheerSeconds, loop: true).Sampled(
        time => Enumerable.Range(0, Factions).Aggregate(Pose.Rest, (pose, faction) =>
            pose.Move(NameOf(faction), 0,
                MathF.Max(0f, MathF.Sin(((time * 2f / CheerSeconds) + (faction / (float)Factions)) * MathF.Tau)) * 0.2f, 0)),
        samples: 24));

    public static void AddTo(SceneObject floor)
    {
        var stands = floor.Child(Steps);
        stands.Add(new Animator { Graph = Cheering });
        for (var faction = 0; faction < Factions; faction++)
        {
            stands.Part(NameOf(faction), Crowd[faction]).Get<MeshRenderer>().CastsShadow = false;
        }
    }

    private static string NameOf(int faction) => $"Faction {faction}";

    /// <summary>
    /// The turn and the flip together mirror the stand across the floor's diagonal. A turn alone
    /// would leave the lengthened end of the second stand at the wrong corner.
    /// </summary>
    private static Shape OnBothSides(Shape north) => north + north.Turn(0, 90, 0).Scale(1, 1, -1);

    /// <summary>
    /// The top of a tread: heights 2.2, 2.75 and 3.3, and 0.65, 1.95 and 3.25 behind the arena's
    /// edge.
    /// </summary>
    private static Vector3 MiddleOf(int tier) => new(0, FirstTier + (tier * TierRise), (Arena.Side / 2) + ((tier + 0.5f) * TierDepth));

    private static Shape Step(StageLook look, int tier)
    {
        var whim = new Whim(tier);
        // Higher tiers lie further out and need more length to meet at the corner. Shifting the
        // step by half of the extra keeps its other end level with the arena's edge.
        var (middle, beyond) = (MiddleOf(tier), (tier + 0.5f) * TierDepth);
        var length = Arena.Side + beyond;
        // The bricks reach from 7 below the floor to 0.2 below the tread, where the slabs fill the
        // rest; for the first tier that is 2.2 + 7 - 0.2 = 9 high. Only the last tier carries
        // standards.
        return Shape.Of(
        [
            look.Stone.Darker(0.3f).As(Surface.Bricks).Block(length, middle.Y + Footing - 0.2f, TierDepth).Shade(0.2f)
                .At(0, -middle.Y - Footing, 0),
            .. whim.Cut(length, 1.6f).Select(stone => look.Style.Quarried(whim)
                .Slab(stone.To - stone.From - 0.04f, 0.2f, TierDepth + 0.1f).At((stone.From + stone.To) / 2, -0.2f, 0)),
            tier < Tiers - 1 ? Shape.Empty : Standard(look).Row(5, 4.6f, 0, 0).At(0, 0, TierDepth / 2),
        ]).At(middle with { X = beyond / 2 });
    }

    private static Shape Standard(StageLook look) =>
    [
        DarkWood.Shell(4, (0.07f, 0f), (0.07f, 3f)) + look.Trim.Gem(0.14f, 4).At(0, 3.1f, 0)
            + DarkWood.Box(1.2f, 0.08f, 0.08f).At(0, 2.8f, -0.1f),
        look.Cloth.Drape(1.1f, 1.4f, tatter: 0.2f).At(0, 2.8f, -0.12f) + look.Style.Emblem.Scale(0.6f).Turn(0, 180, 0).At(0, 2.2f, -0.24f),
    ];

    /// <summary>A goblin in a few dozen triangles, facing the pit.</summary>
    private static Shape Spectator(Whim whim, int tier, int seat)
    {
        // Goblin skin is listed twice to double its odds. The draws come from one seed in order,
        // so a new one placed here changes the look of what follows.
        var skin = whim.Vary(whim.Pick(GoblinSkin, GoblinSkin, GoblinSkin.Dyed(0x5E9A6A), Bone), 0.15f).Glowing(0.12f);
        var shirt = whim.Pick(RedCloth, BlueCloth, Leather, PurpleCloth, Straw).Glowing(0.1f);
        return Shape.Of(
            shirt.Wedge(0.6f, 0.62f, 0.42f, 0.48f, 0.32f),
            skin.Block(0.44f, 0.4f, 0.4f).At(0, 0.62f, 0),
            skin.Sheet((0.2f, 0.72f, 0), (0.52f, 1f, -0.05f), (0.2f, 0.92f, 0)).MirrorX(),
            Black.Panel(0.08f, 0.09f).At(0.1f, 0.88f, 0.205f).MirrorX() + Blood.Panel(0.2f, 0.1f).At(0, 0.72f, 0.205f),
            skin.Limb((0.26f, 0.5f, 0), (0.5f, whim.Pick(1.2f, 0.3f), 0.25f), 0.08f, 0.1f, 3),
            skin.Limb((-0.26f, 0.5f, 0), (-0.5f, whim.Pick(1.2f, 1.2f, 0.3f), 0.25f), 0.08f, 0.1f, 3))
            .Bottomless().Scale(whim.Between(0.95f, 1.2f)).Turn(0, 195 + whim.Off(25f), 0)
            .At(MiddleOf(tier) with { X = ((seat - (Seats / 2)) * Arena.Side / Seats) + whim.Off(0.25f) });
    }
}
