/*
 * Composes the boss tracks as lists of passages. In each track a few strings hold the tunes and
 * local functions build the recurring accompaniments from chords, figures and beats; the returned
 * list then sets their order and adds tunes, held chords and extra drums. A chord lasts one bar,
 * of eight steps unless the passage gives another number. Each tune has eight bars, to match the
 * eight chords of the passages that carry it. Recording.Of receives the tempo and the function
 * that composes the list.
 */
using static Duzared.Content.Sounds.Instrument;

namespace Duzared.Content.Sounds;

// The five battle tracks. Each goes round more than three minutes of music after its opening, so that a long fight
// never hears a passage again soon, and each has its own plan of themes, keys and players.
public static partial class Music
{
    /// <summary>A stamping jig in G minor, with a march and a reel, wandering through three keys.</summary>
    public static Sound GoblinKing { get; } = Recording.Of(168f, loops: true, () =>
    {
        // A number after the colon is the length in steps, and a note without one lasts a single
        // step. Each bar has to add up to 6: in the first, 1 + 1 + 1 + 2 + 1. A bar that is short
        // or long would push the rest of the tune off its chords.
        const string jig = "g4 bb4 d5 c#5:2 d5 | bb4 a4 g4 d4:3 | g4 bb4 eb5 d5:2 eb5 | d5 c5 a4 f#4:3"
            + "| g4 bb4 d5 g5:2 d5 | eb5 d5 c5 g4:2 c5 | d5 c5 bb4 a4:2 f#4 | g4:3 -:3";
        // Moves in long notes over the chords of March: c and eb on Cm, then d and bb on Gm.
        const string boast = "c5:3 eb5:3 | d5:5 bb4 | c5:3 g5:3 | d5:6 | eb5:3 g5:3 | f5:3 d5:3 | eb5:2 c5 ab4:3 | a4:3 d5:3";
        const string reel = "eb5 f5 g5 bb5:2 g5 | f5 eb5 d5 bb4:3 | c5 d5 eb5 g5:2 eb5 | d5:3 -:3"
            + "| ab4 c5 eb5 ab5:2 g5 | g5 f5 eb5 bb4:3 | c5 eb5 d5 c5:2 a4 | bb4:6";
        // Each call builds a new passage, so the players added to one entry of the list below do
        // not turn up in another. Patterns are six characters long, one for each step of the bar.
        Passage Dance() => new Passage("Gm Gm Eb D Gm Cm D Gm", 6).Figure(Bass, 2, "0..2..").Figure(Lute, 3, ".12.12")
            .Beat(WarDrum, "X..x..").Beat(HandDrum, "X.xXxx");
        Passage March() => new Passage("Cm Gm Cm Gm Eb Bb Ab D", 6).Figure(Cello, 2, "0-00-0").Hold(Strings)
            .Beat(WarDrum, "X.xX..").Beat(Snare, "...X.x");
        // Starts in E flat, the major key nearest to G minor, so it brightens the piece without a
        // shift.
        Passage Reel() => new Passage("Eb Bb Cm G Ab Eb F Bb", 6).Figure(Bass, 2, "0.20.2").Figure(Marimba, 3, "024.42")
            .Beat(WarDrum, "X..X..").Beat(Shaker, "xxXxxX");
        // No tune belongs to it: it comes first as bare rhythm and later carries the boast.
        Passage Stamp() => new Passage("Gm Gm Cm Cm Eb D Gm D", 6).Figure(Bass, 2, "00.00.").Figure(Bows, 3, "0.20.2")
            .Beat(WarDrum, "X.XX.x").Beat(HandDrum, "xXxxXx").Beat(Snare, "..X..X");
        // Shifted counts in semitones and moves the whole passage, so tune and chords stay
        // together. Up 5 takes the dance from G minor to C minor, and down 2 takes it to F minor.
        // The reels and stamps stay unshifted and lead back each time.
        return
        [
            new Passage("Gm Gm Gm D", 6).Figure(Bass, 2, "0..2..").Beat(WarDrum, "X.xX.x"),
            Dance().Tune(Reed, jig),
            Dance().Tune(Reed, jig).Tune(Marimba, jig, 1).Beat(Shaker, "XxxXxx"),
            March().Tune(Horn, boast, -1).Beat(Tamtam, "X", 8),
            Reel().Tune(Fiddle, reel),
            Dance().Tune(Fiddle, jig).Hold(Strings),
            March().Tune(Horn, boast, -1).Tune(Reed, boast).Figure(Bows, 3, "023023"),
            Stamp(),
            Reel().Tune(Flute, reel).Tune(Lute, reel, -1),
            Dance().Tune(Marimba, jig),
            Dance().Tune(Reed, jig).Tune(Horn, jig, -1).Beat(Snare, "..xX.x"),
            Dance().Tune(Lute, jig).Hold(Choir).Shifted(5),
            March().Tune(Fiddle, boast).Hold(Choir, 60).Shifted(5),
            Reel().Tune(Reed, reel).Hold(Strings).Beat(Snare, "...X.x"),
            Stamp().Tune(Horn, boast, -1).Beat(Tamtam, "X", 4),
            Dance().Tune(Flute, jig).Tune(Fiddle, jig, -1).Shifted(-2),
            March().Tune(Horn, boast, -1).Tune(Bells, boast).Shifted(-2),
            Reel().Tune(Horn, reel, -1).Tune(Fiddle, reel).Hold(Choir),
            Stamp().Figure(Lute, 3, ".12.12"),
            March().Tune(Horn, boast, -1).Tune(Reed, boast).Tune(Fiddle, boast, 1).Beat(Tamtam, "X", 8),
            Reel().Tune(Reed, reel).Tune(Marimba, reel, 1).Hold(Strings),
            Dance().Tune(Reed, jig).Tune(Horn, jig, -1).Tune(Fiddle, jig).Hold(Strings).Beat(Shaker, "XxxXxx"),
        ];
    });

