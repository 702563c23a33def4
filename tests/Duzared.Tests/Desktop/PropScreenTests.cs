using Duzared.Desktop.Devices;
using Duzared.Desktop.Rendering;
using SkiaSharp;

namespace Duzared.Tests;

/// <summary>Every thing that furnishes a room, drawn by the real renderer with the hero just behind it as the camera sees.</summary>
public sealed class PropScreenTests : OnScreenStage
{
    private const float HeroRadius = 0.42f;
    private const float HeroHeight = 2f;
    private const float LeastInSight = 0.5f;
    private const float HeadRadius = 0.3f;
    private const float HeadHeight = 0.5f;

    /// <summary>A crate before him may hide his feet; what hides his legs up to the hip hides where he stands.</summary>
    private const float LeastOfLegsInSight = 1f / 3f;

    /// <summary>
    /// A wall beside him is cut to his knee, as far as his sword hand, and stands above that as a ghost of one pixel in
    /// four: it veils him, but hides no more than that and a little of his shins.
    /// </summary>
    private const float LeastAlongAWall = 0.65f;

    private const float LeastOfLegsAlongAWall = 0.5f;

    /// <summary>How much lower the top of a wall's ghost may stand than its solid top, whose glow reaches further.</summary>
    private const int TopLeeway = 9;

    /// <summary>From his middle to his sword hand.</summary>
    private const float HeroReach = 0.75f;

    private static readonly Paint Lit = new Paint(0x00FF00).Glowing(1.5f);

    private readonly SceneObject _hero;

    public PropScreenTests()
    {
        _hero = Scene.Create("Hero");
        _hero.Part("Body", Marker.Cylinder(HeroRadius, HeroHeight, 10).At(0f, -HeroHeight / 2f, 0f));
        Lighting.Focus = _hero.Transform;
    }

    [Fact]
    public void AtLeastHalfOfTheHeroStaysInSightBehindAnyProp()
    {
        // The camera follows the hero, so he fills the same pixels wherever he stands.
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var (alone, legsAlone) = HeroPixels();
        Assert.True(legsAlone > 50, "the hero is not in the picture");
        var hidden = new List<string>();
        // A trader and his stall stand in a room like furniture, and only his body stops the hero.
        var stalls = Traders.All.Select(kind => (kind.Name, new Template(kind.Name, root => root.Child(kind.Template, Vector3.UnitY, Vector3.Zero))));
        foreach (var (name, prop) in new[] { typeof(Props), typeof(Breakables), typeof(Chests), typeof(Fixtures) }
            .SelectMany(Exhibit.MembersOf<Template>).Concat(stalls))
        {
            foreach (var yaw in (float[])[0f, 90f, 180f, 270f])
            {
                var thing = prop.Create(Vector3.Zero, Rotations.Yaw(yaw));
                Game.Frames();
                foreach (var aside in (float[])[-1.5f, -0.5f, 0f, 0.5f, 1.5f])
                {
                    PlaceHeroBehind(thing, aside);
                    // Half of him in sight is not enough when it is all head and shoulders: a player looks for where he stands.
                    var (behind, legs) = HeroPixels();
                    if (behind < LeastInSight * alone || legs < LeastOfLegsInSight * legsAlone)
                    {
                        hidden.Add($"{name} at {yaw}, {aside} aside: {behind * 100 / alone}%, legs {legs * 100 / legsAlone}%");
                    }
                }

                thing.Destroy();
                Game.Frames();
            }
        }

        Assert.True(hidden.Count == 0, string.Join(", ", hidden));
    }

    /// <summary>A hero come round a stall to its trader: the stall is cut before him, but the trader stays whole.</summary>
    [Theory]
    [InlineData(0, -0.5f)]
    [InlineData(0, 0.5f)]
    [InlineData(5, 0f)]
    public void ATraderStaysWholeBehindHisStallCutBeforeTheHero(int kind, float aside)
    {
        var trader = Traders.All[kind];
        var stall = new Template(trader.Name, root => root.Child(trader.Template, Vector3.UnitY, Vector3.Zero)).Create(Vector3.Zero);
        Game.Frames();
        foreach (var part in stall.FindDescendant("Model")!.FindAllInChildren<MeshRenderer>())
        {
            part.Material = part.Material with { Tint = new Color(0f, 3f, 0f), Glow = 1f, Texture = null };
        }

        PlaceHeroBehind(stall, aside);

        var shown = CountPixels(IsLit);
        Lighting.Focus = null;
        var whole = CountPixels(IsLit);
        Lighting.Focus = _hero.Transform;
        Assert.True(whole > 200, $"the trader fills only {whole} pixels");
        Assert.True(shown > whole * 9 / 10, $"{shown * 100 / whole}% of {trader.Name} shows with the hero behind his stall");
    }

