/*
 * Decides each late frame whether the left hand's item shows in the hand or on the back, from the
 * current weapon's class and the animator's state.
 */
namespace Duzared.Content.Characters;

/// <summary>Shows the left hand's item on the hero's back for as long as that hand is needed on the weapon.</summary>
internal sealed class SlungGear : Component
{
    private static readonly AnimId[] Uses =
        [PlayerAnim.BlockState, PlayerAnim.CastingState, PlayerAnim.HealingState, PlayerAnim.PipeGunState];

    public required SceneObject Hero { get; init; }

    public required SceneObject InHand { get; init; }

    public required SceneObject OnBack { get; init; }

    protected override void OnLateFrame()
    {
        var needsBothHands = Hero.Get<PlayerWeaponSwap>().Current.Class
            is WeaponClass.TwoHanded or WeaponClass.Polearm or WeaponClass.Braced;
        // A block, cast, heal or pipe gun state brings the item back to the hand even with a
        // two-handed weapon.
        OnBack.Active = needsBothHands && !IsInUse();
        InHand.Active = !OnBack.Active;
    }

    /// <summary>
    /// Late frames stop with the component, so the slung copy must be hidden here.
    /// </summary>
    protected override void OnDisable() => OnBack.Active = false;

    private bool IsInUse()
    {
        var animator = Hero.Get<Animator>();
        foreach (var use in Uses)
        {
            if (animator.IsIn(use))
            {
                return true;
            }
        }

        return false;
    }
}
