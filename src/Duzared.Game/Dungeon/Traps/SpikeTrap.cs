/*
 * Fires the spike animation when a heavy tread or a careless enemy touches an unused plate. It
 * marks its partner as used too, so the pair goes off once between them; calling TriggerSpikes
 * directly marks neither.
 */
namespace Duzared.Game.Dungeon;

/// <summary>One of the two plates that raise a bed of spikes, once.</summary>
public sealed class SpikeTrap : Component
{
    public static readonly AnimId SpikeUp = "SpikeUp";

    public SpikeTrap? SpikeTrapPartner { get; set; }

    public required Animator Animator { get; init; }

    public bool HasTriggered { get; private set; }

    public void TriggerSpikes() => Animator.SetTrigger(SpikeUp);

    protected override void OnOverlapBegin(Collider other)
    {
        if (HasTriggered || !(other.TreadsHeavily() || other.IsCarelessEnemy()))
        {
            return;
        }

        if (other.IsOnPlayersSide())
        {
            AchievementManager.Instance.ArmourAchievements.SetOff100SpikeTraps();
        }

        HasTriggered = true;
        TriggerSpikes();
        SpikeTrapPartner?.HasTriggered = true;
    }
}
