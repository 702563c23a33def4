/*
 * Checks that stage masonry and prop meshes last as long as floors of their stage are being built,
 * and are let go once a floor of another stage is. FloorWorkshop.Build moves the game between
 * stages, and object identity tells a kept mesh from one made again.
 */
using System.Runtime.CompilerServices;

namespace Duzared.Tests;

/// <summary>A stage's masonry is held only while its floors are played, and comes back as it was.</summary>
public sealed class StageLookTests
{
    [Fact]
    public void AReleasedLookIsMadeAgainTheSame()
    {
        var look = new StageLook(StageLooks.All[2].Style);
        var before = Pieces(look);

        look.Release();
        var after = Pieces(look);

        // Without a new instance here, the comparisons below could pass on the very pieces that
        // were never released.
        Assert.NotSame(before[0], after[0]);
        Assert.Equal(before.Count, after.Count);
        for (var i = 0; i < before.Count; i++)
        {
            Assert.Equal(before[i].Mesh.Vertices, after[i].Mesh.Vertices);
            Assert.Equal(before[i].Mesh.Indices, after[i].Mesh.Indices);
        }
    }

    [Fact]
    public void ALoadKeepsOnlyTheMasonryOfItsOwnStage()
    {
        using var game = TestGame.OnFloor(1, seed: 7);
        var warrens = StageLooks.All[0].Walls;

        FloorWorkshop.Build(2, seed: 7);
        Assert.Same(warrens, StageLooks.All[0].Walls);

        FloorWorkshop.Build(5, seed: 7);
        var frozen = StageLooks.All[1].Walls;
        // Floor 5 belongs to the next stage, so reading the walls of the stage left behind makes
        // them anew.
        Assert.NotSame(warrens, StageLooks.All[0].Walls);

        FloorWorkshop.Build(6, seed: 7);
        Assert.Same(frozen, StageLooks.All[1].Walls);
    }

    [Fact]
    public void APropKeepsOnlyTheMeshOfTheStageInPlay()
    {
        using var game = TestGame.OnFloor(1, seed: 7);
        var hatch = Prop.Loose("Hatch", look => Shape.Of(look.ExitHatch));
        var warrens = WeakMeshOf(hatch);

        FloorWorkshop.Build(2, seed: 7);
        Assert.True(IsShownBy(hatch, warrens), "a prop made again on each floor of its stage");

        FloorWorkshop.Build(5, seed: 7);
        Assert.False(IsShownBy(hatch, warrens));
        GC.Collect();
        // The second collection takes what finalizers let go of during the wait.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(warrens.IsAlive, "a prop of the warrens held while the frozen halls are played");
    }

    private static Mesh MeshOf(Template prop) => prop.Build().Get<MeshRenderer>().Mesh!;

    /// <summary>
    /// Not inlined, so the strong reference to the mesh ends with this frame; inlined, it could
    /// linger in the test's frame and keep IsAlive true.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakMeshOf(Template prop) => new(MeshOf(prop));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsShownBy(Template prop, WeakReference mesh) => MeshOf(prop) == mesh.Target;

    private static List<Shape> Pieces(StageLook look) =>
    [
        .. look.Walls, .. look.Doorways, .. look.Floors, .. look.Leaves, .. look.Closings, .. look.Foundations, .. look.Stacks,
        look.ExitFrame, look.ExitHatch,
    ];
}
