using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the running game, at the size of <see cref="Display"/>: the main camera's view with the interface over it.</summary>
public sealed partial class Renderer : IWindowPicture
{
    private const int MostSharpness = 3;
    private const float TextureCameraSupersampling = 2f;

    /// <summary>A screen full of new icons gets them over a few frames instead of holding one up.</summary>
    private static readonly TimeSpan IconTimePerFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>Of what the shown icons leave, what goes to those drawn ahead, so that play keeps its pace meanwhile.</summary>
    private static readonly TimeSpan ExpectedIconTimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Gpu _gpu;
    private readonly GpuStore _store;
    private readonly ViewRenderer _views;
    private readonly UiPass _uiPass;
    private readonly UiDrawList _ui = new();
    private readonly HashSet<Texture> _refreshed = [];
    private readonly Action _listInterface;
    private readonly Action _present;
    private readonly Func<IconTexture?> _nextAhead;
    private readonly Func<IconTexture, GpuTexture?> _aheadCopy;
    private RenderTarget? _window;
    private ShaderRehearsal? _rehearsal;
    private WindowRehearsal? _windowRehearsal;

    /// <summary>Where the last frame that was to be shown was drawn, and in which scene.</summary>
    private (RenderTarget Output, int SceneLoad)? _drawn;

    /// <summary>Whether the last frame, lit and waiting for its last passes and the interface, has a 3D view; null if none waits.</summary>
    private bool? _waiting;

    public Renderer(GlWindow window)
    {
        _gpu = new Gpu(window.Gl);
        _gpu.Gl.FrontFace(FrontFaceDirection.CW);
        _store = new GpuStore(_gpu);
        _views = new ViewRenderer(_gpu, _store);
        _uiPass = new UiPass(_gpu, _store);
        _listInterface = () => Ui.Draw(_ui);
        _nextAhead = NextAhead;
        _aheadCopy = AheadCopy;
        _present = window.Present;
    }

    /// <summary>
    /// Has helper threads compile the shaders for a view of the display's size while the game is being built. Each
    /// program's first draw here waits for its helper.
    /// </summary>
    public void RehearseShaders(GlWindow window)
    {
        var view = (Math.Max(1, (int)MathF.Round(Display.Width * Display.RenderScale)), Math.Max(1, (int)MathF.Round(Display.Height * Display.RenderScale)));
        var sharpness = Sharpness(Display.Size / Ui.ReferenceSize);
        var portrait = HeroPortrait.Texture;
        var portraitScale = sharpness * TextureCameraSupersampling;
        var portraitPixels = ((int)(portrait.Width * portraitScale), (int)(portrait.Height * portraitScale));
        GenericsAhead.Begin();
        var parts = _views.Rehearsals(sharpness, Display.RenderScale, [portraitPixels], _uiPass.Rehearsal(ViewRenderer.IconPictures(sharpness), inMemory: window.IsHidden));
        _rehearsal = new ShaderRehearsal(window, view, parts);

        // The floors' states first, which no picture before the first floor draws.
        _windowRehearsal = new WindowRehearsal(window, view, [.. parts.Where(part => part.FirstDrawn == FirstDrawn.InPlay), .. parts.Where(part => part.FirstDrawn != FirstDrawn.InPlay)]);
    }

    /// <summary>
    /// While the game works unseen, the window's context draws the shaders' parts again on a thread of its own, once the
    /// helpers are done; the next frame takes it back.
    /// </summary>
    public void RehearseWhileUnseen()
    {
        if (_rehearsal is null)
        {
            _windowRehearsal?.Lend();
        }
    }

    /// <summary>Waits for the helpers that compile shaders, if any are still at work, and closes them.</summary>
    public void EndRehearsal()
    {
        _rehearsal?.End();
        _rehearsal = null;
        _windowRehearsal?.HandBack();
    }

    /// <summary>Whether the window's own context has shaders' parts left to draw while the game works unseen.</summary>
    public bool RehearsesInWindow => _windowRehearsal is not null;

