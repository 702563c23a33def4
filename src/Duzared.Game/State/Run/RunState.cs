namespace Duzared.Game.State;

/// <summary>The groups of stored keys that several run events write alike.</summary>
public static class RunState
{
    public const int BaseDash = 200;
    public const int BaseBackpackSize = 15;

    /// <summary>A stored place this near the origin on the ground is taken for none: a float written as 0 may not read back as 0.</summary>
    private const float NowhereTolerance = 1e-5f;

    /// <summary>Where the hero stood at the last pause or quit; the origin means nowhere.</summary>
    public static Vector3 StoredPosition
    {
        get => new(StoredSettings.GetReal(Keys.PosX), StoredSettings.GetReal(Keys.PosY), StoredSettings.GetReal(Keys.PosZ));
        set
        {
            StoredSettings.SetReal(Keys.PosX, value.X);
            StoredSettings.SetReal(Keys.PosY, value.Y);
            StoredSettings.SetReal(Keys.PosZ, value.Z);
        }
    }

    /// <summary>No place on a floor is stored, so a continued run is built as a fresh floor.</summary>
    public static bool IsStoredNowhere =>
        MathF.Abs(StoredSettings.GetReal(Keys.PosX)) <= NowhereTolerance && MathF.Abs(StoredSettings.GetReal(Keys.PosZ)) <= NowhereTolerance;

    /// <summary>The next build draws a new layout and a new population, and no place on the old floor is remembered.</summary>
    public static void ForgetFloor()
    {
        StoredSettings.SetInt(Keys.CurrentSeed, 0);
        StoredSettings.SetInt(Keys.HasPosition, 0);
        StoredPosition = Vector3.Zero;
    }

    public static void ResetPlaceAndRank()
    {
        StoredPosition = Vector3.Zero;
        SetAll(0, Keys.HasPosition, Keys.XP);
        StoredSettings.SetInt(Keys.Rank, 1);
    }

    /// <summary>Clears what an earlier run left behind, before the first floor is built.</summary>
    public static void BeginOn(int floor)
    {
        StoredSettings.SetInt(Keys.CurrentFloor, floor);
        ForgetFloor();
        ResetPlaceAndRank();
        StoredSettings.SetReal(Keys.PlayersDashMax, CharacterProgressUpgrades.Instance.BaseDashSpeed + BaseDash);
        StoredSettings.SetInt(Keys.RandomTip, Keys.DrawNewTip);
        SetAll(0, Keys.DidFall, Keys.FightClub, Keys.IsInRewardMenu);
        PlayerStealth.IsStealthing = false;
        PassiveUpgrades.Instance.ResetPassiveUpgrades();
    }

    /// <summary>The next scene load shows the menu, with nothing to continue.</summary>
    public static void End() => SetAll(0, Keys.GameStarted, Keys.HasSave);

    public static void SetAll(int value, params IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            StoredSettings.SetInt(key, value);
        }
    }
}
