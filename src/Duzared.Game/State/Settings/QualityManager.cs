namespace Duzared.Game.State;

/// <summary>Applies the size at which the 3D view is rendered and the frame rate, which also sets the physics step.</summary>
public sealed class QualityManager : Manager<QualityManager>
{
    private const int SlowFrameRate = 30;
    private const int FullFrameRate = 60;
    private const float SlowPhysicsStep = 0.0334f;
    private const int WideScreen = 900;
    private const int NarrowScreen = 600;

    /// <summary>The qualities from the lowest up: the share of the native size in percent, and the key of the quality's name.</summary>
    private static readonly (int Percent, string NameKey)[] Levels =
        [(25, "verylow_quality"), (40, "low_quality"), (50, "medium_quality"), (75, "high_quality"), (100, "ultra_quality")];

    public bool Fps60 { get; private set; } = true;

    /// <summary>The settings menu of the scene now loaded, if it has one.</summary>
    public SettingsMenu? SettingsMenu => field = field.OrNull() ?? Scene.Find<SettingsMenu>(includeInactive: true);

    protected override bool IsPersistent => true;

    private static int StoredLevel => Array.FindIndex(Levels, level => level.Percent == StoredSettings.GetInt(Keys.Res));

    public void SetQualitySettings()
    {
        SetRes();
        SetFPS();
    }

    /// <summary>Applies the stored quality, choosing one by the screen's width the first time.</summary>
    public void SetRes()
    {
        if (StoredSettings.GetInt(Keys.Res) == 0)
        {
            SetResBasedOnWidth();
        }

        if (StoredLevel >= 0)
        {
            var (percent, nameKey) = Levels[StoredLevel];
            Display.RenderScale = percent / 100f * Display.NativeWidth / Display.Width;
            SettingsMenu?.QualityTextIndex.Show(nameKey);
        }
    }

    /// <summary>Moves up or down the qualities, in a ring.</summary>
    public void StepQuality(int step)
    {
        if (StoredLevel >= 0)
        {
            StoreRes(Levels[(StoredLevel + step + Levels.Length) % Levels.Length].Percent);
        }
    }

    public void Set100Res() => StoreRes(100);

    public void Set75Res() => StoreRes(75);

    public void Set50Res() => StoreRes(50);

    public void Set40Res() => StoreRes(40);

    public void Set25Res() => StoreRes(25);

    public void SetFPS()
    {
        Fps60 = StoredSettings.GetInt(Keys.FPS) != SlowFrameRate;
        Display.TargetFrameRate = Fps60 ? FullFrameRate : SlowFrameRate;
        Time.Step = Fps60 ? Time.DefaultStep : SlowPhysicsStep;
    }

    public void Set30FPS() => StoreFrameRate(SlowFrameRate);

    // The full rate is stored as 0, the value of a key that was never written.
    public void Set60FPS() => StoreFrameRate(0);

    protected override void OnCreate()
    {
        StoredSettings.SetInt(Keys.NativeWidth, Display.NativeWidth);
        StoredSettings.SetInt(Keys.NativeHeight, Display.NativeHeight);
    }

    protected override void OnStart()
    {
        SetQualitySettings();
        SettingsMenu?.RetrieveLanguageBundle();
    }

    private static void SetResBasedOnWidth() => StoredSettings.SetInt(Keys.Res, StoredSettings.GetInt(Keys.NativeWidth) switch
    {
        >= WideScreen => 50,
        > NarrowScreen => 75,
        _ => 100,
    });

    private void StoreRes(int percent)
    {
        StoredSettings.SetInt(Keys.Res, percent);
        SetRes();
    }

    private void StoreFrameRate(int stored)
    {
        StoredSettings.SetInt(Keys.FPS, stored);
        SetQualitySettings();
    }
}
