namespace Duzared.Game.UI;

/// <summary>The first lesson: walk over the checkpoints, then dash.</summary>
public sealed class OnboardingMovement : Component
{
    public required OnboardingManager OnboardingManager { get; init; }

    public int CheckPointMax { get; init; } = 3;

    /// <summary>Authored disabled; enabling it after the dash plays its opening.</summary>
    public required Animator Gate { get; init; }

    /// <summary>A pointer in the world, shown when the gate opens.</summary>
    public required SceneObject DirectionPointer { get; init; }

    /// <summary>The panel that asks for a form of joystick; it opens at the first checkpoint unless a pad is connected.</summary>
    public required SceneObject JoyStickTutorial { get; init; }

    public int CheckPointCount { get; private set; }

    public void AddCheckPoint()
    {
        if (CheckPointCount == 0 && !Pad.IsConnected)
        {
            JoyStickTutorial.Active = true;
        }

        if (++CheckPointCount == CheckPointMax)
        {
            OnboardingManager.ChangeNextObjective();
            OnboardingManager.MovementPanel.Active = false;
            OnboardingManager.PointAt(OnboardingManager.Dash);
            var movement = PlayerUICanvas.Instance.PlayerMovement;
            Listen.Once(step => movement.DashEvent += step, step => movement.DashEvent -= step, OnDashed);
        }
    }

    private void OnDashed()
    {
        OnboardingManager.ChangeNextObjective();
        OnboardingManager.Dash.Active = false;
        Gate.Enabled = true;
        DirectionPointer.Active = true;
    }
}
