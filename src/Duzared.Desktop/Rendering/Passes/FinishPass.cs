using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>Turns the lit picture into the finished one: bloom, smooth edges, vignette, and scaling to the output.</summary>
internal sealed class FinishPass(Gpu gpu)
{
    private const float BloomStrength = 0.55f;

    /// <summary>A picture lit at this many times the output's height or more is shrunk into it, its pixels averaged.</summary>
    public const float LeastShrinking = 1.4f;

    private readonly ShaderProgram _pickGlow = ShaderProgram.ForScreen(gpu, "blur.frag", "GLOWING_ONLY");
    private readonly ShaderProgram _blur = ShaderProgram.ForScreen(gpu, "blur.frag");
    private readonly ShaderProgram _plain = ShaderProgram.ForScreen(gpu, "plain.frag");
    private readonly ShaderProgram _smooth = ShaderProgram.ForScreen(gpu, "finish.frag");
    private readonly ShaderProgram _shrink = ShaderProgram.ForScreen(gpu, "finish.frag", "SUPERSAMPLED");

    /// <summary>Shows the surfaces' own colours, unlit.</summary>
    public void DrawPlain(ViewBuffers buffers, Color background, RenderTarget output)
    {
        BeginPlain(gpu, buffers, output);
        _plain.Set("uBackground", new Vector4(background.Rgb(), 1f) * background.A);
        gpu.FillViewport();
    }

    /// <param name="unseen">Pixels of the output that an opaque panel covers, which are left as they are.</param>
    public void Draw(Finish finish, ViewBuffers buffers, RenderTarget output, PixelArea unseen)
    {
        if (!finish.IsCutOut)
        {
            SpreadGlow(buffers);
        }

        var supersampled = buffers.Lit.Height >= output.Height * LeastShrinking;
        var shader = supersampled ? _shrink : _smooth;
        BeginFinish(gpu, shader, buffers, output);
        shader.Set("uTexel", supersampled ? output.Texel : buffers.Lit.Texel);
        shader.Set("uBloomStrength", finish.Bloom * BloomStrength);
        shader.Set("uVignette", finish.Vignette);
        shader.Set("uCutOut", finish.IsCutOut ? 1f : 0f);
        if (unseen.IsEmpty)
        {
            gpu.FillViewport();
            gpu.CountShaded(new PixelArea(0, 0, output.Width, output.Height));
        }
        else
        {
            FillAround(unseen, output);
        }

        // Handed over now, the picture is filled in while the interface is sent.
        gpu.Gl.Flush();
    }

