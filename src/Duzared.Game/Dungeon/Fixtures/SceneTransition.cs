/*
 * Begin_Fade starts a cycle that OnFrame and the Hold coroutine carry through: the picture darkens
 * frame by frame, stays black while TeleportPlayer is raised, then clears. Subscribers do their
 * moving in that event, when the screen is fully covered.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Fades the screen to black and back, with a moment in the dark in which to move the hero.</summary>
public sealed class SceneTransition : Component
{
    private const float FadePerFrame = 0.01f;
    private const float HoldSeconds = 0.5f;

    private float _alpha;

    public event Action? TeleportPlayer;

    /// <summary>Into the dark, in it, and out again.</summary>
    public enum FadeState
    {
        FADE_UP,
        BLACK,
        FADE_DOWN,
    }

    public required Picture BlackFade { get; init; }

    public Color FadeColor { get; init; } = Color.Black;

    public FadeState CurrentFadeState { get; set; } = FadeState.FADE_DOWN;

    public void Begin_Fade() => CurrentFadeState = FadeState.FADE_UP;

    /// <summary>
    /// Sets the state alone; without the Hold coroutine, the screen stays black until Begin_Out.
    /// </summary>
    public void Begin_Hold() => CurrentFadeState = FadeState.BLACK;

    public void Begin_Out() => CurrentFadeState = FadeState.FADE_DOWN;

    public void Teleport_Player() => TeleportPlayer?.Invoke();

    protected override void OnFrame()
    {
        if (CurrentFadeState == FadeState.BLACK)
        {
            return;
        }

        // A full fade takes about 100 frames, whatever their length.
        _alpha = Math.Clamp(_alpha + (CurrentFadeState == FadeState.FADE_UP ? FadePerFrame : -FadePerFrame), 0f, 1f);
        BlackFade.Tint = FadeColor with { A = _alpha };
        if (CurrentFadeState == FadeState.FADE_UP && _alpha >= 1f)
        {
            // Leaving FADE_UP first makes OnFrame return early from the next frame, so Hold is
            // started once per fade.
            Begin_Hold();
            Run(Hold());
        }
    }

    private IEnumerator<Wait> Hold()
    {
        yield return Wait.Seconds(HoldSeconds);
        Teleport_Player();
        yield return Wait.Seconds(HoldSeconds);
        Begin_Out();
    }
}