    /// <summary>Whether helper threads are still compiling shaders ahead.</summary>
    public bool IsRehearsing => _rehearsal is { IsDone: false };

    /// <summary>Of the last frame, in all passes.</summary>
    public int DrawCalls => _gpu.DrawCalls;

    /// <summary>Of the last frame, in all passes.</summary>
    public int Triangles => _gpu.Triangles;

    /// <summary>Of the last frame: the pixels of the view that were lit and finished, each as often as it was.</summary>
    public long ShadedPixels => _gpu.ShadedPixels;

    /// <summary>Draws a frame, and shows the last one in the window, or this one at once if it is the first of a scene or a size.</summary>
    public void DrawToWindow()
    {
        HoldWindow();
        if (!FitsDisplay(_window))
        {
            _window = RenderTarget.OfWindow(_gpu, Display.Width, Display.Height);
        }

        Draw(_window!, IconTimePerFrame, _present);
    }

    public void ShowNextAtOnce() => _drawn = null;

    /// <summary>Takes the window's context back from the rehearsal before this thread draws in it.</summary>
    private void HoldWindow()
    {
        _rehearsal?.HandBackWindow();
        if (_windowRehearsal is { } rehearsal)
        {
            rehearsal.HandBack();
            _windowRehearsal = rehearsal.IsDone ? null : rehearsal;
        }
    }

    private static bool FitsDisplay(RenderTarget? target) => target?.Width == Display.Width && target.Height == Display.Height;

    /// <summary>
    /// Draws a frame into the output. Given a way to show it, the frame is left to be finished by the next, and the last is
    /// finished and shown once this one's surfaces are sent. Each is then lit while the next frame is simulated and put
    /// together. A frame in a new scene or at a new size is shown at once, and the one before it not at all.
    /// </summary>
    private void Draw(RenderTarget output, TimeSpan iconTime, Action? show = null)
    {
        HoldWindow();
        if (_rehearsal is { IsDone: true })
        {
            EndRehearsal();
        }
        _store.BeginFrame();
        _gpu.ResetCounts();
        var goesOn = show is not null && _drawn == (output, Scene.LoadCount);
        var camera = Camera.Main;
        if (camera is not null)
        {
            _views.Prepare(camera, Display.Width / (float)Display.Height);
            _views.CopyShadows();
        }

        // The simulation and putting this frame together took the time that the last one's lighting needed.
        var last = goesOn ? _waiting : null;
        if (last is { } lastHasView)
        {
            FinishFrame(output, lastHasView);
        }
        else
        {
            _views.Forget();
        }

        _waiting = null;
        Faults.Guard(_listInterface);
        TakePhotos();
        RefreshTextures(iconTime);

        // Nothing of a view that the interface covers whole is seen. It is still put together and sent, undrawn, so
        // that the frame which shows it again costs no more than any other.
        var hasView = camera is not null && !HidesView(_ui, output);
        if (hasView)
        {
            _views.SendSurfaces(output, Display.RenderScale);
        }
        else if (camera is not null)
        {
            _views.SendUndrawn(output, Display.RenderScale);
        }

        if (last is not null)
        {
            show!();
        }

        if (hasView)
        {
            _views.SendLighting(_uiPass.LargestOpaque(_ui, output));
        }

        if (goesOn)
        {
            _waiting = hasView;
        }
        else
        {
            FinishFrame(output, hasView);
            show?.Invoke();
        }

        _drawn = show is null ? null : (output, Scene.LoadCount);
        _store.EndFrame();

        // A software renderer starts filling in only what it has been handed.
        _gpu.Gl.Flush();
    }

    /// <summary>Whether a quad of the interface that lets nothing through covers the whole output.</summary>
    private bool HidesView(UiDrawList list, RenderTarget output) => _uiPass.LastCover(list, output) >= 0;

    private void FinishFrame(RenderTarget output, bool hasView)
    {
        if (hasView)
        {
            _views.Finish();
        }
        else
        {
            output.Use();
            _gpu.Clear(ClearBufferMask.ColorBufferBit, Color.Black);
        }

        Ui.AwaitPainting();
        _uiPass.Draw(_ui, output);
    }

