namespace Duzared.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
