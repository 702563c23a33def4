namespace Duzared.Game.UI;

/// <summary>Helps screens that rebuild a container's contents.</summary>
public static class Containers
{
    /// <summary>The children go at once, so that they are never laid out beside their successors.</summary>
    public static void DestroyChildren(this Transform container)
    {
        while (container.Children is [.., var child])
        {
            child.Owner.DestroyNow();
        }
    }
}
