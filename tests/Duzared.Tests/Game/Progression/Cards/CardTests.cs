/*
 * Holds a table with one measurement per card and the values expected without and with it. For
 * each card the test plays the measurement twice, each time in a new game, so nothing carries over
 * from one run to the other. The measurements themselves come from CardTrials.
 */
using static Duzared.Game.State.Item;
using static Duzared.Tests.CardTrials;

namespace Duzared.Tests;

/// <summary>Measures in play the rule that each card changes.</summary>
public sealed class CardTests
{
    /// <summary>By card: what is measured in play, and what comes out without the card and with it.</summary>
    private static readonly Dictionary<int, Rule> Rules = new()
    {
        [0] = new(HealthGainedOnArrival, 0, 5),
        [1] = new(ShareOfBlowsThatBackfire, 0, 0.1f, Spread: 0.05f),
        [2] = new(CostOfADash, 150, 120),
        [3] = new(MostChests, 2, 3),
        [4] = new(WorstBarrelBlast, 79, 63, Spread: 2f),
        [5] = new(ShareOfFreeShots, 0, 0.25f, Spread: 0.07f),
        [6] = new(game => ShareRescued(game, InventoryPostion.Weapon), 0, 0.2f, Spread: 0.08f),
        [7] = new(game => ShareRescued(game, InventoryPostion.Helmet), 0, 0.2f, Spread: 0.08f),
        [8] = new(game => ShareRescued(game, InventoryPostion.Armour), 0, 0.2f, Spread: 0.08f),
        [9] = new(game => ShareOfDashesThatHurt(game, dashes: 3), 0, 1),
        [10] = new(game => ShareOfDashesThatHurt(game, dashes: 120), 0, 0.25f, Spread: 0.13f),
        [11] = new(StaminaPerStep, 1.1f, 1.2f),
        [12] = new(PaceInLightArmour, 5.5f, 5.8f),
        [13] = new(PaidForGoodsWorth100, 100, 90),
        [14] = new(SecondsUntilTheSpecialIsBack, 15, 12, Spread: 0.1f),
        [15] = new(ShareOfSpecialsBackAtOnce, 0, 0.2f, Spread: 0.06f),
        [16] = new(ShareOfCriticals, 0, 0.05f, Spread: 0.03f),
        [17] = new(FamiliarsHereAndOnTheNextFloor, 0, 2),
        [18] = new(game => DamageOfABlow(game, stepsHeld: 1), 45, 49),
        [19] = new(game => DamageOfABlow(game, stepsHeld: 20), 67, 73),
        [20] = new(StaminaFromACombo, 0, 25),
        [21] = new(CoinsPerWall, 0, 0.1f, Spread: 0.06f),
        [22] = new(SecondsBetweenPangs, 2, 3, Spread: 0.05f),
        [23] = new(game => DamageOfABlow(game, stepsHeld: 1, critChance: 100), 90, 135),
        [24] = new(CoffinsGivenAway, 0, 2),
    };

    /// <summary>
    /// Built from the card count, so a new card without an entry in the table fails at the lookup.
    /// </summary>
    public static TheoryData<int> Cards => [.. Enumerable.Range(0, PassiveUpgrades.CardCount)];

    [Theory]
    [MemberData(nameof(Cards))]
    public void EveryCardChangesItsRule(int card)
    {
        var rule = Rules[card];

        // Where nothing should happen without the card, no spread is allowed: a single free shot
        // in 400 tries fails. Otherwise both runs get the same spread.
        Assert.Equal(rule.Without, Play(rule, card: null), rule.Without == 0 ? 0f : rule.Spread);
        Assert.Equal(rule.With, Play(rule, card), rule.Spread);
    }

    /// <summary>
    /// A null card means the plain game. The card is picked after the room is set up and before the
    /// measurement starts.
    /// </summary>
    private static float Play(Rule rule, int? card)
    {
        using var game = TestGame.InEmptyRoom(CharacterChoice.CharacterType.Pirate);
        game.Add(Coffins.Trapped, -9f, 9f); // one card acts on what is on the floor already
        if (card is { } index)
        {
            Pick(game, index);
        }

        return rule.Measure(game);
    }

    /// <summary>
    /// Spread is the distance allowed on either side. The small default suits fixed results; shares
    /// of random tries need more, such as 0.2 give or take 0.08.
    /// </summary>
    private sealed record Rule(Func<TestGame, float> Measure, float Without, float With, float Spread = 0.001f);
}
