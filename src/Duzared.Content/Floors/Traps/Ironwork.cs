using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The parts that traps share, so that a player who has met one can read the rest.</summary>
internal static class Ironwork
{
    public const string Tread = "Tread";

    /// <summary>How far bars sink: only their points stay above the floor.</summary>
    public const float BarsSunk = 2.25f;

    private const float BarSpacing = 0.5f;

    /// <summary>Every trap is marked in this colour, whatever the stage.</summary>
    public static Paint Danger => Rust.Dyed(0xB02E20).Glowing(0.2f);

    /// <summary>What leaks from the stage's vents, and the kind of hazard that it is.</summary>
    public static (FxPalette Colours, string Tag) Fumes => FloorStage.Current switch
    {
        1 => (FxPalette.Frost, Tags.Ice),
        2 => (FxPalette.Arcane, Tags.Acid),
        4 => (FxPalette.Fire, Tags.Fire),
        _ => (FxPalette.Venom, Tags.Acid),
    };

    private static Shape DeathsHead => field ??=
    [
        Danger.Decal(Outline.Symmetric(
            (0, 0.5f), (0.3f, 0.42f), (0.45f, 0.15f), (0.4f, -0.15f), (0.24f, -0.25f), (0.22f, -0.5f), (0, -0.5f))),
        Shape.Of(Black.Decal(Outline.Circle(0.13f, 5)).At(0.19f, 0.06f, 0), Black.Panel(0.05f, 0.2f).At(0.08f, -0.4f, 0))
            .MirrorX().At(0, 0, 0.006f),
    ];

    /// <summary>A shape in the stage's look that stays whole when the hero stands behind it.</summary>
    public static Template Piece(string name, Func<StageLook, Shape> shape) =>
        Prop.Loose(name, shape, piece => piece.Get<MeshRenderer>().Material = Materials.Solid);

    /// <summary>A pressure plate whose <see cref="Tread"/> can sink into its frame.</summary>
    public static Template Plate(float width, float depth)
    {
        var frame = Piece("Frame", _ => DarkIron.Darker().Slab(width + 0.2f, 0.05f, depth + 0.2f, 0.03f));
        var tread = Piece(Tread, look =>
        [
            look.Stone.Darker(0.05f).Slab(width, 0.14f, depth, 0.05f),
            Shape.Of(
                DeathsHead.Scale(depth * 0.75f),
                Danger.Decal((0, -0.2f), (0.1f, -0.2f), (0.25f, 0), (0.1f, 0.2f), (0, 0.2f), (0.15f, 0))
                    .Row(2, 0.2f, 0, 0).At((width / 2) - 0.55f, 0, 0).MirrorX()).Turn(-90, 180, 0).At(0, 0.146f, 0),
            look.Trim.Dome(0.06f, 0.05f, 4).At((width / 2) - 0.15f, 0.14f, (depth / 2) - 0.14f).MirrorX().MirrorZ(),
        ]);
        return new Template("Plate", plate =>
        {
            plate.Child(frame);
            plate.Child(tread);

            // Smaller than it looks, so that a foot on its very edge is forgiven.
            plate.AddZone(width - 0.5f, depth - 0.3f);
        });
    }

    /// <summary>Adds a trigger over a rectangle of floor.</summary>
    public static BoxCollider AddZone(this SceneObject owner, float width, float depth, float height = 1f) =>
        owner.Add(new BoxCollider { Size = new(width, height, depth), Center = new(0, 0.1f + (height / 2), 0), IsTrigger = true });

    /// <summary>Adds a barrier along x that stops everyone, and returns its collider.</summary>
    public static BoxCollider AddBarrier(this SceneObject owner, float length)
    {
        var (size, middle) = (new Vector3(length, Masonry.BarrierHeight, 0.25f), Vector3.UnitY * Masonry.BarrierHeight / 2);
        owner.Add(new NavObstacle { Size = size, Center = middle });
        return owner.Add(new BoxCollider { Size = size, Center = middle });
    }

    /// <summary>A fence of spears along x.</summary>
    public static Shape Bars(StageLook look, float length) =>
    [
        (Iron.Shell(4, (0.06f, 0f), (0.06f, 2.2f)) + Steel.Shell(4, (0.05f, 2.15f), (0.12f, 2.28f), (0f, 2.55f)))
            .Row(BarsIn(length), BarSpacing, 0, 0),
        look.Trim.Darker().Box(length - 0.2f, 0.12f, 0.16f).Bottomless().Row(2, 0, 1.1f, 0).At(0, 1.3f, 0),
    ];

    /// <summary>The slot in the floor that <see cref="Bars"/> rise from.</summary>
    public static Shape Slot(float length) =>
    [
        DarkIron.Slab(length, 0.06f, 0.44f, 0.03f),
        Black.Tile(length - 0.2f, 0.18f).At(0, 0.065f, 0),
        Danger.Tile(0.25f, 0.07f).Row(BarsIn(length), BarSpacing, 0, 0).At(0, 0.065f, 0.145f).MirrorZ(),
    ];

    public static Clip Clicking(this Clip clip) => clip.AtStart<Animator>(_ => Cue.Play(Sfx.PlateClick));

    private static int BarsIn(float length) => (int)(length / BarSpacing);
}
