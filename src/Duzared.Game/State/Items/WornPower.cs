namespace Duzared.Game.State;

/// <summary>The gift a worn helmet or armour brings; each is one flag of the hero's board.</summary>
public enum WornPower
{
    None,
    GasProof,
    StaminaHat,
    Stealth,
    GoldHat,
    HardBastard,
    LuckyHat,
    WingedHelm,
    DruidHelm,
    BarbarianArmour,
    HandsomeShirt,
    ShockArmour,
    SpikeArmour,
    BonesArmour,
    CeltArmour,
}
