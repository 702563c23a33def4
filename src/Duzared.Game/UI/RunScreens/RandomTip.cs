namespace Duzared.Game.UI;

/// <summary>The loading screen's tip. It is stored, so that the reloads of a rejected layout do not flick through several.</summary>
public sealed class RandomTip : Component
{
    public required TextLocaliserUI ToolTip { get; init; }

    /// <summary>The number of tips; their keys run from "tip_0".</summary>
    public required int UpperRange { get; init; }

    protected override void OnEnable()
    {
        if (StoredSettings.GetInt(Keys.RandomTip) == Keys.DrawNewTip)
        {
            StoredSettings.SetInt(Keys.RandomTip, Rng.Range(0, UpperRange));
        }

        ToolTip.Show($"tip_{StoredSettings.GetInt(Keys.RandomTip)}");
    }
}
