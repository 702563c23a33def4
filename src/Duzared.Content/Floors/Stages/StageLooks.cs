namespace Duzared.Content.Floors;

/// <summary>The five stages, from the top of the dungeon down.</summary>
public static class StageLooks
{
    public static IReadOnlyList<StageLook> All { get; } =
        [new(new WarrensStyle()), new(new FrozenStyle()), new(new VaultsStyle()), new(new TempleStyle()), new(new ForgeStyle())];

    public static StageLook Current => All[FloorStage.Current];
}
