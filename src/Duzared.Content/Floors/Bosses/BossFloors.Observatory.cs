/*
 * Describes the mystic's floor, third in BossFloors.All, where places and cover matter more than
 * fixtures. The Legend sets a Seal on each o and a Pillar on each I. The Director then tags a
 * point for each seal and for the arena's mark, and gives Level15BossManager the arena alone. Seal
 * and Pillar are each made once and shared by their marks.
 */
namespace Duzared.Content.Floors;

// Floor 12: a library, and nine seals between pillars that stop the mystic's fire.
public static partial class BossFloors
{
    private static BossFloorPlan Observatory => new(Bosses.Mystic, Music.Mystic)
    {
        Drawing = """
            ~ ~ ~ p t c . . . c e B ~ ~ ~
            ~ ~ ~ . . . . X . . . . ~ ~ ~
            ~ ~ ~ B . . . . . . . m ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . H . ~ ~ ~ ~ ~ ~
            ~ ~ ~ C p O . . . O p C ~ ~ ~
            ~ ~ ~ . . . . K . . . . ~ ~ ~
            ~ ~ ~ . o . . o . . o . ~ ~ ~
            e B . . . . . . . . . . . B t
            . . . . . I . . . I . . . . .
            y . . . o . . A . . o . . . y
            . . . . . . . . . . . . . . .
            l . . . . I . . . I . . . . l
            m c . . o . . o . . o . . c m
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ m B c . G . c B m ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . R . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ p p O . . . O p p ~ ~ ~
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ d . . . . . . . q ~ ~ ~
            ~ ~ ~ B . c . . . c . . ~ ~ ~
            ~ ~ ~ l . . . S . . . d ~ ~ ~
            ~ ~ ~ m . . . . . . B m ~ ~ ~
            """,
        Legend =
        {
            ['I'] = Pillar, ['o'] = Seal, ['O'] = Giant(Props.Obelisk, 1.3f), ['C'] = Props.GreatCrystal, ['p'] = Props.PotionShelf,
            ['B'] = Props.BookPiles, ['c'] = Props.Candelabrum, ['e'] = Props.Telescope, ['t'] = Props.Still,
            ['y'] = Giant(Props.Orrery, 1.3f),
            ['l'] = Props.Lectern, ['m'] = Props.Toadstools, ['d'] = Props.Desk, ['q'] = Props.CrystalBall, ['R'] = Props.Runner,
        },
        Hangings = [Props.Banner, Props.Chart, Props.Niches],
        Litter = [Props.Rubble, Props.BonePile],
        Director = floor =>
        {
            // The mystic appears half a cell south-west of the mark that it draws.
            var offset = new Vector3(Cells.Size / 2f, 0, Cells.Size / 2f);
            // Eight o marks here and the single A below make nine points. Each is moved half a
            // cell along +x and +z to cancel the mystic's own shift, so that it appears on the
            // seal itself. Change the offset for both calls or for neither.
            floor.Points('o', offset, Tags.Finish);
            floor.Points('A', offset, Tags.Finish);
            return new Level15BossManager { Arena = floor.Arena };
        },
    };

    /// <summary>
    /// Raised 0.03 so that the flat sigil does not flicker against the floor.
    /// </summary>
    private static Template Seal => field ??=
        Prop.Loose("Seal", look => Props.Sigil(look.Magic.Glowing(0.5f), new Whim(2), 1.05f).At(0, 0.03f, 0));

    private static Template Pillar => field ??= new("Pillar", pillar =>
    {
        pillar.Child(Props.Column);
        // The box is 3 high with its middle at 1.5, so it stands on the floor. It is a child of
        // its own, apart from the column that is seen.
        pillar.Child("Cover", Vector3.UnitY * 1.5f).Ward(new Vector3(1f, 3f, 1f));
    });
}
