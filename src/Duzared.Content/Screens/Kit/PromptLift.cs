namespace Duzared.Content.Screens;

/// <summary>Raises a world prompt as far as it takes not to cover the hero, who may stand behind what it belongs to.</summary>
public sealed class PromptLift : Component
{
    /// <summary>From the hero's middle to the middle of a prompt that just clears his head.</summary>
    private const float Headroom = 2.1f;

    /// <summary>How high above its owner the prompt floats when the hero is not in the way.</summary>
    public required float Height { get; init; }

    /// <summary>Only a prompt that shows is worth moving.</summary>
    public required SceneObject Button { get; init; }

    protected override void OnLateFrame()
    {
        if (Button.Active && Camera.Main is { } camera && EntityHolder.Instance.PermenantPlayer.OrNull() is { } hero)
        {
            var upOnScreen = camera.Transform.Up;
            var heroAbove = Vector3.Dot(hero.Transform.Position - Transform.Parent!.Position, upOnScreen) / upOnScreen.Y;
            Transform.LocalPosition = Vector3.UnitY * MathF.Max(Height, heroAbove + Headroom);
        }
    }
}
