namespace Duzared.Engine.Graphics;

/// <summary>The light of the whole scene. It stays as it is across scene loads.</summary>
public static class Lighting
{
    /// <summary>The height of the ground, on which debris comes to rest.</summary>
    public const float GroundLevel = 0f;

    static Lighting() => StaticState.OnReset(() => (Atmosphere, Brightness, Focus) = (new Atmosphere(), 1f, null));

    public static Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The player's setting. It multiplies the key light and the ambient light; 1 is as authored.</summary>
    public static float Brightness { get; set; } = 1f;

    /// <summary>The middle of the hero. See-through materials open up where they would hide it.</summary>
    public static Transform? Focus { get; set; }
}
