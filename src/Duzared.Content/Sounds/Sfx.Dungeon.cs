/*
 * Builds the sounds of moving through the dungeon and handling what is in it: single effects
 * through Make, endless ones through Loop, and footsteps as lists with one Sound per floor stage.
 * Steps fills those lists from a shared recipe in which only the weight, level and name differ,
 * and StepOnThisFloor later picks from them by FloorStage.Current. Reflection in Sfx.All sees only
 * properties typed Sound, so the step lists are named there by hand, and a new list must be added
 * there too or PrepareAll will pass it by. Steps also passes Make an explicit name, since the
 * caller's name would be the same for every stage and list and would give them all the same Synth.
 */
namespace Duzared.Content.Sounds;

// Footsteps, doors, traps, loot and whatever breaks.
public static partial class Sfx
{
    /// <summary>
    /// Takes per floor, not per list: each of the three step lists holds FloorStage.Count sounds of
    /// seven takes, so raising this by one adds three renders for every floor to PrepareAll.
    /// </summary>
    private const int StepTakes = 7;

    /// <summary>A step on each look's floor, in the order of the stages.</summary>
    public static IReadOnlyList<Sound> WalkSteps { get; } = Steps("WalkStep", 0.13f, weight: 1f);

    /// <summary>
    /// StepOnThisFloor looks only in WalkSteps, so a running step passed to it comes back
    /// unchanged. Whoever plays one has to index this list by stage.
    /// </summary>
    public static IReadOnlyList<Sound> RunSteps { get; } = Steps("RunStep", 0.19f, weight: 1.4f);

    /// <summary>The patter of small creatures.</summary>
    public static IReadOnlyList<Sound> LightSteps { get; } = Steps("LightStep", 0.1f, weight: 0.55f);

    /// <summary>
    /// Not a member of WalkSteps, so StepOnThisFloor returns it as it is on every floor.
    /// </summary>
    public static Sound HeavyStep { get; } = Make(0.35f, 0.38f, takes: 3, layers: s =>
        s.Thump(0.32f, 58f) + (s.Pebble(700f) * 0.3f));

    public static Sound MetalStep { get; } = Make(0.35f, 0.38f, takes: 3, layers: s =>
        s.Thump(0.25f, 70f) + (s.Steel(0.3f, 260f) * 0.5f));

    /// <summary>
    /// The latch ends at 0.08 s, just as the creak begins. Only the middle of the creak's curve is
    /// drawn per take, so every take starts at 42 and ends at 70.
    /// </summary>
    public static Sound DoorOpen { get; } = Make(0.9f, 0.42f, takes: 3, layers: s =>
        (s.Steel(0.08f, 900f) * 0.5f) + s.Creak(0.75f, (42f, s.Near(120f, 0.3f), 70f), 640f).At(0.08f));

    public static Sound GreatDoor { get; } = Make(2.8f, 0.7f, s =>
        s.Steel(0.5f, 150f) + (s.Creak(2.3f, (18f, 46f, 28f), 310f) * 0.7f).At(0.25f) + (s.Rumble(2.7f).Swelling(0.5f) * 0.9f));

    /// <summary>
    /// The outer brackets put both layers under one fade; without them Faded would shape the
    /// crackle alone and the rumble would start and stop abruptly.
    /// </summary>
    public static Sound StoneSlide { get; } = Make(1.3f, 0.5f, s =>
        (s.Rumble(1.2f, 260f).Trembling(17f, 0.5f) + (s.Crackle(1.2f, 300f).Band(1300f) * 0.5f)).Faded(0.1f, 0.3f));

    public static Sound GateOpen { get; } = Make(1.2f, 0.5f, s =>
        s.Chain(1f, 22) + (s.Creak(1f, (30f, 55f), 480f) * 0.6f));

    /// <summary>
    /// The slam and its thump are bracketed so that one At moves both to 0.24 s, as the 0.25 s of
    /// chain runs out. They ring until 0.94 s, inside the 1 s.
    /// </summary>
    public static Sound GateClose { get; } = Make(1f, 0.7f, s =>
        (s.Chain(0.25f, 7) * 0.5f) + (s.Steel(0.7f, 190f) + s.Thump(0.4f, 60f)).At(0.24f));

