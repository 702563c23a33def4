/*
 * Carries out what spell, staff and bow clips call for: creating effects, playing sounds, healing,
 * and spending arrows. Effects that need time, the flame breath and the staff burst, are
 * coroutines started with Run. A bow shot goes from ReleaseStandardArrow to UseArrowAmmo, which
 * charges stamina and wear or removes the bow.
 */
namespace Duzared.Game.Player;

/// <summary>The events of spells, staffs and the bow.</summary>
public sealed partial class PlayerAnimationEvents
{
    public static readonly AnimId BowFireTrigger = "Fire";

    /// <summary>Effects that rise from the ground are created pointing straight up.</summary>
    public static readonly Quaternion Skyward = Rotations.Euler(-90f, 0f, 0f);

    /// <summary>
    /// The flame is seen for 0.25 + 1 = 1.25 seconds, but its collider is on only for the last
    /// second or so.
    /// </summary>
    private const float FlameBuildUp = 0.25f, FlameSeconds = 1f;
    private const float HealAmount = 45f;
    private const float StaffDelay = 0.25f, StaffEffectSeconds = 4f;
    private const float ArrowCost = 50f;

    public required Template Fireball { get; init; }

    public required Template Freezeball { get; init; }

    public required Template RaiseWall { get; init; }

    public required Template HealSpell { get; init; }

    public required Template FireWhirlWind { get; init; }

    public required Template DarkAura { get; init; }

    public required Template IceEffect { get; init; }

    public required Template StoneEffect { get; init; }

    public required Template PoisonEffect { get; init; }

    public required Template JungleEffect { get; init; }

    public required Template StandardArrow { get; init; }

    public required Transform ArrowReleasePosition { get; init; }

    public required SceneObject FlameThrower { get; init; }

    public required Collider FlameThrowerCollider { get; init; }

    public required ParticleEmitter FlameThrowerParticleSystem { get; init; }

    public required Sound Flame { get; init; }

    public required Sound WhirlwindSFX { get; init; }

    public IReadOnlyList<Sound> ArrowWindUpSFX { get; init; } = [];

    public IReadOnlyList<Sound> ArrowReleaseSFX { get; init; } = [];

    /// <summary>
    /// Looked up at each read, because the weapon in hand can change. It is null for a weapon
    /// without an animator, and BowFire then does nothing.
    /// </summary>
    private Animator? BowAnimator => PlayerWeaponSwap.CurrentWeapon.Find<Animator>();

    public void TurnOnFlameThrower() => Run(BreatheFire());

    public void TurnOnHealSpell()
    {
        HealSpell.Create(Transform.Position, Skyward);
        PlayerHealth.RegainHealth(HealAmount);
        Cue.Play(ObjectPooler.Instance.HealSFX);
    }

    public void TurnOnFireWhirlWindSpell()
    {
        FireWhirlWind.Create(Transform.Position, Skyward);
        Cue.Play(WhirlwindSFX);
    }

    /// <summary>
    /// The caller chooses the spot, unlike the heal and the whirlwind, which rise where the hero
    /// stands.
    /// </summary>
    public void TurnOnDarkAuraSpell(Vector3 position) => DarkAura.Create(position, Skyward);

    public void TurnOnElectricitySpell()
    {
        // The weapon's own Burst picks the effect and is handed this component to pick from.
        // Without a Burst, or when it returns null, nothing is cast and the weapon takes no
        // damage.
        if (PlayerWeaponSwap.Current.Burst?.Invoke(this) is { } effect)
        {
            Run(DelayElectricity(effect, shake: false));
        }
    }

    public void PlayRandomSFX() => Cue.PlayAny(ObjectPooler.Instance.LightingHits);

    public void WindUpSFX() => Cue.PlayAny(ArrowWindUpSFX);

    public void ReleaseArrowSFX() => Cue.PlayAny(ArrowReleaseSFX);

    public void BowFire() => BowAnimator?.SetTrigger(BowFireTrigger);

    public void ReleaseStandardArrow()
    {
        // The arrow is created before the ammo is counted, so the last one still flies although
        // its bow is then discarded.
        StandardArrow.Create(ArrowReleasePosition.Position, ArrowReleasePosition.Rotation);
        UseArrowAmmo();
    }

    /// <summary>A bow's durability is its arrows; the last one is free and takes the bow with it.</summary>
    public void UseArrowAmmo()
    {
        // With no item in the weapon slot the shot costs neither stamina nor wear.
        if (PlayerInventory.ItemIn(Item.InventoryPostion.Weapon) is not { } bow)
        {
            return;
        }

        // At a Deterioration of 2 the shot costs 50 stamina and wears the bow; at 1 the bow is
        // discarded and no stamina is taken.
        if (bow.Deterioration <= 1)
        {
            RemoveItemAndSave(bow);
        }
        else
        {
            PlayerMovement.LoseStamina(ArrowCost);
            PlayerInventory.Wear(bow);
        }
    }

    public void RemoveItemAndSave(Item item)
    {
        // Discarding comes first, so the inventory has already lost the item when the weapon in
        // hand is spawned anew.
        PlayerInventory.Discard(item);
        PlayerWeaponSwap.SpawnCurrentWeapon();
    }

    /// <summary>A crack of thunder, then the effect where the hero stood when he cast it.</summary>
    internal IEnumerator<Wait> DelayElectricity(Template effect, bool shake)
    {
        // Taken before the wait, so walking on does not drag the effect along. The rotation is
        // read after the wait and follows any turn made meanwhile.
        var position = Transform.Position;
        Cue.Play(Flame);
        PlayRandomSFX();
        // The weapon pays at once, before the delay, not when the effect appears.
        PlayerSwordCollision.TakeWeaponDamage();
        yield return Wait.Seconds(StaffDelay);

        effect.Create(position, Transform.Rotation).Destroy(StaffEffectSeconds);
        if (shake)
        {
            PlayerHealth.CameraShake.ShakeCamera();
        }
    }

    private IEnumerator<Wait> BreatheFire()
    {
        FlameThrower.Active = true;
        // The object is not switched off after a breath, so particles left from the last one are
        // cleared before playing again.
        FlameThrowerParticleSystem.Clear();
        FlameThrowerParticleSystem.Play();
        Cue.Play(Flame);
        yield return Wait.Seconds(FlameBuildUp);
        // Enabled only after the build-up, so the flame touches nothing while it is still growing.
        FlameThrowerCollider.Enabled = true;
        yield return Wait.Seconds(FlameSeconds);
        FlameThrowerParticleSystem.Stop();
        // Keeps the collider on through the rest of the frame in which the particles stop.
        yield return Wait.EndOfFrame;
        FlameThrowerCollider.Enabled = false;
    }
}
