namespace Duzared.Game.UI;

/// <summary>Shows stored numbers in labels.</summary>
public static class StoredLabels
{
    public static void ShowStored(this Label label, string key) => label.Text = $"{StoredSettings.GetInt(key)}";
}