    public static Sound SpikesOut { get; } = Make(0.5f, 0.6f, s =>
        (s.Whoosh(0.1f, 5000f, 5f) * 0.7f) + (s.Steel(0.4f, 1350f) + s.Thump(0.14f, 120f)).At(0.06f));

    public static Sound SpikesIn { get; } = Make(0.5f, 0.35f, s =>
        (s.Noise(0.35f).Band((4200f, 1800f), 9f).Swelling() * 0.7f) + s.Steel(0.14f, 520f).At(0.32f));

    public static Sound PlateClick { get; } = Make(0.25f, 0.45f, s =>
        s.Pebble(500f) + (s.Steel(0.1f, 1100f) * 0.7f).At(0.09f));

    public static Sound Spring { get; } = Make(0.7f, 0.5f, s =>
        s.Timber(0.1f, 180f) + (s.Tone(0.65f, (110f, 260f), Wave.Saw, 0.1f).Band((500f, 1400f), 5f).Trembling(21f).Struck() * 1f));

    public static Sound GasLeak { get; } = Make(1.8f, 0.35f, s =>
        s.Hiss(1.8f, 3400f) + (s.Bubbles(1f, 8, 260f) * 0.3f));

    public static Sound Ensnared { get; } = Make(0.8f, 0.5f, s =>
        s.Steel(0.2f, 700f) + (s.Chain(0.5f, 10) * 0.7f) + (s.Creak(0.5f, (80f, 40f), 520f) * 0.4f));

    public static Sound WallSmash { get; } = Make(1.3f, 0.8f, takes: 3, layers: s =>
        s.Thump(0.6f, 52f) + (s.Rubble(1f, 24) * 0.8f) + (s.Rumble(1f, 300f).Struck() * 0.6f));

    public static Sound CrateSmash { get; } = Make(0.7f, 0.62f, takes: 4, layers: s =>
        s.Timber(0.25f, 140f) + (s.Splinters(0.5f, 9) * 0.8f) + (s.Crackle(0.12f, 900f).Band(2200f) * 0.7f));

    public static Sound PotSmash { get; } = Make(0.6f, 0.55f, takes: 3, layers: s =>
        s.Timber(0.08f, 520f) + (s.Scatter(0.4f, 11, () => s.Shard(1500f).Struck()) * 0.9f));

    public static Sound Earthquake { get; } = Make(3f, 0.7f, s =>
        s.Rumble(3f, 90f).Trembling((7f, 11f), 0.4f).Swelling(0.3f) + (s.Rubble(2.2f, 16) * 0.2f).At(0.4f));

    /// <summary>
    /// The whistle climbs for 0.5 s, and the burst and its crackle are shifted together to that
    /// moment. The crackle thins from 200 to 10 over 0.9 s and ends at 1.4 s, before the cut at 1.5
    /// s.
    /// </summary>
    public static Sound Firework { get; } = Make(1.5f, 0.55f, takes: 3, layers: s =>
        (s.Tone(0.5f, (s.Near(1100f), 2300f), roughness: 0.05f).Swelling() * 0.25f)
        + (s.Blast(0.5f, 150f) + (s.Crackle(0.9f, (200f, 10f)).High(1800f) * 0.5f)).At(0.5f));

    /// <summary>
    /// The second note enters at 0.48 s while the first lasts until 0.55 s, so the two overlap
    /// instead of leaving a gap. It ends at 1.93 s.
    /// </summary>
    public static Sound Horn { get; } = Make(2f, 0.6f, s =>
        s.Brass(0.55f, (139f, 147f, 147f)) + s.Brass(1.45f, new Contour(208f, 220f, 220f, 220f, 212f)).At(0.48f));

    public static Sound LockPick { get; } = Make(0.25f, 0.35f, takes: 4, layers: s =>
        s.Scatter(0.14f, 3, () => s.Steel(0.06f, s.Near(2600f, 0.2f))));

