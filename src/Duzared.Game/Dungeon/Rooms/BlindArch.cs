namespace Duzared.Game.Dungeon;

/// <summary>
/// Something hung on a room's wall that looks like a way out through it. Where the far side of that wall is ground, a
/// corridor or another room, it reads as a doorway, so it is taken down there and the wall is left plain.
/// </summary>
public sealed class BlindArch : Component
{
    /// <summary>Takes down each arch whose wall has ground behind it.</summary>
    public static void TakeDownWhereGroundIsBehind(Func<Vector3, bool> hasGround)
    {
        foreach (var arch in Scene.FindAll<BlindArch>())
        {
            if (hasGround(Behind(arch.Transform.Position)))
            {
                arch.Owner.Active = false;
            }
        }
    }

    /// <summary>The cell on the far side of the wall a thing at <paramref name="place"/> hangs on: its own cell's neighbour towards it.</summary>
    private static Vector3 Behind(Vector3 place)
    {
        var cell = Cells.Of(place);
        var offset = (place - cell).Flat();
        var towardsWall = MathF.Abs(offset.X) > MathF.Abs(offset.Z) ? new Vector3(MathF.Sign(offset.X), 0, 0) : new Vector3(0, 0, MathF.Sign(offset.Z));
        return cell + (towardsWall * Cells.Size);
    }
}
