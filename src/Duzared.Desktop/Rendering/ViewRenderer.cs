namespace Duzared.Desktop.Rendering;

/// <summary>Takes one 3D picture, of the scene through a camera or of a model for an icon, by running the passes in order.</summary>
internal sealed class ViewRenderer
{
    /// <summary>Something that moves may be this far out of view and still throw its shadow into it.</summary>
    private const float ShadowReach = 1.5f;

    /// <summary>A part of a figure that reaches this high can hide the hero.</summary>
    private const float GiantHeight = 2.25f;

    /// <summary>The height of walls, and how far their caps and pillars stand out above their colliders.</summary>
    private const float ScreenHeight = 2.8f, ScreenOverhang = 0.7f;

    private const float IconSupersampling = 2f;
    private const float IconDepth = 8f;
    private const int LargestSide = 8192;

    private readonly GpuStore _store;
    private readonly Shot _shot;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly LightingPass _lighting;
    private readonly EffectPass _effects;
    private readonly FinishPass _finish;
    private Camera? _prepared;

    public ViewRenderer(Gpu gpu, GpuStore store)
    {
        _store = store;
        _shot = new Shot(gpu, store);
        _shadows = new ShadowPass(gpu, store);
        _surfaces = new SurfacePass(gpu, store);
        _lighting = new LightingPass(gpu);
        _effects = new EffectPass(gpu, store, _shot);
        _finish = new FinishPass(gpu);
    }

    /// <summary><paramref name="scale"/> is the number of pixels drawn for each pixel of the output, in each direction.</summary>
    public void Draw(Camera camera, RenderTarget output, float scale)
    {
        Prepare(camera, output.Width / (float)output.Height);
        Send(output, scale);
    }

    /// <summary>
    /// Puts together the picture through a camera on the processor alone, so that it can be done while the last picture
    /// is still being filled in. <see cref="Send"/> draws it; nothing else may be drawn in between, since all share the shot.
    /// </summary>
    public void Prepare(Camera camera, float aspect)
    {
        var isCutOut = camera.Target is not null && camera.Background.A == 0f;
        var atmosphere = camera.Atmosphere ?? (isCutOut ? IconStudio.Lights : Lighting.Atmosphere);
        _shot.Begin(Viewpoint.Of(camera, aspect), atmosphere);
        _prepared = camera;
        if (!camera.IsLit)
        {
            GatherPlainMeshes(camera);
            _shot.Solids.Close();
            return;
        }

        _shot.IsCutOut = isCutOut;
        if (camera.Target is null)
        {
            _shot.HasShadows = true;
            _shot.Brightness = Lighting.Brightness;
            _shot.Focus = Lighting.Focus.OrNull()?.DrawPosition;
            _shadows.Begin(_shot);
        }

        GatherMeshes(camera);
        GatherLightsAndEffects(camera);
        _shot.Solids.Close(_shot.View, _shot.HasShadows ? _shot.KeyDirection : null);
    }

    /// <summary>Draws what <see cref="Prepare"/> put together.</summary>
    public void Send(RenderTarget output, float scale)
    {
        var camera = _prepared ?? throw new InvalidOperationException("No picture has been prepared.");
        _prepared = null;
        var buffers = BuffersFor(output, scale);
        _shot.Solids.Upload();
        if (!camera.IsLit)
        {
            _surfaces.Draw(_shot, buffers.Surfaces);
            _finish.DrawPlain(buffers, camera.Background, output);
            return;
        }

        DrawLit(buffers, output);
    }

    public void Draw(IconTexture icon, RenderTarget output)
    {
        var frame = new Vector2(icon.Width / (float)icon.Height, 1f);
        _shot.Begin(Viewpoint.Orthographic(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, frame, -IconDepth, IconDepth), IconStudio.Lights);
        _shot.IsCutOut = true;
        foreach (var part in icon.Stage())
        {
            _shot.Add(part);
        }

        _effects.Begin();
        _shot.Solids.Close(_shot.View, null);
        _shot.Solids.Upload();
        DrawLit(BuffersFor(output, IconSupersampling), output);
    }

    private static bool Shows(Camera camera, Component component) => (camera.VisibleLayers & (1 << component.Owner.Layer)) != 0;

    private ViewBuffers BuffersFor(RenderTarget output, float scale)
    {
        scale = MathF.Min(scale, LargestSide / (float)Math.Max(output.Width, output.Height));
        return _store.Views[(Math.Max(1, (int)MathF.Round(output.Width * scale)), Math.Max(1, (int)MathF.Round(output.Height * scale)))];
    }

