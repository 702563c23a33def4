namespace Duzared.Game.Enemies;

/// <summary>The hooks of the conversion clip. It sits beside the animator, on a direct child of the enemy's root.</summary>
public sealed class NecroAnimationEvents : Component
{
    public required Template SpawnVFX { get; init; }

    public required Sound SpawnSFX { get; init; }

    public required EnemyHealth.EnemyType Type { get; init; }

    /// <summary>The conversion clip, early on.</summary>
    public void SpawnDust() => SpawnVFX.Create(Transform.Position);

    /// <summary>The end of the conversion clip: swaps the body for the allies of its kind.</summary>
    public void FinalConvert()
    {
        if (Type == EnemyHealth.EnemyType.TROLL)
        {
            ItemSpawner.Instance.SpawnFriendlyTroll(Transform.Position);
        }
        else if (Type == EnemyHealth.EnemyType.SKELETON)
        {
            ItemSpawner.Instance.SpawnFriendlySkeletons(Transform.Position);
        }

        Cue.Play(SpawnSFX);
        Transform.Parent?.Owner.Destroy();
    }
}
