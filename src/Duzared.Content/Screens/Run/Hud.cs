/*
 * Lays out what the player sees during play and hands its changing parts to the components that
 * drive them. The constructor builds the wound flash and the hidden main canvas, then the vitals,
 * purse and corner buttons, and gives their bars and labels to a new UIManager. Only after that
 * does it add the controls and the joystick. GameScene and the map screen take what they need from
 * the public properties, so those must be set by the time the constructor ends.
 */
namespace Duzared.Content.Screens;

/// <summary>What is on the screen while a floor is played: vitals and purse in the upper corners, controls in the lower ones.</summary>
public sealed partial class Hud
{
    private const float Margin = 20f;
    private const float CounterHeight = 32f;
    private const float FigureSize = 15f;

    /// <summary>
    /// The alpha of 0.42 caps the flash's strength, since the fade group can only weaken it
    /// further.
    /// </summary>
    private static readonly Color Wound = new(0.72f, 0.03f, 0.03f, 0.42f);

    private readonly Widget _canvas;

    public Hud(SceneObject parent)
    {
        // Made first because the UIManager below takes its object as DamageIntensity.
        var wound = AddWoundFlash(parent);
        _canvas = parent.AddCanvas("PlayerUICanvas", SortOrders.Hud).Hidden();
        var vitals = _canvas.AddBox(380f, 100f).At(Anchor.TopLeft, Margin, Margin - 4f);
        // The parts of this row take 108 + 88 + 80 + 60 + 60 = 396 units, and with four gaps of 12
        // it is 444 wide.
        var corner = _canvas.AddBox(0f, 60f).At(Anchor.TopRight, -Margin, Margin - 4f).AsRow(12f);
        var coins = corner.AddBox(108f, CounterHeight).AddCounter(Icons.Coin);
        // The gems' box is kept apart from its counter, because the bounce goes on the whole box
        // while the manager writes only to the label.
        var gems = corner.AddBox(88f, CounterHeight);
        var floor = corner.AddBox(80f, CounterHeight).AddCounter(Icons.Stairs);
        MapButton = corner.AddIconButton(Icons.Map, 60f).WithKeys(PadButton.LeftShoulder, Key.M);
        BackpackButton = corner.AddIconButton(Icons.Backpack, 60f).WithKeys(PadButton.RightShoulder, Key.Tab, Key.I, Key.Escape);
        MapButton.IsSilent = BackpackButton.IsSilent = true;

        // Built ahead of the manager because the bar is used twice: as the health bar and as the
        // parent of its figure.
        var health = AddVital(vitals, Icons.Heart, Inks.Health, top: 10f, width: 290f, height: 26f);
        Manager = parent.Child("HUD manager").Add(new UIManager
        {
            HealthBarImage = health,
            HealthFigure = AddFigure(health, Anchor.Left),
            StaminaBarImage = AddVital(vitals, Icons.Stamina, Inks.Stamina, top: 38f, width: 240f, height: 20f),
            ArmourText = vitals.AddBox(76f, 28f).At(Anchor.TopLeft, 86f, 64f).AddCounter(Icons.Armour),
            RankUI = AddRankMedal(vitals),
            CoinText = coins,
            GemText = gems.AddCounter(Icons.Gem),
            GemUI = gems.Owner.Add(new BounceUITween()),
            FloorLevelText = floor,
            DamageIntensity = wound,
            Notification = Notices.Toast,
            NotificationAchievement = Notices.Achievement,
            NotificationParent = Notices.AddToastColumn(parent),
        });
        Notices.AddSaveNotice(parent);
        // Relies on _canvas, set above.
        Controls = AddControls();
        JoystickCanvas = AddJoystick(parent);
    }

    /// <summary>
    /// Sits on an object beside the HUD's canvas, not on it, so hiding the canvas does not switch
    /// the manager off.
    /// </summary>
    public UIManager Manager { get; }


    /// <summary>
    /// This component sits on the HUD's canvas itself, so Controls.Owner is the whole HUD, and
    /// GameScene passes it on as such.
    /// </summary>
    public PlayerUICanvas Controls { get; }

    public SceneObject JoystickCanvas { get; }

    public Button MapButton { get; }

    public Button BackpackButton { get; }

    private static Picture AddVital(Widget vitals, Sprite icon, Color color, float top, float width, float height)
    {
        // The bars begin at 76, 10 units inside the 86 wide rank medal, which is added after them.
        var track = vitals.AddBox(width, height).At(Anchor.TopLeft, 76f, top);
        var bar = track.AddBar(color);
        // The icon straddles the track's right end: for a height of 26 it is 34 wide and reaches
        // 27 beyond, so 7 overlap.
        track.AddIcon(icon, height + 8f).At(Anchor.Right, (height / 2f) + 14f);
        return bar;
    }

    /// <summary>A vital's figure written across its bar; the bar's own length is only a share.</summary>
    public static Label AddFigure(Picture bar, Anchor alignment) =>
        bar.AddLabel("", FigureSize).Coloured(Inks.Parchment).Outlined(1.5f).At(Anchor.Fill, 10f).Sized(-20f, 0f).Aligned(alignment);

    private static Label AddRankMedal(Widget vitals)
    {
        // "rank" is a key for the localised caption, while "1" is plain text; the label returned
        // is the one to be rewritten as the rank changes.
        var medal = vitals.AddPicture(Plates.RoundButton, 86f, 86f).At(Anchor.TopLeft);
        medal.AddText("rank", 14f).Coloured(Inks.Faded).At(Anchor.Center, 0f, -19f).Sized(70f, 18f);
        return medal.AddLabel("1", 32f, FontFace.Heading).Coloured(Inks.Brass).Outlined(1.5f).At(Anchor.Center, 0f, 7f);
    }

    private static SceneObject AddWoundFlash(SceneObject parent)
    {
        // BloodDamage gets the fade group of the same canvas, so the whole fringe fades as one.
        var flash = parent.AddCanvas("Wound flash", SortOrders.Joystick).Hidden();
        flash.AddPicture(Plates.Fringe, tint: Wound).Filling();
        return flash.Owner.Add(new BloodDamage { CanvasGroup = flash.Owner.Add(new FadeGroup()) }).Owner;
    }

    private static SceneObject AddJoystick(SceneObject parent)
    {
        var canvas = parent.AddCanvas("Joystick", SortOrders.Joystick).Hidden();
        var area = canvas.AddBox(280f, 250f).At(Anchor.BottomLeft);
        // The ring starts hidden and the handle is its child, so the two show and move together
        // within the area.
        var ring = area.AddPicture(Plates.RoundButton, 150f, 150f, Color.White.WithAlpha(0.5f)).Hidden();
        area.Owner.Add(new Joystick { Background = ring, Handle = ring.AddPicture(Plates.RoundButton, 68f, 68f) });
        return canvas.Owner;
    }
}
