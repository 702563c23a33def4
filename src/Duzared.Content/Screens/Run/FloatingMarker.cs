namespace Duzared.Content.Screens;

/// <summary>
/// Keeps floating numbers and words legible: one that comes up where others still stand begins beside them, and old ones make way
/// for new.
/// </summary>
public sealed class FloatingMarker : Listed<FloatingMarker>
{
    /// <summary>How near another a marker comes up to count as on the same spot, in units.</summary>
    private const float SpotRadius = 0.7f;

    /// <summary>How long a marker counts as still standing on its spot: about as long as it can be read.</summary>
    private const float StandingSeconds = 0.6f;

    private const float LineHeight = 27f;
    private const float HalfLetterWidth = 6.5f;
    private const float HalfScreenHeight = 360f;

    /// <summary>In pixels a second.</summary>
    private const float GiveWaySpeed = 420f;

    /// <summary>In pixels: where the markers that come up on one spot in quick turns begin, beside each other.</summary>
    private static readonly float[] Sideways = [0f, 30f, -30f, 15f, -15f, 45f, -45f];

    private static long _appearances;

    private long _order;
    private float _appearedAt;
    private Vector3 _origin;
    private bool _isNew;

    public required Label Label { get; init; }

    /// <summary>How many pixels above its place it begins.</summary>
    public float Lift { get; init; }

    protected override void OnEnable()
    {
        (_order, _appearedAt, _isNew) = (_appearances++, Time.Now, true);
        Label.Offset = -Vector2.UnitY * Lift;
    }

    // Late, since text and place are given only after it has come out of its pool.
    protected override void OnLateFrame()
    {
        if (_isNew)
        {
            (_origin, _isNew) = (Transform.Position, false);
            Label.Offset = new Vector2(Sideways[StandingOnTheSpot() % Sideways.Length], -Lift);
        }

        if (Label.Text.Length > 0 && Camera.Main is { } camera && IsInTheWay(camera))
        {
            Label.Offset -= Vector2.UnitY * GiveWaySpeed * Time.Delta;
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

    private bool IsInTheWay(Camera camera)
    {
        var place = PlaceIn(camera);
        foreach (var newer in Live)
        {
            if (newer._order > _order && newer.Label.Text.Length > 0)
            {
                var gap = Vector2.Abs(newer.PlaceIn(camera) - place);
                if (gap.Y < LineHeight && gap.X < (Label.Text.Length + newer.Label.Text.Length + 1) * HalfLetterWidth)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private Vector2 PlaceIn(Camera camera)
    {
        var (place, eye) = (Transform.Position, camera.Transform);
        var seen = new Vector2(Vector3.Dot(place, eye.Right), -Vector3.Dot(place, eye.Up));
        return (seen * HalfScreenHeight / camera.OrthographicSize) + Label.Offset;
    }
}
