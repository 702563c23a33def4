/*
 * Creates the things that leave the left hand at the moment the animation calls for them.
 * PlayerEquipmentSwap fills CurrentMagic and CurrentShot beforehand, and the methods here create
 * those templates or one of the fixed throwables at a hand's transform. Bodies that need a push go
 * through Launch, while spells, mines and boomerangs are only placed. Firing the pipe gun also
 * reports back to PlayerLeftHand, which takes the ammunition.
 */
using static Duzared.Game.Player.PlayerEquipmentSwap;

namespace Duzared.Game.Player;

/// <summary>The events that let go of whatever the left hand throws, fires or places.</summary>
public sealed partial class PlayerAnimationEvents
{
    // Launch speeds are these factors times the length of a physics step.
    private const float BombLaunch = 280f, ThrowLaunch = 500f, MusketLaunch = 600f, PipeGunLaunch = 400f;

    /// <summary>
    /// Set when a magic or throwable item is prepared and not cleared when the hand empties, so the
    /// last charge still has its template.
    /// </summary>
    public Template? CurrentMagic { get; set; }

    public Template? CurrentShot { get; set; }

    public required Template Musketball { get; init; }

    public required Template MusketballLight { get; init; }

    public required Template PipeGunShot { get; init; }

    public required Template Bomb { get; init; }

    public required Template Rock { get; init; }

    public required Template SmokeBomb { get; init; }

    public required Template HolyHandGrenade { get; init; }

    public required Template Landmine { get; init; }

    public required Template BubbleShield { get; init; }

    public required Template Boomerang { get; init; }

    public required Transform MagicHandTransform { get; init; }

    public required Transform MusketHandTransform { get; init; }

    public required Transform PipeHandTransform { get; init; }

    public required Sound BombRelease { get; init; }

    public required Sound MusketShot { get; init; }

    public IReadOnlyList<Sound> PipeGunSFX { get; init; } = [];

    public void ReleaseEquipment()
    {
        // Reads the last kind, not the current one: using the final charge empties the hand before
        // this event comes, and the current kind is NONE by then. Guns and shields match no case
        // and release nothing here.
        switch (PlayerEquipmentSwap.LastEquipmentType)
        {
            case EquipmentType.MAGIC:
                ReleaseMagic();
                break;
            case EquipmentType.BOMB:
                ThrowBomb();
                break;
            case EquipmentType.ROCK:
                ThrowRock();
                break;
            case EquipmentType.SMOKEBOMB:
                ThrowSmokeBomb();
                break;
            case EquipmentType.HOLY_HANDGRENADE:
                ThrowHolyHandGrenade();
                break;
        }
    }

    public void ReleaseMagic() => CurrentMagic?.Create(MagicHandTransform.Position, Transform.Rotation);

    public void ThrowBomb() => Throw(Bomb, BombLaunch);

    public void ThrowSmokeBomb() => Throw(SmokeBomb, ThrowLaunch);

    public void ThrowHolyHandGrenade() => Throw(HolyHandGrenade, ThrowLaunch);

    public void ThrowRock()
    {
        Throw(Rock, ThrowLaunch);
        Achievements.WeaponAchievements.Throw10RocksInOneRun();
    }

    public void ShootMusket()
    {
        // With no shot prepared nothing is launched, but the sound still plays.
        Launch(CurrentShot, MusketHandTransform, MusketLaunch);
        Cue.PlayAt(MusketShot, Transform.Position);
    }

    public void ShootPipeGun()
    {
        // Asks for the current kind, unlike ReleaseEquipment, so shots stop as soon as the gun has
        // left the hand.
        if (PlayerEquipmentSwap.CurrentEquipmentType == EquipmentType.PIPEGUN)
        {
            Cue.PlayAny(PipeGunSFX, position: Transform.Position);
            Launch(CurrentShot, PipeHandTransform, PipeGunLaunch);
            // Comes after the launch because the last use removes the gun and swaps the equipment.
            PlayerLeftHand.UsePipeAmmo();
        }
    }

    public void PostLandMine() => CurrentMagic?.Create(MusketHandTransform.Position, MusketHandTransform.LocalRotation);

    public void ReleaseBoomerang()
    {
        // Needs at least three release points, as the boomerang leaves from the third.
        var point = Owner.Get<PlayerSpecialAbilityAnimations>().ReleasePoints[2];
        CurrentMagic?.Create(point.Position, point.Rotation);
    }

    private void Throw(Template throwable, float launch)
    {
        Launch(throwable, MusketHandTransform, launch);
        Cue.PlayAt(BombRelease, Transform.Position);
    }

    /// <summary>
    /// The push follows the hero's forward, not the hand's. With a physics step of 0.02 s, a factor
    /// of 500 adds 10 units per second. A null template skips the whole chain; any other must
    /// create something with a Body.
    /// </summary>
    private void Launch(Template? template, Transform hand, float launch) =>
        template?.Create(hand.Position, hand.LocalRotation).Get<Body>().AddVelocity(Transform.Forward * launch * Time.Step);
}
