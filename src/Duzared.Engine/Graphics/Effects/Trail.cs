namespace Duzared.Engine.Graphics;

/// <summary>A fading ribbon behind a moving object: the sweep of a blade when it has a <see cref="Tip"/>, else a streak.</summary>
public sealed class Trail : EffectSource
{
    private const int Capacity = 64;

    /// <summary>A swing turns far between two frames, so each stretch is drawn as a curve of this many pieces.</summary>
    private const int Pieces = 4;

    private readonly Point[] _points = new Point[Capacity];
    private int _newest;
    private int _count;

    public bool Emitting { get; set; } = true;

    /// <summary>How long a piece of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, covering what lies behind, to 1, adding light.</summary>
    public float Glow { get; set; } = 0.8f;

    /// <summary>The width of a streak.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Where a blade begins, in the object's space.</summary>
    public Vector3 Root { get; set; }

    /// <summary>Where a blade ends, in the object's space.</summary>
    public Vector3? Tip { get; set; }

    public void Clear() => _count = 0;

    public override void Draw(EffectCanvas canvas)
    {
        if (_count < 2 || Strength(Recent(0).Time) <= 0f)
        {
            return;
        }

        var previous = EdgeAt(canvas, 0, 0f);
        for (var piece = 1; piece <= (_count - 1) * Pieces && previous.Strength > 0f; piece++)
        {
            var edge = EdgeAt(canvas, (piece - 1) / Pieces, ((piece - 1) % Pieces + 1f) / Pieces);
            canvas.AddQuad(
                Corner(canvas, previous, outer: false),
                Corner(canvas, previous, outer: true),
                Corner(canvas, edge, outer: true),
                Corner(canvas, edge, outer: false));
            previous = edge;
        }
    }

    protected override void OnLateFrame()
    {
        if (!Emitting || (_count > 0 && Time.GameClock - Recent(0).Time < Seconds / Capacity))
        {
            return;
        }

        if (_count > 0 && Strength(Recent(0).Time) <= 0f)
        {
            Clear();
        }

        var pose = Transform.DrawMatrix;
        _newest = (_newest + 1) % Capacity;
        _count = Math.Min(_count + 1, Capacity);
        _points[_newest] = new Point(Vector3.Transform(Root, pose), Vector3.Transform(Tip ?? Root, pose), Time.GameClock);
    }

    protected override void OnDisable() => Clear();

    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

    private Point Recent(int stepsBack) => _points[(_newest - Math.Clamp(stepsBack, 0, _count - 1) + Capacity) % Capacity];

    private float Strength(double time) => MathF.Max(1f - (float)(Time.GameClock - time) / Seconds, 0f);

    private Edge EdgeAt(EffectCanvas canvas, int stretch, float t)
    {
        var (a, b, c, d) = (Recent(stretch - 1), Recent(stretch), Recent(stretch + 1), Recent(stretch + 2));
        var root = Spline(a.Root, b.Root, c.Root, d.Root, t);
        var strength = Strength(double.Lerp(b.Time, c.Time, t));
        if (Tip is not null)
        {
            var tip = Spline(a.Tip, b.Tip, c.Tip, d.Tip, t);
            return new Edge(Vector3.Lerp(tip, root, 0.3f + 0.7f * strength), tip, strength);
        }

        var side = Vector3.Cross(Vector3.Lerp(c.Root - a.Root, d.Root - b.Root, t), canvas.TowardsCamera(root));
        side *= Width * MathF.Sqrt(strength) / MathF.Max(side.Length(), 1e-5f);
        return new Edge(root - side, root + side, strength);
    }

    private EffectVertex Corner(EffectCanvas canvas, Edge edge, bool outer)
    {
        // A cut through the soft sprite: edge to centre for a blade, brightest at its tip; edge to edge for a streak.
        var area = ParticleAtlas.AreaOf(ParticleSprite.Soft);
        var across = !outer ? 0.05f : Tip is null ? 0.95f : 0.5f;
        var uv = new Vector2(float.Lerp(area.X, area.Z, across), (area.Y + area.W) / 2f);
        var color = canvas.Premultiply(Color with { A = Color.A * edge.Strength }, Glow);
        return new EffectVertex(outer ? edge.Outer : edge.Inner, uv, color, Glow);
    }

    private readonly record struct Point(Vector3 Root, Vector3 Tip, double Time);

    private readonly record struct Edge(Vector3 Inner, Vector3 Outer, float Strength);
}
