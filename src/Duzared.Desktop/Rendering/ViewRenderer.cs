namespace Duzared.Desktop.Rendering;

/// <summary>Takes one 3D picture, of the scene through a camera or of a model for an icon, by running the passes in order.</summary>
internal sealed class ViewRenderer
{
    /// <summary>Something that moves may be this far out of view and still throw its shadow into it.</summary>
    private const float ShadowReach = 1.5f;

    /// <summary>A part of a figure that reaches this high can hide the hero.</summary>
    private const float GiantHeight = 2.25f;

    /// <summary>Icons are drawn at this many pixels for each of theirs each way, and shrunk.</summary>
    public const float IconSupersampling = 2f;

    /// <summary>The sides of the square icons that the screens show, at a sharpness of 1: first those shown from the start.</summary>
    private static readonly int[] IconSides = [384, 128, 256];
    private const float IconDepth = 8f;
    private const int LargestSide = 8192;

    private readonly GpuStore _store;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly LightingPass _lighting;
    private readonly FinishPass _finish;
    private readonly Cover _cover = new();

    /// <summary>The view into the window has a stage of its own, so that icons and cameras' pictures can be drawn while it waits.</summary>
    private readonly Stage _window;
    private readonly Stage _pictures;

    /// <summary>Where icons that no screen shows yet are drawn, a pass to a frame.</summary>
    private readonly AheadSlot[] _ahead;
    private readonly List<(IconTexture Icon, GpuTexture Copy)> _finishedAhead = [];
    private readonly Gpu _gpu;
    private Stage _stage;

    public ViewRenderer(Gpu gpu, GpuStore store)
    {
        _store = store;
        _shadows = new ShadowPass(gpu, store);
        _surfaces = new SurfacePass(gpu, store);
        _lighting = new LightingPass(gpu);
        _finish = new FinishPass(gpu);
        var effectShader = EffectPass.NewShader(gpu);
        _stage = _window = new Stage(gpu, store, effectShader, expectsCrowds: true);

        // Icons and cameras' pictures show a few models, and the lists grow to fit them.
        _pictures = new Stage(gpu, store, effectShader, expectsCrowds: false);
        _ahead = [new(new Stage(gpu, store, effectShader, expectsCrowds: false)), new(new Stage(gpu, store, effectShader, expectsCrowds: false))];
        _gpu = gpu;
    }

    private Shot Shot => _stage.Shot;

    /// <summary>
    /// The passes' shaders in the states they draw in, for <see cref="ShaderRehearsal"/>, with <paramref name="alongside"/>:
    /// first those that the menu's first picture draws, then those of icons and cameras' pictures, then the floors'. Icons
    /// are drawn at the given sharpness, and cameras' pictures, supersampled, at the sizes of <paramref name="cameraPictures"/>.
    /// The view is drawn at <paramref name="renderScale"/> times the window's size.
    /// </summary>
    public List<ShaderRehearsal.Part> Rehearsals(
        int iconSharpness, float renderScale, IReadOnlyList<(int Width, int Height)> cameraPictures, params ReadOnlySpan<ShaderRehearsal.Part> alongside)
    {
        var icons = IconPictures(iconSharpness);
        List<ShaderRehearsal.Part> parts =
        [
            .. _lighting.Rehearsals(_shadows, icons), .. _shadows.Rehearsals(), .. _surfaces.Rehearsals(), _window.Effects.Rehearsal,
            .. _finish.Rehearsals([.. icons, .. cameraPictures], renderScale >= FinishPass.LeastShrinking), .. alongside,
        ];

        // On a first start after an install the menu waited for the driver to compile states that only later screens use.
        return [.. parts.OrderBy(part => part.FirstDrawn)];
    }

    /// <summary>The sizes of the supersampled pictures of the screens' icons, at the given sharpness.</summary>
    public static (int Width, int Height)[] IconPictures(int iconSharpness) =>
        Array.ConvertAll(IconSides, side => (int)(side * iconSharpness * IconSupersampling) is var pixels ? (pixels, pixels) : default);

    private EffectPass Effects => _stage.Effects;

    /// <summary>
    /// Puts together the picture through the window's camera without drawing anything, so that it can be done while the
    /// last picture is still being lit. <see cref="SendSurfaces"/> draws it.
    /// </summary>
    public void Prepare(Camera camera, float aspect)
    {
        _stage = _window;
        PrepareStage(camera, aspect);
        _stage.Prepared = camera;
    }

