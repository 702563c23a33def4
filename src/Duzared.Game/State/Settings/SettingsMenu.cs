/*
 * Routes each switch or button to a private setter or to QualityManager, and shows the result on
 * the panel. OnCreate connects the switches, then OnStart sends the stored values through the same
 * setters that the player's changes use. QualityManager stores and applies resolution and frame
 * rate, and reaches back into this menu to name the quality. Vibration, music and effects are
 * stored inverted, with 0 for on, so a key never written leaves them on; the attack button is
 * stored as 1 for on and starts off.
 */
namespace Duzared.Game.State;

/// <summary>
/// Applies the stored settings at every scene load and changes them from the settings panel.
/// Its object stays active while the panel is closed, and it listens to the five switches itself.
/// </summary>
public sealed partial class SettingsMenu : Component
{
    /// <summary>
    /// Music plays below the effects' 0 decibels; -10.35 is about 0.3 of full amplitude.
    /// </summary>
    private const float MusicDecibels = -10.35f;
    private const float SilentDecibels = -80f;

    /// <summary>The text keys of the joystick's forms, by their stored numbers.</summary>
    private static readonly string[] JoystickNames = ["floating", "dynamic", "fixed"];

    /// <summary>
    /// Vibrate is static and outlives any one menu, so it needs its own reset; the static
    /// constructor registers that only once.
    /// </summary>
    static SettingsMenu() => StaticState.OnReset(() => Vibrate = false);

    /// <summary>Whether hits rumble the pad.</summary>
    public static bool Vibrate { get; private set; }

    /// <summary>The settings panel.</summary>
    public required SceneObject Menu { get; init; }

    public required SwitchToggle VibrateSwitch { get; init; }

    public required SwitchToggle MusicSwitch { get; init; }

    public required SwitchToggle SFXSwitch { get; init; }

    public required SwitchToggle FPSSwitch { get; init; }

    public required SwitchToggle AttackSwitch { get; init; }

    /// <summary>Names the chosen quality.</summary>
    public required TextLocaliserUI QualityTextIndex { get; init; }

    /// <summary>Names the chosen form of joystick.</summary>
    public required TextLocaliserUI JoystickTextIndex { get; init; }

    public void ToggleSettingsMenu() => Menu.Active = !Menu.Active;

    public void ToggleVibration() => SetVibration(VibrateSwitch.Toggle.IsOn);

    public void ToggleVibrationOn() => SetVibration(true);

    public void ToggleVibrationOff() => SetVibration(false);

    public void ToggleMusicOn() => SetMusic(true);

    public void ToggleMusicOff() => SetMusic(false);

    public void ToggleSFXOn() => SetEffects(true);

    public void ToggleSFXOff() => SetEffects(false);

    /// <summary>For a panel that has a plain toggle in place of the switch.</summary>
    public void VibrationToggleButton(Toggle vibrationToggle) => SetVibration(vibrationToggle.IsOn);

    /// <inheritdoc cref="VibrationToggleButton"/>
    public void SFXToggleButton(Toggle sfxToggle) => SetEffects(sfxToggle.IsOn);

    public void ToggleMusic()
    {
        // The flag is written here because SetMusic only applies the value. Switch on stores 0,
        // switch off stores 1.
        StoredSettings.SetFlag(Keys.Music, !MusicSwitch.Toggle.IsOn);
        SetMusic(MusicSwitch.Toggle.IsOn);
    }

    public void ToggleSFX()
    {
        StoredSettings.SetFlag(Keys.SFX, !SFXSwitch.Toggle.IsOn);
        SetEffects(SFXSwitch.Toggle.IsOn);
    }

    public void ToggleAttackButton() => SetAttackButton(AttackSwitch.Toggle.IsOn);

    public void ToggleAttackButtonOn() => SetAttackButton(true);

    public void ToggleAttackButtonOff() => SetAttackButton(false);

    public void ToggleFPS() => SetFullFrameRate(FPSSwitch.Toggle.IsOn);

    /// <summary>
    /// The qualities form a ring: from 100 percent, a step right gives (4 + 1 + 5) % 5 = 0, which
    /// is 25 percent.
    /// </summary>
    public void ToggleQualityRight() => QualityManager.Instance.StepQuality(1);

    public void ToggleQualityLeft() => QualityManager.Instance.StepQuality(-1);

    public void ToggleJoyStickRight() => StepJoystick(1);

    public void ToggleJoyStickLeft() => StepJoystick(-1);

    public void ChooseFloating() => ChooseJoystick(JoystickForm.Floating);

    public void ChooseDynamic() => ChooseJoystick(JoystickForm.Dynamic);

    public void ChooseFixed() => ChooseJoystick(JoystickForm.Fixed);

