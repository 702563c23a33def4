namespace Duzared.Tests;

/// <summary>An enemy that shoots or casts from afar does not stand in a doorway to do it, so a hero can walk in and fight.</summary>
public sealed class DoorwayHoldTests
{
    /// <summary>On this floor a shaman stands just inside a doorway of the exit room; the room has two.</summary>
    private const int Seed = 3921115;

    /// <summary>From a door node on the cell outside to the middle of its doorway's wall.</summary>
    private const float ToWall = (Cells.Size / 2f) + 0.2f;

    /// <summary>Where that shaman stands: on the doorway's line, within the sweep of its leaf.</summary>
    private const float Inside = 2.3f;

    /// <summary>Where the hero sets off, before the shut door, which hides him until he pushes it open.</summary>
    private const float Outside = 2.5f;

    /// <summary>Past the sweep of the door's leaf, and so in the room.</summary>
    private const float InTheRoom = 2.5f;

    private const float Goal = 4f;

    /// <summary>At the far side of the corridor's last cell, and within the enemy's range.</summary>
    private const float FarOutside = 4.2f;

    /// <summary>Game seconds for it to notice him, wind up and hit him.</summary>
    private const float ShotSeconds = 8f;

    /// <summary>Game seconds; walking in takes about two.</summary>
    private const float WalkSeconds = 10f;

    private static readonly Dictionary<string, Template> Kinds = new()
    {
        ["shaman"] = Bestiary.GoblinShaman,
        ["archer"] = Bestiary.GoblinArcher,
    };

    [Theory]
    [InlineData("shaman", 0)]
    [InlineData("shaman", 1)]
    [InlineData("archer", 0)]
    [InlineData("archer", 1)]
    public void AHeroWalksIntoARoomPastAnEnemyWhoShootsFromInsideTheDoorway(string kind, int doorway)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        LiveGame.ProtectHero();
        var (_, wall, through) = Doorway(doorway);
        var foe = AddFoe(kind, wall, through);
        game.StandAt(wall - (through * Outside));

        // By keys, straight at a point in the room, as a player lines up by eye; the door opens to him as he walks into it.
        var hands = new KeyboardHands();
        var goal = wall + (through * Goal);
        for (var deadline = Time.Now + WalkSeconds; Time.Now < deadline && Past(game, wall, through) < InTheRoom;)
        {
            hands.Walk(Vector3.Normalize((goal - game.Hero.Transform.Position).Flat()));
            hands.EndFrame();
            game.Frames();
        }

        var past = Past(game, wall, through);
        Assert.True(past >= InTheRoom, $"The hero stopped {past:0.00} past the doorway, with the {kind} at {foe.Transform.Position.Flat()}.");
    }

    /// <summary>
    /// With the hero at the far end of the corridor's last cell, nowhere clear of the doorway has him in range and in sight
    /// through it, so the enemy shoots from where it stands: keeping out of the way costs him no shot.
    /// </summary>
    [Theory]
    [InlineData("shaman")]
    [InlineData("archer")]
    public void AnEnemyWhoHasTheHeroInSightOnlyFromTheDoorwayShootsFromThere(string kind)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        var (node, wall, through) = Doorway(0);
        DoorBreaker.KnockOff(node.Door!.FindAllInChildren<DoorLeaf>().Single().Get<Collider>(), through);
        game.Seconds(2f);
        AddFoe(kind, wall, through);
        game.StandAt(wall - (through * FarOutside));

        var health = game.Health.HP;
        for (var deadline = Time.Now + ShotSeconds; Time.Now < deadline && game.Health.HP == health;)
        {
            game.Frames();
        }

        Assert.True(game.Health.HP < health, $"The {kind} never shot at the hero down the corridor.");
    }

    /// <summary>One of the exit room's two doorways: its node, the middle of its wall, and the way into the room.</summary>
    private static (DoorNode Node, Vector3 Wall, Vector3 Through) Doorway(int index)
    {
        var exit = Scene.Require<DungeonExit>().Transform.Position.Flat();
        var nodes = Scene.FindAll<DoorNode>()
            .Where(node => node.Door is { Active: true } && Vector3.Distance(node.Cell, exit) < 2.2f * Cells.Size)
            .OrderBy(node => node.Cell.X).ThenBy(node => node.Cell.Z).ToList();
        Assert.Equal(2, nodes.Count);
        var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(nodes[index].Transform.Forward)]);
        return (nodes[index], nodes[index].Cell + (through * ToWall), through);
    }

    private static SceneObject AddFoe(string kind, Vector3 wall, Vector3 through)
    {
        var foe = Kinds[kind].Create(wall + (through * Inside) + Vector3.UnitY, Rotations.Look(-through));
        EntityHolder.Instance.AddEnemy(foe);
        return foe;
    }

    private static float Past(TestGame game, Vector3 wall, Vector3 through) => Vector3.Dot(game.Hero.Transform.Position.Flat() - wall, through);
}
