namespace Duzared.Engine.UI;

/// <summary>Lines its child objects up as pages and snaps one of them to its middle, where that page's own anchor places it.</summary>
public sealed class Pager : Scroller
{
    /// <summary>The share of a page's pitch that a drag must cover to turn the page.</summary>
    private const float TurningPull = 0.2f;

    /// <summary>The share of a page's pitch within which a glide counts as come to rest.</summary>
    private const float RestingShare = 0.05f;

    private float _position;

    /// <summary>Raised with the new page when the player turns it by a drag, the wheel or the focus.</summary>
    public event Action<int>? Turned;

    public Axis Axis { get; init; }

    /// <summary>From the middle of one page to the middle of the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>Stops short of the middle near either end, so that the pages always fill the view.</summary>
    public bool StaysFilled { get; init; }

    public int PageCount => Transform.Children.Count;

    /// <summary>The page in the middle, counted from 0. Setting it glides there.</summary>
    public int Page
    {
        get;
        set => field = Math.Clamp(value, 0, Math.Max(PageCount - 1, 0));
    }

    internal override bool IsGliding => !IsHeld && MathF.Abs(Shown(_position) - Shown(Page)) > RestingShare;

    private Vector2 Along => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    internal override void Turn(float notches) => TurnTo(Page + MathF.Sign(notches));

    internal override void Reveal(Widget widget)
    {
        var page = widget.Transform;
        while (page.Parent is { } parent && parent != Transform)
        {
            page = parent;
        }

        for (var i = 0; i < PageCount; i++)
        {
            if (Transform.Children[i] == page)
            {
                TurnTo(i);
            }
        }
    }

    internal override void OnPlaced()
    {
        var shown = Shown(_position);
        for (var i = 0; i < PageCount; i++)
        {
            Transform.Children[i].Owner.Find<Widget>()?.Slot = Box.At(Along * (i - shown) * Pitch, Widget.Place.Size);
        }
    }

    protected override void OnFrame() => _position = IsHeld ? _position : Glide(_position, Page);

    private protected override void Pull(Vector2 distance) =>
        _position = Math.Clamp(_position - (Vector2.Dot(distance, Along) / Pitch), -0.5f, PageCount - 0.5f);

    private protected override void OnPressEnd(PressEnd end)
    {
        var pulled = _position - Page;
        TurnTo(Page + (MathF.Sign(pulled) * (int)(MathF.Abs(pulled) + 1f - TurningPull)));
    }

    private float Shown(float position) => StaysFilled ? FilledPosition(position) : position;

    private float FilledPosition(float position)
    {
        var last = PageCount - 1f;
        var inset = MathF.Min((Vector2.Dot(Widget.Place.Size, Along) - Pitch) / Pitch, last) / 2f;
        return Math.Clamp(position, inset, last - inset);
    }

    private void TurnTo(int page)
    {
        var before = Page;
        Page = page;
        if (Page != before)
        {
            Turned?.Invoke(Page);
        }
    }
}
