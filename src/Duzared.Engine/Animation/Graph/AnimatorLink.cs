namespace Duzared.Engine.Animation;

/// <summary>Something that a graph expects to find round its animator, and does without in silence if it is not there.</summary>
internal sealed record AnimatorLink(string Description, Func<Animator, bool> IsThere)
{
    public static AnimatorLink ToBone(string name) => new($"object {name}", animator => animator.FindBone(name) is not null);

    public static AnimatorLink ToReceiver<T>()
        where T : Component => new($"receiver {typeof(T).Name}", animator => animator.FindReceiver<T>() is not null);

    public static AnimatorLink ToPart<T>(string name)
        where T : Component => new($"{typeof(T).Name} on {name}", animator => animator.FindBone(name)?.Find<T>() is not null);
}
