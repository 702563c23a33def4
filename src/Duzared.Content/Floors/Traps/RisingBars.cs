namespace Duzared.Content.Floors;

/// <summary>Raises a cage's bars out of the floor while the cage is shut, and lets them sink when it opens.</summary>
public sealed class RisingBars(SceneObject cage) : Component
{
    private const float RiseSpeed = 12f;
    private const float SinkSpeed = 3f;

    private bool _isShut;

    protected override void OnFrame()
    {
        if (_isShut != cage.Active)
        {
            _isShut = cage.Active;
            Cue.Play(_isShut ? Sfx.GateClose : Sfx.GateOpen);
        }

        var place = Transform.LocalPosition;
        var height = Math.Clamp(place.Y + ((_isShut ? RiseSpeed : -SinkSpeed) * Time.Delta), -Ironwork.BarsSunk, 0f);
        if (height != place.Y)
        {
            Transform.LocalPosition = place with { Y = height };
        }
    }
}
