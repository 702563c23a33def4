/*
 * Performs the physical specials when their animation clips call in: stomps, thrown knives and
 * arrows, charges, a leap and rings of explosions. Release creates a template at a point and
 * leaves it free in the world, while Attach also parents it so that it follows that point. Ahead
 * and Charge work along the hero's forward direction, and the spells use Ahead too. Only
 * DemoSpecial takes time here, through a routine that sets off one ring after another.
 */
namespace Duzared.Game.Player;

/// <summary>What the clips of the fifteen specials call: here those of muscle and steel.</summary>
public sealed partial class PlayerSpecialAbilityAnimations : PlayerPart
{
    private const float StompRange = 8f, LandingRange = 5f;
    private const float ChargeFactor = 2f, LeapLift = 300f;
    private const float ShieldAhead = 1.5f;
    private const float RingInterval = 0.5f;

    /// <summary>
    /// Distances from the hero. The step of 2 equals DemoGrenade's demolition radius, so the blasts
    /// along one side overlap and leave no gap between rings.
    /// </summary>
    private static readonly float[] RingDistances = [2f, 4f, 6f];

    /// <summary>Where the knives leave; the third point is also the boomerang's.</summary>
    public required IReadOnlyList<Transform> ReleasePoints { get; init; }

    public required Transform ArrowReleasePosition { get; init; }

    public required Transform ArrowReleasePositionLeft { get; init; }

    public required Transform ArrowReleasePositionRight { get; init; }

    public required Transform ButtHoleReleasePosition { get; init; }

    public required PlayerSwordCollision KickCollider { get; init; }

    public required Template Knife { get; init; }

    public required Template SakuraShield { get; init; }

    public required Template MagicArrow { get; init; }

    public required Template StanardArrow { get; init; }

    public required Template T_Cast { get; init; }

    public required Template Fart { get; init; }

    public required Template CheeseBoard { get; init; }

    public required Template VikingLandVFX { get; init; }

    public IReadOnlyList<Sound> StompSFX { get; init; } = [];

    public IReadOnlyList<Sound> ThrowRelease { get; init; } = [];

    public IReadOnlyList<Sound> DrunkNoises { get; init; } = [];

    public IReadOnlyList<Sound> DrunkNoisesWhoosh { get; init; } = [];

    public required Sound FartSFX { get; init; }

    public required Sound VikingLaunchSFX { get; init; }

    public required Sound VikingLandSFX { get; init; }

    public void AdventuerSpecial()
    {
        // The stagger is measured from the hero himself, while the effect below appears at the
        // kicking foot's collider.
        Foes.Stagger(Transform.Position, StompRange);
        Cue.Show(PoolTags.Stomp, KickCollider.Transform.Position, Transform.LocalRotation);
        Cue.PlayAny(StompSFX);
        Shake();
    }

    public void PirateSpecial()
    {
        foreach (var point in ReleasePoints)
        {
            Release(Knife, point);
        }
    }

    public void PirateSFX() => Cue.PlayAny(ThrowRelease);

    public void DrunkSpecial() => KickCollider.OpenWindow(heavy: false);

    public void DrunkSFX() => Cue.PlayAny(DrunkNoises);

    public void DrunkSFXWhosh() => Cue.PlayAny(DrunkNoisesWhoosh);

    public void LordSpecial()
    {
        // The shield is not parented, so it stays where it was raised while the hero charges on.
        ProtectiveBarrier();
        Charge();
    }

    public void ProtectiveBarrier() => SakuraShield.Create(Ahead(ShieldAhead), Transform.Rotation);

    public void SpecialArrow()
    {
        Release(MagicArrow, ArrowReleasePosition);
        Release(StanardArrow, ArrowReleasePositionLeft);
        Release(StanardArrow, ArrowReleasePositionRight);
    }

    public void SpawnCast() => Attach(T_Cast, ArrowReleasePosition);

    public void ChefSpecialFart() => Attach(Fart, ButtHoleReleasePosition).Destroy(2f);

    public void PlayFartSFX() => Cue.Play(FartSFX);

    /// <summary>
    /// A negative distance puts the board one unit behind the hero, turned the way he faces.
    /// </summary>
    public void ChefSpecialCheeseBoard() => CheeseBoard.Create(Ahead(-1f), Transform.Rotation).Destroy(5f);

    public void VikingSpecial()
    {
        Cue.PlayAny(PlayerAttack.PlayerAttackGrunts);
        Cue.Play(VikingLaunchSFX);
        Charge();
        // Adds lift to the forward push of Charge, so the two together make the leap.
        Rb.AddForce(Transform.Up * LeapLift);
        PlayerStateMachine.CanFall = false;
    }

    public void VikingLand()
    {
        // Placed one unit below the hero's position, as the rank-up effect is.
        VikingLandVFX.Create(Transform.Position - Vector3.UnitY).Destroy(3f);
        Foes.Stagger(Transform.Position, LandingRange);
        Cue.Play(VikingLandSFX);
        Shake();
    }

    public void DemoSpecial() => Run(WaitToDemo());

    private static SceneObject Release(Template template, Transform point) => template.Create(point.Position, point.Rotation);

    private static SceneObject Attach(Template template, Transform point)
    {
        var created = Release(template, point);
        // Parented after it has been placed at the point, so it starts there and moves along with
        // it. The object is returned so that a caller can limit its life, as the fart does with 2
        // seconds.
        created.Transform.SetParent(point);
        return created;
    }

    private IEnumerator<Wait> WaitToDemo()
    {
        // Three rings of four blasts make twelve, set off at about 0, 0.5 and 1 second. Position
        // and directions are read again for each ring, so later rings follow a hero who moves or
        // turns.
        foreach (var distance in RingDistances)
        {
            Shake();
            foreach (var side in (Vector3[])[Transform.Forward, -Transform.Forward, Transform.Right, -Transform.Right])
            {
                Cue.Show(PoolTags.GrenadeDemo, Transform.Position + side * distance);
            }

            Cue.PlayAny(ObjectPooler.Instance.Explosions, PoolTags.Explosion);
            yield return Wait.Seconds(RingInterval);
        }
    }

    private Vector3 Ahead(float distance) => Transform.Position + Transform.Forward * distance;

    /// <summary>
    /// DashSpeed grows by 5 with each rank, so the push grows by 10, for the Lord's charge and the
    /// Viking's leap alike.
    /// </summary>
    private void Charge() => Rb.AddForce(Transform.Forward * PlayerMovement.DashSpeed * ChargeFactor);

    private void Shake() => PlayerHealth.CameraShake.ShakeCamera();
}
