namespace Duzared.Tests;

/// <summary>What the hero meets of the crates, pots and barrels in his way.</summary>
public sealed class BreakableTests
{
    public static TheoryData<string, float> Round => new()
    {
        { "Barrel", 0f },
        { "Barrel", 0.35f },
        { "Powder barrel", 0.35f },
    };

    /// <param name="offMiddle">How far to the side of the hero's way its middle stands.</param>
    [Theory]
    [MemberData(nameof(Round))]
    public void ARoundOneMetAtASlantIsTouchedAtItsDrawnSideAndWalkedRound(string name, float offMiddle)
    {
        using var game = TestGame.InEmptyRoom();
        Template[] kinds = [Breakables.Barrel, Breakables.PowderBarrel];
        var (ahead, aside) = (Vector3.Normalize(new Vector3(1f, 0f, 1f)), Vector3.Normalize(new Vector3(1f, 0f, -1f)));
        var place = (ahead * 3f) + (aside * offMiddle);
        var container = game.Add(kinds.Single(kind => kind.Name == name), place.X, place.Z).FindInChildren<LootCrate>()!;
        var drawn = container.MainCrate.Get<MeshRenderer>().Mesh!.Bounds.Size;
        var reach = game.Hero.Get<CapsuleCollider>().Radius + (MathF.Max(drawn.X, drawn.Z) / 2f);

        // Where the walk first meets it: the hero is turned off his line at that step.
        var metAt = float.NaN;
        Keyboard.Feed(Key.W, true); // along a diagonal of the room, where a square one would have its corner
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            if (float.IsNaN(metAt) && MathF.Abs(Vector3.Dot(game.Place, aside)) > 0.01f)
            {
                metAt = Vector3.Distance(game.Place, place) - reach;
            }
        }

        Assert.InRange(metAt, -0.05f, 0.05f);
        Assert.True(Vector3.Dot(game.Place - place, ahead) > reach, $"The hero stood at {game.Place}, held before it.");
    }
}
