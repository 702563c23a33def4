namespace Duzared.Game.State;

/// <summary>Takes a fixed world rotation whenever it is enabled.</summary>
public sealed class SetRotation : Component
{
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    protected override void OnEnable() => Transform.Rotation = Rotation;
}
