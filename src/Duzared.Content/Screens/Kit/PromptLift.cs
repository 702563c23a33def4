namespace Duzared.Content.Screens;

/// <summary>
/// Raises a world prompt as far as it takes not to cover the hero, who may stand behind what it belongs to, and above
/// another prompt that shows where it would: a locked chest beside a trader's stall put both offers one over the other.
/// </summary>
public sealed class PromptLift : Listed<PromptLift>
{
    /// <summary>From the hero's middle to the middle of a prompt that just clears his head.</summary>
    private const float Headroom = 2.1f;

    /// <summary>In window pixels, between two prompts stacked one over the other.</summary>
    private const float StackGap = 6f;

    /// <summary>A prompt scaled smaller than this as it grows or shrinks is not yet worth making room for.</summary>
    private const float LeastScale = 0.05f;

    /// <summary>Where the prompt will be drawn this frame, once it has found its height.</summary>
    private Box _placed;

    private int _placedInFrame = -1;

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
            var height = MathF.Max(Height, heroAbove + Headroom);
            if (AnotherShows())
            {
                height = ClearOfOthers(camera, height);
            }

            Transform.LocalPosition = Vector3.UnitY * height;
        }
    }

    private bool AnotherShows()
    {
        foreach (var other in Live)
        {
            if (other != this && other.Button.Active)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The height at which the prompt is drawn clear of every prompt already placed this frame, climbing over each one
    /// it would overlap. Placed in a fixed order, the first stays where it is and the later ones stack above it.
    /// </summary>
    private float ClearOfOthers(Camera camera, float height)
    {
        var widget = Button.Get<Widget>();
        var scale = widget.Transform.LocalScale.X;
        if (scale < LeastScale)
        {
            return height;
        }

        // The layout stands where the prompt was drawn last frame, and at the scale its tween has reached.
        var drawn = widget.WindowBounds;
        var owner = Transform.Parent!.Position;
        var wanted = camera.WorldToScreen(owner + (Vector3.UnitY * height));
        var pixelsPerUnit = wanted.Y - camera.WorldToScreen(owner + (Vector3.UnitY * (height + 1f))).Y;
        var shift = wanted - camera.WorldToScreen(Transform.Position);
        var middle = drawn.Center + new Vector2(shift.X, shift.Y);
        var half = drawn.Size / (2f * scale);
        var box = new Box(middle - half, middle + half);
        for (var moved = true; moved && pixelsPerUnit > 0f;)
        {
            moved = false;
            foreach (var other in Live)
            {
                if (other != this && other._placedInFrame == Time.Frame && !box.Intersect(other._placed).IsEmpty)
                {
                    var rise = box.Max.Y - other._placed.Min.Y + StackGap;
                    box = new Box(box.Min - (Vector2.UnitY * rise), box.Max - (Vector2.UnitY * rise));
                    height += rise / pixelsPerUnit;
                    moved = true;
                }
            }
        }

        (_placed, _placedInFrame) = (box, Time.Frame);
        return height;
    }
}
