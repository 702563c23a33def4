namespace Duzared.Game.Dungeon;

/// <summary>Stands on the cell outside a doorway, and gives the doorway its door or walls it up.</summary>
public sealed class DoorNode : Component
{
    private int _variant;

    /// <summary>The piece that closes the doorway when it leads nowhere.</summary>
    public required Template FillWall { get; init; }

    public required IReadOnlyList<Template> ListOfDoorTypes { get; init; }

    /// <summary>A bridge door, which is joined to every other door.</summary>
    public bool MustBeConnected { get; init; }

    public SceneObject? Door { get; private set; }

    public Vector3 Cell => Cells.Of(Owner);

    public void HangDoor() => Door = ListOfDoorTypes[_variant].Create(Transform);

    public void DestroyDoorEnableWalls()
    {
        FillWall.Create(Transform);
        Door?.Active = false;
    }

    protected override void OnCreate() => _variant = NodeCreator.randomSeed?.Next(0, ListOfDoorTypes.Count) ?? 0;
}
