namespace Duzared.Content.Floors;

/// <summary>A boss's floor, drawn from above with north (+z) at the top. The hero comes from the south.</summary>
/// <remarks>
/// Each mark is a spot, three to a cell each way. The middle spot of a cell can make it <c>~</c> a void that is walled off, <c>,</c> an
/// open drop, <c>F</c> a tile that can collapse or <c>X</c> the exit. <c>S</c> is the start, <c>A</c> the altar and <c>K</c> the boss;
/// <c>G</c> and <c>H</c>, on the north or south edge of a cell, are the gates in and out. Other marks are props from the
/// <see cref="Legend"/>, or places that the <see cref="Director"/> asks for.
/// </remarks>
public sealed class BossFloorPlan(EnemyKind boss, Sound music)
{
    public EnemyKind Boss => boss;

    public Sound Music => music;

    public required string Drawing { get; init; }

    public Dictionary<char, Template> Legend { get; } = [];

    /// <summary>Hung in turn on the walls whose faces can be seen.</summary>
    public required IReadOnlyList<Template> Hangings { get; init; }

    /// <summary>Flat things strewn over the bare spots.</summary>
    public required IReadOnlyList<Template> Litter { get; init; }

    /// <summary>Adds what only this fight has, and makes its director.</summary>
    public required Func<BossFloor, BossManager> Director { get; init; }

    public Template Template => field ??= new Template($"{boss.Name}'s floor", root => new BossFloor(root, this).Build());
}
