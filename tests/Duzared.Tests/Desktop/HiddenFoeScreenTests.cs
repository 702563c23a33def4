using SkiaSharp;

namespace Duzared.Tests;

/// <summary>A foe by the corner of a room, drawn by the real renderer at the game camera with the hero inside the room.</summary>
public sealed class HiddenFoeScreenTests : OnScreenStage
{
    /// <summary>Of what a wall hides of a foe, at least this much is drawn as its silhouette.</summary>
    private const float LeastOfHiddenShown = 0.6f;

    /// <summary>Enough of a foe hidden that a player would look for the rest of him.</summary>
    private const int LeastHiddenPixels = 150;

    /// <summary>Of a foe beside the hero behind a cut wall, what shows in his own colours: all but his feet behind the stump and the hero.</summary>
    private const float LeastOfCutShownWhole = 0.9f;

    /// <summary>A glint on an edge, far below any limb.</summary>
    private const int MostStrayPixels = 8;

    private static readonly Paint Foe = new(0x00FF00);

    /// <summary>
    /// The room's cell. Its walls stand on its far side and on its left as the camera sees it, which meet at a pillar; the
    /// far wall's other end is free, and ends in a pillar of its own.
    /// </summary>
    private static readonly Vector3 Room = Cells.At(0, 0);

    private static readonly Vector3 Corner = Room + new Vector3(-Cells.Size / 2f, 0f, Cells.Size / 2f);

    /// <summary>The pillar at the far wall's free end.</summary>
    private static readonly Vector3 EndPost = Room + new Vector3(Cells.Size / 2f, 0f, Cells.Size / 2f);

    private readonly SceneObject _walls;
    private readonly SceneObject _hero;

    public HiddenFoeScreenTests()
    {
        (Display.Width, Display.Height, Camera.OrthographicSize) = (400, 300, 3.6f);
        Camera.Silhouettes = Silhouettes.ByTag;
        _walls = Scene.Create("Room");
        _walls.AddWall(Room, Cells.At(0, 1), isBreakable: false);
        _walls.AddWall(Room, Cells.At(-1, 0), isBreakable: false);
        _hero = Scene.Create("Hero");
        _hero.Part("Body", Marker.Cylinder(0.42f, 2f, 10).At(0f, -1f, 0f));
        Lighting.Focus = _hero.Transform;
    }

    // Where the foe's feet are, from the corner of the room's walls: the room lies towards +x and -z.
    [Theory]
    [InlineData(0.95f, 1.3f, true)] // in the corridor past the corner, where only the pillar hides him
    [InlineData(2.5f, 1.2f, true)] // in the corridor, behind the middle of the far wall
    [InlineData(3f, -1f, false)] // in the room
    [InlineData(4f, -0.75f, false)] // in the room, his back to the far wall
    public void AFoeThatAWallHidesShowsItsSilhouetteOverTheWallAndOneInTheOpenShowsNone(float x, float z, bool isBehind)
    {
        var foe = StandIn(Corner + new Vector3(x, 0f, z));
        LookFrom(Room + new Vector3(1.5f, 0f, -1.5f));

        var (silhouette, hidden) = Measure(foe);

        if (isBehind)
        {
            Assert.True(hidden > LeastHiddenPixels, $"only {hidden} pixels of the foe are hidden");
            Assert.True(silhouette > LeastOfHiddenShown * hidden, $"{silhouette} of the {hidden} pixels hidden show as the silhouette");
        }
        else
        {
            Assert.True(silhouette <= MostStrayPixels, $"{silhouette} pixels of silhouette on a foe in the open");
        }
    }

    /// <summary>
    /// A pillar is drawn only, and reaches out past the end of its wall's body, so a foe can stand half inside one. Close
    /// behind it, what it hides of him lay just behind its face or its top, and his legs went unseen: standing on the post.
    /// Before the hero, the post is cut down to his knee, and the foe stood on the stump.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the hero just beyond the post, which is cut down before him
    public void AFoeCloseBehindAWallsEndPostShowsItsSilhouetteThere(bool isCut)
    {
        var foe = StandIn(EndPost + new Vector3(0.64f, 0f, -0.21f));
        LookFrom(isCut ? EndPost + new Vector3(0.7f, 0f, 2.4f) : Room + new Vector3(1.5f, 0f, -1.5f));

        var (silhouette, hidden) = Measure(foe);

        Assert.True(hidden > LeastHiddenPixels, $"only {hidden} pixels of the foe are hidden");
        Assert.True(silhouette > LeastOfHiddenShown * hidden, $"{silhouette} of the {hidden} pixels hidden show as the silhouette");
    }

    /// <summary>
    /// Farther behind the post, along the view, less of him is hidden and he stands higher over it on the picture, until
    /// his feet meet its cap at about its own height behind it. What it hides of him still shows as his silhouette there.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    [InlineData(3.3f)] // his feet at the cap
    public void AFoeFarBehindAWallsEndPostShowsItsSilhouetteOverTheCap(float behind)
    {
        var away = Camera.Transform.Forward.Flat().Normalized();
        var foe = StandIn(EndPost + (away * behind));
        LookFrom(Room + new Vector3(1.5f, 0f, -1.5f));
        Camera.Transform.Position = EndPost + (away * 1.5f) - (Camera.Transform.Forward * 30f);

        var (silhouette, hidden) = Measure(foe);

        Assert.True(hidden > LeastHiddenPixels, $"only {hidden} pixels of the foe are hidden");
        Assert.True(silhouette > LeastOfHiddenShown * hidden, $"{silhouette} of the {hidden} pixels hidden show as the silhouette");
    }

