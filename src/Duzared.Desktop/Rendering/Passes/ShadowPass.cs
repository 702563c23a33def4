using System.Numerics;
using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>
/// The key light's shadow map. The scenery's shadows are drawn for an area somewhat larger than the view and kept
/// until the view leaves it or the scenery changes; each frame only what moves is drawn over a copy.
/// </summary>
internal sealed class ShadowPass(Gpu gpu, GpuStore store)
{
    private const int MapSize = 1280;

    /// <summary>The share of the view's size that the map reaches beyond it on each side.</summary>
    private const float Slack = 0.09f;

    /// <summary>How far beyond the box round what moves its shadow may fill texels, in texels.</summary>
    private const int TouchedMargin = 2;

    /// <summary>The map is copied back in blocks, this many to a side: one bit each.</summary>
    private const int Blocks = 8;

    /// <summary>The map's side must be a whole number of blocks, and a row of blocks fit in a byte.</summary>
    private const int BlockSize = MapSize / Blocks;
    private const ulong AllBlocks = ulong.MaxValue;

    private const float HalfDepth = 40f;
    private const float TallestReceiver = 3f;

    private readonly ShaderProgram _shader = new(gpu, "shadow.vert", "shadow.frag");
    private readonly ShaderProgram _copy = ShaderProgram.ForScreen(gpu, "depthcopy.frag");
    private readonly RenderTarget _sceneryMap = NewSceneryMap(gpu, MapSize);
    private readonly RenderTarget _map = new RenderTarget(gpu, MapSize, MapSize).AddDepth(forShadows: true);
    private readonly MeshQueue _sceneryQueue = new(gpu, store, onlyDepth: true);
    private readonly List<MeshRenderer> _scenery = [];
    private Viewpoint _light;
    private Matrix4x4 _toLight;
    private Bounds _area;
    private int? _drawnScenery;

    /// <summary>The blocks of the map that what moved drew over in the last frame, row by row from the bottom.</summary>
    private ulong _touched = AllBlocks;

    public uint Map => _map.Depth;

    public Matrix4x4 WorldToMap => _light.WorldToTexture;

    /// <summary>The size of a texel in the map and in the world.</summary>
    public Vector2 Texel => new Vector2(1f, MathF.Max(_area.Size.X, _area.Size.Y)) / MapSize;

    /// <summary>Chooses the area that the map covers.</summary>
    public void Begin(Shot shot)
    {
        _scenery.Clear();

        // With its edges along the view's, the map wastes the least on what is not seen.
        var up = Rotations.About(Vector3.UnitY, MathF.Round(Rotations.YawOf(shot.View.Forward) / 45f) * 45f);
        var upward = Vector3.Transform(Vector3.UnitZ, up);
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, shot.KeyDirection, upward);
        var needed = SeenArea(shot, toLight);
        if (toLight == _toLight && _area.Contains(needed.Min) && _area.Contains(needed.Max) && needed.Size.X > _area.Size.X * 0.6f)
        {
            return;
        }

