/*
 * Combines small scenes under one holder and inspects the renderers that are live afterwards:
 * their number, place, winding and the memory their arrays lie in.
 */
namespace Duzared.Tests;

/// <summary>Merging scenery into chunks.</summary>
public sealed class MeshCombinerTests
{
    [Fact]
    public void CombinedSceneryStaysInPlaceAndRightSideOutInSeparateChunks()
    {
        using var game = new TestHost();
        var holder = Scene.Create("Holder", new Vector3(100f, 0f, 0f));
        var box = Paints.Stone.Box(1f, 1f, 1f);
        holder.Part("Near", box);
        holder.Part("Mirrored", box, (1f, 0f, 0f)).Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        holder.Part("Far", box, (0f, 0f, 40f));
        holder.Part("Hidden", box, (0f, 0f, -40f)).Active = false;

        MeshCombiner.Combine(holder);

        // Sorted by depth, so the order of the live list does not matter and the chunk at z = 0
        // comes first.
        var chunks = MeshRenderer.Live.ToArray().OrderBy(chunk => chunk.Bounds.Center.Z).ToList();
        // Near spans x 99.5 to 100.5 and Mirrored 100.5 to 101.5, so their shared centre is 100.5.
        // The hidden part must leave no chunk at z = -40.
        Assert.Equal([new Vector3(100.5f, 0f, 0f), new Vector3(100f, 0f, 40f)], chunks.Select(chunk => chunk.Bounds.Center));
        var mesh = chunks[0].Mesh!;
        Assert.All(mesh.Indices.Chunk(3), triangle =>
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            // A negative scale reverses a triangle's winding; the cross product of its edges must
            // still point along its normal.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0f);
        });
    }

    [Fact]
    public void MergedChunksAreNotCopiedUpTheGenerationsByTheCollector()
    {
        using var game = new TestHost();
        var holder = Scene.Create("Holder");
        holder.Part("Block", Paints.Stone.Box(1f, 1f, 1f));

        MeshCombiner.Combine(holder);

        var mesh = MeshRenderer.Live.ToArray().Single(renderer => renderer.Enabled).Mesh!;
        // Arrays already in the oldest generation have none left to be promoted to.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(mesh.Vertices));
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(mesh.Indices));
    }
}
