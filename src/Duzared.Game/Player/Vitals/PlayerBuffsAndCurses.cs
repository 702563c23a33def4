/*
 * Keeps the live flags that other rules look up, such as PlayerHealth, which reads InVunerable and
 * IsWearingBarbarianArmour when a blow lands. The flags reach their state in different ways:
 * OnCreate reads the game modes from the stored settings, Wear switches gear powers on and off,
 * and DrankWine and BecameInvunrable raise a flag and lower it by timer. The lighting methods swap
 * the floor's colours through Relight and leave the flags alone.
 */
namespace Duzared.Game.Player;

/// <summary>The floor's board of buffs, gear effects and game modes, which many rules read.</summary>
public sealed class PlayerBuffsAndCurses : Manager<PlayerBuffsAndCurses>
{
    private const float DrunkSeconds = 15f;
    private const float InvulnerableSeconds = 5f;

    public Color IlluminatedColor { get; init; } = new(1f, 0.97f, 0.88f);

    public Color DarkenColor { get; init; } = new(0.08f, 0.09f, 0.15f);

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

    /// <summary>
    /// Relight takes only the key colour and scales the others from it: DarkenColor's red of 0.08
    /// gives a Sky red of 0.08 * 0.7 = 0.056. Members of Atmosphere that Relight does not name keep
    /// their values.
    /// </summary>
    public void DarkenFloor() => Relight(DarkenColor, isDark: true);

    public void IlluminateFloor() => Relight(IlluminatedColor, isDark: false);

    /// <summary>
    /// The same darkness as DarkenFloor; IsDarkness, the stored game mode, is not changed by it.
    /// </summary>
    public void LimitedVision() => DarkenFloor();

    public void ApplyCurses() => DarkenFloor();

    /// <summary>The damage that drink adds to a blow; nothing while sober.</summary>
    public int DrunkBuff() => Drunk ? Rng.Range(3, StoredSettings.GetInt(Keys.Rank) + 5) : 0;

    /// <summary>
    /// While the flag is up, DrunkBuff draws between 3 and the stored Rank plus 5, so Rank 1 calls
    /// Range(3, 6); once the timer lowers it, the bonus is 0 again.
    /// </summary>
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
        // PlayerHealth.TakeDamage returns at its top while this is up, so a blow costs no health
        // and leaves stealth unbroken. TakeDamageNoSound does not read it.
        InVunerable = true;
        After(InvulnerableSeconds, () => InVunerable = false);
    }

    /// <summary>Raises or lowers the flag of what the hero wears.</summary>
    public void Wear(WornPower power, bool on)
    {
        // A power with no case here changes nothing and raises no error, so a new WornPower needs
        // a case as well as a flag.
        switch (power)
        {
            case WornPower.GasProof:
                IsGasProof = on;
                break;
            case WornPower.StaminaHat:
                IsWearingStaminaHat = on;
                break;
            case WornPower.Stealth:
                IsWearingStealth = on;
                break;
            case WornPower.GoldHat:
                GoldHat = on;
                break;
            case WornPower.HardBastard:
                HatOfHardBastard = on;
                break;
            case WornPower.LuckyHat:
                IsWearingLuckyHat = on;
                break;
            case WornPower.WingedHelm:
                IsWearingWingedHelm = on;
                break;
            case WornPower.DruidHelm:
                IsWearingDruidHelm = on;
                break;
            case WornPower.BarbarianArmour:
                IsWearingBarbarianArmour = on;
                break;
            case WornPower.HandsomeShirt:
                IsWearingHandsomeShirt = on;
                break;
            case WornPower.ShockArmour:
                IsWearingShockArmour = on;
                break;
            case WornPower.SpikeArmour:
                IsWearingSpikeArmour = on;
                break;
            case WornPower.BonesArmour:
                IsWearingBonesArmour = on;
                break;
            case WornPower.CeltArmour:
                IsWearingCeltArmour = on;
                break;
        }
    }

    protected override void OnCreate()
    {
        // Read when the board is created; a later change to the stored keys does not reach these
        // flags by itself, which is why PlayerHealth.Die resets both the keys and the flags.
        IsHardcore = StoredSettings.GetFlag(Keys.Hardcore);
        IsDarkness = StoredSettings.GetFlag(Keys.Darkness);
    }

    /// <summary>The ambient light follows the key light, or a darkened floor would still be plain to see.</summary>
    private static void Relight(Color key, bool isDark) => Lighting.Atmosphere = Lighting.Atmosphere with
    {
        Key = key,
        Sky = key * 0.7f,
        Ground = key * 0.45f,
        Rim = key * 0.5f,
        IsDark = isDark,
    };
}
