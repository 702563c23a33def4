namespace Duzared.Game.Enemies;

/// <summary>The pig butcher's clip hooks; his hit box is made of several colliders.</summary>
public sealed class EnemyPigmanAnimationEvents : EnemyAnimationEvents
{
    public required IReadOnlyList<Collider> ColliderDuel { get; init; }

    /// <summary>The end of the charge clip, after its reset: resumes the hunt and allows the next charge.</summary>
    public void MakeHunt()
    {
        EnemyAI.State = EnemyAI.AlertState.Hunting;
        ((EnemyPigManAI)EnemyAI).hasStartedAttack = false;
    }

    public override void EnabledSword()
    {
        foreach (var part in ColliderDuel)
        {
            OpenHitBox(part);
        }
    }

    protected override void CloseHitBoxes()
    {
        foreach (var part in ColliderDuel)
        {
            part.Enabled = false;
        }
    }
}
