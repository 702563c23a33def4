namespace Duzared.Game.Dungeon;

/// <summary>One of the two plates that drop a cage, once.</summary>
public sealed class PressureCageTrap : Component
{
    public PressureCageTrap? PressureCageTrapPartner { get; set; }

    public required Animator Animator { get; init; }

    public bool HasTriggered { get; private set; }

    /// <summary>The trigger that drops the cage from this plate.</summary>
    public required AnimId AnimationChoice { get; init; }

    public void TriggerTrap()
    {
        HasTriggered = true;
        Animator.SetTrigger(AnimationChoice);
        LowerPlate();
        PressureCageTrapPartner?.HasTriggered = true;
    }

    public void LowerPlate() => Animator.SetTrigger(PressureTrap.TriggerTrap);

    protected override void OnOverlapBegin(Collider other)
    {
        if (!HasTriggered && (other.TreadsHeavily() || other.IsEnemy()))
        {
            TriggerTrap();
        }
    }
}
