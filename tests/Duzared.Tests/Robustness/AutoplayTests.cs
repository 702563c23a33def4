namespace Duzared.Tests;

/// <summary>The player of <c>scripts/tool autoplay</c>, in fights that once held it on a floor for good.</summary>
public sealed class AutoplayTests
{
    /// <summary>As little as the hero's bare fists dealt the jaguar where the seeded whole run met this fight.</summary>
    private const int WeakestBlow = 7;

    /// <summary>Twice what such fists take over the three, once the priests fall first.</summary>
    private const float FightSeconds = 150f;

    /// <summary>
    /// Two sun priests heal a jaguar warrior as fast as bare fists hurt it, and heal each other: a hero who keeps to the
    /// jaguar fights for ever, one who turns on the priests once he sees the jaguar healed ends the fight.
    /// </summary>
    [Fact]
    public void AHeroWhoseFoeIsHealedBeforeHisEyesGoesForTheHealers()
    {
        using var game = TestGame.Unarmoured(LiveGame.OutOfReachHealth);
        var jaguar = game.AddEnemy(Bestiary.JaguarWarrior, 0f, 2f).Get<EnemyHealth>();
        EnemyHealth[] priests = [.. new[] { -2.5f, 2.5f }.Select(x => game.AddEnemy(Bestiary.SunPriest, x, 5.5f).Get<EnemyHealth>())];
        var fists = game.Hero.FindInChildren<PlayerAnimationEvents>()!.PlayerSwordCollision;
        (fists.DamageMin, fists.DamamgeMax, fists.CritChance) = (WeakestBlow, WeakestBlow + 5, 0);
        var hands = new KeyboardHands();
        var explorer = new Explorer(hands, game.Hero);

        for (var deadline = Time.Now + FightSeconds; !priests.All(priest => priest.IsDead) && Time.Now < deadline;)
        {
            game.Health.HP = game.Health.HPMax;
            explorer.Act();
            hands.EndFrame();
            game.Frames();
        }

        Assert.True(priests.All(priest => priest.IsDead),
            $"after {FightSeconds} s the priests have {string.Join(" and ", priests.Select(priest => $"{priest.HP:F0}"))} and the jaguar {jaguar.HP:F0}");
    }
}
