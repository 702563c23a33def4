/*
 * Sets a trader in front of the hero in the empty training room and drives the hero with key
 * presses, or with a Walker for the path test. SetUp places every trader by his distance from the
 * room's centre along Z. The tests then check the purse, the store window, the trader's animator
 * or the path walked.
 */
namespace Duzared.Tests;

/// <summary>Each trader as the hero meets him.</summary>
public sealed class TraderStallTests
{
    [Fact]
    public void EveryTraderSellsToAHeroWhoWalksUp()
    {
        using var game = TestGame.InEmptyRoom();
        var store = Scene.Require<TraderUIManager>();
        var purse = game.Hero.Get<PlayerLootPickup>();

        foreach (var kind in Traders.All)
        {
            Assert.All(kind.Goods, id => Assert.NotNull(AllItems.Instance.Find(id)));
            var trader = SetUp(kind, distance: 2f);
            var good = trader.ItemOfItems[0];
            // The purse holds exactly the price, so zero at the end shows that it was charged in
            // full.
            purse.CurrentCoin = good.BuyPrice;
            game.Seconds(1f);

            game.Press(Key.E);
            Assert.True(store.Canvas.Active, kind.Name);
            game.Press(Key.Digit1);
            game.Press(Key.E);
            game.Press(Key.Escape);

            Assert.Equal(0, purse.CurrentCoin);
            Assert.Contains(PlayerInventory.Instance.Inventory, entry => entry.Value.ID == good.ID);
            // Closing the store must leave time running at its normal pace.
            Assert.Equal(1f, Time.Scale);
            // The next trader is set up on the same spot, so this one has to go first.
            trader.Owner.Destroy();
            game.Frames();
        }
    }

    [Theory]
    [InlineData(3.6f, false)] // the swing only enters the space in which the trader serves
    [InlineData(1.4f, true)]
    public void OnlyABlowThatReachesTheTraderKills(float distance, bool dies)
    {
        using var game = TestGame.InEmptyRoom();
        var trader = SetUp(Traders.All[0], distance);
        var animator = trader.Get<TraderHealth>().Animator;
        // With 1 HP any hit kills, so a trader still standing at 3.6 was not hit at all.
        trader.Get<TraderHealth>().HP = 1f;

        game.Press(Key.J);
        game.Seconds(2f);
        game.Press(Key.E);

        Assert.Equal(dies, animator.IsIn(EnemyAnim.Dead));
        Assert.False(Scene.Require<TraderUIManager>().Canvas.Active);
    }

    [Fact]
    public void AHeroWhoKeepsToTheWalkingPathsGoesRoundATraderInHisWay()
    {
        using var game = TestGame.InEmptyRoom();
        var trader = SetUp(Traders.All[0], distance: 4f);
        // The trader stands at 4, on the straight line from the centre to this goal at 8, so the
        // walker has to leave that line.
        var goal = TrainingRoom.Centre + (Vector3.UnitZ * 8f);
        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);

        var closest = float.PositiveInfinity;
        Assert.True(game.RunUntil(() =>
        {
            walker.GoTo(goal);
            hands.EndFrame();
            // Measured along the ground and on each pass, because the closest approach comes in
            // the middle of the walk.
            closest = MathF.Min(closest, Vector3.Distance(game.Hero.Transform.Position.Flat(), trader.Transform.Position.Flat()));
            return walker.DistanceTo(goal) < 1f;
        }, 3f), $"He got stuck at {game.Place}.");
        Assert.True(closest > 0.9f, $"He brushed him at {closest}.");
    }

    private static Trader SetUp(TraderKind kind, float distance) =>
        kind.Template.Create(TrainingRoom.Centre + new Vector3(0f, 1f, distance)).Get<Trader>();
}
