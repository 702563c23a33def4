namespace Duzared.Game.Dungeon;

// The hero's arrival, and the introductions to everything in the scene that needs the hero.
public sealed partial class LevelSetup
{
    private const int TutorialShield = ItemId.Buckler;
    private const int TutorialShieldKey = 5;
    private const float TutorialHealth = 170f;
    private const float TutorialStamina = 800f;
    private const float ArrivalHealing = 5f;
    private const float CompanionDistance = 2f;

    /// <summary>How far from walkable ground the hero can stand: the walk grid keeps clear of walls and edges.</summary>
    private const float FirmFooting = 0.8f;

    /// <summary>The hero's girth, and his body's reach below and above his origin, short of the ground he stands on.</summary>
    private const float HeroGirth = 0.42f;

    /// <summary>How far a hero pressed against a crate or a wall sinks into it, and stands there still.</summary>
    private const float PressedIn = 0.12f;

    private const float HeroLowReach = -0.5f;

    private const float HeroHighReach = 0.5f;

    /// <summary>How far apart the spots lie that are tried for a hero whose stored place is taken.</summary>
    private const float ClearingStep = 0.25f;

    public Template Player { get; set; } = null!;

    /// <summary>From the start point to the hero's origin.</summary>
    public Vector3 SpawnOffset { get; init; } = new(0, 1.05f, 0);

    public SceneObject? PlayerStartPointGO { get; private set; }

    public SceneObject? DeathPanel { get; set; }

    /// <summary>The cover that lifts when the hero arrives.</summary>
    public FadeCanvasInAndOut? FadeCanvasInAndOut { get; set; }

    public void EnableDeathPanel() => DeathPanel?.Active = true;

    public void TurnOffPlayerHUD() => PlayerUICanvas.Instance.Owner.Active = false;

    private static void GiveTutorialKit()
    {
        var shield = CharacterChoice.AddItemByIndex(TutorialShield, AllItems.Instance.Equipment, Item.InventoryPostion.Equipment, 1);
        if (shield != null)
        {
            PlayerInventory.Instance.Inventory.Add(new InventoryItem(TutorialShieldKey, shield));
        }

        var upgrades = CharacterProgressUpgrades.Instance;
        StoredSettings.SetReal(Keys.PlayersHealth, upgrades.BaseHealth + TutorialHealth);
        StoredSettings.SetReal(Keys.PlayersHealthMax, upgrades.BaseHealth + TutorialHealth);
        StoredSettings.SetReal(Keys.PlayersStaminaMax, upgrades.BaseStamina + TutorialStamina);
    }

    private static void Register(SceneObject hero)
    {
        var registry = EntityHolder.Instance;
        registry.CurrentPlayer = registry.PermenantPlayer = hero;
        registry.PlayerList.Clear();
        registry.PlayerList.Add(hero);
        registry.PlayerEffects = hero.Get<PlayerEffects>();
        DroppedItemDB.Instance.Player = hero;
        InventoryUIManager.Instance.Player = hero;
    }

    private static void HasStartedFade()
    {
        DrawAsTheEventWasDrawn();
        RandomEventManager.Current?.PickRandomEvent();
        if (StoredSettings.GetFlag(Keys.HasPlayed))
        {
            PassiveUpgrades.Instance.EnablePanel();
        }

        if (PlayerBuffsAndCurses.Instance.IsDarkness)
        {
            PlayerBuffsAndCurses.Instance.DarkenFloor();
        }
    }

    /// <summary>
    /// A fresh floor draws its event's odds and then which event it is before the event sets about the floor, laying its
    /// crates or sending its horde; a continued floor replays the stored event without those two draws, and what the event
    /// puts down would stand elsewhere and take other furniture away.
    /// </summary>
    private static void DrawAsTheEventWasDrawn()
    {
        const int OddsAndWhich = 2;
        var stored = StoredSettings.GetInt(Keys.RandomEvent);
        if (FloorStage.IsContinued && !RandomEventManager.SkipsNextPick && RandomEventManager.CanSpawnAnEvent()
            && stored is >= 0 and < RandomEventManager.EventCount)
        {
            Rng.SkipTo(Rng.Draws + OddsAndWhich);
        }
    }

