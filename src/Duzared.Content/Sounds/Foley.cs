/*
 * Layers noise, tones and ringing partials from a Synth into materials. Small sounds feed larger
 * ones: Tick sharpens Steel, Pebble and Coin, while Scatter strews Steel, Pebble, Timber and Coin
 * into Chain, Rubble, Splinters and Coins. Within a sum each factor is the peak of its layer, so
 * the factors set the balance between layers. Many pitches pass through Near, so that repeats
 * differ; Chime, Gong, Brass and Aura use the pitch as given.
 */
namespace Duzared.Content.Sounds;

/// <summary>The materials that the game's sounds are layered from. Each comes at full level.</summary>
/// <remarks>Multiplying a signal sets its peak, so <c>* 1f</c> brings it to full level.</remarks>
internal static class Foley
{
    extension(Synth s)
    {
        /// <summary>The instant of contact.</summary>
        public Signal Tick(float pitch = 3000f) => s.Noise(0.025f).Band(s.Near(pitch), 1.2f).Struck(0.0004f) * 1f;

        /// <summary>Weight, felt more than heard.</summary>
        public Signal Thump(float seconds, float pitch) =>
            ((s.Tone(seconds, new Contour(2.2f, 1.1f, 0.9f, 0.8f, 0.7f) * s.Near(pitch)) * 1f)
                + (s.Noise(seconds).Low(pitch * 6f) * 0.7f)).Struck(0.002f) * 1f;

        // The uneven partials make it clang rather than sing a note; the tick at 5000 gives the
        // edge of the blow.
        public Signal Steel(float seconds, float pitch) =>
            (s.Ring(seconds, s.Near(pitch), 1f, 1.47f, 2.09f, 2.76f, 3.41f, 4.93f, 5.4f, 6.8f) * 1f) + (s.Tick(5000f) * 0.6f);

        public Signal Timber(float seconds, float pitch) =>
            (s.Ring(seconds, s.Near(pitch, 0.2f), 1f, 1.83f, 2.57f, 4.1f) * 0.8f)
            + (s.Noise(seconds).Band(pitch * 3f, 1.5f).Struck() * 0.7f);

        public Signal Pebble(float pitch) => (s.Noise(0.09f).Band(s.Near(pitch, 0.45f), 3f).Struck() * 1f) + (s.Tick(pitch * 2f) * 0.4f);

        public Signal Shard(float pitch) => s.Ring(0.22f, s.Near(pitch, 0.35f), 1f, 2.32f, 3.9f) * 1f;

        // No Near here: the Bells and Sparkle play it as notes, and a varied pitch would put them
        // out of tune.
        public Signal Chime(float seconds, float pitch) => s.Ring(seconds, pitch, 1f, 2.003f, 3.01f, 4.16f, 5.43f) * 1f;

        // The first two partials beat against each other. At 98 Hz they lie about 0.7 Hz apart,
        // which gives a slow swell every second and a half.
        public Signal Gong(float seconds, float pitch) => s.Ring(seconds, pitch, 1f, 1.007f, 2f, 2.4f, 3f, 4.02f, 5.2f, 6.7f, 8.1f) * 1f;

        // The pitch is drawn inside the lambda, so each coin gets its own. The last factor sets
        // the peak of the whole, whatever the count.
        public Signal Coins(float seconds, int count) => s.Scatter(seconds, count, () => s.Coin(s.Near(3100f, 0.2f))) * 1f;

        /// <summary>A small disc of metal: the click of its edge on another, then its own thin, uneven ring.</summary>
        public Signal Coin(float pitch) =>
            (s.Noise(0.006f).Band(s.Near(9000f, 0.15f), 1.5f).Struck(0.0002f) * 0.8f)
            + (s.Tick(pitch * 1.9f) * 0.5f)
            + (s.Ring(0.3f, pitch, 1f, 1.68f, 2.31f, 2.93f, 3.87f) * 0.9f).At(0.002f)
            + (s.Ring(0.12f, pitch * s.Near(1.41f, 0.03f), 1f, 2.7f) * 0.25f).At(0.002f);

        // Each link's pitch is varied twice, widely here and again by Steel's own Near.
        public Signal Chain(float seconds, int links) => s.Scatter(seconds, links, () => s.Steel(0.1f, s.Near(1700f, 0.4f))) * 1f;

        // A fixed 800 is enough, as Pebble spreads the pitch itself.
        public Signal Rubble(float seconds, int stones) => s.Scatter(seconds, stones, () => s.Pebble(800f)) * 1f;

        public Signal Splinters(float seconds, int pieces) => s.Scatter(seconds, pieces, () => s.Timber(0.1f, s.Near(420f, 0.5f))) * 1f;

        // The band slides down from about 1500 to 350 while the noise flutters, which makes it wet
        // rather than crisp.
        public Signal Flesh(float seconds) =>
            s.Noise(seconds).Band((s.Near(1500f), 350f), 2.5f).Trembling(s.Near(60f, 0.3f)).Struck(0.003f) * 1f;

