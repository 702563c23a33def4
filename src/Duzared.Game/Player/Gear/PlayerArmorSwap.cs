/*
 * Keeps the model, top speed and power buff in step with the item in the armour slot.
 * SpawnCurrentArmor reads the slot and hands its id to SwapArmorModel, which works out all three.
 * TakeArmorDamage wears the item, and when no points are left and no rescue comes,
 * SetArmorToDestroyed puts on a spare and takes the same path again.
 */
namespace Duzared.Game.Player;

/// <summary>Shows the worn body armour, applies its weight and its effect, and wears it out.</summary>
public sealed class PlayerArmorSwap : PlayerPart
{
    private const float SpeedOfCard = 0.3f;

    public required GearRack Models { get; init; }

    public SceneObject? CurrentArmor => Models.Current;

    /// <summary>The shock armour's discharge at the hero and at the enemy.</summary>
    public required Template Electricity_1 { get; init; }

    public required Template Electricity_2 { get; init; }

    public required Sound BreakSound { get; init; }

    public required Sound ShockSound { get; init; }

    private Item? Armor => PlayerInventory.ItemIn(Item.InventoryPostion.Armour);

    public void SpawnCurrentArmor() => SwapArmorModel(Armor?.ID ?? Item.EmptyId);

    public void SwapArmorModel(int weaponID)
    {
        var items = AllItems.Instance;
        foreach (var armour in items.Armours.Values)
        {
            // Takes off the power of every armour, so the caller need not know what was worn
            // before. This has to run before the new power goes on, or it could clear that one
            // too.
            Buffs.Wear(armour.Kind.Power, on: false);
        }

        var worn = items.Armours.GetValueOrDefault(weaponID);
        var bonus = (Passives.MovementSpeed ? SpeedOfCard : 0f) + CharacterProgressUpgrades.Instance.BaseSpeed;
        // The bonus is added with or without armour: BaseSpeed, plus 0.3 with the card.
        PlayerMovement.SpeedMax = bonus + (worn?.Kind.TopSpeed ?? PlayerMovement.UnburdenedSpeed);
        if (worn is not null)
        {
            Buffs.Wear(worn.Kind.Power, on: true);
            Models.Show(weaponID);
        }
        else if (items.Find(weaponID) is not { Kind.LeavesArmourShown: true })
        {
            Models.Show(Item.EmptyId);
        }
    }

    public void TakeArmorDamage()
    {
        if (Armor is not { } armor)
        {
            return;
        }

        if (!Buffs.HatOfHardBastard || Rng.OneIn(2))
        {
            PlayerInventory.Wear(armor);
        }

        if (armor.Deterioration <= 0
            && !GearWear.TryRescue(armor, Passives.ArmourToFullDurability, PassiveUpgrades.ArmourRescueCard, Transform.Position))
        {
            GearWear.AnnounceBreak(armor);
            SetArmorToDestroyed();
        }
    }

    /// <summary>Destroys the worn armour and puts on a spare.</summary>
    public void SetArmorToDestroyed()
    {
        if (Armor is not { } armor)
        {
            return;
        }

        // Body armour counts as two broken items.
        Achievements.ConsumableAchievements.BreakItems();
        Achievements.ConsumableAchievements.BreakItems();
        Cue.PlayAt(BreakSound, Transform.Position);
        PlayerInventory.ReplaceWithSpare(armor);
        // Has to follow ReplaceWithSpare, since the slot is read afresh here and in the next line;
        // without a spare, BodyArmor becomes 0.
        SpawnCurrentArmor();
        PlayerHealth.BodyArmor = Armor?.ArmorStat ?? 0f;
        UIManager.Instance.UpdateArmourText();
    }

    public void ShockEnemy(Vector3 enemyPosition)
    {
        Electricity_1.Create(Transform.Position, Transform.Rotation);
        Electricity_2.Create(enemyPosition, Transform.Rotation);
        Cue.PlayAt(ShockSound, Transform.Position);
    }
}
