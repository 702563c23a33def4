namespace Duzared.Game.Dungeon;

/// <summary>The shrine where the shield maiden finds her rest and leaves her thanks.</summary>
public sealed class ShieldMaidenReward : Component
{
    public required Template GhostsToSpawn { get; init; }

    public required Template RewardToSpawn { get; init; }

    /// <summary>What a continued floor gives instead, so that replaying the event earns nothing.</summary>
    public required Template FakeReward { get; init; }

    /// <summary>Created with its z axis pointing up.</summary>
    public required Template VFX { get; init; }

    public required Sound SFXToPlay { get; init; }

    public bool HasTriggered { get; private set; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (HasTriggered
            || !other.IsOnPlayersSide()
            || other.Owner.Find<MercenaryHealth>() is not { CurrentType: MercenaryHealth.MercType.SHIELD_MAIDEN } maiden)
        {
            return;
        }

        AchievementManager.Instance.ArmourAchievements.CompletedTheFinalRestingPlaceEvent();
        HasTriggered = true;
        maiden.HP = 0;
        maiden.Die();

        var shrine = Transform.Position;
        Cue.Play(SFXToPlay);
        GhostsToSpawn.Create(shrine);
        VFX.Create(shrine, Rotations.Euler(-90, 0, 0));
        if (FloorStage.IsContinued)
        {
            FakeReward.Create(shrine);
        }
        else
        {
            RewardToSpawn.Create(shrine + Vector3.UnitY);
        }
    }
}
