namespace Duzared.Game.State;

/// <summary>Leaves its parent at start and stays where it is.</summary>
public sealed class RemoveParent : Component
{
    protected override void OnStart() => Transform.SetParent(null);
}
