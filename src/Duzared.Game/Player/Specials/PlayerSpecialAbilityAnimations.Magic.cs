/*
 * Carries out the spells among the specials: summons, a blink, a health drain and a lightning
 * storm. Instant effects are created on the spot, while the drain and the storm run as routines.
 * MagicBalls starts one routine per enemy in range, and WolfSpecial starts one that calls
 * StrikeEnemy after each random pause. Damage that lands after a wait first asks Foes.IsAlive,
 * since the enemy may have died meanwhile.
 */
namespace Duzared.Game.Player;

/// <summary>The specials of magic.</summary>
public sealed partial class PlayerSpecialAbilityAnimations
{
    private const float SummonAhead = 1.2f, ConjureSeconds = 4.7f;
    private const float BlinkDistance = 6f, BlinkEffectAhead = 1.5f;
    private const float StealRange = 15f, StealDelay = 2f;
    private const int StealDamage = 15, StolenHealth = 10;
    private const float StrikeRange = 10f, StrikeDelay = 0.25f, RainFadeSeconds = 1.5f, RainLingerSeconds = 2f;
    private const int StrikeDamage = 30;

    public required Template MageEffect { get; init; }

    public required Template ConjureEffect { get; init; }

    public required Template Pumpkin { get; init; }

    public required Template BlinkEffectVFX { get; init; }

    public required Template MagicBall { get; init; }

    public required Template DarkParalysis { get; init; }

    public required Template Rain { get; init; }

    public required Template LightingStrike { get; init; }

    public required SoundSource RainAudioSource { get; init; }

    public IReadOnlyList<Sound> MageNoises { get; init; } = [];

    public required Sound ConjureSFXRaiseUnit { get; init; }

    public required Sound DarkSFX { get; init; }

    /// <summary>The blink passes through walls, so it is barred on boss floors.</summary>
    public bool CamJump { get; private set; } = true;

    private static int Floor => FloorStage.Number;

    public void MageSpecial() => Run(PlayerAnimationEvents.DelayElectricity(MageEffect, shake: true));

    public void MageSFX() => Cue.PlayAny(MageNoises);

    public void ConjurerSpecial()
    {
        ItemSpawner.Instance.SpawnFlameFamiliar(Ahead(SummonAhead));
        PlayerAnimationEvents.TurnOnFireWhirlWindSpell();
    }

    public void SpawnConjureEffect()
    {
        ConjureEffect.Create(Transform.Position + Transform.Up * 0.5f).Destroy(ConjureSeconds);
        Cue.Play(PlayerAnimationEvents.Flame);
    }

    public void ConjureSFXRaise() => Cue.Play(ConjureSFXRaiseUnit);

    /// <summary>
    /// The Pumpkin template must hold a HomingFlight among its children, or this throws. The target
    /// is null when no foe is found.
    /// </summary>
    public void ChainsawSpecial() => Pumpkin.Create(Ahead(SummonAhead)).FindInChildren<HomingFlight>()!.Target = TargetClosestEnemy();

    public Transform? TargetClosestEnemy() => Foes.Nearest(Transform.Position);

    public void JumpSpecial()
    {
        if (CamJump)
        {
            // The effect comes before the move, so it shows 1.5 ahead of where he leaves;
            // afterwards it would show 7.5 ahead of that spot.
            BlinkEffect();
            Transform.Position = Ahead(BlinkDistance);
        }
    }

    public void BlinkEffect() => BlinkEffectVFX.Create(Ahead(BlinkEffectAhead), Transform.Rotation);

    public void MagicBalls()
    {
        foreach (var enemy in Foes.Within(Transform.Position, StealRange))
        {
            MagicBall.Create(enemy.Transform.Position);
            // An enemy without EnemyHealth still gets the ball but is not drained.
            if (enemy.Find<EnemyHealth>() is { } health)
            {
                Run(StealEnemyHealthOnDelay(health));
            }
        }
    }

    public void TurnOnDarkFireSpell()
    {
        DarkParalysis.Create(Transform.Position);
        Cue.Play(DarkSFX);
    }

    public void WolfSpecial() => Run(LightingStrikes());

    /// <summary>
    /// Until this has run, CamJump holds its initial true.
    /// </summary>
    protected override void OnStart() => CamJump = !FloorStage.EndsAStage;

    private static IEnumerator<Wait> FadeOut(SoundSource source, float fadeTime)
    {
        var startVolume = source.Volume;
        while (source.Volume > 0f && source.IsPlaying)
        {
            // Takes an equal share of the starting volume per second, so half is gone after half
            // of fadeTime, whatever the volume was.
            source.Volume -= startVolume * Time.Delta / fadeTime;
            yield return Wait.NextFrame;
        }

        source.Stop();
        // Restored only after the stop, so the next rain is heard at full volume and this one does
        // not flare up again.
        source.Volume = startVolume;
    }

    private static IEnumerator<Wait> StrikeEnemy(EnemyHealth health)
    {
        Cue.PlayAny(ObjectPooler.Instance.LightingHits);
        yield return Wait.Seconds(StrikeDelay);
        if (Foes.IsAlive(health))
        {
            health.TakeDamage(Floor + StrikeDamage);
        }
    }

    private void StrikeEnemy()
    {
        // Hits one enemy per call. With nobody in range, or no EnemyHealth on the first one found,
        // the strike is skipped without light or sound.
        if (Foes.Within(Transform.Position, StrikeRange).FirstOrDefault()?.Find<EnemyHealth>() is { } health)
        {
            LightingStrike.Create(health.Transform.Position);
            Run(StrikeEnemy(health));
        }
    }

    private IEnumerator<Wait> StealEnemyHealthOnDelay(EnemyHealth health)
    {
        yield return Wait.Seconds(StealDelay);
        if (Foes.IsAlive(health))
        {
            health.TakeDamage(Floor + StealDamage);
            Achievements.WeaponAchievements.Steal250HP(StolenHealth);
            // The gain is a flat 10 for each enemy still alive after the delay, whatever damage it
            // took: three survivors give 30.
            PlayerHealth.RegainHealth(StolenHealth);
        }
    }

    private IEnumerator<Wait> LightingStrikes()
    {
        var rain = Rain.Create(Transform.Position);
        RainAudioSource.Play();
        // The upper bounds are never drawn, so there are 3 to 5 strikes with pauses of 1 to 5
        // whole seconds, which makes a storm of 3 to 25 seconds.
        for (var strikes = Rng.Range(3, 6); strikes > 0; strikes--)
        {
            yield return Wait.Seconds(Rng.Range(1, 6));
            StrikeEnemy();
        }

        rain.FindInChildren<ParticleEmitter>()?.Stop();
        // Runs beside this routine, so the rain's removal is timed from the same moment and the
        // sound is gone half a second before it.
        Run(FadeOut(RainAudioSource, RainFadeSeconds));
        rain.Destroy(RainLingerSeconds);
    }
}