    /// <summary>A glittering, stately advance in B minor, which climbs to D minor and back.</summary>
    public static Sound FrostKing { get; } = Recording.Of(120f, loops: true, () =>
    {
        // Eight steps to the bar here, as in 4 + 2 + 2. The last a# is the third of F#, the chord
        // that pulls back to B minor.
        const string theme = "b3:4 f#4:4 | e4:2 d4 c#4 d4:4 | b3:4 g4:4 | f#4:8 | b4:4 a4:2 f#4:2 | g4:3 f#4 e4:4"
            + "| d4:2 e4:2 g4:2 b4:2 | a#4:8";
        const string answer = "g5:6 e5:2 | f#5:6 d5:2 | d5:2 g5:2 b5:4 | a5:6 f#5:2 | g5:3 a5 b5:4 | f#5:4 d5:4 | e5:4 g5:4"
            + "| f#5:4 c#5:4";
        // Ends on a long a# like the theme, since Thaw closes on the same F# chord.
        const string thaw = "d5:3 e5 f#5:2 a5:2 | a5:4 f#5:4 | e5:3 f#5 e5:2 c#5:2 | d5:2 b4:6 | b4:2 d5:2 g5:3 f#5"
            + "| f#5:2 a5:2 d5:4 | e5:2 g5:2 b5:3 a5 | a#5:8";
        // Advance, Charge, Thaw and Drift all close on F#, which leads home to B minor, so they
        // can be put in another order without a harsh join. A new accompaniment should close there
        // too.
        Passage Advance() => new Passage("Bm Bm G F# Bm Em G F#").Figure(Bells, 4, "03230323").Figure(Cello, 2, "0--0--0-")
            .Beat(WarDrum, "X..x..X.");
        Passage Charge() => new Passage("Em Bm G D Em Bm C F#").Figure(Bows, 3, "00200230").Figure(Bass, 2, "0.0.0.0.")
            .Beat(WarDrum, "X...X.x.").Beat(Snare, "..X...Xx");
        Passage Thaw() => new Passage("G D A Bm G D Em F#").Figure(Harp, 3, "02340234").Figure(Cello, 2, "0---0---")
            .Beat(HandDrum, "X...x.x.");
        // Four bars only, half the others, and without drums: a breath before the last climb. An
        // eight-bar tune would not fit over it.
        Passage Drift() => new Passage("Bm G Em F#").Figure(Bells, 5, "0.2.3.2.").Hold(Strings, 48);
        // Up 3 carries the fifth passage from B minor to D minor. Down 2 does the same for the
        // later Charge, as its chords start from E minor.
        return
        [
            Advance().Beat(Tamtam, "X", 8),
            Advance().Tune(Horn, theme).Hold(Strings),
            Charge().Tune(Fiddle, answer),
            Thaw().Tune(Flute, thaw).Hold(Choir),
            Advance().Tune(Reed, theme, 1).Hold(Strings).Shifted(3),
            new Passage("Bm Bm G G Em Em F# F#").Figure(Bows, 3, "02020303").Figure(Bass, 2, "0.00.0.0")
                .Beat(WarDrum, "X.xX.xX.").Beat(Snare, "....X..x"),
            Charge().Tune(Horn, answer, -1).Tune(Bells, answer).Hold(Choir, 60),
            Thaw().Tune(Fiddle, thaw).Tune(Lute, thaw, -1).Beat(Shaker, "xxXxxxXx"),
            Advance().Tune(Horn, theme).Tune(Lute, theme, 1).Hold(Choir).Beat(Shaker, "XXXXXXXX").Beat(Tamtam, "X", 8),
            Drift(),
            Charge().Tune(Flute, answer).Hold(Strings, 48).Shifted(-2),
            Thaw().Tune(Horn, thaw, -1).Tune(Fiddle, thaw).Hold(Strings).Beat(WarDrum, "X...X.x."),
            Advance().Tune(Fiddle, theme, 1).Tune(Horn, theme).Hold(Choir, 60).Beat(Snare, "..X...Xx"),
        ];
    });

