namespace Duzared.Game.Dungeon;

/// <summary>Tells the registry that its room is where the hero arrives.</summary>
public sealed class StartRoomWrapper : Component
{
    public const string StartPointName = "StartPoint";

    /// <summary>Where the hero arrives. Its first child marks the place of the lore stone.</summary>
    public SceneObject? StartPoint { get; set; }

    protected override void OnEnable() => EntityHolder.Instance.StartRoom = Owner;

    protected override void OnStart() => StartPoint ??= Scene.FindNamed(StartPointName);

    protected override void OnDisable()
    {
        if (EntityHolder.Current?.StartRoom == Owner)
        {
            EntityHolder.Instance.StartRoom = null;
        }
    }
}
