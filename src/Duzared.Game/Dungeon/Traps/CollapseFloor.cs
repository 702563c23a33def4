/*
 * Hands its own body over to physics when someone on the player's side touches it, so gravity
 * pulls the piece down.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A piece of floor that gives way underfoot.</summary>
public sealed class CollapseFloor : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsOnPlayersSide())
        {
            var body = Owner.Get<Body>();
            body.UseGravity = true;
            body.IsKinematic = false;
            Cue.PlayAny(ObjectPooler.Instance.WoodHitSFX);
        }
    }
}
