namespace Duzared.Desktop.Rendering;

/// <summary>
/// Has the runtime compile, on another core while the window opens, the generic code that the first frames call over the
/// game's own structs: the precompiled game cannot hold it, so the first screens and the first fight once compiled it in
/// their frames.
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

        // As the silhouettes are ordered; the first fight's first figures behind a wall compiled it.
        List<(int Order, int Seen, int Call, int Figure)> silhouettes = [];
        for (var i = 0; i < Entries; i++)
        {
            silhouettes.Add((i % 3, (i * 17) % Entries, i, i % 5));
        }

        silhouettes.Sort();

        // As the lamps are ordered, the strongest first: a few at the menu, and dozens in a fight.
        foreach (var count in (ReadOnlySpan<int>)[LampsOrderedByInsertion, Entries])
        {
            List<PointLight> lights = [];
            for (var i = 0; i < count; i++)
            {
                lights.Add(new(Vector3.Zero, (i * 7) % count, Vector3.One));
            }

            lights.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        }

        // As the see-through things are ordered, the farthest first, and compared; the meshes are not looked at.
        List<PlacedMesh> translucent = [];
        for (var i = 0; i < Entries; i++)
        {
            translucent.Add(new(null!, null!, Matrix4x4.CreateTranslation((i * 17) % Entries, 0f, 0f), Color.White));
        }

        translucent.Sort(static (a, b) => b.Pose.Translation.X.CompareTo(a.Pose.Translation.X));
        _ = EqualityComparer<PlacedMesh>.Default.Equals(translucent[0], translucent[1]);

        // As the places round a trader's stall are ordered, the nearest first.
        List<Vector3> places = [];
        for (var i = 0; i < Entries; i++)
        {
            places.Add(new((i * 17) % Entries, 0f, i));
        }

        places.Sort(static (a, b) => a.LengthSquared().CompareTo(b.LengthSquared()));
    }
}
