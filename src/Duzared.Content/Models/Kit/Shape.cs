using System.Runtime.CompilerServices;

namespace Duzared.Content.Models;

/// <summary>
/// A piece of flat-shaded geometry. Shapes never change: every operation returns a new one, and a list of shapes is a shape.
/// <code>Shape mallet = [Paints.Oak.Cylinder(0.04f, 0.8f), Paints.Iron.Box(0.2f, 0.2f, 0.4f, bevel: 0.03f).At(0, 0.8f, 0)];</code>
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Of))]
public sealed partial class Shape
{
    private readonly Face[] _faces;

    internal Shape(Face[] faces) => _faces = faces;

    public static Shape Empty { get; } = new([]);

    public bool IsEmpty => _faces.Length == 0;

    public int TriangleCount => _faces.Sum(face => face.Points.Length - 2);

    /// <summary>The lowest and the highest corner of the box round the shape.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            var points = _faces.SelectMany(face => face.Points).DefaultIfEmpty();
            return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        }
    }

    /// <summary>How far the shape reaches from the upright line through its origin: the radius it sweeps turning about it.</summary>
    public float Sweep => _faces.SelectMany(face => face.Points).Select(point => new Vector2(point.X, point.Z).Length()).DefaultIfEmpty().Max();

    public static Shape operator +(Shape first, Shape second) => Of(first, second);

    public static Shape Of(params ReadOnlySpan<Shape> parts)
    {
        var faces = new List<Face>();
        foreach (var part in parts)
        {
            faces.AddRange(part._faces);
        }

        return new Shape([.. faces]);
    }

    /// <summary>One part for each index from 0.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => [.. Enumerable.Range(0, count).Select(part)];

    /// <summary>A repeatable value from -1 to 1, for varying the parts of <see cref="Many"/> without touching any generator.</summary>
    public static float Vary(int index, int seed = 0) => TilingNoise.Hash(index, 0, seed) * 2f - 1f;

    /// <summary>Lets a shape be written as a collection expression.</summary>
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    /// <summary>Drops facets: those nobody will see, or an opening such as the front of a hood.</summary>
    public Shape Without(Func<Face, bool> unwanted) => new([.. _faces.Where(face => !unwanted(face))]);

    /// <summary>Drops the facets that point down, which the camera never sees on something standing still.</summary>
    public Shape Bottomless() => Without(face => face.Normal.Y < -0.7f);

    public Shape InsideOut() => Map(face => face.Reversed());

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Splits every facet into triangles, each of which then catches the light by itself.</summary>
    public Shape Triangulated() => new(
    [
        .. _faces.SelectMany(face => Enumerable.Range(2, face.Points.Length - 2).Select(i => face with
        {
            Points = [face.Points[0], face.Points[i - 1], face.Points[i]],
            Colors = Face.Shared([face.Colors[0], face.Colors[i - 1], face.Colors[i]]),
        })),
    ]);

    /// <summary>Sets the way the fibres of wood, planks and fur run. By default they follow a primitive's length.</summary>
    public Shape WithGrain(Spot direction) => Map(face => face with { Grain = direction });

    private Shape Map(Func<Face, Face> change) => new(Array.ConvertAll(_faces, face => change(face)));
}
