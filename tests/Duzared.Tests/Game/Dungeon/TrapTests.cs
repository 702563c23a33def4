/*
 * Sets a trap, hazard, cage room or coffin near a hero of known health, then walks him over it by
 * fed keys or stands him on it. Results are read as health lost, place reached, speed, or what has
 * spawned, and game time has to run between the placing and the reading. Those tests start from
 * Unarmoured, and WalkNorth does the walking. The last two tests build whole floors instead, to
 * check the coffin card and how traps lie in corridors.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Duzared.Tests;

/// <summary>Corridor traps, hazards, cage rooms and coffins.</summary>
public sealed class TrapTests
{
    /// <summary>
    /// The hero's starting health, so that Sturdy minus his HP is the harm done to him. It also
    /// serves as a killing blow against the enemies of a cage room.
    /// </summary>
    private const float Sturdy = 5000f;
    /// <summary>
    /// How far north of the training room's centre a trap lies, leaving the hero a run-up before he
    /// meets it.
    /// </summary>
    private const float Ahead = 4f;

    /// <summary>
    /// Attribute arguments must be constants, which a Template is not, so the theories name a trap
    /// by its key here.
    /// </summary>
    private static readonly Dictionary<string, Template> Traps = new()
    {
        ["spikes"] = CorridorTraps.Spikes,
        ["cage"] = CorridorTraps.Cage,
        ["gas"] = CorridorTraps.Gas,
        ["blade"] = CorridorTraps.Blade,
        ["coals"] = Hazards.Coals,
        ["cloud"] = Hazards.GasCloud,
        ["web"] = Hazards.Web,
        ["mire"] = Hazards.Mire,
    };

    /// <summary>
    /// The last two numbers bound the health lost over the walk and the wait after it; 0 and 0
    /// demand that he is not hurt at all.
    /// </summary>
    [Theory]
    [InlineData("spikes", false, 45, 64)]
    [InlineData("spikes", true, 0, 0)]
    [InlineData("gas", false, 1, 15)]
    [InlineData("gas", true, 0, 0)]
    [InlineData("coals", false, 6, 12)]
    [InlineData("cloud", false, 4, 8)]
    public void CrossingATrapHurtsUnlessItIsAPlateAndTheHeroSneaks(string trap, bool sneaks, float least, float most)
    {
        using var game = Unarmoured();
        game.Add(Traps[trap], 0, Ahead);

        // A sneaking hero gets 3.5 seconds instead of 2, as he too must end up beyond the trap.
        WalkNorth(game, sneaks ? 3.5f : 2f, sneaks);
        // Harm that comes late or lasts after the crossing still counts towards the range.
        game.Seconds(4f);

        // Without this check, a hero who stopped short of the trap would pass the cases that
        // expect no harm. He must get beyond 4 + 3 = 7.
        Assert.True(game.Place.Z > Ahead + 3f, $"He only got to {game.Place}.");
        Assert.InRange(Sturdy - game.Health.HP, least, most);
    }

    [Theory]
    [InlineData("blade", false, true)]
    [InlineData("blade", true, true)]
    [InlineData("gas", false, true)]
    [InlineData("gas", true, false)]
    [InlineData("coals", true, true)]
    [InlineData("cloud", true, false)]
    public void BeingGasProofHelpsOnlyAgainstGas(string trap, bool isGasProof, bool hurts)
    {
        using var game = Unarmoured();
        PlayerBuffsAndCurses.Instance.IsGasProof = isGasProof;

        game.Add(Traps[trap], 0, 0);
        game.Seconds(2f);

        // When the trap should not hurt, the range shrinks to 0 to 0, so the slightest loss fails.
        Assert.InRange(Sturdy - game.Health.HP, hurts ? 15f : 0f, hurts ? 90f : 0f);
    }

    /// <summary>
    /// A saw bites in every step of a pass over the hero, but the log tells of each pass once, with what it took, so
    /// that a crash's log is not buried under one line for each step.
    /// </summary>
    [Fact]
    public void ASawHurtsInEveryStepOfAPassAndTheLogTellsOfEachPassOnce()
    {
        using var game = Unarmoured();
        var passes = new List<(float Lost, int Steps)>();
        Log.Written += (_, message) =>
        {
            // Other messages pass through the same event; only those that sum up a pass match,
            // giving the health taken and the number of steps.
            if (Regex.Match(message, @"took ([\d.]+) health in (\d+) steps") is { Success: true } match)
            {
                // The invariant culture reads the point as a decimal point whatever the machine's
                // locale.
                var lost = float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
                passes.Add((lost, int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)));
            }
        };

        // He waits here, out of the saw's path, so that its settling does not count as a pass.
        var aside = TrainingRoom.Centre + new Vector3(6f, 0f, 6f);
        game.StandAt(aside);
        game.Add(Traps["blade"], 0, 0);
        game.Frames(2); // the saw sinks out of sight first
        game.StandAt(TrainingRoom.Centre, seconds: 6f);
        // The sum below agrees with his health only if the last pass has been logged too, so he
        // leaves the saw's path before the count.
        game.StandAt(aside);

        Assert.InRange(passes.Count, 3, 4);
        Assert.All(passes, pass => Assert.InRange(pass.Steps, 6, 30));
        // Each pass may be off by 0.05, the most that rounding to one decimal can shift a figure;
        // four passes allow 0.2.
        Assert.Equal(Sturdy - game.Health.HP, passes.Sum(pass => pass.Lost), 0.05f * passes.Count);
    }

    [Theory]
    [InlineData("spikes", 1.85f)]
    [InlineData("gas", 0f)]
    [InlineData("blade", 0f)]
    public void TrapsHurtEnemiesToo(string trap, float plate)
    {
        using var game = Unarmoured();
        var enemy = game.AddEnemy(Bestiary.Skeleton, 14, 14).Get<EnemyHealth>();
        // With its agent and its AI off, the enemy stays where it was put, so only the trap's
        // reach decides the outcome.
        enemy.Get<NavAgent>().Enabled = enemy.EnemyAI!.Enabled = false;

        // The trap is shifted north by three quarters of the plate figure: for spikes 1.85 * 0.75
        // is about 1.39, so the enemy stands off the trap's middle. At 0 it stands right on it.
        game.Add(Traps[trap], 14, 14 + (plate * 0.75f));

        Assert.True(game.RunUntil(() => enemy.HP < enemy.HPMax, 3f));
    }

    /// <summary>
    /// He only ever walks north, so turning the cage by 180 degrees is what makes him enter from
    /// its other side.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void TheCageHoldsTheHeroForAWhileFromEitherSideAndOnlyOnce(float yaw)
    {
        using var game = Unarmoured();
        game.Add(Traps["cage"].Turned(yaw), 0, Ahead);

        WalkNorth(game, 3f);
        // The first walk must end within 2 of the cage, and a second of the same length must get
        // clear, which shows that it held him and then let go.
        Assert.InRange(game.Place.Z, Ahead, Ahead + 2f);
        WalkNorth(game, 3f);
        Assert.True(game.Place.Z > Ahead + 3f);

        // Back at the start, he crosses the same cage again; a walk of 2 seconds gets past only if
        // it does not close a second time.
        game.StandAt(TrainingRoom.Centre);
        WalkNorth(game, 2f);
        Assert.True(game.Place.Z > Ahead + 3f);
    }

    [Theory]
    [InlineData("web")]
    [InlineData("mire")]
    public void StickyGroundHalvesTheHerosSpeedWhileHeIsOnIt(string trap)
    {
        using var game = Unarmoured();
        var speed = game.Movement.SpeedMax;

        game.Add(Traps[trap], 0, 0);
        game.Seconds(0.2f);
        Assert.Equal(speed / 2, game.Movement.SpeedMax);

        WalkNorth(game, 1.5f);
        Assert.Equal(speed, game.Movement.SpeedMax);
    }

    [Fact]
    public void SpringsThrowTheHeroUpOrOnwards()
    {
        using var game = Unarmoured();
        WalkNorth(game, 1.2f);
        // How far the same walk takes him without help, to set against the walk over the flinger.
        var unaided = game.Place.Z;

        game.StandAt(TrainingRoom.Centre, 0.5f);
        game.Add(Hazards.Flinger, 0, 2);
        WalkNorth(game, 1.2f);
        Assert.True(game.Place.Z > unaided + 2f, $"{game.Place.Z} against {unaided}");

        game.Seconds(1f);
        game.Add(Hazards.Spring, game.Place.X, game.Place.Z);
        Assert.True(game.RunUntil(() => game.Hero.Transform.Position.Y > 3f, 1f));
    }

    [Fact]
    public void RottenBoardsDropTheHeroIntoTheAbyss()
    {
        using var game = Unarmoured();
        var boards = game.Add(Hazards.RottenFloor, 40, 0);
        game.Seconds(1f);

        game.StandAt(boards.Transform.Position);

        Assert.True(game.RunUntil(() => FallOfMap.Instance.AreYouSurePanal!.Active, 4f));
    }

    [Theory]
    [InlineData("Baited vault", 4, 0)]
    [InlineData("Sellswords' last stand", 6, 2)]
    [InlineData("Korvane's tomb", 6, 0)]
    public void ACageRoomHoldsTheHeroUntilOneEnemyIsLeft(string name, int enemies, int allies)
    {
        using var game = Unarmoured();
        RoomBuilder.Furnish(Scene.Create("Room", TrainingRoom.Centre + new Vector3(2.5f, 0, 6)),
            RoomPlans.All.Single(plan => plan.Name == name));
        var registry = EntityHolder.Instance;
        var room = Scene.Require<TrapRoom>();

        game.StandAt(room.Transform.Position - new Vector3(2.5f, 0, 0));
        // The player list holds the hero as well as his allies, hence the one added.
        Assert.Equal((enemies, allies + 1), (registry.EnemyGODict.Count, registry.PlayerList.Count));
        // The petal must be unlocked in Korvane's tomb and still locked in the other rooms.
        Assert.Equal(name.Contains("Korvane"), AllItems.Instance.Find(ItemId.FallingPetal)!.IsUnlocked);
        // With allies present the condition holds at once; only a hero on his own has to be hurt.
        Assert.True(game.RunUntil(() => game.Health.HP < Sturdy || allies > 0), "Nobody came for him.");
        Assert.False(FloorWorkshop.CanWalkTo(TrainingRoom.Centre + new Vector3(2.5f, 0, -0.2f)));

        // Kills one enemy at a time and checks before each blow that the cage still stands. With 4
        // enemies it is checked at 4, 3 and 2, and must be gone at 1.
        while (registry.EnemyGODict.Count > 1)
        {
            Assert.True(room.Cage.Active);
            registry.EnemyGODict.Keys.First().Get<EnemyHealth>().TakeDamage(Sturdy);
            // The loop ends only as the registry's count falls, so frames must run for the dead to
            // leave it.
            game.Frames(2);
        }

        Assert.False(room.Cage.Active);
    }

    [Fact]
    public void ACoffinLetsASneakPassAndThenReleasesItsDead()
    {
        using var game = Unarmoured();
        var coffin = game.Add(Coffins.Trapped, 0, Ahead).Get<MonsterSpawner>();
        WalkNorth(game, 3.5f, sneaks: true);
        Assert.False(coffin.HasSpawned);

        // Sneaking outlasts the key that began it, so it is switched off here before he steps on
        // the coffin.
        PlayerStealth.IsStealthing = false;
        game.StandAt(coffin.Transform.Position, 1f);

        Assert.Equal(coffin.NumberOfEnemies, EntityHolder.Instance.EnemyGODict.Count);
        Assert.True(game.RunUntil(() => game.Health.HP < Sturdy));
    }

    [Fact]
    public void TheCoffinCardLightsUpCoffinsAlreadyPlacedAndThoseToCome()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Build(1);
        var early = Coffins.Trapped.Create(Vector3.Zero).Get<CoffinMaterial>();
        // Shows that the card has not yet taken effect; otherwise the final check could pass
        // without it.
        Assert.NotSame(early.ToSwap, early.MeshRenderer.Material);

        var card = Scene.Require<PassiveUpgradeController>();
        card.Index = PassiveUpgrades.CoffinCard;
        card.ChoosePassive();
        Coffins.Trapped.Create(Vector3.Zero);

        Assert.All(Scene.FindAll<CoffinMaterial>(), coffin => Assert.Same(coffin.ToSwap, coffin.MeshRenderer.Material));
    }

    [Fact]
    public void FloorsGetCoffinsAndEveryTrapLyingAlongCorridorsOfBothKinds()
    {
        using var game = TestGame.OnFloor();
        var seen = new HashSet<(string, PathCreator.NeighborDirection)>();
        var coffins = 0;
        // Some traps are rare, so it builds on until each has turned up.
        for (var i = 0; i < 15 || (i < 120 && seen.Count < 2 * CorridorTraps.All.Count); i++)
        {
            FloorWorkshop.Build(5);
            // Only the first 15 floors count, so extra floors built in search of a rare trap do
            // not push the coffins out of their range.
            coffins += i < 15 ? Scene.FindAll<MonsterSpawner>().Count : 0;
            // The kind's name may be on the animated part or on its parent, so both are offered. A
            // part without a parent is listed twice, which only repeats a check.
            var parts = Scene.FindAll<Animator>().SelectMany(part => new[] { part.Owner, part.Transform.Parent?.Owner ?? part.Owner });
            foreach (var kind in CorridorTraps.All)
            {
                // That room has gas plates of its own, which lie either way.
                foreach (var trap in parts.Where(part => part.Name == kind.Name && part.Transform.Root.Owner.Name != "Vent gallery"))
                {
                    var cell = Cells.Of(trap.Transform.Position);
                    var corridor = MathF.Abs(trap.Transform.Forward.Z) > 0.9f ? PathCreator.NeighborDirection.UpDown : PathCreator.NeighborDirection.LeftRight;
                    var joined = Enumerable.Range(0, Cells.Steps.Length).Where(side => Joins(cell + Cells.Steps[side]));
                    // The joined sides must be exactly the two along the trap's facing, so a trap
                    // at a bend, a junction or a dead end fails, as does one lying across its
                    // corridor.
                    Assert.True(joined.SequenceEqual(corridor == PathCreator.NeighborDirection.UpDown ? [2, 3] : [0, 1]), $"{kind.Name} at {cell} joined on sides {string.Join(",", joined)}, seed {NodeCreator.Instance.RandomSeed}, facing {trap.Transform.Forward}");
                    seen.Add((kind.Name, corridor));
                }
            }
        }

        Assert.Equal(2 * CorridorTraps.All.Count, seen.Count);
        Assert.InRange(coffins, 10, 60);
    }

    private static TestGame Unarmoured() => TestGame.Unarmoured(Sturdy);

    /// <summary>
    /// Whether a neighbouring cell opens onto a corridor: a room, a doorway or a laid tile. A bridge's cells are marked
    /// after the tiles and get none, so a tile's wall stands between them and a corridor they pass.
    /// </summary>
    private static bool Joins(Vector3 cell) =>
        NodeCreator.Instance.roomPositions.ContainsKey(cell)
        || PathCreator.Instance.HasGround(cell)
        || (PathCreator.Instance.corridorPositions.TryGetValue(cell, out var node) && node.IsDoor);

    /// <summary>The view is turned by 45 degrees, so north lies between two keys.</summary>
    private static void WalkNorth(TestGame game, float seconds, bool sneaks = false)
    {
        if (sneaks)
        {
            game.HoldFor(Key.Space, 1f);
        }

        Keyboard.Feed(Key.A, true);
        game.HoldFor(Key.W, seconds);
        // A was fed by hand, so it stays down until it is released here, and would pull later
        // walks and waits off course.
        Keyboard.Feed(Key.A, false);
    }
}
