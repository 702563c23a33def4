namespace Duzared.Game.State;

/// <summary>Turns item records into pick-ups on the floor.</summary>
public sealed class DroppedItemDB : Manager<DroppedItemDB>
{
    /// <summary>The hero, once placed on the floor.</summary>
    public SceneObject? Player { get; set; }

    /// <summary>The pick-up gives this very record. Callers register what they get, so an unknown item yields an empty object.</summary>
    public SceneObject DropItem(Item item, Vector3 position) =>
        DropItemByType(AllItems.Instance.SectionOf(item.ItemTypeIndex), item, position);

    public SceneObject DropItemByType(ItemDictionary? dictionary, Item item, Vector3 position)
    {
        if (dictionary is null || !dictionary.TryGetValue(item.ID, out var entry))
        {
            return Scene.Create("Unknown item", position);
        }

        var pickup = entry.DroppedObject.Create(position, Quaternion.Identity);
        pickup.Get<ItemPickup>().Item = item;

        // Laid at a floor's build or from its save, dropped by the hero or fallen from a robbed trader, an item comes to
        // rest on open floor as thrown loot does.
        return LootLanding.Watch(pickup);
    }
}
