namespace Duzared.Engine.Animation;

// What a clip does besides posing. A receiver is looked for on the animator's object, then above it, then below it.
public sealed partial class Clip
{
    /// <summary>In the order of their times; those at one time in the order they were added.</summary>
    internal Event[] Events { get; private set; } = [];

    internal Window[] Windows { get; private set; } = [];

    internal AnimatorLink[] Links { get; private set; } = [];

    /// <summary>Calls a component once in every pass.</summary>
    public Clip At<T>(float time, Action<T> call)
        where T : Component => WithEvents([Math.Clamp(time / Seconds, 0f, 1f)], call);

    /// <summary>Calls a component at every mark of a named moment.</summary>
    public Clip At<T>(AnimId moment, Action<T> call)
        where T : Component => WithEvents(FractionsOf(moment), call);

    public Clip AtStart<T>(Action<T> call)
        where T : Component => WithEvents([0f], call);

    public Clip AtEnd<T>(Action<T> call)
        where T : Component => WithEvents([1f], call);

    /// <summary>Tells a component when a stretch of the clip begins and when it ends, also if the clip is cut short.</summary>
    public Clip During<T>(float from, float to, Action<T, bool> set)
        where T : Component => WithWindow(from, to, AnimatorLink.ToReceiver<T>(), (animator, on) =>
        {
            if (animator.FindReceiver<T>() is { } receiver)
            {
                set(receiver, on);
            }
        });

    /// <summary>Activates a named object below the animator for a stretch of the clip.</summary>
    public Clip Show(string name, float from, float to) =>
        WithWindow(from, to, AnimatorLink.ToBone(name), (animator, on) => animator.FindBone(name)?.Active = on);

    public Clip Hide(string name, float from, float to) =>
        WithWindow(from, to, AnimatorLink.ToBone(name), (animator, on) => animator.FindBone(name)?.Active = !on);

    /// <summary>Enables a component, such as a collider, of a named object below the animator for a stretch of the clip.</summary>
    public Clip Enable<T>(string name, float from, float to)
        where T : Component =>
        WithWindow(from, to, AnimatorLink.ToPart<T>(name), (animator, on) => animator.FindBone(name)?.Find<T>()?.Enabled = on);

    private Clip WithEvents<T>(float[] fractions, Action<T> call)
        where T : Component
    {
        var added = fractions.Select(fraction => new Event(fraction, AnimatorState.Calling(call)));
        return Copy(clip =>
        {
            clip.Events = [.. Events.Concat(added).OrderBy(item => item.Fraction)];
            clip.Links = [.. Links, AnimatorLink.ToReceiver<T>()];
        });
    }

    private Clip WithWindow(float from, float to, AnimatorLink link, Action<Animator, bool> set) => Copy(clip =>
    {
        clip.Windows = [.. Windows, new Window(from / Seconds, to / Seconds, set)];
        clip.Links = [.. Links, link];
    });

    internal readonly record struct Event(float Fraction, Action<Animator> Fire);

    internal readonly record struct Window(float From, float To, Action<Animator, bool> Set);
}
