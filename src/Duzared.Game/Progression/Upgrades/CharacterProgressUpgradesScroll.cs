namespace Duzared.Game.Progression;

/// <summary>The menu's panel of permanent upgrades. Its own object stays active.</summary>
public sealed class CharacterProgressUpgradesScroll : Component
{
    /// <summary>In the order of the cards.</summary>
    public enum CurrentUpgrade
    {
        DAMAGE,
        HEALTH,
        STAMINA,
        SPEED,
        DASHSPEED,
        CAPACITY,
        SPECIAL_COOLDOWN,
    }

    public required SceneObject Panel { get; init; }

    public required Pager Pager { get; init; }

    /// <summary>One page for each card; its object also carries a <see cref="SelectButtonAnimator"/>.</summary>
    public required IReadOnlyList<Canvas> Canvases { get; init; }

    public required IReadOnlyList<ProgressController> ProgressControllers { get; init; }

    public CurrentUpgrade CurrentUpgradeSelected { get; private set; }

    public void SelectUpgrade(int choice)
    {
        CardPages.Focus(Pager, Canvases, choice, unlocked: true);
        CurrentUpgradeSelected = (CurrentUpgrade)choice;
    }

    public void Upgrade() => ProgressControllers.ElementAtOrDefault((int)CurrentUpgradeSelected)?.Buy();

    public void OpenUpgradePanel() => Panel.Active = true;

    public void CloseUpgradePanel() => Panel.Active = false;

    protected override void OnCreate() => CharacterProgressUpgrades.Instance.UpdateStats();
}
