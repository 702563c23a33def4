namespace Duzared.Game.State;

/// <summary>Shows that a pad gets through: logs its kind, and moves an object while the stick is pushed left.</summary>
public sealed class PS4Controller : Component
{
    private const float Speed = 5f;

    public required SceneObject TestObject { get; init; }

    protected override void OnStart()
    {
        if (Pad.IsConnected)
        {
            Log.Error(Pad.Kind.ToString());
        }
    }

    protected override void OnFrame()
    {
        if (Pad.IsHeld(PadButton.StickLeft))
        {
            TestObject.Transform.Position -= Vector3.UnitX * Speed * Time.Delta;
        }
    }
}
