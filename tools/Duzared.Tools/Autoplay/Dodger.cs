/*
 * Handles the dangers of a boss fight ahead of any fighting. Act tries them in order of urgency: a
 * falling tile, a noticed mark underfoot, then a shot from the boss. A true result claims the
 * frame, even when the hero only stands still, and the Explorer then skips its own errand.
 */
namespace Duzared.Tools;

/// <summary>
/// Minds a boss as a middling player does: it notices most marks on the floor, a moment late, and leaves a tile that shakes.
/// </summary>
public sealed class Dodger(Hands hands, Walker walker)
{
    private const float ReactionSeconds = 0.25f;
    private const float Margin = 0.5f;
    private const int OverlookOdds = 4;
    private const int Directions = 12;
    private const float LongestEscape = 5f;

    private readonly SeededRandom _chance = new(3);
    /// <summary>
    /// Holds when each mark starts to count, settled once at first sight so that an overlooked mark
    /// is not drawn for again every frame.
    /// </summary>
    private readonly Dictionary<WarningMark, float> _noticedAt = [];

    /// <summary>False when there is nothing to get away from.</summary>
    public bool Act(BossManager director)
    {
        if (IsOnFallingTile())
        {
            walker.GoTo(Scene.Require<StartBoss>().Transform.Position);
            return true;
        }

        var marks = Scene.FindAll<WarningMark>().FindAll(IsNoticed);
        if (marks.Exists(mark => mark.Covers(walker.Place, Margin)))
        {
            hands.Walk(WayOff(marks));
            return true;
        }

        if (director.BossHealth is { IsDead: false, Animator: { } boss } && boss.IsIn(EnemyAnim.Shoot))
        {
            // The cross product gives a level direction square to the line of fire: with the boss
            // along +Z, the hero steps towards +X. Where there is no footing 1.5 units that way,
            // he stays put.
            var aside = Vector3.Cross(Vector3.UnitY, boss.Transform.Position.Flat() - walker.Place).Normalized();
            hands.Walk(IsFirm(walker.Place + (aside * 1.5f)) ? aside : default);
            return true;
        }

        // It waits at the edge rather than walk back in.
        return marks.Exists(mark => mark.Covers(walker.Place, 2f * Margin));
    }

    private static bool IsFirm(Vector3 place) => NavGrid.Sample(place, 0.2f, out _);

    /// <summary>
    /// The ray runs from 0.5 above the hero to 0.5 below, and a tagged tile counts only while its
    /// animator is enabled.
    /// </summary>
    private bool IsOnFallingTile() =>
        PhysicsWorld.Raycast(walker.Place.Raised(0.5f), -Vector3.UnitY, out var ground, 1f, LayerMask.Of(Layers.Ground))
        && ground.Collider.Owner.Tag == Tags.Finish && ground.Collider.Find<Animator>() is { Enabled: true };

    private bool IsNoticed(WarningMark mark)
    {
        if (!_noticedAt.TryGetValue(mark, out var time))
        {
            // A mark first seen at 10.0 counts after 10.25; an overlooked one gets a time that
            // never comes.
            _noticedAt[mark] = time = _chance.OneIn(OverlookOdds) ? float.MaxValue : Time.Now + ReactionSeconds;
        }

        return Time.Now > time;
    }

    private Vector3 WayOff(List<WarningMark> marks)
    {
        var boss = Scene.Require<BossManager>().SpawnedBoss!.Transform.Position.Flat();
        // Rings grow from 0.5 to 4.5 in steps of 0.5, each tried every 30 degrees, so the first
        // hit is a shortest way out. Only the end point is tested, not the path to it. If none
        // will do, the zero vector leaves the hero standing.
        for (var distance = Margin; distance < LongestEscape; distance += Margin)
        {
            for (var i = 0; i < Directions; i++)
            {
                var step = Vector3.Transform(Vector3.UnitZ * distance, Rotations.Yaw(i * 360f / Directions));
                var place = walker.Place + step;
                if (IsFirm(place) && Vector3.Distance(place, boss) > 1f && !marks.Exists(mark => mark.Covers(place, Margin)))
                {
                    return step;
                }
            }
        }

        return default;
    }
}
