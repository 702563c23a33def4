namespace Duzared.Game.Player;

/// <summary>A hit box that is always open: it hurts whatever it is pushed into, and every contact wears it.</summary>
public class ShieldOfRamming : PlayerSwordCollision
{
    protected override void OnFrame() => Collider.Enabled = true;

    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void OnHurt(Health victim)
    {
        if (victim is EnemyHealth)
        {
            Shove(victim);
        }
    }

    protected override void OnSceneryHit() => PlayHitSound();

    protected override void Wear(string tag)
    {
        CanDeteriate = true;
        base.Wear(tag);
    }
}
