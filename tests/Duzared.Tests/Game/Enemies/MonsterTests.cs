namespace Duzared.Tests;

public sealed class MonsterTests
{
    private const float Plenty = 10_000f;

    [Theory]
    [InlineData("tentacle", 0f)]
    [InlineData("maw", 0f)]
    [InlineData("mortar", 1f)]
    [InlineData("bomber", 1f)]
    public void AMonsterHurtsTheHeroAndPaysWhenSlain(string name, float rootHeight)
    {
        using var game = TestGame.InEmptyRoom();
        game.Health.HP = game.Health.HPMax = Plenty;
        Template kind = name switch
        {
            "tentacle" => Tentacles.Arm,
            "maw" => Tentacles.Mouth,
            "mortar" => Sappers.MortarGunner,
            _ => Sappers.BomberCart,
        };
        var monster = game.AddEnemy(kind, 0f, 2.2f).Get<EnemyHealth>();
        monster.Transform.Position = monster.Transform.Position with { Y = rootHeight };
        monster.HP = Plenty;

        Assert.True(game.RunUntil(() => game.Health.HP < Plenty - 30f, 15f), "It did no harm.");

        monster.HP = 1f;
        AssertSlainByTheSword(game, monster);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragonLandsBreathesAndComesWithinReach(bool fire)
    {
        using var game = TestGame.OnFloor(9).Alone();
        game.Health.HP = game.Health.HPMax = Plenty;
        EnemySpawner.Instance.SpawnEnemyOfType(1, [fire ? Dragons.Fire : Dragons.Ice], EnemySpawner.EnemyTier.TierThree, 0);
        game.Frames(3);
        var dragon = Scene.Require<DragonAI>();

        Assert.True(game.RunUntil(() => dragon.CurrentState == DragonAI.DragonState.ATTACKING, 120f), "It never landed.");
        var before = game.Health.HP;
        dragon.Transform.Position = (game.Hero.Transform.Position + (game.Hero.Transform.Forward * 5f)) with { Y = dragon.Transform.Position.Y };
        Assert.True(game.RunUntil(() => game.Health.HP < before - 10f, 4f), "Its breath did no harm.");

        dragon.Transform.Position -= game.Hero.Transform.Forward * 1.8f;
        dragon.Get<EnemyHealth>().HP = 1f;
        AssertSlainByTheSword(game, dragon.Get<EnemyHealth>());
    }

    [Fact]
    public void AGunnerWithoutHealthFiresNothingNew()
    {
        using var game = TestGame.InEmptyRoom();
        var gunner = game.AddEnemy(Sappers.MortarGunner, 0f, 8f).Get<EnemyHealth>();
        game.Frames(5);

        gunner.HP = 0f;

        Assert.False(game.RunUntil(() => Scene.Find<MorterShot>() is not null, 3f));
    }

    private static void AssertSlainByTheSword(TestGame game, EnemyHealth monster)
    {
        var before = (ExperienceSystem.Instance.Rank, ExperienceSystem.Instance.XP);
        for (var swing = 0; swing < 6 && !monster.IsDead; swing++)
        {
            game.Hero.Transform.LookAt(monster.Transform.Position with { Y = game.Hero.Transform.Position.Y });
            game.Press(Key.J);
            game.Seconds(0.6f);
        }

        Assert.True(monster.IsDead, $"The sword did not reach {monster.Collider.Bounds} from {game.Hero.Transform.Position}.");
        Assert.NotEqual(before, (ExperienceSystem.Instance.Rank, ExperienceSystem.Instance.XP));
    }
}
