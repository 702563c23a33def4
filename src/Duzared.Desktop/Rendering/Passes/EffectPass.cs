using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>Gathers and draws what is see-through: meshes from back to front, then particles and trails.</summary>
internal sealed class EffectPass : EffectCanvas
{
    /// <summary>See-through things take no light from lamps, so the rest of the light is counted this much stronger.</summary>
    private const float LampAllowance = 1.15f;

    /// <summary>Room for a fight's sparks from the start, so that the lists need not grow in the middle of it.</summary>
    public const int ExpectedVertices = 12_000;

    private readonly Gpu _gpu;
    private readonly GpuStore _store;
    private readonly Shot _shot;
    private readonly ShaderProgram _shader;
    private readonly GeometryBuffer<EffectVertex> _buffer;
    private readonly List<EffectVertex> _vertices;
    private readonly List<int> _indices;
    private readonly List<Vertex> _placedVertices = [];
    private readonly List<(Texture? Texture, int End)> _runs = [];
    private readonly Comparison<PlacedMesh> _farthestFirst;
    private Vector3 _illumination;

    /// <param name="shader">From <see cref="NewShader"/>; passes may share one.</param>
    public EffectPass(Gpu gpu, GpuStore store, Shot shot, ShaderProgram shader, int expectedVertices = ExpectedVertices)
    {
        (_gpu, _store, _shot, _shader) = (gpu, store, shot, shader);
        (_vertices, _indices) = (new(expectedVertices), new(2 * expectedVertices));
        _buffer = NewBuffer(gpu);
        _farthestFirst = (a, b) => shot.View.DistanceTo(b.Pose.Translation).CompareTo(shot.View.DistanceTo(a.Pose.Translation));
    }

    public static ShaderProgram NewShader(Gpu gpu) => new(gpu, "effect.vert", "effect.frag");

    /// <summary>The shader as the pass draws with it, for <see cref="ShaderRehearsal"/>.</summary>
    public ShaderRehearsal.Part Rehearsal => new(_shader, stage =>
    {
        using var sprite = NewBuffer(stage.Gpu);
        sprite.Upload(new EffectVertex[3], [0, 1, 2]);
        foreach (var texture in stage.EffectTextures)
        {
            // Which texture the window meets first depends on the floor's effects.
            stage.DrawByCopy(_shader, copy =>
            {
                stage.Buffers.LitWithDepth.Use();
                stage.Gpu.Gl.Viewport(0, 0, 1, 1);
                _gpu.SetState(depthTest: true, blend: true);
                _gpu.Gl.BlendFunc(BlendingFactor.One, (BlendingFactor)GLEnum.OneMinusSrc1Alpha);
                copy.Use();
                texture.Bind();
                sprite.Draw();
            });
        }

        _gpu.SetState();
    }, drawsCopies: true);

    private static GeometryBuffer<EffectVertex> NewBuffer(Gpu gpu) => new(gpu, 3, 2, 4, 2);

    public override Vector3 Right => _shot.View.Right;

    public override Vector3 Up => _shot.View.Up;

    protected override Vector3 Illumination => _illumination;

    public override Vector3 TowardsCamera(Vector3 from) =>
        _shot.View.IsOrthographic ? -_shot.View.Forward : (_shot.View.Position - from).Normalized();

    public override bool Sees(Vector3 centre, float radius) => _shot.View.Frustum.Touches(centre, Vector3.Zero, radius);

    public override void AddQuad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d)
    {
        var first = _vertices.Count;
        _vertices.AddAll(a, b, c, d);
        _indices.AddAll(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public override void AddPiece(Mesh mesh, in Matrix4x4 pose, Color tint, float glow) =>
        _shot.Solids.Add(new PlacedMesh(mesh, Material.Plain, pose, tint), castsMovingShadow: true, glow);

    public override void AddLight(Vector3 position, float range, Color color, float intensity) =>
        _shot.AddLight(position, range, color, intensity);

    /// <summary>Takes the shot's see-through meshes. Particles and trails may be drawn on this canvas afterwards.</summary>
    public void Begin()
    {
        var mood = _shot.Atmosphere;
        var light = (mood.Sky.Linear() + mood.Key.Linear()) * (_shot.Brightness * mood.Exposure);
        _illumination = new Vector3(Math.Clamp(MathF.Sqrt(Vector3.Sum(light) / 3f) * LampAllowance, 0.35f, 1f));
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
        _shot.Translucent.Sort(_farthestFirst);
        foreach (ref readonly var placed in _shot.Translucent.AsSpan())
        {
            AddMesh(placed);
            EndRun(placed.Material.Texture);
        }
    }

    public void Draw(RenderTarget target)
    {
        if (_indices.Count == 0)
        {
            return;
        }

        EndRun(ParticleAtlas.Sheet);
        target.Use();
        _gpu.SetState(depthTest: true, blend: true);
        _gpu.Gl.BlendFunc(BlendingFactor.One, (BlendingFactor)GLEnum.OneMinusSrc1Alpha);
        _shader.Use();
        _shader.Set("uViewProjection", _shot.View.ViewProjection);
        _shader.Set("uCutOut", _shot.IsCutOut ? 1f : 0f);
        _buffer.Upload(_vertices.AsSpan(), _indices.AsSpan());
        var first = 0;
        foreach (var (texture, end) in _runs)
        {
            _store.Bind(texture);
            _buffer.Draw(first, end - first);
            first = end;
        }

        // Some drivers refuse to draw with a shader of one output while the second is still named, blending or not.
        _gpu.SetState();
    }

    private void EndRun(Texture? texture)
    {
        if (_runs.Count > 0 && _runs[^1].Texture == texture)
        {
            _runs.RemoveAt(_runs.Count - 1);
        }

        _runs.Add((texture, _indices.Count));
    }

    private void AddMesh(in PlacedMesh placed)
    {
        var (mesh, material) = (placed.Mesh, placed.Material);
        var isAdditive = material.Blending == Blending.Additive;
        var key = _shot.KeyDirection;
        var first = _vertices.Count;
        _placedVertices.Clear();
        var vertices = _placedVertices.Extend(mesh.Vertices.Length);
        placed.WriteVertices(vertices, placed.Tint * material.Tint, material.Glow);
        foreach (ref readonly var vertex in vertices)
        {
            var shade = _illumination * (0.78f - 0.3f * Vector3.Dot(vertex.Normal, key));
            var light = Vector3.Lerp(shade, Vector3.One, material.IsLit && !isAdditive ? MathF.Min(vertex.Glow, 1f) : 1f);
            var color = new Vector4(vertex.Color.Rgb() * light, isAdditive ? 0f : 1f) * vertex.Color.A;
            _vertices.Add(new EffectVertex(vertex.Position, vertex.Uv, color, MathF.Min(vertex.Glow, 2f) / 2f, vertex.Surface));
        }

        // Particles are drawn without culling, so a one-sided mesh loses its far side here.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            ref readonly var corner = ref vertices[mesh.Indices[i]];
            if (material.IsTwoSided || Vector3.Dot(corner.Normal, TowardsCamera(corner.Position)) >= 0f)
            {
                _indices.AddAll(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
            }
        }
    }
}