    private void GatherPlainMeshes(Camera camera)
    {
        var frustum = _shot.View.Frustum;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Mesh is not null && Shows(camera, renderer) && frustum.Touches(renderer.Bounds.Center, renderer.Bounds.Extents))
            {
                _shot.Solids.Add(renderer.Placed);
            }
        }
    }

    private void GatherMeshes(Camera camera)
    {
        var frustum = _shot.View.Frustum;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Mesh is null || !Shows(camera, renderer))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            var (centre, extents) = (bounds.Center, bounds.Extents);

            // Floors and foundations have nothing below them to shade.
            var casts = _shot.HasShadows && renderer.CastsShadow && renderer.Material.Blending == Blending.Opaque
                && bounds.Max.Y > Lighting.GroundLevel + 0.1f;
            var castsMoving = casts && !renderer.IsScenery;
            if (casts && !castsMoving)
            {
                _shadows.AddScenery(renderer, centre, extents);
            }

            if (frustum.Touches(centre, extents, castsMoving ? ShadowReach : 0f) && !AddAsFigure(camera, renderer, castsMoving))
            {
                var isScenery = renderer.IsScenery;
                _shot.Add(isScenery ? WithoutBack(renderer.Placed) : renderer.Placed, castsMoving, isSteady: isScenery);
            }
        }
    }

    /// <summary>Adds a solid part of something that has a silhouette. Returns false for anything else.</summary>
    private bool AddAsFigure(Camera camera, MeshRenderer renderer, bool castsMoving)
    {
        if (camera.Silhouettes is not { } silhouettes || renderer.Material is not { Blending: Blending.Opaque, SeeThrough: false })
        {
            return false;
        }

        for (var holder = renderer.Transform; holder is not null; holder = holder.Parent)
        {
            var isHero = holder == Lighting.Focus;
            if ((isHero ? camera.FocusSilhouette : silhouettes.GetValueOrDefault(holder.Owner.Tag)) is { } silhouette)
            {
                var tier = isHero ? Tier.Hero : renderer.Bounds.Max.Y > GiantHeight ? Tier.Giants : Tier.Figures;
                var isGivenAway = isHero || !_shot.Atmosphere.IsDark;
                var hidden = isHero || (isGivenAway && MayBeHidden(camera, renderer.Bounds)) ? silhouette.Color : default;
                _shot.Solids.Add(renderer.Placed, castsMoving, isGivenAway ? silhouette.Lift : 0f, tier, hidden);
                return true;
            }
        }

        return false;
    }

    /// <summary>A ray from a part's foot is far cheaper than drawing the part twice.</summary>
    private bool MayBeHidden(Camera camera, in Bounds part)
    {
        var foot = part.Center with { Y = MathF.Max(part.Min.Y - ScreenOverhang, Lighting.GroundLevel + 0.05f) };
        var back = -_shot.View.Forward;
        return foot.Y < ScreenHeight && PhysicsWorld.Raycast(foot, back, out _, (ScreenHeight - foot.Y) / back.Y, camera.Screens);
    }

    /// <summary>A software renderer pays for every triangle, and an orthographic view sees only one side of scenery.</summary>
    private PlacedMesh WithoutBack(in PlacedMesh placed)
    {
        var isOneSided = placed.Material is { IsTwoSided: false, Blending: Blending.Opaque };
        return isOneSided && _shot.View.IsOrthographic && Matrix4x4.Invert(placed.Pose, out var toMesh)
            ? placed with { Mesh = placed.Mesh.SeenAlong(Vector3.TransformNormal(_shot.View.Forward, toMesh).Normalized()) }
            : placed;
    }

    private void GatherLightsAndEffects(Camera camera)
    {
        foreach (var light in Light.Live)
        {
            if (Shows(camera, light))
            {
                _shot.AddLight(light.Transform.DrawPosition, light.Range, light.Color, light.CurrentIntensity);
            }
        }

        _effects.Begin();
        foreach (var source in EffectSource.Live)
        {
            if (Shows(camera, source) && !IsCutAway(source))
            {
                source.Draw(_effects);
            }
        }
    }

    /// <summary>A torch's flame goes with the torch, when the hole round the hero takes that.</summary>
    private bool IsCutAway(EffectSource source) =>
        source.Transform.Parent is { } holder && SurfacePass.IsInHole(_shot, source.Transform.Position)
        && holder.Owner.Find<MeshRenderer>() is { Material.SeeThrough: true };

    private void DrawLit(ViewBuffers buffers, RenderTarget output)
    {
        if (_shot.HasShadows)
        {
            _shadows.CopyScenery();
        }

        // The moving shadows are sent while the surfaces are being filled in, since nothing but the lighting needs them.
        _surfaces.Draw(_shot, buffers.Surfaces);
        if (_shot.HasShadows)
        {
            _shadows.Draw(_shot);
        }

        _lighting.Draw(_shot, buffers, _shadows);
        _effects.Draw(buffers.LitWithDepth);
        _finish.Draw(_shot, buffers, output);
    }
}
