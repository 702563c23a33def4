/*
 * Sets up the components that lay out a floor, the trigger below it and the camera for the map.
 * AddFloors puts most of them on one "Floor" object, then calls AddMap, AddSpawners and
 * AddLootDrop. On the way it fills the fields that other features of the scene read, so those must
 * be added after it. The rooms, corridors and map pieces come in as templates; nothing is laid out
 * here.
 */
namespace Duzared.Content;

// The machinery that lays out and builds a floor.
public sealed partial class GameScene
{
    private const float AbyssDepth = 7f;
    private const float AbyssThickness = 40f;
    private const float AbyssWidth = 2000f;
    /// <summary>
    /// The picture is square with four bytes to a pixel: 720 x 720 x 4 = 2,073,600 bytes, blank at
    /// first.
    /// </summary>
    private const int MapPixels = 720;

    // For the features that hand in the hero, their screens and their hand-made floors.
    private LevelSetup _levelSetup = null!;
    private NodeCreator _nodeCreator = null!;
    private FallOfMap _abyss = null!;
    private Camera _mapCamera = null!;

    /// <summary>What the map camera draws into.</summary>
    private static Texture MapPicture { get; } = new(MapPixels, MapPixels, () => new byte[MapPixels * MapPixels * 4]);

    /// <summary>
    /// _nodeCreator, _levelSetup, _abyss and _mapCamera are null until this has run.
    /// </summary>
    private void AddFloors()
    {
        var machinery = _root.Child("Floor");
        machinery.Add(new EntityHolder { ListOfWallPieces = [WallPieces.Rubble] });
        _nodeCreator = machinery.Add(new NodeCreator
        {
            StartRooms = TemplatesOf(RoomPlans.Starts),
            EndRooms = TemplatesOf(RoomPlans.Ends),
            RoomPrefabs = TemplatesOf(RoomPlans.Ordinary),
            WallFillers = WallPieces.Fillers,
        });
        machinery.Add(new PathCreator
        {
            CorridorPieces = CorridorTiles.ByKind,
            SecondLooks = CorridorTiles.SecondLooks,
            BlindSides = CorridorTiles.BlindSides,
            LeftRightTraps = CorridorTiles.Trapped(PathCreator.NeighborDirection.LeftRight, CorridorTraps.All),
            UpDownTraps = CorridorTiles.Trapped(PathCreator.NeighborDirection.UpDown, CorridorTraps.All),
        });
        // AddAbyss runs inside this initializer and also sets _abyss, so the setup and the field
        // share one abyss.
        _levelSetup = machinery.Add(new LevelSetup
        {
            UnderFloor = AddAbyss(),
            MeshCombiner = machinery.Child("Combined masonry").Add(new MeshCombinerTavik()),
            MeshCombinerTwo = machinery.Child("Combined ground").Add(new MeshCombinerTavik()),
            EnviromentSetup = machinery.Add(new EnviromentSetup { Themes = [.. StageLooks.All.Select(look => look.Atmosphere)] }),
            StartFloorSFX = Sfx.FloorStart,
        });
        AddMap(machinery);
        AddSpawners(machinery);
        AddLootDrop();
    }

    /// <summary>
    /// Reading Template on each plan makes those not made yet, so this is quick only after
    /// MakeFloorContent.
    /// </summary>
    private static Template[] TemplatesOf(IEnumerable<RoomPlan> plans) => [.. plans.Select(plan => plan.Template)];

    private SceneObject AddAbyss()
    {
        // Centred half its thickness further down, at -7 - 20 = -27, so that its top lies exactly
        // 7 below the floor. The thickness gives a fast fall less chance of passing through
        // between two steps.
        var abyss = _root.Child("Abyss", new Vector3(0, -AbyssDepth - (AbyssThickness / 2), 0));
        abyss.Active = false;
        abyss.Add(new BoxCollider { Size = new Vector3(AbyssWidth, AbyssThickness, AbyssWidth), IsTrigger = true });
        abyss.Add(new Depths());
        _abyss = abyss.Add(new FallOfMap());
        return abyss;
    }

    private void AddMap(SceneObject machinery)
    {
        // Turned like the game's view, so that up on the map is up on the screen.
        var eye = _root.Child("Map camera", Vector3.Zero, new Vector3(90, 45, 0));
        eye.Active = false;
        // The mask has a single bit set, so a marker shows on the map only if it is on the Map
        // layer.
        _mapCamera = eye.Add(new Camera
        {
            Target = MapPicture,
            IsLit = false,
            VisibleLayers = 1 << Layers.Map,
            Background = Color.Clear,
        });
        machinery.Add(new MiniMapSetup
        {
            CorridorPiece = MapMarkers.Corridor,
            RoomPiece = MapMarkers.Room,
            DoorPiece = MapMarkers.Door,
            WallPiece = MapMarkers.Wall,
            StageTints = MapMarkers.StageTints,
            MinimapCamera = _mapCamera,
        });
    }
}
