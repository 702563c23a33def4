/*
 * Builds figures on bare scene objects under a TestHost, without a game, and looks at what the rig
 * shows, where its bones are and how long its meshes live. Time passes only when a test asks the
 * host for frames. The lifetime test holds the face mesh through a weak reference alone, so its
 * small helper methods matter as much as its order of steps.
 */
using System.Runtime.CompilerServices;

namespace Duzared.Tests;

/// <summary>The shared rig: dressing, planted feet, retimed clips and the parts kept between floors.</summary>
public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own host.
    /// </summary>
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void GearReplacesHairAndOutfitAndGivesThemBack()
    {
        var model = new SceneObject("Hero");
        var rig = Heroes.Adventurer.BuildOn(model, dressable: true);
        var plate = Outfits.Breastplate(Paints.Iron, Paints.Gold) + Outfits.Pauldrons(Paints.Iron);
        var helmet = rig.WearHelmet("Helm", Hats.Helm(Paints.Iron, Paints.Gold));
        var armour = rig.WearArmour("Plate", plate);
        Scene.Add(model);
        var undressed = Shown();

        (helmet.Active, rig.OwnOutfit!.Active, armour.Active) = (true, false, true);
        // Switching the whole model off and on must not bring back the hair or outfit that the
        // gear has hidden.
        model.Active = false;
        model.Active = true;

        Assert.Equal(["Helm", "Plate", "PlateShoulder", "PlateSkirt"], Shown().Except(undressed));
        Assert.Equal(["Hairdo", "OwnOutfit", "OwnOutfitSkirt"], undressed.Except(Shown()));

        (helmet.Active, armour.Active, rig.OwnOutfit.Active) = (false, false, true);
        Assert.Equal(undressed, Shown());

        // Lists only what is visible, sorted so that two moments can be compared whatever the
        // order of the children.
        string[] Shown() => [.. model.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Owner.Name).Order()];
    }

    [Theory]
    [InlineData(1f, 1.6f)]
    [InlineData(0.7f, 1.6f)]
    [InlineData(2f, 3f)]
    public void APlantedFootKeepsItsPlaceWhateverTheSizeAndSpeed(float size, float speed)
    {
        var model = Scene.Create("Walker");
        var rig = (Peoples.Human with { Physique = new Physique(Size: size) }).BuildOn(model);
        var animator = rig.Animate(AnimatorGraph.Playing(HumanoidClips.Walk()));

        // Both moments lie in the fourth round of the walk, while the right foot is on the ground.
        // They must be asked for in rising order, since FootAt can only run forward.
        var heelDown = FootAt(progress: 3.1f);
        var toeOff = FootAt(progress: 3.4f);

        // The slip allowed grows with the body: 0.028 at size 0.7, 0.08 at size 2.
        Assert.InRange(Vector3.Distance(heelDown, toeOff), 0f, 0.04f * size);

        Vector3 FootAt(float progress)
        {
            while (animator.Progress() < progress)
            {
                // The clip does not carry the model here, so it is moved by hand, one frame's
                // worth of speed before each frame.
                model.Transform.Position += Vector3.UnitZ * speed * Host.DefaultFrameSeconds;
                _host.Frames();
            }

            return rig[Bones.Foot + "R"].Transform.Position;
        }
    }

    [Fact]
    public void AStretchedWindUpDelaysTheBlowWithoutSlowingIt()
    {
        var (quick, slow) = (HumanoidClips.Slash, HumanoidClips.Slash.Retimed(Moments.Swing, 0.5f));

        Assert.Equal(0.5f, slow.TimeOf(Moments.Swing), 3);
        // The gap from swing to strike must survive the stretch: if it was 0.1 s, the slow strike
        // falls at 0.6 s.
        Assert.Equal(quick.TimeOf(Moments.Strike) - quick.TimeOf(Moments.Swing), slow.TimeOf(Moments.Strike) - 0.5f, 3);
    }

    [Fact]
    public void AFigureIsKeptForTheNextFloorAndLetGoOfAfterTwoWithoutItThenBuiltAgainTheSame()
    {
        var stranger = Peoples.Human with { Physique = new Physique(Size: 1.3f) };
        var first = WeakFaceOf(stranger);
        // The corners are copied out now, to be compared after the mesh itself is gone.
        var corners = CornersOf(first);

        // Layouts rejected before anyone was built in them.
        NextScene();
        NextScene();
        Assert.True(IsFaceOf(stranger, first), "a figure built again on the next floor");

        NextScene();
        // Building someone else makes this a floor that went without the stranger; a scene in
        // which nobody is built does not count.
        _ = Peoples.Human.BuildOn(new SceneObject("Passer-by"));
        NextScene();
        _ = Peoples.Human.BuildOn(new SceneObject("Passer-by"));
        // The second collection takes what the finalizers of the first have let go of.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive, "the parts of a figure that two floors went without");
        Assert.Equal(corners, FaceOf(stranger).Vertices);
    }

    private void NextScene()
    {
        Scene.Reload();
        _host.Frames();
    }

    private static Mesh FaceOf(Figure figure) => figure.BuildOn(new SceneObject("Model")).Head.Get<MeshRenderer>().Mesh!;

    /// <summary>
    /// Kept out of line so that no strong reference to the mesh lingers in the test's own stack
    /// frame, which would keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakFaceOf(Figure figure) => new(FaceOf(figure));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsFaceOf(Figure figure, WeakReference face) => FaceOf(figure) == face.Target;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Vertex[] CornersOf(WeakReference face) => [.. ((Mesh)face.Target!).Vertices];
}
