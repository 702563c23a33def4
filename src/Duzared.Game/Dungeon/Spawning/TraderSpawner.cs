/*
 * Puts one merchant and one blacksmith on a fresh floor, or sets the saved traders back on a
 * loaded one. Both routes end in Place, which checks the record, clears the furniture around it,
 * creates the trader and files the record in TraderGODict under the new object.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Gives each generated floor a merchant and a blacksmith.</summary>
public sealed class TraderSpawner : Manager<TraderSpawner>
{
    private const float Scatter = 1.3f;
    private const float Height = 1f;

    /// <summary>The kind of trader, as the floor save numbers it.</summary>
    public enum TraderIndex
    {
        TierOne,
        TierTwo,
        TierThree,
        TierFour,
        TierFive,
        BlackSmith,
    }

    /// <summary>The five merchants, then the blacksmith.</summary>
    public IReadOnlyList<Template> Traders { get; init; } = [];

    public OrderedTable<SceneObject, SpawnedTrader> TraderGODict { get; } = new();

    public void SpawnTradersFromFresh()
    {
        if (Traders.Count > 0 && SpawnDraws.HasFreeRoomCell)
        {
            Place(Draw(), Quaternion.Identity);

            var blacksmith = Draw();
            blacksmith.TraderTier = TraderIndex.BlackSmith;
            Place(blacksmith, Quaternion.Identity);
        }
    }

    public void SpawnTradersFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.TraderList)
        {
            // Draw leaves a record's rotation at its default of zero length, which Usable turns
            // into identity.
            Place(saved, SpawnDraws.Usable(saved.rotation));
        }
    }

    private SpawnedTrader Draw()
    {
        // Can end only because the caller has checked that a free room cell exists. Each try takes
        // two values from the seeded generator, cell then merchant, even when the cell is refused.
        while (true)
        {
            var offset = SpawnDraws.Jitter(Scatter, Height);
            var room = SpawnDraws.RoomCell();
            // With six templates this gives 0 to 4, so the blacksmith at 5 is never drawn as a
            // merchant.
            var merchant = (TraderIndex)SpawnDraws.Index(Traders.Count - 1);
            if (room is { } cell)
            {
                return new SpawnedTrader { position = cell + offset, TraderTier = merchant };
            }
        }
    }

    private void Place(SpawnedTrader record, Quaternion rotation)
    {
        var index = (int)record.TraderTier;
        if (SpawnDraws.CanRestore(Traders, index, record.position))
        {
            Furniture.ClearAround(record.position);
            TraderGODict[Traders[index].Create(record.position, rotation)] = record;
        }
    }
}
