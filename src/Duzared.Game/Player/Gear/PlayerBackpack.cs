namespace Duzared.Game.Player;

/// <summary>Shows the pouch or the backpack that matches how much the hero can carry.</summary>
public sealed class PlayerBackpack : Component
{
    private const int PouchSize = 16, BackpackSize = 20;

    public required SceneObject Pouch { get; init; }

    public required SceneObject Backpack { get; init; }

    public void SetupBackpack()
    {
        var size = StoredSettings.GetInt(Keys.PlayerBackPackSize);
        Pouch.Active = size is >= PouchSize and < BackpackSize;
        Backpack.Active = size >= BackpackSize;
    }

    protected override void OnCreate() => SetupBackpack();
}
