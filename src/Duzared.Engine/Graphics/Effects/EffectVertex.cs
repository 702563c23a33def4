namespace Duzared.Engine.Graphics;

/// <summary>A corner of something see-through, in world space. The colour is premultiplied, so an alpha of 0 adds light.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Vector4 Color, float Glow, float Layer = 0f);
