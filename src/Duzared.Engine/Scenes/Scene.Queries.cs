namespace Duzared.Engine.Scenes;

// Queries answer with active objects, in the order of creation.
public static partial class Scene
{
    public static T? Find<T>(bool includeInactive = false) where T : class => ComponentIndex.First<T>(includeInactive);

    /// <summary>The first component of that type, active or not, which must be there.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => ComponentIndex.All<T>(includeInactive);

    /// <summary>As <see cref="FindAll{T}(bool)"/>, into a list kept for the purpose, for what asks every frame.</summary>
    public static void FindAll<T>(List<T> into, bool includeInactive = false) where T : class => ComponentIndex.All(into, includeInactive);

    public static SceneObject? FindNamed(string name) => First(name, static (made, text) => made.Name == text);

    public static SceneObject? FindTagged(string tag) => First(tag, static (made, text) => made.Tag == text);

    public static List<SceneObject> FindAllTagged(string tag) => Objects.FindAll(made => made.IsActiveInScene && made.Tag == tag);

    private static SceneObject? First(string text, Func<SceneObject, string, bool> matches)
    {
        foreach (var made in Objects)
        {
            if (made.IsActiveInScene && matches(made, text))
            {
                return made;
            }
        }

        return null;
    }
}
