/*
 * The box is built once from two fixed tables, with normals summed from the triangles that meet at
 * each corner.
 */
namespace Duzared.Game.State;

/// <summary>Gives its renderer a unit box that is open at the top.</summary>
public sealed class MeshGenerator : Component
{
    private static readonly Vector3[] Corners =
        [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 1, 1), new(1, 1, 1), new(1, 0, 1), new(0, 0, 1)];

    /// <summary>
    /// Two triangles make a face, and the order of their corners points the normal outwards. No
    /// face joins corners 2, 3, 4 and 5, which leaves the top open.
    /// </summary>
    private static readonly int[] Triangles = [0, 2, 1, 0, 3, 2, 1, 2, 5, 1, 5, 6, 0, 7, 4, 0, 4, 3, 5, 4, 7, 5, 7, 6, 0, 6, 7, 0, 1, 6];

    public void CreateCube()
    {
        var normals = new Vector3[Corners.Length];
        foreach (var triangle in Triangles.Chunk(3))
        {
            var normal = Vector3.Cross(Corners[triangle[1]] - Corners[triangle[0]], Corners[triangle[2]] - Corners[triangle[0]]);
            // Corner 0 gathers (-2, -2, -2) from six triangles, normalized below to a diagonal.
            Array.ForEach(triangle, corner => normals[corner] += normal);
        }

        var vertices = Corners.Zip(normals, (corner, normal) => new Vertex(corner, normal.Normalized(), default, Color.White));
        Get<MeshRenderer>().Mesh = new Mesh([.. vertices], Triangles);
    }

    protected override void OnStart() => CreateCube();
}
