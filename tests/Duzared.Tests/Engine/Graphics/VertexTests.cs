/*
 * Checks the packed vertex from two sides: that its fields lie at the offsets its constants give,
 * and that values put in come back within set tolerances.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duzared.Tests;

/// <summary>The packed corner that meshes are kept in and sent to the graphics card as.</summary>
public sealed class VertexTests
{
    [Fact]
    public void TheLayoutIsTheOneTheGraphicsCardIsToldOf()
    {
        Assert.Equal(Vertex.Size, Unsafe.SizeOf<Vertex>());
        // The fields are looked up by name, so renaming one in Vertex has to be matched here.
        Assert.Equal(Vertex.NormalAt, (int)Marshal.OffsetOf<Vertex>("_normalX"));
        Assert.Equal(Vertex.UvAt, (int)Marshal.OffsetOf<Vertex>("_uv"));
        Assert.Equal(Vertex.ColorAt, (int)Marshal.OffsetOf<Vertex>("_red"));
        Assert.Equal(Vertex.FinishAt, (int)Marshal.OffsetOf<Vertex>("_surface"));
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 1f, 1f, 1f, 1f, 0f, 0f)]          // flat ground, untinted
    [InlineData(-0.6f, 0f, 0.8f, 0.36f, 0.22f, 0.13f, 0.5f, 3f, 0.45f)] // a slanted face in oak, half seen through
    [InlineData(0.577f, -0.577f, 0.577f, 2.5f, 1.8f, 0.2f, 1f, 11f, 1f)] // a colour brighter than white
    public void WhatIsKeptReadsBackFinerThanAPixelShowsIt(
        float nx, float ny, float nz, float r, float g, float b, float a, float surface, float gloss)
    {
        var (normal, color) = (new Vector3(nx, ny, nz), new Color(r, g, b, a));
        var vertex = new Vertex(new Vector3(123.456f, -7.5f, 0.001f), normal, new Vector2(37.25f, -0.003f), color, surface, 1.3f, gloss);

        Assert.Equal(new Vector3(123.456f, -7.5f, 0.001f), vertex.Position);
        Assert.Equal(new Vector2(37.25f, -0.003f), vertex.Uv);
        // The third normal is about 0.9994 long; stretching it to length 1 would move it by 0.0006
        // and fail.
        Assert.True(Vector3.Distance(normal, vertex.Normal) < 1e-4f, $"{vertex.Normal}");
        Assert.Equal(surface, vertex.Surface);
        var kept = vertex.Color;
        // The error allowed is relative: about 0.0024 for a red of 2.5, and none for a gloss of 0,
        // which must come back exactly.
        Assert.All(
            new[] { (kept.R, r), (kept.G, g), (kept.B, b), (kept.A, a), (vertex.Glow, 1.3f), (vertex.Gloss, gloss) },
            pair => Assert.True(MathF.Abs(pair.Item1 - pair.Item2) <= pair.Item2 / 1024f, $"{pair.Item1} for {pair.Item2}"));
    }
}
