/*
 * Lays loot in a room or on a built floor, brings the hero and the loot together and checks what
 * is collected, refused or left lying. Most tests place loot with Lay on the diagonal the hero
 * follows while W is held, and wait half a second before he sets off. Backpack room is controlled
 * through the stored PlayerBackPackSize, compared with the number of inventory entries. Held
 * measures whether an item has been added.
 */
namespace Duzared.Tests;

/// <summary>Walking over coins, gems and items.</summary>
public sealed class LootPickupTests
{
    private const int Food = 2, Sword = 44;
    /// <summary>
    /// A ray cast down that strikes at this height or above is taken to have met a wall top, not
    /// the floor.
    /// </summary>
    private const float WallHeight = 1.5f;

    [Fact]
    public void WalkingOverCoinsAndGemsCollectsEachOnce()
    {
        using var game = TestGame.InEmptyRoom();
        // The coin component is kept from the start, because the coin can no longer be found in
        // the scene once it is collected.
        var worth = Lay(Treasure.Purse, 1.5f).Get<Coin>();
        Lay(Treasure.GreatGem, 3f);
        game.Seconds(0.5f);

        game.HoldFor(Key.W, 1.5f);

        // Both counters must equal the purse's worth exactly, so a coin counted twice would show
        // as double the amount.
        Assert.All([Keys.CurrentLoot, Keys.CoinCollectedOnFloor], key => Assert.Equal(worth.Amount, StoredSettings.GetInt(key)));
        Assert.Equal((3, "3"), (StoredSettings.GetInt(Keys.GemCollectedOnFloor), UIManager.Instance.GemText.Text));
        Assert.Null(Scene.Find<Coin>());
    }

    /// <summary>
    /// Food joins its stack even in a full backpack. Rocks also join the entry already held, so
    /// they take no place, yet a full backpack refuses them. A second sword needs a place of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(Food, false, true, 0)]
    [InlineData(Food, true, true, 0)] // a stack needs no room
    [InlineData(ItemId.ThrowingRocks, false, true, 0)]
    [InlineData(ItemId.ThrowingRocks, true, false, 0)]
    [InlineData(Sword, false, true, 1)]
    [InlineData(Sword, true, false, 0)]
    public void ASecondOfAKindStacksTakesAPlaceOrIsRefused(int id, bool isFull, bool isTaken, int placesTaken)
    {
        using var game = TestGame.InEmptyRoom();
        var inventory = PlayerInventory.Instance;
        inventory.Add(AllItems.Instance.Find(id)!.Item.Copy());
        var (places, held) = (inventory.Inventory.Count, Held(id));
        // Full means as many places as entries; otherwise exactly one place is free.
        StoredSettings.SetInt(Keys.PlayerBackPackSize, isFull ? places : places + 1);
        var pickup = Lay(Catalogue.Of(id).Pickup, 1.5f);
        game.Seconds(0.5f);

        game.HoldFor(Key.W, 1f);

        Assert.Equal(!isTaken, pickup.Exists());
        Assert.Equal(isTaken, Held(id) > held);
        Assert.Equal(places + placesTaken, inventory.Inventory.Count);
        // The flag is still true after a successful pickup and false once the item has been
        // refused.
        Assert.Equal(isTaken, game.Hero.Get<PlayerLootPickup>().CanSpawnBackpackFull);
    }

