namespace Duzared.Game.Dungeon;

/// <summary>Mud or web that slows the hero while inside.</summary>
public sealed class SlowZone : Component
{
    /// <summary>The hero's top speed before this zone slowed it; 0 while it is slowing nobody.</summary>
    public float TempMax { get; private set; }

    public float SlowDivider { get; init; } = 2f;

    protected override void OnOverlapBegin(Collider other)
    {
        var board = PlayerBuffsAndCurses.Instance;
        if (board.IsSlowed || board.IsWearingDruidHelm || !other.IsThePlayer())
        {
            return;
        }

        var movement = other.Owner.Get<PlayerMovement>();
        TempMax = movement.SpeedMax;
        movement.SpeedMax /= SlowDivider;
        board.IsSlowed = true;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (TempMax != 0 && other.IsThePlayer())
        {
            other.Owner.Get<PlayerMovement>().SpeedMax = TempMax;
            PlayerBuffsAndCurses.Instance.IsSlowed = false;
            TempMax = 0;
        }
    }
}
