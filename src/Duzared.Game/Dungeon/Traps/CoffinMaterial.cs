namespace Duzared.Game.Dungeon;

/// <summary>Gives a coffin trap away to a hero who holds the card for it.</summary>
public sealed class CoffinMaterial : Component
{
    public required MeshRenderer MeshRenderer { get; init; }

    public required Material ToSwap { get; init; }

    public void HighLight()
    {
        if (PassiveUpgrades.Instance.ShowCoffinTraps)
        {
            MeshRenderer.Material = ToSwap;
        }
    }

    protected override void OnEnable() => HighLight();
}
