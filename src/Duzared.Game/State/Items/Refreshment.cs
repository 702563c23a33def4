namespace Duzared.Game.State;

/// <summary>What eating or drinking a consumable gives back, and what it counts for.</summary>
public sealed record Refreshment
{
    public enum Gulp
    {
        Silent,
        Potion,
        Drink,
        Eat,
    }

    public Gulp Sound { get; init; }

    /// <summary>Below zero it hurts, through any armour.</summary>
    public int Health { get; init; }

    public int Food { get; init; }

    public int Stamina { get; init; }

    /// <summary>Makes the hero drunk for a while.</summary>
    public bool Tipsy { get; init; }

    /// <summary>The achievements and diet it counts towards, told after the amounts are given.</summary>
    public Action<AchievementManager>? Counts { get; init; }
}