    /// <summary>A spell in seven-eight that never finds its feet, and loses its key twice.</summary>
    public static Sound Mystic { get; } = Recording.Of(108f, loops: true, () =>
    {
        // Seven steps to the bar, mostly grouped 2 + 2 + 3. The notes follow the odd chords
        // closely: b, eb and ab in the second bar are the chord of Abm.
        const string theme = "g5:2 eb5:2 c5:3 | b4:2 eb5:2 ab5:3 | g5:2 f#5 g5 eb5:3 | e5:4 b4:3 | "
            + "c5:2 eb5:2 g5:3 | ab5:2 b5:2 ab5:3 | f5:2 ab5 g5 f5:3 | d5:4 b4:3";
        const string answer = "c5:4 f5:3 | eb5:4 g4:3 | ab4:2 db5:2 f5:3 | eb5:7 | f5:2 g5:2 ab5:3 | g5:4 eb5:3 "
            + "| f5:2 db5:2 ab4:3 | b4:4 d5:3";
        // The sixth bar turns the grouping round to 3 + 4, and still adds up to 7.
        const string trance = "eb5:3 f5:2 g5:2 | ab5:4 g5:3 | f5:2 eb5:2 c5:3 | g4:7 | ab4:2 c5:2 f5:3 | eb5:3 g5:4"
            + "| f5:2 ab5:2 g5 f5 db5 | d5:7";
        // Cm, Abm and Em lie a major third apart and share no key, which keeps the ear from
        // settling. The 7 has to be given, because a passage otherwise counts eight steps.
        Passage Spell() => new Passage("Cm Abm Cm Em Cm Abm Fm G", 7).Figure(Harp, 4, "0232432").Figure(Bass, 2, "0-0-2--")
            .Beat(HandDrum, "X.x.Xxx");
        // The marimba's figure has 14 steps, so it spans two bars and repeats four times in the
        // passage, while the cello and drum repeat in each bar.
        Passage Ward() => new Passage("Fm Cm Db Ab Fm Cm Db G", 7).Figure(Marimba, 4, "03020320302032")
            .Figure(Cello, 2, "0-0-0--").Hold(Organ).Beat(WarDrum, "X.x.X..");
        Passage Trance() => new Passage("Ab Eb Fm C Db Ab Bbm G", 7).Figure(Bells, 4, "0.2.3.2").Figure(Bass, 2, "0--2---")
            .Beat(Shaker, "xxXxxXx");
        // Up 4 takes Spell from C minor to E minor, and down 3 takes Ward from F minor to D minor.
        // The fifth and tenth passages have no tune and thin out the players before the next
        // statement.
        return
        [
            Spell().Beat(Tamtam, "X", 8),
            Spell().Tune(Flute, theme).Hold(Strings),
            Ward().Tune(Reed, answer),
            Trance().Tune(Bells, trance, -1).Hold(Choir, 60),
            new Passage("Cm Cm Abm Abm Fm Fm G G", 7).Figure(Harp, 3, "0242024").Figure(Cello, 2, "0-----0")
                .Beat(HandDrum, "X.xX.xx").Beat(WarDrum, "X......"),
            Spell().Tune(Fiddle, theme, -1).Tune(Marimba, theme).Shifted(4),
            Ward().Tune(Flute, answer).Tune(Reed, answer, -1).Hold(Choir),
            Trance().Tune(Fiddle, trance).Hold(Strings).Beat(WarDrum, "X..X..."),
            Spell().Tune(Reed, theme).Tune(Lute, theme).Hold(Choir).Beat(Shaker, "XXXXXXX").Beat(Tamtam, "X", 8),
            new Passage("Fm Db Fm G Fm Db Ab G", 7).Hold(Organ).Figure(Bells, 5, "0.23.2."),
            Ward().Tune(Horn, answer, -1).Tune(Bells, answer).Shifted(-3),
            Trance().Tune(Flute, trance).Tune(Horn, trance, -1).Beat(Snare, "..X..Xx"),
            Spell().Tune(Fiddle, theme).Tune(Flute, theme).Hold(Choir, 60).Beat(WarDrum, "X.x.X.."),
        ];
    });

