using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the solid meshes into the surface buffers, with a hole in whatever would hide the hero.</summary>
internal sealed class SurfacePass(Gpu gpu, GpuStore store)
{
    /// <summary>The strongest glow that the surface buffer holds.</summary>
    public const string MaxGlow = "MAX_GLOW 4.0";

    /// <summary>In world units.</summary>
    private const float HoleRadius = 3.4f;

    private readonly ShaderProgram _solid = new(gpu, "surface.vert", "surface.frag", MaxGlow);
    private readonly ShaderProgram _seeThrough =
        new(gpu, "surface.vert", "surface.frag", MaxGlow, "SEE_THROUGH", $"HOLE_RADIUS {HoleRadius}");
    private readonly List<(float Distance, int Call)> _order = [];

    public void Draw(Shot shot, RenderTarget surfaces)
    {
        surfaces.Use();
        gpu.Clear(ClearBufferMask.DepthBufferBit);
        gpu.SetState(depthTest: true, depthWrite: true, cull: true);
        Prepare(_solid, shot, surfaces);
        Prepare(_seeThrough, shot, surfaces);
        SortNearestFirst(shot);
        foreach (var (_, index) in _order)
        {
            ref readonly var call = ref shot.Solids.Calls[index];
            var shader = MayHideFocus(shot, call) ? _seeThrough : _solid;
            shader.Use();
            store.Bind(call.Look.Texture);
            if (call.Look.Plane == Vector4.Zero)
            {
                call.Draw(shader);
            }
            else
            {
                DrawClipped(call, shader);
            }
        }
    }

    private void DrawClipped(in MeshQueue.Call call, ShaderProgram shader)
    {
        shader.Set("uPlane", call.Look.Plane);
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        call.Draw(shader);
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private static void Prepare(ShaderProgram shader, Shot shot, RenderTarget surfaces)
    {
        shader.Use();
        shader.Set("uViewProjection", shot.View.ViewProjection);
        if (shot.Focus is { } focus)
        {
            var pixelsPerUnit = shot.View.UnitAt(shot.View.DistanceTo(focus)).Y * surfaces.Height;
            shader.Set("uFocus", focus);
            shader.Set("uTowardsCamera", -shot.View.Forward.Flat().Normalized());
            shader.Set("uHole", new Vector3(shot.View.Project(focus) / surfaces.Texel, 1f / pixelsPerUnit));
        }
    }

    /// <summary>The shader that cuts the hole is the slower one, so it is kept to what comes near the hole.</summary>
    private static bool MayHideFocus(Shot shot, in MeshQueue.Call call)
    {
        if (!call.Look.SeeThrough || shot.Focus is not { } focus)
        {
            return false;
        }

        return call.Bounds is not { } box || !shot.View.IsOrthographic || (IsNearAlong(shot.View.Right) && IsNearAlong(shot.View.Up));

        bool IsNearAlong(Vector3 axis) =>
            MathF.Abs(Vector3.Dot(box.Center - focus, axis)) < Vector3.Dot(box.Extents, Vector3.Abs(axis)) + HoleRadius;
    }

    /// <summary>What is hidden by something already drawn is never textured.</summary>
    private void SortNearestFirst(Shot shot)
    {
        _order.Clear();
        foreach (ref readonly var call in shot.Solids.Calls)
        {
            var distance = call.Bounds is { } box ? shot.View.DistanceTo(box.Center) : float.MinValue;
            _order.Add((distance, _order.Count));
        }

        _order.Sort();
    }
}
