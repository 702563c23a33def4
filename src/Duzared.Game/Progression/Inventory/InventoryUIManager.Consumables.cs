namespace Duzared.Game.Progression;

// What each consumable does. The runes and other magic are in their own file.
public sealed partial class InventoryUIManager
{
    private const int DescentId = 200;

    public required Sound PotionUISFX { get; init; }

    public required Sound DrinkUISFX { get; init; }

    public required Sound EatUISFX { get; init; }

    public required Sound EnabledRepairKitListSFX { get; init; }

    private PlayerHealth PlayerHealth => Hero.Get<PlayerHealth>();

    private PlayerMovement PlayerMovement => Hero.Get<PlayerMovement>();

    public void Consumables(Item item)
    {
        if (item.ID == Item.LockPickId)
        {
            return;
        }

        if (item.ID == DescentId)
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
            case 0 or 4:
                Play(PotionUISFX);
                PlayerHealth.RegainHealth(id == 0 ? 80 : 30);
                break;
            case 1:
                Drink(stamina: 500);
                Buffs.DrankWine();
                Achievements.ConsumableAchievements.DrinkWine();
                break;
            case 2:
                Eat(health: 35, food: 50);
                Achievements.DecideDiet(AchievementManager.FoodType.MEAT);
                Achievements.WeaponAchievements.Eat100PiecesOfMeat();
                break;
            case 3:
                Eat(health: 25, food: 40);
                Achievements.DecideDiet(AchievementManager.FoodType.FISH);
                break;
            case 6:
                Eat(health: 55, food: 70);
                Achievements.ArmourAchievements.Eat5CheeseWheels();
                Achievements.DecideDiet(AchievementManager.FoodType.DAIRY);
                break;
            case 7:
                Eat(health: 15, food: 25);
                Achievements.ConsumableAchievements.NumberOfCheeseWedgesEaten();
                Achievements.DecideDiet(AchievementManager.FoodType.DAIRY);
                break;
            case 8:
                Eat(health: 10, food: 15);
                break;
            case 9:
                Play(EatUISFX);
                PlayerHealth.TakeDamage(15, armorAbsorb: false);
                HungerManager.Instance.ReduceHunger(35);
                Achievements.DecideDiet(AchievementManager.FoodType.ROTTENMEAT);
                break;
            case Item.RepairKitId:
                Play(EnabledRepairKitListSFX);
                RepairView.Active = true;
                break;
            case 11:
                DrinkRandomDraught();
                break;
            case 12:
                ExperienceSystem.Instance.IncreaseMaximumHealth();
                break;
            case 13:
                ExperienceSystem.Instance.IncreaseMaximumStamina();
                break;
            case 14:
                PlayerMovement.Animator.SetTrigger(PlayerAnim.RegainBreath);
                Achievements.ConsumableAchievements.UsePotionOfReiveWhenOutOfBreath();
                Drink(stamina: 300);
                break;
            case 15:
                Drink(stamina: 500);
                PlayerHealth.RegainHealth(30);
                Buffs.DrankWine();
                break;
            case 16:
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
        if (FloorStage.Number % FloorStage.FloorsPerStage == 0 || Scene.IsReloadRequested || EntryOf(item) is not { } entry)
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
