namespace Duzared.Game.Enemies;

/// <summary>The health of a two-fisted enemy, whose hands stop hurting when it dies.</summary>
public sealed class EnemyHealthMiniTroll : EnemyHealth
{
    public IReadOnlyList<Collider> Hands { get; set; } = [];

    protected override void OnKilled()
    {
        foreach (var hand in Hands)
        {
            hand.Enabled = false;
        }
    }
}
