namespace Duzared.Game.Dungeon;

/// <summary>Gives a generated floor its random event, announces it, and replays it when the floor is continued.</summary>
public sealed partial class RandomEventManager : Manager<RandomEventManager>
{
    public const int EventCount = 19;

    private const int EventOdds = 3;

    /// <summary>The numbers are stored, and name the texts of each event.</summary>
    public enum RandomEventType
    {
        GAS,
        DARKLIGHT,
        THE_USELESS_HORDE,
        CRATES,
        TROLLS,
        BODY_GUARDS,
        UNSTABLE_FOUNDATIONS,
        WRAITHS,
        THE_PIG_BUTCHER,
        STONE_GOLEM,
        FLOOD,
        ESCORT,
        THIEF,
        DRAGON_FIRE,
        DRAGON_ICE,
        DRAGON_ICE_FIRE,
        SHRINK_PLAYER,
        BOLGO,
        FIGHT_CLUB,
    }

    public required SceneObject RandomEventPanel { get; init; }

    public required TextLocaliserUI Name { get; init; }

    public required TextLocaliserUI Des { get; init; }

    public RandomEventType CurrentRandomEvent { get; set; }

    static RandomEventManager() => StaticState.OnReset(static () => SkipsNextPick = false);

    /// <summary>The next floor starts with no event and no cart, for a development start whose picture is to show the floor.</summary>
    public static bool SkipsNextPick { get; set; }

    public static bool CanSpawnAnEvent() =>
        FloorStage.Number != 1 && !FloorStage.IsBossFloor && !FloorStage.IsArena && StoredSettings.GetInt(Keys.GameStarted) != 0;

    public void PickRandomEvent()
    {
        var stored = StoredSettings.GetInt(Keys.RandomEvent);
        StoredSettings.SetInt(Keys.RandomEvent, Keys.NoRandomEvent);
        if (!CanSpawnAnEvent() || SkipsNextPick)
        {
            SkipsNextPick = false;
            return;
        }

        if (FloorStage.IsContinued)
        {
            if (stored is >= 0 and < EventCount)
            {
                Begin((RandomEventType)stored);
            }
        }
        else if (Rng.OneIn(EventOdds))
        {
            RandomEvent(EventCount);
        }
        else if (Rng.OneIn(2))
        {
            SpawnnBomberCart();
        }
    }

    public void RandomEvent(int eventCount) => Begin((RandomEventType)Rng.Range(0, eventCount));

    /// <summary>Stores an event, sets it going and stops time behind its announcement.</summary>
    public void Begin(RandomEventType chosen)
    {
        CurrentRandomEvent = chosen;
        StoredSettings.SetInt(Keys.RandomEvent, (int)chosen);
        RandomEvents();
        Name.Show($"{(int)chosen}_event");
        Des.Show($"{(int)chosen}_event_des");
        RandomEventPanel.Active = true;
        Time.Scale = 0;
    }

    public void CloseRandomEventPanel()
    {
        Time.Scale = 1;
        if (FloorStage.IsArena)
        {
            // A continued floor's position means nothing in the arena.
            StoredSettings.SetInt(Keys.HasPosition, 0);
            Scene.Reload();
        }
        else
        {
            RandomEventPanel.Active = false;
        }
    }

    protected override void OnDisable() => StopRoutines();
}
