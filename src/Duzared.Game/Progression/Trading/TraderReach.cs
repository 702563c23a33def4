namespace Duzared.Game.Progression;

/// <summary>
/// The space in which a trader serves the hero. It is an object of its own, so that blows into it do not hurt the trader.
/// </summary>
public sealed class TraderReach : Component
{
    public required Trader Trader { get; init; }

    // Not on entry only: a continued run may start here, while the hero still goes unnoticed.
    protected override void OnOverlapStay(Collider other)
    {
        if (other.IsThePlayer() && Trader.Exists() && !Trader.HasCustomer)
        {
            Trader.Greet();
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsThePlayer() && Trader.Exists())
        {
            Trader.SeeOff();
        }
    }
}
