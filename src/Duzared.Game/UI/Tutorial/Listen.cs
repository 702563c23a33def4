namespace Duzared.Game.UI;

/// <summary>Waits for something to happen once, so that a step of the tutorial cannot fire twice.</summary>
internal static class Listen
{
    public static void Once(Action<Action> subscribe, Action<Action> unsubscribe, Action step)
    {
        var hasFired = false;
        subscribe(Fire);

        void Fire()
        {
            unsubscribe(Fire);
            if (!hasFired)
            {
                hasFired = true;
                step();
            }
        }
    }

    /// <summary>Runs the step at the first click on any of the buttons.</summary>
    public static void ForClick(Action step, params Button[] buttons) => Once(
        fire => Array.ForEach(buttons, button => button.Clicked += fire),
        fire => Array.ForEach(buttons, button => button.Clicked -= fire),
        step);
}
