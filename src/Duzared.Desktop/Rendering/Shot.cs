namespace Duzared.Desktop.Rendering;

/// <summary>Everything that goes into one picture. It is filled anew for each, and the passes read it.</summary>
internal sealed class Shot(Gpu gpu, GpuStore store)
{
    /// <summary>Makes a light of intensity 1 about as bright, close by, as the key light.</summary>
    private const float LampStrength = 1.35f;

    private const float NearestSubject = 4f;
    private const float FarthestSubjectInPerspective = 16f;

    public Viewpoint View { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = null!;

    public float Brightness { get; set; }

    /// <summary>The background stays clear, and there is no bloom or vignette.</summary>
    public bool IsCutOut { get; set; }

    public bool HasShadows { get; set; }

    /// <summary>What see-through materials must not hide.</summary>
    public Vector3? Focus { get; set; }

    public MeshQueue Solids { get; } = new(gpu, store);

    public List<PlacedMesh> Translucent { get; } = [];

    public List<PointLight> Lights { get; } = [];

    /// <summary>The key light of a cut-out turns with the camera, as a studio's does.</summary>
    public Vector3 KeyDirection
    {
        get
        {
            var key = Vector3.Normalize(Atmosphere.KeyDirection);
            return IsCutOut ? View.Right * key.X + View.Up * key.Y + View.Forward * key.Z : key;
        }
    }

    /// <summary>How far away the middle of the picture is, judged by where the view meets the ground.</summary>
    public float SubjectDistance
    {
        get
        {
            var toGround = (View.Position.Y - Lighting.GroundLevel) / MathF.Max(-View.Forward.Y, 0.05f);
            return View.IsOrthographic ? toGround : Math.Clamp(toGround, NearestSubject, FarthestSubjectInPerspective);
        }
    }

    public void Begin(in Viewpoint view, Atmosphere atmosphere)
    {
        (View, Atmosphere) = (view, atmosphere);
        (Brightness, IsCutOut, HasShadows, Focus) = (1f, false, false, null);
        Solids.Clear();
        Translucent.Clear();
        Lights.Clear();
    }

    /// <param name="isSteady">It is likely to be drawn just so in the next picture too.</param>
    public void Add(in PlacedMesh placed, bool castsMovingShadow = false, bool isSteady = false)
    {
        if (placed.Material.Blending == Blending.Opaque)
        {
            Solids.Add(placed, castsMovingShadow, isSteady: isSteady);
        }
        else
        {
            Translucent.Add(placed);
        }
    }

    public void AddLight(Vector3 position, float range, Color color, float intensity)
    {
        if (intensity > 0f && range > 0f && View.Frustum.Touches(position, Vector3.Zero, range))
        {
            Lights.Add(new PointLight(position, range, color.Linear() * (intensity * LampStrength)));
        }
    }
}
