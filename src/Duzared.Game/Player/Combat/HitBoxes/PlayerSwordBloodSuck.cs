namespace Duzared.Game.Player;

/// <summary>A blade that heals its bearer with every wound it makes.</summary>
public sealed class PlayerSwordBloodSuck : PlayerSwordCollision
{
    /// <returns>The health drawn, which grows with the hero's rank.</returns>
    internal static int DrawBlood()
    {
        var amount = Rng.Range(5, StoredSettings.GetInt(Keys.Rank) + 5);
        Hero.RegainHealth(amount);
        return amount;
    }

    protected override void OnOverlapBegin(Collider other) => Touch(other, skilled: false);

    protected override void OnHurt(Health victim)
    {
        var amount = DrawBlood();
        if (victim is EnemyHealth)
        {
            Achievements.WeaponAchievements.Steal250HP(amount);
        }
    }
}
