namespace Duzared.Content.Floors;

/// <summary>Waits for something to happen in the rules and then shows it, once.</summary>
public sealed class Lookout(Func<bool> hasHappened, Action show) : Component
{
    protected override void OnFrame()
    {
        if (hasHappened())
        {
            Enabled = false;
            show();
        }
    }
}