    public static Sound LockGives { get; } = Make(0.4f, 0.45f, takes: 2, layers: s =>
        s.Steel(0.08f, 1500f) + s.Steel(0.25f, 840f).At(0.09f) + (s.Thump(0.1f, 170f) * 0.5f).At(0.09f));

    public static Sound ChestCreak { get; } = Make(0.8f, 0.4f, s =>
        s.Creak(0.75f, (60f, 170f), 820f) + (s.Timber(0.12f, 170f) * 0.6f).At(0.66f));

    /// <summary>
    /// Phrase starts its notes 0.07 s apart, with the list giving semitones above 587. The fifth
    /// starts at 0.28 s and ends at 1.18 s, so a longer list or pluck soon needs more than 1.3 s.
    /// </summary>
    public static Sound ChestOpen { get; } = Make(1.3f, 0.48f, s =>
        s.Phrase(587f, 0.07f, [0, 4, 7, 11, 14], pitch => s.Pluck(0.9f, pitch, 5000f)) + (s.Coins(0.6f, 7) * 0.5f).At(0.2f));

    public static Sound CoinPickup { get; } = Make(0.35f, 0.3f, takes: 5, layers: s =>
        s.Coins(0.1f, 2));

    public static Sound CoinsDrop { get; } = Make(0.7f, 0.35f, takes: 2, layers: s =>
        s.Coins(0.45f, 9));

    public static Sound GemPickup { get; } = Make(0.8f, 0.38f, s =>
        s.Phrase(1568f, 0.06f, [0, 5, 12], pitch => s.Chime(0.6f, pitch)));

    /// <summary>
    /// Near is evaluated once, before Phrase runs, so both notes shift together and the interval of
    /// seven semitones is the same in every take. Drawing inside the lambda would put them out of
    /// tune with each other.
    /// </summary>
    public static Sound ItemPickup { get; } = Make(0.45f, 0.4f, takes: 2, layers: s =>
        (s.Rustle(0.2f) * 0.8f) + s.Phrase(s.Near(440f, 0.02f), 0.07f, [0, 7], pitch => s.Pluck(0.35f, pitch)));

    public static Sound ItemDrop { get; } = Make(0.35f, 0.4f, takes: 2, layers: s =>
        s.Thump(0.14f, 130f) + (s.Splinters(0.15f, 2) * 0.5f) + (s.Rustle(0.2f) * 0.3f));

    public static Sound LootDrop { get; } = Make(0.4f, 0.3f, takes: 2, layers: s =>
        (s.Bubbles(0.02f, 1, 330f) * 0.8f) + (s.Coins(0.15f, 2) * 0.5f).At(0.08f));

    public static Sound BagPickup { get; } = Make(0.6f, 0.45f, s =>
        s.Rustle(0.5f) + (s.Thump(0.15f, 100f) * 0.8f) + (s.Steel(0.1f, 2000f) * 0.4f).At(0.35f));

    public static Sound Eat { get; } = Make(0.8f, 0.42f, takes: 2, layers: s =>
        s.Scatter(0.6f, 4, () => (s.Crackle(0.12f, 1600f).Band(1700f, 1f).Struck(0.01f) * 1f) + (s.Thump(0.08f, 160f) * 0.5f)));

    /// <summary>
    /// Three gulps, 0.22 s apart, rise from one starting pitch drawn per take; at exactly 170 they
    /// would be about 170, 180 and 202. The thump under each keeps its pitch.
    /// </summary>
    public static Sound Drink { get; } = Make(0.9f, 0.42f, takes: 2, layers: s =>
        s.Phrase(s.Near(170f), 0.22f, [0, 1, 3], pitch => s.Bubbles(0.07f, 3, pitch) + (s.Thump(0.1f, 110f) * 0.5f)));

    public static Sound Potion { get; } = Make(1.1f, 0.42f, s =>
        s.Timber(0.06f, 700f) + (s.Bubbles(0.5f, 9, 340f) * 0.8f).At(0.12f) + (s.Sparkle(0.25f, 4) * 0.35f).At(0.5f));

