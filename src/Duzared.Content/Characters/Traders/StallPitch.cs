namespace Duzared.Content.Characters;

/// <summary>
/// Sets a trader's stall where it stands clear of walls and of whatever else is solid, square with the room, on ground,
/// and with room before its counter for a customer. Furniture in the way gives way, as it does for anything placed.
/// </summary>
internal sealed class StallPitch : Component
{
    private const float ShiftStep = 0.25f;

    /// <summary>About a cell: far enough to step a stall that was set in a doorway's passage out of it.</summary>
    private const float FarthestShift = 5f;

    /// <summary>
    /// Two cells, tried only when nothing nearer will do: in a room a cell wide, a stall set by a doorway can only leave
    /// the way in along the room, and the way runs most of a cell deep.
    /// </summary>
    private const float FarthestLongShift = 10f;

    /// <summary>Where a customer stands to trade.</summary>
    private const float FrontDepth = 1.2f;

    /// <summary>Above rugs and thresholds, below the awning's top.</summary>
    private const float Lowest = 0.15f;

    private const float Highest = 2.5f;

    /// <summary>Costs as much as being moved this far: a counter seen from behind hides its goods.</summary>
    private const float TurnedAway = 0.75f;

    private const float GroundProbe = 0.6f;

    /// <summary>A hero's body and a little, from where he stands to what his side brushes.</summary>
    private const float CustomerBody = 0.5f;

    /// <summary>A lying piece's touch: one this near the stall's side lies under its counter or its awning's posts.</summary>
    private const float LootTouch = 0.45f;

    private const float LootSpacing = 0.6f;

    /// <summary>How near a chest or another counter must be for this stall to shut it in: a stall's length and a stride.</summary>
    private const float Neighbourhood = 6f;

    /// <summary>From a chest's side to where the hero stands to open it: his body and a little.</summary>
    private const float BesideChest = 0.5f;

    /// <summary>High over the floor, where the stall stands in nobody's way while the ways without it are looked at.</summary>
    private const float OutOfTheWay = 100f;

    /// <summary>
    /// Half the width kept clear through a doorway: the opening, its posts, and a stride beside each post. Kept only a
    /// shoulder's width off the opening, a stall stood a hand more than the hero's girth from a post, and a hero who came
    /// at the doorway along the wall stood fast in that nook between the counter, the post and the wall.
    /// </summary>
    private const float PassageHalfWidth = 3.2f;

    /// <summary>
    /// Half the width kept clear where a room has no place a stride off its doorways' posts: the opening and a hero's
    /// shoulder on each side. Nearer than <see cref="PassageHalfWidth"/>, the stall then stands against a post.
    /// </summary>
    private const float NarrowestPassage = 1.7f;

    /// <summary>
    /// From a doorway's middle to the outer face of its post, and a hand less than a hero's girth beyond: a stall whose
    /// side is nearer stands against the post, with no gap beside it that he gets into.
    /// </summary>
    private const float AgainstThePost = 2.8f;

    /// <summary>How far into the room the way through a doorway is kept clear, past its threshold.</summary>
    private const float PassageDepth = 4f;

    // The first two face the camera.
    private static readonly float[] Yaws = [180f, 270f, 90f, 0f];

    private static readonly LayerMask Passable = LayerMask.Of(
        Layers.Ground, Layers.Player, Layers.Enemy, Layers.Ally, Layers.Debris, Layers.Loot, Layers.IgnoreRays, Layers.Smoke);

    private static Vector3[] Shifts => field ??= MakeShifts(FarthestShift);

    private static Vector3[] LongShifts => field ??= Array.FindAll(MakeShifts(FarthestLongShift), static shift => shift.Length() > FarthestShift);

    private readonly List<Collider> _near = [];
    private readonly List<Bounds> _passages = [];

    /// <summary>Beside each doorway, where a stall leaves a nook between itself, the post and the wall, and where it stands against the post.</summary>
    private readonly List<(Bounds Nook, Bounds AgainstThePost)> _besidePosts = [];
    private readonly List<Vector3> _way = [];
    private readonly List<Vector3[]> _keptOpen = [];
    private readonly List<StallPitch> _others = [];

    /// <summary>Where the enemies stand that a way leads out from before the stall goes up.</summary>
    private readonly List<Vector3> _roaming = [];

    /// <summary>The drawn stall, turned about its middle.</summary>
    public required Transform Stall { get; init; }

    /// <summary>The stall's drawn extent in its own frame, facing +z.</summary>
    public required Bounds Footprint { get; init; }

