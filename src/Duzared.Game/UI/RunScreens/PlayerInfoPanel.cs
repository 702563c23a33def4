namespace Duzared.Game.UI;

/// <summary>The map, with the hero's figures beside it. Time stands still while it is open.</summary>
public sealed class PlayerInfoPanel : Component
{
    private const float MapCameraHeight = 20f;

    /// <summary>The panel; another object than this component's, which stays active.</summary>
    public required SceneObject InfoPanel { get; init; }

    public required Label PlayerHealthText { get; init; }

    public required Label PlayerStaminaText { get; init; }

    public required Label PlayerHungerText { get; init; }

    public required Label PlayerRankText { get; init; }

    public required Label SeedAndFloor { get; init; }

    public required Picture HealthBar { get; init; }

    public required Picture StaminaBar { get; init; }

    public required Picture HungerBar { get; init; }

    public required Picture RankEXPBar { get; init; }

    public required Sound OpenProfileUISFX { get; init; }

    public required Sound CloseProfileUISFX { get; init; }

    // The floor build sets these when it places the hero.
    public PlayerHealth? PlayerHealth { get; set; }

    public PlayerMovement? PlayerMovement { get; set; }

    /// <summary>The experience at which the present rank began.</summary>
    public float PreviousRank { get; private set; }

    /// <summary>The camera that draws the map; it is active only while the panel is open.</summary>
    private static SceneObject MapCamera => MiniMapSetup.Instance.MinimapCamera.Owner;

    public void OpenPlayerInfoPanel()
    {
        if (PlayerHealth is not { } health || PlayerMovement is not { } movement)
        {
            return;
        }

        Show(true);
        ShowMeter(PlayerHealthText, HealthBar, health.HP, health.HPMax);
        ShowMeter(PlayerStaminaText, StaminaBar, MathF.Min(movement.Stamina, movement.StaminaMax), movement.StaminaMax);
        ShowMeter(PlayerHungerText, HungerBar, HungerManager.Instance.Hunger, HungerManager.Full);
        ShowRank(ExperienceSystem.Instance);
        SeedAndFloor.Text = $"Seed: {FloorStage.Number}_{StoredSettings.GetInt(Keys.CurrentSeed)}";
        MapCamera.Transform.Position = movement.Transform.Position with { Y = MapCameraHeight };
        MiniMapSetup.Instance.FitFloor();
        AchievementManager.Instance.ConsumableAchievements.OpenMap();
    }

    public void ClosePlayerInfoPanel() => Show(false);

    public void ToggleInfoTimeMenu() => Time.Scale = InfoPanel.Active ? 0f : 1f;

    private static void ShowMeter(Label label, Picture bar, float value, float max)
    {
        label.Text = VitalFigure.Of(value, max);
        bar.Fill = value / max;
    }

    private void Show(bool open)
    {
        InfoPanel.Active = MapCamera.Active = open;
        ToggleInfoTimeMenu();
        Cue.Play(open ? OpenProfileUISFX : CloseProfileUISFX, PoolTags.UI);
    }

    private void ShowRank(ExperienceSystem experience)
    {
        PreviousRank = ExperienceSystem.ThresholdOf(experience.Rank - 1);
        PlayerRankText.Text = $"{experience.Rank}";
        RankEXPBar.Fill = (experience.XP - PreviousRank) / (experience.XPUntiLnextRank - PreviousRank);
    }
}
