/*
 * Drives the card panel and the quit, continue and new game paths to see which cards a run owns
 * and what they pay. The first test takes cards until the panel no longer opens; the others unlock
 * card 13 directly and use ReducedPrice as the sign that it is owned.
 */
namespace Duzared.Tests;

/// <summary>How cards are offered, paid for and kept.</summary>
public sealed class CardOfferTests
{
    private static PassiveUpgrades Cards => PassiveUpgrades.Instance;

    [Theory]
    [InlineData(false, 70)]
    [InlineData(true, 105)]
    public void ACardPaysByTheFloorAndIsNotOfferedAgain(bool hardcore, int points)
    {
        using var game = TestGame.OnFloor(7);
        GameModes.SetHardcore(hardcore);
        var taken = new HashSet<int>();

        for (Cards.EnablePanel(); Cards.Panel.Active; Cards.EnablePanel())
        {
            var offer = Cards.ControllerPassiveUpgrades.PassiveUprgradeList.ConvertAll(card => card.Index);
            // Near the end fewer than three untaken cards remain: with two left, just two of the
            // offer are new.
            Assert.Equal(Math.Min(3, PassiveUpgrades.CardCount - taken.Count), offer.Except(taken).Count());
            game.Frames();
            game.Press(Key.Digit1);
            Assert.True(taken.Add(offer[0]));
        }

        // The pay is 10 points per floor number, so 70 on floor 7, and half as much again in
        // Hardcore.
        Assert.Equal(PassiveUpgrades.CardCount * points, LegacyPointsManager.Instance.LegacyPoints);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AContinuedRunHasItsCardsBackWithoutBeingPaidAgain(bool fromRewardScreen)
    {
        using var game = TestGame.OnFloor().Alone();
        Cards.UnlockPassive(13, noSave: false);
        if (fromRewardScreen)
        {
            GameController.Instance.FloorCompleted(1);
        }

        game.QuitAndContinue();

        // Ten points is one payment on floor 1; paying again on loading would show 20.
        Assert.Equal((true, 10, fromRewardScreen), (Cards.ReducedPrice, LegacyPointsManager.Instance.LegacyPoints, Cards.Panel.Active));
    }

    [Fact]
    public void ANewRunInheritsNoCardsEvenIfItIsLeftBeforeItsFirst()
    {
        using var game = TestGame.OnFloor().Alone();
        Cards.UnlockPassive(13, noSave: false);
        game.QuitAndRestart();
        game.Frames();
        MainMenu.Instance.NewGame();
        FloorWorkshop.AwaitFloor();

        game.QuitAndContinue();

        Assert.False(Cards.ReducedPrice);
    }
}
