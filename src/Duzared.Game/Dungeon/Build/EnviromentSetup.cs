namespace Duzared.Game.Dungeon;

/// <summary>Gives the floor the light and mist of its stage. The masonry picks its own look as it is created.</summary>
public sealed class EnviromentSetup : Component
{
    /// <summary>One for each of the five stages.</summary>
    public required IReadOnlyList<Atmosphere> Themes { get; init; }

    public void ChangeToStage(int stage) => Lighting.Atmosphere = Themes[stage];
}