    /// <summary>
    /// A brazier is lower than the hero's chest, and he shows over it as over a table: cut to his knee before him, its
    /// narrow stand stood over his feet with its bowl gone, and he looked as if he stood inside it.
    /// </summary>
    [Theory]
    [InlineData(-0.5f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ABrazierBeforeTheHeroStandsWhole(float aside)
    {
        var brazier = Props.Brazier.Create(Vector3.Zero);
        brazier.FindAllInChildren<ParticleEmitter>().ForEach(flame => flame.Owner.Active = false);
        foreach (var part in brazier.FindAllInChildren<MeshRenderer>())
        {
            part.Material = part.Material with { Tint = new Color(0f, 3f, 0f), Glow = 1f, Texture = null };
        }

        Game.Frames();
        PlaceHeroBehind(brazier, aside);

        var shown = CountPixels(IsLit);
        Lighting.Focus = null;
        var whole = CountPixels(IsLit);
        Assert.True(whole > 200, $"the brazier fills only {whole} pixels");
        Assert.True(shown > whole * 95 / 100, $"{shown * 100 / whole}% of the brazier stands before the hero");
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(1f)]
    public void NoPartOfABunkBeforeTheHeroHangsInTheAir(float aside)
    {
        // Posts that the cut takes at the knee, and an upper bed on them that must go with them.
        var bunk = Prop.Solid("Stand-in bunk", _ => Shape.Of(
            new Paint(0x6B4A2E).Block(0.13f, 1.85f, 0.13f).At(1f, 0f, 0.44f).MirrorX().MirrorZ(),
            Lit.Block(2.1f, 0.3f, 1f).At(0f, 1f, 0f))).Create(Vector3.Zero, Rotations.Yaw(90f));
        Game.Frames();

        PlaceHeroBehind(bunk, aside);

        // The upper bed may stand as a ghost over the ghosts of the posts, never solid.
        var ghost = CountPixels(IsLit);
        Lighting.Focus = null;
        var whole = CountPixels(IsLit);
        Assert.True(ghost < whole / 2, $"{ghost * 100 / whole}% of the upper bed stands before the hero");
    }

    [Fact]
    public void WhatIsLeftOfABunkCutBeforeTheHeroKeepsItsColours()
    {
        // A lower bed under an upper one, which the cut takes with the posts' tops, against the same bed on knee-high posts.
        var blanket = new Paint(0x20E040);
        var lower = blanket.Block(2.1f, 0.3f, 1f).At(0f, 0.3f, 0f);
        Shape Bunk(bool isWhole) => isWhole
            ? Shape.Of(lower, new Paint(0x6B4A2E).Block(2.1f, 0.3f, 1f).At(0f, 1.3f, 0f),
                new Paint(0x6B4A2E).Block(0.13f, 1.85f, 0.13f).At(1f, 0f, 0.44f).MirrorX().MirrorZ())
            : Shape.Of(lower, new Paint(0x6B4A2E).Block(0.13f, 0.8f, 0.13f).At(1f, 0f, 0.44f).MirrorX().MirrorZ());

        static bool IsBlanket(SKColor pixel) => pixel.Green > 2 * Math.Max(pixel.Red, pixel.Blue);
        var light = new List<int>();
        foreach (var isWhole in (bool[])[false, true])
        {
            var bunk = Prop.Solid("Stand-in bunk", _ => Bunk(isWhole)).Create(Vector3.Zero, Rotations.Yaw(90f));
            Game.Frames();
            PlaceHeroBehind(bunk, 0f);
            // Each pixel of it that shows, for the ghost of what was cut away stands over some of them.
            var shown = CountPixels(IsBlanket);
            Assert.True(shown > 100, "the lower bed is not in the picture");
            light.Add(SumPixels(pixel => IsBlanket(pixel) ? pixel.Green : 0) / shown);
            bunk.Destroy();
            Game.Frames();
        }

        // What the cut took away casts no shadow on what it left, or the lower bed is a dark frame round a dark blanket.
        Assert.True(light[1] > light[0] * 95 / 100, $"{light[1] * 100L / light[0]}% of the lower bed's light is kept");
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.2f)]
    [InlineData(true, -0.2f)]
    public void TheFrameOfADoorwayTheHeroStandsInStaysWhole(bool alongX, float across)
    {
        // Two posts and a lintel on the line between two cells, the wall inside the nearer cell, the hero between them.
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.3f);
        const float Post = (Cells.Size - Masonry.DoorWidth) / 2f;
        var frame = Scene.Create("Doorway");
        frame.Show(Shape.Of(
            Lit.Block(Masonry.WallThickness, Masonry.WallHeight, Post).At(0f, 0f, (Masonry.DoorWidth + Post) / 2f).MirrorZ(),
            Lit.Block(Masonry.WallThickness, Masonry.WallHeight - Masonry.DoorHeight, Masonry.DoorWidth).At(0f, Masonry.DoorHeight, 0f)),
            Materials.Wall);
        var line = Cells.At(1, 1) + (alongX ? new Vector3(0f, 0f, -Cells.Size / 2f) : new Vector3(-Cells.Size / 2f, 0f, 0f));
        var inwards = alongX ? Vector3.UnitZ : Vector3.UnitX;
        frame.Transform.Position = line + (inwards * Masonry.WallThickness / 2f);
        frame.Transform.Angles = new Vector3(0f, alongX ? 90f : 0f, 0f);
        Game.Frames();

        _hero.Transform.Position = line + (inwards * across) + (Vector3.UnitY * (HeroHeight / 2f));
        Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
        var standing = CountPixels(IsLit);
        var (shown, _) = HeroPixels();
        Lighting.Focus = null;
        var whole = CountPixels(IsLit);

        Assert.True(standing > whole * 95 / 100, $"{standing * 100 / whole}% of the frame stands round the hero in it");
        Assert.True(shown > 200, "the hero is hidden in the doorway");
    }

