namespace Duzared.Game.Dungeon;

/// <summary>Says who touched a floor object.</summary>
public static class Contacts
{
    /// <summary>The hero or an ally.</summary>
    public static bool IsOnPlayersSide(this Collider other) => other.Owner.Tag == Tags.Player;

    /// <summary>The hero or an ally, while the hero is not sneaking.</summary>
    public static bool WalksOpenly(this Collider other) => other.IsOnPlayersSide() && !PlayerStealth.IsStealthing;

    /// <summary>Walks openly, and without gear that muffles the step.</summary>
    public static bool TreadsHeavily(this Collider other) => other.WalksOpenly() && !PlayerBuffsAndCurses.Instance.IsWearingStealth;

    public static bool IsEnemy(this Collider other) => other.Owner.Tag == Tags.Enemy;

    /// <summary>
    /// Solid, carried by no body, and on no creature's layer nor side, such as a wall or a floor: a tag or body that comes
    /// later never makes it one that opens or takes anything.
    /// </summary>
    public static bool IsFixture(this Collider other) =>
        !other.IsTrigger && other.Body is null && other.Owner.Layer is not (Layers.Player or Layers.Enemy or Layers.Ally) &&
        !other.IsOnPlayersSide() && !other.IsEnemy();

    /// <summary>An enemy that is not on its rounds: patrols know where the plates are.</summary>
    public static bool IsCarelessEnemy(this Collider other) =>
        other.IsEnemy() && other.Owner.FindInChildren<EnemyAnimationEvents>() is not { IsPatrol: true };

    public static bool IsHazard(this Collider other) => other.Owner.Tag is Tags.Fire or Tags.Acid or Tags.Blade or Tags.Ice;
}
