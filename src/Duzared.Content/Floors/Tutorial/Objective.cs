namespace Duzared.Content.Floors;

/// <summary>What the tutorial floor asks for under each of its objective ids.</summary>
public enum Objective
{
    Walk,
    Dash,
    LeavePorch,
    OpenMap,
    CloseMap,
    FindArmoury,
    TakeSword,
    OpenBackpack,
    EquipSword,
    CloseBackpack,
    Slash,
    LockOn,
    BreakDummy,
    HeavyBlow,
    Special,
    KillGoblin,
    BreakBarricade,
    TakePotion,
    UsePotion,
    CloseBackpackAgain,
    LeftHand,
    Sneak,
    StopSneaking,
    DropItem,
    FindExit,
    JumpIn,
}
