/*
 * Holds each edge twice, once in either end's list, so edges are added and removed in pairs, and a
 * vertex goes only after its edges do.
 */
namespace Duzared.Game.Dungeon;

/// <summary>An undirected graph, kept as each vertex's list of neighbours.</summary>
public sealed class AdjacencyList<K>
    where K : notnull
{
    private readonly Dictionary<K, List<K>> _vertexDict = [];

    public AdjacencyList(K rootVertex) => AddVertex(rootVertex);

    /// <summary>
    /// Throws if the vertex exists. The list returned is the stored one, so adding to it directly
    /// would record only one end of an edge.
    /// </summary>
    public List<K> AddVertex(K key)
    {
        _vertexDict.Add(key, []);
        return _vertexDict[key];
    }

    /// <summary>Links two vertices, adding the second if it is new.</summary>
    public void AddEdge(K startKey, K endKey)
    {
        if (!Contains(startKey))
        {
            throw new ArgumentException("Cannot create edge from a non-existent start vertex.");
        }

        _vertexDict[startKey].Add(endKey);
        (_vertexDict.GetValueOrDefault(endKey) ?? AddVertex(endKey)).Add(startKey);
    }

    public void RemoveEdge(K startKey, K endKey)
    {
        _vertexDict[startKey].Remove(endKey);
        _vertexDict[endKey].Remove(startKey);
    }

    public void RemoveVertex(K key)
    {
        // Walks a copy, because RemoveEdge shrinks this same list during the loop.
        foreach (var neighbour in _vertexDict[key].ToList())
        {
            RemoveEdge(key, neighbour);
        }

        _vertexDict.Remove(key);
    }

    public bool Contains(K key) => _vertexDict.ContainsKey(key);

    /// <summary>
    /// Counts list entries, so a pair linked twice gives 2 at each end.
    /// </summary>
    public int VertexDegree(K key) => _vertexDict[key].Count;
}
