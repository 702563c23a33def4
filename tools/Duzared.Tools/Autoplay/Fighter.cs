/*
 * Fights the one foe that the Explorer is pursuing, called anew each frame. Fight closes in or
 * turns the hero, then presses at most one action, picked by Choose from blocking, special,
 * shooting and striking in that order. Shot timing and blows already judged are remembered between
 * calls, so one instance must last the whole floor.
 */
namespace Duzared.Tools;

/// <summary>Fights as a middling player does: it minds its stamina, uses what it carries, and reads about half of all blows.</summary>
public sealed class Fighter(Hands hands, Walker walker, SceneObject hero)
{
    private const float ShootingRange = 9f;
    private const float SpecialRange = 4f;
    private const float StaminaReserve = 130f;
    private const float SecondsBetweenShots = 2f;
    private const float FacingTolerance = 25f;
    private const float DangerDistance = 3.5f;

    private readonly SeededRandom _chance = new(2);
    /// <summary>
    /// Foes whose current attack has already been judged, so that each attack gets one draw and not
    /// one per frame.
    /// </summary>
    private readonly HashSet<EnemyAI> _answered = [];
    private readonly PlayerMovement _movement = hero.Get<PlayerMovement>();
    private float _nextShotAt;

    private PlayerEquipmentSwap.EquipmentType LeftHand => _movement.PlayerEquipmentSwap.CurrentEquipmentType;

    public void Fight(EnemyHealth foe)
    {
        var body = foe.Collider.Bounds;
        var toFoe = body.Center.Flat() - walker.Place;
        // Measured from the hero's centre to the foe's edge, so it can fall below zero when they
        // overlap.
        var gap = toFoe.Length() - MathF.Min(body.Extents.X, body.Extents.Z);
        var weapon = _movement.PlayerWeaponSwap.Current;
        var reach = weapon.Class == WeaponClass.Bow ? ShootingRange : (weapon.Reach - 0.3f) * hero.Transform.Scale.X;
        // A walking route less than 1 unit longer than the straight line stands for a clear view;
        // a longer one suggests something in between.
        var isInView = gap < ShootingRange && walker.WayTo(body.Center) < toFoe.Length() + 1f;
        // The tolerance narrows with distance: 25 degrees up to a gap of 2, 10 degrees at 5.
        var isFacing = Vectors.AngleBetween(hero.Transform.Forward.Flat(), toFoe) < FacingTolerance / MathF.Max(1f, gap / 2f);

        if (gap > reach || (!isInView && gap > 1f))
        {
            walker.GoTo(body.Center);
        }
        else if (!isFacing)
        {
            // Already within reach, he walks at the foe only to turn towards it.
            hands.Walk(toFoe);
        }

        // Choose comes last because it spends draws and shot time; it must run only when its
        // action can be pressed at once. It may also run while he is still closing in, as shots
        // carry further than blows.
        if (!hands.IsBusy && isFacing && (isInView || gap <= 1f) && Choose(foe, gap, reach) is { } action)
        {
            hands.Press(action);
        }
    }

    private HeroAction? Choose(EnemyHealth foe, float gap, float reach)
    {
        // Blocking is tried before the stamina check, so a tired hero can still raise his shield.
        if (SeesBlowComing(foe, gap) && LeftHand == PlayerEquipmentSwap.EquipmentType.SHIELD)
        {
            return HeroAction.LeftHand;
        }

        if (!_movement.PlayerStateMachine.CanAttack || _movement.PlayerBlock.IsBlocking || _movement.Stamina < StaminaReserve)
        {
            return null;
        }

        // A blink is an escape rather than an attack, and may end over the abyss.
        if (gap < SpecialRange && hero.Get<PlayerSpecialAbility>().AbilityReady
            && CharacterClass.Marked?.Type != CharacterChoice.CharacterType.Blink)
        {
            return HeroAction.Special;
        }

        var shoots = LeftHand is PlayerEquipmentSwap.EquipmentType.GUN or PlayerEquipmentSwap.EquipmentType.MAGIC;
        if (shoots && gap > DangerDistance && Time.Now > _nextShotAt)
        {
            _nextShotAt = Time.Now + SecondsBetweenShots;
            return HeroAction.LeftHand;
        }

        // A blow at a blocking or guarded foe is held back, which saves the stamina.
        return gap <= reach && foe is not ({ EnemyBlock.IsBlocking: true } or GuardedBossHealth { IsGuarded: true })
            ? HeroAction.Attack
            : null;
    }

    private bool SeesBlowComing(EnemyHealth foe, float gap)
    {
        // Forgetting foes that have stopped attacking gives their next attack a fresh draw.
        _answered.RemoveWhere(brain => brain.State != EnemyAI.AlertState.Attacking);
        return gap < DangerDistance && foe.EnemyAI is { State: EnemyAI.AlertState.Attacking } brain
            && _answered.Add(brain) && _chance.OneIn(2);
    }
}