    /// <summary>What the stall and its customer take up once pitched, level on the floor.</summary>
    public Bounds Taken { get; private set; } = Bounds.Empty;

    /// <summary>Where a customer stands once the stall is pitched; none before.</summary>
    public Vector3? Customer { get; private set; }

    /// <summary>
    /// The turn is the whole trader's, so that the floor save keeps it with his place. A continued floor puts him back
    /// as he stood: pitched again among the enemies where they were saved, one stall was moved a stride and another
    /// turned, to stand where nobody had seen it. A trader saved unturned, as saves kept every one before his turn was
    /// his own, is trusted only where his stall fits unturned; elsewhere it is pitched afresh. A stall that a customer
    /// can walk up to two cells off beats one without room before its counter a stride off: set by the other stall in
    /// a corner, a blacksmith faced the wall and nobody could trade with him.
    /// </summary>
    protected override void OnStart()
    {
        var saved = QuarterTurn(Rotations.YawOf(Transform.Forward));
        Transform.Rotation = Quaternion.Identity;
        var floor = Stall.Position;
        NoteWhatIsOpen();
        _others.Clear();
        _others.AddRange(Scene.FindAll<StallPitch>().Where(other => other != this));
        KeepPassagesClear(NarrowestPassage);
        var (shift, yaw) = FloorStage.IsContinued && (saved != 0f || Fits(floor, saved, withFront: false)) ? (Vector3.Zero, saved)
            : PitchKeeping(floor, PassageHalfWidth, withFront: true) ?? PitchKeeping(floor, NarrowestPassage, withFront: true)
            ?? PitchKeeping(floor, PassageHalfWidth, withFront: false) ?? PitchKeeping(floor, NarrowestPassage, withFront: false)
            ?? (Vector3.Zero, Yaws[0]);
        Transform.Position += shift;
        Transform.Rotation = Rotations.Yaw(yaw);
        Stall.LocalRotation = Quaternion.Identity;
        Taken = Area(floor + shift, yaw, withFront: true);
        Customer = floor + shift + Vector3.Transform(Vector3.UnitZ * (Footprint.Max.Z + (FrontDepth / 2f)), Rotations.Yaw(yaw));
        MoveFurnitureAside();
        MoveLootBeforeTheCounter(floor + shift, yaw);
        DisarmCoffinsBeforeTheCounter();
    }

    /// <summary>
    /// The nearest place that keeps the ways through the doorways this wide, and the way down, clear, a stride off or
    /// farther. Room before the counter comes before the stride beside a doorway's posts.
    /// </summary>
    private (Vector3 Shift, float Yaw)? PitchKeeping(Vector3 floor, float passageHalfWidth, bool withFront)
    {
        KeepPassagesClear(passageHalfWidth);
        return Pitch(floor, Shifts, withFront) ?? Pitch(floor, LongShifts, withFront);
    }

    private void KeepPassagesClear(float halfWidth)
    {
        _passages.Clear();
        _passages.AddRange(Passages(halfWidth));
        _besidePosts.Clear();
        using var against = Passages(AgainstThePost).GetEnumerator();
        foreach (var nook in Passages(PassageHalfWidth))
        {
            against.MoveNext();
            _besidePosts.Add((nook, against.Current));
        }

        if (Scene.Find<DungeonExit>() is { } exit)
        {
            _passages.Add(WayDown(exit.Transform.Position));
        }
    }

    private static float QuarterTurn(float yaw) => (((MathF.Round(yaw / 90f) * 90f) % 360f) + 360f) % 360f;

    /// <summary>The least shift that lets the stall stand, a turn away from the camera costing a little more.</summary>
    private (Vector3 Shift, float Yaw)? Pitch(Vector3 floor, Vector3[] shifts, bool withFront)
    {
        (Vector3, float)? best = null;
        var cost = float.PositiveInfinity;
        for (var turn = 0; turn < Yaws.Length; turn++)
        {
            var penalty = turn < 2 ? 0f : TurnedAway;
            foreach (var shift in shifts)
            {
                if (shift.Length() + penalty >= cost)
                {
                    break;
                }

                if (Fits(floor + shift, Yaws[turn], withFront))
                {
                    (best, cost) = ((shift, Yaws[turn]), shift.Length() + penalty);
                    break;
                }
            }
        }

        return best;
    }

