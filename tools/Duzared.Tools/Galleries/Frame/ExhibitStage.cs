/*
 * Holds one exhibit in a host of its own, ready to be photographed. The constructor sets up
 * display, light and camera, builds the exhibit on a stand and only then puts it in the scene.
 * After that, Advance moves time on and Frame aims the camera at whatever the exhibit looks like
 * at that moment. Dispose ends the host.
 */
namespace Duzared.Tools;

/// <summary>A scene of its own for one exhibit: a floor, a lamp, and a camera at the game's angle.</summary>
internal sealed class ExhibitStage : IDisposable
{
    private const float CameraYaw = 45f;
    private const float CameraDistance = 100f;
    private const float FrameMargin = 1.15f;
    private const int FloorTiles = 24;

    /// <summary>
    /// Laid once and shared by the stages, as it does not depend on the exhibit.
    /// </summary>
    private static readonly Mesh Floor = LayFloor();

    private readonly Host _host;
    private readonly SheetStyle _style;
    private readonly Exhibit _exhibit;
    private readonly SceneObject _stand;
    private readonly Camera _camera;

    public ExhibitStage(string dataFolder, Exhibit exhibit, SheetStyle style)
    {
        (_exhibit, _style) = (exhibit, style);

        // An exhibit may bring rules that miss the rest of the game; here only its looks matter.
        _host = new Host(new HostOptions { DataFolder = dataFolder, BuildScene = _ => { }, Seed = 1, FaultsAreFatal = false });
        (Display.Width, Display.Height, Display.RenderScale) = (style.Width, style.Height, style.HasStage ? 2f : 1f);
        Lighting.Atmosphere = (exhibit.Atmosphere ?? style.Atmosphere) with { Vignette = 0.25f };
        // Draws every layer except the map's. The far limit is twice the camera's distance, which
        // puts the exhibit midway.
        _camera = Scene.Create("Camera").Add(new Camera { Far = 2f * CameraDistance, VisibleLayers = ~(1 << Layers.Map) });
        _camera.Transform.Rotation = Rotations.Euler(style.Pitch, CameraYaw, 0f);

        _stand = new SceneObject(exhibit.Label);
        exhibit.Build(_stand);
        // The yaw is multiplied on the left, so it turns the exhibit about the upright axis after
        // any rotation its builder gave it.
        _stand.Transform.Rotation = Rotations.Yaw(exhibit.Yaw ?? style.Yaw) * _stand.Transform.Rotation;
        if (style.HasStage)
        {
            // Lifts only what reaches more than 0.1 below the floor: a lowest point of -0.5 raises
            // the stand by 0.5, while -0.05 leaves it. With no meshes the lowest point counts as
            // 0.
            var lowest = PlacedMesh.AllOf(_stand).Select(part => part.Bounds.Min.Y).DefaultIfEmpty().Min();
            _stand.Transform.Position += Vector3.UnitY * (lowest < -0.1f ? -lowest : 0f);
            Scene.Create("Floor").Add(new MeshRenderer { Mesh = Floor });
            Scene.Create("Lamp", new Vector3(0.4f, 3f, -2.6f)).Add(new Light { Color = Color.Hex(0xFFC48A), Range = 9f });
        }

        // Added once fully built and placed, so Start finds a complete exhibit in the scene.
        Scene.Add(_stand);
        exhibit.Start?.Invoke(_stand);
    }

    public int TriangleCount => PlacedMesh.AllOf(_stand).Sum(part => part.Mesh.TriangleCount);

    public void Advance(float seconds)
    {
        // Rounds to whole frames, then stretches them to fill the time exactly. With a default
        // frame of 1/60 second, 0.04 seconds becomes 2 frames of 0.02. Zero seconds still runs one
        // frame.
        var frames = Math.Max(1, (int)MathF.Round(seconds / Host.DefaultFrameSeconds));
        for (var i = 0; i < frames; i++)
        {
            _host.Frame(seconds / frames);
        }
    }

    /// <summary>Points the camera at the exhibit as it stands now, leaving <paramref name="room"/> times its size.</summary>
    public void Frame(float room = 1f)
    {
        // The conjugate undoes the camera's rotation, so the bounds are measured along the
        // picture's own axes.
        var toView = Quaternion.Conjugate(_camera.Transform.Rotation);
        var seen = PlacedMesh.AllOf(_stand)
            .SelectMany(part => part.Points)
            .Select(point => point with { Y = MathF.Max(point.Y, -2f) })
            .DefaultIfEmpty(Vector3.UnitY * 0.8f)
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(Vector3.Transform(point, toView)));
        // Turns the width into the height it would need: 4 wide and 1 high in a 200 by 100 cell
        // needs 4 * 100 / 200 = 2, or 2.3 with the margin.
        var fitted = MathF.Max(seen.Size.Y, seen.Size.X * _style.Height / _style.Width) * FrameMargin * room;
        // The exhibit's own height wins over the sheet's, and the sheet's over the fitted one.
        // With nothing to measure it falls back to 4. The size is half the height seen.
        _camera.OrthographicSize = (_exhibit.ViewHeight ?? _style.ViewHeight ?? (fitted > 0f ? fitted : 4f)) / 2f;
        _camera.Transform.Position = _camera.Transform.DirectionToWorld(seen.Center - Vector3.UnitZ * CameraDistance);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Squares one unit wide, which give the exhibit's size away.</summary>
    private static Mesh LayFloor()
    {
        Vector3[] corners = [new(0f, 0f, 0f), new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, 0f)];
        var tile = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, default, Color.White))], [0, 1, 2, 0, 2, 3]);
        return MeshCombiner.Merge([.. Enumerable.Range(0, FloorTiles * FloorTiles).Select(i =>
        {
            var (x, z) = Math.DivRem(i, FloorTiles);
            // Centres the floor on the origin, from -12 to 12, and keeps it just below zero so it
            // does not flicker against flat things lying there.
            var pose = Matrix4x4.CreateTranslation(x - FloorTiles / 2f, -0.01f, z - FloorTiles / 2f);
            return new PlacedMesh(tile, Material.Plain, pose, Color.Hex((x + z) % 2 == 0 ? 0x5C5852 : 0x54504B));
        })]);
    }
}
