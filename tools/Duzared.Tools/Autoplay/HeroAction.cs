namespace Duzared.Tools;

/// <summary>What a single press makes the hero do.</summary>
public enum HeroAction
{
    Attack,
    LeftHand,
    Dash,
    Special,
    LockOn,
    Backpack,
    Map,
}
