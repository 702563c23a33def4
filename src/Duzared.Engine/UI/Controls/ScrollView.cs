/*
 * Scrolls by a single fraction, _position, which OnPlaced turns into the child's offset. Turn and
 * Reveal move only _target, and OnFrame glides _position towards it, while a drag sets both at
 * once. OnPlaced also measures _hiddenHeight, so drags and glides do nothing until a layout has
 * found content taller than the view.
 */
namespace Duzared.Engine.UI;

/// <summary>A window onto a taller child, scrolled up and down. It clips that child and draws a scroll bar at its right edge.</summary>
public sealed class ScrollView : Scroller
{
    private const float UnitsPerNotch = 70f;
    private const float BarWidth = 6f;
    private const float BarReach = 12f;
    private const float ShortestThumb = 28f;
    private const float RevealMargin = 10f;
    private const float TrackAlpha = 0.18f;

    private float _position = 1f;
    private float _target = 1f;
    private float _hiddenHeight;
    private bool _holdsBar;

    /// <summary>The child that moves; anchor it to the top edge and let its layout fit its content.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => _position;
        // Moving the target too ends a glide under way, which would otherwise pull the position
        // back.
        set => _position = _target = Math.Clamp(value, 0f, 1f);
    }

    private float ViewHeight => Widget.Place.Size.Y;

    private float ThumbHeight => MathF.Max(ViewHeight * ViewHeight / (ViewHeight + _hiddenHeight), ShortestThumb);

    internal override void Turn(float notches) => GlideBy(notches * UnitsPerNotch);

    internal override void Reveal(Widget widget)
    {
        var view = Widget.Place.Bounds;
        var wanted = widget.Place.Bounds.Grown(RevealMargin * Ui.Scale);
        // The bounds belong to the current position, so the distance counts from there, not from
        // the end of an unfinished glide.
        _target = _position;
        GlideBy((MathF.Max(wanted.Max.Y - view.Max.Y, 0f) + MathF.Min(wanted.Min.Y - view.Min.Y, 0f)) / Ui.Scale);
    }

    internal override void OnPlaced()
    {
        Widget.ClipsChildren = true;
        _hiddenHeight = MathF.Max(Content.Measure(Widget.Place.Size).Y - ViewHeight, 0f);
        // At position 0.25 with 400 units hidden, the child is lifted by 300.
        Content.Offset = Content.Offset with { Y = (_position - 1f) * _hiddenHeight };
    }

    internal override void Draw(Painter painter)
    {
        if (_hiddenHeight > 0f)
        {
            var track = new Box(new Vector2(Widget.Place.Size.X - BarWidth, 0f), Widget.Place.Size);
            var thumbTop = (1f - _position) * (ViewHeight - ThumbHeight);
            var thumb = Box.At(track.Min with { Y = thumbTop }, new Vector2(BarWidth, ThumbHeight));
            painter.DrawSprite(UiTheme.Current.ScrollThumb, track, Color.White with { A = TrackAlpha });
            painter.DrawSprite(UiTheme.Current.ScrollThumb, thumb, Color.White);
        }
    }

    protected override void OnFrame() => _position = Glide(_position, _target);

    private protected override void Pull(Vector2 distance)
    {
        if (_hiddenHeight > 0f)
        {
            // The thumb crosses its free travel while the content crosses the hidden height the
            // other way, hence the opposite signs. The floor of 1 avoids dividing by zero when the
            // thumb fills the view.
            VerticalPosition += _holdsBar ? -distance.Y / MathF.Max(ViewHeight - ThumbHeight, 1f) : distance.Y / _hiddenHeight;
        }
    }

    private protected override void OnPress(Vector2? pixel)
    {
        base.OnPress(pixel);
        // A press without a pixel never holds the bar.
        _holdsBar = pixel is { } point && Widget.ToLocal(point).X > Widget.Place.Size.X - BarReach;
    }

    private protected override void OnPressEnd(PressEnd end) => _holdsBar = false;

    private void GlideBy(float units)
    {
        if (_hiddenHeight > 0f)
        {
            // Positive units scroll down: 70 of 700 hidden lower the target by 0.1.
            _target = Math.Clamp(_target - (units / _hiddenHeight), 0f, 1f);
        }
    }
}
