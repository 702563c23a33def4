/*
 * Adds the developer's objects under the scene's root, a group for each switch that is on.
 * AddRunStarter calls AddDeveloperTools with the switches from the configuration, and with all of
 * them off nothing is made. The item capture also depends on the catalogue, which AddGameState
 * fills on the first load, so that has to run earlier.
 */
namespace Duzared.Content;

// The developer's tools, each of which exists only when config.json asks for it.
public sealed partial class GameScene
{
    private const int AboveAllScreens = 1000;

    /// <summary>Far above any floor, so that nothing else gets into an item's photograph.</summary>
    private static readonly Vector3 PhotoStudio = new(0, 1000, 0);

    /// <summary>
    /// Moved forward by half its length, so that the line begins at the probe instead of being
    /// centred on it.
    /// </summary>
    private static Shape ProbeLine => field ??=
        new Paint(Color.Yellow).Glowing().Box(0.04f, 0.04f, LocalForwardRay.Length).At(0, 0, LocalForwardRay.Length / 2);

    private void AddDeveloperTools(DeveloperSwitches switches)
    {
        if (switches.Hotkeys)
        {
            var hotkeys = _root.Child("Hotkeys");
            hotkeys.Add(new DemoKeyCommands { Canvas = _mainMenu.PlayerUICanvas });
            hotkeys.Add(new VideoHotkeys());
        }

        if (switches.ShowFrameRate)
        {
            var canvas = _root.Child("Frame rate");
            canvas.Add(new Canvas { SortOrder = AboveAllScreens });
            var label = canvas.Child("Count").Add(new Label { Anchor = Anchor.Bottom, Size = new Vector2(60, 24), Outline = 2 });
            canvas.Add(new FPSCounter { display_Text = label });
        }

        if (switches.PadProbe)
        {
            var probe = _root.Child("Pad probe", Vector3.UnitY);
            probe.Add(new PS4Controller { TestObject = probe });
            probe.Add(new LocalForwardRay { Line = new Template("Probe line", line => line.Show(ProbeLine)) });
        }

        // An id that the catalogue does not hold adds nothing.
        if (switches.CaptureItem is { } id && AllItems.Instance.Find(id) is { } entry)
        {
            AddItemCapture(entry);
        }
    }

    private void AddItemCapture(ItemData entry)
    {
        var studio = _root.Child("Item capture", PhotoStudio);
        var holder = studio.Child("Holder");
        var item = holder.Child(entry.DroppedObject);
        item.Name = entry.Item.Name;
        // Kinematic, so that gravity does not pull the item out of the picture.
        item.Find<Body>()?.IsKinematic = true;
        // From 5 back and 3.5 up, a tilt of 30 degrees drops the view by about 2.9, so it is
        // centred some 0.6 above the holder.
        var camera = studio.Child("Camera", new Vector3(0, 3.5f, -5), new Vector3(30, 0, 0)).Add(new Camera { OrthographicSize = 1.2f });
        studio.Add(new TakeScreenShot { Camera = camera, itemHolderTransform = holder.Transform });
    }
}
