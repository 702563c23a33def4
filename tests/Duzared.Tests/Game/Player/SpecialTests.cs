/*
 * Plays special abilities in a running test game. Each test puts a hero of one class in an empty
 * room, presses Q, lets game time pass and reads the result from the hero, the partner or the
 * shared managers. The theories that cover several classes tell them apart by what they can show:
 * a blink by distance, the others by harm done.
 */
using static Duzared.Game.Progression.CharacterChoice;

namespace Duzared.Tests;

/// <summary>Each class's special ability and its cool-down.</summary>
public sealed class SpecialTests
{
    public static TheoryData<CharacterType> Classes => [.. CharacterClass.All.Select(hero => hero.Type)];

    [Theory]
    [MemberData(nameof(Classes))]
    public void EverySpecialIsWorthItsWaitAndThenCoolsDown(CharacterType hero)
    {
        using var game = TestGame.InEmptyRoom(hero);
        var special = game.Hero.Get<PlayerSpecialAbility>();
        // The hero is first in the list and stays. Allies must go, or their blows would count as
        // harm done by the special. ToList gives the loop a copy, so removal does not disturb it.
        foreach (var ally in EntityHolder.Instance.PlayerList.Skip(1).ToList())
        {
            EntityHolder.Instance.RemovePlayerAndMerc(ally);
            ally.Destroy();
        }

        var partner = game.AddPartner(0, 2.3f);
        game.Health.HP = 100f;

        game.Press(Key.Q);
        var pressed = Time.Now;
        Assert.True(game.RunUntil(() => hero == CharacterType.Blink ? game.Place.Z > 5.5f : partner.Lost() > 0f, 7f));
        Assert.True(game.RunUntil(() => special.AbilityReady, 31f));

        // The wait runs from the key press, so the time until the effect showed is part of it. The
        // cast needs CharacterClass.All to be in the order of the enum.
        Assert.Equal(CharacterClass.All[(int)hero].CoolDown, Time.Now - pressed, 0.1f);
        Assert.Equal(hero == CharacterType.MagicBalls ? 110f : 100f, game.Health.HP);
        // A special that slows its target must have worn off by now.
        Assert.Equal(((Template)Bestiary.Goblin).Prototype.Get<EnemyAI>().MoveSpeed, partner.EnemyAI!.MoveSpeed);
    }

    [Theory]
    [InlineData(CharacterType.Blink, 4f)]
    [InlineData(CharacterType.Mage, 12f)] // the card's own value would be 14
    public void TheCardNeverLengthensACoolDown(CharacterType hero, float seconds)
    {
        using var game = TestGame.InEmptyRoom(hero);
        Sparring.TakeCard(PassiveUpgrades.ReduceSpecialTimeCard);

        game.Press(Key.Q);

        Assert.Equal(seconds, PlayerUICanvas.Instance.AbilityCoolDownMax);
    }

    [Fact]
    public void TheBlinkDoesNotLeaveABossFloor()
    {
        using var game = TestGame.InEmptyRoom(CharacterType.Blink);
        FloorWorkshop.Build(4);
        PassiveUpgrades.Instance.DisablePanel();
        game.Seconds(1.5f);
        var place = game.Place;

        game.Press(Key.Q);
        game.Seconds(1f);

        // A special that is not ready proves that the key was taken, so standing still is not just
        // a missed press.
        Assert.False(game.Hero.Get<PlayerSpecialAbility>().AbilityReady);
        Assert.Equal(0f, Vector3.Distance(place, game.Place), 0.05f);
    }

    [Fact]
    public void TheConjurersFamiliarJoinsTheFightAndLeavesIt()
    {
        using var game = TestGame.InEmptyRoom(CharacterType.Conjurer);

        game.Press(Key.Q);

        // The familiar is appended to the player list, so it is looked for at the end. A count of
        // one later means that the hero is alone again.
        Assert.True(game.RunUntil(() => EntityHolder.Instance.PlayerList[^1].Find<FlameFamiliar>() != null, 2f));
        Assert.True(game.RunUntil(() => EntityHolder.Instance.PlayerList.Count == 1, 30f));
        Assert.Equal(game.Health.HPMax, game.Health.HP);
    }

    [Fact]
    public void TheDemolitionRingsGoOffAgainAtEveryUse()
    {
        using var game = TestGame.InEmptyRoom(CharacterType.Demo_man);
        var partner = game.AddPartner(0, 4f);

        for (var use = 0; use < 3; use++)
        {
            partner.HP = Sparring.Toughness;
            game.Press(Key.Q);
            // Each wait must outlast the cool-down, or the next press would do nothing and the
            // partner would lose too little.
            game.Seconds(12.2f);
            Assert.InRange(partner.Lost(), 50f, 110f);
        }
    }
}
