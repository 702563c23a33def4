namespace Duzared.Tools;

/// <summary>Finds the tools' verbs and gallery sheets, so that adding one takes a class and no registration.</summary>
internal static class Discovery
{
    public static IEnumerable<T> CreateAll<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