    private static Vector3[] MakeShifts(float farthest)
    {
        var reach = (int)(farthest / ShiftStep);
        var shifts = new List<Vector3>();
        for (var x = -reach; x <= reach; x++)
        {
            for (var z = -reach; z <= reach; z++)
            {
                var shift = new Vector3(x, 0, z) * ShiftStep;
                if (shift.Length() <= farthest)
                {
                    shifts.Add(shift);
                }
            }
        }

        // Sorted in place rather than by a query: the query's sorter for points has no code compiled ahead, and compiling
        // it and its kin stalled the first frame of the first floor with a trader.
        shifts.Sort(NearestFirst);
        return [.. shifts];
    }

    /// <summary>Shorter first, then by x and by z: no two shifts are equal, so the order is the same whichever way they are sorted.</summary>
    private static int NearestFirst(Vector3 one, Vector3 other)
    {
        var byLength = one.Length().CompareTo(other.Length());
        var byX = byLength != 0 ? byLength : one.X.CompareTo(other.X);
        return byX != 0 ? byX : one.Z.CompareTo(other.Z);
    }

    /// <summary>Level on the floor, square with the world; the turns are quarter turns, so a box says it exactly.</summary>
    private Bounds Area(Vector3 floor, float yaw, bool withFront)
    {
        var turn = Rotations.Yaw(yaw);
        var (least, most) = (Footprint.Min, Footprint.Max with { Z = Footprint.Max.Z + (withFront ? FrontDepth : 0f) });
        var area = Bounds.Empty;
        foreach (var corner in (Vector3[])[least, most, least with { X = most.X }, most with { X = least.X }])
        {
            area = area.Including(floor + Vector3.Transform(corner with { Y = 0f }, turn));
        }

        return new Bounds(area.Min with { Y = floor.Y + Lowest }, area.Max with { Y = floor.Y + Highest });
    }

    private bool Fits(Vector3 floor, float yaw, bool withFront)
    {
        // Thousands of places may be tried before one fits, so the sums come before the world is asked.
        var (area, stall) = (Area(floor, yaw, withFront), Area(floor, yaw, withFront: false));
        return StaysWhereTradersMayStand(floor) && !TakenByAnotherStall(area) && !_passages.Exists(area.Intersects) && !LeavesANook(stall)
            && IsGround(area) && !IsBlocked(area, stall) && (!withFront || CanBeWalkedUpTo(floor, yaw));
    }

