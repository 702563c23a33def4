namespace Duzared.Game.Player;

/// <summary>Shows the worn helmet, applies its effect, and wears it out.</summary>
public sealed class PlayerHelmetSwap : PlayerPart
{
    private const int GasMask = ItemId.PlagueMask;
    private const int StaminaHelmet = ItemId.RunnersSweatband;
    private const int StealthHelmet = ItemId.ProwlersHood;
    private const int HatOfGold = ItemId.MisersCrown;
    private const int HatOfDeterioration = ItemId.StubbornBucket;
    private const int HatOfFortune = ItemId.LuckyTopper;
    private const int WingedHelm = ItemId.WingedHelm;
    private const int DruidHelm = ItemId.AntleredCrown;

    public required GearRack Models { get; init; }

    public SceneObject? CurrentHelmet => Models.Current;

    public required Sound BreakSound { get; init; }

    private Item? Helmet => PlayerInventory.ItemIn(Item.InventoryPostion.Helmet);

    public void SpawnCurrentHelmet() => SwapHelmetModel(Helmet?.ID ?? Item.EmptyId);

    public void SwapHelmetModel(int weaponID)
    {
        Buffs.IsGasProof = weaponID == GasMask;
        Buffs.IsWearingStaminaHat = weaponID == StaminaHelmet;
        Buffs.IsWearingStealth = weaponID == StealthHelmet;
        Buffs.GoldHat = weaponID == HatOfGold;
        Buffs.HatOfHardBastard = weaponID == HatOfDeterioration;
        Buffs.IsWearingLuckyHat = weaponID == HatOfFortune;
        Buffs.IsWearingWingedHelm = weaponID == WingedHelm;
        Buffs.IsWearingDruidHelm = weaponID == DruidHelm;

        Models.Hide();
        if (weaponID is >= GasMask and <= DruidHelm)
        {
            Models.Show(weaponID);
        }
    }

    public void TakeHelmetDamage()
    {
        if (Helmet is not { } helmet || PlayerInventory.Wear(helmet) > 0
            || GearWear.TryRescue(helmet, Passives.HelmetToFullDurability, PassiveUpgrades.HelmetRescueCard, Transform.Position))
        {
            return;
        }

        Achievements.ConsumableAchievements.BreakItems();
        Cue.PlayAt(BreakSound, Transform.Position);
        GearWear.AnnounceBreak(helmet);
        Achievements.HelmetAchievements.BreakHelmet();
        PlayerInventory.ReplaceWithSpare(helmet);
        SpawnCurrentHelmet();
        PlayerHealth.HeadArmor = Helmet?.ArmorStat ?? 0f;
        UIManager.Instance.UpdateArmourText();
    }
}
