/*
 * StartBounce runs a routine that slides the widget and lasts as long as the slide.
 */
namespace Duzared.Game.State;

/// <summary>Lets its widget hop once.</summary>
public sealed class BounceUITween : Component
{
    private const float Height = 5f;

    private Routine? _bounceRoutine;

    public void StartBounce()
    {
        // A hop begun during another would take a half-raised offset as its resting place.
        if (_bounceRoutine is not { IsRunning: true } && Owner.IsActiveInScene)
        {
            _bounceRoutine = Run(Bounce(Get<Widget>()));
        }
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Bounce(Widget widget)
    {
        yield return Wait.EndOfFrame;
        var hop = widget.SlideTo(widget.Offset - new Vector2(0f, Height), 0.25f)
            .Eased(Ease.InOutQuad)
            .PingPong(1);
        // Waiting here keeps the routine running, which is what StartBounce checks.
        yield return Wait.Until(() => !hop.IsRunning);
    }
}
