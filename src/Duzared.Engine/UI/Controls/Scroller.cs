namespace Duzared.Engine.UI;

/// <summary>A control that moves what it holds: by the wheel, by drags that may start on its buttons, and after the focus.</summary>
public abstract class Scroller : Control
{
    /// <summary>How quickly, per second, a glide closes the distance that is left.</summary>
    private const float GlideRate = 14f;

    private Vector2 _lastPoint;

    private protected Scroller()
    {
        Focusable = false;
        IsSilent = true;
    }

    /// <summary>Scrolls by notches of the wheel; positive ones lead towards the end.</summary>
    internal abstract void Turn(float notches);

    internal abstract void Reveal(Widget widget);

    /// <summary>Still gliding to where it was sent, so that what it carries is not yet where the player aimed.</summary>
    internal virtual bool IsGliding => false;

    internal override void Shade(ref WidgetPlace place)
    {
    }

    internal override void Drag(Vector2 pixel)
    {
        var point = Widget.ToLocal(pixel);
        Pull(point - _lastPoint);
        _lastPoint = point;
    }

    private protected static float Glide(float from, float to) => float.Lerp(to, from, MathF.Exp(-GlideRate * Time.RealDelta));

    private protected abstract void Pull(Vector2 distance);

    private protected override void OnPress(Vector2? pixel) => _lastPoint = Widget.ToLocal(pixel ?? Vector2.Zero);
}
