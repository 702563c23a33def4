namespace Duzared.Game.Dungeon;

/// <summary>What the floor counter says about the floor in play.</summary>
public static class FloorStage
{
    public const int Count = 5;
    public const int FloorsPerStage = 4;
    public const int LastFloor = Count * FloorsPerStage;

    public static int Number => StoredSettings.GetInt(Keys.CurrentFloor);

    /// <summary>The stage in play, from 0 (the warrens) to 4 (the forge).</summary>
    public static int Current => Of(Number);

    public static bool IsTutorial =>
        (Number == 1 && StoredSettings.GetInt(Keys.HasPlayed) == 0) || StoredSettings.GetFlag(Keys.IsTutorial);

    /// <summary>Every fourth floor, also beyond the ends of the dungeon, where no boss waits.</summary>
    public static bool EndsAStage => Number % FloorsPerStage == 0;

    public static bool IsBossFloor => Number is > 0 and <= LastFloor && EndsAStage;

    public static bool IsArena => StoredSettings.GetFlag(Keys.FightClub);

    /// <summary>Whether the next build loads a hand-made floor rather than generating one.</summary>
    public static bool IsHandMade => IsTutorial || IsBossFloor || IsArena;

    /// <summary>Whether the floor is being brought back from the floor save.</summary>
    public static bool IsContinued => StoredSettings.GetFlag(Keys.HasPosition);

    public static int Of(int floor) => Math.Clamp((floor - 1) / FloorsPerStage, 0, Count - 1);
}