    /// <summary>A foe before a wall may reach into it, or into a pillar's base, which nothing solid fills: that is not hidden.</summary>
    [Theory]
    [InlineData(4f, -0.75f, 0f)] // his back to the far wall, and his arm in it
    [InlineData(4f, -0.75f, 1f)] // his arm held out to the side in it
    [InlineData(4.8f, -0.75f, 0f)] // before the pillar at the far wall's free end, his arm in its base
    [InlineData(5.2f, -0.75f, 1f)]
    public void AFoeThatReachesIntoAWallBehindHimShowsNoSilhouette(float x, float z, float armOut)
    {
        var foe = StandIn(Corner + new Vector3(x, 0f, z));
        foe.Part("Arm", Foe.Block(0.2f, 0.2f, 0.45f).At(-0.45f - (0.2f * armOut), 1.1f, 0.225f));
        LookFrom(Room + new Vector3(1.5f, 0f, -1.5f));

        var (silhouette, _) = Measure(foe);

        Assert.True(silhouette <= MostStrayPixels, $"{silhouette} pixels of silhouette on a foe before the wall");
    }

    [Fact]
    public void AFoeBehindAWallCutBeforeTheHeroShowsWholeInHisOwnColoursAboveTheStump()
    {
        // Both inside the room, by its near wall on the left, which is cut down before the hero and shows him to his knee.
        // The ghost of what was cut stands over the floor behind, never over a figure: its dots hid who was hitting whom.
        StandIn(Room + new Vector3(-1.5f, 0f, -0.5f));
        LookFrom(Room + new Vector3(-0.9f, 0f, -1.1f));

        var (_, shown) = Count();
        _walls.Active = false;
        var (_, whole) = Count();
        _walls.Active = true;

        Assert.True(shown > LeastOfCutShownWhole * whole, $"{shown} of the foe's {whole} pixels show in his own colours");
    }

    /// <summary>
    /// Foes that look alike are drawn together, and each silhouette is still brought forward from where its foe stands:
    /// the one close behind the post shows its silhouette there, as it does alone.
    /// </summary>
    [Fact]
    public void FoesBehindWallsShareTheirDrawsAndEachShowsItsSilhouetteFromWhereItStands()
    {
        LookFrom(Room + new Vector3(1.5f, 0f, -1.5f));
        var other = StandIn(Corner + new Vector3(2.5f, 0f, 1.2f));
        var callsForOne = DrawCalls();
        var foe = StandIn(EndPost + new Vector3(0.64f, 0f, -0.21f));
        var callsForTwo = DrawCalls();

        var (silhouette, _) = Measure(foe);
        // What the walls hide of the other foe is not counted as hidden of this one.
        other.Active = false;
        var (_, hidden) = Measure(foe);

        // The second foe adds the draw of its silhouette alone, which goes over the first's where they overlap.
        Assert.Equal(callsForOne + 1, callsForTwo);
        Assert.True(hidden > LeastHiddenPixels, $"only {hidden} pixels of the foe are hidden");
        Assert.True(silhouette > LeastOfHiddenShown * hidden, $"{silhouette} of the {hidden} pixels hidden show as the silhouette");
    }

    private static SceneObject StandIn(Vector3 feet)
    {
        var foe = Scene.Create("Foe", feet);
        foe.Tag = Tags.Enemy;
        foe.Part("Legs", Foe.Block(0.5f, 0.8f, 0.35f));
        foe.Part("Body", Foe.Block(0.7f, 0.7f, 0.45f).At(0f, 0.8f, 0f));
        foe.Part("Head", Foe.Block(0.5f, 0.45f, 0.45f).At(0f, 1.5f, 0f));
        return foe;
    }

    /// <summary>The camera follows the hero, as in the game.</summary>
    private void LookFrom(Vector3 hero)
    {
        _hero.Transform.Position = hero + Vector3.UnitY;
        Camera.Transform.Position = Corner + ((hero - Corner) / 2f) - (Camera.Transform.Forward * 30f);
    }

    /// <returns>The pixels of the foe's silhouette, and those of him that the walls hide.</returns>
    private (int Silhouette, int Hidden) Measure(SceneObject foe)
    {
        var (red, green) = Count();
        foe.Active = false;
        var (redWithout, _) = Count();
        foe.Active = true;
        _walls.Active = false;
        var (_, greenWithout) = Count();
        _walls.Active = true;
        return (red - redWithout, greenWithout - green);
    }

    /// <summary>The draw calls of a frame once what is kept from frame to frame has been drawn the first time.</summary>
    private int DrawCalls()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            Game.Frames();
            using var picture = Renderer.Capture();
        }

        return Renderer.DrawCalls;
    }

    private (int Red, int Green) Count()
    {
        Game.Frames();
        using var picture = Renderer.Capture();
        var (red, green) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                red += IsSilhouette(pixel) ? 1 : 0;
                green += IsFoe(pixel) ? 1 : 0;
            }
        }

        return (red, green);
    }

    /// <summary>A foe's silhouette is red; the hero's, in the marker's colour, has blue in it.</summary>
    private static bool IsSilhouette(SKColor pixel) => pixel.Red > 50 && pixel.Green < pixel.Red / 2 && pixel.Blue < pixel.Red / 2;

    private static bool IsFoe(SKColor pixel) => pixel.Green > 60 && pixel.Green > 2 * Math.Max(pixel.Red, pixel.Blue);
}
