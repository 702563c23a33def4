using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duzared.Desktop.Rendering;

// Drawing into memory, for screenshots, galleries and the benchmark.
public sealed partial class Renderer
{
    private RenderTarget? _offscreen;
    private ShaderProgram? _reference;

    private RenderTarget Offscreen
    {
        get
        {
            HoldWindow();
            if (!FitsDisplay(_offscreen))
            {
                _offscreen?.Dispose();
                _offscreen = new RenderTarget(_gpu, Display.Width, Display.Height).AddColor(smooth: false);
            }

            return _offscreen!;
        }
    }

    /// <summary>Draws a frame and waits until it is done.</summary>
    public void DrawOffscreen()
    {
        Draw(Offscreen, IconTimePerFrame);
        _gpu.Gl.Finish();
    }

    /// <summary>
    /// Draws a frame as into the window, and calls <paramref name="showLast"/> where the window would show the last. Its
    /// last passes wait for the next frame, or for <see cref="WaitForDrawing"/>.
    /// </summary>
    public void SendOffscreen(Action showLast) => Draw(Offscreen, IconTimePerFrame, showLast);

    /// <summary>Finishes a frame that waits for that, and waits until all that was sent is drawn. The next frame starts afresh.</summary>
    public void WaitForDrawing()
    {
        HoldWindow();
        if (_waiting is { } hasView && _drawn is var (output, _))
        {
            _waiting = null;
            FinishFrame(output, hasView);
        }

        _drawn = null;
        _gpu.Gl.Finish();
    }

    /// <summary>Draws one full-screen pass with eight lights and waits for it: the yardstick of this machine's speed.</summary>
    public void DrawReferencePass()
    {
        Span<Vector4> lights = stackalloc Vector4[8];
        for (var i = 0; i < lights.Length; i++)
        {
            lights[i] = new Vector4(2.5f + i % 4 * 5f, 2f, 3f + i / 4 * 6f, 8f);
        }

        _reference ??= ShaderProgram.ForScreen(_gpu, "reference.frag");
        Offscreen.Use();
        _gpu.SetState();
        _reference.Use();
        _reference.Set("uLights", lights);

        // It is drawn in the middle of a frame, and is no part of it.
        var (drawCalls, triangles) = (_gpu.DrawCalls, _gpu.Triangles);
        _gpu.FillViewport();
        _gpu.SetCounts(drawCalls, triangles, _gpu.ShadedPixels);
        _gpu.Gl.Finish();
    }

    /// <summary>Draws a frame and returns it.</summary>
    public SKBitmap Capture()
    {
        Draw(Offscreen, TimeSpan.MaxValue);
        return ToBitmap(Offscreen, SKAlphaType.Opaque);
    }

    /// <summary>An icon or a camera's texture, as the interface would show it.</summary>
    public SKBitmap Capture(Texture texture)
    {
        HoldWindow();
        RefreshIfDrawn(texture);
        return ToBitmap(_store.Textures[texture].Target, SKAlphaType.Premul);
    }

    /// <summary>Whether a texture can be shown as it is: false only for an icon that waits to be drawn.</summary>
    public bool IsDrawn(Texture texture) => _store.IsReady(texture);

    public void SaveScreenshot(string path)
    {
        using var picture = Capture();
        picture.SavePng(path);
    }

    private void TakePhotos()
    {
        while (Photos.Pending.TryDequeue(out var request))
        {
            RefreshIfDrawn(request.Subject);
            using var picture = ToBitmap(_store.Textures[request.Subject].Target, SKAlphaType.Opaque);
            using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
            request.Deliver(png.ToArray());
        }
    }

    private static SKBitmap ToBitmap(RenderTarget target, SKAlphaType alpha)
    {
        var pixels = target.Read();
        for (var i = 3; alpha == SKAlphaType.Opaque && i < pixels.Length; i += 4)
        {
            pixels[i] = byte.MaxValue;
        }

        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, alpha);
        for (var row = 0; row < target.Height; row++)
        {
            var stored = target.IsTopDown ? row : target.Height - 1 - row;
            Marshal.Copy(pixels, stored * bitmap.RowBytes, bitmap.GetAddress(0, row), bitmap.RowBytes);
        }

        return bitmap;
    }
}
