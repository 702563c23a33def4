namespace Duzared.Game.Player;

/// <summary>Questions about the floor's live enemies. Lists are copies, because kills change the registry.</summary>
public static class Foes
{
    private static readonly List<RayHit> SightHits = [];

    public static List<SceneObject> Within(Vector3 point, float range) =>
        [.. EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists() && Distance(enemy, point) < range)];

    /// <summary>Whether nothing but other enemies stands on the line toward <paramref name="enemy"/> before it is met.</summary>
    /// <remarks>An enemy in front is seen through; a wall or a shut door is not, whatever stands before it.</remarks>
    public static bool InClearSight(Vector3 from, SceneObject enemy, LayerMask layers)
    {
        PhysicsWorld.RaycastAll(from, enemy.Transform.Position - from, SightHits, mask: layers);
        foreach (var hit in SightHits)
        {
            if (IsPartOf(hit.Collider.Owner, enemy))
            {
                return true;
            }

            if (!hit.Collider.IsEnemy())
            {
                return false;
            }
        }

        return false;
    }

    /// <summary>The first of equally near enemies wins.</summary>
    public static Transform? Nearest(Vector3 point) =>
        Within(point, float.PositiveInfinity).MinBy(enemy => Distance(enemy, point))?.Transform;

    /// <summary>Whether the first thing on the line toward <paramref name="enemy"/> is an enemy, this one or another.</summary>
    public static bool FirstInLine(Vector3 from, SceneObject enemy, LayerMask layers) =>
        PhysicsWorld.Raycast(from, enemy.Transform.Position - from, out var hit, mask: layers) && hit.Collider.IsEnemy();

    /// <summary>Hurts and staggers every enemy in range that can be staggered.</summary>
    public static void Stagger(Vector3 point, float range)
    {
        foreach (var enemy in Within(point, range))
        {
            enemy.Find<EnemyBlock>()?.PlayerBLockedAttack();
        }
    }

    /// <summary>Whether a delayed hit still has somebody to land on.</summary>
    public static bool IsAlive(Health health) => health.Exists() && health.HP > 0f;

    private static bool IsPartOf(SceneObject? piece, SceneObject enemy)
    {
        for (; piece != null; piece = piece.Parent)
        {
            if (piece == enemy)
            {
                return true;
            }
        }

        return false;
    }

    private static float Distance(SceneObject enemy, Vector3 point) => Vector3.Distance(enemy.Transform.Position, point);
}
