namespace Duzared.Content.Screens;

/// <summary>What the tutorial floor puts on the screen: the objective, the choice of joystick, and the hints on the HUD.</summary>
internal sealed class TutorialScreens
{
    public const float Upwards = -90f;
    public const float Downwards = 90f;
    public const float Slanting = 48f;

    private const float HintSwing = 6f;
    private const float HintRate = 6f;

    private readonly SceneObject _floor;
    private readonly Widget _canvas;

    public TutorialScreens(SceneObject floor)
    {
        _floor = floor;
        _canvas = floor.AddCanvas("Objective", SortOrders.Tutorial).Hidden();
        Card = new ObjectiveCard(_canvas);
    }

    public ObjectiveCard Card { get; }

    private SceneObject Map => field ??= Scene.Require<PlayerInfoPanel>().InfoPanel;

    /// <summary>A glow and a bobbing arrow, switched off, on the HUD's button of that name.</summary>
    public static SceneObject AddHint(string button, float degrees = Downwards) =>
        AddHint(PlayerUICanvas.Instance.Owner.FindDescendant(button)!.Get<Button>(), degrees);

    /// <summary>The arrow points at the button, so many degrees clockwise from the right.</summary>
    public static SceneObject AddHint(Button button, float degrees)
    {
        var hint = button.AddBox().Filling().Loose().Hidden();
        hint.Owner.Add(new Canvas { SortOrder = SortOrders.Hud + 1 });
        var glow = hint.AddPicture(Plates.Glow).Filling(-26f);
        var arrow = hint.AddIcon(Icons.Arrow, 52f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var reach = (button.Get<Widget>().Size.Y / 2f) + (degrees == Upwards ? 46f : 32f);
        arrow.Transform.LocalAngles = Vector3.UnitZ * degrees;
        return hint.Moving(age =>
        {
            var wave = MathF.Sin(age * HintRate);
            arrow.Offset = new Vector2(-cos, -sin) * (reach + (HintSwing * wave));
            glow.Tint = Inks.Gold.WithAlpha(0.4f - (0.2f * wave));
        }).Owner;
    }

    /// <summary>The walking keys as they lie on the keyboard, or the stick.</summary>
    public SceneObject AddWalkingHint()
    {
        const float Step = 27f;
        var hint = _canvas.AddBox().At(Anchor.BottomLeft, 140f, -110f);
        hint.Transform.LocalScale = new Vector3(1.6f);

        // Among the HUD, so that the map and the backpack, under which the keys do not walk, cover it.
        hint.Owner.Add(new Canvas { SortOrder = SortOrders.Hud + 1 });
        hint.AddPicture(Plates.Glow, 170f, 130f, Inks.Gold.WithAlpha(0.3f));
        foreach (var (key, x, y) in new[] { (Key.W, 0f, -0.5f), (Key.A, -1f, 0.5f), (Key.S, 0f, 0.5f), (Key.D, 1f, 0.5f) })
        {
            var cap = hint.Owner.Child("Key").Add(new KeyCap { Key = key, PadButton = key == Key.S ? PadButton.StickUp : null });
            cap.At(Anchor.Center, x * Step, y * Step);
        }

        return hint.Owner;
    }

    public SceneObject AddJoystickChoice()
    {
        var dialog = new Dialog(_floor, "setting_joystick", "tutorial_joystick", Icons.Boot, width: 760f);
        var choice = dialog.Owner.Add(new JoystickTutorial());
        dialog.AddAnswer("floating", choice.ChooseFloating, isMain: true).Sized(210f, 48f)
            .WithPad(PadButton.South, Key.Digit1, Key.Enter, Key.Escape);
        dialog.AddAnswer("fixed", choice.ChooseFixed).Sized(210f, 48f).WithKeys(null, Key.Digit2);
        dialog.AddAnswer("dynamic", choice.ChooseDynamic).Sized(210f, 48f).WithKeys(null, Key.Digit3);
        return dialog.Owner;
    }

    /// <summary>Makes the card follow the lessons, and step aside for every panel but the two that are taught.</summary>
    public void Follow(OnboardingManager manager, SkipTutorialPlinth plinth)
    {
        manager.ObjectiveChanged += Card.Show;
        manager.ObjectiveChanged += id =>
        {
            if (id > 0 && !plinth.Arrow.Active)
            {
                Cue.Play(Sfx.ObjectiveDone, PoolTags.UI);
            }
        };
        Card.Helper.Clicked += () => (Card.ToolTip.Active ? (Action)manager.CloseTutorialToolTip : manager.OpenTutorialToolTip)();
        manager.Moving(_ =>
        {
            _canvas.Owner.Active = LevelSetup.Instance.IsFloorReady && !plinth.Arrow.Active && !IsUnderOtherPanel();
            Card.Refresh(Map.Active);
        });
    }

    private bool IsUnderOtherPanel() => Ui.TopPanel?.Owner is { } top && top != InventoryUIManager.Instance.PlayerMenu && top != Map;
}
