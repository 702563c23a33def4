namespace Duzared.Game.Progression;

/// <summary>Ties the upgrade panel, which is made anew with each scene, to the balance holder, which is not.</summary>
public sealed class LegacyPointsManagerWrapper : Component
{
    public required SceneObject Panel { get; init; }

    public void OpenPanel() => LegacyPointsManager.Instance.OpenUpgradePanel();
}
