namespace Duzared.Game.Player;

/// <summary>How a weapon is swung; the value is the animator's weapon type.</summary>
public enum WeaponClass
{
    Sword,
    Fists,
    Hammer,
    Polearm,
    Rapier,
    Dagger,
    Staff,
    Braced,
    Bow,
    TwoHanded,
}
