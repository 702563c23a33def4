namespace Duzared.Desktop.Rendering;

/// <summary>Turns the lit picture into the finished one: bloom, smooth edges, vignette, and scaling to the output.</summary>
internal sealed class FinishPass(Gpu gpu)
{
    private const float BloomStrength = 0.55f;

    private readonly ShaderProgram _pickGlow = ShaderProgram.ForScreen(gpu, "blur.frag", "GLOWING_ONLY");
    private readonly ShaderProgram _blur = ShaderProgram.ForScreen(gpu, "blur.frag");
    private readonly ShaderProgram _plain = ShaderProgram.ForScreen(gpu, "plain.frag");
    private readonly ShaderProgram _smooth = ShaderProgram.ForScreen(gpu, "finish.frag");
    private readonly ShaderProgram _shrink = ShaderProgram.ForScreen(gpu, "finish.frag", "SUPERSAMPLED");

    /// <summary>Shows the surfaces' own colours, unlit.</summary>
    public void DrawPlain(ViewBuffers buffers, Color background, RenderTarget output)
    {
        Begin(_plain, output);
        _plain.SetTexture("uColor", 0, buffers.Surfaces.Color);
        _plain.SetTexture("uDepth", 1, buffers.Surfaces.Depth);
        _plain.Set("uBackground", new Vector4(background.Rgb(), 1f) * background.A);
        gpu.FillViewport();
    }

    public void Draw(Finish finish, ViewBuffers buffers, RenderTarget output)
    {
        if (!finish.IsCutOut)
        {
            SpreadGlow(buffers);
        }

        var supersampled = buffers.Lit.Height >= output.Height * 1.4f;
        var shader = supersampled ? _shrink : _smooth;
        Begin(shader, output);
        shader.SetTexture("uScene", 0, buffers.Lit.Color);
        shader.SetTexture("uBloom", 1, buffers.Bloom[1].Color);
        shader.Set("uTexel", supersampled ? output.Texel : buffers.Lit.Texel);
        shader.Set("uBloomStrength", finish.Bloom * BloomStrength);
        shader.Set("uVignette", finish.Vignette);
        shader.Set("uCutOut", finish.IsCutOut ? 1f : 0f);
        gpu.FillViewport();

        // Handed over now, the picture is filled in while the interface is sent.
        gpu.Gl.Flush();
    }

    private void Begin(ShaderProgram shader, RenderTarget output)
    {
        gpu.SetState();
        output.Use();
        shader.Use();
        shader.Set("uArea", output.IsTopDown ? new Vector4(0f, 1f, 1f, 0f) : new Vector4(0f, 0f, 1f, 1f));
    }

    private void SpreadGlow(ViewBuffers buffers)
    {
        var bloom = buffers.Bloom;
        gpu.SetState();
        Blur(_pickGlow, buffers.Lit, bloom[0], bloom[0].Texel / 4f, gain: 1f);
        Blur(_blur, bloom[0], bloom[1], bloom[0].Texel, gain: 1.5f);
        Blur(_blur, bloom[1], bloom[2], bloom[1].Texel * 1.5f, gain: 1.5f);
        gpu.SetState(blend: true);
        Blur(_blur, bloom[2], bloom[1], bloom[2].Texel * 1.1f, gain: 1f);
    }

    private void Blur(ShaderProgram shader, RenderTarget source, RenderTarget target, Vector2 step, float gain)
    {
        target.Use();
        shader.Use();
        shader.SetTexture("uSource", 0, source.Color);
        shader.Set("uStep", step);
        shader.Set("uGain", gain);
        gpu.FillViewport();
    }

    /// <summary>What the pass needs of a shot, kept apart so that the next shot can be put together before this one is finished.</summary>
    public readonly record struct Finish(float Bloom, float Vignette, bool IsCutOut)
    {
        public static Finish Of(Shot shot) => new(shot.Atmosphere.Bloom, shot.Atmosphere.Vignette, shot.IsCutOut);
    }
}
