using Silk.NET.OpenGL;

namespace Duzared.Desktop.Rendering;

/// <summary>
/// Lights the solid surfaces, tile by tile. A software renderer pays for every light in a shader, reached or not,
/// so each tile is shaded by the smallest shader that holds the lights which touch it. A cut-out whose subject's reach
/// is known is lit band by band, and only as far across each as its subject reaches.
/// </summary>
internal sealed class LightingPass
{
    private const int Columns = 8;
    private const int Rows = 6;
    private const int MostLights = 16;
    private const int NoiseSize = 128;
    private const int NoisePeriod = 8;

    /// <summary>How far from a corner its shade reaches, in world units.</summary>
    private const float CornerReach = 0.5f;
    private const float LargestCornerReach = 0.06f;

    /// <summary>Beyond this share of its range a light is too faint to miss.</summary>
    private const float VisibleReach = 0.93f;

    /// <summary>A tile pays for every light of its shader, so the commonest counts in a busy fight have a shader each.</summary>
    private static readonly int[] ShaderSizes = [0, 2, 4, 5, 6, 8, 11, MostLights];

    /// <summary>The most lamps that light a tile of the menu's picture, whose shaders its first picture waits for.</summary>
    private const int MenusMostLights = 4;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _atmosphere;
    private readonly ShaderProgram[] _shaders;
    private readonly uint _noise;
    private readonly List<Vector3> _footprints = [];
    private readonly Vector4[] _places = new Vector4[MostLights];
    private readonly Vector4[] _colors = new Vector4[MostLights];
    private bool _hasRehearsed;

    public LightingPass(Gpu gpu)
    {
        _gpu = gpu;
        _atmosphere = ShaderProgram.ForScreen(gpu, "atmosphere.frag");
        _shaders = Array.ConvertAll(ShaderSizes, size => NewShader(gpu, size));
        _noise = gpu.CreateTexture(smooth: true, repeat: true);
        gpu.SetPixels(NoiseSize, NoiseSize, PaintNoise());
    }

    /// <param name="unseen">Pixels of the lit picture that nobody will see, which are left as they are.</param>
    public void Draw(Shot shot, ViewBuffers buffers, ShadowPass shadows, PixelArea unseen)
    {
        _gpu.SetState();
        DrawAtmosphere(shot, buffers);
        FindFootprints(shot);
        buffers.Lit.Use();
        if (shot.Focus is not null && !_hasRehearsed)
        {
            Rehearse(shot, buffers, shadows);
        }

        var covers = shot.Covers;
        if (!covers.IsEmpty)
        {
            // What the subject does not reach is left clear, as the shader would leave it.
            _gpu.Clear(ClearBufferMask.ColorBufferBit, Color.Clear);
            var prepared = 0;
            for (var band = 0; band < covers.Length; band++)
            {
                if (SelectBand(buffers.Lit, band, covers.Length, covers[band]) is { } area)
                {
                    LightArea(shot, buffers, shadows, area, ref prepared);
                }
            }

            return;
        }

        var preparedShaders = 0;
        Span<PixelArea> pieces = stackalloc PixelArea[4];
        for (var tile = 0; tile < Columns * Rows; tile++)
        {
            // What shows of a tile is lit by the tile's own lamps, as the whole tile would be.
            var whole = Tile(buffers.Lit, tile % Columns, tile / Columns);
            var area = AreaOf(buffers.Lit, whole);
            for (var piece = unseen.Around(whole, pieces) - 1; piece >= 0; piece--)
            {
                LightArea(shot, buffers, shadows, Select(buffers.Lit, pieces[piece]), ref preparedShaders, lampsOf: area);
            }
        }
    }

    /// <summary>
    /// Lights the part of the picture that the viewport shows, by the smallest shader that holds the lights reaching it, or
    /// reaching <paramref name="lampsOf"/> where that is given.
    /// </summary>
    private void LightArea(Shot shot, ViewBuffers buffers, ShadowPass shadows, Vector4 area, ref int preparedShaders, Vector4? lampsOf = null)
    {
        var lights = GatherLights(shot, lampsOf ?? area);
        var index = 0;
        while (ShaderSizes[index] < lights)
        {
            index++;
        }

        var shader = _shaders[index];
        shader.Use();
        if ((preparedShaders & (1 << index)) == 0)
        {
            preparedShaders |= 1 << index;
            Prepare(shader, shot, buffers, shadows);
        }

        shader.Set("uArea", area);
        shader.Set("uLightPlace", _places.AsSpan(0, ShaderSizes[index]));
        shader.Set("uLightColor", _colors.AsSpan(0, ShaderSizes[index]));
        _gpu.FillViewport();
    }

    private static ShaderProgram NewShader(Gpu gpu, int lights) =>
        ShaderProgram.ForScreen(gpu, "lighting.frag", $"LIGHTS {lights}", SurfacePass.MaxGlow);

