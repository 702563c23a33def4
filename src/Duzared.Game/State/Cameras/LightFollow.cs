namespace Duzared.Game.State;

/// <summary>Keeps a light at a fixed offset from the hero.</summary>
public sealed class LightFollow : Component
{
    public Transform? target { get; set; }

    public Vector3 offset { get; set; }

    protected override void OnLateFrame()
    {
        if (target.Exists())
        {
            Transform.Position = target.DrawPosition + offset;
        }
    }
}
