namespace Duzared.Engine.Graphics;

/// <summary>The built-in pictures that a particle can show.</summary>
public enum ParticleSprite
{
    Soft,
    Spark,
    Star,
    Smoke,
    Ring,
    Flame,
    Drop,
    Shard,
    Cross,
    Sigil,
    Splat,
    Bubble,
    Bolt,
    Beam,
    Crescent,
}
