namespace Duzared.Content.Floors;

/// <summary>The cell-sized pieces that rooms, corridors and hand-made floors are put together from, in the look of the stage.</summary>
/// <remarks>A side is a direction from a cell's centre, such as one of <see cref="Cells.Steps"/>. Walls stand inside their cell.</remarks>
public static class Masonry
{
    public const float WallHeight = 2.6f;
    public const float WallThickness = 0.4f;
    public const float DoorWidth = 2.4f;
    public const float DoorHeight = 2.4f;

    /// <summary>From a cell's centre to the middle of its wall.</summary>
    public const float WallInset = (Cells.Size - WallThickness) / 2;

    /// <summary>Half the depth of a doorway's frame: its posts stand out that far either side of the wall's middle.</summary>
    public const float FramePostRadius = 0.39f;

    /// <summary>Walls stop things higher up than they reach, so that neither a spring nor a crate gets anyone on top of them.</summary>
    public const float BarrierHeight = 6f;

    private const float GroundThickness = 1f;

    private static StageLook Look => StageLooks.Current;

    public static SceneObject AddGround(this SceneObject parent, Vector3 cell, Flooring flooring = Flooring.Flagstones)
    {
        // A quarter turn would break the run of boards, a pattern, or the grain of the earth.
        var yaw = flooring == Flooring.Flagstones ? 90 * Rng.Cosmetic.Next(4) : 0;
        var ground = parent.Child("Ground", cell, new Vector3(0, yaw, 0));
        ground.Tag = Tags.MeshCombineFloor;
        ground.Show(Rng.Cosmetic.Pick(Look.FloorsOf(flooring))).CastsShadow = false;
        return ground.MakeWalkable(Cells.Size, Cells.Size);
    }

    /// <summary>Lays solid, walkable ground under the object, with its top at the object's height.</summary>
    public static SceneObject MakeWalkable(this SceneObject ground, float width, float depth, float thickness = GroundThickness)
    {
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(width, thickness, depth), Center = new Vector3(0, -thickness / 2, 0) });
        ground.Add(new NavSurface());
        return ground;
    }

    /// <summary>Adds a wall that weapons, bombs and quakes can bring down, unless it must hold.</summary>
    public static SceneObject AddWall(this SceneObject parent, Vector3 cell, Vector3 side, bool isBreakable = true)
    {
        var wall = parent.AtSide("Wall", cell, side);
        wall.Show(Rng.Cosmetic.Pick(Look.Walls), Materials.Wall);
        return wall.MakeWall(Cells.Size, isBreakable);
    }

    public static SceneObject MakeWall(this SceneObject wall, float width, bool isBreakable = true)
    {
        wall.Add(Barrier(width));
        if (isBreakable)
        {
            wall.Tag = Tags.Wall;
            wall.Add(new WallHealth());
        }

        return wall;
    }

    /// <summary>Adds a wall with an empty doorway in it. A door from <see cref="Doors.Hung"/> goes at its origin.</summary>
    public static SceneObject AddDoorway(this SceneObject parent, Vector3 cell, Vector3 side)
    {
        const float Jamb = (Cells.Size - DoorWidth) / 2 - FramePostRadius;
        const float ToPost = (DoorWidth / 2) + FramePostRadius;
        var doorway = parent.AtSide("Doorway", cell, side);
        doorway.Show(Rng.Cosmetic.Pick(Look.Doorways), Materials.Wall);
        doorway.Add(new DoorwayFrame());
        doorway.Add(Barrier(Jamb, (Cells.Size - Jamb) / 2));
        doorway.Add(Barrier(Jamb, (Jamb - Cells.Size) / 2));

        // The frame's posts stand out past both faces of the wall. As solid as they are drawn, or a hero walked into them
        // and stood inside the frame; and round, so that a walk at a slant slides off them rather than catching on a
        // square corner at the opening's edge.
        foreach (var along in (ReadOnlySpan<float>)[ToPost, -ToPost])
        {
            doorway.Add(new CapsuleCollider { Radius = FramePostRadius, Height = BarrierHeight, Center = new Vector3(along, BarrierHeight / 2, 0) });
        }

        return doorway;
    }

    /// <summary>Adds the masonry that falls away below one side of a cell.</summary>
    public static void AddFoundation(this SceneObject parent, Vector3 cell, Vector3 side)
    {
        var foundation = parent.AtSide("Foundation", cell, side);
        foundation.Tag = Tags.MeshCombine;
        foundation.Show(Rng.Cosmetic.Pick(Look.Foundations)).CastsShadow = false;
        foundation.Add(new Buried());
    }

    /// <summary>Hangs something on a wall's inner face. It comes down with the wall.</summary>
    public static SceneObject Hang(this SceneObject wall, Template fitting, float along = 0f) =>
        wall.Child(fitting, new Vector3(along, 0, WallThickness / 2));

    /// <summary>The angles at which something on that side of a cell faces the cell's centre.</summary>
    public static Vector3 Inwards(Vector3 side) => new(0, Rotations.YawOf(-side), 0);

    private static SceneObject AtSide(this SceneObject parent, string name, Vector3 cell, Vector3 side) =>
        parent.Child(name, cell + (side.Normalized() * WallInset), Inwards(side));

    private static BoxCollider Barrier(float width, float along = 0f) =>
        new() { Size = new Vector3(width, BarrierHeight, WallThickness), Center = new Vector3(along, BarrierHeight / 2, 0) };
}
