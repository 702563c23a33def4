namespace Duzared.Game.UI;

/// <summary>Eases a grid of three columns to its cursor for a moment after each move, then leaves it to the mouse.</summary>
public sealed class PadScroll
{
    public const int Columns = 3;

    private const float EaseSeconds = 0.5f;
    private const float SharePerFrame = 0.1f;

    private float _endsAt;

    public float TargetScrollPos { get; private set; }

    private bool CanMove => Time.RealNow < _endsAt;

    public static float PositionOf(int index, int count) => 1f - ((float)(index / Columns) / Math.Max((count - 1) / Columns, 1));

    public void Aim(float position) => (TargetScrollPos, _endsAt) = (position, Time.RealNow + EaseSeconds);

    public void Ease(ScrollView view)
    {
        if (CanMove)
        {
            view.VerticalPosition = float.Lerp(view.VerticalPosition, TargetScrollPos, SharePerFrame);
        }
    }
}
