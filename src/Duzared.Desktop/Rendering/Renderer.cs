using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Duzared.Engine.Graphics.Texture;

namespace Duzared.Desktop.Rendering;

/// <summary>Draws the running game, at the size of <see cref="Display"/>: the main camera's view with the interface over it.</summary>
public sealed partial class Renderer
{
    private const int MostSharpness = 3;
    private const float TextureCameraSupersampling = 2f;

    /// <summary>A screen full of new icons gets them over a few frames instead of holding one up.</summary>
    private static readonly TimeSpan IconTimePerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Gpu _gpu;
    private readonly GpuStore _store;
    private readonly ViewRenderer _views;
    private readonly UiPass _uiPass;
    private readonly UiDrawList _ui = new();
    private readonly HashSet<Texture> _refreshed = [];
    private readonly Action _listInterface;
    private RenderTarget? _window;
    private bool _isPrepared;
    private bool _hasView;

    public Renderer(GlWindow window)
    {
        _gpu = new Gpu(window.Gl);
        _gpu.Gl.FrontFace(FrontFaceDirection.CW);
        _store = new GpuStore(_gpu);
        _views = new ViewRenderer(_gpu, _store);
        _uiPass = new UiPass(_gpu, _store);
        _listInterface = () => Ui.Draw(_ui);
    }

    /// <summary>Of the last frame, in all passes.</summary>
    public int DrawCalls => _gpu.DrawCalls;

    /// <summary>Of the last frame, in all passes.</summary>
    public int Triangles => _gpu.Triangles;

    public void DrawToWindow()
    {
        if (!FitsDisplay(_window))
        {
            _window = RenderTarget.OfWindow(_gpu, Display.Width, Display.Height);
        }

        Draw(_window!, IconTimePerFrame);
    }

    /// <summary>
    /// Puts the next frame together without drawing anything. Called before the last frame is shown, it is done while
    /// that is still being filled in. Otherwise drawing does it first.
    /// </summary>
    public void Prepare()
    {
        _store.BeginFrame();
        Faults.Guard(_listInterface);
        _hasView = Camera.Main is not null;
        if (Camera.Main is { } camera)
        {
            _views.Prepare(camera, Display.Width / (float)Display.Height);
        }

        _isPrepared = true;
    }

    private static bool FitsDisplay(RenderTarget? target) => target?.Width == Display.Width && target.Height == Display.Height;

    private void Draw(RenderTarget output, TimeSpan iconTime)
    {
        if (!_isPrepared)
        {
            Prepare();
        }

        _isPrepared = false;
        TakePhotos();
        _gpu.ResetCounts();
        RefreshTextures(iconTime);
        if (_hasView)
        {
            _views.Send(output, Display.RenderScale);
        }
        else
        {
            output.Use();
            _gpu.Clear(ClearBufferMask.ColorBufferBit, Color.Black);
        }

        _uiPass.Draw(_ui, output);
        _store.EndFrame();

        // A software renderer starts filling in only what it has been handed.
        _gpu.Gl.Flush();
    }

    private void RefreshTextures(TimeSpan iconTime)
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
    }

    /// <summary>Brings a texture up to date if it is an icon or a camera's picture.</summary>
    private void RefreshIfDrawn(Texture texture)
    {
        var copy = _store.Textures[texture];

        // Such pictures are sized for the interface's own scale, with a little to spare.
        var sharpness = Math.Clamp((int)MathF.Round(Ui.Scale), 1, MostSharpness);
        if (texture is IconTexture icon)
        {
            copy.SetSharpness(sharpness);
            if (copy.AwaitsDrawing)
            {
                _views.Draw(icon, copy.Target);
                copy.MarkDrawn();
            }
        }

        foreach (var camera in Camera.Live)
        {
            if (camera.Target == texture)
            {
                copy.SetSharpness(sharpness);
                _views.Draw(camera, copy.Target, camera.IsLit ? TextureCameraSupersampling : 1f);
                copy.MarkDrawn();
            }
        }
    }
}
