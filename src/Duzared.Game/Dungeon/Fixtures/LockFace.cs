namespace Duzared.Game.Dungeon;

/// <summary>
/// The look of one locked side of a door, drawn only while the hero is on that side. From the other side the door opens
/// for him, and a lock in sight there would send him away.
/// </summary>
/// <remarks>Its forward points out of the side it locks.</remarks>
public sealed class LockFace : Component
{
    private MeshRenderer Look => field ??= Owner.Get<MeshRenderer>();

    protected override void OnLateFrame()
    {
        var isSeen = EntityHolder.Current?.PermenantPlayer is not { } hero ||
            Vector3.Dot(hero.Transform.Position - Transform.Position, Transform.Forward) >= 0f;
        if (Look.Enabled != isSeen)
        {
            Look.Enabled = isSeen;
        }
    }
}
