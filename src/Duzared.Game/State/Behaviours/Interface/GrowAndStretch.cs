/*
 * One endless tween, set up in OnStart, drives the size in real time.
 */
namespace Duzared.Game.State;

/// <summary>Lets a button swell and shrink without end.</summary>
public sealed class GrowAndStretch : Component
{
    public required Widget buttonRect1 { get; init; }

    /// <summary>
    /// The target is worked out once: a width of 200 swells to 220.
    /// </summary>
    protected override void OnStart() =>
        Tween.To(Owner, () => buttonRect1.Size, size => buttonRect1.Size = size, buttonRect1.Size * 1.1f, 0.5f)
            .Delayed(1f)
            .Eased(Ease.InOutCirc)
            .PingPong()
            .InRealTime();
}
