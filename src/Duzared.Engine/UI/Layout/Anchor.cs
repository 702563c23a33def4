namespace Duzared.Engine.UI;

/// <summary>Where a widget hangs in its parent, in shares of the parent's size. Where the two corners differ, it stretches.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = At(0f, 0f);
    public static readonly Anchor Top = At(0.5f, 0f);
    public static readonly Anchor TopRight = At(1f, 0f);
    public static readonly Anchor Left = At(0f, 0.5f);
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Right = At(1f, 0.5f);
    public static readonly Anchor BottomLeft = At(0f, 1f);
    public static readonly Anchor Bottom = At(0.5f, 1f);
    public static readonly Anchor BottomRight = At(1f, 1f);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = Across(0f);
    public static readonly Anchor BottomEdge = Across(1f);
    public static readonly Anchor LeftEdge = Down(0f);

    public Vector2 Middle => (Min + Max) / 2f;

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    /// <summary>Stretches over the parent's whole width.</summary>
    public static Anchor Across(float y) => new(new Vector2(0f, y), new Vector2(1f, y));

    /// <summary>Stretches over the parent's whole height.</summary>
    public static Anchor Down(float x) => new(new Vector2(x, 0f), new Vector2(x, 1f));
}
