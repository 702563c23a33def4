namespace Duzared.Content.Rooms;

/// <summary>A room, drawn from above with north (+z) at the top.</summary>
/// <remarks>
/// Each mark is a spot, three to a cell each way, and a border one mark wide stands for the outer wall. Marks are set apart by spaces.
/// <code>
/// # # t # # D # # t # #    border: # wall, D door, B bridge door (both in the middle of a cell's side); other marks hang on the wall
/// # b . . . . . . . c #    inside: . floor, _ makes the whole cell a pit, S start point, L lore stone, X exit (middle of a cell)
/// </code>
/// Any other mark is looked up in the <see cref="Legend"/>. A prop's origin is on the floor and its front is +z. Beside a wall it
/// turns its back to the wall, which is then <see cref="RoomGrid.WallGap"/> behind its origin; elsewhere it faces south.
/// Enemies and items arrive on the middle spot of a cell, and every door must have a clear way to every other.
/// </remarks>
public sealed class RoomPlan(string name)
{
    public string Name => name;

    public required string Cells { get; init; }

    /// <summary>Further drawings of the same size. The props of one of them, picked on each visit, are added to the room.</summary>
    public IReadOnlyList<string> Variants { get; init; } = [];

    public Dictionary<char, Template> Legend { get; } = [];

    public Flooring Flooring { get; init; }

    /// <summary>Small things that fill most of the spots left empty along the walls, always the same ones.</summary>
    public IReadOnlyList<Template> Clutter { get; init; } = [];

    /// <summary>What closes this room's doorways when they lead nowhere.</summary>
    public Closing Closing { get; init; }

    /// <summary>No enemies, items, crates, chests or traders are placed in it.</summary>
    public bool IsUnspawnable { get; init; }

    /// <summary>Its outer walls cannot be broken.</summary>
    public bool IsSturdy { get; init; }

    /// <summary>Adds what a drawing cannot say, such as a cage or a teleport. The grid tells where marks are.</summary>
    public Action<SceneObject, RoomGrid>? Finish { get; init; }

    public RoomGrid Grid => field ??= new RoomGrid(Cells);

    public Template Template => field ??= RoomBuilder.Outline(this);
}
