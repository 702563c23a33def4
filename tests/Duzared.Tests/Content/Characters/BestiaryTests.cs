/*
 * Plays each kind of enemy through a whole fight in an empty room, and checks the figures of the
 * bestiary without running a game. The fight takes its cases from Names: the enemy must wound a
 * protected hero twice, then die to his sword and pay its experience. The other two tests read
 * only the catalogue, the clips and the tier lists.
 */
namespace Duzared.Tests;

/// <summary>Every ordinary enemy in a fight, and the make-up of the tiers.</summary>
public sealed class BestiaryTests
{
    private const float ShortestWarning = 0.35f;

    public static TheoryData<string> Names => [.. BestiaryGallery.Kinds.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryEnemyKeepsAttackingCanBeCutDownAndPays(string name)
    {
        var kind = BestiaryGallery.Kinds.Single(kind => kind.Name == name);
        using var game = TestGame.InEmptyRoom();
        LiveGame.ProtectHero();
        var enemy = game.AddEnemy(kind, 0f, 7f);
        var health = enemy.Get<EnemyHealth>();

        // A second wound shows that no missing event froze it after its first attack.
        for (var wound = 1; wound <= 2; wound++)
        {
            var before = game.Health.HP;
            Assert.True(game.RunUntil(() => game.Health.HP < before, 20f), $"Wound {wound} never came.");
            game.Seconds(0.5f);
        }

        // Helpers called in by the enemy must die before the experience is read, or theirs could
        // upset the exact sum below. The list is a copy because the dead leave the dictionary.
        foreach (var summoned in EntityHolder.Instance.EnemyGODict.Keys.Where(other => other != enemy).ToList())
        {
            summoned.Get<EnemyHealth>().Die();
        }

        health.HP = 1f;
        var experience = ExperienceSystem.Instance.XP;
        // Stamina is refilled and the enemy put back 1.4 ahead of the hero before each swing, so
        // neither tiredness nor its own movement decides the outcome. With 1 HP left, one hit is
        // enough.
        for (var swing = 0; swing < 10 && !health.IsDead; swing++)
        {
            game.Movement.RegainStamina(game.Movement.StaminaMax);
            enemy.Get<NavAgent>().Warp(game.Hero.Transform.Position + game.Hero.Transform.Forward * 1.4f);
            game.Press(Key.J);
            game.Seconds(0.7f);
        }

        Assert.True(health.IsDead);
        Assert.Equal(experience + kind.Experience, ExperienceSystem.Instance.XP);
        Assert.DoesNotContain(enemy, EntityHolder.Instance.EnemyGODict.Keys);
        Assert.True(enemy.FindInChildren<Animator>()!.IsIn(EnemyAnim.Dead));
    }

    [Fact]
    public void EveryAttackIsAnnouncedAndEveryEnemyCanBeSneakedUpOn()
    {
        // OfType drops the kinds that have no weapon; the fist is added by hand.
        var weapons = Catalogue.All.Select(kind => kind.Weapon).OfType<WeaponStats>().Append(WeaponStats.Fist);
        var longestReach = weapons.Max(weapon => weapon.Reach);

        Assert.All(BestiaryGallery.Kinds, kind =>
        {
            var moves = kind.Blows.Append(kind.FarMove).OfType<EnemyMove>();
            Assert.All(moves, move => Assert.True(move.Clip.TimeOf(Moments.Swing) > ShortestWarning));
            // Half the sight must exceed the longest reach: a reach of 3 would need a sight above
            // 6.
            Assert.True(kind.Sight / 2f > longestReach);
        });
    }

    [Fact]
    public void EveryTierMixesFiveKindsWithAShooterAndIsTougherThanTheLast()
    {
        IReadOnlyList<Template>[] tiers = [Bestiary.TierOne, Bestiary.TierTwo, Bestiary.TierThree, Bestiary.TierFour, Bestiary.TierFive];
        var meanHealth = tiers.Select(tier => tier.Average(enemy => enemy.Prototype.Get<EnemyHealth>().HPMax)).ToList();

        Assert.All(tiers, tier =>
        {
            Assert.True(tier.Distinct().Count() >= 5);
            Assert.Contains(tier, enemy => enemy.Prototype.Find<EnemyAI>() is EnemyArcherAI or EnemyRanged_AI);
        });
        // A list equals its sorted copy only if no mean is below the one before it: 10, 20, 15
        // would fail.
        Assert.Equal(meanHealth.Order(), meanHealth);
    }
}
