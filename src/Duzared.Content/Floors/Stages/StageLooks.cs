namespace Duzared.Content.Floors;

/// <summary>The five stages, from the top of the dungeon down.</summary>
public static class StageLooks
{
    public static IReadOnlyList<StageLook> All { get; } =
        [new(new WarrensStyle()), new(new FrozenStyle()), new(new VaultsStyle()), new(new TempleStyle()), new(new ForgeStyle())];

    public static StageLook Current => All[FloorStage.Current];

    /// <summary>Lets go of every stage's masonry but that of the floor being loaded.</summary>
    public static void KeepOnlyCurrent()
    {
        for (var stage = 0; stage < All.Count; stage++)
        {
            if (stage != FloorStage.Current)
            {
                All[stage].Release();
            }
        }
    }
}
