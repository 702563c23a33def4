namespace Duzared.Game.Dungeon;

/// <summary>Shrinks rubble to nothing at the end of its time, and removes it.</summary>
public sealed class CrumbleAway : Component
{
    private const float ShrinkSeconds = 0.6f;

    public required float Seconds { get; set; }

    protected override void OnFrame()
    {
        Seconds -= Time.Delta;
        if (Seconds <= 0)
        {
            Owner.Destroy();
        }
        else if (Seconds < ShrinkSeconds)
        {
            Transform.LocalScale = new Vector3(Seconds / ShrinkSeconds);
        }
    }
}
