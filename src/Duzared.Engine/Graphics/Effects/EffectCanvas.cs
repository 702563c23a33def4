namespace Duzared.Engine.Graphics;

/// <summary>What particles and trails draw on: one camera's view, as the renderer offers it.</summary>
public abstract class EffectCanvas
{
    /// <summary>The world direction that points right on the screen.</summary>
    public abstract Vector3 Right { get; }

    public abstract Vector3 Up { get; }

    /// <summary>How brightly the scene lights what gives no light of its own, from 0 to 1.</summary>
    protected abstract Vector3 Illumination { get; }

    public abstract Vector3 TowardsCamera(Vector3 from);

    public abstract bool Sees(Vector3 centre, float radius);

    /// <summary>Adds a quad that shows part of the <see cref="ParticleAtlas"/>.</summary>
    public abstract void AddQuad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d);

    public abstract void AddPiece(Mesh mesh, in Matrix4x4 pose, Color tint, float glow);

    public abstract void AddLight(Vector3 position, float range, Color color, float intensity);

    public void AddSprite(ParticleSprite sprite, Vector3 centre, Vector3 halfWidth, Vector3 halfHeight, Color color, float glow)
    {
        var area = ParticleAtlas.AreaOf(sprite);
        var shade = Premultiply(color, glow);
        AddQuad(
            new EffectVertex(centre - halfWidth - halfHeight, new Vector2(area.X, area.Y), shade, glow),
            new EffectVertex(centre + halfWidth - halfHeight, new Vector2(area.Z, area.Y), shade, glow),
            new EffectVertex(centre + halfWidth + halfHeight, new Vector2(area.Z, area.W), shade, glow),
            new EffectVertex(centre - halfWidth + halfHeight, new Vector2(area.X, area.W), shade, glow));
    }

    /// <summary>The vertex colour of something that covers (<paramref name="glow"/> 0) or shines (1).</summary>
    public Vector4 Premultiply(Color color, float glow)
    {
        var light = Vector3.Lerp(Illumination, Vector3.One, MathF.Min(glow * 4f, 1f));
        return new Vector4(new Vector3(color.R, color.G, color.B) * light, MathF.Max(1f - glow, 0f)) * color.A;
    }
}
