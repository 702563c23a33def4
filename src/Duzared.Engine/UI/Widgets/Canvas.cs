namespace Duzared.Engine.UI;

/// <summary>The root of a tree of widgets. Inside another canvas it only lifts its branch to a sort order of its own.</summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// Follows its object through the main camera instead of covering the window. Its widgets hang from that one point,
    /// face the viewer and are measured in the same units as those on the screen.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>Higher orders draw on top and hear input first, across all canvases, nested and world ones included.</summary>
    public int SortOrder { get; set; }

    internal List<Widget> Widgets { get; } = [];

    internal bool IsRoot => InWorld || Transform.Parent?.Owner.FindInParents<Canvas>() is null;

    protected override void OnEnable() => Ui.Add(this);

    protected override void OnDisable() => Ui.Remove(this);
}
