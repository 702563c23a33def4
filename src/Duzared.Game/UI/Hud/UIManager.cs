namespace Duzared.Game.UI;

/// <summary>The HUD's bars, counters, toasts and floating markers. Its object stays active, also on the menu.</summary>
public sealed partial class UIManager : Manager<UIManager>
{
    public required Picture HealthBarImage { get; init; }

    public required Picture StaminaBarImage { get; init; }

    /// <summary>The health as a figure on the HUD's bar, so that a blow or a meal shows by how much.</summary>
    public Label? HealthFigure { get; init; }

    public required Label CoinText { get; init; }

    public required Label GemText { get; init; }

    public required Label FloorLevelText { get; init; }

    public required Label RankUI { get; init; }

    public required Label ArmourText { get; init; }

    /// <summary>The red overlay, authored inactive and carrying a <see cref="BloodDamage"/>.</summary>
    public required SceneObject DamageIntensity { get; init; }

    public BounceUITween? GemUI { get; init; }

    /// <summary>The panel that tells of a cancelled sign-in or a sign-out.</summary>
    public SceneObject SignInWarning { get; set; } = null!;

    // The backpack screen hands in its copies of the bars and of the coin counter.
    public Picture? HealthBarImageInventory { get; set; }

    public Picture? StaminaBarImageInventory { get; set; }

    public Label? HealthFigureInventory { get; set; }

    public Label? StaminaFigureInventory { get; set; }

    public Label? CoinTextInventory { get; set; }

    public Label? GemTextInventory { get; set; }

    // The floor build sets these when it places the hero.
    public PlayerHealth? PlayerHealth { get; set; }

    public PlayerMovement? PlayerMovement { get; set; }

    public PlayerLootPickup? PlayerLootPickup { get; set; }

    private (int Whole, float Most) _healthShown = (-1, 0f);
    private (int Whole, float Most) _staminaShown = (-1, 0f);

    public void NewGame()
    {
        var upgrades = CharacterProgressUpgrades.Instance;
        StoredSettings.SetInt(Keys.CurrentFloor, 1);
        RunState.ForgetFloor();
        RunState.ResetPlaceAndRank();
        StoredSettings.SetReal(Keys.PlayersDashMax, upgrades.BaseDashSpeed + RunState.BaseDash);
        StoredSettings.SetInt(Keys.PlayerBackPackSize, upgrades.BaseCapacity + RunState.BaseBackpackSize);
        RunState.SetAll(0, Keys.CurrentLoot, Keys.CurrentGems, Keys.GameStarted);
        StoredSettings.SetInt(Keys.CurrentHunger, HungerManager.Full);
        PlayerInventory.Instance.SaveAndReload();
        FloorLevelText.ShowStored(Keys.CurrentFloor);
        GemText.ShowStored(Keys.CurrentGems);
        RankUI.ShowStored(Keys.Rank);
    }

    public void UpdateHealth()
    {
        if (PlayerHealth is { } health)
        {
            HealthBarImage.Fill = health.HP / health.HPMax;
            HealthBarImageInventory?.Fill = HealthBarImage.Fill;
            ShowHealthFigure(health);
        }
    }

    public void UpdateArmourText()
    {
        if (PlayerHealth is { } health)
        {
            ArmourText.Text = $"{health.HeadArmor + health.BodyArmor}";
        }
    }

    public void BounceGem() => GemUI?.StartBounce();

    protected override void OnCreate()
    {
        FloorLevelText.ShowStored(Keys.CurrentFloor);
        GemText.ShowStored(Keys.CurrentGems);
        PlayerInventory.Instance.LoadInventory();
    }

    protected override void OnFrame()
    {
        ShowHeldAchievements();

        // The counter only ever climbs. Whoever spends coins sets it to one below the new total, so that it is written again.
        if (PlayerLootPickup is { } purse && purse.TargetCoin < purse.CurrentCoin)
        {
            purse.TargetCoin++;
            CoinText.Text = $"{purse.TargetCoin}";
            CoinTextInventory?.Text = CoinText.Text;
        }

        if (PlayerMovement is { } movement)
        {
            StaminaBarImage.Fill = movement.Stamina / movement.StaminaMax;
            StaminaBarImageInventory?.Fill = StaminaBarImage.Fill;
            ShowStaminaFigure(movement);
        }
    }

    // Rebuilt only when the whole figure changes: a trap's fumes take half a point in every physics step.
    private void ShowHealthFigure(PlayerHealth health)
    {
        var shown = (VitalFigure.Whole(health.HP, health.HPMax), health.HPMax);
        if (shown != _healthShown || HealthFigure?.Text.Length == 0)
        {
            _healthShown = shown;
            var figure = VitalFigure.Of(health.HP, health.HPMax);
            HealthFigure?.Text = figure;
            HealthFigureInventory?.Text = figure;
        }
    }

    // Written only while the backpack shows it, and only when the whole figure changes: stamina moves in every frame of play.
    private void ShowStaminaFigure(PlayerMovement movement)
    {
        if (StaminaFigureInventory is not { } label || !label.Owner.IsActiveInScene)
        {
            return;
        }

        var shown = (VitalFigure.Whole(movement.Stamina, movement.StaminaMax), movement.StaminaMax);
        if (shown != _staminaShown || label.Text.Length == 0)
        {
            _staminaShown = shown;
            label.Text = VitalFigure.Of(movement.Stamina, movement.StaminaMax);
        }
    }
}
