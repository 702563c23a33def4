/*
 * Runs fighters on the hero's side through a live game: each test opens an empty room, brings in
 * an ally or something that calls one, lets game seconds pass, then checks positions, health or
 * EntityHolder's PlayerList. The hero is on that list himself, so the expected counts and names
 * include him.
 */
namespace Duzared.Tests;

/// <summary>Those who fight beside the hero.</summary>
public sealed class AllyTests
{
    public static TheoryData<string> Kinds => [.. Exhibit.MembersOf<AllyKind>(typeof(Allies)).Select(ally => ally.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnAllyFollowsTheHeroFightsForHimAndCanFall(string name)
    {
        using var game = TestGame.InEmptyRoom();
        var kind = Exhibit.MembersOf<AllyKind>(typeof(Allies)).Single(ally => ally.Name == name).Value;
        var ally = kind.Template.Create(game.Hero.Transform.Position + new Vector3(7f, 0f, 0f));
        // Listed by hand, so that the last assertion can tell that dying took the ally off again.
        EntityHolder.Instance.PlayerList.Add(ally);

        Assert.True(game.RunUntil(() => Vector3.Distance(ally.Transform.Position, game.Hero.Transform.Position) < 2f, 4f),
            "It stayed behind.");

        var foe = game.AddEnemy(Bestiary.Golem, -4f, 4f).Get<EnemyHealth>();
        // Twice the highest damage must be gone, so a single strike, however strong, is not
        // enough.
        Assert.True(game.RunUntil(() => foe.HP <= foe.HPMax - (2 * kind.Damage.Max), 9f), "It did not keep striking.");

        ally.Get<MercenaryHealth>().TakeDamage(kind.Health);
        game.Seconds(1f);
        Assert.Equal([game.Hero], EntityHolder.Instance.PlayerList);
    }

    [Theory]
    [InlineData(305, "Bound skeleton")]
    [InlineData(306, "Bound troll")]
    public void ABindingSpellTurnsAnEnemyIntoAnAlly(int spell, string ally)
    {
        using var game = TestGame.InEmptyRoom();
        game.AddEnemy(spell == 305 ? Bestiary.Skeleton : Bestiary.Troll, 0f, 6f);

        InventoryUIManager.Instance.Consumables(AllItems.Instance.Find(spell)!.Item.Copy());
        game.Seconds(3f);

        Assert.Empty(EntityHolder.Instance.EnemyGODict);
        Assert.Equal(["Player", ally], EntityHolder.Instance.PlayerList.Select(member => member.Name));
    }

    [Fact]
    public void ABeaconCallsOneMercenary()
    {
        using var game = TestGame.InEmptyRoom();
        var beacon = game.Add(Beacon.Template, 0f, 4f);
        game.Seconds(2f);
        Assert.Single(EntityHolder.Instance.PlayerList);

        // The array is filled before the hero moves, so its middle place is where he started. He
        // visits, leaves and returns, and the second visit must add nobody: the hero and one
        // mercenary make 2.
        foreach (var place in (Vector3[])[beacon.Transform.Position, game.Hero.Transform.Position, beacon.Transform.Position])
        {
            game.StandAt(place, seconds: 1f);
        }

        Assert.Equal(2, EntityHolder.Instance.PlayerList.Count);
    }

    [Fact]
    public void TheHeroIsNotHeldUpByAnAllyInHisWay()
    {
        using var game = TestGame.InEmptyRoom();
        // About 1.7 away on the diagonal; coming within 0.4 means he walked into the ally's place
        // instead of stopping against it.
        var ally = Allies.Troll.Template.Create(game.Hero.Transform.Position + new Vector3(1.2f, 0f, 1.2f));

        Keyboard.Feed(Key.W, true);

        Assert.True(game.RunUntil(() => Vector3.Distance(ally.Transform.Position, game.Hero.Transform.Position) < 0.4f, 1f));
    }

    [Fact]
    public void TheConjurersFamiliarBurnsOutInABlastThatSparesHim()
    {
        using var game = TestGame.InEmptyRoom(CharacterChoice.CharacterType.Conjurer);
        game.Press(Key.Q);
        Assert.True(game.RunUntil(() => Scene.Find<FlameFamiliar>() is not null, 3f));
        var familiar = Scene.Require<FlameFamiliar>();
        // Stops 0.2 seconds short of the familiar's end, so the golem arrives just before the
        // blast; the 0.6 seconds below carry the game past it.
        game.Seconds(familiar.AliveTime - 0.2f);
        var foe = Bestiary.Golem.Template.Create(familiar.Transform.Position + Vector3.UnitX * 2f).Get<EnemyHealth>();

        game.Seconds(0.6f);

        Assert.False(familiar.Exists());
        Assert.InRange(foe.HP, 0f, foe.HPMax - 50f);
        Assert.Equal(game.Health.HPMax, game.Health.HP);
    }
}
