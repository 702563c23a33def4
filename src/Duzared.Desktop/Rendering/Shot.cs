namespace Duzared.Desktop.Rendering;

/// <summary>Everything that goes into one picture. It is filled anew for each, and the passes read it.</summary>
internal sealed class Shot(Gpu gpu, GpuStore store)
{
    /// <summary>Makes a light of intensity 1 about as bright, close by, as the key light.</summary>
    private const float LampStrength = 1.35f;

    /// <summary>The bands across a cut-out's picture, from its bottom, in which the reach of its subject is kept.</summary>
    public const int CoverBands = 16;

    /// <summary>A triangle's reach is widened by this share of the picture, for the rounding of its corners.</summary>
    private const float CoverMargin = 0.004f;

    private const float NearestSubject = 4f;
    private const float FarthestSubjectInPerspective = 16f;

    private readonly Vector2[] _covers = new Vector2[CoverBands];
    private bool _knowsCover;

    public Viewpoint View { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = null!;

    public float Brightness { get; set; }

    /// <summary>The background stays clear, and there is no bloom or vignette.</summary>
    public bool IsCutOut { get; set; }

    public bool HasShadows { get; set; }

    /// <summary>What see-through materials must not hide.</summary>
    public Vector3? Focus { get; set; }

    /// <summary>
    /// For each of the <see cref="CoverBands"/>, the least and the most of the picture's width that the subject may cover
    /// in it, empty where it covers nothing; none where the subject may lie anywhere.
    /// </summary>
    public ReadOnlySpan<Vector2> Covers => _knowsCover ? _covers : default;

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
        (Brightness, IsCutOut, HasShadows, Focus, _knowsCover) = (1f, false, false, null, false);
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

    /// <summary>
    /// Adds a part of a cut-out's subject, in a view that holds nothing else, and keeps band by band where the corners of
    /// its triangles lie in the picture: a software renderer lights every pixel it is given, and most of an icon is empty.
    /// </summary>
    /// <remarks>
    /// Worked out in plain numbers and loops: the runtime's vector maths and its generic helpers over these structs cannot
    /// be compiled ahead, and the first icon drawn compiled them on the window's thread.
    /// </remarks>
    public void AddSubject(in PlacedMesh placed)
    {
        Add(placed);
        if (!_knowsCover)
        {
            for (var band = 0; band < CoverBands; band++)
            {
                _covers[band] = new Vector2(float.MaxValue, float.MinValue);
            }

            _knowsCover = true;
        }

        Span<float> corners = stackalloc float[6];
        var toPicture = View.WorldToTexture;
        var (vertices, indices, pose) = (placed.Mesh.Vertices, placed.Mesh.Indices, placed.Pose);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var inPicture = Placed(Placed(vertices[indices[i + corner]].Position, pose, out _), toPicture, out var w);
                corners[corner * 2] = inPicture.X / w;
                corners[(corner * 2) + 1] = inPicture.Y / w;
            }

            var left = MathF.Min(corners[0], MathF.Min(corners[2], corners[4])) - CoverMargin;
            var right = MathF.Max(corners[0], MathF.Max(corners[2], corners[4])) + CoverMargin;
            var bottom = MathF.Min(corners[1], MathF.Min(corners[3], corners[5])) - CoverMargin;
            var top = MathF.Max(corners[1], MathF.Max(corners[3], corners[5])) + CoverMargin;
            var from = Math.Max(0, (int)MathF.Floor(bottom * CoverBands));
            var to = Math.Min(CoverBands - 1, (int)MathF.Floor(top * CoverBands));
            for (var band = from; band <= to; band++)
            {
                _covers[band] = new Vector2(MathF.Min(_covers[band].X, left), MathF.Max(_covers[band].Y, right));
            }
        }
    }

    /// <summary>A point transformed, and the <paramref name="w"/> to divide it by.</summary>
    private static Vector3 Placed(Vector3 point, in Matrix4x4 m, out float w)
    {
        w = (point.X * m.M14) + (point.Y * m.M24) + (point.Z * m.M34) + m.M44;
        return new Vector3(
            (point.X * m.M11) + (point.Y * m.M21) + (point.Z * m.M31) + m.M41,
            (point.X * m.M12) + (point.Y * m.M22) + (point.Z * m.M32) + m.M42,
            (point.X * m.M13) + (point.Y * m.M23) + (point.Z * m.M33) + m.M43);
    }

    public void AddLight(Vector3 position, float range, Color color, float intensity)
    {
        if (intensity > 0f && range > 0f && View.Frustum.Touches(position, Vector3.Zero, range))
        {
            Lights.Add(new PointLight(position, range, color.Linear() * (intensity * LampStrength)));
        }
    }
}