    /// <summary>Brings the scenery's shadows up to date for what <see cref="Prepare"/> put together.</summary>
    public void CopyShadows()
    {
        _stage = _window;
        if (Shot.HasShadows)
        {
            _shadows.CopyScenery();
        }
    }

    /// <summary>Draws the surfaces and moving shadows of what <see cref="Prepare"/> put together, after <see cref="CopyShadows"/>.</summary>
    public void SendSurfaces(RenderTarget output, float scale)
    {
        _stage = _window;
        var camera = _stage.Prepared ?? throw new InvalidOperationException("No picture has been prepared.");
        _stage.Prepared = null;
        SendSurfaces(BuffersFor(output, scale), output, camera.IsLit, camera.Background);
    }

    /// <summary>
    /// Lights the picture whose surfaces were sent. Its last passes wait for <see cref="Finish"/>, so that the next
    /// picture can be put together while this one is being lit.
    /// </summary>
    /// <param name="covered">What an opaque panel of the interface covers (left, bottom, right, top, shares of the picture), if anything.</param>
    public void SendLighting(Vector4 covered)
    {
        _stage = _window;
        SendLightingOfStage(covered);
    }

    /// <summary>Finishes the window's picture that was lit, if there is one.</summary>
    public void Finish()
    {
        _stage = _window;
        FinishStage();
    }

    /// <summary>
    /// Sends what <see cref="Prepare"/> put together and the scenery's shadows without drawing the picture, which nobody
    /// would see, and keeps its buffers from being dropped as unused.
    /// </summary>
    public void SendUndrawn(RenderTarget output, float scale)
    {
        _stage = _window;
        _stage.Prepared = null;
        Shot.Solids.Upload();
        BuffersFor(output, scale);
    }

    /// <summary>The window's picture that was lit will not be shown.</summary>
    public void Forget() => _window.Lit = null;

    /// <summary>
    /// Draws the picture of a camera that draws into a texture. <paramref name="scale"/> is the number of pixels drawn for
    /// each pixel of the output, in each direction.
    /// </summary>
    public void Draw(Camera camera, RenderTarget output, float scale)
    {
        _stage = _pictures;
        PrepareStage(camera, output.Width / (float)output.Height);
        DrawStage(BuffersFor(output, scale), output, camera.IsLit, camera.Background);
    }

    public void Draw(IconTexture icon, RenderTarget output)
    {
        _stage = _pictures;
        StageIcon(icon);
        DrawStage(BuffersFor(output, IconSupersampling), output, isLit: true, background: default);
    }

    /// <summary>
    /// Takes the next step of each icon that no screen shows yet, a pass to a frame: the surfaces, the lighting, and the
    /// shrinking into the icon's texture. Each pass reads what the one before drew, and a software driver waits until
    /// that is filled in, some 20 to 40 ms for an icon drawn whole; a frame later it is done. Two icons are under way at
    /// once, a frame apart, so that an icon is still finished in every frame: the first in the buffers that a picture of
    /// its size is drawn in, which it gives up to one drawn meanwhile, the second in buffers of its own.
    /// </summary>
    /// <param name="next">An icon to begin, that awaits drawing and is not under way; null when none is left.</param>
    /// <param name="copyOf">Where an icon is drawn, or null if it is no longer wanted.</param>
    public void DrawAhead(Func<IconTexture?> next, Func<IconTexture, GpuTexture?> copyOf)
    {
        // The icons finished in the last frame are filled in by now, and their smaller copies can be made without a wait.
        foreach (var (icon, copy) in _finishedAhead)
        {
            if (copy.AwaitsMipmaps && _store.Textures.Holds(icon) && _store.Textures[icon] == copy)
            {
                copy.MarkDrawn();
            }
        }

        _finishedAhead.Clear();

        // Shared buffers are kept only while each frame asks for them.
        var shared = _ahead[0];
        if (shared.Icon is not null && SharedBuffers(shared.Pixels, IconSupersampling) != shared.Buffers)
        {
            shared.Forget();
        }

        foreach (var slot in _ahead)
        {
            if (slot.Icon is { } icon && slot.Stage.Lit is { } lit)
            {
                _stage = slot.Stage;
                if (copyOf(icon) is { } copy && copy.Pixels == slot.Pixels)
                {
                    slot.Stage.Lit = lit with { Output = copy.Target };
                    FinishStage();
                    copy.MarkDrawnLater();
                    _finishedAhead.Add((icon, copy));
                }

                slot.Forget();
            }
        }

        foreach (var slot in _ahead)
        {
            if (slot.Stage.Sent is not null)
            {
                _stage = slot.Stage;
                SendLightingOfStage();
            }
        }

        var isBegun = false;
        foreach (var slot in _ahead)
        {
            if (slot.Icon is not null)
            {
                continue;
            }

            if (isBegun || next() is not { } icon || copyOf(icon) is not { } copy)
            {
                slot.Release();
                continue;
            }

            _stage = slot.Stage;
            StageIcon(icon);
            var buffers = slot == shared ? slot.Share(SharedBuffers(copy.Pixels, IconSupersampling), copy.Pixels) : slot.BuffersOf(copy.Pixels, _gpu);
            SendSurfaces(buffers, null, isLit: true, background: default);
            slot.Icon = icon;
            isBegun = true;
        }
    }

