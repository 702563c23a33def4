namespace Duzared.Game.Progression;

// What each consumable does. The runes and other magic are in their own file.
public sealed partial class InventoryUIManager
{
    public required Sound PotionUISFX { get; init; }

    public required Sound DrinkUISFX { get; init; }

    public required Sound EatUISFX { get; init; }

    public required Sound EnabledRepairKitListSFX { get; init; }

    private PlayerHealth PlayerHealth => Hero.Get<PlayerHealth>();

    private PlayerMovement PlayerMovement => Hero.Get<PlayerMovement>();

    public void Consumables(Item item)
    {
        if (item.ID == ItemId.LockPick)
        {
            return;
        }

        if (item.ID == ItemId.ShortcutShovel)
        {
            Descend(item);
            return;
        }

        TakeEffect(item.ID);
        if (EntryOf(item) is not { } entry)
        {
            return;
        }

        var someLeft = TakeOneUse(entry);
        LastItemUsedIndex = someLeft ? item.ID : -1;
        if (!someLeft)
        {
            Deselect();
            if (entry.InventoryPostionIndex == Item.InventoryPostion.QuickSlot)
            {
                QuickSlotManager.AutoFillQuickSlot();
            }
        }
    }

    private void TakeEffect(int id)
    {
        switch (id)
        {
            case ItemId.HealthPotion or ItemId.HealingTonic:
                Play(PotionUISFX);
                PlayerHealth.RegainHealth(id == ItemId.HealthPotion ? 80 : 30);
                break;
            case ItemId.CellarWine:
                Drink(stamina: 500);
                Buffs.DrankWine();
                Achievements.ConsumableAchievements.DrinkWine();
                break;
            case ItemId.RoastHaunch:
                Eat(health: 35, food: 50);
                Achievements.DecideDiet(AchievementManager.FoodType.MEAT);
                Achievements.WeaponAchievements.Eat100PiecesOfMeat();
                break;
            case ItemId.CaveTrout:
                Eat(health: 25, food: 40);
                Achievements.DecideDiet(AchievementManager.FoodType.FISH);
                break;
            case ItemId.CheeseWheel:
                Eat(health: 55, food: 70);
                Achievements.ArmourAchievements.Eat5CheeseWheels();
                Achievements.DecideDiet(AchievementManager.FoodType.DAIRY);
                break;
            case ItemId.CheeseWedge:
                Eat(health: 15, food: 25);
                Achievements.ConsumableAchievements.NumberOfCheeseWedgesEaten();
                Achievements.DecideDiet(AchievementManager.FoodType.DAIRY);
                break;
            case ItemId.Apple:
                Eat(health: 10, food: 15);
                break;
            case ItemId.RottenMeat:
                Play(EatUISFX);
                PlayerHealth.TakeDamage(15, armorAbsorb: false);
                HungerManager.Instance.ReduceHunger(35);
                Achievements.DecideDiet(AchievementManager.FoodType.ROTTENMEAT);
                break;
            case ItemId.RepairKit:
                Play(EnabledRepairKitListSFX);
                RepairView.Active = true;
                break;
            case ItemId.DubiousDraught:
                DrinkRandomDraught();
                break;
            case ItemId.GiantsHeart:
                ExperienceSystem.Instance.IncreaseMaximumHealth();
                break;
            case ItemId.BottledGale:
                ExperienceSystem.Instance.IncreaseMaximumStamina();
                break;
            case ItemId.SecondWind:
                PlayerMovement.Animator.SetTrigger(PlayerAnim.RegainBreath);
                Achievements.ConsumableAchievements.UsePotionOfReiveWhenOutOfBreath();
                Drink(stamina: 300);
                break;
            case ItemId.StoutAle:
                Drink(stamina: 500);
                PlayerHealth.RegainHealth(30);
                Buffs.DrankWine();
                break;
            case ItemId.Waterskin:
                Drink(stamina: 250);
                break;
            default:
                WorkMagic(id);
                break;
        }
    }

    private void Eat(int health, int food)
    {
        Play(EatUISFX);
        PlayerHealth.RegainHealth(health);
        HungerManager.Instance.ReduceHunger(food);
    }

    private void Drink(int stamina)
    {
        Play(DrinkUISFX);
        PlayerMovement.RegainStamina(stamina);
    }

    private void DrinkRandomDraught()
    {
        var outcome = Rng.Range(0, 6);
        switch (outcome)
        {
            case 0:
                Play(DrinkUISFX);
                Buffs.LimitedVision();
                break;
            case 1:
                PlayerHealth.RegainHealth(PlayerHealth.HPMax);
                break;
            case 2 or 3:
                HungerManager.Instance.ReduceHunger(outcome == 2 ? -100 : 100);
                break;
            default:
                var spawner = EnemySpawner.Instance;
                spawner.SpawnEnemyOfType(1, outcome == 4 ? spawner.DragonFire : spawner.DragonIce, EnemySpawner.EnemyTier.TierThree, 0);
                break;
        }
    }

    private void Descend(Item item)
    {
        if (FloorStage.EndsAStage || Scene.IsReloadRequested || EntryOf(item) is not { } entry)
        {
            return;
        }

        if (!TakeOneUse(entry))
        {
            Deselect();
        }

        StoredSettings.SetReal(Keys.PlayersHealth, PlayerHealth.HP);
        RunState.ForgetFloor();
        StoredSettings.AddInt(Keys.CurrentFloor, 1);
        Time.Scale = 1f;
        Achievements.ConsumableAchievements.TravelDownFloor();
        Scene.Reload();
    }
}
