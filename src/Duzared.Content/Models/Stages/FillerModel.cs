namespace Duzared.Content.Models;

/// <summary>
/// A block that fills a cell: its caps, pillars and top, and the face of each side, turned a quarter further each, from the
/// one towards +z, so that a face that stands against the next block can be left out.
/// </summary>
public sealed record FillerModel(Shape Block, IReadOnlyList<Shape> Faces);
