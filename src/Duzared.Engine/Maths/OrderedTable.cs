namespace Duzared.Engine.Maths;

/// <summary>A map that keeps insertion order across removals and can be read by position (<c>GetAt</c>).</summary>
public sealed class OrderedTable<TKey, TValue> : OrderedDictionary<TKey, TValue> where TKey : notnull;