        // The centre keeps to whole texels, so that shadows do not shift when the area does.
        var size = Vector3.Round(needed.Size * (1f + 2f * Slack) + new Vector3(0.5f)) with { Z = 2f * HalfDepth };
        var centre = Vector3.Round(needed.Center / size * MapSize) * size / MapSize;
        (_toLight, _area, _drawnScenery) = (toLight, Bounds.Around(centre, size), null);
        var position = Vector3.TransformNormal(centre, Matrix4x4.Transpose(toLight));
        _light = Viewpoint.Orthographic(position, shot.KeyDirection, upward, size.AsVector2(), -HalfDepth, HalfDepth);
    }

    public void AddScenery(MeshRenderer renderer, Vector3 centre, Vector3 extents)
    {
        if (_light.Frustum.Touches(centre, extents))
        {
            _scenery.Add(renderer);
        }
    }

    /// <summary>Draws the scenery's shadows again if the scenery in reach has changed; then the whole map is made theirs again.</summary>
    public void CopyScenery()
    {
        if (RefreshScenery())
        {
            _touched = AllBlocks;
        }
    }

    /// <summary>
    /// Makes the frame's map the scenery's again where the last frame's moving shadows lay. It is drawn, not copied: a
    /// software renderer copies on the processor, and only once everything sent before it is filled in, which held the
    /// drawing thread until the last frame's lighting was done. Drawn with the moving shadows, it costs the driver no
    /// picture of its own.
    /// </summary>
    private void CopyTouched()
    {
        gpu.SetState(depthTest: true, depthWrite: true);
        gpu.Gl.DepthFunc(DepthFunction.Always);
        _copy.Use();
        _copy.SetTexture("uDepth", 0, _sceneryMap.Depth);

        // Rows of blocks touched alike are copied together, and each run of touched blocks in them at once.
        var row = 0;
        while (row < Blocks)
        {
            var inRow = RowOf(_touched, row);
            var rows = 1;
            while (row + rows < Blocks && RowOf(_touched, row + rows) == inRow)
            {
                rows++;
            }

            while (inRow != 0)
            {
                var first = BitOperations.TrailingZeroCount(inRow);
                var count = BitOperations.TrailingZeroCount(~(inRow >> first));
                inRow &= ~(((1u << count) - 1) << first);
                gpu.Gl.Viewport(first * BlockSize, row * BlockSize, (uint)(count * BlockSize), (uint)(rows * BlockSize));
                gpu.FillViewport();
            }

            row += rows;
        }

        gpu.Gl.DepthFunc(DepthFunction.Less);
        gpu.Gl.Viewport(0, 0, MapSize, MapSize);
    }

    private static uint RowOf(ulong blocks, int row) => (uint)(blocks >> (row * Blocks)) & ((1u << Blocks) - 1);

    /// <summary>Adds the shadows of what moves to the copy of the scenery's.</summary>
    public void Draw(Shot shot)
    {
        _map.Use();
        CopyTouched();
        BeginCasting();
        _touched = 0;
        foreach (var caster in shot.Solids.MovingCasters)
        {
            _touched |= BlocksUnder(caster);
        }

        DrawCasters(shot.Solids, onlyMoving: true);
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private ulong BlocksUnder(in Bounds box)
    {
        var inMap = box.Transformed(_light.WorldToTexture);
        var (left, right) = (Block(inMap.Min.X, -TouchedMargin), Block(inMap.Max.X, TouchedMargin));
        var (bottom, top) = (Block(inMap.Min.Y, -TouchedMargin), Block(inMap.Max.Y, TouchedMargin));
        var blocks = 0UL;
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                blocks |= 1UL << ((row * Blocks) + column);
            }
        }

        return blocks;

        // Clamped first, so that a box reaching far outside the map cannot overflow into the wrong block.
        static int Block(float share, int margin) =>
            Math.Clamp(((int)MathF.Floor(Math.Clamp(share, -1f, 2f) * MapSize) + margin) / BlockSize, 0, Blocks - 1);
    }

    /// <summary>The casters' shader and the copy of the scenery's map as the pass draws them, for <see cref="ShaderRehearsal"/>.</summary>
    public IEnumerable<ShaderRehearsal.Part> Rehearsals()
    {
        yield return new(_shader, stage =>
        {
            using var map = new RenderTarget(stage.Gpu, 1, 1).AddDepth(forShadows: true);
            map.Use();
            BeginCasting();
            stage.Mesh.Draw();
            gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        });
        yield return new(_copy, stage =>
        {
            var side = RenderTarget.StandInSide(MapSize);
            using var scenery = NewSceneryMap(stage.Gpu, side);
            using var map = new RenderTarget(stage.Gpu, side, side).AddDepth(forShadows: true);
            map.Use();
            stage.Gpu.SetState(depthTest: true, depthWrite: true);
            stage.Gpu.Gl.DepthFunc(DepthFunction.Always);
            _copy.Use();
            _copy.SetTexture("uDepth", 0, scenery.Depth);
            stage.Gpu.FillViewport();
            stage.Gpu.Gl.DepthFunc(DepthFunction.Less);
        });
    }

    /// <summary>The scenery's map is only ever copied from, texel by texel, and never sampled by comparison.</summary>
    private static RenderTarget NewSceneryMap(Gpu on, int side)
    {
        var map = new RenderTarget(on, side, side).AddDepth(forShadows: true);
        on.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.None);
        return map;
    }

    private void BeginCasting()
    {
        gpu.SetState(depthTest: true, depthWrite: true, cull: true);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.5f, 8f);
        _shader.Use();
        _shader.Set("uViewProjection", _light.ViewProjection);
    }

    /// <summary>The box, in the light's space, round the part of the view that lies just above the ground.</summary>
    private static Bounds SeenArea(Shot shot, in Matrix4x4 toLight)
    {
        var view = shot.View;
        var area = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var onScreen = new Vector2(corner & 1, (corner >> 1) & 1);
            var (near, far) = (view.Unproject(onScreen, 0f), view.Unproject(onScreen, 1f));
            var ray = Vector3.Normalize(far - near);
            var toHeight = (near.Y - Lighting.GroundLevel - (corner < 4 ? 0f : TallestReceiver)) / MathF.Max(-ray.Y, 0.25f);
            var distance = view.IsOrthographic ? toHeight : corner < 4 ? shot.SubjectDistance * 2f : 0f;
            area = area.Including(Vector3.Transform(near + ray * distance, toLight));
        }

        return area;
    }

    /// <summary>Draws the scenery's shadows again if the scenery in reach has changed, and says whether it did.</summary>
    private bool RefreshScenery()
    {
        var fingerprint = 0;
        foreach (var renderer in _scenery)
        {
            fingerprint += HashCode.Combine(renderer, renderer.Mesh);
        }

        if (fingerprint == _drawnScenery)
        {
            return false;
        }

        _drawnScenery = fingerprint;
        _sceneryQueue.Clear();
        foreach (var renderer in _scenery)
        {
            _sceneryQueue.Add(renderer.Placed);
        }

        _sceneryQueue.Close();
        _sceneryQueue.Upload();
        _sceneryMap.Use();
        gpu.Clear(ClearBufferMask.DepthBufferBit);
        BeginCasting();
        DrawCasters(_sceneryQueue, onlyMoving: false);
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        return true;
    }

    private void DrawCasters(MeshQueue queue, bool onlyMoving)
    {
        foreach (ref readonly var call in queue.Calls)
        {
            if (call.Look.CastsMovingShadow || !onlyMoving)
            {
                call.DrawLit(_shader);
            }
        }
    }
}
