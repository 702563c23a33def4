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
        var exit = Scene.Require<DungeonExit>().Transform.Position;
        var nodes = Scene.FindAll<DoorNode>()
            .Where(node => node.Door is { Active: true } && Vector3.Distance(node.Cell, exit.Flat()) < 2.2f * Cells.Size)
            .OrderBy(node => node.Cell.X).ThenBy(node => node.Cell.Z).ToList();
        Assert.Equal(2, nodes.Count);
        var node = nodes[doorway];
        var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(node.Transform.Forward)]);
        var wall = node.Cell + (through * ToWall);
        var foe = Kinds[kind].Create(wall + (through * Inside) + Vector3.UnitY, Rotations.Look(-through));
        EntityHolder.Instance.AddEnemy(foe);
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

    private static float Past(TestGame game, Vector3 wall, Vector3 through) => Vector3.Dot(game.Hero.Transform.Position.Flat() - wall, through);
}
