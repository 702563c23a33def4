namespace Duzared.Engine.UI;

/// <summary>Fades its object and everything under it as one. What is fully faded takes no input.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, pointers and keys pass through the whole branch.</summary>
    public bool BlocksInput { get; set; } = true;
}
