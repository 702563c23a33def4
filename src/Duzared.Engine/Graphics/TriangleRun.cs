namespace Duzared.Engine.Graphics;

/// <summary>Some triangles that follow one another in a mesh's indices, and the box round their corners.</summary>
public readonly record struct TriangleRun(int FirstIndex, int IndexCount, Bounds Box);
