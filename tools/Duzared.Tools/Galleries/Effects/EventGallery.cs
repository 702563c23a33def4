/*
 * Drives a running game through its events and traps and photographs it on the way. Sheet starts
 * one host and pulls labels from a lazy script; each pull plays the game up to the next yield, and
 * the picture is taken before the script goes on. The steps of a script therefore share one hero
 * and one clock, and their order matters. Arrive builds a fresh floor, Announce begins an event
 * there, Play also closes its panel, and After runs the frames.
 */
using SkiaSharp;
using static Duzared.Game.Dungeon.RandomEventManager;
using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>Events and sprung traps as the hero sees them, and the panel of every event.</summary>
public sealed class EventGallery() : Gallery("effects")
{
    private const int Floor = 2;
    private const string FirstTrapRoom = "Baited vault";

    public override void Draw(Studio studio)
    {
        Sheet(studio, "event-panels", 4, Panels());
        Sheet(studio, "events", 3, Events());
        Sheet(studio, "sprung-traps", 3, Traps());
    }

    /// <param name="scenes">Yields a label whenever there is something to photograph.</param>
    private static void Sheet(Studio studio, string name, int columns, IEnumerable<string> scenes)
    {
        // The script has not started when it is passed in, so an unwanted sheet costs no play.
        if (studio.Wants(name))
        {
            using var host = studio.StartGame(Floor);
            LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)studio.Language;
            (Display.Width, Display.Height) = (1920 / columns, 1200 / columns);
            // Select is lazy, so each capture happens while the script is paused at its yield.
            // Gathering the labels first would picture the last scene over and over.
            List<(string, SKBitmap)> pictures = [.. scenes.Select(label => (label, studio.Renderer.Capture()))];
            studio.Pictures(name, pictures, columns);
        }
    }

    private static IEnumerable<string> Panels() => Enum.GetValues<RandomEventType>().Select(chosen =>
    {
        Announce(chosen);
        return After(0.3f, $"{chosen}");
    });

    private static IEnumerable<string> Events()
    {
        Play(RandomEventType.GAS);
        StandBy(Scene.FindAll<DamageZoneTimer>()[^1], 2f);
        yield return After(2f, "Gas");
        Play(RandomEventType.DARKLIGHT);
        yield return After(1f, "Darkness");
        Play(RandomEventType.UNSTABLE_FOUNDATIONS);
        yield return After(1.5f, "Quake");
        Play(RandomEventType.FLOOD);
        yield return After(3f, "Flood");
        // The same flood goes on, so this is 113 seconds after its panel was closed.
        yield return After(110f, "Flood, later");
        Play(RandomEventType.BOLGO);
        yield return After(8.5f, "Bolgo");
        Play(RandomEventType.ESCORT);
        var shrine = Scene.Require<ShieldMaidenReward>();
        StandBy(shrine, 1.6f);
        yield return After(2f, "The shrine");
        // Entry 1 of the player list is put at the shrine at once, which saves playing out the
        // walk.
        EntityHolder.Instance.PlayerList[1].Get<NavAgent>().Warp(shrine.Transform.Position);
        yield return After(2f, "The maiden's rest");
        Play(RandomEventType.SHRINK_PLAYER);
        yield return After(1f, "Shrunk");
        Play(RandomEventType.FIGHT_CLUB);
        yield return After(6.2f, "The arena");
        var fight = Scene.Require<FightClubEvent>();
        StandBy(fight.Exit, 3f);
        yield return After(50.5f, "The champion");
        // The label is dropped, so these seconds pass without a picture.
        After(3f, "");
        fight.SpawnedBoss!.Get<EnemyHealth>().TakeDamage(float.MaxValue);
        yield return After(1.5f, "The way out");
    }

    private static IEnumerable<string> Traps()
    {
        // Each row gives the trap, how far along +Z from the hero it is laid, and how long to wait
        // for the picture. A distance of 0 lays it right under him.
        foreach (var (trap, plate, seconds) in (IEnumerable<(Template, float, float)>)
        [
            (CorridorTraps.Spikes, 1.6f, 0.6f), (CorridorTraps.Cage, 0.5f, 1f), (CorridorTraps.Gas, 0f, 1.5f),
            (CorridorTraps.Blade, 1.5f, 1.1f), (Coffins.Trapped, 1.7f, 1f), (Hazards.Spring, 0f, 0.15f),
        ])
        {
            Arrive();
            After(1.2f, "");
            trap.Create(Hero.Transform.Position.Flat() + (Vector3.UnitZ * plate));
            yield return After(seconds, trap.Name);
        }

        // Takes the named room and those listed after it, so the order of the plans decides what
        // is shown. If no plan had that name, no room would be drawn.
        foreach (var plan in RoomPlans.Ordinary.SkipWhile(plan => plan.Name != FirstTrapRoom))
        {
            Arrive();
            var room = Scene.Create("Room", NodeCreator.HandMadeOrigin);
            RoomBuilder.Furnish(room, plan);
            NavGrid.Bake();
            After(1.2f, "");
            // With fewer than 3 columns the hero stands on the middle line; otherwise he starts
            // 2.7 units to the side.
            Hero.Transform.Position = room.Transform.Position + new Vector3(plan.Grid.Columns < 3 ? 0f : -2.7f, 1.05f, 0f);
            yield return After(2.2f, plan.Name);
        }
    }

    private static void Arrive()
    {
        // Builds again until no event panel is open, so that a floor's own random event does not
        // mix with the one to be shown.
        do
        {
            FloorWorkshop.Build(Floor);
        }
        while (RandomEventManager.Instance.RandomEventPanel.Active);

        PassiveUpgrades.Instance.DisablePanel();
        RemoveEnemies();
    }

    private static void Announce(RandomEventType chosen)
    {
        Arrive();
        RandomEventManager.Instance.Begin(chosen);
    }

    private static void Play(RandomEventType chosen)
    {
        Announce(chosen);
        RandomEventManager.Instance.CloseRandomEventPanel();
        FloorWorkshop.AwaitFloor();
    }

    /// <summary>
    /// The distance counts along both axes, so 2 puts the hero about 2.8 units away across the
    /// floor.
    /// </summary>
    private static void StandBy(Component thing, float distance) =>
        Hero.Transform.Position = thing.Transform.Position.Flat() + new Vector3(-distance, 1.05f, -distance);

    /// <summary>
    /// Gives the label back only after the frames have run, which is what lets a yield mark the
    /// moment of a picture. Health is refilled before each frame, so harm does not add up over a
    /// long wait.
    /// </summary>
    private static string After(float seconds, string label)
    {
        var health = Hero.Get<PlayerHealth>();
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            health.HP = health.HPMax;
            Host.Current.Frame();
        }

        return label;
    }
}
