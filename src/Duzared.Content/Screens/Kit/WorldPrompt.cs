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
        canvas.Add(new PromptLift { Height = height, Button = plate.Owner });
        return new WorldPrompt(canvas, button, canvas.Add(new WorldButtonTween { ButtonIcon = plate }));
    }

    /// <summary>Shows how many of an item the hero carries, in red when he has none.</summary>
    public WorldPrompt Needing(int itemId)
    {
        var icon = Button.AddIcon(null, 34f);
        var label = Button.AddLabel("", 19f).Outlined(1f);
        int? shown = null;
        label.Moving(_ =>
        {
            var count = PlayerInventory.Instance.FirstOf(itemId)?.ItemStackCount ?? 0;
            if (count != shown)
            {
                icon.Sprite = AllItems.Instance.Find(itemId)?.Sprite;
                (shown, label.Text, label.Color) = (count, $"×{count}", count > 0 ? Inks.Parchment : Inks.Warning);
            }
        });
        return this;
    }
}