    private static byte[] PaintNoise()
    {
        const float Step = (float)NoisePeriod / NoiseSize;
        var pixels = new byte[NoiseSize * NoiseSize * 4];
        for (var i = 0; i < NoiseSize * NoiseSize; i++)
        {
            pixels[i * 4] = (byte)(CloudNoise.At(i % NoiseSize * Step, i / NoiseSize * Step, NoisePeriod) * 255f);
        }

        return pixels;
    }

    private static void Prepare(ShaderProgram shader, Shot shot, ViewBuffers buffers, ShadowPass shadows)
    {
        var mood = shot.Atmosphere;
        BindInputs(shader, buffers, shadows);
        shader.Set("uToWorld", shot.View.TextureToWorld);
        shader.Set("uToShadow", shadows.WorldToMap);
        shader.Set("uShadowTexel", shadows.Texel);
        shader.Set("uToCamera", -shot.View.Forward);
        shader.Set("uToKey", -shot.KeyDirection);
        shader.Set("uKeyHalfway", -Vector3.Normalize(shot.KeyDirection + shot.View.Forward));
        shader.Set("uKeyColor", new Vector4(mood.Key.Linear() * shot.Brightness, shot.HasShadows ? 1f : 0f));
        shader.Set("uSky", mood.Sky.Linear() * shot.Brightness);
        shader.Set("uGround", mood.Ground.Linear() * shot.Brightness);
        shader.Set("uRim", mood.Rim.Linear() * shot.Brightness);
        shader.Set("uAbyss", mood.Abyss.Rgb());
        shader.Set("uMist", mood.Mist.Rgb());
        shader.Set("uFog", new Vector2(mood.FogTop, 1f / mood.FogDepth));
        shader.Set("uExposure", mood.Exposure);
        shader.Set("uCutOut", shot.IsCutOut ? 1f : 0f);
    }

    private static void BindInputs(ShaderProgram shader, ViewBuffers buffers, ShadowPass shadows)
    {
        shader.SetTexture("uColor", 0, buffers.Surfaces.Color);
        shader.SetTexture("uNormal", 1, buffers.Surfaces.SecondColor);
        shader.SetTexture("uDepth", 2, buffers.Surfaces.Depth);
        shader.SetTexture("uAtmosphere", 3, buffers.Atmosphere.Color);
        shader.SetTexture("uShadow", 4, shadows.Map);
    }

    /// <summary>
    /// Each shader drawn as <see cref="Draw"/> draws it, for <see cref="ShaderRehearsal"/>: the atmosphere, then by size. The
    /// driver compiles apart for some sizes of picture, so the atmosphere and the smallest are also drawn at the sizes of
    /// <paramref name="pictures"/>, the first of which the menu shows before anything else is lit.
    /// </summary>
    public IEnumerable<ShaderRehearsal.Part> Rehearsals(ShadowPass shadows, IReadOnlyList<(int Width, int Height)> pictures)
    {
        void DrawAtmosphere(RehearsalStage stage, ShaderProgram shader, ViewBuffers buffers)
        {
            stage.Gpu.SetState();
            BindAtmosphere(shader, buffers);
            stage.Gpu.Gl.Viewport(0, 0, 1, 1);
            stage.Gpu.FillViewport();
        }

        // The driver files a program's first compiled state in a context apart from its later ones, and the window's
        // context finds a helper's only as it was filed: as the window's may meet any state of the studio's shader first,
        // each is drawn first, by a copy of the program of its own.
        void DrawLit(RehearsalStage stage, ViewBuffers buffers, ShaderProgram? shader = null)
        {
            var drawn = shader ?? NewShader(stage.Gpu, ShaderSizes[0]);
            stage.Gpu.SetState();
            buffers.Lit.Use();
            stage.Gpu.Gl.Viewport(0, 0, 1, 1);
            drawn.Use();
            BindInputs(drawn, buffers, shadows);
            stage.Gpu.FillViewport();
            if (drawn != shader)
            {
                drawn.Delete();
            }
        }

        yield return new(_atmosphere, stage => DrawAtmosphere(stage, _atmosphere, stage.Buffers));

        // Pictures come after the view, and the driver compiles apart for depths whose sides are powers of two.
        yield return new(_atmosphere, stage =>
        {
            foreach (var size in pictures)
            {
                stage.DrawByCopy(_atmosphere, copy => DrawAtmosphere(stage, copy, stage.BuffersOf(size)));
            }
        }, drawsCopies: true)
        { FirstDrawn = FirstDrawn.InPictures };

        // Pictures in the interface are lit by the studio's lamps alone, as is a view where no lamp reaches, which the
        // menu's is not.
        yield return new(_shaders[0], stage =>
        {
            DrawLit(stage, stage.Buffers);
            stage.Gpu.Gl.Finish();
        })
        { FirstDrawn = FirstDrawn.InPlay };
        yield return new(_shaders[0], stage =>
        {
            foreach (var size in pictures)
            {
                DrawLit(stage, stage.BuffersOf(size));
            }

            stage.Gpu.Gl.Finish();
        }, drawsCopies: true)
        { FirstDrawn = FirstDrawn.InPictures };
        for (var i = 1; i < _shaders.Length; i++)
        {
            var shader = _shaders[i];
            yield return new(shader, stage =>
            {
                DrawLit(stage, stage.Buffers, shader);
                stage.Gpu.Gl.Finish();
            })
            { FirstDrawn = ShaderSizes[i] > MenusMostLights ? FirstDrawn.InPlay : FirstDrawn.ByMenu };
        }
    }

