namespace Duzared.Desktop.Rendering;

/// <summary>
/// Has the runtime compile, on another core while the window opens, the generic code that the passes call over the
/// renderer's own structs: the precompiled game cannot hold it, so the first fight once compiled it in its frame.
/// </summary>
internal static class GenericsAhead
{
    /// <summary>More entries than a sort puts in order by insertion alone, so that it partitions them too.</summary>
    private const int Entries = 40;

    /// <summary>Fewer than three are ordered by swaps alone.</summary>
    private const int LampsOrderedByInsertion = 8;

    public static void Begin() => Task.Run(Compile);

    private static void Compile()
    {
        // As the surfaces are ordered, nearest first within each tier.
        List<(Tier Tier, float Distance, int Call)> order = [];
        for (var i = 0; i < Entries; i++)
        {
            order.Add(((Tier)(i % 3), (i * 17) % Entries, i));
        }

        order.Sort();

        // As the lamps are ordered, the strongest first.
        List<PointLight> lights = [];
        for (var i = 0; i < LampsOrderedByInsertion; i++)
        {
            lights.Add(new(Vector3.Zero, (i * 7) % LampsOrderedByInsertion, Vector3.One));
        }

        lights.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
    }
}
