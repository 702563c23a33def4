namespace Duzared.Game.Enemies;

/// <summary>A wraith's clip hooks: it casts with both hands at once.</summary>
public sealed class WraithAnimationEvents : EnemyAnimationEvents
{
    public required Template FireBall { get; init; }

    public required Transform LeftHandPosition { get; init; }

    public required Transform RightHandPosition { get; init; }

    public required Sound AttackSpell { get; init; }

    protected override bool VariesPlaybackSpeed => false;

    /// <summary>The casting clip, as the hands are thrust forward.</summary>
    public void AttackSpellRelease()
    {
        CastFrom(LeftHandPosition);
        CastFrom(RightHandPosition);
    }

    private void CastFrom(Transform hand) =>
        Spells.AimAtPlayer(FireBall.Create(hand.Position, hand.Rotation), EnemyAI.Transform.Position, AttackSpell);
}
