/*
 * Scores tracks as rows of passages for Recording.Of, which plays each row end to end. The score
 * lambdas run inside that call, while the class is initialised, so a tune that does not fit its
 * bars throws there; the synthesis is only handed to Sound as delegates. A looping track plays its
 * first passage once and then returns to the second. Adding a part gives a new passage, so a
 * shared one can carry different tunes.
 */
using static Duzared.Content.Sounds.Instrument;

namespace Duzared.Content.Sounds;

/// <summary>The eight tracks. The menu's and the bosses' loop; the dungeon's two end and take turns.</summary>
public static partial class Music
{
    /// <summary>
    /// A track is named after the property that calls Recording.Of, so renaming the property
    /// renames the track.
    /// </summary>
    public static IEnumerable<Sound> All => Sfx.DeclaredIn<Sound>(typeof(Music));

    /// <summary>A slow ballad in D minor, in six-eight.</summary>
    public static Sound Menu { get; } = Recording.Of(84f, loops: true, () =>
    {
        // A note without a length lasts one eighth, so the first bar sums to 3 + 2 + 1 = 6;
        // another sum throws.
        const string theme = "d5:3 a4:2 d5 | e5:2 f5 e5:2 c5 | d5:3 bb4:2 d5 | a4:6 | "
            + "d5:3 f5:2 g5 | a5:2 g5 f5:2 c5 | bb4:2 d5 g5:2 f5 | e5:6";
        const string answer = "f5:3 bb5:2 a5 | a5:2 g5 f5:3 | g5:2 f5 d5:2 bb4 | a4:2 d5 f5:3 | "
            + "f5:2 g5 f5:2 d5 | e5:2 g5 e5:2 c5 | c#5:3 e5:3 | d5:6";
        // Over Dm the harp plays keys 50, 57, 62, 65, 62, 57, as digit 3 is the root an octave up.
        var verse = new Passage("Dm C Bb F Dm F Gm A", 6).Figure(Harp, 3, "023432").Figure(Cello, 2, "0-----");
        // The strings hold Bb as 58, 62 and 65, folded into the octave from key 55.
        var refrain = new Passage("Bb F Gm Dm Bb C A Dm", 6).Figure(Harp, 3, "024542").Figure(Cello, 2, "0--2--").Hold(Strings);
        return
        [
            new Passage("Dm Dm Bb A", 6).Figure(Harp, 3, "023432").Hold(Strings, 50),
            verse.Tune(Flute, theme),
            refrain.Tune(Flute, answer).Beat(HandDrum, "X..x.x"),
            verse.Tune(Horn, theme, -1).Hold(Choir).Beat(WarDrum, "x.....").Beat(Tamtam, "x", 8),
            refrain.Tune(Fiddle, answer).Tune(Bells, answer).Hold(Choir, 60).Beat(WarDrum, "x....."),
        ];
    });

    /// <summary>A wary walk in A minor.</summary>
    public static Sound DungeonOne { get; } = Recording.Of(88f, loops: false, () =>
    {
        // The closing rests are needed, as a bar short of eight eighths is rejected.
        const string theme = "a4:2 -:1 b4 c5:2 e5:2 | d5 c5 b4:2 a4:4 | c5:2 -:1 d5 c5:2 a4:2 | b4:6 -:2"
            + "| a4:2 -:1 b4 c5:2 e5:2 | f5:3 e5 d5:2 a4:2 | b4:2 g#4:2 e4:2 g#4:2 | a4:6 -:2";
        const string middle = "f5:4 e5:2 d5:2 | e5:3 c5 a4:4 | a4:2 c5:2 f5:3 e5 | e5:2 g5:6 | "
            + "f5:3 e5 d5:2 f5:2 | e5:4 c5:2 a4:2 | d5:4 bb4:4 | b4:8";
        var walk = new Passage("Am Am F Em Am Dm E Am").Figure(Bass, 2, "0..2..3.").Beat(HandDrum, "X..x..x.");
        var hall = new Passage("Dm Am F C Dm Am Bb E").Figure(Cello, 2, "0-------").Figure(Harp, 3, "02343234").Hold(Strings);
        return
        [
            new Passage("Am Am F E").Hold(Strings, 48).Figure(Bass, 2, "0..2..3."),
            walk.Tune(Lute, theme, -1).Hold(Strings, 48),
            hall.Tune(Flute, middle),
            walk.Tune(Flute, theme).Figure(Lute, 3, ".23.23.2").Beat(Shaker, "xxXxxxXx"),
            hall.Tune(Fiddle, middle, -1).Hold(Choir).Beat(HandDrum, "X..x..x."),
            new Passage("Am Am F Em Am Dm E Am").Tune(Harp, theme).Figure(Cello, 2, "0-------").Hold(Strings, 48),
        ];
    });

    /// <summary>A cold, slow waltz in E minor.</summary>
    public static Sound DungeonTwo { get; } = Recording.Of(80f, loops: false, () =>
    {
        const string theme = "b4:4 e5:2 | f5:4 c5:2 | b4:3 a4 g4:2 | a4:6 | g4:2 c5:2 e5:2 | e5:3 d5 c5:2 | c5:2 a4:2 f4:2 | e4:6";
        const string middle = "e5:2 g5:4 | d5:2 b4:4 | c5:2 e5:2 a5:2 | g5:4 e5:2 | e5:3 g5 e5:2 | f#5:4 a5:2 | f#5:3 e5 d#5:2 | b4:6";
        // Patterns stretch to the bar, so the twelve-step war drum added to this later moves in
        // half eighths.
        var drip = new Passage("Em F Em Dm C Am F Em", 6).Figure(Cello, 2, "0-----").Figure(Marimba, 3, "0.23.2");
        // The bass holds the root for four eighths and the fifth for two; G's root falls below
        // C's, 31 against 36.
        var vault = new Passage("C G Am Em C D B B", 6).Figure(Bass, 2, "0---2-").Figure(Harp, 3, "023454").Hold(Choir);
        return
        [
            new Passage("Em Em F Em", 6).Hold(Choir, 52).Figure(Marimba, 3, "0.23.2").Beat(Tamtam, "x", 4),
            drip.Tune(Bells, theme).Hold(Strings, 52),
            vault.Tune(Flute, middle),
            drip.Tune(Reed, theme).Hold(Choir, 52).Beat(WarDrum, "xx.........."),
            vault.Tune(Horn, middle, -1).Hold(Strings).Beat(HandDrum, "X.x.xx"),
            drip.Tune(Harp, theme).Hold(Strings, 52),
        ];
    });
}
