namespace Duzared.Tools;

/// <summary>How the exhibits of a sheet are staged.</summary>
public sealed record SheetStyle
{
    /// <summary>For rooms and other scenery: large, unturned, over the abyss and by their own light.</summary>
    public static SheetStyle Scenery { get; } = new() { Width = 800, Height = 560, Columns = 2, Yaw = 0f, HasStage = false };

    /// <summary>Of one picture, in pixels.</summary>
    public int Width { get; init; } = 260;

    public int Height { get; init; } = 280;

    /// <summary>Pictures in a row of a grid; moments in a strip.</summary>
    public int Columns { get; init; } = 6;

    /// <summary>Degrees that an exhibit is turned. At 225 it faces the camera.</summary>
    public float Yaw { get; init; } = 200f;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 45f;

    /// <summary>World units from the bottom of a picture to its top. Without it the exhibit fills the picture.</summary>
    public float? ViewHeight { get; init; }

    /// <summary>How long an exhibit runs before a grid's picture is taken; the length of a strip.</summary>
    public float Seconds { get; init; } = 0.8f;

    /// <summary>Stands the exhibit on a floor, by a warm lamp.</summary>
    public bool HasStage { get; init; } = true;

    public Atmosphere Atmosphere { get; init; } = new();
}
