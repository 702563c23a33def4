namespace Duzared.Game.Player;

/// <summary>The floor's board of buffs, gear effects and game modes, which many rules read.</summary>
public sealed class PlayerBuffsAndCurses : Manager<PlayerBuffsAndCurses>
{
    private const float DrunkSeconds = 15f;
    private const float InvulnerableSeconds = 5f;

    public required Light DirectionalLight { get; init; }

    public Color IlluminatedColor { get; init; }

    public Color DarkenColor { get; init; }

    public PlayerUICanvas PlayerUICanvas => field ??= PlayerUICanvas.Instance;

    public bool Drunk { get; set; }

    public bool InVunerable { get; set; }

    public bool IsGasProof { get; set; }

    public bool GoldHat { get; set; }

    public bool HatOfHardBastard { get; set; }

    public bool IsWearingStaminaHat { get; set; }

    public bool IsWearingStealth { get; set; }

    public bool IsWearingLuckyHat { get; set; }

    public bool IsWearingWingedHelm { get; set; }

    public bool IsWearingDruidHelm { get; set; }

    public bool IsWearingHandsomeShirt { get; set; }

    public bool IsWearingBarbarianArmour { get; set; }

    public bool IsWearingShockArmour { get; set; }

    public bool IsWearingSpikeArmour { get; set; }

    public bool IsWearingBonesArmour { get; set; }

    public bool IsWearingCeltArmour { get; set; }

    public bool IsSlowed { get; set; }

    public bool IsHardcore { get; set; }

    public bool IsDarkness { get; set; }

    public void DarkenFloor() => DirectionalLight.Color = DarkenColor;

    public void IlluminateFloor() => DirectionalLight.Color = IlluminatedColor;

    public void LimitedVision() => DarkenFloor();

    /// <summary>The damage that drink adds to a blow; nothing while sober.</summary>
    public int DrunkBuff() => Drunk ? Rng.Range(3, StoredSettings.GetInt(Keys.Rank) + 5) : 0;

    public void DrankWine()
    {
        Drunk = true;
        UIManager.Instance.SpawnNotification("drunk");
        After(DrunkSeconds, () =>
        {
            UIManager.Instance.SpawnNotification("notdrunk");
            Drunk = false;
        });
    }

    public void BecameInvunrable()
    {
        InVunerable = true;
        After(InvulnerableSeconds, () => InVunerable = false);
    }

    protected override void OnCreate()
    {
        IsHardcore = StoredSettings.GetFlag(Keys.Hardcore);
        IsDarkness = StoredSettings.GetFlag(Keys.Darkness);
    }
}
