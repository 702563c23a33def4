namespace Duzared.Tests;

public sealed class FloatingMarkerTests
{
    [Fact]
    public void ABurstOfHitsOnOneSpotReadsAsItsSumAndOtherNumbersKeepTheirOwn()
    {
        using var game = TestGame.InEmptyRoom();
        var spot = game.Hero.Transform.Position;

        for (var hit = 0; hit < 4; hit++)
        {
            UIManager.Instance.SpawnHitMarker(3, spot, isPlayer: true);
            game.Seconds(0.04f);
        }

        UIManager.Instance.SpawnHitMarker(5, spot, isPlayer: false);
        UIManager.Instance.SpawnHitMarker(7, spot + (Vector3.UnitX * 3f), isPlayer: true);
        game.Seconds(0.3f);
        UIManager.Instance.SpawnHitMarker(9, spot, isPlayer: true);
        game.Seconds(0.1f);

        var shown = FloatingMarker.Live.ToArray().Select(marker => marker.Label.Text).Where(text => text.Length > 0);
        Assert.Equal(["+12", "+7", "+9", "-5"], shown.Order(StringComparer.Ordinal));
    }
}
