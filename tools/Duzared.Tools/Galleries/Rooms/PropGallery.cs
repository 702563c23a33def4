/*
 * Draws two grids of templates and then two screenshots of the menu's doors. The grids use
 * exhibits that Studio stages one by one, while the doors need a running host of their own,
 * because they are pictured before and after a trigger.
 */
namespace Duzared.Tools;

/// <summary>Everything that rooms are furnished with, the loot found in them, and the menu's doors.</summary>
public sealed class PropGallery() : Gallery("rooms")
{
    private const int Frames = 60;

    public override void Draw(Studio studio)
    {
        var style = new SheetStyle { Width = 200, Height = 190, Columns = 8 };
        studio.Grid("props", Exhibit.TemplatesOf(typeof(Props)), style);

        Type[] working = [typeof(Breakables), typeof(Treasure), typeof(Fixtures), typeof(LoreStone)];
        var chests = Exhibit.TemplatesOf(typeof(Chests)).Select(chest => chest with { Yaw = 20f });
        studio.Grid("fixtures", [.. chests, .. working.SelectMany(Exhibit.TemplatesOf)], style with { Seconds = 0.05f });
        DrawGreatDoors(studio);
    }

    private static void DrawGreatDoors(Studio studio)
    {
        MenuScenery scenery = null!;
        // BuildScene fills in scenery, so it can be used only once the host has built its scene.
        using var host =
            new Host(new HostOptions { DataFolder = studio.NewDataFolder(), BuildScene = root => scenery = MenuScenery.Build(root) });
        foreach (var state in (string[])["shut", "open"])
        {
            LiveGame.RunFrames(Frames);
            studio.Screenshot($"great-doors-{state}");
            // Fired after the picture: the first pass shows the doors shut, and the second shows
            // them 60 frames after this trigger.
            scenery.Doors.SetTrigger("Out");
        }
    }
}