        /// <summary>Something passing through the air.</summary>
        public Signal Whoosh(float seconds, float pitch, float sharpness = 2f) =>
            s.Noise(seconds).Band(new Contour(0.4f, 1f, 0.7f, 0.35f) * s.Near(pitch), sharpness).Low(pitch * 3f).Swelling(0.35f) * 1f;

        public Signal Rustle(float seconds) =>
            s.Noise(seconds).Band(s.Near(1900f), 0.8f).Trembling((s.Near(23f), 11f)).Swelling(0.25f) * 1f;

        // The fade-out takes 70 percent of the length, so a hiss of 2 seconds dies away over its
        // last 1.4.
        public Signal Hiss(float seconds, float pitch = 4500f) => s.Noise(seconds).Band(pitch, 1.1f).Faded(0.04f, seconds * 0.7f) * 1f;

        /// <summary>Wood or iron that sticks and slips, that many times a second.</summary>
        public Signal Creak(float seconds, Contour rate, float body)
        {
            // Both resonances have to filter the same tone, so the copy is taken before the second
            // Band works on it.
            var slips = s.Tone(seconds, rate * s.Near(1f), Wave.Saw, roughness: 0.18f).High(400f);
            return (slips.Copy().Band(s.Near(body), 14f) + slips.Band(s.Near(body * 2.3f), 18f)).Faded(seconds / 5f, seconds / 3f) * 1f;
        }

        public Signal Rumble(float seconds, float pitch = 140f) => s.Noise(seconds).Low(pitch).Low(pitch * 2f).Driven(2f) * 1f;

        public Signal Flames(float seconds) =>
            (s.Noise(seconds).Low(700f).Trembling(s.Near(13f), 0.4f) * 1f) + (s.Crackle(seconds, 45f).Band(2600f, 1.5f) * 0.8f);

        // The closing filter takes the noise from a bright crack at 5000 to a dull roar at 120,
        // with the thump beneath for the first 70 percent.
        public Signal Blast(float seconds, float pitch) =>
            (s.Noise(seconds).Low(new Contour(5000f, 900f, 400f, 200f, 120f)).Struck(0.002f).Driven(3f) * 1f)
            + (s.Thump(seconds * 0.7f, pitch) * 0.9f);

        public Signal Arc(float seconds) =>
            (s.Tone(seconds, 110f, Wave.Saw, roughness: 0.6f).High(1500f) + (s.Crackle(seconds, 900f).High(2000f) * 1f)).Struck() * 1f;

        // Each bubble rises by a little over an octave in 0.08 seconds: one at 400 ends at 840.
        public Signal Bubbles(float seconds, int count, float pitch) =>
            s.Scatter(seconds, count, () => s.Tone(0.08f, new Contour(1f, 2.1f) * s.Near(pitch, 0.35f)).Struck(0.006f)) * 1f;

        // The ratios are steps of one scale, so chimes that overlap agree. From 1760 they give
        // 1760, 1980, 2346, 2640 and 3520.
        public Signal Sparkle(float seconds, int count, float pitch = 1760f) =>
            s.Scatter(seconds, count, () => s.Chime(0.35f, pitch * s.Chance.Pick([1f, 1.125f, 1.333f, 1.5f, 2f]))) * 1f;

        /// <summary>A gliding cluster of tones: the sound of magic.</summary>
        public Signal Aura(float seconds, Contour pitch, float peakAt = 0.5f) =>
            (s.Tone(seconds, pitch, Wave.Triangle, 0.01f) + s.Tone(seconds, pitch * 1.498f, Wave.Sine, 0.015f)
                + s.Tone(seconds, pitch * 2.02f, Wave.Sine, 0.02f) + (s.Noise(seconds).Band(pitch * 4f, 6f) * 1f)).Swelling(peakAt) * 1f;

        // The filter follows the pitch in the middle of the note, so high and low notes are
        // equally bright. At 220 Hz it opens from 440 to 1100 and closes to 440 again.
        public Signal Brass(float seconds, Contour pitch) =>
            (s.Tone(seconds, pitch, Wave.Saw, 0.003f) + s.Tone(seconds, pitch * 1.004f, Wave.Saw, 0.004f))
                .Low(new Contour(2f, 5f, 4.5f, 4f, 2f) * pitch.At(0.5f), 1.1f).Faded(0.04f, seconds * 0.35f) * 1f;

        // The hiss trembles at the same revs as the saw tone, so both layers speed up together.
        public Signal Motor(float seconds, Contour revs) =>
            (s.Tone(seconds, revs, Wave.Saw, roughness: 0.1f).Band(900f, 0.8f).Driven(4f) * 1f)
            + (s.Noise(seconds).High(2500f).Trembling(revs) * 0.35f);
    }
}
