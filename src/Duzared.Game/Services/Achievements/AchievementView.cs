namespace Duzared.Game.Services;

/// <summary>Slides a panel down into view, lets it stand, slides it out again and removes it.</summary>
public sealed class AchievementView : Component
{
    public const float Distance = 160f;

    private const float SlideInTime = 1f;
    private const float StandTime = 3f;
    private const float SlideOutTime = 1.25f;

    /// <summary>Until it stands in its place: on its way down it passes over the place above it.</summary>
    public bool IsSlidingIn { get; private set; } = true;

    protected override void OnCreate() => Slide(Distance, SlideInTime)
        .Then(() =>
        {
            IsSlidingIn = false;
            Slide(-Distance, SlideOutTime).Delayed(StandTime).Then(Owner.Destroy);
        });

    // In real time, since many achievements are earned on screens that stop the game.
    private Tween Slide(float down, float seconds)
    {
        var panel = Get<Widget>();
        return panel.SlideTo(panel.Offset + new Vector2(0, down), seconds)
            .Eased(Ease.InOutQuad)
            .InRealTime();
    }
}
