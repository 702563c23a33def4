namespace Duzared.Game.Player;

/// <summary>A hit box of the hero: knocks doors off, smashes crates, wears walls down and hurts traders and enemies.</summary>
public partial class PlayerSwordCollision : SwordCollision
{
    public const float WindowSeconds = 0.2f;

    private const float KnockBack = 2.5f;
    private const float FarthestSpark = 0.6f;
    private const int CritChanceOfCard = 5;
    private const float DamageCardFactor = 1.1f;

    private Routine? _window;

    public Collider Collider => field ??= Owner.Get<Collider>();

    /// <summary>One point of wear is pending: set when a window opens, used up by its first hit.</summary>
    public bool CanDeteriate { get; set; } = true;

    /// <summary>Hits neither wear the weapon nor, for a plain hit box, harm walls.</summary>
    public bool CannotBreak { get; set; }

    public bool IsHeavy { get; set; }

    public float AttackSpeed { get; set; } = 1.3f;

    public int WallDamage { get; set; } = 1;

    /// <summary>For a weapon that does not swish like a blade.</summary>
    public IReadOnlyList<Sound>? SwingSounds { get; set; }

    public Trail? WeaponTrail { get; set; }

    public ParticleEmitter? WeaponPS { get; set; }

    protected static PlayerHealth Hero => UIManager.Instance.PlayerHealth!;

    protected static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>Ends a freeze frame.</summary>
    public static IEnumerator<Wait> WaitAFrameToUnFreeze(int numberOfFrames)
    {
        for (var frame = 0; frame < numberOfFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        Time.Scale = 1f;
    }

    /// <summary>
    /// Opens the hit box for a moment. Opening it while it is open only makes the moment last longer: it stays one window, which
    /// hurts each foe it touches once and wears the weapon once.
    /// </summary>
    public void OpenWindow(bool heavy)
    {
        IsHeavy = heavy;
        if (!Collider.Enabled)
        {
            CanDeteriate = true;
            Collider.Enabled = true;
        }

        _window?.Stop();
        _window = After(WindowSeconds, CloseWindow);
    }

    public void CloseWindow() => Collider.Enabled = false;

    public void DestroyDoor(Collider other)
    {
        var push = DoorBreaker.Push(Transform.LocalRotation with { Z = Hero.Transform.LocalRotation.Z });
        if (DoorBreaker.KnockOff(other, push))
        {
            Achievements.WeaponAchievements.Destroy30Doors();
            Achievements.UtilityAchievements.BreakADoor();
        }
    }

    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: true);

    /// <param name="other">What was touched.</param>
    /// <param name="skilled">
    /// A skilled blow can be blocked, can be critical and gains from upgrades and cards. Special hit boxes deal raw ones.
    /// </param>
    protected void Touch(Collider other, bool skilled)
    {
        var target = other.Owner;
        switch (target.Tag)
        {
            case Tags.Door:
                DestroyDoor(other);
                break;
            case Tags.Crate when !IsWalledOff(target):
                HitCrate(target);
                break;
            case Tags.Wall:
                HitWall(target, skilled);
                break;
            case Tags.Trader when target.Find<Health>() is { } trader && !IsWalledOff(target):
                HitTrader(trader, skilled);
                break;
            case Tags.Enemy when target.FindInParents<EnemyHealth>() is { } enemy && !IsWalledOff(enemy.Owner):
                HitEnemy(enemy, skilled);
                Wear(Tags.Enemy);
                break;
        }
    }

    /// <summary>What a hit on something with <paramref name="tag"/> costs the weapon.</summary>
    protected virtual void Wear(string tag) => TakeWeaponDamage();

    protected virtual void OnHurt(Health victim)
    {
    }

    protected virtual void OnWallChipped()
    {
    }

    /// <summary>After a blow on any wall, and after one that smashed a crate.</summary>
    protected virtual void OnSceneryHit()
    {
    }

    protected void ChipWall(SceneObject wall)
    {
        if (wall.Tag != Tags.Wall || !wall.Active || wall.Find<WallHealth>() is not { } health)
        {
            return;
        }

        health.HP -= WallDamage;
        OnWallChipped();
        Wear(Tags.Wall);
        if (health.HP <= 0)
        {
            Demolition.PlayCrash();
            EntityHolder.Instance.BreakWall(wall, Transform.Position);
        }
    }

