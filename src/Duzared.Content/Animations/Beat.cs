namespace Duzared.Content.Animations;

/// <summary>A stance reached at a time in seconds, written <c>(time, stance)</c> or <c>(time, stance, ease)</c>.</summary>
public readonly record struct Beat(float Time, Stance Stance, Ease Ease)
{
    public static implicit operator Beat((float Time, Stance Stance) beat) => new(beat.Time, beat.Stance, Ease.InOutSine);

    public static implicit operator Beat((float Time, Stance Stance, Ease Ease) beat) => new(beat.Time, beat.Stance, beat.Ease);
}
