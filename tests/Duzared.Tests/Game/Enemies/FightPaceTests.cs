namespace Duzared.Tests;

/// <summary>How hard and how often the first floor's foes hit a hero who stands still, at a smooth and at a slow frame rate.</summary>
public sealed class FightPaceTests
{
    private const float FightSeconds = 5f;

    private const float SmoothFrame = 1f / 60f;

    /// <summary>Ten pictures a second, as on a machine that is busy with other work.</summary>
    private const float SlowFrame = 0.1f;

    /// <summary>From the hero, where each foe is set down to start on him at once.</summary>
    private const float StandOff = 1.4f;

    /// <summary>The shortest a foe's blow is announced, so that the next one of the same foe cannot come sooner.</summary>
    private const float ShortestWindUp = 0.35f;

    /// <summary>From the hero, where a shooter stands to shoot rather than strike.</summary>
    private const float ShootingStandOff = 5f;

    /// <summary>Long enough for a few casts of the slowest shooter.</summary>
    private const float VolleySeconds = 15f;

    private static readonly Dictionary<string, EnemyKind> Kinds = new()
    {
        ["goblin"] = Bestiary.Goblin,
        ["guard"] = Bestiary.GoblinGuard,
        ["orc"] = Bestiary.OrcBruiser,
        ["skeleton"] = Bestiary.RisenSkeleton,
        ["thief"] = Bestiary.Thief,
    };

    [Theory]
    [InlineData("goblin", 1)]
    [InlineData("goblin", 3)]
    [InlineData("guard", 1)]
    [InlineData("orc", 1)]
    [InlineData("skeleton", 1)]
    [InlineData("thief", 1)]
    public void EverySwingLandsAtMostOneBlowAndArmourTakesItsShare(string kind, int count)
    {
        var fight = Fight(Kinds[kind], count, SmoothFrame);

        Assert.NotEmpty(fight.Blows);
        Assert.True(fight.Blows.Count <= fight.Swings.Sum(foe => foe.Count), fight.ToString());
        var share = 100f / (100f + fight.Armour);
        var (least, most) = Kinds[kind].Damage;
        Assert.All(fight.Blows, blow => Assert.InRange(blow, (least * share) - 0.01f, ((most - 1) * share) + 0.01f));
        foreach (var foe in fight.Swings)
        {
            for (var i = 1; i < foe.Count; i++)
            {
                Assert.True(foe[i] - foe[i - 1] >= ShortestWindUp, fight.ToString());
            }
        }
    }

    [Theory]
    [InlineData("goblin", 3)]
    [InlineData("orc", 1)]
    [InlineData("thief", 1)]
    public void AtTenFramesASecondTheSameBlowsComeAtTheSameGameTimes(string kind, int count)
    {
        var smooth = Fight(Kinds[kind], count, SmoothFrame);
        var slow = Fight(Kinds[kind], count, SlowFrame);

        Assert.Equal(smooth.ToString(), slow.ToString());
    }

    /// <summary>The first floor's shooters: their shots at the hero, and the damage a shot deals before armour.</summary>
    [Theory]
    [InlineData("shaman", 14, 23, SmoothFrame)]
    [InlineData("shaman", 14, 23, SlowFrame)]
    [InlineData("archer", 18, 44, SmoothFrame)]
    [InlineData("archer", 18, 44, SlowFrame)]
    public void EveryShotLandsAtMostOnceAndArmourTakesItsShare(string kind, int least, int most, float frameSeconds)
    {
        var volley = Volley(kind == "shaman" ? Bestiary.GoblinShaman : Bestiary.GoblinArcher, frameSeconds);

        Assert.NotEmpty(volley.Blows);
        Assert.True(volley.Blows.Count <= volley.Shots, volley.ToString());
        var share = 100f / (100f + volley.Armour);
        Assert.All(volley.Blows, blow => Assert.InRange(blow, (least * share) - 0.01f, (most * share) + 0.01f));
    }

    [Fact]
    public void TheSpecialsCountdownKeepsGameTimeThroughASlowFight()
    {
        var fight = Fight(Bestiary.Goblin, 3, SlowFrame);

        Assert.NotEmpty(fight.Blows);
        Assert.InRange(fight.CountedDown, fight.Seconds - Time.DefaultStep, fight.Seconds + Time.DefaultStep);
    }

    [Fact]
    public void AttackTapsLandAsOftenAtTenFramesASecondAsAtSixty()
    {
        Assert.Equal(TapAway(SmoothFrame), TapAway(SlowFrame));
    }

