using Duzared.Desktop.Devices;
using Duzared.Desktop.Rendering;
using SkiaSharp;

namespace Duzared.Tests;

/// <summary>Draws small scenes with the real renderer and looks at single pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Paint Red = new(0xFF0000);
    private static readonly Paint Green = new(0x00FF00);

    private readonly GlWindow _window = GlWindow.OpenHidden();
    private readonly TestHost _game = new();
    private readonly Renderer _renderer;
    private readonly Camera _camera;

    public RendererTests()
    {
        _renderer = new Renderer(_window);
        (Display.Width, Display.Height) = (320, 240);
        _camera = Scene.Create("Camera").Add(new Camera { OrthographicSize = 5f });
        _camera.Transform.Angles = new Vector3(45f, 45f, 0f);
        _camera.Transform.Position = _camera.Transform.Forward * -30f;
        Scene.Create("Floor").Show(Paints.White.Block(30f, 1f, 30f).At(0f, -1f, 0f));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(true, 2f)]
    [InlineData(false, 1f)]
    public void AThingShowsWhereTheCameraSaysItIsUnlessItsLayerIsHidden(bool orthographic, float renderScale)
    {
        (_camera.IsOrthographic, _camera.FieldOfView, Display.RenderScale) = (orthographic, 20f, renderScale);
        var place = new Vector3(3f, 0.5f, -1f);
        var box = Scene.Create("Box", place);
        box.Layer = 5;
        box.Show(Red.Box(1f, 1f, 1f));
        Assert.True(IsRed(PixelAt(place)));

        _camera.VisibleLayers = ~(1 << 5);
        Assert.False(IsRed(PixelAt(place)));
    }

    [Fact]
    public void AWallOpensInFrontOfTheHeroAndStaysWholeBehindHim()
    {
        var hero = Scene.Create("Hero", Vector3.UnitY);
        hero.Show(Red.Box(0.6f, 2f, 0.6f));
        Scene.Create("Near wall", new Vector3(0f, 0f, -1f)).Show(Green.Block(8f, 4f, 0.5f), Materials.Wall);
        Scene.Create("Far wall", new Vector3(0f, 0f, 0.7f)).Show(Red.Block(8f, 4f, 0.5f), Materials.Wall);
        Assert.False(IsRed(PixelAt(Vector3.UnitY)));

        // What the cut takes away stands as a ghost of one pixel in four, so most of what is behind it shows through.
        Lighting.Focus = hero.Transform;
        var near = RedAround(Vector3.UnitY);
        var far = RedAround(new Vector3(-1.5f, 1.5f, 0.45f));
        Assert.True(near > 8 && far > 8, $"{near} and {far} of 16 pixels show the hero and the wall behind him");
    }

    [Theory]
    [InlineData(Tags.Enemy, false, true)]
    [InlineData(Tags.Enemy, true, false)]
    [InlineData(Tags.Untagged, false, false)]
    public void ALivingEnemyShowsThroughAWallUnlessItIsDark(string tag, bool isDark, bool shows)
    {
        _camera.Silhouettes = Silhouettes.ByTag;
        Lighting.Atmosphere = Lighting.Atmosphere with { IsDark = isDark };
        var enemy = Scene.Create("Enemy", Vector3.UnitY);
        enemy.Tag = tag;
        enemy.Part("Body", Green.Box(0.6f, 2f, 0.6f));
        var wall = Scene.Create("Wall", new Vector3(0f, 0f, -1f));
        wall.Show(Green.Block(8f, 4f, 0.5f), Materials.Wall);
        wall.Add(new BoxCollider { Size = new Vector3(8f, 4f, 0.5f), Center = Vector3.UnitY * 2f });
        Assert.Equal(shows, IsRed(PixelAt(Vector3.UnitY)));

        wall.Active = false;
        Assert.False(IsRed(PixelAt(Vector3.UnitY)));
    }

    [Fact]
    public void AnEnemyShowsThroughTheLeafOfADoorThatStandsOpen()
    {
        _camera.Silhouettes = Silhouettes.ByTag;
        var door = Doors.Hung[0].Create(Vector3.Zero);
        door.Get<Animator>().SetTrigger(OpenDoor.In);
        _game.Seconds(1f);
        var leaf = door.FindInChildren<DoorLeaf>()!.Owner;
        Assert.False(leaf.Get<Collider>().Enabled);

        var behind = leaf.Get<MeshRenderer>().Bounds.Center.Flat() + (_camera.Transform.Forward.Flat().Normalized() * 0.8f);
        var enemy = Scene.Create("Enemy", behind + Vector3.UnitY);
        enemy.Tag = Tags.Enemy;
        enemy.Part("Body", Green.Box(0.6f, 2f, 0.6f));

        Assert.True(IsRed(PixelAt(behind + Vector3.UnitY)));
    }

    [Fact]
    public void AFlameIsCutAwayWithItsTorch()
    {
        var place = new Vector3(-1f, 2f, -1f);
        var torch = Scene.Create("Torch", place - Vector3.UnitY);
        torch.Show(Green.Box(0.1f, 0.1f, 0.1f), Materials.Wall);
        var flame = new ParticleLayer { Burst = 8, Life = 10f, Size = 2f, Colors = [Red] };
        torch.Child("Flame", Vector3.UnitY).Add(new ParticleEmitter(flame));
        _game.Seconds(0.1f);
        Assert.True(IsRed(PixelAt(place)));

        Lighting.Focus = Scene.Create("Hero", Vector3.UnitY).Transform;
        Assert.False(IsRed(PixelAt(place)));
    }

    [Fact]
    public void ACandleGoesWithTheStandThatIsCutBeforeTheHero()
    {
        // The stand, just before the hero, opens whole; the candle at the end of its long arm stands off to his side, well
        // outside the hole that walls have.
        var stand = Scene.Create("Candle stand", new Vector3(-0.49f, 0f, -0.92f));
        var place = new Vector3(1.41f, 1.8f, -2.12f);
        var arm = place - stand.Transform.Position;
        stand.Show(Green.Block(0.3f, 1.6f, 0.3f) + Green.Box(arm.Flat().Length(), 0.1f, 0.1f)
            .Turn(0f, MathF.Atan2(-arm.Z, arm.X) * 180f / MathF.PI, 0f).At(arm.X / 2f, 1.6f, arm.Z / 2f), Materials.Screen);
        var flame = new ParticleLayer { Burst = 8, Life = 10f, Size = 1f, Colors = [Red] };
        stand.Child("Flame", place - stand.Transform.Position).Add(new ParticleEmitter(flame));
        _game.Seconds(0.1f);
        Assert.True(IsRed(PixelAt(place)));

        Lighting.Focus = Scene.Create("Hero", Vector3.UnitY).Transform;
        Assert.False(IsRed(PixelAt(place)));
    }

    [Fact]
    public void TheHeroShowsThroughAGiant()
    {
        (_camera.Silhouettes, _camera.FocusSilhouette) = (Silhouettes.ByTag, new Silhouette(Red));
        var hero = Scene.Create("Hero", Vector3.UnitY);
        hero.Show(Green.Box(0.6f, 2f, 0.6f));
        Lighting.Focus = hero.Transform;
        var giant = Scene.Create("Giant", new Vector3(-1.5f, 0f, -1.5f));
        giant.Tag = Tags.Enemy;
        giant.Show(Green.Block(2f, 5f, 2f));

        Assert.True(IsRed(PixelAt(Vector3.UnitY)));
    }

    [Fact]
    public void TheHeroShowsBehindALoreStone()
    {
        var hero = Scene.Create("Hero", Vector3.UnitY);
        hero.Show(Red.Box(0.6f, 2f, 0.6f));
        Scene.Create("Stone", new Vector3(-0.9f, 0f, -0.9f)).Child(LoreStone.Whole);
        Assert.False(IsRed(PixelAt(Vector3.UnitY)));

        Lighting.Focus = hero.Transform;
        var shown = RedAround(Vector3.UnitY);
        Assert.True(shown > 8, $"{shown} of 16 pixels show the hero");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeptShadowOfSceneryGoesWhenItIsRemovedOrMoved(bool removed)
    {
        var pillar = Scene.Create("Pillar");
        pillar.Show(Red.Block(1f, 4f, 1f));
        var key = Lighting.Atmosphere.KeyDirection;
        var inShadow = key.Flat() * (3.5f / -key.Y);
        PixelAt(inShadow);
        _game.Seconds(1f);
        var shaded = PixelAt(inShadow);

        pillar.Active = !removed;
        pillar.Transform.Position = removed ? default : new Vector3(-6f, 0f, 6f);

        Assert.True(PixelAt(inShadow).Green > shaded.Green + 30);
    }

    [Fact]
    public void AMovingShadowLeavesNothingBehind()
    {
        // Away from the map's diagonal, so that rows and columns cannot be mistaken for one another.
        var place = new Vector3(2f, 0f, 2f);
        var pillar = Scene.Create("Pillar", place + new Vector3(0.1f, 0f, 0f));
        pillar.Show(Red.Block(1f, 4f, 1f));
        var key = Lighting.Atmosphere.KeyDirection;
        var inShadow = place + (key.Flat() * (3.5f / -key.Y));
        PixelAt(inShadow);
        pillar.Transform.Position = place;
        _game.Seconds(1f);
        var shaded = PixelAt(inShadow);

        pillar.Transform.Position = new Vector3(-6f, 0f, 6f);

        Assert.True(PixelAt(inShadow).Green > shaded.Green + 30);
    }

    [Fact]
    public void SceneryKeptFromFrameToFrameChangesWhenItsColourDoes()
    {
        var place = new Vector3(1f, 0.5f, 1f);
        var crate = Scene.Create("Crate", place).Show(Paints.White.Box(1f, 1f, 1f));
        PixelAt(place);
        _game.Seconds(1f);
        Assert.False(IsRed(PixelAt(place)));

        crate.Tint = new Color(1f, 0f, 0f);
        Assert.True(IsRed(PixelAt(place)));
    }

    /// <summary>
    /// A row of posts in one piece of scenery, three times as long as the picture is wide: batched with the rest of the
    /// still scenery, or, with more corners than a batch takes, drawn by itself.
    /// </summary>
    [Theory]
    [InlineData(30, 1.5f)]
    [InlineData(120, 0.4f)]
    public void SceneryReachingFarPastThePictureIsSentOnlyWhereItShowsAndShowsToTheEdges(int posts, float spacing)
    {
        var along = _camera.Transform.Right;
        var places = Enumerable.Range(0, posts).Select(i => (i - (posts / 2)) * spacing * along).ToList();
        var row = Scene.Create("Row").Show(Shape.Of([.. places.Select(place => Red.Box(0.3f, 1f, 0.3f).At(place.X, 0.5f, place.Z))]));
        _renderer.Capture().Dispose();
        _game.Seconds(1f);
        var sent = TrianglesOfAFrame();
        using (var picture = _renderer.Capture())
        {
            // The posts nearest each side of the picture, a few pixels inside it, show whole.
            var onScreen = places.Select(place => _camera.WorldToScreen(place + (Vector3.UnitY * 0.5f))).ToList();
            var left = onScreen.Where(pixel => pixel.X >= 3f).MinBy(pixel => pixel.X);
            var right = onScreen.Where(pixel => pixel.X <= Display.Width - 4f).MaxBy(pixel => pixel.X);
            Assert.True(IsRed(picture.GetPixel((int)left.X, (int)left.Y)) && IsRed(picture.GetPixel((int)right.X, (int)right.Y)));
        }

        row.Owner.Active = false;
        var sentWithout = TrianglesOfAFrame();

        // Seen from above at a slant, a post shows three of its sides, six triangles; a third of the row is in the picture.
        var rowSent = sent - sentWithout;
        Assert.InRange(rowSent, 1, posts * 6 / 2);
    }

    /// <summary>
    /// Scenery whose triangles come into the picture in some hundreds of runs apart from each other: posts in view, each
    /// followed in the mesh by a heap of boxes far out of it. Sending those runs allocated in every frame past 256 of them.
    /// </summary>
    [Fact]
    public void ManyRunsOfTrianglesInViewAreSentWithoutAllocating()
    {
        const int Posts = 400;
        var far = Enumerable.Range(0, 10).Select(i => Red.Box(0.3f, 1f, 0.3f).At(500f + i, 0f, 500f)).ToList();
        var parts = Enumerable.Range(0, Posts).SelectMany(i =>
            (Shape[])[Red.Box(0.1f, 0.3f, 0.1f).At((i % 20 * 0.4f) - 4f, 0.2f, (i / 20 * 0.4f) - 4f), .. far]);
        Scene.Create("Posts among far heaps").Show(Shape.Of([.. parts]));
        for (var frame = 0; frame < 3; frame++)
        {
            _renderer.DrawToWindow();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 4; frame++)
        {
            _renderer.DrawToWindow();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APhotoTakenWhileTheViewIsDrawnLeavesBothAsTheyShouldBe()
    {
        var place = new Vector3(3f, 0.5f, -1f);
        Scene.Create("Box", place).Show(Red.Box(1f, 1f, 1f));
        var subject = Scene.Create("Subject", new Vector3(-40f, 0f, 0f));
        subject.Layer = 5;
        subject.Show(Green.Box(1f, 1f, 1f));
        var texture = new Texture(32, 32, () => new byte[32 * 32 * 4]);
        var photographer = Scene.Create("Photographer", subject.Transform.Position - (Vector3.UnitZ * 5f));
        photographer.Add(new Camera { OrthographicSize = 1f, Target = texture, VisibleLayers = 1 << 5 });
        _camera.VisibleLayers = ~(1 << 5);
        byte[]? photo = null;
        Photos.Request(texture, png => photo = png);

        Assert.True(IsRed(PixelAt(place)));
        using var taken = SKBitmap.Decode(photo);
        Assert.True(taken.GetPixel(16, 16) is { Green: > 100, Red: < 50 });
    }

    [Fact]
    public void AFrameIsShownOnceTheNextIsSentOrAtOnceInANewSceneOrSize()
    {
        List<int> showing = [];
        void Send(int frame) => _renderer.SendOffscreen(() => showing.Add(frame));

        Send(1);
        Send(2);
        Send(3);
        (Display.Width, Display.Height) = (240, 180);
        Send(4);
        Send(5);
        Scene.Reload();
        _game.Frames();
        Send(6);
        Send(7);

        Assert.Equal([1, 3, 4, 6], showing);
    }

    [Fact]
    public void AnIconIsUprightFramedAndClearAroundItsModel()
    {
        Shape model = [Green.Block(10f, 20f, 10f), Red.Block(10f, 20f, 10f).At(0f, 20f, 0f)];

        using var icon = _renderer.Capture(IconStudio.Of(() => model.At(50f, 0f, 0f).Mesh, Material.Plain));

        Assert.True(IsRed(icon.GetPixel(64, 20)));
        Assert.True(icon.GetPixel(64, 108) is { Green: > 100, Red: < 50 });
        Assert.Equal(0, icon.GetPixel(5, 64).Alpha);
    }

    /// <summary>
    /// An icon is lit only where its model can reach, which is found from the corners of its triangles: a bar laid along
    /// the diagonal has corners only at its ends, and still shows whole between them.
    /// </summary>
    [Fact]
    public void AnIconOfABarAcrossItsPictureIsLitAllAlongIt()
    {
        Shape bar = [Red.Block(4f, 60f, 4f)];

        using var icon = _renderer.Capture(IconStudio.Of(() => bar.Mesh, Material.Plain, IconView.Default with { Yaw = 0f, Pitch = 0f, Roll = 45f }));

        for (var step = 1; step < 8; step++)
        {
            Assert.True(icon.GetPixel(step * 16, 128 - (step * 16)) is { Alpha: 255 } shown && IsRed(shown), $"Unlit at {step * 16}");
        }

        Assert.Equal(0, icon.GetPixel(16, 16).Alpha);
    }

    /// <summary>
    /// Icons that no screen shows yet are drawn a pass to a frame, two under way at once: each comes out as its twin drawn
    /// at once does, and neither takes the other's picture, nor a shown icon drawn meanwhile theirs.
    /// </summary>
    [Fact]
    public void IconsDrawnAheadComeOutAsTheyDoDrawnAtOnce()
    {
        Shape tower = [Green.Block(10f, 20f, 10f), Red.Block(10f, 20f, 10f).At(0f, 20f, 0f)];
        Shape slab = [Red.Block(30f, 6f, 10f)];
        Shape cube = [Green.Block(10f, 10f, 10f)];
        static IconTexture Of(Shape model) => IconStudio.Of(() => model.Mesh, Material.Plain);
        IconTexture[] ahead = [Of(tower), Of(slab)];
        Array.ForEach(ahead, ExpectedIcons.Expect);
        _renderer.DrawOffscreen();

        // Shown while the first is under way, in buffers of the same size.
        var shown = Of(cube);
        var panel = Scene.Create("Panel");
        panel.Add(new Canvas());
        panel.Add(new Picture { Size = new Vector2(64f, 64f), Sprite = Sprite.From(shown) });

        for (var frame = 0; frame < 10 && !Array.TrueForAll(ahead, _renderer.IsDrawn); frame++)
        {
            _renderer.DrawOffscreen();
        }

        Assert.True(_renderer.IsDrawn(shown));
        foreach (var (icon, model) in ahead.Zip((Shape[])[tower, slab]))
        {
            Assert.True(_renderer.IsDrawn(icon));
            using var drawnAhead = _renderer.Capture(icon);
            using var atOnce = _renderer.Capture(Of(model));
            Assert.Equal(atOnce.Bytes, drawnAhead.Bytes);
        }
    }

    /// <param name="inset">Units left uncovered on each side; at this window's size 4 are a pixel.</param>
    [Theory]
    [InlineData(1f, 0f, false, true)]
    [InlineData(0.98f, 0f, false, false)]
    [InlineData(1f, 8f, false, false)]
    [InlineData(1f, 0f, true, false)]
    public void AViewUnderAPanelThatCoversTheWholeWindowIsNotDrawnAndComesBackWhenItGoes(
        float alpha, float inset, bool hasHole, bool isSpared)
    {
        var place = new Vector3(3f, 0.5f, -1f);
        var box = Scene.Create("Box", place);
        box.Show(Red.Box(1f, 1f, 1f));
        SKColor corner;
        using (var open = _renderer.Capture())
        {
            corner = open.GetPixel(0, 0);
        }

        var viewDrawCalls = _renderer.DrawCalls;
        var sprite = Sprite.Paint(8f, 8f, canvas =>
        {
            canvas.Clear(SKColors.Green);
            if (hasHole)
            {
                using var clear = new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src };
                canvas.DrawRect(3f, 3f, 1f, 1f, clear);
            }
        });
        var panel = Scene.Create("Panel");
        panel.Add(new Canvas());
        panel.Add(new Picture { Anchor = Anchor.Fill, Size = new Vector2(-2f * inset), Sprite = sprite, Tint = Color.White.WithAlpha(alpha) });

        // The box moves while it is covered.
        box.Transform.Position = place = new Vector3(-2f, 0.5f, 2f);
        using (var covered = _renderer.Capture())
        {
            Assert.Equal(isSpared, _renderer.DrawCalls < viewDrawCalls / 4);
            Assert.Equal(inset > 0f, covered.GetPixel(0, 0) == corner);
        }

        panel.Active = false;
        Assert.True(IsRed(PixelAt(place)));
    }

    /// <summary>
    /// The middle of what an opaque panel covers is neither lit nor finished, and round the panel the picture is what it
    /// would be under a panel that lets the view through: the glow of a lamp under it still spreads past its edge.
    /// </summary>
    [Fact]
    public void TheViewUnderAnOpaquePanelIsDrawnOnlyRoundItsMiddleAndLooksTheSameRoundIt()
    {
        const int Inset = 40;

        // The lamp stands under the panel, a little in from its left edge, at 24 pixels to a unit.
        var place = _camera.Transform.Right * (-(Display.Width / 2f) + Inset + 48f) / 24f;
        var lamp = Scene.Create("Lamp", place with { Y = 0.5f });
        lamp.Show(new Paint(0xFFEEAA).Glowing(3f).Box(2.5f, 1f, 2.5f));
        Scene.Create("Box", new Vector3(1f, 0.5f, -1f)).Show(Red.Box(1f, 1f, 1f));
        var panel = Scene.Create("Panel");
        panel.Add(new Canvas());
        var picture = panel.Add(new Picture
        {
            Anchor = Anchor.Fill,
            Size = new Vector2(-2f * Inset * Ui.ReferenceSize.X / Display.Width),
            Sprite = Sprite.Paint(8f, 8f, canvas => canvas.Clear(SKColors.Green)),
        });
        _renderer.Capture().Dispose();

        using var spared = _renderer.Capture();
        var sparedPixels = _renderer.ShadedPixels;
        picture.Tint = Color.White.WithAlpha(0.999f);
        using var whole = _renderer.Capture();
        var wholePixels = _renderer.ShadedPixels;
        lamp.Active = false;
        using var unlit = _renderer.Capture();

        // Lit and finished, the middle would be filled in twice.
        var middle = (Display.Width - (4 * Inset)) * (Display.Height - (4 * Inset));
        Assert.True(sparedPixels < wholePixels - (2 * middle), $"{sparedPixels} pixels shaded against {wholePixels}");
        var (differing, glowing) = (0, 0);
        for (var y = 0; y < Display.Height; y++)
        {
            for (var x = 0; x < Display.Width; x++)
            {
                if (x < Inset - 1 || y < Inset - 1 || x > Display.Width - Inset || y > Display.Height - Inset)
                {
                    differing += spared.GetPixel(x, y) != whole.GetPixel(x, y) ? 1 : 0;
                    glowing += whole.GetPixel(x, y) != unlit.GetPixel(x, y) ? 1 : 0;
                }
            }
        }

        Assert.Equal(0, differing);
        Assert.True(glowing > 0);
    }

    /// <summary>A screen on its opaque backdrop would only paint over the interface under it, so that is left out.</summary>
    [Fact]
    public void TheInterfaceUnderAPanelThatCoversTheWholeWindowIsLeftOutAndWhatIsOverItShows()
    {
        var red = Sprite.Paint(8f, 8f, canvas => canvas.Clear(SKColors.Red));
        var screen = Scene.Create("Screen");
        screen.Add(new Canvas { SortOrder = 1 });
        screen.Add(new Picture { Anchor = Anchor.Fill, Sprite = Sprite.Paint(8f, 8f, canvas => canvas.Clear(SKColors.Green)) });
        var badge = Scene.Create("Badge");
        badge.Add(new Canvas { SortOrder = 2 });
        badge.Add(new Picture { Size = new Vector2(200f), Sprite = red });

        // The first frame also copies the whole of the scenery's shadows, which the next keeps.
        _renderer.Capture().Dispose();
        _renderer.Capture().Dispose();
        var triangles = _renderer.Triangles;

        var hud = Scene.Create("Hud");
        hud.Add(new Canvas());
        for (var bar = 0; bar < 10; bar++)
        {
            hud.Child("Bar").Add(new Picture { Anchor = Anchor.Fill, Sprite = red });
        }

        using var covered = _renderer.Capture();
        Assert.Equal(triangles, _renderer.Triangles);
        Assert.True(covered.GetPixel(0, 0) is { Green: > 100, Red: < 50 });
        Assert.True(IsRed(covered.GetPixel(Display.Width / 2, Display.Height / 2)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void TextWhoseLettersAreAllNewShowsWholeInItsFirstFrame(float outline)
    {
        using var bare = _renderer.Capture();
        var panel = Scene.Create("Panel");
        panel.Add(new Canvas());

        // A size that nothing else uses, so that every letter is painted afresh while the frame goes on.
        panel.Child("Words").Add(new Label
        {
            Text = "Quick zephyrs blow, vexing daft Jim: 0123456789 THE FIVE BOXING WIZARDS JUMP QUICKLY",
            FontSize = 97.3f + outline,
            Outline = outline,
            Color = Color.White,
            Anchor = Anchor.Fill,
        });
        using var first = _renderer.Capture();

        // A second renderer hands every page over afresh, long after the letters were painted.
        using var afresh = new Renderer(_window).Capture();

        Assert.Equal(afresh.Bytes, first.Bytes);
        Assert.True(bare.Bytes.Zip(first.Bytes).Count(pair => pair.First != pair.Second) > 1000);
    }

    [Fact]
    public void APictureWhoseShadersWereCompiledAheadOnOtherThreadsIsTheSameAsOneWithout()
    {
        Scene.Create("Box", new Vector3(1f, 0.5f, 0f)).Show(Red.Box(1f, 1f, 1f));
        Scene.Create("Lamp", new Vector3(-1f, 1.5f, 1f)).Add(new Light { Color = new Color(1f, 0.6f, 0.3f), Range = 6f });
        using var without = _renderer.Capture();

        // A second renderer has programs of its own, which no draw has compiled yet.
        var ahead = new Renderer(_window);
        ahead.RehearseShaders(_window);
        using var with = ahead.Capture();
        ahead.EndRehearsal();

        Assert.Equal(without.Bytes, with.Bytes);
    }

    [Fact]
    public void PicturesBetweenTheStepsOfTheWindowsOwnRehearsalAreTheSameAsWithout()
    {
        var hero = Scene.Create("Hero", Vector3.UnitY);
        hero.Show(Red.Box(0.6f, 2f, 0.6f));
        Scene.Create("Near wall", new Vector3(0f, 0f, -1f)).Show(Green.Block(8f, 4f, 0.5f), Materials.Wall);
        Scene.Create("Lamp", new Vector3(-1f, 1.5f, 1f)).Add(new Light { Color = new Color(1f, 0.6f, 0.3f), Range = 6f });
        Lighting.Focus = hero.Transform;
        using var without = _renderer.Capture();

        // The window's context draws the parts with the programs themselves, which the pictures then draw with.
        var ahead = new Renderer(_window);
        ahead.RehearseShaders(_window);
        ahead.EndRehearsal();
        var steps = 0;
        for (; ahead.RehearsesInWindow; steps++)
        {
            ahead.RehearseWhileUnseen();
            using var between = ahead.Capture();
            Assert.Equal(without.Bytes, between.Bytes);
        }

        Assert.True(steps > 0);
    }

    public void Dispose()
    {
        _game.Dispose();
        _window.Dispose();
    }

    /// <summary>What the second of two frames drawn one after the other sends, in all passes.</summary>
    private int TrianglesOfAFrame()
    {
        _renderer.Capture().Dispose();
        _renderer.Capture().Dispose();
        return _renderer.Triangles;
    }

    private static bool IsRed(SKColor color) => color.Red > 50 && color.Green < color.Red / 2;

    /// <summary>How many of the sixteen pixels at a place and below and to the right of it are red.</summary>
    private int RedAround(Vector3 place)
    {
        using var picture = _renderer.Capture();
        var pixel = _camera.WorldToScreen(place);
        var red = 0;
        for (var y = (int)pixel.Y; y < (int)pixel.Y + 4; y++)
        {
            for (var x = (int)pixel.X; x < (int)pixel.X + 4; x++)
            {
                red += IsRed(picture.GetPixel(x, y)) ? 1 : 0;
            }
        }

        return red;
    }

    private SKColor PixelAt(Vector3 place)
    {
        using var picture = _renderer.Capture();
        var pixel = _camera.WorldToScreen(place);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
