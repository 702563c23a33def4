namespace Duzared.Game.Dungeon;

/// <summary>Shows one of several objects, the same one whenever the floor is built from the same seed.</summary>
public sealed class SwapRandomMesh : Component
{
    public required IReadOnlyList<SceneObject> ListOfObjects { get; init; }

    protected override void OnCreate()
    {
        var shown = NodeCreator.randomSeed?.Next(0, ListOfObjects.Count) ?? 0;
        for (var i = 0; i < ListOfObjects.Count; i++)
        {
            ListOfObjects[i].Active = i == shown;
        }
    }
}