    /// <summary>Whether the icon is being drawn ahead.</summary>
    public bool IsUnderWay(IconTexture icon)
    {
        foreach (var slot in _ahead)
        {
            if (slot.Icon == icon)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts a model on the stage, as its icon frames it.</summary>
    private void StageIcon(IconTexture icon)
    {
        var frame = new Vector2(icon.Width / (float)icon.Height, 1f);
        Shot.Begin(Viewpoint.Orthographic(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, frame, -IconDepth, IconDepth), IconStudio.Lights);
        Shot.IsCutOut = true;
        foreach (var part in icon.Stage())
        {
            Shot.AddSubject(part);
        }

        Effects.Begin();
        Shot.Solids.Close(Shot.View, null);
    }

    private void PrepareStage(Camera camera, float aspect)
    {
        var isCutOut = camera.Target is not null && camera.Background.A == 0f;
        var atmosphere = camera.Atmosphere ?? (isCutOut ? IconStudio.Lights : Lighting.Atmosphere);
        Shot.Begin(Viewpoint.Of(camera, aspect), atmosphere);
        if (!camera.IsLit)
        {
            GatherPlainMeshes(camera);
            Shot.Solids.Close();
            return;
        }

        Shot.IsCutOut = isCutOut;
        // Only the window's view has shadows, a hero to keep in sight and the floor's brightness.
        if (_stage == _window)
        {
            Shot.HasShadows = true;
            Shot.Brightness = Lighting.Brightness;
            Shot.Focus = Lighting.Focus.OrNull()?.DrawPosition;
            _shadows.Begin(Shot);
        }

        GatherMeshes(camera);
        GatherLightsAndEffects(camera);
        Shot.Solids.Close(Shot.View, Shot.HasShadows ? Shot.KeyDirection : null);
    }

    private static bool Shows(Camera camera, Component component) => (camera.VisibleLayers & (1 << component.Owner.Layer)) != 0;

    /// <summary>The buffers for a picture drawn now, which an icon drawn ahead in them gives up.</summary>
    private ViewBuffers BuffersFor(RenderTarget output, float scale)
    {
        var buffers = SharedBuffers((output.Width, output.Height), scale);
        foreach (var slot in _ahead)
        {
            if (slot.Buffers == buffers)
            {
                slot.Forget();
            }
        }

        return buffers;
    }

    private ViewBuffers SharedBuffers((int Width, int Height) output, float scale)
    {
        scale = MathF.Min(scale, LargestSide / (float)Math.Max(output.Width, output.Height));
        return _store.Views[(Math.Max(1, (int)MathF.Round(output.Width * scale)), Math.Max(1, (int)MathF.Round(output.Height * scale)))];
    }

    private void GatherPlainMeshes(Camera camera)
    {
        var frustum = Shot.View.Frustum;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Mesh is not null && Shows(camera, renderer) && frustum.Touches(renderer.Bounds.Center, renderer.Bounds.Extents))
            {
                Shot.Solids.Add(renderer.Placed);
            }
        }
    }

