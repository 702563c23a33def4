namespace Duzared.Game.Dungeon;

/// <summary>A wall that can be broken.</summary>
public sealed class WallHealth : Component
{
    public int HP { get; set; } = 10;

    /// <summary>The wall that stands back to back with this one across a cell's edge. They come down together.</summary>
    public WallHealth? Twin { get; set; }

    /// <returns>Whether the blow brought the wall down.</returns>
    public bool Strike(int damage)
    {
        HP -= damage;
        if (HP <= 0)
        {
            EntityHolder.Instance.BreakWall(Owner, Transform.Position);
        }

        return HP <= 0;
    }
}
