namespace Duzared.Content.Floors;

/// <summary>Everything that makes one stage's masonry its own. Where there is a list, each piece picks an entry at random.</summary>
/// <remarks>Upright pieces stand on y = 0, run along x about the origin and show their inner side to +z. Both sides get seen.</remarks>
public sealed record StageLook
{
    public required string Name { get; init; }

    /// <summary>The stage's stone, for props that should match the walls.</summary>
    public required Paint Stone { get; init; }

    public required Atmosphere Atmosphere { get; init; }

    /// <summary>One cell of ground, centred, with its top at y = 0. It is laid in any of four quarter turns.</summary>
    public required IReadOnlyList<Shape> Floors { get; init; }

    /// <summary>One cell of wall, with the pillar of its -x end: that stands on the cell's corner, half a thickness behind z = 0.</summary>
    public required IReadOnlyList<Shape> Walls { get; init; }

    /// <summary>A wall with an opening of <see cref="Masonry.DoorWidth"/> by <see cref="Masonry.DoorHeight"/> in its middle.</summary>
    public required IReadOnlyList<Shape> Doorways { get; init; }

    /// <summary>Door leaves, hinged at the origin and reaching along +x. Every stage has <see cref="Doors.VariantCount"/>.</summary>
    public required IReadOnlyList<Shape> Leaves { get; init; }

    /// <summary>What fills a doorway's opening, indexed by <see cref="Closing"/>.</summary>
    public required IReadOnlyList<Shape> Closings { get; init; }

    /// <summary>The masonry below one cell's edge. It hangs down from y = 0 and is seen from -z only.</summary>
    public required IReadOnlyList<Shape> Foundations { get; init; }

    /// <summary>A solid block that takes up a whole cell, at least as high as a wall.</summary>
    public required IReadOnlyList<Shape> Fillers { get; init; }

    /// <summary>Centred lumps, about half a unit across, that a broken wall falls into.</summary>
    public required IReadOnlyList<Shape> Rubble { get; init; }

    /// <summary>A cell of ground round a square hole of <see cref="ExitHole.Width"/>, with the shaft below it.</summary>
    public required Shape ExitFrame { get; init; }

    /// <summary>The +x half of the exit's lid, with its top at y = 0.</summary>
    public required Shape ExitHatch { get; init; }

    /// <summary>A light to hang on a wall: its origin is at the foot of the wall's face.</summary>
    public required Template Torch { get; init; }
}
