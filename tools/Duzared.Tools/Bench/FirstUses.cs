using static Duzared.Game.Progression.CharacterChoice;

namespace Duzared.Tools;

/// <summary>Leads a fresh game through its screens, a first fight and every boss, so that each thing is used for the first time.</summary>
internal static class FirstUses
{
    private const float SecondsOfPlay = 12f;

    private static readonly CharacterType[] Classes =
        [CharacterType.Mage, CharacterType.Pirate, CharacterType.Conjurer, CharacterType.Wolf_Druid, CharacterType.Adventurer];

    /// <summary>Yields the name of each stretch once it has been played.</summary>
    public static IEnumerable<string> Tour()
    {
        foreach (var stop in MenuTour.Stops(language: 0))
        {
            yield return stop;
        }

        FloorWorkshop.AwaitFloor();
        Play();
        yield return "first-fight";
        for (var floor = FloorStage.FloorsPerStage; floor <= FloorStage.LastFloor; floor += FloorStage.FloorsPerStage)
        {
            FloorWorkshop.StartRun(floor, Classes[FloorStage.Of(floor)]);
            Play();
            yield return $"boss-{floor}";
        }

        StoredSettings.SetInt(Keys.CurrentFloor, 1);
        foreach (var stop in RunScreenTour.Visit(language: 0))
        {
            yield return stop;
        }
    }

    private static void Play()
    {
        var player = new Autoplayer(new KeyboardHands()) { IsInvulnerable = true };
        for (var end = Time.RealNow + SecondsOfPlay; Time.RealNow < end;)
        {
            player.Step();
        }

        player.LetGo();
    }
}
