namespace Duzared.Game.Progression;

/// <summary>The file of the cards taken in this run.</summary>
public sealed class SavedPassiveData
{
    public List<UpgradePassive> UpgradeList { get; set; } = [];
}
