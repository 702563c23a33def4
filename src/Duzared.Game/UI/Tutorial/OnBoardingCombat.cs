namespace Duzared.Game.UI;

/// <summary>The fighting lessons: slash, lock on, break the dummy, a heavy blow, the special, and then the goblin.</summary>
public sealed class OnBoardingCombat : Component
{
    private const float GoblinReleaseSeconds = 2f;
    private const float FreedGoblinHealth = 40f;
    private const int WeakestPlankForce = 120;
    private const int StrongestPlankForce = 250;

    public required OnboardingManager OnboardingManager { get; init; }

    /// <summary>The goblin's cage door. Authored disabled; enabling it plays its opening.</summary>
    public required Animator MiddleDoor { get; init; }

    /// <summary>The gate to the next chamber, enabled when the goblin is dead.</summary>
    public required Animator TrapChamberAnimator { get; init; }

    /// <summary>On the dummy's root, beside its collider. Both stay off until the player has locked on.</summary>
    public required EnemyHealth DummyHealth { get; init; }

    /// <summary>The dummy's planks: kinematic children that fly apart when it breaks.</summary>
    public required IReadOnlyList<Body> ChildPlanksRB { get; init; }

    /// <summary>Floats over the dummy while it waits to be broken.</summary>
    public required SceneObject QuestionMark { get; init; }

    /// <summary>Shown from the lock-on step on.</summary>
    public required SceneObject LockOnHelper { get; init; }

    /// <summary>A pointer in the world, shown when the next chamber opens.</summary>
    public required SceneObject DirectionArrow { get; init; }

    private static PlayerUICanvas Hud => PlayerUICanvas.Instance;

    private SceneObject Dummy => DummyHealth.Owner;

    public void RegisterSlash()
    {
        OnboardingManager.PointAt(OnboardingManager.Slash);
        AfterAction(step => Hud.PlayerAttack.AttackEvent += step, step => Hud.PlayerAttack.AttackEvent -= step, OnSlashed);
    }

    public void RegisterHeavy()
    {
        OnboardingManager.PointAt(OnboardingManager.Slash);
        AfterAction(step => Hud.PlayerAttack.HeavyAttackEvent += step, step => Hud.PlayerAttack.HeavyAttackEvent -= step, OnHeavyBlow);
    }

    /// <summary>Ends the fighting lessons without the goblin's death.</summary>
    public void RegisterCombo()
    {
        Hud.PlayerLock.LockOn();
        OnboardingManager.ChangeNextObjective();
        LeadOn();
    }

    public void UnRegisterGoblinDeath()
    {
        Hud.PlayerLock.LockOn();
        LeadOn();
    }

    public void OpenNextChamber() => TrapChamberAnimator.Enabled = true;

    public void DestroyDummy()
    {
        foreach (var plank in ChildPlanksRB)
        {
            plank.UseGravity = true;
            plank.IsKinematic = false;
            plank.Transform.SetParent(null);
            plank.AddForce(Transform.Up * Rng.Range(WeakestPlankForce, StrongestPlankForce));
        }

        SetDummyArmed(false);
        Hud.PlayerLock.LockOn();
        AchievementManager.Instance.HelmetAchievements.DestoyPumpkin();
    }

    protected override void OnStart()
    {
        SetDummyArmed(false);
        EntityHolder.Instance.AddEnemy(Dummy);
    }

    /// <summary>The hero announces an action before he has finished it, so the step waits until he has.</summary>
    private void AfterAction(Action<Action> subscribe, Action<Action> unsubscribe, Action step) =>
        Listen.Once(subscribe, unsubscribe, () => After(Wait.NextFrame, step));

    private void SetDummyArmed(bool armed) => QuestionMark.Active = DummyHealth.Enabled = Dummy.Get<Collider>().Enabled = armed;

    private void LeadOn()
    {
        DirectionArrow.Active = true;
        OpenNextChamber();
        OnboardingManager.PointAt(OnboardingManager.Slash);
    }

    private void OnSlashed()
    {
        OnboardingManager.ChangeNextObjective();
        OnboardingManager.PointAt(OnboardingManager.LockOn);
        AfterAction(step => Hud.PlayerLock.LockOnEvent += step, step => Hud.PlayerLock.LockOnEvent -= step, OnLockedOn);
    }

    private void OnLockedOn()
    {
        OnboardingManager.ChangeNextObjective();
        Dummy.Tag = Tags.Enemy;
        SetDummyArmed(true);
        DummyHealth.EnemyDiedEvent += OnboardingManager.ChangeNextObjective;
        DummyHealth.EnemyDiedEvent += DestroyDummy;
        DummyHealth.EnemyDiedEvent += RegisterHeavy;
        LockOnHelper.Active = true;

        // The press found nothing to hold, since the dummy was not armed yet, and the lock has switched itself off since.
        Hud.PlayerLock.Enabled = true;
        Hud.PlayerLock.LockOn();
    }

    private void OnHeavyBlow()
    {
        OnboardingManager.ChangeNextObjective();
        OnboardingManager.PointAt(OnboardingManager.Special);
        var special = Hud.PlayerSpecialAbility;
        AfterAction(step => special.SpecialEvent += step, step => special.SpecialEvent -= step, OnSpecialUsed);
    }

    private void OnSpecialUsed()
    {
        OnboardingManager.PointAt(OnboardingManager.Slash);
        OnboardingManager.ChangeNextObjective();
        After(GoblinReleaseSeconds, () =>
        {
            OnboardingManager.EnemyHealth.HP = OnboardingManager.EnemyHealth.HPMax = FreedGoblinHealth;
            OnboardingManager.EnemyHealth.UpdateHealthBar();
            OnboardingManager.EnemyHealth.EnemyAI?.HuntPlayer();
            MiddleDoor.Enabled = true;
        });
    }
}
