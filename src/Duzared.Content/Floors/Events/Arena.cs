/*
 * Builds the pit for the fight club event and ties its parts together. Furnish lays cells, walls
 * and props; the template then adds the start, the hired helper, the exit and the event itself. A
 * Lookout waits for the event to bring on its last boss, then calls Announce, which shows the
 * title for a while. Positions are measured from the middle of the pit, with the far walls towards
 * +x and +z.
 */
namespace Duzared.Content.Floors;

/// <summary>The fighting pit: four cells square, with stands behind the two far walls and the way down in the far corner.</summary>
public static class Arena
{
    public const float Side = CellsAcross * Cells.Size;

    private const int CellsAcross = 4;
    /// <summary>
    /// The middle of an outermost cell, one and a half cells from the pit's centre.
    /// </summary>
    private const float Corner = (Side - Cells.Size) / 2;
    private const float GateAlong = -Cells.Size / 2f;
    private const float ReliefSeconds = 38f;
    private const float TitleSeconds = 3.5f;

    private static readonly Vector3 ExitCell = new(Corner, 0, Corner);
    private static readonly Vector3[] Gates = [new(GateAlong, 0, Corner), new(Corner, 0, GateAlong)];

    public static Template Floor { get; } = new("Arena", floor =>
    {
        Furnish(floor);
        floor.Add(new StartRoomWrapper { StartPoint = floor.Child(StartRoomWrapper.StartPointName, new Vector3(-2.5f, 0, -2.5f)) });
        AddSecond(floor, new Vector3(-5.5f, 0, -2.5f));

        var exit = floor.Child("Exit", ExitCell);
        var beacon = exit.Child(Fx.Aura(FxPalette.Holy, ExitHole.Width * 0.7f), Vector3.UnitY * 0.1f);
        beacon.Add(new SoundSource { Clip = Sfx.BossSlain, PlayOnEnable = true });
        // Kept off until the event wants its ExitGraphic, because switching it on also plays the
        // sound.
        beacon.Active = false;
        // Three entrances: one inside the pit, placed first, and then the two gates.
        var fight = floor.Add(new FightClubEvent
        {
            SpawnPoints = [.. Gates.Prepend(new Vector3(2.5f, 0, 2.5f)).Select(place => AddEntrance(floor, place))],
            Monsters = Ambushers.Gang,
            FinalBoss = Champions.Current,
            SpawnSFX = Sfx.Horn,
            ExitGraphic = beacon,
            Exit = ExitHole.AddShaft(exit),
        });
        var title = BossTitle.AddTo(floor, Champions.Current);
        // Announce relies on this condition, since it uses SpawnedBoss without a check.
        floor.Add(new Lookout(() => fight.SpawnedBoss != null, () => Announce(fight, title)));
    });

    /// <summary>
    /// The black panel is 0.2 wider than the bars and stands just off them, so only darkness shows
    /// between them.
    /// </summary>
    private static Template Portcullis => field ??= Ironwork.Piece("Portcullis", look => Ironwork.Bars(look, Masonry.DoorWidth + 0.2f)
        + Paints.Black.Panel(Masonry.DoorWidth + 0.4f, Masonry.WallHeight).At(0, Masonry.WallHeight / 2, -0.15f));

    /// <summary>Adds all that stands still but for the exit.</summary>
    public static void Furnish(SceneObject floor)
    {
        for (var i = 0; i < CellsAcross * CellsAcross; i++)
        {
            // Taking off ExitCell centres the grid: indices 0 to 3 become -1.5, -0.5, 0.5 and 1.5
            // cells.
            AddCell(floor, Cells.At(i % CellsAcross, i / CellsAcross) - ExitCell);
        }

        Stands.AddTo(floor);
        floor.Child(Props.Mosaic.Grand().Grand());
        foreach (var (prop, x, z) in (ReadOnlySpan<(Template, float, float)>)
        [
            (Props.Brazier, -5.5f, 5.5f), (Props.Brazier, 5.5f, -5.5f), (Props.Brazier, -5.5f, -5.5f), (Props.Statue, -6f, 8.8f),
            (Props.Statue.Turned(90), 8.8f, -6f), (Props.WeaponRack, 2.5f, 8.9f), (Props.WeaponRack.Turned(90), 8.9f, 2.5f),
            (Props.Bloodstain, 4.5f, 0.5f), (Props.Bloodstain, -2f, 5f), (Props.Bloodstain, -4f, -6f), (Props.Skeleton, 1f, -6.5f),
            (Props.BonePile, -7f, 1f), (Props.Wreckage, 1.5f, 5.5f), (Props.Wreckage, -7.5f, -5f), (Props.BonePile, 6f, 3.5f),
        ])
        {
            // Everything is turned half round; pieces along the +x wall bring a further quarter
            // turn of their own.
            floor.Child(prop, new Vector3(x, 0, z), Vector3.UnitY * 180);
        }
    }

    private static void AddCell(SceneObject floor, Vector3 cell)
    {
        floor.Child(MapMarkers.Room, cell);
        // No ground here, or it would cover the exit's shaft. Cells are compared exactly, so
        // ExitCell and Gates must match the grid's values to the bit.
        if (cell != ExitCell)
        {
            floor.AddGround(cell, Flooring.Earth);
        }

        // Keeps the sides that face out of the pit. A cell at (-0.5, 1.5) cells has only +z, a
        // corner has two and an inner cell none.
        foreach (var side in Cells.Steps.Select(Vector3.Normalize).Where(side => Vector3.Dot(side, cell) == Corner))
        {
            floor.AddFoundation(cell, side);
            if (Gates.Contains(cell))
            {
                var gate = floor.AddDoorway(cell, side).MakeWall(Masonry.DoorWidth, isBreakable: false);
                gate.Child(Portcullis);
                gate.Hang(Prop.Torch, 1.8f);
            }
            else
            {
                // Torches go on the far walls but not in their corner cells. On the +z wall that
                // leaves the cell at x = 0.5 cells, as the one at -0.5 is a gate with its own
                // torch.
                var isLit = Vector3.Sum(side) > 0f && MathF.Min(MathF.Abs(cell.X), MathF.Abs(cell.Z)) < Corner;
                floor.AddWall(cell, side, isBreakable: false).Hang(isLit ? Prop.Torch : Props.Banner);
            }
        }
    }

    private static Transform AddEntrance(SceneObject floor, Vector3 place) =>
        floor.Child("Entrance", place + Vector3.UnitY, Masonry.Inwards(place)).Transform;

    /// <summary>The crowd likes a long fight, so the house throws in a sellsword towards the end.</summary>
    private static void AddSecond(SceneObject floor, Vector3 place)
    {
        var second = new SpawnMerc { DefaultTime = ReliefSeconds };
        // A layer without delay starts at 37.7 seconds, 0.3 ahead of DefaultTime. The copies made
        // by "with" leave the shared Fx.Summon as it was.
        var circle = Fx.LayersOf(Fx.Summon).Select(layer => layer with { Delay = layer.Delay + second.DefaultTime - 0.3f });
        floor.Child(Fx.Lasting("Second", [.. circle]), place).Add(second);
    }

    private static void Announce(FightClubEvent fight, SceneObject title)
    {
        Cue.Play(Sfx.BossBegins);
        fight.SpawnedBoss!.Get<EnemyHealth>().ToggleHealthOn();
        title.Active = true;
        // The 3.5 seconds include the half second in which the band sweeps in.
        fight.After(TitleSeconds, () => title.Active = false);
    }
}
