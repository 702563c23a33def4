namespace Duzared.Game.Dungeon;

/// <summary>The grid that generated floors are laid out on. A cell is the position of its centre, at height 0.</summary>
public static class Cells
{
    public const int Size = 5;

    /// <summary>The steps to a cell's neighbours, in the order in which searches try them.</summary>
    public static readonly Vector3[] Steps = [At(1, 0), At(-1, 0), At(0, 1), At(0, -1)];

    public static Vector3 At(int column, int row) => new(column * Size, 0, row * Size);

    /// <summary>The cell that a position lies in. Turning a room leaves rounding errors, and tables compare cells exactly.</summary>
    public static Vector3 Of(Vector3 position) => At((int)MathF.Round(position.X / Size), (int)MathF.Round(position.Z / Size));

    public static Vector3 Of(SceneObject thing) => Of(thing.Transform.Position);

    /// <summary>The index in <see cref="Steps"/> of the step nearest to a direction.</summary>
    public static int SideOf(Vector3 direction)
    {
        var best = 0;
        for (var side = 1; side < Steps.Length; side++)
        {
            if (Vector3.Dot(Steps[side], direction) > Vector3.Dot(Steps[best], direction))
            {
                best = side;
            }
        }

        return best;
    }

    /// <summary>The cell nearest to the hero; the earlier of two equally near ones, and the origin if there is none.</summary>
    public static Vector3 NearestToHero(IEnumerable<Vector3> cells)
    {
        var hero = EntityHolder.Instance.HeroPosition;
        return cells.DefaultIfEmpty().MinBy(cell => Vector3.DistanceSquared(cell, hero));
    }
}
