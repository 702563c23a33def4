namespace Duzared.Game.Player;

/// <summary>Shows the worn body armour, applies its weight and its effect, and wears it out.</summary>
public sealed class PlayerArmorSwap : PlayerPart
{
    private const int BarbarianArmor = ItemId.LastStandFurs;
    private const int HandsomeShirt = ItemId.HandsomeShirt;
    private const int ChestPlateOfShock = ItemId.StormCuirass;
    private const int ChestPlateOfSpikeResistance = ItemId.TrappersPlate;
    private const int ChestPlateOfBones = ItemId.OssuaryMail;
    private const int CeltArmour = ItemId.BlastTartan;
    private const float SpeedOfCard = 0.3f;

    private static readonly Dictionary<int, float> TopSpeeds = new()
    {
        [BarbarianArmor] = 5.3f,
        [ItemId.LeatherJerkin] = 5.5f,
        [HandsomeShirt] = 5.6f,
        [ItemId.GildedCuirass] = 5.2f,
        [ItemId.ChampionsHarness] = 5.0f,
        [ItemId.ApprenticeRobes] = 5.3f,
        [ItemId.AdeptRobes] = 5.4f,
        [ItemId.MasterRobes] = 5.5f,
        [ItemId.LionPlate] = 4.8f,
        [ItemId.CooksWhites] = 5.5f,
        [ChestPlateOfShock] = 5.3f,
        [ChestPlateOfSpikeResistance] = 5.0f,
        [ChestPlateOfBones] = 5.3f,
        [CeltArmour] = 5.3f,
    };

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
        Buffs.IsWearingBarbarianArmour = weaponID == BarbarianArmor;
        Buffs.IsWearingHandsomeShirt = weaponID == HandsomeShirt;
        Buffs.IsWearingShockArmour = weaponID == ChestPlateOfShock;
        Buffs.IsWearingSpikeArmour = weaponID == ChestPlateOfSpikeResistance;
        Buffs.IsWearingBonesArmour = weaponID == ChestPlateOfBones;
        Buffs.IsWearingCeltArmour = weaponID == CeltArmour;

        var bonus = (Passives.MovementSpeed ? SpeedOfCard : 0f) + CharacterProgressUpgrades.Instance.BaseSpeed;
        PlayerMovement.SpeedMax = bonus + TopSpeeds.GetValueOrDefault(weaponID, PlayerMovement.UnburdenedSpeed);
        if (TopSpeeds.ContainsKey(weaponID))
        {
            Models.Show(weaponID);
        }
        else if (weaponID is not (ItemId.TreadMine or ItemId.SaintsCenser))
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
