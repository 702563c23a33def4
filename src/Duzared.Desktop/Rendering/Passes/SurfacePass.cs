using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the solid meshes into the surface buffers, with a hole in whatever would hide the hero.</summary>
internal sealed class SurfacePass(Gpu gpu, GpuStore store)
{
    /// <summary>The strongest glow that the surface buffer holds.</summary>
    public const string MaxGlow = "MAX_GLOW 4.0";

    /// <summary>In world units.</summary>
    private const float HoleRadius = 3.1f;

    private readonly ShaderProgram _solid = new(gpu, "surface.vert", "surface.frag", MaxGlow);
    private readonly ShaderProgram _seeThrough = new(gpu, "surface.vert", "surface.frag", MaxGlow, "SEE_THROUGH");

    public void Draw(Shot shot, RenderTarget surfaces)
    {
        surfaces.Use();
        gpu.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gpu.SetState(depthTest: true, depthWrite: true, cull: true);
        if (shot.Focus is { } focus)
        {
            var radius = HoleRadius * shot.View.UnitAt(shot.View.DistanceTo(focus)).Y * surfaces.Height;
            _seeThrough.Use();
            _seeThrough.Set("uFocus", focus);
            _seeThrough.Set("uTowardsCamera", -shot.View.Forward.Flat().Normalized());
            _seeThrough.Set("uHole", new Vector3(shot.View.Project(focus) / surfaces.Texel, 1f / radius));
            DrawCalls(shot, _seeThrough);
        }

        _solid.Use();
        DrawCalls(shot, _solid);
    }

    private void DrawCalls(Shot shot, ShaderProgram shader)
    {
        shader.Set("uViewProjection", shot.View.ViewProjection);
        foreach (ref readonly var call in shot.Solids.Calls)
        {
            if ((call.Look.SeeThrough && shot.Focus is not null) == (shader == _seeThrough))
            {
                store.Bind(call.Look.Texture);
                call.Draw(shader);
            }
        }
    }
}
