namespace Duzared.Game.Player;

/// <summary>Which clip a spell or throwable is used with; the value is the animator's magic type.</summary>
public enum CastKind
{
    Throw,
    FlameThrower,
    Heal,
    Whirlwind,
    Place,
    Boomerang,
}
