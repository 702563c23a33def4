namespace Duzared.Game.Enemies;

/// <summary>A shaman's clip hooks: it mends its friends or raises new ones, and casts at the player when it does neither.</summary>
public sealed class EnemyShamanAnimationEvents : EnemyAnimationEvents
{
    private const float HealingRange = 7f;
    private const int MostMonsters = 4;
    private const float RaisingDelay = 0.5f;
    private const float RisingSeconds = 0.2f;

    public required Transform StaffPostion { get; init; }

    public required Sound HealSpell { get; init; }

    public required Sound AttackSpell { get; init; }

    public required Sound RaiseZombie { get; init; }

    public Template? SpawnVFX { get; init; }

    /// <summary>Where raised monsters appear; at least <see cref="NumberOfEnemies"/> for a shaman that raises any.</summary>
    public IReadOnlyList<Transform> SpawnPoints { get; init; } = [];

    /// <summary>What it raises; a saved floor brings each back as that entry of the spawner's raised dead, which lists the same.</summary>
    public IReadOnlyList<Template> Monsters { get; init; } = [];

    public int NumberOfEnemies { get; init; } = 2;

    public int SpawnEnemyCount { get; private set; }

    /// <summary>A healer's casting clip, as the staff is thrust out.</summary>
    public void HealOrAttack()
    {
        if (HealFriends())
        {
            Spells.Play(HealSpell);
        }
        else
        {
            Cast(PoolTags.FireballShaman);
        }
    }

    /// <summary>A raiser's casting clip, as the staff is thrust out.</summary>
    public void RaiseDeadOrAttack()
    {
        if (Rng.OneIn(2) && SpawnEnemyCount < MostMonsters)
        {
            Run(SpawnMonster());
        }
        else
        {
            Cast(PoolTags.FireballGas);
        }
    }

    public override void ResetEnemyAnimationStates() => EndAction(patrol: false);

    /// <summary>A shaman goes from its alarm straight to casting.</summary>
    public override void StopAlert()
    {
        EndReaction(EnemyAnim.Alerted, EnemyAI.AlertState.Attacking);
        Animator.SetBool(EnemyAnim.Attacking, true);
    }

    private void Cast(string pool)
    {
        var spell = Cue.Show(pool, StaffPostion.Position, StaffPostion.Rotation);
        Spells.AimAtPlayer(spell, EnemyAI.Transform.Position, AttackSpell);
    }

    private bool HealFriends()
    {
        var hasHealed = false;
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys.ToList())
        {
            var position = enemy.Transform.Position;
            var isNear = enemy != EnemyAI.Owner && Vector3.Distance(position, Transform.Position) < HealingRange;
            if (isNear && enemy.Find<EnemyHealth>() is { } friend && friend.HP != friend.HPMax)
            {
                friend.RegainHealth(Rng.Range(10f, 25f));
                friend.UpdateHealthBar();
                var glow = Cue.Show(PoolTags.HealVFX, position, Transform.LocalRotation);
                glow?.Transform.SetParent(enemy.Transform);
                hasHealed = true;
            }
        }

        return hasHealed;
    }

    private IEnumerator<Wait> SpawnMonster()
    {
        yield return Wait.Seconds(RaisingDelay);
        for (var i = 0; i < NumberOfEnemies; i++)
        {
            SpawnVFX?.Create(SpawnPoints[i].Position);
            SpawnEnemyCount++;
        }

        Spells.Play(RaiseZombie);
        yield return Wait.Seconds(RisingSeconds);
        for (var i = 0; i < NumberOfEnemies; i++)
        {
            // Saved as tier one's first, a necromancer's zombies and skeletons came back after Continue as goblins.
            var pick = Rng.Range(0, Monsters.Count);
            var monster = Monsters[pick].Create(SpawnPoints[i].Position, SpawnPoints[i].Rotation);
            EntityHolder.Instance.AddEnemy(monster, EnemySpawner.EnemyTier.Raised, pick);
        }
    }
}
