/*
 * Spawns hit markers in an empty room and reads them back from FloatingMarker.Live, comparing
 * their texts and their bounds in the window. Two tests demand that no two visible labels overlap,
 * one for a burst on a single spot and one for a crowded fight in several languages. The third
 * follows a poison cloud frame by frame and compares the numbers shown with the health lost.
 */
using static Duzared.Game.State.LocalisationSystem;
using System.Globalization;

namespace Duzared.Tests;

public sealed class FloatingMarkerTests
{
    [Fact]
    public void EveryHitShowsItsOwnNumberAndABurstOnOneSpotCanStillBeRead()
    {
        using var game = TestGame.InEmptyRoom();
        var spot = game.Hero.Transform.Position;

        // Shows 3, 4, 5 and 6 within 0.16 s, all on one spot.
        for (var hit = 0; hit < 4; hit++)
        {
            UIManager.Instance.SpawnHitMarker(3 + hit, spot, isPlayer: true);
            game.Seconds(0.04f);
        }

        UIManager.Instance.SpawnHitMarker(5, spot, isPlayer: false);
        UIManager.Instance.SpawnHitMarker(7, spot + (Vector3.UnitX * 3f), isPlayer: true);
        game.Seconds(0.3f);
        // A late hit on the same spot must find room among markers that have been up for 0.3 s or
        // more.
        UIManager.Instance.SpawnHitMarker(9, spot, isPlayer: true);
        game.Seconds(0.1f);

        var shown = FloatingMarker.Live.ToArray().Where(marker => marker.Label.Text.Length > 0).Select(marker => marker.Label).ToArray();
        // The hero's hits read with a plus, the others with a minus. In ordinal order '+' comes
        // before '-', which puts "-5" last.
        Assert.Equal(["+3", "+4", "+5", "+6", "+7", "+9", "-5"], shown.Select(label => label.Text).Order(StringComparer.Ordinal));
        var boxes = shown.Select(label => label.WindowBounds).ToArray();
        for (var i = 0; i < boxes.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no label with itself: 21 pairs for
            // seven labels.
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
        // One partner stands within the cloud and one beyond it, who must lose nothing.
        var (near, far) = (game.AddPartner(0f, 2.8f), game.AddPartner(0f, 6f));
        game.Add(StaffSpells.Poison, 0f, 0f);
        var (shown, counting) = (new List<int>(), new Dictionary<Label, int>()); // each number as it last read; which one each label shows

        for (var frame = 0; frame < 240; frame++)
        {
            game.Frames(1);
            foreach (var marker in FloatingMarker.Live.ToArray())
            {
                // Takes only texts with a plus: "+12" gives the digits "12" and the value 12.
                if (marker.Label.Text is ['+', .. var digits] && int.Parse(digits, CultureInfo.InvariantCulture) is var value)
                {
                    // A number only counts up, so a lower value means that the label has been
                    // reused for a new one. A label that reads 4, 5, then 1 leaves the entries 5
                    // and 1.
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
        // The final numbers must add up to the damage done, with nothing left out or shown twice.
        Assert.Equal(near.Lost(), shown.Sum());
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)] // the longest words
    [InlineData(Language.Chinese)] // the widest signs
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void NumbersAndWordsOfAFightInACrowdStayApart(Language language)
    {
        using var game = TestGame.InEmptyRoom();
        CurrentLanguage = language;
        var spot = game.Hero.Transform.Position;
        var ui = UIManager.Instance;
        // All three foes stand within about 1.5 of the hero, close enough for their markers to
        // compete for the same space.
        var crowd = new[] { spot + new Vector3(0.8f, 0f, 0.8f), spot + new Vector3(1.4f, 0f, 0.3f), spot + new Vector3(0.2f, 0f, 1.5f) };

        foreach (var foe in crowd)
        {
            ui.SpawnHitMarker(23, foe, isPlayer: true);
            ui.SpawnHitMarkerLocalised("critical", foe + (Vector3.UnitY * 0.5f), MarkerColors.Critical);
            game.Frames(2);
        }

        ui.SpawnHitMarkerLocalised("combo", spot, MarkerColors.Clash);
        ui.SpawnHitMarkerLocalised("sneak_attack", crowd[1], MarkerColors.Clash);
        ui.SpawnHitMarker(14, spot, isPlayer: false);
        game.Frames(3);
        ui.SpawnHitMarker(14, spot, isPlayer: false);
        ui.SpawnHitMarker(42, crowd[0], isPlayer: true);

        // The waits add up, so the labels are checked about 0.02, 0.12, 0.32 and 0.62 s after the
        // last hit, as they move and fade.
        foreach (var wait in new[] { 0.02f, 0.1f, 0.2f, 0.3f })
        {
            game.Seconds(wait);
            var shown = FloatingMarker.Live.ToArray().Where(marker => marker.Label.Text.Length > 0).Select(marker => marker.Label).ToArray();
            var boxes = shown.Select(label => label.WindowBounds).ToArray();
            for (var i = 0; i < boxes.Length; i++)
            {
                for (var j = i + 1; j < boxes.Length; j++)
                {
                    Assert.True(boxes[i].Intersect(boxes[j]).IsEmpty, $"after {wait} s, {shown[i].Text} covers {shown[j].Text}: {boxes[i]} and {boxes[j]}.");
                }
            }
        }
    }
}
