namespace Duzared.Tests;

public sealed class WorldPromptTests
{
    /// <summary>
    /// A hero who stands in front of both lifts both prompts over his head, to one height: they stack instead, and stay put.
    /// </summary>
    [Theory]
    [InlineData(0f, -1.5f, 1f, 0.5f)] // the stall in front, the chest behind it
    [InlineData(-1f, -1f, 0.5f, 0.5f)]
    [InlineData(-1.5f, 0f, 0.3f, 1.2f)] // side by side
    public void PromptsOfAStallAndAChestStandClearOfEachOther(float traderX, float traderZ, float chestX, float chestZ)
    {
        using var game = TestGame.InEmptyRoom();
        game.Add(Traders.All.First(kind => kind.Type == Trader.TraderType.TRADER).Template, traderX, traderZ);
        game.Add(Chests.Gilded, chestX, chestZ);
        game.Seconds(1f);

        var prompts = Shown();
        Assert.Equal(["pick_lock", "trade"], prompts.Select(prompt => prompt.Words).Order(StringComparer.Ordinal));
        var (first, second) = (prompts[0].Bounds, prompts[1].Bounds);
        Assert.True(first.Intersect(second).IsEmpty, $"{prompts[0].Words} at {first} covers {prompts[1].Words} at {second}");
        game.Seconds(0.5f);
        Assert.Equal(prompts, Shown());
    }

    private static (string Words, Box Bounds)[] Shown() =>
    [
        .. Scene.FindAll<PromptLift>()
            .Select(lift => lift.Button.Get<Widget>())
            .Where(plate => plate.IsOnScreen)
            .Select(plate => (plate.Owner.FindInChildren<TextLocaliserUI>()!.Key, plate.WindowBounds)),
    ];
}
