namespace Duzared.Game.UI;

/// <summary>Shows and hides a button that floats in the world, together with its game-pad wrapper.</summary>
internal static class WorldPrompts
{
    public static void Show(WorldButtonTween? button, Component? padWrapper, bool shown)
    {
        if (shown)
        {
            button?.OpenTween();
        }
        else
        {
            button?.CloseTween();
        }

        padWrapper?.Enabled = shown;
    }
}
