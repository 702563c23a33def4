using System.Runtime.InteropServices;

namespace Duzared.Engine.Graphics;

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
/// <remarks>
/// The place and the texture coordinates are whole floats, since tiled coordinates run far past 1. The direction is kept
/// in 16-bit steps and the colour and finish as half floats, finer than the 8 bits a pixel shows them in: at 60 bytes a
/// corner, our copies of the meshes and batches, and the driver's, held about 30 MB in the hunt.
/// </remarks>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    /// <summary>The size of a corner, and where its attributes begin, in bytes.</summary>
    public const int Size = 44;

    public const int NormalAt = 12;

    public const int UvAt = 20;

    public const int ColorAt = 28;

    public const int FinishAt = 36;

    private const float NormalSteps = short.MaxValue;

    private Vector3 _position;
    private short _normalX;
    private short _normalY;
    private short _normalZ;
    private short _unused;
    private Vector2 _uv;
    private Half _red;
    private Half _green;
    private Half _blue;
    private Half _alpha;
    private Half _surface;
    private Half _glow;
    private Half _gloss;
    private Half _spare;

    /// <param name="surface">The layer of the material's texture that is multiplied with the colour.</param>
    /// <param name="glow">0 is lit as usual; 1 and more shines by itself.</param>
    /// <param name="gloss">From 0, matt, to 1, polished metal.</param>
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, float surface = 0f, float glow = 0f, float gloss = 0f)
    {
        (_position, _uv) = (position, uv);
        Normal = normal;
        Color = color;
        (Surface, Glow, Gloss) = (surface, glow, gloss);
    }

    public Vector3 Position
    {
        readonly get => _position;
        set => _position = value;
    }

    /// <summary>Each of its parts is kept from -1 to 1, as a direction of unit length has them.</summary>
    public Vector3 Normal
    {
        readonly get => new Vector3(_normalX, _normalY, _normalZ) / NormalSteps;
        set
        {
            var steps = Vector3.Round(Vector3.Clamp(value, -Vector3.One, Vector3.One) * NormalSteps);
            (_normalX, _normalY, _normalZ) = ((short)steps.X, (short)steps.Y, (short)steps.Z);
        }
    }

    public Vector2 Uv
    {
        readonly get => _uv;
        set => _uv = value;
    }

    public Color Color
    {
        readonly get => new((float)_red, (float)_green, (float)_blue, (float)_alpha);
        set => (_red, _green, _blue, _alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    /// <summary>The layer of the material's texture that is multiplied with the colour.</summary>
    public float Surface
    {
        readonly get => (float)_surface;
        set => _surface = (Half)value;
    }

    /// <summary>0 is lit as usual; 1 and more shines by itself.</summary>
    public float Glow
    {
        readonly get => (float)_glow;
        set => _glow = (Half)value;
    }

    /// <summary>From 0, matt, to 1, polished metal.</summary>
    public float Gloss
    {
        readonly get => (float)_gloss;
        set => _gloss = (Half)value;
    }
}
