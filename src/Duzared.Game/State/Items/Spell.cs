namespace Duzared.Game.State;

/// <summary>What a rune or another magic consumable works when it is used.</summary>
public enum Spell
{
    None,
    Teleport,
    Blank,
    ShowTheWayOut,
    RankUp,
    Knock,
    Daylight,
    Vanish,
    SlaySkeletons,
    SlayOrcs,
    SlayTheRestless,
    SlayHumans,
    SlayDwarves,
    SlayTrolls,
    Ward,
    HireMercenaries,
    CallAFamiliar,
    Commotion,
    MapEnemies,
    BindSkeletons,
    BindATroll,
    Robbery,
}
