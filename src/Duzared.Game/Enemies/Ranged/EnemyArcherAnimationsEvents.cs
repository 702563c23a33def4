namespace Duzared.Game.Enemies;

/// <summary>An archer's clip hooks.</summary>
public sealed class EnemyArcherAnimationsEvents : EnemyAnimationEvents
{
    public required Template Arrow { get; init; }

    /// <summary>Where the arrow leaves, and the way it flies.</summary>
    public required Transform ReleaseArrowPosition { get; init; }

    public IReadOnlyList<Sound> ArrowRelease { get; init; } = [];

    protected override bool VariesPlaybackSpeed => false;

    /// <summary>The shooting clip, as the string is let go.</summary>
    public void AttackArrowRelease()
    {
        Arrow.Create(ReleaseArrowPosition.Position, ReleaseArrowPosition.Rotation);
        Cue.PlayAny(ArrowRelease);
    }

    /// <summary>Unlike other enemies, an archer can be startled again.</summary>
    public override void StopAlert()
    {
        base.StopAlert();
        EnemyAI.HasBeenAlerted = false;
    }
}