    private void FillAround(PixelArea unseen, RenderTarget output)
    {
        Span<PixelArea> pieces = stackalloc PixelArea[4];
        var count = unseen.Around(new PixelArea(0, 0, output.Width, output.Height), pieces);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < count; i++)
        {
            var piece = pieces[i];
            gpu.Gl.Scissor(piece.Left, piece.Bottom, (uint)(piece.Right - piece.Left), (uint)(piece.Top - piece.Bottom));
            gpu.FillViewport();
            gpu.CountShaded(piece);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Each shader drawn as the pass draws it, into each kind of output, for <see cref="ShaderRehearsal"/>; icons and
    /// cameras' pictures, drawn at the sizes of <paramref name="pictures"/>, are shrunk into their own textures, and so is
    /// the window's view if it <paramref name="shrinksView"/>.
    /// </summary>
    public IEnumerable<ShaderRehearsal.Part> Rehearsals(IReadOnlyList<(int Width, int Height)> pictures, bool shrinksView)
    {
        void DrawCorner(RehearsalStage stage, ShaderProgram shader, ViewBuffers buffers, RenderTarget output)
        {
            BeginFinish(stage.Gpu, shader, buffers, output);
            stage.Gpu.Gl.Viewport(0, 0, 1, 1);
            stage.Gpu.FillViewport();
        }

        // The window's view is shrunk only at the higher qualities; pictures drawn into memory always are.
        foreach (var shader in (ShaderProgram[])[_smooth, _shrink])
        {
            yield return new(shader, stage =>
            {
                foreach (var output in (RenderTarget[])[stage.Picture, stage.Window])
                {
                    DrawCorner(stage, shader, stage.Buffers, output);
                }
            })
            { FirstDrawn = shader == (shrinksView ? _smooth : _shrink) ? FirstDrawn.InPictures : FirstDrawn.ByMenu };
        }

        // The driver compiles apart for pictures and glows whose sides are powers of two, and the window meets these later.
        yield return new(_shrink, stage =>
        {
            foreach (var size in pictures)
            {
                stage.DrawByCopy(_shrink, copy => DrawCorner(stage, copy, stage.BuffersOf(size), stage.TextureOf(size)));
            }
        }, drawsCopies: true)
        { FirstDrawn = FirstDrawn.InPictures };

        yield return new(_pickGlow, stage =>
        {
            stage.Gpu.SetState();
            Blur(stage.Gpu, _pickGlow, stage.Buffers.Lit, stage.Buffers.Bloom[0], Vector2.Zero, 0f, inCorner: true);
        });
        yield return new(_blur, stage =>
        {
            var bloom = stage.Buffers.Bloom;
            stage.Gpu.SetState();
            Blur(stage.Gpu, _blur, bloom[0], bloom[1], Vector2.Zero, 0f, inCorner: true);
        });

        // The window meets the blended state after the other.
        yield return new(_blur, stage => stage.DrawByCopy(_blur, copy =>
        {
            stage.Gpu.SetState(blend: true);
            Blur(stage.Gpu, copy, stage.Buffers.Bloom[2], stage.Buffers.Bloom[1], Vector2.Zero, 0f, inCorner: true);
        }), drawsCopies: true);
        yield return new(_plain, stage =>
        {
            foreach (var output in (RenderTarget[])[stage.Picture, stage.Window])
            {
                BeginPlain(stage.Gpu, stage.Buffers, output);
                stage.Gpu.Gl.Viewport(0, 0, 1, 1);
                stage.Gpu.FillViewport();
            }
        })
        { FirstDrawn = FirstDrawn.InPlay };
    }

    private void BeginPlain(Gpu on, ViewBuffers buffers, RenderTarget output)
    {
        Begin(on, _plain, output);
        _plain.SetTexture("uColor", 0, buffers.Surfaces.Color);
        _plain.SetTexture("uDepth", 1, buffers.Surfaces.Depth);
    }

    private static void BeginFinish(Gpu on, ShaderProgram shader, ViewBuffers buffers, RenderTarget output)
    {
        Begin(on, shader, output);
        shader.SetTexture("uScene", 0, buffers.Lit.Color);
        shader.SetTexture("uBloom", 1, buffers.Bloom[1].Color);
    }

    private static void Begin(Gpu on, ShaderProgram shader, RenderTarget output)
    {
        on.SetState();
        output.Use();
        shader.Use();
        shader.Set("uArea", output.IsTopDown ? new Vector4(0f, 1f, 1f, 0f) : new Vector4(0f, 0f, 1f, 1f));
    }

    private void SpreadGlow(ViewBuffers buffers)
    {
        var bloom = buffers.Bloom;
        gpu.SetState();
        Blur(gpu, _pickGlow, buffers.Lit, bloom[0], bloom[0].Texel / 4f, gain: 1f);
        Blur(gpu, _blur, bloom[0], bloom[1], bloom[0].Texel, gain: 1.5f);
        Blur(gpu, _blur, bloom[1], bloom[2], bloom[1].Texel * 1.5f, gain: 1.5f);
        gpu.SetState(blend: true);
        Blur(gpu, _blur, bloom[2], bloom[1], bloom[2].Texel * 1.1f, gain: 1f);
    }

    /// <summary>A rehearsal draws only the corner pixel, <paramref name="inCorner"/>.</summary>
    private static void Blur(
        Gpu on, ShaderProgram shader, RenderTarget source, RenderTarget target, Vector2 step, float gain, bool inCorner = false)
    {
        target.Use();
        if (inCorner)
        {
            on.Gl.Viewport(0, 0, 1, 1);
        }

        shader.Use();
        shader.SetTexture("uSource", 0, source.Color);
        shader.Set("uStep", step);
        shader.Set("uGain", gain);
        on.FillViewport();
    }

    /// <summary>What the pass needs of a shot, kept apart so that the next shot can be put together before this one is finished.</summary>
    public readonly record struct Finish(float Bloom, float Vignette, bool IsCutOut)
    {
        public static Finish Of(Shot shot) => new(shot.Atmosphere.Bloom, shot.Atmosphere.Vignette, shot.IsCutOut);
    }
}
