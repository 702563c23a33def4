namespace Duzared.Engine.Graphics;

/// <summary>
/// Icons that a screen of this scene will show, which the renderer draws in the time that frames leave over, so that no
/// screen opens on an empty frame.
/// </summary>
public static class ExpectedIcons
{
    private static readonly List<IconTexture> Queue = [];
    private static readonly HashSet<IconTexture> Queued = [];
    private static int _sceneLoad = -1;

    static ExpectedIcons() => StaticState.OnReset(Forget);

    /// <summary>In the order asked for; a new scene starts a new list, since its load lets the drawn icons go.</summary>
    public static IReadOnlyList<IconTexture> InOrder
    {
        get
        {
            ForgetAnOldScene();
            return Queue;
        }
    }

    /// <summary>Whether a screen of this scene has asked for the icon.</summary>
    public static bool Includes(IconTexture icon)
    {
        ForgetAnOldScene();
        return Queued.Contains(icon);
    }

    public static void Expect(IconTexture icon)
    {
        ForgetAnOldScene();
        if (Queued.Add(icon))
        {
            Queue.Add(icon);
        }
    }

    private static void ForgetAnOldScene()
    {
        if (_sceneLoad != Scene.LoadCount)
        {
            Forget();
            _sceneLoad = Scene.LoadCount;
        }
    }

    private static void Forget()
    {
        Queue.Clear();
        Queued.Clear();
        _sceneLoad = -1;
    }
}