    /// <summary>
    /// Shows the stored form on the scene's joystick, even an inactive one. A scene without a
    /// joystick still gets the label, and an undefined stored number changes neither.
    /// </summary>
    public void JoyStickInit()
    {
        if (StoredJoystickForm() is { } form)
        {
            Scene.Find<Joystick>(includeInactive: true)?.Form = form;
            JoystickTextIndex.Show(JoystickNames[(int)form]);
        }
    }

    /// <summary>Shows every text of the panel in the current language.</summary>
    public void InitialiseTexts() => Menu.FindAllInChildren<TextLocaliserUI>(includeInactive: true).ForEach(text => text.Refresh());

    protected override void OnCreate()
    {
        VibrateSwitch.Toggle.Changed += _ => ToggleVibration();
        MusicSwitch.Toggle.Changed += _ => ToggleMusic();
        SFXSwitch.Toggle.Changed += _ => ToggleSFX();
        FPSSwitch.Toggle.Changed += _ => ToggleFPS();
        AttackSwitch.Toggle.Changed += _ => ToggleAttackButton();
    }

    protected override void OnStart()
    {
        ApplyStored(Keys.Vibrate, ToggleVibrationOn, ToggleVibrationOff);
        ApplyStored(Keys.Music, ToggleMusicOn, ToggleMusicOff);
        ApplyStored(Keys.SFX, ToggleSFXOn, ToggleSFXOff);
        // The actions are swapped compared with the three above, because this flag is not
        // inverted: 0 means off.
        ApplyStored(Keys.AtackButton, ToggleAttackButtonOff, ToggleAttackButtonOn);
        JoyStickInit();
        QualityInit();
        FPSInit();
        InitialiseTexts();
    }

    /// <summary>A stored value other than 0 and 1 leaves the setting alone.</summary>
    private static void ApplyStored(string key, Action whenZero, Action whenOne)
    {
        // With music stored as 1, for example, whenOne is ToggleMusicOff, which sets -80 decibels.
        if (StoredSettings.GetInt(key) is var stored and (0 or 1))
        {
            (stored == 0 ? whenZero : whenOne)();
        }
    }

    private static void QualityInit() => QualityManager.Instance.SetRes();

    /// <summary>
    /// Null for a number that names no form, which keeps JoyStickInit from indexing JoystickNames
    /// with it.
    /// </summary>
    private static JoystickForm? StoredJoystickForm() =>
        (JoystickForm)StoredSettings.GetInt(Keys.JoystickPref) is var form && Enum.IsDefined(form) ? form : null;

    private void FPSInit()
    {
        // This must run first: Fps60 starts as true, and the next line stores whatever it holds,
        // so a stored 30 could otherwise be overwritten with 0.
        QualityManager.Instance.SetFPS();
        SetFullFrameRate(QualityManager.Instance.Fps60);
    }

    private void ChooseJoystick(JoystickForm form)
    {
        StoredSettings.SetInt(Keys.JoystickPref, (int)form);
        JoyStickInit();
    }

    private void StepJoystick(int step)
    {
        if (StoredJoystickForm() is { } form)
        {
            // Adding the length keeps the remainder from going negative: left from 0 gives (0 - 1
            // + 3) % 3 = 2, the fixed form.
            ChooseJoystick((JoystickForm)(((int)form + step + JoystickNames.Length) % JoystickNames.Length));
        }
    }

    private void SetVibration(bool on)
    {
        // Stored inverted, to match the order of actions that OnStart gives ApplyStored.
        StoredSettings.SetFlag(Keys.Vibrate, !on);
        VibrateSwitch.Set(on);
        Vibrate = on;
    }

    private void SetMusic(bool on)
    {
        Mixer.SetDecibels(MixerGroup.Music, on ? MusicDecibels : SilentDecibels);
        MusicSwitch.Set(on);
    }

    private void SetEffects(bool on)
    {
        Mixer.SetDecibels(MixerGroup.Effects, on ? 0f : SilentDecibels);
        SFXSwitch.Set(on);
    }

    private void SetAttackButton(bool on)
    {
        StoredSettings.SetFlag(Keys.AtackButton, on);
        AttackSwitch.Set(on);
        // The choice is stored even where no canvas is current; OnStart applies it again at the
        // next load.
        PlayerUICanvas.Current?.ShowAttackButton(on);
    }

    /// <summary>
    /// Either branch stores the rate and makes QualityManager reapply both resolution and frame
    /// rate.
    /// </summary>
    private void SetFullFrameRate(bool on)
    {
        FPSSwitch.Set(on);
        if (on)
        {
            QualityManager.Instance.Set60FPS();
        }
        else
        {
            QualityManager.Instance.Set30FPS();
        }
    }
}
