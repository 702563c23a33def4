namespace Duzared.Engine.Platform;

/// <summary>The window as the game sees it, and what the game wishes of it.</summary>
public static class Display
{
    static Display()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    /// <summary>The window's width in pixels, set by the program.</summary>
    public static int Width { get; set; }

    public static int Height { get; set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The size that the quality setting scales: twice the window.</summary>
    public static int NativeWidth => Width * 2;

    public static int NativeHeight => Height * 2;

    /// <summary>Pixels of the 3D view per pixel of the window, in each direction.</summary>
    public static float RenderScale { get; set; }

    public static int TargetFrameRate { get; set; }

    private static void Reset() => (Width, Height, RenderScale, TargetFrameRate) = (1280, 720, 1f, 60);
}
