/*
 * Plays once each time the object is enabled: OnEnable writes both balances, queues the scale
 * tweens with staggered delays and starts SoundAndClose. Tweens and coroutine do not signal each
 * other; they keep step because both count from OffSet in steps of Beat. SoundAndClose ends by
 * switching the owner off, so enabling it again replays the sequence.
 */
namespace Duzared.Game.Progression;

/// <summary>The popup that shows the old and the new balance after an award of legacy points, then switches itself off.</summary>
public sealed class TokenAnimation : Component
{
    private const float OpeningTime = 0.4f;
    private const float ClosingTime = 0.35f;

    /// <summary>Seconds between the appearances of the old balance, the arrow and the new balance.</summary>
    private const float Beat = 0.25f;
    private const float TimeOnShow = 2f;
    private const float TimeToSwitchOff = 1f;

    /// <summary>
    /// The designed size, taken before PopUp first sets the scale to zero; read any later it would
    /// be zero and the popup would not open.
    /// </summary>
    private Vector3 _baseScale;

    public required Label LegacyText { get; init; }
    public required Label LegacyTextPrevious { get; init; }
    public required SceneObject Arrow { get; init; }
    public required SceneObject Beam { get; init; }
    public required Sound StartSFX { get; init; }
    public required Sound EndSFX { get; init; }
    public float TextTime { get; init; } = 0.3f;
    public float BeamTime { get; init; } = 0.5f;
    public Ease TextEase { get; init; } = Ease.OutBack;
    public Ease BeamEase { get; init; } = Ease.InOutSine;

    /// <summary>Seconds before the popup opens.</summary>
    public float OffSet { get; init; } = 2f;

    protected override void OnCreate() => _baseScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        LegacyText.Text = $"{LegacyPointsManager.Instance.LegacyPoints}";
        LegacyTextPrevious.Text = $"{StoredSettings.GetInt(Keys.PreviousLegacyPoints)}";
        PopUp(Transform, _baseScale, OpeningTime, Ease.InOutSine, OffSet);
        PopUp(LegacyTextPrevious.Transform, Vector3.One, TextTime, TextEase, OffSet + Beat);
        PopUp(Arrow.Transform, Vector3.One, TextTime, TextEase, OffSet + (2 * Beat));
        PopUp(LegacyText.Transform, Vector3.One, TextTime, TextEase, OffSet + (3 * Beat));
        PopUp(Beam.Transform, Vector3.One, BeamTime, BeamEase, OffSet);
        Run(SoundAndClose());
    }

    private static void PopUp(Transform part, Vector3 scale, float seconds, Ease ease, float delay)
    {
        // Shrunk at once, not when the delay ends, so the part stays invisible while it waits.
        part.LocalScale = Vector3.Zero;
        Tween.Scale(part, scale, seconds).Eased(ease).Delayed(delay).InRealTime();
    }

    private IEnumerator<Wait> SoundAndClose()
    {
        // With the defaults, StartSFX falls at 2.25 s with the old balance, EndSFX at 2.75 s with
        // the new one, and closing starts at 4.75 s.
        yield return Wait.Seconds(OffSet + Beat);
        Cue.Play(StartSFX);
        yield return Wait.Seconds(2 * Beat);
        Cue.Play(EndSFX);
        yield return Wait.Seconds(TimeOnShow);
        Tween.Scale(Beam.Transform, 0f, BeamTime).Eased(BeamEase).InRealTime();
        Tween.Scale(Transform, 0f, ClosingTime).Eased(Ease.InOutSine).InRealTime();
        // Must outlast both closing tweens, by default 0.5 s for the beam and 0.35 s for the
        // popup, or they would be cut short.
        yield return Wait.Seconds(TimeToSwitchOff);
        Owner.Active = false;
    }
}
