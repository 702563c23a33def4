/*
 * Builds tweens that carry a value to a target through a setter. The typed overloads and the
 * transform helpers end in the generic To, which takes a blend function; Value and Delay call the
 * constructor directly. Construction registers the tween, so it runs even if the caller drops the
 * result.
 */
namespace Duzared.Engine.Animation;

// What can be tweened. A start value that is read from its holder is read when the delay is over.
public sealed partial class Tween
{
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>
    /// The wait is the tween's own length, so the callback runs on completion, and not if the owner
    /// is destroyed first.
    /// </summary>
    public static Tween Delay(SceneObject owner, float seconds, Action then) => new Tween(owner, seconds, static _ => { }).Then(then);

    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        To(owner, get, set, to, seconds, float.Lerp);

    public static Tween To(SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(owner, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(owner, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(SceneObject owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(owner, get, set, to, seconds, Color.Lerp);

    /// <summary>
    /// Reads the position afresh at each step and replaces only Y, so X and Z can change meanwhile.
    /// </summary>
    public static Tween MoveLocalY(Transform what, float to, float seconds) =>
        To(what.Owner, () => what.LocalPosition.Y, y => what.LocalPosition = what.LocalPosition with { Y = y }, to, seconds);

    public static Tween Scale(Transform what, Vector3 to, float seconds) =>
        To(what.Owner, () => what.LocalScale, value => what.LocalScale = value, to, seconds);

    public static Tween Scale(Transform what, float to, float seconds) => Scale(what, new Vector3(to), seconds);

    public static Tween Turn(Transform what, Quaternion to, float seconds) =>
        To(what.Owner, () => what.Rotation, value => what.Rotation = value, to, seconds, Quaternion.Slerp);

    private static Tween To<T>(SceneObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        // Both lambdas share this variable; Advance runs the one that reads the start before the
        // first set.
        var from = to;
        return new Tween(owner, seconds, t => set(blend(from, to, t)), () => from = get());
    }
}
