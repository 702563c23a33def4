namespace Duzared.Game.Player;

/// <summary>Shows one model of a kind at a time. Models are built when first asked for, and kept.</summary>
public sealed class GearRack(Func<int, SceneObject> build)
{
    private readonly Dictionary<int, SceneObject> _models = [];

    public SceneObject? Current { get; private set; }

    public SceneObject Show(int itemID)
    {
        Hide();
        if (!_models.TryGetValue(itemID, out var model))
        {
            _models[itemID] = model = build(itemID);
        }

        model.Active = true;
        return Current = model;
    }

    public void Hide()
    {
        Current?.Active = false;
        Current = null;
    }
}
