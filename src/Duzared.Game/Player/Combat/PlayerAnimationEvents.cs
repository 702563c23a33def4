/*
 * Turns calls from animation clips into hit windows, stamina changes, sounds and permissions.
 * Sword and left-hand blows go through Strike, which opens the hit box and charges stamina; the
 * dash windows open directly and charge none here. BeginSwing has to come before a swing's first
 * blow, since its flag makes Strike close a window that is still open. Footsteps also give the
 * permissions back, through ResetAllAbilities.
 */
namespace Duzared.Game.Player;

/// <summary>What the hero's clips call: here the hit windows, the permissions and the footsteps.</summary>
public sealed partial class PlayerAnimationEvents : PlayerPart
{
    private const float LightSwingCost = 25f, HeavySwingCost = 50f;
    private const float BreathRegained = 50f;
    private const float DashKnockRange = 1.5f;

    /// <summary>
    /// Set by BeginSwing and used up by the next Strike, whichever hit box that uses, so later
    /// blows of the same swing do not close the window first.
    /// </summary>
    private bool _swingBegun;

    /// <summary>The hit box of the weapon in hand, kept current by the weapon switcher.</summary>
    public PlayerSwordCollision PlayerSwordCollision { get; set; } = null!;

    public required PlayerSwordCollision DashCollision { get; init; }

    public required PlayerSwordCollision LeftFist { get; init; }

    public required Transform FootPosition { get; init; }

    public IReadOnlyList<Sound> ListOfWalkFootSteps { get; init; } = [];

    public IReadOnlyList<Sound> ListOfRunFootSteps { get; init; } = [];

    public IReadOnlyList<Sound> PlayerAttackSounds { get; init; } = [];

    /// <summary>
    /// The same light blow as EnableSwordNoMarker, but it also sets the animator's Speed to zero.
    /// </summary>
    public void EnableSword()
    {
        EnableSwordNoMarker();
        Animator.SetFloat(PlayerAnim.Speed, 0f);
    }

    public void EnableSwordNoMarker() => Strike(PlayerSwordCollision, heavy: false, LightSwingCost);

    public void EnableSwordHeavy() => Strike(PlayerSwordCollision, heavy: true, HeavySwingCost);

    public void EnableLeftHand() => Strike(LeftFist, heavy: false, LightSwingCost);

    public void EnableLeftHandHeavy() => Strike(LeftFist, heavy: true, LightSwingCost);

    public void EnableDashCollider()
    {
        if (Passives.DashDamageEnemies)
        {
            EnableDashColliderNonPassive();
        }
    }

    public void EnableDashColliderNonPassive() => DashCollision.OpenWindow(heavy: false);

    public void KnockEnemiesWithDash()
    {
        if (Passives.DashKnocksFoesOver && Rng.OneIn(4))
        {
            Foes.Stagger(Transform.Position, DashKnockRange);
        }
    }

    /// <summary>
    /// Gives back what PlayerAttack takes: CanAttack, cleared by each swing, and CanDoubleAttack,
    /// cleared by each combo try whether or not it succeeds.
    /// </summary>
    public void CanDoubleAttackAgain()
    {
        PlayerStateMachine.CanAttack = true;
        PlayerStateMachine.CanDoubleAttack = true;
    }

    /// <summary>
    /// Every walk or run step ends here too, so a footstep event in a clip also lowers the shield
    /// and stops the weapon trail.
    /// </summary>
    public void ResetAllAbilities()
    {
        CanDoubleAttackAgain();
        PlayerStateMachine.CanFall = true;
        PlayerStateMachine.CanDash = true;
        PlayerStateMachine.CanLeftHand = true;
        PlayerBlock.IsBlocking = false;
        PlayerWeaponVFX.DisableTrail();
    }

    public void IsBlocking() => PlayerBlock.IsBlocking = true;

    public void ResetStats() => Animator.SetTrigger(PlayerAnim.RegainBreath);

    public void RegainBreath()
    {
        PlayerMovement.RegainStamina(BreathRegained);
        ResetStats();
    }

    public void PlayWalkSound() => Step(ListOfWalkFootSteps);

    public void PlayRunSound()
    {
        Cue.Show(PoolTags.FootStep, FootPosition.Position, Transform.LocalRotation);
        Step(ListOfRunFootSteps);
    }

    /// <summary>
    /// The weapon's own sounds come first; the general list steps in only when SwingSounds is null,
    /// not when it is empty.
    /// </summary>
    public void PlayWeaponSFX() => Cue.PlayAny(PlayerSwordCollision.SwingSounds ?? PlayerAttackSounds, PoolTags.PlayerAttack);

    public void PlayFallSFX() => ObjectPooler.Instance.PlayFallSFX();

    /// <summary>
    /// A swing's clip has begun. Its first blow has a window of its own, even while the last swing's is still open: a quick combo
    /// must hit again whoever the first blow hit.
    /// </summary>
    public void BeginSwing() => _swingBegun = true;

    private void Strike(PlayerSwordCollision hitBox, bool heavy, float cost)
    {
        if (_swingBegun)
        {
            _swingBegun = false;
            hitBox.CloseWindow();
        }

        hitBox.OpenWindow(heavy);
        PlayerMovement.LoseStamina(cost);
    }

    private void Step(IReadOnlyList<Sound> sounds)
    {
        Cue.PlayAny(sounds, PoolTags.PlayerFootSteps, Transform.Position);
        ResetAllAbilities();
    }
}
