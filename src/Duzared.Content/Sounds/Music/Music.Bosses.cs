using static Duzared.Content.Sounds.Instrument;

namespace Duzared.Content.Sounds;

// The five battle tracks.
public static partial class Music
{
    /// <summary>A stamping jig in G minor.</summary>
    public static Sound GoblinKing { get; } = Recording.Of(168f, 60 * 6, loops: true, () =>
    {
        const string jig = "g4 bb4 d5 c#5:2 d5 | bb4 a4 g4 d4:3 | g4 bb4 eb5 d5:2 eb5 | d5 c5 a4 f#4:3"
            + "| g4 bb4 d5 g5:2 d5 | eb5 d5 c5 g4:2 c5 | d5 c5 bb4 a4:2 f#4 | g4:3 -:3";
        const string boast = "c5:3 eb5:3 | d5:5 bb4 | c5:3 g5:3 | d5:6 | eb5:3 g5:3 | f5:3 d5:3 | eb5:2 c5 ab4:3 | a4:3 d5:3";
        var dance = new Passage("Gm Gm Eb D Gm Cm D Gm", 6).Figure(Bass, 2, "0..2..").Figure(Lute, 3, ".12.12").Beat(WarDrum, "X..x..")
            .Beat(HandDrum, "X.xXxx");
        var march = new Passage("Cm Gm Cm Gm Eb Bb Ab D", 6).Figure(Cello, 2, "0-00-0").Hold(Strings)
            .Beat(WarDrum, "X.xX..").Beat(Snare, "...X.x");
        return
        [
            new Passage("Gm Gm Gm D", 6).Figure(Bass, 2, "0..2..").Beat(WarDrum, "X.xX.x"),
            dance.Tune(Reed, jig),
            dance.Tune(Reed, jig).Tune(Marimba, jig, 1).Beat(Shaker, "XxxXxx"),
            march.Tune(Horn, boast, -1).Beat(Tamtam, "X", 8),
            dance.Tune(Fiddle, jig).Hold(Strings),
            march.Tune(Horn, boast, -1).Tune(Reed, boast).Figure(Bows, 3, "023023"),
            dance.Tune(Marimba, jig),
            dance.Tune(Reed, jig).Tune(Horn, jig, -1).Beat(Snare, "..xX.x"),
        ];
    });

    /// <summary>A glittering, stately advance in B minor.</summary>
    public static Sound FrostKing { get; } = Battle(120f, nameof(FrostKing), Horn, Fiddle,
        () => new Passage("Bm Bm G F# Bm Em G F#").Figure(Bells, 4, "03230323").Figure(Cello, 2, "0--0--0-").Beat(WarDrum, "X..x..X."),
        "b3:4 f#4:4 | e4:2 d4 c#4 d4:4 | b3:4 g4:4 | f#4:8 | b4:4 a4:2 f#4:2 | g4:3 f#4 e4:4 | d4:2 e4:2 g4:2 b4:2 | a#4:8",
        () => new Passage("Em Bm G D Em Bm C F#").Figure(Bows, 3, "00200230").Figure(Bass, 2, "0.0.0.0.").Beat(WarDrum, "X...X.x.")
            .Beat(Snare, "..X...Xx"),
        "g5:6 e5:2 | f#5:6 d5:2 | d5:2 g5:2 b5:4 | a5:6 f#5:2 | g5:3 a5 b5:4 | f#5:4 d5:4 | e5:4 g5:4 | f#5:4 c#5:4");

