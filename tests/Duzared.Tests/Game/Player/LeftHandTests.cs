using static Duzared.Game.State.Item;

namespace Duzared.Tests;

/// <summary>Shields, guns, spells and thrown things.</summary>
public sealed class LeftHandTests
{
    private static readonly Dictionary<int, Func<TestGame, EnemyHealth, bool>> Effects = new()
    {
        [100] = Blocks,
        [101] = Blocks,
        [102] = Blocks,
        [103] = Blocks,
        [106] = (_, partner) => partner.Lost() > 0f && Scene.Find<ThrowingRock>() == null,
        [107] = (game, partner) =>
            !Foes.FirstInLine(game.Hero.Transform.Position - Vector3.UnitZ * 3f, partner.Owner, LayerMask.AllBut(Layers.Player)),
        [109] = Hurts,
        [110] = Hurts,
        [111] = Hurts,
        [112] = Hurts,
        [113] = Hurts,
        [114] = (_, partner) => partner.Lost() > 100f,
        [115] = (game, partner) => partner.Lost() >= 80f && game.Health.HP < 100f,
        [116] = Hurts,
        [117] = (_, partner) => partner.EnemyAI!.MoveSpeed == 0.1f,
        [118] = Hurts,
        [119] = (game, _) => game.Health.HP == 145f,
        [120] = (_, partner) => partner.Lost() >= 75f,
        [121] = (_, partner) => partner.Lost() >= 999f,
        [500] = (game, _) => StopsAnArrow(game),
        [501] = (_, partner) => partner.Lost() > 0f && Scene.Find<Boomerang>() == null,
    };

    public static TheoryData<int> Items => [.. Catalogue.All.Where(item => item.Type == ItemType.Equipment).Select(item => item.Id)];

    [Theory]
    [MemberData(nameof(Items))]
    public void EveryLeftHandItemDoesItsWorkAndSparesItsUser(int id)
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(id);
        game.Health.HP = 100f;
        var partner = game.AddPartner(0, id == 120 ? 2.2f : 3f, Bestiary.Skeleton);

        game.Press(Key.K);

