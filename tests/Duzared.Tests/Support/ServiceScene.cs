namespace Duzared.Tests;

/// <summary>The game's lasting services and an inventory, without a floor or a screen.</summary>
public static class ServiceScene
{
    public static TestHost Start(string? cloudFolder = null, Action<SceneObject>? addMore = null) => new(root =>
    {
        Build(root, cloudFolder);
        addMore?.Invoke(root);
    });

    public static void Build(SceneObject root, string? cloudFolder)
    {
        LastingServices.AddTo(root, cloudFolder);
        root.Child("Inventory").Add(new PlayerInventory());
    }

    /// <summary>Puts a plain item into the catalogue.</summary>
    public static ItemData Stock(int id, Item.ItemType type, ItemRarity rarity = ItemRarity.Common)
    {
        var entry = new ItemData
        {
            Kind = new ItemKind(id, $"Item {id}", type, rarity),
            Item = new Item(id, $"Item {id}", type, Item.InventoryPostion.Inventory) { ItemCount = 1, ItemStackCount = 1 },
            DroppedObject = new Template("Pick-up", _ => { }),
            MakeSprite = () => Sprite.From(() => new Texture(1, 1, () => new byte[4])),
        };
        AllItems.Instance.Add(entry);
        return entry;
    }

    public static int[] Stored(params string[] keys) => Array.ConvertAll(keys, key => StoredSettings.GetInt(key));

    /// <summary>The file as it stands once every change asked for has been written.</summary>
    public static string Read(this TestHost game, string file)
    {
        DataFiles.Settle();
        return File.ReadAllText(game.Folder.PathOf(file));
    }

    public static void LoadSceneAgain(this TestHost game)
    {
        Scene.Reload();
        game.Frames(2);
    }
}
