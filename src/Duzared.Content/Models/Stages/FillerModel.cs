namespace Duzared.Content.Models;

/// <summary>
/// A block that fills a cell: its caps, pillars and top, and the face of each side, turned a quarter further each, from the
/// one towards +z. A face that stands against the next block is never seen, and is left out.
/// </summary>
public sealed record FillerModel(Shape Block, IReadOnlyList<Shape> Faces);
