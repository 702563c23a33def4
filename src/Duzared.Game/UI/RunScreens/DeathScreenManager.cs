namespace Duzared.Game.UI;

/// <summary>Picks which of the two gem offers the death screen makes.</summary>
public sealed class DeathScreenManager : Component
{
    private const int FewestGemsToDouble = 3;
    private const int MostGemsToDouble = 8;

    public required SceneObject PlusFiveGems { get; init; }

    public required SceneObject DoubleGems { get; init; }

    protected override void OnEnable()
    {
        DoubleGems.Active = StoredSettings.GetInt(Keys.CurrentGems) is >= FewestGemsToDouble and <= MostGemsToDouble;
        PlusFiveGems.Active = !DoubleGems.Active;
    }
}
