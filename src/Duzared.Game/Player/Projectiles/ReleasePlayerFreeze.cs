namespace Duzared.Game.Player;

/// <summary>The hero's frost ball, which slows an enemy to a crawl for good.</summary>
public sealed class ReleasePlayerFreeze : SpellBall
{
    private const float FrozenSpeed = 0.1f;

    protected override void Afflict(SceneObject enemy)
    {
        enemy.Find<EnemyAI>()?.MoveSpeed = FrozenSpeed;
        Achievements.ArmourAchievements.Freeze10EnemiesInOneRun();
    }
}