    [Theory]
    [InlineData(ItemId.HealthPotion, 0.92f, true)] // the edge of his feet crosses the ring
    [InlineData(ItemId.HealthPotion, 1.1f, false)]
    [InlineData(Sword, 1.2f, true)] // his feet pass off the ring, but the blade turning over it meets him
    [InlineData(Sword, 1.6f, false)] // clear of the blade
    public void AnItemIsTakenByAHeroWhoseFeetCrossItsRingOrWhomItsBladeMeets(int id, float aside, bool isTaken)
    {
        using var game = TestGame.InEmptyRoom();
        // At right angles to the walking diagonal (1, 0, 1) and of length one, so the aside value
        // is the distance by which the item misses the hero's line.
        var across = Vector3.Normalize(new Vector3(1f, 0f, -1f));
        var pickup = Lay(Catalogue.Of(id).Pickup, 2f, across * aside);
        game.Seconds(0.5f);

        game.HoldFor(Key.W, 1.5f);

        Assert.Equal(!isTaken, pickup.Exists());
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)] // against a wall it cannot be pushed away from him
    [InlineData(false, true, false)] // falls on him as he stands
    [InlineData(false, true, true)] // shows up at his feet as he stands
    public void AnItemTheHeroStandsAgainstIsTakenOnceThereIsRoomWithoutSteppingOff(bool atWall, bool landsOnHim, bool appears)
    {
        using var game = TestGame.InEmptyRoom();
        var inventory = PlayerInventory.Instance;
        // The backpack is full from the outset, so the first contact has to end in a refusal.
        StoredSettings.SetInt(Keys.PlayerBackPackSize, inventory.Inventory.Count);
        var hero = game.Hero.Transform;
        var place = TrainingRoom.Centre + new Vector3(2f, 0.6f, 0f);
        if (atWall)
        {
            // The ray runs east from the hero at a height of 0.45 to find the wall, and the item
            // is put 0.46 short of its face.
            Assert.True(PhysicsWorld.Raycast(hero.Position with { Y = 0.45f }, Vector3.UnitX, out var wall, 40f, LayerMask.Of(Layers.Default, Layers.KeepsWalls, Layers.KeepsStaticWalls)));
            place = wall.Point - (Vector3.UnitX * 0.46f);
        }

        var pickup = Catalogue.Of(Sword).Pickup.Create(landsOnHim ? hero.Position + (Vector3.UnitY * 1.5f) : place);
        if (appears)
        {
            // The item is hidden, moved to his feet and only then shown, so it begins in contact
            // with him without having fallen or been walked into.
            pickup.Active = false;
            game.Seconds(0.5f);
            pickup.Transform.Position = hero.Position - (Vector3.UnitY * 0.5f) + (Vector3.UnitX * 0.6f);
            pickup.Active = true;
        }

        game.Seconds(0.5f);
        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        // Walks until the hero is within 1 of the item or 15 seconds have passed. An item dropped
        // on him needs no walk.
        for (var deadline = Time.Now + 15f; !landsOnHim && Time.Now < deadline && walker.DistanceTo(pickup.Transform.Position) > 1f;)
        {
            walker.GoTo(pickup.Transform.Position);
            hands.EndFrame();
            game.Frames();
        }

        hands.EndFrame();
        game.Seconds(0.5f);
        Assert.True(pickup.Exists(), "A full backpack took the item.");

        // Only the number of places changes here. The hero gets no further input, so the pickup
        // has to notice the new room while he stays where he is.
        StoredSettings.SetInt(Keys.PlayerBackPackSize, inventory.Inventory.Count + 1);
        game.Seconds(0.2f);

        Assert.False(pickup.Exists(), $"The item still lies {walker.DistanceTo(pickup.Transform.Position):F2} from the hero's middle.");
        Assert.True(Held(Sword) > 0);
    }

    [Fact]
    public void LootThatLandsOnAWallTopComesDownWhereTheHeroCanWalkToIt()
    {
        using var game = TestGame.OnFloor().Alone();
        // The first wall met walking east from the hero, who is not to be mistaken for one.
        var top = game.Hero.Transform.Position.Flat() + Vector3.UnitX;
        RayHit hit;
        // Moves east in steps of 0.25, casting a ray down from 10 above each time, until it
        // strikes something at least WallHeight high. The search fails after 40 units instead of
        // running on for ever.
        while (!PhysicsWorld.Raycast(top + (Vector3.UnitY * 10f), -Vector3.UnitY, out hit) || hit.Point.Y < WallHeight)
        {
            top += Vector3.UnitX * 0.25f;
            Assert.True(top.X < game.Hero.Transform.Position.X + 40f, "No wall east of the hero.");
        }

        top = hit.Point;
        // The floor may already hold coins, so the dropped ones are recognised as the single
        // addition to this set.
        var coins = Scene.FindAll<Coin>().ToHashSet();
        LootDrop.Instance.DropLootSpecific(top + (Vector3.UnitY * 0.5f), Treasure.FewCoins);
        var dropped = Scene.FindAll<Coin>().Single(coin => !coins.Contains(coin)).Transform;
        game.Seconds(3f);

        // Being below 1 shows that the coins left the wall top; the next check shows that the hero
        // can reach the spot.
        Assert.True(dropped.Position.Y < 1f, $"The coins lie at {dropped.Position}, thrown from {top}.");
        Assert.True(FloorWorkshop.CanWalkTo(dropped.Position.Flat()), $"The coins lie out of reach at {dropped.Position}.");
    }

    [Fact]
    public void OnlyTheItemThatWasTakenIsMissingFromAContinuedFloor()
    {
        using var game = TestGame.OnFloor().Alone();
        var lying = ItemSpawner.Instance.ItemGODict.Keys.ToList();
        // Taking the last item lets the rest be compared, order included, with the list less its
        // final element.
        var taken = lying[^1];
        var count = lying.Count;

        // The item is brought to the hero from above, so no walk can pick up others on the way.
        taken.Transform.Position = game.Hero.Transform.Position + (Vector3.UnitY * 1.5f);
        game.Seconds(1f);

        Assert.Equal(lying[..^1], ItemSpawner.Instance.ItemGODict.Keys);
        game.QuitAndContinue();
        Assert.Equal(count - 1, ItemSpawner.Instance.ItemGODict.Count);
    }

    /// <summary>
    /// Adds stack size and Deterioration together, so the total rises whichever of the two a pickup
    /// increases.
    /// </summary>
    private static int Held(int id) => PlayerInventory.Instance.Inventory.Where(entry => entry.Value.ID == id)
        .Sum(entry => entry.Value.ItemStackCount + entry.Value.Deterioration);

    /// <summary>Lays loot on the line that the up key walks along.</summary>
    private static SceneObject Lay(Template loot, float ahead, Vector3 aside = default) =>
        loot.Create(TrainingRoom.Centre + new Vector3(ahead, 0.6f, ahead) + aside);
}
