namespace Duzared.Game.State;

/// <summary>Moves under another parent at creation and stays where it is.</summary>
public sealed class SetParent : Component
{
    public required Transform Parent { get; init; }

    protected override void OnCreate() => Transform.SetParent(Parent);
}