    /// <summary>The hero taps the attack key every half second at a partner in front of him.</summary>
    /// <returns>What the partner lost, blow by blow.</returns>
    private static string TapAway(float frameSeconds)
    {
        using var game = TestGame.InEmptyRoom();
        var partner = game.AddPartner(0f, 1.4f);
        partner.Get<Body>().IsKinematic = true;
        PlayerStealth.IsStealthing = true; // no block gets in the way
        var lost = new List<float>();
        var last = partner.HP;
        for (var tap = 0; tap < 8; tap++)
        {
            game.Movement.RegainStamina(1000f);
            Keyboard.Feed(Key.J, true);
            Keyboard.Feed(Key.J, false);
            for (var start = Time.Now; Time.Now - start < 0.5f - 0.001f;)
            {
                game.Host.Advance(frameSeconds);
            }

            if (partner.HP < last)
            {
                lost.Add(last - partner.HP);
            }

            last = partner.HP;
        }

        Assert.True(lost.Count >= 6, $"the hero landed {lost.Count} of 8 taps");
        return string.Join(" ", lost);
    }

    /// <summary>Sets foes around the hero, lets them fight him for a while, and writes down every blow and swing.</summary>
    private static Bout Fight(EnemyKind kind, int count, float frameSeconds)
    {
        using var game = TestGame.OnFloor(1).Alone();
        var health = game.Health;
        var armour = health.HeadArmor + health.BodyArmor + health.ShieldArmor;

        // Out of reach of death, so that every blow of the whole bout is counted; armour works as ever.
        LiveGame.ProtectHero();
        var hero = game.Hero.Transform.Position;
        var boxes = new List<EnemySwordCollision>();
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / 3f;
            var place = hero + (new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * StandOff);
            var foe = ((Template)kind).Create(place with { Y = 1f }, Rotations.Look((hero - place).Flat()));
            EntityHolder.Instance.AddEnemy(foe);
            boxes.Add(foe.FindInChildren<EnemySwordCollision>()!);
        }

        // The special has just been spent, so that its countdown runs through the bout.
        var hud = PlayerUICanvas.Instance;
        hud.PlayerSpecialAbility.AbilityReady = false;
        var countdown = hud.AbilityCoolDownTime = hud.AbilityCoolDownMax;
        var swings = boxes.Select(_ => new List<float>()).ToList();
        var open = new bool[count];
        var start = Time.Now;
        game.Host.FrameEnded += () =>
        {
            for (var i = 0; i < count; i++)
            {
                var isOpen = boxes[i].SwordCollider.Enabled;
                if (isOpen && !open[i])
                {
                    swings[i].Add(Time.Now - start);
                }

                open[i] = isOpen;
            }
        };

        var blows = new List<float>();
        for (var last = health.HP; Time.Now - start < FightSeconds - 0.001f; last = health.HP)
        {
            game.Host.Advance(frameSeconds);
            if (health.HP < last)
            {
                blows.Add(last - health.HP);
            }
        }

        return new Bout(armour, blows, swings, countdown - hud.AbilityCoolDownTime, Time.Now - start);
    }

    /// <summary>Sets a shooter beyond the reach of its blows, and counts its shots and the blows that the hero feels.</summary>
    private static Shooting Volley(EnemyKind kind, float frameSeconds)
    {
        using var game = TestGame.InEmptyRoom();
        var health = game.Health;
        var armour = health.HeadArmor + health.BodyArmor + health.ShieldArmor;
        LiveGame.ProtectHero();
        game.AddEnemy(kind, 0f, ShootingStandOff);

        // A pooled ball is put to sleep between its flights, and an arrow is made for each.
        var flying = new HashSet<SceneObject>();
        var shots = 0;
        game.Host.FrameEnded += () =>
        {
            var now = new HashSet<SceneObject>();
            Scene.FindAll<ReleasedFireBallSFX>().ForEach(shot => now.Add(shot.Owner));
            Scene.FindAll<ReleasedArrow>().ForEach(shot => now.Add(shot.Owner));
            shots += now.Count(shot => !flying.Contains(shot));
            flying = now;
        };

        var blows = new List<float>();
        for (var (start, last) = (Time.Now, health.HP); Time.Now - start < VolleySeconds - 0.001f; last = health.HP)
        {
            game.Host.Advance(frameSeconds);
            if (health.HP < last)
            {
                blows.Add(last - health.HP);
            }
        }

        return new Shooting(armour, blows, shots);
    }

    private sealed record Bout(float Armour, List<float> Blows, List<List<float>> Swings, float CountedDown, float Seconds)
    {
        public override string ToString() =>
            $"armour {Armour}: {Blows.Count} blows ({string.Join(" ", Blows.Select(blow => blow.ToString("0.0")))}), swings at {string.Join(" / ", Swings.Select(foe => string.Join(" ", foe.Select(time => time.ToString("0.00")))))}";
    }

    private sealed record Shooting(float Armour, List<float> Blows, int Shots)
    {
        public override string ToString() =>
            $"armour {Armour}: {Blows.Count} blows ({string.Join(" ", Blows.Select(blow => blow.ToString("0.0")))}) from {Shots} shots";
    }
}
