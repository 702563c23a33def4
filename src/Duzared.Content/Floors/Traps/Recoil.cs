namespace Duzared.Content.Floors;

/// <summary>Makes a spring jump and twang when someone treads on it.</summary>
public sealed class Recoil : Component
{
    public static readonly AnimId Bounce = "Bounce";

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsOnPlayersSide())
        {
            Get<Animator>().SetTrigger(Bounce);
            Cue.Play(Sfx.Spring);
        }
    }
}
