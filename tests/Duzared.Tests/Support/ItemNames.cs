using System.Reflection;

namespace Duzared.Tests;

/// <summary>Reads and writes items by their names in <see cref="ItemId"/>, so tables in tests need no bare numbers.</summary>
public static class ItemNames
{
    private static readonly Dictionary<string, int> Ids = typeof(ItemId)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);

    private static readonly Dictionary<int, string> Names = Ids.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static int Id(string name) =>
        Ids.TryGetValue(name, out var id) ? id : throw new ArgumentException($"No item is called {name}.");

    public static string Name(int id) => Names.TryGetValue(id, out var name) ? name : $"{id}";
}
