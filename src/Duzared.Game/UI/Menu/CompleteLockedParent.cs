namespace Duzared.Game.UI;

/// <summary>A tile of the mode screen, with a badge that says whether its mode is locked or has been won.</summary>
public sealed class CompleteLockedParent : Component
{
    /// <summary>The mode that a tile stands for.</summary>
    public enum Mode
    {
        NORMAL,
        HARDCORE,
        DARKNESS,
    }

    public required Mode CurrentMode { get; init; }

    /// <summary>The badge; a child, since it is hidden when there is nothing to say.</summary>
    public required SceneObject MainGO { get; init; }

    /// <summary>The badge's picture.</summary>
    public required Picture MainImage { get; init; }

    public required Sprite CompleteSprite { get; init; }

    public required Sprite LockedSprite { get; init; }

    /// <summary>The badge's word.</summary>
    public required TextLocaliserUI AchievementLocaliser { get; init; }

    public required Picture BGBox { get; init; }

    public required Picture DifficultyImage { get; init; }

    public required Label Title { get; init; }

    public required Label SubTitle { get; init; }

    public required Color TextColor { get; init; }

    public Color TextColorOff { get; init; } = Color.Grey;

    public Color ImageColor { get; init; } = Color.White;

    public Color ImageColorOff { get; init; } = Color.Grey;

    /// <summary>Set on the Darkness tile only.</summary>
    public SwitchToggle? DarknessSwitch { get; init; }

    /// <summary>The locked Darkness tile's picture, switch handle and switch word.</summary>
    public Color DarknesColorOff { get; init; } = Color.Grey;

    /// <summary>The locked switch's background.</summary>
    public Color SwitchBGColor { get; init; } = Color.Black;

    private string WonKey => CurrentMode switch
    {
        Mode.HARDCORE => Keys.HasWonGameHardcore,
        Mode.DARKNESS => Keys.HasWonGameDarkness,
        _ => Keys.HasWonGame,
    };

    protected override void OnEnable()
    {
        var isWon = StoredSettings.GetFlag(WonKey);
        var isLocked = !isWon && CurrentMode != Mode.NORMAL && !GameModes.AreUnlocked;
        MainGO.Active = isWon || isLocked;
        MainImage.Sprite = isLocked ? LockedSprite : CompleteSprite;
        AchievementLocaliser.Show(isLocked ? "locked" : "complete_done");
        BGBox.Tint = DifficultyImage.Tint = isLocked ? ImageColorOff : ImageColor;
        Title.Color = SubTitle.Color = isLocked ? TextColorOff : TextColor;
        if (DarknessSwitch is not { } darkness)
        {
            return;
        }

        DifficultyImage.Tint = isLocked ? DarknesColorOff : TextColor;
        darkness.Toggle.Interactable = !isLocked;
        if (isLocked)
        {
            darkness.BackgroundImage.Tint = SwitchBGColor;
            darkness.HandleImage.Tint = darkness.OnOffLocal.TextField.Color = DarknesColorOff;
        }
    }
}
