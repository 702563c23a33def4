namespace Duzared.Engine.UI;

/// <summary>Lines children up in a row or a column. A child's anchor places or stretches it across the line only.</summary>
public sealed class StackLayout : ChildLayout
{
    public required Axis Axis { get; init; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when they leave room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gravity { get; set; }

    /// <summary>Lines the last child up first, so that one added later stands before the others.</summary>
    public bool Reversed { get; set; }

    private Vector2 Along => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    internal override Vector2 Fit(Vector2 size) => (size * Across) + (Along * (new Vector2(MeasureLength(size)) + (2f * Padding)));

    internal override void Arrange(Vector2 size)
    {
        var inner = size - (2f * Padding);
        var position = (Vector2.Dot(inner, Along) - MeasureLength(size)) * Gravity;
        var count = Transform.Children.Count;
        for (var i = 0; i < count; i++)
        {
            if (ArrangedChild(Reversed ? count - 1 - i : i) is { } child)
            {
                var length = LengthOf(child, size);
                child.Slot = Box.At(Padding + (Along * position), (inner * Across) + (Along * length));
                position += length + Spacing;
            }
        }
    }

    private float MeasureLength(Vector2 size)
    {
        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ArrangedChild(i) is { } child)
            {
                length += LengthOf(child, size) + Spacing;
            }
        }

        return MathF.Max(length, 0f);
    }

    private float LengthOf(Widget child, Vector2 size) => Vector2.Dot(child.Measure((size - (2f * Padding)) * Across), Along);
}