    private static void StartTheClocks(SceneObject hero)
    {
        var hunger = HungerManager.Instance;
        hunger.PlayerHealth = hero.Get<PlayerHealth>();
        if (StoredSettings.GetFlag(Keys.IsTutorial))
        {
            hunger.Hunger = HungerManager.Full;
        }
        else
        {
            hunger.StartHunger();
        }

        var experience = ExperienceSystem.Instance;
        // A continued floor goes on counting from where the quit left it; the clock of a new process starts again at 0.
        experience.TimeAtStart = Time.Now - (FloorStage.IsContinued ? StoredSettings.GetReal(Keys.FloorSecondsPlayed) : 0f);
        experience.PlayerHealth = hero.Get<PlayerHealth>();
        experience.PlayerMovement = hero.Get<PlayerMovement>();
        experience.CheckIfGainedNewRank();
    }

    private static void OpenThePurse(PlayerLootPickup purse)
    {
        purse.CurrentCoin = StoredSettings.GetInt(Keys.CurrentLoot);

        // One short, so that the counter's first tick writes the label.
        purse.TargetCoin = purse.CurrentCoin - 1;
        // A continued floor keeps what was found on it before the quit.
        if (!FloorStage.IsContinued)
        {
            RunState.SetAll(0, Keys.CoinCollectedOnFloor, Keys.GemCollectedOnFloor);
        }
    }

    private static void PutOnGear(SceneObject hero)
    {
        hero.Get<PlayerWeaponSwap>().SpawnCurrentWeapon();
        hero.Get<PlayerArmorSwap>().SpawnCurrentArmor();
        hero.Get<PlayerHelmetSwap>().SpawnCurrentHelmet();
        hero.Get<PlayerEquipmentSwap>().SpawnCurrentEquipment();
    }

    /// <returns>False when the floor has no start point and is being built again.</returns>
    private bool SpawnPlayer()
    {
        PlayerStartPointGO = EntityHolder.Instance.StartRoom?.Find<StartRoomWrapper>()?.StartPoint;
        if (PlayerStartPointGO == null)
        {
            Log.Error("Should of Restarted the scene");
            ReloadScene();
            return false;
        }

        if (StoredSettings.GetFlag(Keys.IsTutorial))
        {
            GiveTutorialKit();
        }

        PlayerInventory.Instance.SaveAndReload();
        var start = PlayerStartPointGO.Transform.Position;
        var (arrival, standsClear) = ArrivalPlace(start);
        var hero = Player.Create(arrival);
        hero.Name = "Player";

        // The rooms give way where a fresh floor's hero arrives, so that a continued floor stands as it was. A hero back
        // where he stood at the quit, or moved to where nothing solid is, stands clear of what is there, and the tent or
        // barrel beside him stays.
        Furniture.ClearAround(start + SpawnOffset);
        if (!standsClear)
        {
            Furniture.ClearAround(arrival);
        }

        Register(hero);
        HasStartedFade();
        FadeCanvasInAndOut?.FadeIn(null);
        HandToScreens(hero);
        OpenThePurse(hero.Get<PlayerLootPickup>());
        PutOnGear(hero);
        StartTheClocks(hero);
        StoredSettings.SetInt(Keys.RandomTip, Keys.DrawNewTip);
        InventoryUIManager.Instance.InitialiseUsedSlots();
        GrantArrivalBoons(hero);
        PointCameraAt(hero);
        return true;
    }

    /// <summary>
    /// The stored place of a continued floor, unless the floor as it was built again has nowhere to stand there, or has
    /// raised something solid there again.
    /// </summary>
    /// <returns>The place, and whether it is known to stand clear of the room's furniture.</returns>
    private (Vector3 Place, bool StandsClear) ArrivalPlace(Vector3 start)
    {
        var stored = RunState.StoredPosition;
        if (!FloorStage.IsContinued || !NavGrid.Sample(stored.Flat(), Cells.Size, out var ground) || IsShutIn(ground, start))
        {
            return (start + SpawnOffset, true);
        }

        var footing = Vector3.Distance(stored, ground + SpawnOffset) <= FirmFooting ? stored : ground + SpawnOffset;
        if (IsClearForHero(footing, HeroGirth - PressedIn))
        {
            return (footing, footing == stored);
        }

        return NearestClearGround(stored) is { } clear ? (clear, true) : (footing, false);
    }

