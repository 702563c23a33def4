/*
 * Carries out a consumable's effect and then uses up one of it. Consumables looks up the item's
 * kind: Nothing ends at once, Descend takes its own path, and the rest go through TakeEffect,
 * which runs the action for the kind's Use and then any refreshment it carries. Runes and magic
 * are handed on to WorkMagic. When the last one is gone, the selection is dropped and an emptied
 * quick slot is refilled.
 */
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
        var kind = AllItems.Instance.Find(item)?.Kind;
        switch (kind?.Use)
        {
            case ItemUse.Nothing:
                return;
            case ItemUse.Descend:
                Descend(item);
                return;
        }

        if (kind is not null)
        {
            TakeEffect(kind);
        }

        // An item that the inventory does not hold still has its effect, but there is no entry to
        // count down.
        if (EntryOf(item) is not { } entry)
        {
            return;
        }

        var someLeft = TakeOneUse(entry);
        LastItemUsedIndex = someLeft ? item.ID : -1;
        if (!someLeft)
        {
            // The tile is remembered only while the menu is open, and is read before Deselect
            // drops the selection.
            _usedUpTile = PlayerMenu.Active ? SelectedTile : -1;
            Deselect();
            if (entry.InventoryPostionIndex == Item.InventoryPostion.QuickSlot)
            {
                QuickSlotManager.AutoFillQuickSlot();
            }
        }
    }

    private void TakeEffect(ItemKind kind)
    {
        switch (kind.Use)
        {
            case ItemUse.Repair:
                Play(EnabledRepairKitListSFX);
                RepairView.Active = true;
                break;
            case ItemUse.Draught:
                DrinkRandomDraught();
                break;
            case ItemUse.GrowHealth:
                ExperienceSystem.Instance.IncreaseMaximumHealth();
                break;
            case ItemUse.GrowStamina:
                ExperienceSystem.Instance.IncreaseMaximumStamina();
                break;
            case ItemUse.CatchBreath:
                PlayerMovement.Animator.SetTrigger(PlayerAnim.RegainBreath);
                break;
            case ItemUse.Rune:
                Play(RuneUISFX);
                WorkMagic(kind.Spell);
                break;
            case ItemUse.Magic:
                WorkMagic(kind.Spell);
                break;
        }

        // Not tied to one Use, so a kind can both perform an action and refresh the hero.
        if (kind.Refreshment is { } refreshment)
        {
            Refresh(refreshment);
        }
    }

    private void Refresh(Refreshment refreshment)
    {
        switch (refreshment.Sound)
        {
            case Refreshment.Gulp.Potion:
                Play(PotionUISFX);
                break;
            case Refreshment.Gulp.Drink:
                Play(DrinkUISFX);
                break;
            case Refreshment.Gulp.Eat:
                Play(EatUISFX);
                break;
        }

        if (refreshment.Health > 0)
        {
            PlayerHealth.RegainHealth(refreshment.Health);
        }
        else if (refreshment.Health < 0)
        {
            // Negative health is a cost: -10 becomes 10 points of damage that armour does not
            // absorb. Zero neither heals nor hurts.
            PlayerHealth.TakeDamage(-refreshment.Health, armorAbsorb: false);
        }

        if (refreshment.Food != 0)
        {
            HungerManager.Instance.ReduceHunger(refreshment.Food);
        }

        if (refreshment.Stamina != 0)
        {
            PlayerMovement.RegainStamina(refreshment.Stamina);
        }

        if (refreshment.Tipsy)
        {
            Buffs.DrankWine();
        }

        refreshment.Counts?.Invoke(Achievements);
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
                // The two outcomes push hunger in opposite directions: 2 passes -100 and 3 passes
                // 100.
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
        // Leaves before anything is used up or stored. The reload test keeps a second use, made
        // before the scene has reloaded, from skipping a floor.
        if (FloorStage.EndsAStage || Scene.IsReloadRequested || EntryOf(item) is not { } entry)
        {
            return;
        }

        if (!TakeOneUse(entry))
        {
            Deselect();
        }

        // All that the next floor relies on is stored before the reload: the present health, and a
        // floor number raised by one, so 3 becomes 4.
        StoredSettings.SetReal(Keys.PlayersHealth, PlayerHealth.HP);
        RunState.ForgetFloor();
        StoredSettings.AddInt(Keys.CurrentFloor, 1);
        // A slowed or paused clock must not carry over into the new floor.
        Time.Scale = 1f;
        Achievements.ConsumableAchievements.TravelDownFloor();
        Scene.Reload();
    }
}