    [Fact]
    public void AShutDoorBeforeTheHeroLooksShutAndLetsHimShowThrough()
    {
        // A leaf in a doorway, with the hero pressing against it from the far side.
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var (alone, _) = HeroPixels();
        var door = Scene.Create("Door");
        door.Show(Lit.Block(Masonry.DoorWidth, Masonry.DoorHeight, 0.12f), Materials.Sieve);
        door.Transform.Angles = new Vector3(0f, 45f, 0f);
        Game.Frames();

        PlaceHeroBehind(door, 0f);
        var leaf = CountPixels(IsLit);
        var (shown, _) = HeroPixels();
        Lighting.Focus = null;
        var whole = CountPixels(IsLit);

        // Cut to a stump, a shut leaf looks open; left whole, it hides the hero.
        Assert.True(leaf > whole * 3 / 5, $"{leaf * 100 / whole}% of the leaf stands before the hero");
        Assert.True(shown > alone * 2 / 5, $"{shown * 100 / alone}% of the hero shows through the leaf");
    }

    [Fact]
    public void TheCutInAWallBeforeTheHeroHasACleanEdge()
    {
        var wall = Scene.Create("Wall");
        wall.Show(Lit.Block(7f, 3f, 0.6f), Materials.Wall);
        wall.Transform.Angles = new Vector3(0f, 45f, 0f);
        Game.Frames();

        PlaceHeroBehind(wall, 0f);

        // A pixel of wall among cut-away ones, or a gap among pixels of wall, is a speck that no edge explains. The ghost
        // of what was cut away is a pattern of its own, and so only the solid wall is looked at.
        using var picture = Renderer.Capture();
        int At(int x, int y) => IsSolid(picture, x, y) ? 1 : 0;
        var loose = 0;
        for (var y = 1; y < picture.Height - 1; y++)
        {
            for (var x = 1; x < picture.Width - 1; x++)
            {
                var around = At(x - 1, y) + At(x + 1, y) + At(x, y - 1) + At(x, y + 1);
                loose += (At(x, y) == 1 ? around <= 1 : around >= 3) ? 1 : 0;
            }
        }

        Assert.True(loose < 4, $"{loose} loose pixels at the edge of the cut");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(90f, -1f)]
    public void AWallCutBeforeTheHeroClimbsBackToItsHeightWithoutTheUprightEdgesOfADoorway(float yaw, float aside)
    {
        // A room's wall, which the camera sees at an angle, longer than the picture is wide, and the picture wider than the cut.
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.3f);
        var wall = LongWall(yaw);
        PlaceHeroBehind(wall, aside);

        // Column by column, how much of the wall stands solid on the screen.
        using var picture = Renderer.Capture();
        var standing = Enumerable.Range(0, picture.Width)
            .Select(x => Enumerable.Range(0, picture.Height).Count(y => IsSolid(picture, x, y))).ToArray();
        var whole = standing.Max();
        var stump = standing[(picture.Width / 2) - 12];
        Assert.True(stump > whole / 8, "the cut leaves no foot of the wall before the hero, so the floor runs on through it");
        Assert.True(stump < whole / 2, "the wall before the hero is not cut down");

