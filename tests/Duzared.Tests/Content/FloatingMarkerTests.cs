using System.Globalization;

namespace Duzared.Tests;

public sealed class FloatingMarkerTests
{
    [Fact]
    public void EveryHitShowsItsOwnNumberAndABurstOnOneSpotCanStillBeRead()
    {
        using var game = TestGame.InEmptyRoom();
        var spot = game.Hero.Transform.Position;

        for (var hit = 0; hit < 4; hit++)
        {
            UIManager.Instance.SpawnHitMarker(3 + hit, spot, isPlayer: true);
            game.Seconds(0.04f);
        }

        UIManager.Instance.SpawnHitMarker(5, spot, isPlayer: false);
        UIManager.Instance.SpawnHitMarker(7, spot + (Vector3.UnitX * 3f), isPlayer: true);
        game.Seconds(0.3f);
        UIManager.Instance.SpawnHitMarker(9, spot, isPlayer: true);
        game.Seconds(0.1f);

        var shown = FloatingMarker.Live.ToArray().Where(marker => marker.Label.Text.Length > 0).Select(marker => marker.Label).ToArray();
        Assert.Equal(["+3", "+4", "+5", "+6", "+7", "+9", "-5"], shown.Select(label => label.Text).Order(StringComparer.Ordinal));
        var boxes = shown.Select(label => label.WindowBounds).ToArray();
        for (var i = 0; i < boxes.Length; i++)
        {
            for (var j = i + 1; j < boxes.Length; j++)
            {
                Assert.True(boxes[i].Intersect(boxes[j]).IsEmpty, $"{shown[i].Text} covers {shown[j].Text}: {boxes[i]} and {boxes[j]}.");
            }
        }
    }

    [Fact]
    public void APoisonCloudCountsUpOneNumberForEachGustInsteadOfAColumnOfOnes()
    {
        using var game = TestGame.InEmptyRoom();
        var (near, far) = (game.AddPartner(0f, 2.8f), game.AddPartner(0f, 6f));
        game.Add(StaffSpells.Poison, 0f, 0f);
        var (shown, counting) = (new List<int>(), new Dictionary<Label, int>()); // each number as it last read; which one each label shows

        for (var frame = 0; frame < 240; frame++)
        {
            game.Frames(1);
            foreach (var marker in FloatingMarker.Live.ToArray())
            {
                if (marker.Label.Text is ['+', .. var digits] && int.Parse(digits, CultureInfo.InvariantCulture) is var value)
                {
                    if (!counting.TryGetValue(marker.Label, out var index) || value < shown[index])
                    {
                        (counting[marker.Label], index) = (shown.Count, shown.Count);
                        shown.Add(0);
                    }

                    shown[index] = value;
                }
            }
        }

        Assert.Equal(0f, far.Lost());
        Assert.True(near.Lost() > 12f, $"{near.Lost()}"); // every gust strikes in each of its steps
        Assert.InRange(shown.Count, 2, 4); // one for each of the three gusts
        Assert.Equal(near.Lost(), shown.Sum());
    }
}