    /// <summary>
    /// The walkable ground nearest to a place, ring by ring outwards, where the hero's body touches nothing solid: the
    /// floor built again raises what he had broken, such as a wall he stood in the gap of.
    /// </summary>
    private Vector3? NearestClearGround(Vector3 place)
    {
        for (var ring = 1; ring * ClearingStep <= Cells.Size; ring++)
        {
            var radius = ring * ClearingStep;
            var spots = (int)MathF.Ceiling(MathF.Tau * radius / ClearingStep);
            for (var spot = 0; spot < spots; spot++)
            {
                var angle = MathF.Tau * spot / spots;
                var near = place.Flat() + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
                if (NavGrid.Sample(near, ClearingStep / 2f, out var ground) && IsClearForHero(ground + SpawnOffset, HeroGirth))
                {
                    return ground + SpawnOffset;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a body of the hero's height and the given girth, its origin at <paramref name="place"/>, stands clear of every
    /// wall, door and prop.
    /// </summary>
    private static bool IsClearForHero(Vector3 place, float girth)
    {
        var near = new List<Collider>();
        foreach (var height in (ReadOnlySpan<float>)[HeroLowReach, HeroHighReach])
        {
            PhysicsWorld.OverlapSphere(place with { Y = place.Y + height }, girth, near);
            if (near.Any(other => other.Owner.Find<NavSurface>() is null && PhysicsWorld.LayersCollide(Layers.Player, other.Owner.Layer)))
            {
                return false;
            }
        }

        return true;
    }

    // A boss that is back has shut its gate and raised its bridge again.
    private bool IsShutIn(Vector3 place, Vector3 start)
    {
        var wayOut = Scene.Find<DungeonExit>()?.Transform ?? Scene.Find<GameCompleteZone>()?.Transform;
        return IsHandMadeFloor && !Leads(start) && (wayOut is null || !Leads(wayOut.Position));

        bool Leads(Vector3 goal) => NavGrid.FindPath(place, goal.Flat(), []);
    }

    private void HandToScreens(SceneObject hero)
    {
        hero.Get<PlayerMovement>().InitJoyStick();
        PlayerUICanvas.Instance.Init(
            hero.Get<PlayerMovement>(), hero.Get<PlayerAttack>(), hero.Get<PlayerBlock>(), hero.Get<PlayerLock>(),
            hero.Get<PlayerLeftHand>(), hero.Get<PlayerEquipmentSwap>(), hero.Get<PlayerWeaponSwap>(), hero.Get<PlayerStealth>(),
            hero.Get<PlayerSpecialAbility>());

        var health = hero.Get<PlayerHealth>();
        health.PlayersDeathEvent += GameController.Instance.HandlePlayerDeath;
        health.PlayersDeathEvent += EnableDeathPanel;
        health.PlayersDeathEvent += TurnOffPlayerHUD;

        UIManager.Instance.PlayerHealth = health;
        UIManager.Instance.PlayerMovement = hero.Get<PlayerMovement>();
        UIManager.Instance.PlayerLootPickup = hero.Get<PlayerLootPickup>();
        if (Scene.Find<PlayerInfoPanel>(includeInactive: true) is { } map)
        {
            map.PlayerHealth = health;
            map.PlayerMovement = hero.Get<PlayerMovement>();
        }
    }

    private void GrantArrivalBoons(SceneObject hero)
    {
        // A continued floor is not a new one: the hero left it with the health he had, and comes back to it with that.
        if (PassiveUpgrades.Instance.HealthNewFloor && !FloorStage.IsContinued)
        {
            hero.Get<PlayerHealth>().RegainHealth(ArrivalHealing);
        }

        var beside = hero.Transform.Position + (Transform.Forward * CompanionDistance);
        if (PassiveUpgrades.Instance.FollowerOnFloor && !FloorStage.IsContinued)
        {
            ItemSpawner.Instance.SpawnFlameFamiliar(beside);
        }

        if (StoredSettings.GetFlag(Keys.IsWolfDruid))
        {
            ItemSpawner.Instance.SpawnWolf(beside);
        }
    }

    private static void PointCameraAt(SceneObject hero)
    {
        var camera = Scene.Require<CameraFollow>();
        camera.target = hero.Transform;
        camera.Enabled = true;
        camera.SnapTargetPostion(hero.Transform);
        camera.Transform.Root.Owner.Active = true;
        Scene.Require<LightFollow>().target = hero.Transform;
        Lighting.Focus = hero.Transform;
    }
}