        // A jamb is the whole wall beside its stump; a broken wall climbs a course or two at a time.
        const int Span = 3;
        var steepest = Enumerable.Range(0, standing.Length - Span)
            .Where(x => standing.Skip(x).Take(Span + 1).All(count => count > 0))
            .Max(x => Math.Abs(standing[x + Span] - standing[x]));
        Assert.True(steepest < (whole - stump) / 2, $"the cut rises {steepest} of {whole - stump} pixels at once");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 0.5f)]
    public void AWallCutBeforeTheHeroStillShowsItsFullHeightWhileHeShowsThroughIt(float yaw, float aside)
    {
        // A wall cut down to a stump with the floor beyond it read as a way through, and players walked into it.
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var (alone, _) = HeroPixels();
        var wall = LongWall(yaw);
        PlaceHeroBehind(wall, aside);
        var (shown, _) = HeroPixels();
        var cut = TopsOfTheWall();
        Lighting.Focus = null;
        var whole = TopsOfTheWall();

        // Across the hero and the cut round him, the wall's top edge stands where it stands uncut, give or take its glow,
        // above his head: where it crosses him, his outline is drawn over whatever stands before him. The ghost is one
        // column in two, so the columns are taken in pairs.
        bool IsAbove(int x) => cut.Hero[x] < 0 || whole.Wall[x] < cut.Hero[x];
        var lowered = Enumerable.Range(0, cut.Wall.Length / 2)
            .Where(pair => whole.Wall[2 * pair] >= 0 && IsAbove(2 * pair) && IsAbove((2 * pair) + 1)
                && Math.Min((uint)cut.Wall[2 * pair], (uint)cut.Wall[(2 * pair) + 1]) > whole.Wall[2 * pair] + TopLeeway)
            .ToList();
        Assert.True(lowered.Count == 0, $"the top of the wall is gone in {lowered.Count} of {cut.Wall.Length / 2} pairs of columns");
        Assert.True(shown > alone / 2, $"{shown * 100 / alone}% of the hero shows through the wall");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroPressedAgainstAWallOrInADoorwayShowsWholeWithNoDotsOverHim(bool inDoorway)
    {
        // A room's side, whole or with a doorway whose posts and lintel stand on the line between two cells, and the
        // hero's silhouette where they hide him, as in the game.
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.3f);
        Camera.Silhouettes = Silhouettes.ByTag;
        var line = Cells.At(1, 1) - new Vector3(0f, 0f, Cells.Size / 2f);
        var wall = Scene.Create("Wall");
        const float Side = (30f - Masonry.DoorWidth) / 2f;
        wall.Show(inDoorway
            ? Shape.Of(
                Lit.Block(Side, Masonry.WallHeight, Masonry.WallThickness).At((Masonry.DoorWidth + Side) / 2f, 0f, 0f).MirrorX(),
                Lit.Block(Masonry.DoorWidth, Masonry.WallHeight - Masonry.DoorHeight, Masonry.WallThickness).At(0f, Masonry.DoorHeight, 0f))
            : Lit.Block(30f, Masonry.WallHeight, Masonry.WallThickness), Materials.Wall);
        wall.Transform.Position = line;
        Game.Frames();

        // Where he stands alone, and then on the far side of the wall, against its face or between the posts.
        var across = Vector3.UnitZ * MathF.Sign(Camera.Transform.Forward.Z);
        var feet = line + (across * (inDoorway ? 0f : (Masonry.WallThickness / 2f) + HeroRadius + 0.02f));
        _hero.Transform.Position = feet + (Vector3.UnitY * (HeroHeight / 2f));
        Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
        wall.Active = false;
        Game.Frames();
        var figure = Where(IsHero);
        wall.Active = true;
        Game.Frames();
        var screened = Where(IsLit).Count(figure.Contains);

        // The ghost of what the cut takes away stands round him, never over him: its dots over the hero hid who was
        // hitting whom.
        Assert.True(screened < figure.Count / 20, $"{screened * 100 / figure.Count}% of the hero is behind a screen");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void AHeroWalkingAlongAWallBeforeHimStaysInSight(float yaw)
    {
        // A corridor's or a room's side, seen at the camera's angle; his sword arm reaches past his body.
        var right = Vector3.Cross(Camera.Transform.Forward.Flat().Normalized(), Vector3.UnitY) * HeroReach;
        _hero.Part("Arm", Marker.Cylinder(0.12f, 0.9f, 6).At(right.X, -0.8f, right.Z));
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var (alone, legsAlone) = HeroPixels();
        var wall = LongWall(yaw);

        var across = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw));
        across *= MathF.Sign(Vector3.Dot(across, Camera.Transform.Forward));
        var along = Vector3.Cross(Vector3.UnitY, across);
        var hidden = new List<string>();
        foreach (var gap in (float[])[0.3f, 0.6f, 1f])
        {
            // Step by step along it, for the wall is broken block by block on the ground's grid.
            for (var step = 0f; step < 1.01f; step += 0.25f)
            {
                var feet = (across * ((Masonry.WallThickness / 2f) + HeroRadius + gap)) + (along * step);
                _hero.Transform.Position = feet + (Vector3.UnitY * (HeroHeight / 2f));
                Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
                var (shown, legs) = HeroPixels();
                if (shown < LeastAlongAWall * alone || legs < LeastOfLegsAlongAWall * legsAlone)
                {
                    hidden.Add($"{gap} from it, {step} along: {shown * 100 / alone}%, legs {legs * 100 / legsAlone}%");
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join(", ", hidden));
    }

    [Fact]
    public void TheInsideOfAWallBrokenBeforeTheHeroShowsAsStoneAndNotAsBlackGaps()
    {
        // Stones laid before dark joints under a cap, as a wall is built, seen at the camera's angle.
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.3f);
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var alone = CountPixels(IsBlack);
        var stone = new Paint(0x8A8278);
        var wall = Scene.Create("Wall");
        wall.Show(Shape.Of(
            new Paint(0x141210).Block(30f, Masonry.WallHeight - 0.3f, Masonry.WallThickness - 0.2f),
            stone.Block(30f, Masonry.WallHeight - 0.3f, 0.08f).At(0f, 0f, (Masonry.WallThickness / 2f) - 0.04f).MirrorZ(),
            stone.Block(30f, 0.3f, Masonry.WallThickness).At(0f, Masonry.WallHeight - 0.3f, 0f)), Materials.Wall);
        Game.Frames();

        var gaps = new List<string>();
        foreach (var aside in (float[])[0f, 0.3f, 0.7f])
        {
            PlaceHeroBehind(wall, aside);
            var black = CountPixels(IsBlack) - alone;
            // A corner of a step may still fall in a crease; a slit along each course is hundreds.
            if (black > Display.Width * Display.Height / 500)
            {
                gaps.Add($"{black} black pixels with the hero {aside} aside");
            }
        }

        Assert.True(gaps.Count == 0, string.Join(", ", gaps));
    }

    [Fact]
    public void APillarBeforeTheHeroIsCutAwayAsOneOrLeftStandingWhole()
    {
        // A wall with its pillar at the corner of a cell, as every wall of a floor has one.
        var corner = Cells.At(1, 1) + new Vector3(Cells.Size / 2f, 0f, Cells.Size / 2f);
        var wall = Scene.Create("Wall");
        wall.Show(Shape.Of(
            new Paint(0x807870).Block(Cells.Size, 2.6f, Masonry.WallThickness).At(-Cells.Size / 2f, 0f, 0f),
            Lit.Block(0.9f, 2.9f, 0.9f)), Materials.Wall);
        wall.Transform.Position = corner;
        Game.Frames();

        var away = Camera.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, away);
        void StandBehind(float aside)
        {
            _hero.Transform.Position = corner + (away * 1.2f) + (right * aside) + (Vector3.UnitY * (HeroHeight / 2f));
            Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
        }

        StandBehind(0f);
        var stump = CountSolid();
        Lighting.Focus = null;
        var whole = CountSolid();
        Lighting.Focus = _hero.Transform;
        Assert.True(stump < whole / 2, "the pillar straight before the hero is not cut down");

        // From straight behind it to beside it, as far as the picture holds it, the wedge of the cut sweeps across the pillar.
        // The camera follows him, so at the far end the picture's edge takes a slice of the pillar whether it is cut or
        // not: each view is held against the same view without the cut.
        var slivers = new List<string>();
        for (var aside = -1.6f; aside <= 1.61f; aside += 0.2f)
        {
            StandBehind(aside);
            var shown = CountSolid();
            Lighting.Focus = null;
            var uncut = CountSolid();
            Lighting.Focus = _hero.Transform;
            if (shown > stump + (uncut / 20) && shown < uncut - (uncut / 20))
            {
                slivers.Add($"{shown * 100 / uncut}% with the hero {aside:0.0} aside");
            }
        }

        Assert.True(slivers.Count == 0, string.Join(", ", slivers));
    }

    [Fact]
    public void TheWallBesideAPillarStandsOrGoesAsAWholeBlockAndNeverAsASliver()
    {
        // A pillar as wide as the widest above its base, and the upper half of the wall from its face to a block of the
        // break beyond marked. The mark does not reach down to the stump that the cut leaves.
        const float Pillar = 1.08f;
        const float Block = 0.5f;
        const float Half = 1.3f;
        var corner = Cells.At(1, 1) + new Vector3(Cells.Size / 2f, 0f, Cells.Size / 2f);
        var stone = new Paint(0x807870);
        var wall = Scene.Create("Wall");
        wall.Show(Shape.Of(
            stone.Block(Cells.Size, Half, Masonry.WallThickness).At(-Cells.Size / 2f, 0f, 0f),
            Lit.Block(Block, Half, Masonry.WallThickness).At(-(Pillar + Block) / 2f, Half, 0f),
            stone.Block(Cells.Size - (Pillar / 2f) - Block, Half, Masonry.WallThickness)
                .At(-(Cells.Size + (Pillar / 2f) + Block) / 2f, Half, 0f),
            stone.Block(Pillar, 2.9f, Pillar)), Materials.Wall);
        wall.Transform.Position = corner;
        Game.Frames();

        var away = Camera.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, away);

        // From straight behind the pillar to beside it the wedge of the cut sweeps along the wall.
        var slivers = new List<string>();
        for (var aside = -1.6f; aside <= 1.61f; aside += 0.2f)
        {
            _hero.Transform.Position = corner + (away * 1.2f) + (right * aside) + (Vector3.UnitY * (HeroHeight / 2f));
            Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
            Lighting.Focus = null;
            var whole = CountSolid();
            Lighting.Focus = _hero.Transform;
            var left = CountSolid();
            Assert.True(whole > 100, "the wall beside the pillar is not in the picture");
            if (left > whole * 15 / 100 && left < whole * 85 / 100)
            {
                slivers.Add($"{left * 100 / whole}% with the hero {aside:0.0} aside");
            }
        }

        Assert.True(slivers.Count == 0, string.Join(", ", slivers));
    }

    // Where the hero stands: across the corridor from its middle, and how far off the room's side.
    [Theory]
    [InlineData(-1.2f, 0.05f)]
    [InlineData(0f, 0.05f)]
    [InlineData(1.2f, 0.05f)]
    [InlineData(0.6f, 1f)] // a stride off it
    [InlineData(-1.85f, 0.05f)] // in the corner, where the corridor's side before him is leant on as well
    [InlineData(-1.85f, 0.6f)]
    [InlineData(-1.5f, 1.2f)]
    public void TheWallAcrossACorridorsEndIsCutFromCornerToCornerAndNoPostsFrameTheHero(float aside, float gap)
    {
        // A room's side across the end of a corridor, the corridor's walls running back from the pillars at its corners,
        // and the hero in the corridor leaning on the room's side from behind, as the camera sees it.
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.3f);
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var (alone, _) = HeroPixels();
        var line = Cells.At(1, 1) + new Vector3(0f, 0f, Cells.Size / 2f);
        var stone = new Paint(0x807870);
        var walls = Scene.Create("Walls");
        walls.Show(Shape.Of(
            stone.Block(30f, Masonry.WallHeight, Masonry.WallThickness),
            stone.Block(Masonry.WallThickness, Masonry.WallHeight, 10f).At(Cells.Size / 2f, 0f, 5f).MirrorX()), Materials.Wall);
        walls.Add(new BoxCollider { Size = new Vector3(30f, Masonry.BarrierHeight, Masonry.WallThickness), Center = Vector3.UnitY * 3f });
        foreach (var end in (float[])[-1f, 1f])
        {
            walls.Add(new BoxCollider
            {
                Size = new Vector3(Masonry.WallThickness, Masonry.BarrierHeight, 10f),
                Center = new Vector3(end * Cells.Size / 2f, 3f, 5f),
            });
        }

        walls.Transform.Position = line;
        var pillars = ((float[])[-1f, 1f]).Select(end =>
        {
            var pillar = Scene.Create("Pillar", line + new Vector3(end * Cells.Size / 2f, 0f, 0f));
            pillar.Show(Lit.Block(0.9f, 2.9f, 0.9f), Materials.Wall);
            return pillar;
        }).ToList();

        // Drawn, and then left long enough to stand as scenery, batched a cell of ground at a time as a floor's masonry is.
        Renderer.Capture().Dispose();
        Game.Seconds(1f);

        var feet = line + new Vector3(aside, 0f, (Masonry.WallThickness / 2f) + HeroRadius + gap);
        _hero.Transform.Position = feet + (Vector3.UnitY * (HeroHeight / 2f));
        Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
        var (shown, _) = HeroPixels();
        var standing = new List<string>();
        foreach (var pillar in pillars)
        {
            // Each alone, for the one in the corner he stands in is straight before him, and the other far to his side.
            pillars.ForEach(each => each.Active = each == pillar);
            var cut = CountSolid();
            var ghost = CountPixels(IsLit) - cut;
            Lighting.Focus = null;
            var whole = CountSolid();
            Lighting.Focus = _hero.Transform;
            Assert.True(whole > 100, "a corner pillar is not in the picture");
            if (cut >= whole / 2)
            {
                standing.Add($"{cut * 100 / whole}% of the pillar at {pillar.Transform.Position.X - line.X} stands whole");
            }
            else if (ghost < whole / 10)
            {
                // Cut with the wall he leans on even where it stands behind him, it keeps its ghost as the wall does:
                // what is simply gone reads as a way through.
                standing.Add($"the pillar at {pillar.Transform.Position.X - line.X} is cut away with a ghost of {ghost * 100 / whole}%");
            }
        }

        // Standing whole, one on either side of him, they are a doorway's posts round the cut wall between them.
        Assert.True(standing.Count == 0, $"{string.Join(" and ", standing)} with the hero {aside} aside, {gap} off the wall");
        Assert.True(shown > alone / 2, $"{shown * 100 / alone}% of the hero shows");
    }

    /// <summary>The walls and pillars of every stage's masonry at a corridor's end against a room's side, as a floor lays them.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AHeroAtACorridorsEndStaysInSightBehindTheWallsOfEveryStage(int stage)
    {
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.3f);
        StoredSettings.SetInt(Keys.CurrentFloor, (stage * FloorStage.FloorsPerStage) + 1);
        PlaceHeroBehind(Scene.Create("Nothing"), 0f);
        var (alone, legsAlone) = HeroPixels();
        // The room's side runs along the corridor's end, which has its own wall back to back with it, and the
        // corridor runs away from the camera with a wall on either side.
        var walls = Scene.Create("Walls");
        foreach (var x in (int[])[0, 1, 2])
        {
            walls.AddWall(Cells.At(x, 0), Cells.At(0, 1), isBreakable: false);
        }

        var end = Cells.At(1, 1);
        walls.AddWall(end, Cells.At(0, -1), isBreakable: false);
        foreach (var z in (int[])[1, 2])
        {
            walls.AddWall(Cells.At(1, z), Cells.At(1, 0), isBreakable: false);
            walls.AddWall(Cells.At(1, z), Cells.At(-1, 0), isBreakable: false);
        }

        Game.Frames();
        var hidden = new List<string>();
        foreach (var gap in (float[])[0.05f, 0.6f, 1.2f])
        {
            // In either corner of the end, and in its middle.
            foreach (var aside in (float[])[-1.85f, 0f, 1.85f])
            {
                var feet = end + new Vector3(aside, 0f, -Masonry.WallInset + (Masonry.WallThickness / 2f) + HeroRadius + gap);
                _hero.Transform.Position = feet + (Vector3.UnitY * (HeroHeight / 2f));
                Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
                var (shown, legs) = HeroPixels();
                if (shown < LeastInSight * alone || legs < LeastOfLegsInSight * legsAlone)
                {
                    hidden.Add($"{aside} aside, {gap} off the end: {shown * 100 / alone}%, legs {legs * 100 / legsAlone}%");
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join(", ", hidden));
    }

    /// <summary>Column by column, across the middle third of the picture, the highest pixel of wall and of the hero, or -1.</summary>
    private (int[] Wall, int[] Hero) TopsOfTheWall()
    {
        using var picture = Renderer.Capture();
        int[] Tops(Func<SKColor, bool> counts) => Enumerable.Range(picture.Width / 3, picture.Width / 3)
            .Select(x => Enumerable.Range(0, picture.Height).Where(y => counts(picture.GetPixel(x, y))).DefaultIfEmpty(-1).First())
            .ToArray();
        return (Tops(IsLit), Tops(IsHero));
    }

    /// <summary>As near as his body lets him stand, on the far side from the camera and a little to one side.</summary>
    /// <summary>A lit wall longer than the picture is wide, turned by the yaw, as a room's or a corridor's side.</summary>
    private SceneObject LongWall(float yaw)
    {
        var wall = Scene.Create("Wall");
        wall.Show(Lit.Block(30f, Masonry.WallHeight, Masonry.WallThickness), Materials.Wall);
        wall.Transform.Angles = new Vector3(0f, yaw, 0f);
        Game.Frames();
        return wall;
    }

    /// <summary>
    /// A hero who stands with his back to a wall under its torch hides the flame behind him, where it was drawn over the
    /// back of his head; one who stands behind a fire on the floor still has it drawn before him.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlameIsDrawnOverTheHeroOnlyWhenItIsBeforeHim(bool isBehind)
    {
        // A stray glint where his outline meets the flame, far below the flame drawn over his head.
        const int MostCovered = 20;
        (Display.Width, Display.Height, Camera.OrthographicSize) = (300, 300, 1.2f);
        var towards = -Camera.Transform.Forward.Flat().Normalized();
        var face = Rotations.Look(towards);
        var fire = isBehind ? Prop.Torch.Create(Vector3.Zero, face) : Fx.BrazierFlame.Create(towards * (HeroRadius + 0.2f), face);
        if (isBehind)
        {
            var wall = Scene.Create("Wall");
            wall.Transform.Rotation = face;
            wall.Show(new Paint(0x56524C).Block(4f, Masonry.WallHeight, 0.2f).At(0f, 0f, -0.1f));
        }

        // His head is narrower than his shoulders, and is what stands before a torch's flame. Against the wall, his middle
        // is just beyond the flame, which the hole round him then leaves standing.
        _hero.Transform.Children[0].Owner.Active = false;
        _hero.Part("Shoulders", Marker.Cylinder(HeroRadius, HeroHeight - HeadHeight, 10).At(0f, -HeroHeight / 2f, 0f));
        _hero.Part("Head", Marker.Ball(HeadRadius, 12).At(0f, (HeroHeight / 2f) - HeadRadius, 0f));
        _hero.Transform.Position = (isBehind ? towards * (HeroRadius + 0.12f) : Vector3.Zero) + (Vector3.UnitY * (HeroHeight / 2f));
        Camera.Transform.Position = _hero.Transform.Position + (Vector3.UnitY * 0.9f) - (Camera.Transform.Forward * 30f);
        var flames = fire.FindAllInChildren<ParticleEmitter>();
        flames.ForEach(flame => flame.Owner.Active = false);
        Game.Frames();

        // His edge takes on the colour of a light behind him, so only what lies well inside his outline counts.
        var outline = Where(IsHero);
        var inside = outline.Where(pixel => outline.Contains((pixel.X - 2, pixel.Y)) && outline.Contains((pixel.X + 2, pixel.Y))
            && outline.Contains((pixel.X, pixel.Y - 2)) && outline.Contains((pixel.X, pixel.Y + 2))).ToList();
        flames.ForEach(flame => flame.Owner.Active = true);
        Game.Frames(60);
        var covered = new List<int>();
        for (var shot = 0; shot < 6; shot++)
        {
            Game.Frames(5);
            var shown = Where(IsHero);
            covered.Add(inside.Count(pixel => !shown.Contains(pixel)));
        }

        Assert.True(
            isBehind ? covered.Max() <= MostCovered : covered.Min() > MostCovered,
            $"the flame covers {string.Join(", ", covered)} of the hero's pixels");
    }

    private void PlaceHeroBehind(SceneObject thing, float aside)
    {
        var away = Camera.Transform.Forward.Flat().Normalized();
        var start = Vector3.Cross(away, Vector3.UnitY) * aside;
        var solids = thing.FindAllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).ToList();
        var footprint = (solids.Count > 0 ? solids : PlacedMesh.AllOf(thing).Select(part => part.Bounds))
            .Aggregate(Bounds.Empty, (all, next) => all.Including(next.Min).Including(next.Max));
        var distance = 0f;
        while (DistanceOutside(footprint, start + (away * distance)) < HeroRadius)
        {
            distance += 0.02f;
        }

        _hero.Transform.Position = start + (away * distance) + (Vector3.UnitY * (HeroHeight / 2f));
        Camera.Transform.Position = _hero.Transform.Position - (Camera.Transform.Forward * 30f);
    }

    private static float DistanceOutside(in Bounds box, Vector3 point)
    {
        var dx = MathF.Max(0f, MathF.Max(box.Min.X - point.X, point.X - box.Max.X));
        var dz = MathF.Max(0f, MathF.Max(box.Min.Z - point.Z, point.Z - box.Max.Z));
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    private static bool IsHero(SKColor pixel) => pixel.Red > 110 && pixel.Blue > 110 && pixel.Green < Math.Min(pixel.Red, pixel.Blue) / 2;

    private static bool IsBlack(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) < 24;

    private static bool IsLit(SKColor pixel) => pixel.Green > 110 && Math.Max(pixel.Red, pixel.Blue) < pixel.Green * 3 / 4;

    /// <summary>A pixel of what stands whole, which has lit pixels beside it, where the ghost of what was cut away has none.</summary>
    private static bool IsSolid(SKBitmap picture, int x, int y)
    {
        bool At(int across, int down) =>
            across >= 0 && down >= 0 && across < picture.Width && down < picture.Height && IsLit(picture.GetPixel(across, down));
        return At(x, y) && (At(x - 1, y) ? 1 : 0) + (At(x + 1, y) ? 1 : 0) + (At(x, y - 1) ? 1 : 0) + (At(x, y + 1) ? 1 : 0) >= 2;
    }

    private int CountSolid()
    {
        using var picture = Renderer.Capture();
        var count = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                count += IsSolid(picture, x, y) ? 1 : 0;
            }
        }

        return count;
    }

    /// <returns>All of him that shows, and what shows below his middle.</returns>
    private (int All, int Legs) HeroPixels()
    {
        // The camera looks at his middle, which is the middle of the picture.
        using var picture = Renderer.Capture();
        var (all, legs) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var isHero = IsHero(picture.GetPixel(x, y));
                all += isHero ? 1 : 0;
                legs += isHero && y > picture.Height / 2 ? 1 : 0;
            }
        }

        return (all, legs);
    }

    private HashSet<(int X, int Y)> Where(Func<SKColor, bool> counts)
    {
        using var picture = Renderer.Capture();
        var found = new HashSet<(int X, int Y)>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (counts(picture.GetPixel(x, y)))
                {
                    found.Add((x, y));
                }
            }
        }

        return found;
    }

    private int CountPixels(Func<SKColor, bool> counts) => SumPixels(pixel => counts(pixel) ? 1 : 0);

    private int SumPixels(Func<SKColor, int> value)
    {
        using var picture = Renderer.Capture();
        var sum = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                sum += value(picture.GetPixel(x, y));
            }
        }

        return sum;
    }
}
