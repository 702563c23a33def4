namespace Duzared.Game.UI;

/// <summary>The mode screen, on whose object it sits: Normal, Hardcore and the Darkness switch, to which it listens itself.</summary>
public sealed class GameModes : Component
{
    public required MainMenuView MainMenuView { get; init; }

    /// <summary>The panel that says how the harder modes are unlocked.</summary>
    public required SceneObject NotUnlocked { get; init; }

    /// <summary>What <see cref="OpenModes"/> shows once they are.</summary>
    public SceneObject? UnlockedPanal { get; init; }

    public required SwitchToggle DarknessSwitch { get; init; }

    public required Picture DarknessImage { get; init; }

    public Color DarknesColor { get; init; } = Color.White;

    public Color DarknesColorOff { get; init; } = Color.Grey;

    /// <summary>Hardcore and Darkness open after a victory, or once all five bosses have fallen.</summary>
    public static bool AreUnlocked => StoredSettings.GetFlag(Keys.HasWonGame) || Keys.BossClassUnlocks.All(StoredSettings.GetFlag);

    public static void SetHardcore(bool on)
    {
        StoredSettings.SetFlag(Keys.Hardcore, on);
        PlayerBuffsAndCurses.Instance.IsHardcore = on;
    }

    public static void SetDarkness(bool on)
    {
        StoredSettings.SetFlag(Keys.Darkness, on);
        PlayerBuffsAndCurses.Instance.IsDarkness = on;
    }

    public void OpenModes() => (AreUnlocked ? UnlockedPanal : NotUnlocked)?.Active = true;

    public void StartNormal() => ChooseMode(hardcore: false);

    public void StartHardcore()
    {
        if (AreUnlocked)
        {
            ChooseMode(hardcore: true);
        }
        else
        {
            NotUnlocked.Active = true;
        }
    }

    public void ToggleDarkness()
    {
        if (AreUnlocked)
        {
            ToggleDarknessNonClick();
        }
        else
        {
            NotUnlocked.Active = true;
            DarknessSwitch.Set(false);
        }
    }

    /// <summary>A press anywhere on the Darkness tile. Unlike the switch, the tile answers while it is locked, to say why.</summary>
    public void FlipDarkness() => DarknessSwitch.Toggle.IsOn = !DarknessSwitch.Toggle.IsOn;

    public void ToggleDarknessNonClick() => ShowDarkness(DarknessSwitch.Toggle.IsOn);

    public void ToggleDarknessOn() => ShowDarkness(true);

    public void ToggleDarknesseOff() => ShowDarkness(false);

    protected override void OnCreate() => DarknessSwitch.Toggle.Changed += _ => ToggleDarkness();

    protected override void OnEnable()
    {
        PlayerBuffsAndCurses.Instance.IsHardcore = false;
        SetDarkness(false);
        DarknessSwitch.Snap(false);
        GrantVictoryClasses();
    }

    private static void GrantVictoryClasses()
    {
        var wonHardcore = StoredSettings.GetFlag(Keys.HasWonGameHardcore);
        var wonDarkness = StoredSettings.GetFlag(Keys.HasWonGameDarkness);
        Grant(Keys.Viking, wonHardcore);
        Grant(Keys.DemoMan, wonDarkness);
        Grant(Keys.WolfDruid, wonHardcore && wonDarkness);
    }

    private static void Grant(string classKey, bool isEarned)
    {
        if (isEarned)
        {
            StoredSettings.SetInt(classKey, 1);
        }
    }

    private void ShowDarkness(bool on)
    {
        SetDarkness(on);
        DarknessSwitch.Set(on);
        DarknessImage.Tint = on ? DarknesColor : DarknesColorOff;
    }

    private void ChooseMode(bool hardcore)
    {
        Cue.Play(ObjectPooler.Instance.ClickedSFX, PoolTags.UI);
        SetHardcore(hardcore);
        Owner.Active = false;
        MainMenuView.CharacterSelectScreen.Active = true;
    }
}
