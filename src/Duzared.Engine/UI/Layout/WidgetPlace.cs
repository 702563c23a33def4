namespace Duzared.Engine.UI;

/// <summary>What a widget inherits from the objects above it: where it lands in the window and how it is shaded.</summary>
internal record struct WidgetPlace
{
    /// <summary>From the widget's own units, measured from its top left corner, to window pixels.</summary>
    public Matrix3x2 ToWindow { get; set; }

    public Vector2 Size { get; set; }

    public Box Clip { get; set; }

    public float Alpha { get; set; }

    public float Brightness { get; set; }

    public bool Greyed { get; set; }

    public bool TakesInput { get; set; }

    public Canvas Canvas { get; set; }

    /// <summary>The nearest control on this object or above it.</summary>
    public Control? Control { get; set; }

    public readonly Box Bounds => new Box(Vector2.Zero, Size).Transformed(ToWindow);

    public readonly bool IsVisible => Alpha > 0f && !Bounds.Intersect(Clip).IsEmpty;
}
