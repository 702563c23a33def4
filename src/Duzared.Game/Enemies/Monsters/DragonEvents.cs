namespace Duzared.Game.Enemies;

/// <summary>The dragon's clip hooks. It sits beside the animator, below the <see cref="DragonAI"/>.</summary>
public sealed class DragonEvents : Component
{
    private const float WingsHeardWithin = 25f;
    private const float BreathBuildUp = 0.25f;
    private const float BreathSeconds = 1f;

    /// <summary>The breath's object, authored inactive.</summary>
    public required SceneObject FlameThrower { get; init; }

    /// <summary>Triggers, authored off, each with a hit component of its own.</summary>
    public required IReadOnlyList<Collider> FlameThrowerCollider { get; init; }

    public required ParticleEmitter FlameThrowerParticleSystem { get; init; }

    public required Sound Flame { get; init; }

    public required Sound Land { get; init; }

    public required Sound TakeOff { get; init; }

    public required Sound DragonDeathNoise { get; init; }

    public required IReadOnlyList<Sound> WingSounds { get; init; }

    private DragonAI DragonAI => field ??= FindInParents<DragonAI>()!;

    /// <summary>The end of the landing clip; five seconds on the ground follow.</summary>
    public void HasLanded()
    {
        Scene.Require<CameraShake>().ShakeCamera();
        DragonAI.Resume(DragonAI.DragonState.ATTACKING, DragonAnim.Attacking);
        DragonAI.StartStopAttack();
    }

    /// <summary>The end of the take-off clip.</summary>
    public void HasTakenOff()
    {
        Scene.Require<CameraShake>().ShakeCamera();
        FinishedFlyingAttack();
    }

    /// <summary>The end of the swoop clip; without it the dragon circles for ever.</summary>
    public void FinishedFlyingAttack() => DragonAI.Resume(DragonAI.DragonState.FLYING, DragonAnim.Flying);

    /// <summary>The swoop clip and the ground attack clip, as the jaws open.</summary>
    public void TurnOnFlameThrower() => Run(Breathe());

    /// <summary>Flying clips, at each downstroke.</summary>
    public void WingSoundSFX()
    {
        if (Vector3.Distance(EntityHolder.Instance.HeroPosition, Transform.Position) < WingsHeardWithin)
        {
            Cue.PlayAny(WingSounds);
        }
    }

    /// <summary>The landing clip, at touch-down.</summary>
    public void LandSFX() => Cue.Play(Land);

    /// <summary>The take-off clip, first frame.</summary>
    public void TakeOffSFX() => Cue.Play(TakeOff);

    /// <summary>Both death clips, first frame.</summary>
    public void DragonDeathSFX() => Cue.Play(DragonDeathNoise, PoolTags.EnemyVoice);

    private IEnumerator<Wait> Breathe()
    {
        DragonAI.CanRotate = false;
        FlameThrower.Active = true;
        FlameThrowerParticleSystem.Clear();
        FlameThrowerParticleSystem.Play();
        Cue.Play(Flame);
        yield return Wait.Seconds(BreathBuildUp);
        SetHarmful(true);
        yield return Wait.Seconds(BreathSeconds);
        FlameThrowerParticleSystem.Stop();
        yield return Wait.EndOfFrame;
        SetHarmful(false);
        DragonAI.CanRotate = true;
    }

    private void SetHarmful(bool isHarmful)
    {
        foreach (var flame in FlameThrowerCollider)
        {
            flame.Enabled = isHarmful;
        }
    }
}
