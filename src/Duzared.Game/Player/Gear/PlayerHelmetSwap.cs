/*
 * SwapHelmetModel clears all helmet powers and the model before it applies those of the given id.
 * TakeHelmetDamage wears the helmet and, when it breaks, puts on a spare and runs the swap again.
 */
namespace Duzared.Game.Player;

/// <summary>Shows the worn helmet, applies its effect, and wears it out.</summary>
public sealed class PlayerHelmetSwap : PlayerPart
{
    public required GearRack Models { get; init; }

    public SceneObject? CurrentHelmet => Models.Current;

    public required Sound BreakSound { get; init; }

    private Item? Helmet => PlayerInventory.ItemIn(Item.InventoryPostion.Helmet);

    public void SpawnCurrentHelmet() => SwapHelmetModel(Helmet?.ID ?? Item.EmptyId);

    public void SwapHelmetModel(int weaponID)
    {
        var helmets = AllItems.Instance.Helmets;
        foreach (var helmet in helmets.Values)
        {
            Buffs.Wear(helmet.Kind.Power, on: false);
        }

        // Hidden first, so an id that is no helmet leaves the head without a model.
        Models.Hide();
        if (helmets.GetValueOrDefault(weaponID) is { } worn)
        {
            Buffs.Wear(worn.Kind.Power, on: true);
            Models.Show(weaponID);
        }
    }

    public void TakeHelmetDamage()
    {
        // The order counts: Wear takes its point before the rescue is tried, and the rescue is
        // tried only when none is left, as when 1 drops to 0.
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
        // Reads the slot again after the replacement, so a spare's ArmorStat counts, or 0 without
        // one.
        PlayerHealth.HeadArmor = Helmet?.ArmorStat ?? 0f;
        UIManager.Instance.UpdateArmourText();
    }
}
