/*
 * Draws a sheet of masonry with one picture per stage, then a sheet of all room plans for each
 * stage. Both go through InStage, which TrapGallery also uses to give an exhibit a stage's look
 * and atmosphere.
 */
namespace Duzared.Tools;

/// <summary>Every room in each stage's look, and each stage's doors and closing walls.</summary>
public sealed class RoomGallery() : Gallery("rooms")
{
    private static readonly IEnumerable<int> Stages = Enumerable.Range(0, FloorStage.Count);

    public override void Draw(Studio studio)
    {
        studio.Grid("masonry", Stages.Select(stage => InStage(stage, StageLooks.All[stage].Name, ShowMasonry)), SheetStyle.Scenery);
        foreach (var stage in Stages)
        {
            var rooms = RoomPlans.All.Select(plan => InStage(stage, plan.Name, stand => ShowRoom(stand, plan)));
            studio.Grid($"stage-{stage + 1}", rooms, SheetStyle.Scenery);
        }
    }

    public static Exhibit InStage(int stage, string label, Action<SceneObject> build) => new(label, stand =>
    {
        // Must come before build, which reads the current stage. It is set inside the builder
        // because exhibits of different stages share this setting. Stage 0 gives floor 1, the
        // first of its stage.
        StoredSettings.SetInt(Keys.CurrentFloor, (stage * FloorStage.FloorsPerStage) + 1);
        build(stand);
    })
    { Atmosphere = StageLooks.All[stage].Atmosphere };

    private static void ShowRoom(SceneObject stand, RoomPlan plan)
    {
        RoomBuilder.Furnish(stand, plan);
        foreach (var (index, door) in plan.Grid.Doors.Index())
        {
            // The variant depends only on the door's index and the length of the plan's name, so a
            // room gets the same doors on every drawing, and successive doors take successive
            // variants.
            stand.Child(Doors.Hung[(index + plan.Name.Length) % Doors.VariantCount], door.Cell + (door.Side * Masonry.WallInset),
                door.Angles);
        }
    }

    private static void ShowMasonry(SceneObject stand)
    {
        var look = StageLooks.Current;
        var fillings = look.Closings.Concat(look.Leaves.Select(leaf => leaf.At(-Masonry.DoorWidth / 2, 0, 0))).ToList();
        foreach (var (index, filling) in fillings.Index())
        {
            // Three to a row: filling 4 stands in column 1 of row 1. Column 3 stays free for the
            // filler piece below.
            var cell = Cells.At(index % 3, index / 3);
            stand.AddGround(cell);
            stand.AddDoorway(cell, Vector3.UnitZ).Part("Filling", filling);
            stand.AddFoundation(cell, -Vector3.UnitZ);
            stand.AddFoundation(cell, -Vector3.UnitX);
        }

        stand.Child(WallPieces.Fillers[FloorStage.Current], Cells.At(3, 0));
    }
}
