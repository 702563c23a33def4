/*
 * Fit and Arrange both count just the children that ArrangedChild lets through, so a hidden child
 * leaves no empty cell.
 */
namespace Duzared.Engine.UI;

/// <summary>Puts children into equal cells, row by row from the top, with the block of columns centred.</summary>
public sealed class GridLayout : ChildLayout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    internal override Vector2 Fit(Vector2 size)
    {
        var count = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            count += ArrangedChild(i) is null ? 0 : 1;
        }

        // Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var rows = (count + Columns - 1) / Columns;
        // Without the floor at 0, no children would leave a height of minus one spacing.
        return size with { Y = MathF.Max((rows * Pitch.Y) - Spacing.Y, 0f) + (2f * Padding.Y) };
    }

    internal override void Arrange(Vector2 size)
    {
        // With 3 columns of 100, spacing 10 and width 400, the block is 320 wide and starts at 40.
        var origin = new Vector2((size.X - ((Columns * Pitch.X) - Spacing.X)) / 2f, Padding.Y);
        var cell = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ArrangedChild(i) is { } child)
            {
                child.Slot = Box.At(origin + (new Vector2(cell % Columns, cell / Columns) * Pitch), CellSize);
                cell++;
            }
        }
    }
}