    /// <summary>A rite of drums and reeds over a drone on E, with a hymn between its dances.</summary>
    public static Sound Temple { get; } = Recording.Of(112f, loops: true, () =>
    {
        // The step from f to g# gives the chant its colour, and fits the E and F chords that Rite
        // moves between.
        const string chant = "e5:3 f5 g#5:2 f5 e5 | f5 e5 d5 e5:5 | f5:3 g#5 a5:2 c6:2 | b5:6 -:2 | "
            + "b5 c6 b5 a5 g#5:2 e5:2 | a5:3 f5 d5:4 | f5:2 a5 g#5 f5:4 | e5:8";
        const string lament = "a3:3 c4:3 e4:2 | d4:6 b3:2 | c4:3 f4:3 a4:2 | g#4:8 | a4:3 e4:3 c4:2 | d4:3 f4:3 a4:2"
            + "| a4:2 g#4:2 f4:4 | e4:8";
        // Rests are written as a dash with a length and count towards the bar: 6 + 2 in the
        // fourth.
        const string hymn = "d5:3 e5 f5:2 a5:2 | c6:4 b5:2 a5:2 | a5:3 g5 f5:2 d5:2 | e5:6 -:2 | f5:2 e5:2 d5:2 f5:2"
            + "| g5:3 f5 e5:2 c5:2 | d5:2 f5:2 a5:3 g#5 | e5:8";
        // The marimba and hand drum patterns are 16 steps long and take two bars for each round,
        // against one bar for the bass and war drum.
        Passage Rite() => new Passage("E E F E E Dm F E").Figure(Marimba, 3, "0.23.32.0.23.432").Figure(Bass, 2, "0..0..0.")
            .Beat(WarDrum, "X..X..x.").Beat(HandDrum, "X.xx.xX.x.xxX.xx");
        Passage Procession() => new Passage("Am G F E Am Dm F E").Figure(Lute, 3, "03230323").Figure(Cello, 2, "0--0--2-")
            .Beat(WarDrum, "X.xX.xX.");
        // No figure but one cello note to the bar, so that the hymn stands still between the
        // dances.
        Passage Hymn() => new Passage("Dm Am Dm E Dm C Dm E").Hold(Organ).Figure(Cello, 2, "0-------").Beat(Tamtam, "X", 4);
        // Unshifted passages all end on E, whatever key they start in, so the drone's note joins
        // them. The two shifts, up 2 for a Rite and down 2 for a Hymn, leave that note for one
        // passage each.
        return
        [
            new Passage("E E F E").Figure(Bass, 2, "0..0..0.").Beat(HandDrum, "X.xx.xX.x.xxX.xx").Beat(Tamtam, "X", 4),
            Rite().Tune(Reed, chant),
            Procession().Tune(Horn, lament).Hold(Strings),
            Hymn().Tune(Choir, hymn, -1),
            Rite().Tune(Flute, chant).Tune(Marimba, chant, -1).Beat(Shaker, "xXxXxXxX"),
            new Passage("E F E F Dm Dm F E").Figure(Bass, 2, "0.00.0.0").Beat(WarDrum, "X.xX.xXx")
                .Beat(HandDrum, "X.xx.xX.x.xxX.xx").Beat(Snare, "....X..X"),
            Procession().Tune(Fiddle, lament, 1).Tune(Bells, lament, 1).Hold(Choir, 60),
            Hymn().Tune(Horn, hymn, -1).Tune(Flute, hymn).Hold(Strings),
            Rite().Tune(Reed, chant).Tune(Horn, chant, -1).Hold(Strings).Shifted(2),
            Procession().Tune(Cello, lament).Figure(Harp, 3, "02340234").Hold(Strings, 48),
            Hymn().Tune(Fiddle, hymn).Tune(Bells, hymn).Hold(Choir).Shifted(-2),
            Rite().Tune(Reed, chant).Tune(Fiddle, chant).Tune(Lute, chant, -1).Hold(Choir).Beat(Tamtam, "X", 8),
        ];
    });