    /// <summary>Draws the icons shown, then in the time left those that screens will show, once the shaders are compiled.</summary>
    private void RefreshTextures(TimeSpan iconTime)
    {
        var left = RefreshShownTextures(iconTime);
        var isWhole = iconTime == TimeSpan.MaxValue;
        iconTime = isWhole ? left : TimeSpan.FromTicks(Math.Min(left.Ticks, ExpectedIconTimePerFrame.Ticks));

        // An icon drawn while the helpers are still at work waits for their programs, and the window's first picture,
        // which shows no icon, waited with it.
        if (IsRehearsing || iconTime <= TimeSpan.Zero)
        {
            return;
        }

        if (!isWhole)
        {
            _views.DrawAhead(_nextAhead, _aheadCopy);
            return;
        }

        var expected = ExpectedIcons.InOrder;
        for (var i = 0; i < expected.Count && iconTime > TimeSpan.Zero; i++)
        {
            if (_store.IsReady(expected[i]))
            {
                continue;
            }

            var start = Stopwatch.GetTimestamp();
            RefreshIfDrawn(expected[i]);
            iconTime -= Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>The first icon that a screen will show, and that is neither drawn nor under way.</summary>
    private IconTexture? NextAhead()
    {
        var expected = ExpectedIcons.InOrder;
        for (var i = 0; i < expected.Count; i++)
        {
            if (!_store.IsReady(expected[i]) && !_store.AwaitsMipmaps(expected[i]) && !_views.IsUnderWay(expected[i]))
            {
                return expected[i];
            }
        }

        return null;
    }

    /// <summary>Where an icon drawn ahead goes, at the interface's sharpness; none once no screen of this scene will show it.</summary>
    private GpuTexture? AheadCopy(IconTexture icon)
    {
        if (!ExpectedIcons.Includes(icon) && !_store.Textures.Holds(icon))
        {
            return null;
        }

        var copy = _store.Textures[icon];
        copy.SetSharpness(Sharpness(new Vector2(Ui.Scale)));
        return copy.AwaitsDrawing ? copy : null;
    }

    private TimeSpan RefreshShownTextures(TimeSpan iconTime)
    {
        _refreshed.Clear();
        foreach (ref readonly var batch in _ui.Batches)
        {
            if (batch.Texture is { } texture && _refreshed.Add(texture) && (texture is not IconTexture || iconTime > TimeSpan.Zero))
            {
                var start = Stopwatch.GetTimestamp();
                RefreshIfDrawn(texture);
                iconTime -= texture is IconTexture ? Stopwatch.GetElapsedTime(start) : TimeSpan.Zero;
            }
        }

        return iconTime;
    }

    /// <summary>The pixels each way for each of a picture's own, for the interface at that scale each way.</summary>
    private static int Sharpness(Vector2 scale) => Math.Clamp((int)MathF.Round(MathF.Min(scale.X, scale.Y)), 1, MostSharpness);

    /// <summary>Brings a texture up to date if it is an icon or a camera's picture.</summary>
    /// <remarks>
    /// Other textures are left alone: the letters' pages may still be being painted, and are handed over when drawn.
    /// </remarks>
    private void RefreshIfDrawn(Texture texture)
    {
        // Such pictures are sized for the interface's own scale, with a little to spare.
        var sharpness = Sharpness(new Vector2(Ui.Scale));
        if (texture is IconTexture icon)
        {
            var copy = _store.Textures[texture];
            copy.SetSharpness(sharpness);
            if (copy.AwaitsDrawing)
            {
                _views.Draw(icon, copy.Target);
                copy.MarkDrawn();
            }
            else if (copy.AwaitsMipmaps)
            {
                copy.MarkDrawn();
            }
        }

        foreach (var camera in Camera.Live)
        {
            if (camera.Target == texture)
            {
                var copy = _store.Textures[texture];
                copy.SetSharpness(sharpness);
                _views.Draw(camera, copy.Target, camera.IsLit ? TextureCameraSupersampling : 1f);
                copy.MarkDrawn();
            }
        }
    }
}
