namespace Duzared.Engine.UI;

/// <summary>Arranges the shown child widgets of the widget it sits beside, in hierarchy order.</summary>
public abstract class ChildLayout : Component
{
    /// <summary>Kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The widget takes the length its children need, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The size the widget needs for its children when it is offered the given one.</summary>
    internal abstract Vector2 Fit(Vector2 size);

    /// <summary>Gives every shown child the slot within which its own anchor and offset then place it.</summary>
    internal abstract void Arrange(Vector2 size);

    private protected Widget? ArrangedChild(int index)
    {
        var child = Transform.Children[index].Owner;
        return child.Active && child.Find<Widget>() is { IgnoresLayout: false } widget ? widget : null;
    }
}
