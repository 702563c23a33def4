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
}