        Assert.True(game.RunUntil(() => Effects[id](game, partner), 6f));
        Assert.True(game.Health.HP >= 100f || id is 115 or 120);
    }

    [Fact]
    public void TheLastChargeIsStillReleasedAndTooLittleStaminaReleasesNothing()
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(ItemId.Fireball);
        Sparring.Worn(InventoryPostion.Equipment)!.Deterioration = 1;
        var partner = game.AddPartner(0, 4f);

        game.Movement.Stamina = 100f;
        game.Press(Key.K);
        Assert.NotNull(Sparring.Worn(InventoryPostion.Equipment));

        game.Movement.Stamina = 300f;
        game.Press(Key.K);
        game.Seconds(4f);
        Assert.Null(Sparring.Worn(InventoryPostion.Equipment));
        Assert.True(partner.Lost() > 0f);
        Assert.Null(Scene.Find<Shot>());
    }

    [Fact]
    public void ThePipeGunStopsWhenItIsPutAway()
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(ItemId.PipeOrgan);
        game.Press(Key.K);
        game.Seconds(0.5f);

        game.Wear(ItemId.Buckler);
        game.RunUntilIdle();

        var shield = Sparring.Worn(InventoryPostion.Equipment)!;
        Assert.Equal(shield.DeteriorationMax, shield.Deterioration);
    }

    [Fact]
    public void AWallSheltersTheHeroFromABombButNotHisEnemies()
    {
        using var game = TestGame.InEmptyRoom();
        var wall = game.Add(Sparring.Wall, 0, 1.5f);
        var partner = game.AddPartner(1, 0.5f);

        Throwables.Bomb.Create(TrainingRoom.Centre + new Vector3(0, 0.3f, 2.5f));
        game.Seconds(2f);

        Assert.Equal(game.Health.HPMax, game.Health.HP);
        Assert.InRange(partner.Lost(), 80f, 109f);
        Assert.False(wall.Exists());
    }

    [Fact]
    public void SmokeHidesTheHeroWithoutStandingInHisWay()
    {
        using var game = TestGame.InEmptyRoom();
        Throwables.SmokeBomb.Create(TrainingRoom.Centre + new Vector3(0, 0.3f, 1f));
        game.Seconds(0.6f);
        var goblin = game.AddEnemy(Bestiary.Goblin, 0, 5.5f).Get<EnemyAI>();

        game.Seconds(3f);
        Assert.False(goblin.HasBeenAlerted);
        Assert.Equal(0f, game.Place.Length(), 0.01f);
        Assert.True(game.RunUntil(() => goblin.HasBeenAlerted));
    }

    [Fact]
    public void TheBubbleKeepsAHunterOffUntilItBursts()
    {
        using var game = TestGame.InEmptyRoom();
        Spells.Bubble.Create(game.Hero.Transform.Position);
        game.AddEnemy(Bestiary.Goblin, 0, 5f);

        game.Seconds(9.5f);
        Assert.Equal(game.Health.HPMax, game.Health.HP);
        Assert.True(game.RunUntil(() => game.Health.HP < game.Health.HPMax));
    }

    [Fact]
    public void AShotThatMeetsTwoEnemiesAtOnceHitsBothAndNobodyBehindThem()
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(ItemId.Musket);
        EnemyHealth[] partners = [game.AddPartner(-0.62f, 4f), game.AddPartner(0.42f, 4f), game.AddPartner(-0.1f, 6f)];

        game.Press(Key.K);
        game.Seconds(2f);

        Assert.Equal([true, true, false], partners.Select(partner => partner.Lost() > 0f));
    }

    [Fact]
    public void ShotsAndBombsHurtAnAllyInHisOwnRight()
    {
        using var game = TestGame.InEmptyRoom();
        ItemSpawner.Instance.SpawnMercs(TrainingRoom.Centre + (Vector3.UnitZ * 9f));
        var ally = Scene.Require<MercenaryHealth>();
        ally.Get<MercenaryAI>().Enabled = false;
        ally.HP = Sparring.Toughness;
        game.Wear(ItemId.Musket);

        game.Press(Key.K);
        game.Seconds(2f);
        var shot = ally.Lost();
        Throwables.Bomb.Create(ally.Transform.Position + Vector3.UnitZ);
        game.Seconds(2f);

        Assert.InRange(shot, 55f, 80f);
        Assert.InRange(ally.Lost() - shot, 80f, 109f);
        Assert.Equal(game.Health.HPMax, game.Health.HP);
    }

    [Theory]
    [InlineData(false, EnemyAI.AlertState.Confused)]
    [InlineData(true, EnemyAI.AlertState.Waiting)]
    public void ARockLuresOnlyThoseWhoSeeItLand(bool isWalledOff, EnemyAI.AlertState state)
    {
        using var game = TestGame.InEmptyRoom();
        var brain = game.AddPartner(0, 10f).EnemyAI!;
        game.Add(Sparring.Wall, 0, 8f).Active = isWalledOff;
        game.Wear(ItemId.ThrowingRocks);

        game.Press(Key.K);
        game.Seconds(1.5f);

        Assert.Equal(state, brain.State);
    }

    private static bool Hurts(TestGame game, EnemyHealth partner) => partner.Lost() > 0f;

    private static bool Blocks(TestGame game, EnemyHealth partner) =>
        game.Movement.PlayerBlock.Stops(partner.Transform.Position) && game.Health.ShieldArmor > 0f;

    private static bool StopsAnArrow(TestGame game)
    {
        game.Seconds(1f);
        var arrow = EnemyShots.Arrow.Create(game.Hero.Transform.Position + Vector3.UnitX * 8f, Rotations.Yaw(-90f));
        game.Seconds(1.5f);
        return arrow.Parent?.Layer == Layers.Wards;
    }
}