    public static Sound Hunger { get; } = Make(1.2f, 0.45f, s =>
        s.Tone(1.2f, new Contour(48f, 90f, 60f, 110f, 44f), Wave.Saw, roughness: 0.35f).Band((220f, 480f, 180f), 4f).Swelling());

    /// <summary>The step that a walker of that size makes on this floor; a step of its own, such as a giant's, stays.</summary>
    public static Sound StepOnThisFloor(Sound step, bool isSmall) =>
        WalkSteps.Contains(step) ? (isSmall ? LightSteps : WalkSteps)[FloorStage.Current] : step;

    // Each floor answers the foot in its own way; the weight makes a step deeper, harder and longer.
    private static Sound[] Steps(string kind, float level, float weight) =>
    [
        .. Enumerable.Range(0, FloorStage.Count).Select(stage => Make(0.16f, level, takes: StepTakes, name: $"{kind}{stage}", layers: s =>
        {
            // The thud common to all floors. A weight of 1 gives 0.1 s near 150 at gain 0.8; 1.4
            // gives 0.12 s near 127 at 0.92; 0.55 gives about 0.08 s near 202 at 0.67. The square
            // root keeps the pitch from moving as far as the weight does. The weight must be above
            // zero.
            var fall = s.Thump(0.05f + (0.05f * weight), s.Near(150f / MathF.Sqrt(weight), 0.15f)) * (0.5f + (0.3f * weight));
            // The cases follow the order of the stages, and the last takes stage 4 and any later
            // one, so a new floor sounds like basalt until it gets its own case. Chance is drawn
            // while a take is rendered, not at each play, so a take either has the extra board,
            // shard or iron or lacks it. Signal.Silence(0f) is the empty term that keeps the sum
            // whole when the draw fails.
            return stage switch
            {
                // Grit on sandstone and the boards between.
                0 => fall + (s.Crackle(0.08f, s.Near(900f, 0.3f)).Band(s.Near(2400f, 0.2f), 1.2f).Struck(0.01f) * 0.6f)
                    + (s.Chance.Value < 0.4f ? s.Timber(0.06f, s.Near(260f, 0.2f)) * 0.4f * weight : Signal.Silence(0f)),

                // Packed snow squeaks and crunches, and a crust breaks now and then.
                1 => (fall * 0.6f) + (s.Crackle(0.1f * weight, s.Near(2500f, 0.3f)).Band(s.Near(3600f, 0.2f), 1.5f).Swelling(0.3f) * 0.8f)
                    + (s.Chance.Value < 0.35f ? s.Shard(s.Near(4200f, 0.2f)) * 0.2f : Signal.Silence(0f)),

                // Slate is hard and clicks.
                2 => fall + (s.Tick(s.Near(2600f, 0.2f)) * 0.7f) + (s.Pebble(s.Near(1300f, 0.2f)) * 0.4f * weight),

                // Wet stone: a slap and a little water.
                3 => fall + (s.Noise(0.06f).Band(s.Near(1100f, 0.2f), 1.4f).Struck(0.003f) * 0.7f)
                    + (s.Bubbles(0.05f, 2, s.Near(700f, 0.3f)) * 0.3f).At(0.01f),

                // Basalt, with iron underfoot here and there.
                _ => fall + (s.Tick(s.Near(1800f, 0.2f)) * 0.5f)
                    + (s.Chance.Value < 0.5f ? s.Steel(0.12f, s.Near(620f, 0.25f)) * 0.25f : s.Pebble(s.Near(900f)) * 0.4f),
            };
        })),
    ];

    /// <summary>
    /// The layers must use the length passed in, here 3 + 0.4 = 3.4 s, and not the loop's 3 s,
    /// because Looped needs the surplus to hide the seam. Loops have a single take and get neither
    /// room echo nor tail.
    /// </summary>
    public static Sound RainLoop { get; } = Loop(3f, 0.3f, (s, length) =>
        (s.Noise(length).Band(3200f, 0.5f) * 0.6f) + (s.Crackle(length, 500f).Band(2400f) * 1f));

    public static Sound BladeLoop { get; } = Loop(1f, 0.25f, (s, length) =>
        s.Noise(length).Band(2100f, 6f).Trembling(6f, 0.85f));
}
