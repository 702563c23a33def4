namespace Duzared.Content.Screens;

/// <summary>A button that floats over something in the world and is pressed by a click or E. Its tween raises and lowers it.</summary>
public sealed record WorldPrompt(SceneObject Owner, Button Button, WorldButtonTween Tween)
{
    private const float Height = 46f;

    public static WorldPrompt AddTo(SceneObject parent, float height, Sprite icon, string key, Action? clicked = null)
    {
        var canvas = parent.Child("Prompt", Vector3.UnitY * height);
        canvas.Add(new Canvas { InWorld = true });
        var plate = canvas.Child("Button").Add(new Picture { Sprite = Plates.Button, Size = new Vector2(0f, Height) }).AsRow(9f, 14f);
        plate.Owner.Add(new FadeGroup { Alpha = 0f });
        plate.Transform.LocalScale = Vector3.Zero;
        var button = plate.AsButton(clicked).Hidden();
        (button.Keys, button.PadHint, button.Focusable) = ([Key.E], PadButton.DpadUp, false);
        plate.AddIcon(icon, 30f);
        plate.AddText(key, 19f, FontFace.Heading).Outlined(1f);
        plate.AddKeyCap();
        return new WorldPrompt(canvas, button, canvas.Add(new WorldButtonTween { ButtonIcon = plate }));
    }
}