    protected void Shove(Health victim) => victim.Owner.Find<Body>()?.AddImpulse(Transform.Forward * KnockBack);

    protected virtual void PlayHitSound() => HitSoundByType();

    /// <summary>
    /// A blade swung on one side of a wall does not come out on the other, at a foe, a trader or a crate, just as a foe's
    /// does not reach the hero through one. A box that the hero does not carry, such as a spell's, is not swung from anywhere.
    /// </summary>
    protected virtual bool IsWalledOff(SceneObject target) =>
        Transform.Root.Owner is var hero && hero.Find<PlayerMovement>() is not null && Blows.IsWalledOff(hero, target);

    private void HitCrate(SceneObject crate)
    {
        Cue.Show(PoolTags.WoodHit, Transform.Position, Transform.LocalRotation);
        if (crate.FindInParents<LootCrate>() is { } container)
        {
            container.DestroyCrate();
            OnSceneryHit();
        }
        else
        {
            crate.FindInParents<WoodTrapDestruction>()?.HasBeenHit();
        }
    }

    private void HitWall(SceneObject wall, bool skilled)
    {
        Cue.Show(PoolTags.WallHit, Transform.Position, Transform.LocalRotation);
        Cue.PlayAny(ObjectPooler.Instance.WallHitSounds);
        if (!skilled || !CannotBreak)
        {
            ChipWall(wall);
        }

        OnSceneryHit();
    }

    private void HitTrader(Health trader, bool skilled)
    {
        Hurt(trader, WithWeight(Rng.Range(DamageMin, DamamgeMax)));
        if (skilled || this is ShieldOfRamming)
        {
            CountPunchedTrader();
        }

        Wear(Tags.Trader);
    }

    private void HitEnemy(EnemyHealth enemy, bool skilled)
    {
        if (!skilled)
        {
            Hurt(enemy, WithWeight(Rng.Range(DamageMin, DamamgeMax) + PlayerBuffsAndCurses.Instance.DrunkBuff()));
            return;
        }

        if (!PlayerStealth.IsStealthing && enemy.Owner.Find<EnemyBlock>() is { IsBlocking: true })
        {
            UIManager.Instance.SpawnHitMarkerLocalised("block", Transform.Position, MarkerColors.Clash);
            Cue.PlayAny(ObjectPooler.Instance.BlockSounds);
            return;
        }

        Hurt(enemy, RollDamage(out var critical));
        Shove(enemy);
        if (critical)
        {
            UIManager.Instance.SpawnHitMarkerLocalised("critical", Transform.Position + Transform.Up * 0.5f, MarkerColors.Critical);
        }
    }

    /// <summary>The middle of a wide spell is no place for the number and the sparks of a hit at its edge.</summary>
    private Vector3 PointOfHit(Health victim) => Vectors.MoveTowards(victim.Transform.Position, Transform.Position, FarthestSpark);

    private void Hurt(Health victim, int damage)
    {
        var point = PointOfHit(victim);
        victim.TakeDamage(damage);
        UIManager.Instance.SpawnHitMarker(damage, point, true, source: this);
        OnHurt(victim);
        PlayHitSound();
        Cue.Show(PoolTags.SwordHit, point, Transform.LocalRotation);
        Cue.Show(PoolTags.Blood, victim.Transform.Position, Transform.LocalRotation);
    }

    private int RollDamage(out bool critical)
    {
        var cards = PassiveUpgrades.Instance;
        var damage = Rng.Range(DamageMin, DamamgeMax) + CharacterProgressUpgrades.Instance.BaseDamage;
        critical = Rng.Range(0, 100) < CritChance + (cards.IncreaseCriticalDamageChance ? CritChanceOfCard : 0);
        if (critical)
        {
            damage *= cards.CriticalDamage ? 3 : 2;
        }

        damage += PlayerBuffsAndCurses.Instance.DrunkBuff();
        if (IsHeavy ? cards.IncreasesHeavyDamage : cards.IncreasesLightDamage)
        {
            damage = (int)(damage * DamageCardFactor);
        }

        return WithWeight(damage);
    }

    private int WithWeight(int damage) => IsHeavy ? damage + damage / 2 : damage;

    private static void CountPunchedTrader()
    {
        if (Hero.PlayerMovement.PlayerWeaponSwap.CurrentModel == Item.EmptyId)
        {
            Achievements.ArmourAchievements.PunchATrader();
        }
    }
}