    /// <summary>A spell in seven-eight that never finds its feet.</summary>
    public static Sound Mystic { get; } = Battle(108f, nameof(Mystic), Flute, Reed,
        () => new Passage("Cm Abm Cm Em Cm Abm Fm G", 7).Figure(Harp, 4, "0232432").Figure(Bass, 2, "0-0-2--").Beat(HandDrum, "X.x.Xxx"),
        "g5:2 eb5:2 c5:3 | b4:2 eb5:2 ab5:3 | g5:2 f#5 g5 eb5:3 | e5:4 b4:3 | "
            + "c5:2 eb5:2 g5:3 | ab5:2 b5:2 ab5:3 | f5:2 ab5 g5 f5:3 | d5:4 b4:3",
        () => new Passage("Fm Cm Db Ab Fm Cm Db G", 7).Figure(Marimba, 4, "03020320302032").Figure(Cello, 2, "0-0-0--").Hold(Organ)
            .Beat(WarDrum, "X.x.X.."),
        "c5:4 f5:3 | eb5:4 g4:3 | ab4:2 db5:2 f5:3 | eb5:7 | f5:2 g5:2 ab5:3 | g5:4 eb5:3 | f5:2 db5:2 ab4:3 | b4:4 d5:3");

    /// <summary>A rite of drums and reeds over a drone on E.</summary>
    public static Sound Temple { get; } = Battle(112f, nameof(Temple), Reed, Horn,
        () => new Passage("E E F E E Dm F E").Figure(Marimba, 3, "0.23.32.0.23.432").Figure(Bass, 2, "0..0..0.").Beat(WarDrum, "X..X..x.")
            .Beat(HandDrum, "X.xx.xX.x.xxX.xx"),
        "e5:3 f5 g#5:2 f5 e5 | f5 e5 d5 e5:5 | f5:3 g#5 a5:2 c6:2 | b5:6 -:2 | "
            + "b5 c6 b5 a5 g#5:2 e5:2 | a5:3 f5 d5:4 | f5:2 a5 g#5 f5:4 | e5:8",
        () => new Passage("Am G F E Am Dm F E").Figure(Lute, 3, "03230323").Figure(Cello, 2, "0--0--2-").Beat(WarDrum, "X.xX.xX."),
        "a3:3 c4:3 e4:2 | d4:6 b3:2 | c4:3 f4:3 a4:2 | g#4:8 | a4:3 e4:3 c4:2 | d4:3 f4:3 a4:2 | a4:2 g#4:2 f4:4 | e4:8");

    /// <summary>Hammers and pistons, and the menu's ballad turned into a war march.</summary>
    public static Sound Forge { get; } = Battle(126f, nameof(Forge), Horn, Fiddle,
        () => new Passage("Dm C Bb F Dm F Gm A").Figure(Bows, 3, "0003002000030232").Figure(Bass, 2, "00.00.00").Beat(WarDrum, "X..xX...")
            .Beat(Anvil, "..X...Xx"),
        "d4:4 a3:3 d4 | e4:3 f4 e4:2 c4:2 | d4:4 bb3:3 d4 | a3:8 | d4:4 f4:3 g4 | a4:3 g4 f4:2 c4:2 | bb3:2 d4:2 g4:3 f4 | e4:8",
        () => new Passage("Bb F Gm Dm Eb Bb A A").Figure(Cello, 2, "00000000").Hold(Organ)
            .Beat(WarDrum, "X.x.X.xx").Beat(Snare, "....X..x....X.xx"),
        "f5:4 bb5:3 a5 | a5:3 g5 f5:4 | g5:3 f5 d5:2 bb4:2 | a4:2 d5:2 f5:4 | g5:4 bb5:4 | f5:4 d5:4 | e5:3 f5 e5:2 c#5:2 | a5:8");

    /// <summary>Two themes of eight bars, stated plainly and then with everyone playing.</summary>
    private static Sound Battle(
        float tempo, string name, Instrument lead, Instrument second, Func<Passage> first, string theme, Func<Passage> other, string answer)
    {
        return Recording.Of(tempo, 40 * first().EighthsPerBar, loops: true, name: name, compose: () =>
        [
            first().Beat(Tamtam, "X", 8),
            first().Tune(lead, theme).Hold(Strings),
            other().Tune(second, answer).Hold(Strings),
            first().Tune(lead, theme).Tune(Lute, theme).Hold(Choir)
                .Beat(Shaker, new string('X', first().EighthsPerBar)).Beat(Tamtam, "X", 8),
            other().Tune(second, answer).Tune(Bells, answer).Hold(Choir, 60).Hold(Strings, 48),
        ]);
    }
}