    /// <summary>Drivers finish compiling a shader when it first draws: better as the first floor appears than in a fight.</summary>
    private void Rehearse(Shot shot, ViewBuffers buffers, ShadowPass shadows)
    {
        _hasRehearsed = true;
        _gpu.Gl.Viewport(0, 0, 1, 1);
        foreach (var shader in _shaders)
        {
            shader.Use();
            Prepare(shader, shot, buffers, shadows);
            _gpu.FillViewport();
        }
    }

    private void DrawAtmosphere(Shot shot, ViewBuffers buffers)
    {
        var reach = shot.View.UnitAt(shot.SubjectDistance) * CornerReach;
        BindAtmosphere(_atmosphere, buffers);
        _atmosphere.Set("uToWorld", shot.View.TextureToWorld);
        _atmosphere.Set("uReach", reach * MathF.Min(1f, LargestCornerReach / reach.Y));
        _atmosphere.Set("uDepthToView", shot.View.DepthToDistance);
        _atmosphere.Set("uPixels", new Vector2(buffers.Surfaces.Width, buffers.Surfaces.Height));
        _atmosphere.Set("uMistLevel", shot.Atmosphere.FogTop - shot.Atmosphere.FogDepth);
        _atmosphere.Set("uTime", Time.RealNow);
        _gpu.FillViewport();
    }

    private void BindAtmosphere(ShaderProgram shader, ViewBuffers buffers)
    {
        buffers.Atmosphere.Use();
        shader.Use();
        shader.SetTexture("uDepth", 0, buffers.Surfaces.Depth);
        shader.SetTexture("uNoise", 1, _noise);
    }

    /// <summary>Puts the strongest lights first and finds the circle that each covers: centre, and radius in picture heights.</summary>
    private void FindFootprints(Shot shot)
    {
        shot.Lights.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        _footprints.Clear();
        foreach (var light in shot.Lights)
        {
            var nearest = shot.View.DistanceTo(light.Position) - light.Range;
            var surroundsCamera = !shot.View.IsOrthographic && nearest < 1f;
            _footprints.Add(surroundsCamera
                ? new Vector3(0f, 0f, float.MaxValue)
                : new Vector3(shot.View.Project(light.Position), light.Range * VisibleReach * shot.View.UnitAt(nearest).Y));
        }
    }

    /// <summary>The part of a band that its subject reaches, <paramref name="reach"/> a share of the width; null if it reaches none.</summary>
    private Vector4? SelectBand(RenderTarget target, int band, int bands, Vector2 reach)
    {
        var left = Math.Max(0, (int)MathF.Floor(reach.X * target.Width));
        var right = Math.Min(target.Width, (int)MathF.Ceiling(reach.Y * target.Width));
        var bottom = target.Height * band / bands;
        var top = target.Height * (band + 1) / bands;
        if (right <= left || top <= bottom)
        {
            return null;
        }

        _gpu.Gl.Viewport(left, bottom, (uint)(right - left), (uint)(top - bottom));
        return new Vector4(left, bottom, right, top) / new Vector4(target.Width, target.Height, target.Width, target.Height);
    }

    private static PixelArea Tile(RenderTarget target, int column, int row) => new(
        target.Width * column / Columns, target.Height * row / Rows, target.Width * (column + 1) / Columns, target.Height * (row + 1) / Rows);

    /// <summary>Has the viewport show the area, and returns it as shares of the picture.</summary>
    private Vector4 Select(RenderTarget target, PixelArea area)
    {
        _gpu.Gl.Viewport(area.Left, area.Bottom, (uint)(area.Right - area.Left), (uint)(area.Top - area.Bottom));
        _gpu.CountShaded(area);
        return AreaOf(target, area);
    }

    private static Vector4 AreaOf(RenderTarget target, PixelArea area) =>
        new Vector4(area.Left, area.Bottom, area.Right, area.Top) / new Vector4(target.Width, target.Height, target.Width, target.Height);

    private int GatherLights(Shot shot, Vector4 area)
    {
        var unit = shot.View.UnitAt(1f);
        var toHeights = new Vector2(unit.Y / unit.X, 1f);
        var lights = shot.Lights.AsSpan();
        var count = 0;
        Array.Clear(_colors);
        for (var i = 0; i < lights.Length && count < MostLights; i++)
        {
            var centre = _footprints[i].AsVector2();
            var gap = (Vector2.Clamp(centre, new Vector2(area.X, area.Y), new Vector2(area.Z, area.W)) - centre) * toHeights;
            if (gap.Length() < _footprints[i].Z)
            {
                _places[count] = new Vector4(lights[i].Position, 1f / lights[i].Range);
                _colors[count++] = new Vector4(lights[i].Radiance, 0f);
            }
        }

        return count;
    }
}
