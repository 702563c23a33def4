/*
 * Draws the corridor traps once per stage, the room hazards in the first stage's look, and the
 * arena in two stages. Traps and hazards stand on one piece of ground beside a torchlit wall,
 * built by OnGround through RoomGallery.InStage; the arena furnishes itself.
 */
namespace Duzared.Tools;

/// <summary>The corridor traps in each stage's look, the hazards of rooms, the escort's shrine and the arena.</summary>
public sealed class TrapGallery() : Gallery("rooms")
{
    public override void Draw(Studio studio)
    {
        // One ViewHeight for both sheets keeps their exhibits at the same scale.
        var small = SheetStyle.Scenery with { Width = 400, Height = 300, Columns = 4, ViewHeight = 6.5f, Seconds = 1.1f };
        var traps = Enumerable.Range(0, FloorStage.Count).SelectMany(stage => CorridorTraps.All.Select(trap => OnGround(stage, trap)));
        studio.Grid("corridor-traps", traps, small);
        var hazards = Exhibit.MembersOf<Template>(typeof(Hazards)).Concat(Exhibit.MembersOf<Template>(typeof(Coffins)))
            .Select(member => member.Value)
            .Where(hazard => hazard != Hazards.RottenFloor)
            .Append(RestingPlace.Shrine.Moved(0, 1, 0));
        studio.Grid("hazards", hazards.Select(hazard => OnGround(0, hazard)), small);
        Exhibit[] arenas = [RoomGallery.InStage(0, "Warrens", Arena.Furnish), RoomGallery.InStage(4, "Forge", Arena.Furnish)];
        studio.Grid("arena", arenas, SheetStyle.Scenery);
    }

    private static Exhibit OnGround(int stage, Template thing) => RoomGallery.InStage(stage, thing.Name, stand =>
    {
        stand.AddGround(Vector3.Zero);
        stand.AddWall(Vector3.Zero, Vector3.UnitX).Hang(Prop.Torch);
        // The map marker would otherwise show in the picture. Things without one are left as they
        // are.
        stand.Child(thing).FindDescendant(MapMarkers.PinName)?.Active = false;
    });
}
