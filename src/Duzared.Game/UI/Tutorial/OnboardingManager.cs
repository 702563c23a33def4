namespace Duzared.Game.UI;

/// <summary>
/// Leads the player through the tutorial floor. Objectives only count up, whichever step comes next,
/// so the floor's gates must bring the player to the steps in their order.
/// </summary>
public sealed partial class OnboardingManager : Component
{
    private const float GoblinHeight = 1.5f;
    private const float CagedGoblinHealth = 9999f;

    /// <summary>Raised with the new id whenever the objective changes.</summary>
    public event Action<int>? ObjectiveChanged;

    public int CurrentID { get; set; }

    public required TextLocaliserUI ObjectiveUI { get; init; }

    public required TextLocaliserUI ObjectiveDescription { get; init; }

    /// <summary>The pop-up that most steps open; its close button calls <see cref="CloseTutorialToolTip"/>.</summary>
    public required SceneObject ToolTip { get; init; }

    /// <summary>Opens the tooltip again. Its parent, the objective's panel, is hidden at the last step.</summary>
    public required SceneObject HelperButton { get; init; }

    /// <summary>Shows the objective's pad glyph; its object is hidden without a pad.</summary>
    public required Picture ControllerHelper { get; init; }

    public required OnboardingControllerButtons OnboardingControllerButtons { get; init; }

    public OnBoardingCombat OnBoardingCombat { get; set; } = null!;

    /// <summary>An enemy template; the first one is caged and cannot be killed until its lesson.</summary>
    public required Template Goblin { get; init; }

    public required Transform FirstEnemySpawn { get; init; }

    public Transform? SecondEnemySpawn { get; init; }

    public Transform? ThirdEnemySpawn { get; init; }

    // Panels of the floor under which the pad does not play.
    public SceneObject? BreakLock { get; init; }

    public SceneObject? SkipTutorial { get; init; }

    /// <summary>The caged goblin's health, from the start on.</summary>
    public EnemyHealth EnemyHealth { get; private set; } = null!;

    public void SetupLocalisedText(int id)
    {
        ObjectiveUI.Show($"{id}_tutorial_name");
        ObjectiveDescription.Show($"{id}_tutorial_des");
        var glyphs = OnboardingControllerButtons.ListOfButtons.ElementAtOrDefault(CurrentID);
        ControllerHelper.Sprite = Pad.Kind == PadKind.Shapes ? glyphs?.PS4 : glyphs?.XBOX;
        ControllerHelper.Owner.Active = Pad.IsConnected;
        ObjectiveChanged?.Invoke(id);
    }

    public void StartObjective(int id)
    {
        ObjectiveUI.Owner.Active = true;
        SetupLocalisedText(id);
    }

    public void OpenTutorialToolTip() => ToolTip.Active = true;

    public void CloseTutorialToolTip() => ToolTip.Active = false;

    /// <summary>Goes on to the next objective without the tooltip.</summary>
    public void Advance() => SetupLocalisedText(++CurrentID);

    public void ChangeNextObjective()
    {
        Advance();
        OpenTutorialToolTip();
    }

    public void SpawnSecondPrisonGoblin() => SpawnGoblin(SecondEnemySpawn ?? FirstEnemySpawn);

    public void SpawnThirdPrisonGoblin() => SpawnGoblin(ThirdEnemySpawn ?? FirstEnemySpawn);

    protected override void OnCreate()
    {
        OpenTutorialToolTip();
        RunState.SetAll(0, Keys.ClassMarkers);
        StoredSettings.SetInt(Keys.IsAdventurer, 1);
        StoredSettings.SetReal(Keys.SpecialType, 0f);
        StoredSettings.SetReal(Keys.SpecialTypeCoolDown, PlayerUICanvas.TutorialCoolDown);
    }

    protected override void OnStart()
    {
        PlayerUICanvas.Instance.TutorialLock = BreakLock;
        PlayerUICanvas.Instance.TutorialSkip = SkipTutorial;
        StartObjective(CurrentID);
        EnemyHealth = SpawnGoblin(FirstEnemySpawn).Get<EnemyHealth>();
        EnemyHealth.HP = EnemyHealth.HPMax = CagedGoblinHealth;
        EnemyHealth.EnemyDiedEvent += ChangeNextObjective;
        EnemyHealth.EnemyDiedEvent += OnBoardingCombat.UnRegisterGoblinDeath;
    }

    private SceneObject SpawnGoblin(Transform spawn)
    {
        var goblin = Goblin.Create(spawn.Position with { Y = GoblinHeight }, spawn.Rotation);
        EntityHolder.Instance.AddEnemy(goblin);
        return goblin;
    }
}
