/*
 * Hurt enemies drop meat, except ghosts, wraiths and skeletons, while a victim that is no
 * EnemyHealth leads to DrawBlood instead.
 */
namespace Duzared.Game.Player;

/// <summary>A cleaver that cuts a piece of meat from everything made of it.</summary>
public sealed class PlayerSwordMeatChete : PlayerSwordCollision
{
    private const int CommonCut = 11, RareCut = 6;

    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void OnHurt(Health victim)
    {
        if (victim is not EnemyHealth enemy)
        {
            PlayerSwordBloodSuck.DrawBlood();
        }
        else if (enemy.CurrentEnemyType
            is not (EnemyHealth.EnemyType.GHOST or EnemyHealth.EnemyType.WRAITH or EnemyHealth.EnemyType.SKELETON))
        {
            var loot = LootDrop.Instance;
            // When Rng.OneIn(5) holds, entry 6 drops, otherwise entry 11; both are positions in
            // _droppableLoot, so reordering that list changes what falls.
            loot.DropLootSpecific(Transform.Position, loot._droppableLoot[Rng.OneIn(5) ? RareCut : CommonCut]);
        }
    }
}
