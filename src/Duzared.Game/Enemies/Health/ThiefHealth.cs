namespace Duzared.Game.Enemies;

/// <summary>The thief's health: his death gives back every stolen coin.</summary>
public sealed class ThiefHealth : EnemyHealth
{
    /// <summary>Gives the thief away on the map.</summary>
    public SceneObject? QuestonMark { get; set; }

    protected override void OnKilled()
    {
        AchievementManager.Instance.ConsumableAchievements.KillTheThief();
        var stolen = StoredSettings.GetInt(Keys.StolenLoot);
        StoredSettings.AddInt(Keys.CurrentLoot, stolen);
        StoredSettings.AddInt(Keys.CoinCollectedOnFloor, stolen);
        StoredSettings.SetInt(Keys.StolenLoot, 0);
        UIManager.Instance.PlayerLootPickup?.CurrentCoin = StoredSettings.GetInt(Keys.CurrentLoot);
        QuestonMark?.Active = false;
    }
}
