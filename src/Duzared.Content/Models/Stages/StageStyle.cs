using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>How one stage's builders worked: their stone, their colours and what time has added.</summary>
public abstract partial class StageStyle
{
    public abstract string Name { get; }

    public abstract Atmosphere Atmosphere { get; }

    public abstract Paint Stone { get; }

    /// <summary>The colour of its firelight.</summary>
    public abstract Paint Fire { get; }

    public virtual FxPalette Flames => FxPalette.Fire;

    /// <summary>What glows here: runes, crystals, cracks.</summary>
    public virtual Paint Magic => Fire;

    /// <summary>Banners, rugs and blankets.</summary>
    public abstract Paint Cloth { get; }

    /// <summary>The metal of its ornaments.</summary>
    public abstract Paint Trim { get; }

    /// <summary>What settles on things left standing: moss, snow, ash.</summary>
    public abstract Paint Growth { get; }

    public virtual Paint Water => new(0x2F7F96, Surface.Ice, glow: 0.2f);

    /// <summary>The sign on its banners, about one unit across, facing +z.</summary>
    public abstract Shape Emblem { get; }

    /// <summary>What drifts through its air.</summary>
    public abstract ParticleLayer Motes { get; }

    /// <summary>The flagstones' colours. The first is by far the most common.</summary>
    protected abstract Paint[] Flags { get; }

    /// <summary>What lies between and under the flagstones.</summary>
    protected abstract Paint Bed { get; }

    /// <summary>How far stones stray from true, in units.</summary>
    protected abstract float Roughness { get; }

    /// <summary>The length and height of a block of wall.</summary>
    protected abstract Vector2 Block { get; }

    protected Paint Mortar => Stone.Darker(0.66f);

    /// <summary>A natural heap about a unit across: rocks and toadstools, a drift, a clump of crystals.</summary>
    public abstract Shape Outcrop(Whim whim);

    /// <summary>One of the stage's flowers, or what it has in their place.</summary>
    public abstract Shape Flower(Whim whim, int kind);

    /// <summary>The post at a wall's end. Walls that meet each bring one, so it must look the same from all four sides.</summary>
    protected abstract Shape Pillar();

    /// <summary>What hangs on the +z face of a cell of wall or lies at its foot. The face is at z = 0.</summary>
    protected abstract Shape WallDressing(Whim whim, int variant);

    /// <summary>What lies on top of a wall, whose top is at y = 0.</summary>
    protected abstract Shape CapDressing(Whim whim, float length);

    /// <summary>What lies on a flagstone now and then, within the radius.</summary>
    protected abstract Shape FlagDressing(Whim whim, float radius);

    /// <summary>What hangs from the ledge over the abyss, facing +z.</summary>
    protected abstract Shape Overhang(Whim whim);

    /// <summary>The sconce, whose flame is at <see cref="FlamePlace"/>.</summary>
    public virtual Shape Sconce =>
    [
        DarkIron.Plate(0.06f, 0.02f, (0, -0.35f), (0.16f, 0), (0, 0.3f), (-0.16f, 0)).At(0, 1.35f, 0.12f),
        DarkIron.Beam((0, 1.25f, 0.1f), (0, 1.6f, 0.45f), 0.07f, 0.07f),
        Trim.Lathe(6, (0.05f, 1.55f), (0.2f, 1.68f), (0.25f, 1.86f), (0.19f, 1.86f)).At(0, 0, 0.45f),
    ];

    public static Vector3 FlamePlace => new(0, 1.86f, 0.45f);

    /// <summary>The stone of one block: no two alike, and a few from another quarry.</summary>
    public Paint Quarried(Whim whim) => whim.Vary(whim.Chance(0.25f) ? Stone.Mixed(whim.Pick(Flags), 0.7f) : Stone, 0.11f);

    /// <summary>A stepped square foot and head with a shaft between them.</summary>
    protected Shape Column(Shape shaft, Paint dressed, float height) =>
    [
        dressed.Darker().SquareLoft((0f, 1.16f, 1.16f), (0.42f, 1.16f, 1.16f), (0.58f, 0.9f, 0.9f)).Bottomless().Shade(0.7f),
        shaft,
        dressed.Slab(1.08f, 0.3f, 1.08f, 0.09f).At(0, height - 0.3f, 0),
    ];
}
