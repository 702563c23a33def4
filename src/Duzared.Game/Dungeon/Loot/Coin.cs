namespace Duzared.Game.Dungeon;

/// <summary>Gold waiting to be picked up.</summary>
public sealed class Coin : Component
{
    /// <summary>The range from which the amount is drawn; a unique piece keeps its authored one.</summary>
    public enum ValueType
    {
        SINGLE,
        LOW,
        MEDIUM,
        HIGH,
        UNIQUE,
    }

    public int Amount { get; set; }

    public ValueType CoinType { get; init; }

    protected override void OnStart() => Amount = CoinType switch
    {
        ValueType.SINGLE => 1,
        ValueType.LOW => Rng.Range(2, 15),
        ValueType.MEDIUM => Rng.Range(15, 35),
        ValueType.HIGH => Rng.Range(35, 50),
        _ => Amount,
    };
}
