namespace Duzared.Game.Progression;

/// <summary>The balance of legacy points, the currency that outlives a run.</summary>
public sealed class LegacyPointsManager : Manager<LegacyPointsManager>
{
    /// <summary>Announces the new balance.</summary>
    public event Action<int>? UpdateUI;

    /// <summary>Kept in the stored settings alone, so that a data reset cannot leave an old balance behind.</summary>
    public int LegacyPoints
    {
        get => StoredSettings.GetInt(Keys.LegacyPoints);
        set => StoredSettings.SetInt(Keys.LegacyPoints, value);
    }

    /// <summary>The upgrade panel of the present scene.</summary>
    public SceneObject Panel => Scene.Require<LegacyPointsManagerWrapper>().Panel;

    protected override bool IsPersistent => true;

    /// <summary>Points count as earned offline until a cloud write has carried them.</summary>
    public void Earn(int amount, bool writeToCloud = true) => Change(amount, Keys.OfflineEarned, writeToCloud);

    /// <summary>Pays a price, unless the balance is below it.</summary>
    public bool TrySpend(int price)
    {
        if (LegacyPoints < price)
        {
            return false;
        }

        Change(-price, Keys.TrackedSpending, writeToCloud: true);
        return true;
    }

    public void UpdateUIEvent(int amount) => UpdateUI?.Invoke(amount);

    public void OpenUpgradePanel() => Panel.Active = true;

    public void CloseUpgradePanel() => Panel.Active = false;

    private void Change(int difference, string ledgerKey, bool writeToCloud)
    {
        LegacyPoints += difference;
        StoredSettings.AddInt(ledgerKey, Math.Abs(difference));
        UpdateUIEvent(LegacyPoints);
        if (writeToCloud)
        {
            PlayGameServices.Instance.OpenSaveToCloud(saving: true);
        }
    }
}
