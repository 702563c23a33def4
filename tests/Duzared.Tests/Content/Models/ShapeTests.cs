namespace Duzared.Tests;

/// <summary>The modelling kit's solids.</summary>
public sealed class ShapeTests
{
    private static readonly (float, float)[] Corner = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Paints.Oak.Box(1, 2, 3), 6f),
        ["bevelled box"] = (Paints.Oak.Box(1, 2, 3, bevel: 0.01f), 6f),
        ["pyramid"] = (Paints.Oak.Wedge(1, 3, 1), 1f),
        ["mirrored"] = (Paints.Oak.Box(1, 1, 1).At(2, 0, 0).MirrorX(), 2f),
        ["cylinder"] = (Paints.Oak.Cylinder(1, 2, sides: 4), 4f),
        ["limb pointing down"] = (Paints.Oak.Limb((0, 0, 0), (0, -2, 0), 1, sides: 4), 4f),
        ["tube"] = (Paints.Oak.Tube(1, 1, 4, (0, 0, 0), (1, 0, 0), (3, 0, 0)), 6f),
        ["ring"] = (Paints.Oak.Torus(2, 1, sides: 4), 16f),
        ["concave clockwise outline"] = (Paints.Oak.Extrude(2, Corner), 6f),
        ["side outline"] = (Paints.Oak.Edged(2, 0.001f, Corner), 6f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, a facet turned inward or a badly filled outline each change the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var mesh = Solids[name].Shape.At(1, 2, 3).Mesh;

        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        Assert.Equal(Solids[name].Volume, volume, 0.02f);
    }

    // Facets of one colour share their colour arrays, so recolouring one piece must make arrays of its own and leave
    // every other piece of that paint as it was, and corners that differ must keep their own colours.
    [Fact]
    public void RecolouringOnePieceLeavesTheOthersOfItsPaintAlone()
    {
        var plain = Paints.Oak.Box(1, 2, 1);
        var shaded = Paints.Oak.Box(1, 2, 1).Shade(0.5f).InsideOut().Triangulated();

        Assert.All(plain.Mesh.Vertices, vertex => Assert.Equal(AsKept(Paints.Oak.Color), vertex.Color));
        var byHeight = shaded.Mesh.Vertices.OrderBy(vertex => vertex.Position.Y).ToArray();
        Assert.Equal(AsKept(Paints.Oak.Darker(0.5f).Color), byHeight[0].Color);
        Assert.Equal(AsKept(Paints.Oak.Color), byHeight[^1].Color);
    }

    // A corner keeps its colour in half floats.
    private static Color AsKept(Color color) => new Vertex(default, default, default, color).Color;
}
