namespace Duzared.Game.State;

/// <summary>Attaches its object to the hero as soon as there is one.</summary>
public sealed class PostionCamera : Component
{
    public SceneObject? Player { get; set; }

    protected override void OnFrame()
    {
        if (!Player.Exists() && (Player = EntityHolder.Current?.PermenantPlayer).Exists())
        {
            Transform.SetPose(Player.Transform.Position.Raised(0.5f), Player.Transform.Rotation);
            Transform.SetParent(Player.Transform);
            Enabled = false;
        }
    }
}
