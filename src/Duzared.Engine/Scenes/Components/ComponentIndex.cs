namespace Duzared.Engine.Scenes;

/// <summary>The scene's components by exact type, so that a query by type does not walk every object.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static long _serial;

    public static void Add(Component component)
    {
        if (!ByType.TryGetValue(component.GetType(), out var list))
        {
            ByType[component.GetType()] = list = [];
        }

        component.Serial = _serial++;
        list.Add(component);
    }

    public static T? First<T>(bool includeInactive) where T : class
    {
        // Components of a sealed type are all in its own list, and asking each list whether it holds them is most of a query.
        if (typeof(T).IsSealed)
        {
            if (ByType.TryGetValue(typeof(T), out var only))
            {
                foreach (var component in only)
                {
                    if (Qualifies(component, includeInactive))
                    {
                        return component as T;
                    }
                }
            }

            return null;
        }

        Component? first = null;
        foreach (var list in ByType.Values)
        {
            if (list is not [T, ..])
            {
                continue;
            }

            foreach (var component in list)
            {
                if (Qualifies(component, includeInactive))
                {
                    first = first is null || component.Serial < first.Serial ? component : first;
                    break;
                }
            }
        }

        return first as T;
    }

    public static List<T> All<T>(bool includeInactive) where T : class
    {
        var all = new List<T>();
        All(all, includeInactive);
        return all;
    }

    /// <summary>Fills the list in the order the components were made, without making anything, for queries asked each frame.</summary>
    public static void All<T>(List<T> into, bool includeInactive) where T : class
    {
        into.Clear();
        if (typeof(T).IsSealed)
        {
            if (ByType.TryGetValue(typeof(T), out var only))
            {
                Gather(only, into, includeInactive);
            }

            return;
        }

        var kinds = 0;
        foreach (var list in ByType.Values)
        {
            if (list is not [T, ..])
            {
                continue;
            }

            kinds++;
            Gather(list, into, includeInactive);
        }

        // Each type's list is in the order its components were made; only several of them need merging.
        if (kinds > 1)
        {
            into.Sort(InMakingOrder<T>.Compare);
        }
    }

    public static void Sweep()
    {
        foreach (var list in ByType.Values)
        {
            list.RemoveAll(static component => component.IsDestroyed);
        }
    }

    public static void Clear() => ByType.Clear();

    private static void Gather<T>(List<Component> list, List<T> into, bool includeInactive) where T : class
    {
        foreach (var component in list)
        {
            if (Qualifies(component, includeInactive))
            {
                into.Add((T)(object)component);
            }
        }
    }

    private static bool Qualifies(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Owner.IsActiveInScene);

    private static class InMakingOrder<T>
    {
        public static readonly Comparison<T> Compare = static (a, b) => ((Component)(object)a!).Serial.CompareTo(((Component)(object)b!).Serial);
    }
}
