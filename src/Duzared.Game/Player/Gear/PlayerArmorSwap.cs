namespace Duzared.Game.Player;

/// <summary>Shows the worn body armour, applies its weight and its effect, and wears it out.</summary>
public sealed class PlayerArmorSwap : PlayerPart
{
    private const int BarbarianArmor = 122, HandsomeShirt = 124;
    private const int ChestPlateOfShock = 132, ChestPlateOfSpikeResistance = 133, ChestPlateOfBones = 134, CeltArmour = 135;
    private const float SpeedOfCard = 0.3f;

    private static readonly Dictionary<int, float> TopSpeeds = new()
    {
        [BarbarianArmor] = 5.3f,
        [123] = 5.5f, // light armour
        [HandsomeShirt] = 5.6f,
        [125] = 5.2f, // ornate chest piece
        [126] = 5.0f, // gladiator's chest
        [127] = 5.3f, // apprentice's robes
        [128] = 5.4f, // adept's robes
        [129] = 5.5f, // master's robes
        [130] = 4.8f, // lion plate
        [131] = 5.5f, // chef's robes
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
        else if (weaponID is not (120 or 121))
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

        if (armor.Deterioration <= 0 && !GearWear.TryRescue(armor, Passives.ArmourToFullDurability, "8_passive_name", Transform.Position))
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
