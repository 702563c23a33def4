namespace Duzared.Engine.Graphics;

/// <summary>Requests for a texture as a PNG file's bytes, which the renderer serves with its next frame.</summary>
public static class Photos
{
    static Photos() => StaticState.OnReset(Pending.Clear);

    public static Queue<(Texture Subject, Action<byte[]> Deliver)> Pending { get; } = new();

    public static void Request(Texture subject, Action<byte[]> deliver) => Pending.Enqueue((subject, deliver));
}
