namespace Duzared.Engine.Scenes;

/// <summary>The game's two clocks: game time, which can be slowed or stopped, and real time.</summary>
public static class Time
{
    public const float DefaultStep = 0.02f;

    private static float _frameDelta;
    private static double _unstepped;

    static Time() => StaticState.OnReset(() =>
    {
        (Scale, Step) = (1f, DefaultStep);
        (GameClock, RealClock, _unstepped) = (0, 0, 0);
        (_frameDelta, RealDelta, Frame, StepCount, InPhysicsStep) = (0, 0, 0, 0, false);
    });

    public static float Scale { get; set; } = 1f;

    /// <summary>The length of a physics step in game seconds.</summary>
    public static float Step { get; set; } = DefaultStep;

    /// <summary>Game seconds since the last frame, or the step's length inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? Step : _frameDelta;

    public static float RealDelta { get; private set; }

    public static float Now => (float)GameClock;

    public static float RealNow => (float)RealClock;

    public static int Frame { get; private set; }

    public static int StepCount { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Math.Clamp((float)(_unstepped / Step), 0f, 1f);

    internal static double GameClock { get; private set; }

    internal static double RealClock { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        _frameDelta = realSeconds * Scale;
        RealClock += realSeconds;
        GameClock += _frameDelta;
        _unstepped += _frameDelta;
    }

    /// <summary>
    /// A new scene takes its first physics step a whole step after it begins, whatever the frames before it left over,
    /// so that the same floor moves the same way however long the game has been running.
    /// </summary>
    internal static void StartSceneSteps() => _unstepped = 0;

    internal static bool TryBeginStep()
    {
        if (_unstepped < Step || Scale <= 0f)
        {
            return false;
        }

        _unstepped -= Step;
        StepCount++;
        InPhysicsStep = true;
        return true;
    }
}