    /// <summary>
    /// Whether the stall stands beside a doorway's post a hero's girth or a little more off it, its back to the wall: a
    /// hero who came at the doorway along the wall, or charged at it, stood fast in that nook, and took it for the doorway.
    /// </summary>
    /// <param name="stall">The stall's own box, without the room before its counter.</param>
    private bool LeavesANook(in Bounds stall)
    {
        foreach (var (nook, against) in _besidePosts)
        {
            if (nook.Intersects(stall) && !against.Intersects(stall))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a way leads from the start to where a customer stands: room before a counter is no use in a nook closed
    /// off by the room's furniture and walls, where nobody can get to trade. The stall is tried standing there, as it
    /// is solid: set across the mouth of a nook between a wall and a table, it closed its own front off.
    /// </summary>
    private bool CanBeWalkedUpTo(Vector3 floor, float yaw)
    {
        if (EntityHolder.Instance.StartRoom?.Find<StartRoomWrapper>()?.StartPoint is not { } start)
        {
            return true;
        }

        var (position, turn) = (Transform.Position, Stall.LocalRotation);
        Transform.Position = position + (floor - Stall.Position);
        Stall.LocalRotation = Rotations.Yaw(yaw);
        var customer = floor + Vector3.Transform(Vector3.UnitZ * (Footprint.Max.Z + (FrontDepth / 2f)), Rotations.Yaw(yaw));
        var from = start.Transform.Position;
        var canBe = CanWalk(from, customer) && LeavesOthersOpen(from, floor);
        (Transform.Position, Stall.LocalRotation) = (position, turn);
        return canBe;
    }

    private bool CanWalk(Vector3 from, Vector3 to) => NavGrid.FindPath(from, to, _way, obstacle => obstacle.Tag is Tags.Door or Tags.Crate);

    /// <summary>
    /// Whether the chests and the other stall's counter near this one can still be walked up to, and the enemies near it
    /// can still come out, with it standing there: set beside a chest against a wall, a stall shut it in for good, one
    /// beside the other stall shut off its front, and one beside a goblin in a room's corner shut him in behind it and the
    /// rocks, near enough to the way down to keep it shut while he could neither come out nor be reached.
    /// </summary>
    private bool LeavesOthersOpen(Vector3 from, Vector3 floor) =>
        _keptOpen.TrueForAll(places => Vector3.Distance(places[0].Flat(), floor.Flat()) >= Neighbourhood || IsOpen(from, places))
        && _roaming.TrueForAll(enemy => Vector3.Distance(enemy.Flat(), floor.Flat()) >= Neighbourhood || CanWalk(enemy, from));

    /// <summary>
    /// Whether a way leads to one of the places to stand at it, and ends on its side of the walls: a way ends a stride off,
    /// and a chest's back a hand's breadth from a wall puts that stride on the wall's far side.
    /// </summary>
    private bool IsOpen(Vector3 from, Vector3[] places)
    {
        for (var i = 1; i < places.Length; i++)
        {
            if (CanWalk(from, places[i]) && !WallFooting.IsWallBetween(_way.Count > 0 ? _way[^1] : from, places[0]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The chests and counters that a way leads to before the stall goes up, each as its middle and then the places to
    /// stand at it, and the enemies that a way leads out from; what was shut in already is no reason to push the stall
    /// elsewhere.
    /// </summary>
    private void NoteWhatIsOpen()
    {
        _keptOpen.Clear();
        if (EntityHolder.Instance.StartRoom?.Find<StartRoomWrapper>()?.StartPoint is not { } start)
        {
            return;
        }

        // Plain loops: queries over boxes and points have no code compiled ahead, and the first trader's floor compiled them.
        var position = Transform.Position;
        Transform.Position = position + (Vector3.UnitY * OutOfTheWay);
        foreach (var chest in Scene.FindAll<LockedChest>())
        {
            if (!chest.IsUnlocked)
            {
                var box = chest.BoxCollider.Bounds;
                KeepOpen(start.Transform.Position, [box.Center, .. Sides(box)]);
            }
        }

        foreach (var other in Scene.FindAll<StallPitch>())
        {
            if (other != this && other.Customer is { } customer)
            {
                KeepOpen(start.Transform.Position, [customer, customer]);
            }
        }

        // An enemy's own way out is the one asked for: a way in ends as near as it gets, and the corner of a pocket that a
        // goblin stood shut in was near enough to count as reached.
        _roaming.Clear();
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys)
        {
            if (enemy.Exists() && CanWalk(enemy.Transform.Position, start.Transform.Position))
            {
                _roaming.Add(enemy.Transform.Position);
            }
        }

        Transform.Position = position;
    }

    private void KeepOpen(Vector3 from, Vector3[] places)
    {
        if (IsOpen(from, places))
        {
            _keptOpen.Add(places);
        }
    }

    /// <summary>Where a hero stands to open a chest: a step off the middle of each of its four sides.</summary>
    private static IEnumerable<Vector3> Sides(Bounds box)
    {
        var reach = box.Extents.Flat() + new Vector3(BesideChest, 0f, BesideChest);
        foreach (var side in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
        {
            yield return box.Center.Flat() + (side * reach);
        }
    }

    /// <summary>
    /// A shift may not take the trader where none is drawn: out of the rooms into a corridor or a wall's filler, where
    /// his stall narrows the way, nor into the start room, a pit or a trap's cell.
    /// </summary>
    private static bool StaysWhereTradersMayStand(Vector3 floor)
    {
        var cell = Cells.Of(floor);
        return NodeCreator.Instance.IsRoomCell(cell) && !NodeCreator.Instance.UnspawnableLocations.Contains(cell);
    }

    /// <summary>
    /// The ways through the floor's open doorways, from the middle of the corridor's last cell into the room: a stall
    /// there stops the hero dead, and a trader cannot be broken out of the way.
    /// </summary>
    private static IEnumerable<Bounds> Passages(float halfWidth)
    {
        foreach (var door in Scene.FindAll<DoorNode>())
        {
            if (!door.Owner.IsActiveInScene || door.Door is not { Active: true })
            {
                continue;
            }

            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            var across = new Vector3(through.Z, 0f, -through.X) * halfWidth;
            var near = door.Cell;
            var far = near + (through * ((Cells.Size / 2f) + PassageDepth));
            var passage = Bounds.Empty.Including(near + across).Including(near - across).Including(far + across).Including(far - across);
            yield return new Bounds(passage.Min with { Y = near.Y - Highest }, passage.Max with { Y = near.Y + (2f * Highest) });
        }
    }

    /// <summary>
    /// The way down's cell, its hole and the rim round it: a stall there stood between the hole and those who came to
    /// it, and a counter that faced the hole had its customers stand on the hatch.
    /// </summary>
    private static Bounds WayDown(Vector3 exit)
    {
        var half = new Vector3(Cells.Size / 2f, 0f, Cells.Size / 2f);
        return new Bounds((exit - half) with { Y = exit.Y - Highest }, (exit + half) with { Y = exit.Y + (2f * Highest) });
    }

    private bool IsGround(in Bounds area)
    {
        for (var i = 0; i <= 2; i++)
        {
            for (var j = 0; j <= 2; j++)
            {
                var probe = new Vector3(
                    float.Lerp(area.Min.X + 0.1f, area.Max.X - 0.1f, i / 2f),
                    area.Min.Y - Lowest + (GroundProbe / 2f),
                    float.Lerp(area.Min.Z + 0.1f, area.Max.Z - 0.1f, j / 2f));
                if (!PhysicsWorld.Raycast(probe, -Vector3.UnitY, out _, GroundProbe, LayerMask.Of(Layers.Ground)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <param name="stall">The stall's own box, without the room before its counter.</param>
    private bool IsBlocked(in Bounds area, Bounds stall)
    {
        PhysicsWorld.OverlapBox(area.Center, area.Size / 2f, Quaternion.Identity, _near, ~Passable);
        foreach (var other in _near)
        {
            var isOwn = other.Owner == Owner || other.Owner.FindInParents<StallPitch>() == this;
            var isFigure = other.Body is { IsKinematic: false };
            if (!isOwn && !isFigure && other.Owner.FindInParents<Furniture>() is null)
            {
                return true;
            }
        }

        // Enemies walk off the place before a counter, but one that is planted, like a mortar gunner, would stand in it for
        // good, and one that no solver moves, like a dragon where it arrives, goes through the stall. The stall itself is
        // solid, and thrust an enemy that stood where it went up out into the corridor behind, in the way to a doorway.
        PhysicsWorld.OverlapBox(area.Center, area.Size / 2f, Quaternion.Identity, _near, LayerMask.Of(Layers.Enemy));
        return _near.Exists(enemy => enemy.Owner.FindInParents<Planted>() is not null || enemy.Body is { IsKinematic: true }
            || stall.Intersects(enemy.Bounds));
    }

    private bool TakenByAnotherStall(in Bounds area)
    {
        foreach (var other in _others)
        {
            if (other.Taken.Intersects(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Loot that lay where the stall went up, an item put on the floor before the traders came among it, is set down
    /// where the customer stands: under the counter no body reached it, and the stall's box kept the hero a stride off.
    /// </summary>
    private void MoveLootBeforeTheCounter(Vector3 floor, float yaw)
    {
        var stall = Area(floor, yaw, withFront: false);
        PhysicsWorld.OverlapBox(stall.Center, (stall.Size / 2f) + new Vector3(LootTouch, 0f, LootTouch), Quaternion.Identity, _near, LayerMask.Of(Layers.Loot));
        var turn = Rotations.Yaw(yaw);
        var customer = floor + Vector3.Transform(Vector3.UnitZ * (Footprint.Max.Z + (FrontDepth / 2f)), turn);
        var along = Vector3.Transform(Vector3.UnitX, turn);
        var moved = 0;
        foreach (var loot in _near.Select(collider => collider.Body).OfType<Body>().Distinct())
        {
            // Side by side along the counter, so that two pieces do not thrust each other off.
            var place = customer + (along * (((moved + 1) / 2) * (moved % 2 == 0 ? 1f : -1f) * LootSpacing));
            loot.Transform.Position = place with { Y = loot.Transform.Position.Y };
            (loot.Velocity, loot.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            loot.Owner.Find<LootLanding>()?.SetDownHere();
            moved++;
        }
    }

    /// <summary>
    /// A trapped coffin that a customer stirs on his way to the counter goes: its dead rose round a hero who had come to
    /// trade, while the trader's prompt had yet to show, and it looked as if asking to trade had opened it.
    /// </summary>
    private void DisarmCoffinsBeforeTheCounter()
    {
        foreach (var coffin in Scene.FindAll<MonsterSpawner>().Where(coffin => !coffin.HasSpawned))
        {
            var stir = coffin.Owner.Find<SphereCollider>() is { IsTrigger: true } trigger ? trigger.Radius : 0f;
            var at = coffin.Transform.Position;
            var nearest = Vector3.Clamp(at, Taken.Min, Taken.Max);
            if (Vector3.Distance(nearest.Flat(), at.Flat()) < stir + CustomerBody)
            {
                coffin.Owner.Destroy();
            }
        }
    }

    private void MoveFurnitureAside()
    {
        PhysicsWorld.OverlapBox(Taken.Center, Taken.Size / 2f, Quaternion.Identity, _near, ~Passable);
        foreach (var other in _near)
        {
            other.Owner.FindInParents<Furniture>()?.Owner.Active = false;
        }
    }
}
