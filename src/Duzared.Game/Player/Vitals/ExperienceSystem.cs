namespace Duzared.Game.Player;

/// <summary>The run's experience and rank, and what each new rank adds to health, dash and stamina.</summary>
public sealed partial class ExperienceSystem : Manager<ExperienceSystem>
{
    private const int XPPerRank = 10;
    private const int ModifierPerRank = 5;
    private const float HealthPerRank = 10f, DashPerRank = 5f, StaminaPerRank = 25f;
    private const float EffectSeconds = 4f;

    public int Rank { get; set; } = 1;

    /// <summary>The growing part of the threshold.</summary>
    public int RankIncreaseModifier { get; set; }

    public int XP { get; set; }

    /// <summary>The next rank comes with any experience beyond this.</summary>
    public int XPUntiLnextRank => XPPerRank * Rank + RankIncreaseModifier;

    /// <summary>The game time at which the hero arrived on this floor.</summary>
    public float TimeAtStart { get; set; }

    /// <summary>The game time spent on this floor, before a quit and Continue included.</summary>
    public float SecondsOnFloor => Time.Now - TimeAtStart;

    public PlayerHealth PlayerHealth { get; set; } = null!;

    public PlayerMovement PlayerMovement { get; set; } = null!;

    public required Sound RankedUpSFX { get; init; }

    public required Template RankUpFX { get; init; }

    /// <summary>The banner, and the label on it that shows the new rank; both belong to the HUD.</summary>
    public SceneObject RankCanvas { get; set; } = null!;

    public Label RankCanvasLocalText { get; set; } = null!;

    /// <summary>The experience beyond which a rank is left behind.</summary>
    public static int ThresholdOf(int rank) => (XPPerRank * rank) + ModifierAt(rank);

    public void GainXP(int xp)
    {
        XP += xp;
        CheckIfGainedNewRank();
    }

    /// <summary>Gains one rank at most; surplus experience waits for the next check.</summary>
    public void CheckIfGainedNewRank()
    {
        StoredSettings.SetInt(Keys.XP, XP);
        if (XP <= XPUntiLnextRank || PlayerHealth.IsDead)
        {
            return;
        }

        RankIncreaseModifier += ModifierPerRank * Rank;
        Rank++;
        AchievementManager.Instance.ConsumableAchievements.RankUp();
        StoredSettings.SetInt(Keys.Rank, Rank);
        SetCharacterBaseStatsBasedOnRank();
        Celebrate();
    }

    public void SetCharacterBaseStatsBasedOnRank()
    {
        IncreaseMaximumHealth();
        IncreaseMaximumDashAmount();
        IncreaseMaximumStamina();
    }

    public void IncreaseMaximumHealth()
    {
        var health = PlayerHealth;
        health.HPMax += HealthPerRank;
        health.HP = PlayerBuffsAndCurses.Instance.IsHardcore ? MathF.Min(health.HP + health.HPMax / 2f, health.HPMax) : health.HPMax;
        UIManager.Instance.UpdateHealth();
        StoredSettings.SetReal(Keys.PlayersHealthMax, health.HPMax);
        StoredSettings.SetReal(Keys.PlayersHealth, health.HP);
    }

    public void IncreaseMaximumDashAmount()
    {
        PlayerMovement.DashSpeed += DashPerRank;
        PlayerMovement.DashStaminaDrain = MathF.Max(0f, PlayerMovement.DashStaminaDrain - DashPerRank);
        StoredSettings.SetReal(Keys.PlayersDashMax, PlayerMovement.DashSpeed);
    }

    public void IncreaseMaximumStamina()
    {
        PlayerMovement.StaminaMax += StaminaPerRank;
        PlayerMovement.Stamina = PlayerMovement.StaminaMax;
        StoredSettings.SetReal(Keys.PlayersStaminaMax, PlayerMovement.StaminaMax);
    }

    protected override void OnCreate()
    {
        XP = StoredSettings.GetInt(Keys.XP);
        Rank = StoredSettings.GetInt(Keys.Rank);
        if (Rank >= 1)
        {
            RankIncreaseModifier += ModifierAt(Rank);
        }
    }

    protected override void OnStart() => UIManager.Instance.RankUI.Text = Rank.ToString();

    private static int ModifierAt(int rank) => ModifierPerRank * rank * (rank - 1) / 2;

    private void Celebrate()
    {
        var effect = RankUpFX.Create(PlayerHealth.Transform.Position - Vector3.UnitY);
        effect.Transform.SetParent(PlayerHealth.Transform);
        effect.Destroy(EffectSeconds);
        UIManager.Instance.RankUI.Text = Rank.ToString();
        Cue.Play(RankedUpSFX, PoolTags.UI);
        RankCanvas.Active = true;
        RankCanvasLocalText.Text = Rank.ToString();
        PlayerUICanvas.Instance.ShowDashReady(true);
    }
}
