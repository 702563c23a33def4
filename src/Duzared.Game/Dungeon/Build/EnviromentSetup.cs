namespace Duzared.Game.Dungeon;

/// <summary>Gives the shared floor and wall materials, and the air, the look of a stage.</summary>
public sealed class EnviromentSetup : Component
{
    /// <summary>For each of the five stages, what switches the look to it.</summary>
    public required IReadOnlyList<Action> Themes { get; init; }

    public void ChangeToStage(int stage) => Themes[stage]();
}
