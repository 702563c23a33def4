namespace Duzared.Content.Screens;

/// <summary>
/// Keeps floating numbers and words legible: one that comes up where others still stand begins beside or above them, clear of
/// every one in view, and since all rise alike they stay apart.
/// </summary>
public sealed class FloatingMarker : Listed<FloatingMarker>
{
    /// <summary>How near another a marker comes up to count as on the same spot, in units.</summary>
    private const float SpotRadius = 0.7f;

    /// <summary>How long a marker counts as still standing on its spot: about as long as it can be read.</summary>
    private const float StandingSeconds = 0.6f;

    /// <summary>Half a line's height and half a letter's width, as shares of the font's size; with the outline, a little over.</summary>
    private const float HalfLineShare = 0.62f;
    private const float HalfLetterShare = 0.25f;

    private const float HalfScreenHeight = 360f;

    /// <summary>From here on, the signs of the Korean, Chinese and Japanese scripts.</summary>
    private const char WideSigns = '\u1100';

    /// <summary>How large a marker comes up, before it settles to its size.</summary>
    public const float PopScale = 1.7f;

    /// <summary>How many lines above its place a marker may begin, looking for room.</summary>
    private const int HighestLine = 6;

    /// <summary>In pixels: where the markers that come up on one spot in quick turns begin, beside each other.</summary>
    private static readonly float[] Sideways = [0f, 30f, -30f, 15f, -15f, 45f, -45f];

    private float _appearedAt;
    private Vector3 _origin;
    private bool _isNew;

    public required Label Label { get; init; }

    /// <summary>How many pixels above its place it begins.</summary>
    public float Lift { get; init; }

    protected override void OnEnable()
    {
        (_appearedAt, _isNew) = (Time.Now, true);
        Label.Offset = -Vector2.UnitY * Lift;
    }

    // Late, since text and place are given only after it has come out of its pool.
    protected override void OnLateFrame()
    {
        if (_isNew)
        {
            (_origin, _isNew) = (Transform.Position, false);
            Label.Offset = new Vector2(Sideways[StandingOnTheSpot() % Sideways.Length], -Lift);
            if (Label.Text.Length > 0 && Camera.Main is { } eye)
            {
                Label.Offset = ClearPlace(eye);
            }
        }
    }

    private int StandingOnTheSpot()
    {
        var count = 0;
        foreach (var other in Live)
        {
            if (other != this && !other._isNew && other.Label.Text.Length > 0 && Time.Now - other._appearedAt < StandingSeconds
                && Vector3.Distance(other._origin, _origin) < SpotRadius)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The first place, from the one given and then a line higher at a time, beside it or above it, where a new marker
    /// at its full pop overlaps none that stand: they all rise alike, so it stays clear of them.
    /// </summary>
    private Vector2 ClearPlace(Camera camera)
    {
        var given = Label.Offset;
        var spot = PlaceIn(camera) - given;
        var (halfWidth, halfHeight) = (HalfWidth * PopScale / Label.Transform.LocalScale.X, HalfHeight * PopScale / Label.Transform.LocalScale.X);
        for (var line = 0; line < HighestLine; line++)
        {
            for (var side = 0; side < Sideways.Length; side++)
            {
                var offset = new Vector2(line == 0 && side == 0 ? given.X : Sideways[side], given.Y - (line * 2f * halfHeight));
                if (IsClear(camera, spot + offset, halfWidth, halfHeight))
                {
                    return offset;
                }
            }
        }

        return given;
    }

    private bool IsClear(Camera camera, Vector2 place, float halfWidth, float halfHeight)
    {
        foreach (var other in Live)
        {
            if (other != this && !other._isNew && other.Label.Text.Length > 0)
            {
                var gap = Vector2.Abs(other.PlaceIn(camera) - place);
                if (gap.Y < halfHeight + other.HalfHeight && gap.X < halfWidth + other.HalfWidth)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private float Scale => Label.FontSize * Label.Transform.LocalScale.X;

    private float HalfHeight => Scale * HalfLineShare;

    private float HalfWidth => Scale * HalfLetterShare * (Letters(Label.Text) + 0.5f);

    /// <summary>How many letters wide a text is: the Chinese, Japanese and Korean signs stand a letter's width twice.</summary>
    private static int Letters(string text)
    {
        var count = 0;
        foreach (var sign in text)
        {
            count += sign >= WideSigns ? 2 : 1;
        }

        return count;
    }

    private Vector2 PlaceIn(Camera camera)
    {
        var (place, eye) = (Transform.Position, camera.Transform);
        var seen = new Vector2(Vector3.Dot(place, eye.Right), -Vector3.Dot(place, eye.Up));
        return (seen * HalfScreenHeight / camera.OrthographicSize) + Label.Offset;
    }
}
