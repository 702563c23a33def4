namespace Duzared.Game.Dungeon;

/// <summary>Tells the registry that its room holds the exit.</summary>
public sealed class EndRoomWrapper : Component
{
    protected override void OnEnable() => EntityHolder.Instance.EndRoom = Owner;

    protected override void OnDisable()
    {
        if (EntityHolder.Current?.EndRoom == Owner)
        {
            EntityHolder.Instance.EndRoom = null;
        }
    }
}
