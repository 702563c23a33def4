namespace Duzared.Game.Enemies;

/// <summary>A mortar that lobs shells at wherever the player stands, for as long as its gunner lives.</summary>
public sealed class MorterEnemy : Component
{
    private const float Range = 20f;
    private const float MarkerSeconds = 5f;

    public required Animator Animator { get; init; }

    /// <summary>The gunner's health.</summary>
    public required EnemyHealth EnemyHealth { get; init; }

    /// <summary>The muzzle.</summary>
    public required Transform SpawnPoint { get; init; }

    /// <summary>The shell; it carries a <see cref="MorterShot"/>.</summary>
    public required Template Shot { get; init; }

    public required Template PredictionMarker { get; init; }

    public required Sound CannonShotSFX { get; init; }

    public IReadOnlyList<ParticleEmitter> CannonShot { get; init; } = [];

    /// <summary>From the player's position to the point on the floor that is aimed at.</summary>
    public Vector3 FloorOffset { get; init; } = new(0f, -0.9f, 0f);

    public float TimeBetweenShots { get; init; } = 5f;

    public bool CanFireShot { get; set; } = true;

    public bool IsGunnerDead => !EnemyHealth.Exists() || EnemyHealth.IsDead || EnemyHealth.HP <= 0f;

    public void FireShot()
    {
        if (IsGunnerDead)
        {
            return;
        }

        Cue.Play(CannonShotSFX);
        foreach (var effect in CannonShot)
        {
            effect.Clear();
            effect.Play();
        }

        var aim = EntityHolder.Instance.CurrentPlayer!.Transform.Position + FloorOffset;
        var shell = Shot.Create(SpawnPoint.Position).Get<MorterShot>();
        shell.StartVector = SpawnPoint.Position;
        shell.EndVector = aim;
        PredictionMarker.Create(aim).Destroy(MarkerSeconds);
        After(TimeBetweenShots, () => CanFireShot = true);
    }

    protected override void OnFrame()
    {
        if (IsGunnerDead)
        {
            EntityHolder.Instance.RemoveEnemy(Owner);
            DestroyComponent();
            return;
        }

        var player = EntityHolder.Instance.CurrentPlayer;
        if (CanFireShot && player.Exists() && Vector3.Distance(Transform.Position, player.Transform.Position) < Range)
        {
            CanFireShot = false;
            Animator.SetTrigger(EnemyAnim.Fire);
        }
    }
}
