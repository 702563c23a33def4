namespace Duzared.Tools;

/// <summary>Starts the real game with the hero alone in a plain, walled room.</summary>
public static class TrainingRoom
{
    private const int CellsToWall = 3;

    /// <summary>The floor under the hero's feet. The walls are 17 units away.</summary>
    public static Vector3 Centre => NodeCreator.HandMadeOrigin;

    private static Template Room { get; } = new("Training room", room =>
    {
        for (var x = -CellsToWall; x <= CellsToWall; x++)
        {
            for (var z = -CellsToWall; z <= CellsToWall; z++)
            {
                var cell = Cells.At(x, z);
                room.AddGround(cell);
                foreach (var side in Cells.Steps.Select(Vector3.Normalize)
                    .Where(side => Vector3.Dot(side, cell) == CellsToWall * Cells.Size))
                {
                    room.AddWall(cell, side, isBreakable: false);
                }
            }
        }

        room.Add(new StartRoomWrapper { StartPoint = room.Child(StartRoomWrapper.StartPointName) });
    });

    /// <summary>Options under which the run's first floor is the room. Later scene loads build floors as usual.</summary>
    public static HostOptions Options(string dataFolder, CharacterChoice.CharacterType hero, int seed = 1)
    {
        var game = GameScene.HostOptions(dataFolder, new LaunchOptions { Floor = 1, Class = (int)hero });
        return game with
        {
            Seed = seed,
            BuildScene = root =>
            {
                game.BuildScene(root);

                // The first load only writes the run's keys. In the arena's place, the room gets no cards and no event.
                if (Scene.LoadCount == 2)
                {
                    StoredSettings.SetInt(Keys.FightClub, 1);
                    root.FindInChildren<NodeCreator>(includeInactive: true)!.AssetReferencePrefabs[NodeCreator.ArenaIndex] = Room;
                }
            },
        };
    }

    /// <summary>Runs frames until the hero stands in the room, facing +z, noticed by enemies and never hungry.</summary>
    public static SceneObject Enter()
    {
        FloorWorkshop.AwaitFloor();
        StoredSettings.SetInt(Keys.FightClub, 0);
        HungerManager.Instance.StopRoutines();
        Time.Scale = 1f;
        LiveGame.RunFor(PlayerInit.GraceSeconds + 0.1f);
        return LiveGame.Hero;
    }

    /// <summary>Puts a fresh item of the catalogue on the hero, in place of what he wore there.</summary>
    public static void Wear(int itemID)
    {
        var inventory = PlayerInventory.Instance;
        var item = AllItems.Instance.Find(itemID)!.Item.Copy();
        item.InventoryPostionIndex = Enum.Parse<Item.InventoryPostion>(item.ItemTypeIndex.ToString());
        inventory.Inventory.RemoveAll(entry => entry.Value.InventoryPostionIndex == item.InventoryPostionIndex);
        inventory.Add(item);
        inventory.SaveAndReload();

        var hero = LiveGame.Hero;
        hero.Get<PlayerWeaponSwap>().SpawnCurrentWeapon();
        hero.Get<PlayerArmorSwap>().SpawnCurrentArmor();
        hero.Get<PlayerHelmetSwap>().SpawnCurrentHelmet();
        hero.Get<PlayerEquipmentSwap>().SpawnCurrentEquipment();
        InventoryUIManager.Instance.InitialiseUsedSlots();
    }

    /// <summary>Creates an enemy at an offset from the centre, facing the centre, and registers it.</summary>
    public static SceneObject AddEnemy(Template kind, float x, float z)
    {
        var enemy = kind.Create(Centre + new Vector3(x, 1f, z), Rotations.Look(new Vector3(-x, 0f, -z)));
        EntityHolder.Instance.AddEnemy(enemy);
        return enemy;
    }
}