    private void GatherMeshes(Camera camera)
    {
        var frustum = Shot.View.Frustum;
        var hasSilhouettes = camera.Silhouettes is not null;
        _cover.Begin(Shot.View);
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Mesh is null || !Shows(camera, renderer))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            var (centre, extents) = (bounds.Center, bounds.Extents);

            // Floors and foundations have nothing below them to shade. A piece cut down before the hero casts no shadow
            // while it is cut: what is gone of a bunk still darkened its lower bed, which was left a dark frame.
            var casts = Shot.HasShadows && renderer.CastsShadow && renderer.Material.Blending == Blending.Opaque
                && bounds.Max.Y > Lighting.GroundLevel + 0.1f
                && !(renderer.Material is { SeeThrough: true, OpensWhole: true } && SurfacePass.IsCutWhole(Shot, bounds));
            var castsMoving = casts && !renderer.IsScenery;
            if (casts && !castsMoving)
            {
                _shadows.AddScenery(renderer, centre, extents);
            }

            if (frustum.Touches(centre, extents, castsMoving ? ShadowReach : 0f) && !AddAsFigure(camera, renderer, castsMoving))
            {
                var isScenery = renderer.IsScenery;
                Shot.Add(isScenery ? WithoutBack(renderer.Placed) : renderer.Placed, castsMoving, isSteady: isScenery);
                if (hasSilhouettes && renderer.Material is { SeeThrough: true, Blending: Blending.Opaque })
                {
                    _cover.AddScreen(bounds);
                }
            }
        }

        _cover.AddHeldTo(Shot.Solids);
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
                var stand = new Vector2(holder.DrawPosition.X, holder.DrawPosition.Z);
                if (isHero)
                {
                    Shot.Solids.Add(renderer.Placed, castsMoving, silhouette.Lift, tier, silhouette.Color, stand: stand);
                }
                else if (Shot.Atmosphere.IsDark)
                {
                    Shot.Solids.Add(renderer.Placed, castsMoving, 0f, tier);
                }
                else
                {
                    _cover.Hold(renderer.Placed, renderer.Bounds, castsMoving, silhouette.Lift, tier, silhouette.Color, stand);
                }

                return true;
            }
        }

        return false;
    }

    /// <summary>A software renderer pays for every triangle, and an orthographic view sees only one side of scenery.</summary>
    private PlacedMesh WithoutBack(in PlacedMesh placed)
    {
        var isOneSided = placed.Material is { IsTwoSided: false, Blending: Blending.Opaque };
        return isOneSided && Shot.View.IsOrthographic && Matrix4x4.Invert(placed.Pose, out var toMesh)
            ? placed with { Mesh = placed.Mesh.SeenAlong(Vector3.TransformNormal(Shot.View.Forward, toMesh).Normalized()) }
            : placed;
    }

    private void GatherLightsAndEffects(Camera camera)
    {
        foreach (var light in Light.Live)
        {
            if (Shows(camera, light))
            {
                Shot.AddLight(light.Transform.DrawPosition, light.Range, light.Color, light.CurrentIntensity);
            }
        }

        Effects.Begin();
        foreach (var source in EffectSource.Live)
        {
            if (Shows(camera, source) && !IsCutAway(source))
            {
                source.Draw(Effects);
            }
        }
    }

    /// <summary>A torch's flame goes with the torch, when the hole round the hero takes that.</summary>
    private bool IsCutAway(EffectSource source) =>
        source.Transform.Parent is { } holder && holder.Owner.Find<MeshRenderer>() is { Material.SeeThrough: true } shown
        && (shown.Material.OpensWhole
            ? SurfacePass.IsCutWhole(Shot, shown.Bounds, source.Transform.Position)
            : SurfacePass.IsInHole(Shot, source.Transform.Position));

    private void DrawStage(ViewBuffers buffers, RenderTarget output, bool isLit, Color background)
    {
        SendSurfaces(buffers, output, isLit, background);
        SendLightingOfStage();
        FinishStage();
    }

    /// <param name="output">Null for an icon drawn ahead, whose texture is asked for only when it is finished.</param>
    private void SendSurfaces(ViewBuffers buffers, RenderTarget? output, bool isLit, Color background)
    {
        _stage.Sent = new Picture(buffers, output, isLit ? FinishPass.Finish.Of(Shot) : null, background);
        Shot.Solids.Upload();

        // The moving shadows are sent while the surfaces are being filled in, since nothing but the lighting needs them.
        _surfaces.Draw(Shot, buffers.Surfaces);
        if (Shot.HasShadows)
        {
            _shadows.Draw(Shot);
        }
    }

    private void SendLightingOfStage(Vector4 covered = default)
    {
        var picture = _stage.Sent ?? throw new InvalidOperationException("No surfaces have been sent.");
        _stage.Sent = null;
        if (picture.Finish is not null)
        {
            var (lit, glow) = (picture.Buffers.Lit, picture.Buffers.Bloom[0]);
            picture = picture with { Unseen = PixelArea.Unseen(covered, (lit.Width, lit.Height), (glow.Width, glow.Height)) };
            _lighting.Draw(Shot, picture.Buffers, _shadows, picture.Unseen);
            Effects.Draw(picture.Buffers.LitWithDepth);
        }

        _stage.Lit = picture;
    }

    private void FinishStage()
    {
        if (_stage.Lit is not { } picture)
        {
            return;
        }

        _stage.Lit = null;
        if (picture.Output is not { } output)
        {
            return;
        }

        if (picture.Finish is { } finish)
        {
            var lit = picture.Buffers.Lit;
            _finish.Draw(finish, picture.Buffers, output, picture.Unseen.Scaled((lit.Width, lit.Height), (output.Width, output.Height)));
        }
        else
        {
            _finish.DrawPlain(picture.Buffers, picture.Background, output);
        }
    }

    /// <summary>
    /// A picture on its way: where it is drawn, how it is finished, if it is lit, and which of its pixels nobody will see.
    /// </summary>
    private readonly record struct Picture(ViewBuffers Buffers, RenderTarget? Output, FinishPass.Finish? Finish, Color Background)
    {
        public PixelArea Unseen { get; init; }
    }

    /// <summary>An icon drawn ahead, with a stage and buffers of its own, so that its passes may lie a frame apart.</summary>
    private sealed class AheadSlot(Stage stage)
    {
        private ViewBuffers? _own;

        public Stage Stage => stage;

        public IconTexture? Icon { get; set; }

        /// <summary>Where the icon under way is drawn.</summary>
        public ViewBuffers? Buffers { get; private set; }

        /// <summary>The size of the icon's texture, which the buffers are made for.</summary>
        public (int Width, int Height) Pixels { get; private set; }

        /// <summary>Buffers of its own for the size, made afresh only when the size changes.</summary>
        public ViewBuffers BuffersOf((int Width, int Height) pixels, Gpu gpu)
        {
            if (_own is null || pixels != Pixels)
            {
                _own?.Dispose();
                var (width, height) = ((int)MathF.Round(pixels.Width * IconSupersampling), (int)MathF.Round(pixels.Height * IconSupersampling));
                _own = new ViewBuffers(gpu, Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
            }

            return Share(_own, pixels);
        }

        public ViewBuffers Share(ViewBuffers buffers, (int Width, int Height) pixels)
        {
            (Buffers, Pixels) = (buffers, pixels);
            return buffers;
        }

        /// <summary>Done with its icon, or dropping it.</summary>
        public void Forget() => (Icon, Buffers, Stage.Sent, Stage.Lit) = (null, null, null, null);

        /// <summary>Lets its own buffers go while no icon waits.</summary>
        public void Release()
        {
            _own?.Dispose();
            (_own, Buffers, Pixels) = (null, null, default);
        }
    }

    /// <summary>What one picture is put together in.</summary>
    private sealed class Stage
    {
        public Stage(Gpu gpu, GpuStore store, ShaderProgram effectShader, bool expectsCrowds)
        {
            Shot = new Shot(gpu, store);
            Effects = new EffectPass(gpu, store, Shot, effectShader, expectsCrowds ? EffectPass.ExpectedVertices : 0);
        }

        public Shot Shot { get; }

        public EffectPass Effects { get; }

        /// <summary>The window's camera, whose picture has been put together and not yet drawn.</summary>
        public Camera? Prepared { get; set; }

        /// <summary>The picture whose surfaces have been sent and that is still to be lit.</summary>
        public Picture? Sent { get; set; }

        /// <summary>The picture that has been lit and is still to be finished.</summary>
        public Picture? Lit { get; set; }
    }
}
