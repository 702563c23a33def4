/*
 * Shows the balance on enabling, since UpdateUI announces only later changes, then rewrites the
 * label at each announcement; OnDisable unsubscribes from the manager that OnEnable stored,
 * because that manager outlives the scene.
 */
namespace Duzared.Game.Progression;

/// <summary>A label that follows the balance of legacy points.</summary>
public sealed class UpdateLegacyPointsText : Component
{
    private LegacyPointsManager? _manager;

    public required Label LegacyPointsText { get; init; }

    public void UpdateText(int amount) => LegacyPointsText.Text = $"{amount}";

    protected override void OnEnable()
    {
        _manager = LegacyPointsManager.Instance;
        _manager.UpdateUI += UpdateText;
        UpdateText(_manager.LegacyPoints);
    }

    protected override void OnDisable() => _manager?.UpdateUI -= UpdateText;
}