    /// <summary>Hammers and pistons, the menu's ballad turned into a war march, and a forge song in G minor.</summary>
    public static Sound Forge { get; } = Recording.Of(126f, loops: true, () =>
    {
        // Lies low, around d4, so later entries can double it one or two octaves higher without
        // changing the string.
        const string ballad = "d4:4 a3:3 d4 | e4:3 f4 e4:2 c4:2 | d4:4 bb3:3 d4 | a3:8 | d4:4 f4:3 g4 | a4:3 g4 f4:2 c4:2"
            + "| bb3:2 d4:2 g4:3 f4 | e4:8";
        const string answer = "f5:4 bb5:3 a5 | a5:3 g5 f5:4 | g5:3 f5 d5:2 bb4:2 | a4:2 d5:2 f5:4 | g5:4 bb5:4 | f5:4 d5:4"
            + "| e5:3 f5 e5:2 c#5:2 | a5:8";
        // The g# in the seventh bar belongs to the E chord and the last c# to A, so this tune
        // depends on the end of Song's chord row.
        const string song = "g4:3 a4 bb4:2 d5:2 | a4:4 f4:4 | bb4:3 c5 d5:2 f5:2 | e5:6 c#5:2 | d5:2 g5:2 f5:2 d5:2"
            + "| a5:4 f5:2 d5:2 | g#4:2 b4:2 d5:2 e5:2 | c#5:8";
        // The bows' figure runs over two bars of eight steps, while the anvil answers the drum
        // within each bar.
        Passage Hammers() => new Passage("Dm C Bb F Dm F Gm A").Figure(Bows, 3, "0003002000030232").Figure(Bass, 2, "00.00.00")
            .Beat(WarDrum, "X..xX...").Beat(Anvil, "..X...Xx");
        // The cello repeats its note on all eight steps as the piston, under the organ's held
        // chords.
        Passage Bellows() => new Passage("Bb F Gm Dm Eb Bb A A").Figure(Cello, 2, "00000000").Hold(Organ)
            .Beat(WarDrum, "X.x.X.xx").Beat(Snare, "....X..x....X.xx");
        Passage Song() => new Passage("Gm Dm Bb A Gm Dm E A").Figure(Lute, 3, "02320232").Figure(Bass, 2, "0.0.2.0.")
            .Beat(HandDrum, "X..xX.x.").Beat(Anvil, "X.......");
        // Every accompaniment ends on A, the chord that leads to D minor, so Hammers can follow
        // any of them. Up 2 lifts its ninth entry to E minor, and the last one returns to D minor
        // with the fiddle two octaves above the horn.
        return
        [
            Hammers().Beat(Tamtam, "X", 8),
            Hammers().Tune(Horn, ballad).Hold(Strings),
            Bellows().Tune(Fiddle, answer),
            Song().Tune(Reed, song, 1),
            new Passage("Dm Dm Bb Bb Gm Gm A A").Figure(Bass, 2, "0.00.0.0").Beat(WarDrum, "X.xX.xXx")
                .Beat(Anvil, "..X...Xx").Beat(Snare, "....X...").Figure(Bows, 3, "0.0.2.0."),
            Hammers().Tune(Cello, ballad).Tune(Fiddle, ballad, 1).Hold(Choir),
            Bellows().Tune(Horn, answer, -1).Tune(Bells, answer).Hold(Strings, 48),
            Song().Tune(Flute, song, 1).Tune(Horn, song).Hold(Strings),
            Hammers().Tune(Horn, ballad).Tune(Lute, ballad, 1).Hold(Choir).Beat(Shaker, "XXXXXXXX").Shifted(2),
            new Passage("Dm Bb Gm A Dm Bb Gm A").Hold(Organ).Figure(Bells, 5, "0.2.3.2.").Beat(Anvil, "X.......", 2),
            Bellows().Tune(Reed, answer).Tune(Fiddle, answer, -1).Shifted(-2),
            Song().Tune(Fiddle, song, 1).Tune(Reed, song).Hold(Choir, 60).Beat(Snare, "....X..x"),
            Hammers().Tune(Horn, ballad).Tune(Fiddle, ballad, 2).Hold(Choir).Beat(Tamtam, "X", 8),
        ];
    });
}
