namespace Duzared.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Listed<MeshRenderer>
{
    private const int FramesToSettle = 15;

    private Mesh? _measuredMesh;
    private int _measuredVersion;
    private int _measuredInFrame;
    private bool _hasMoved;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Multiplied with the material's colours, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_measuredMesh != Mesh || _measuredVersion != Transform.Version)
            {
                _hasMoved |= _measuredMesh is not null && _measuredVersion != Transform.Version;
                (_measuredMesh, _measuredVersion, _measuredInFrame) = (Mesh, Transform.Version, Time.Frame);
                field = Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Around(Transform.Position, Vector3.Zero);
            }

            return field;
        }
    }

    /// <summary>True for what has never been seen to move, so that its shadow can be kept from frame to frame.</summary>
    public bool IsScenery => !_hasMoved && Time.Frame - _measuredInFrame > FramesToSettle;

    /// <summary>What this draws, in world space.</summary>
    public PlacedMesh Placed => new(Mesh!, Material, Transform.DrawMatrix, Tint);
}
