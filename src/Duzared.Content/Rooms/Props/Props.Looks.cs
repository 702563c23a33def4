/*
 * Builds the furniture variants of four of the five looks and the pieces that choose between them.
 * Tent, Campfire, Bedroll, Palisade, Totem and Trophy hand their five variants to Prop.ByLook, in
 * the order of the stage numbers. A variant is built on first read and kept in its property's
 * backing field, so later reads give the same Template. Its first lambda shapes it from a look and
 * a whim, footings may follow to say where it stands in the way, and a last lambda adds lights or
 * flames and a LookPiece with its stage. The pilgrims' windbreak draws its poles and cloth and
 * places its footings from one function, WindbreakPole, so that the three agree.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// The camp and yard furniture that each look has of its own: goblins pitch tents, hunters lean hides against the frost, the
// mystic's readers camp among their books, pilgrims unroll mats by a green fire, and smiths rest between anvil and coals.
public static partial class Props
{
    /// <summary>
    /// These numbers are also places in the argument lists of ByLook below: the variant in place 1
    /// is tagged Frozen, the one in place 4 Forge. Renumbering or reordering one side without the
    /// other would tag a prop with a stage other than its place.
    /// </summary>
    private const int Warrens = 0;
    private const int Frozen = 1;
    private const int Vaults = 2;
    private const int Temple = 3;
    private const int Forge = 4;

    /// <summary>
    /// Poles, not gaps: nine poles have eight cloths between them and seventeen footings, one for
    /// each pole and one for each gap. The drawing and WindbreakFootings both count from here, but
    /// the vines are hung on poles 2, 4 and 6 by number, so fewer than seven poles would put a vine
    /// past the end.
    /// </summary>
    private const int WindbreakPoles = 9;

    /// <summary>
    /// The arguments are evaluated before the call, so the first read of Tent also reads the five
    /// variants and builds those not yet built. A new look needs a variant in the same place of all
    /// six lists.
    /// </summary>
    public static Template Tent => field ??= Prop.ByLook(HideTent, LeanTo, ReadingNook, PilgrimShelter, ChainGantry);

    public static Template Campfire => field ??= Prop.ByLook(CookingFire, HuntersBrazier, CandleDrum, GreenBrazier, CoalBrazier);

    public static Template Bedroll => field ??= Prop.ByLook(StrawBedroll, Furs, ReadingMat, PrayerMat, ToolRoll);

    /// <summary>
    /// A run of fence is laid from one kind of piece, so the variants keep to nearly the same
    /// length: the balustrade and the chain rail have a 1.6 long base, and the rune stones span
    /// about 1.56.
    /// </summary>
    public static Template Palisade => field ??= Prop.ByLook(StakeFence, IceBlocks, RuneStones, Balustrade, ChainRail);

    public static Template Totem => field ??= Prop.ByLook(SkullTotem, Cairn, RuneStaff, Stele, GearPost);

    public static Template Trophy => field ??= Prop.ByLook(HornedSkull, Antlers, RunePlaque, TempleMask, GearPlaque);

    // The frozen halls: a hunters' camp, snowed in.
    /// <summary>A sloping wall of hides from the ground up to two poles, open to the front.</summary>
    public static Template LeanTo => field ??= Solid(
        (look, whim) =>
        [
            DarkWood.Block(0.11f, 2.1f, 0.11f).At(1f, 0, 0.9f).MirrorX() + DarkWood.Box(2.3f, 0.1f, 0.1f).At(0, 2f, 0.92f),
            // The snow lies high on the hides, so that what the cut before the hero leaves of them still shows hide.
            Shape.Of(
                Fur.Mixed(Leather, 0.4f).As(Surface.Stripes).Tiled(2f).Box(2.15f, 0.1f, 2.75f).Shade(0.75f),
                Snow.Box(2.05f, 0.08f, 1.1f, 0.03f).Jitter(0.03f).At(0, 0.08f, 0.6f),
                look.Cloth.Box(2.2f, 0.12f, 0.16f).At(0, 0, 1.3f)).Turn(-46, 0, 0).At(0, 1f, -0.03f),
            Growths.Icicles(whim, 2f, 8).At(0, 1.95f, 0.95f),
            Growths.Heap(whim, Snow, 0.5f, 0.3f).Scale(2.2f, 1, 0.7f).At(0, 0, -1f),

            // Furs thrown one over the other, not a board.
            Fur.Darker(0.15f).Slab(1.4f, 0.12f, 0.8f, 0.05f).Jitter(0.03f).At(0, 0, 0.2f),
            Fur.Mixed(Iron, 0.5f).Slab(1.05f, 0.1f, 0.62f, 0.05f).Jitter(0.03f).Turn(0, 18, 0).At(0.15f, 0.11f, 0.25f),
            Leather.Dome(0.28f, 0.2f, 5).At(-0.5f, 0.1f, 0.1f),
            Wares.Spear.Turn(-8, 0, -12).At(0.82f, 0, 0.78f),
        ],
        [Footing.Box(0, -0.07f, 2.17f, 2f)], // the hides come down to the floor at the back, and rise to the posts in front
        prop => prop.Add(new LookPiece { Stage = Frozen }));

    /// <summary>
    /// The pebbles are set 0.72 out and then turned about the middle; seven steps of 51 degrees
    /// make 357, a ring that all but closes. The footing is a round of that same 0.72, so the
    /// spit's posts at 0.75 stand on its edge. The kettle's rim, 0.96 raised by 0.02, meets the
    /// lower end of its chain at 0.98, so move the two together.
    /// </summary>
    public static Template HuntersBrazier => field ??= Solid(
        (look, whim) =>
        [
            DarkIron.Beam((0.42f, 0, 0), (0.26f, 0.62f, 0), 0.07f, 0.07f).Around(3),
            DarkIron.Shell(7, (0.28f, 0.5f), (0.55f, 0.62f), (0.6f, 0.78f), (0.52f, 0.78f), (0.48f, 0.66f)),
            Growths.Heap(whim, Ember.As(Surface.Cobbles).Tiled(0.3f), 0.45f, 0.16f).At(0, 0.64f, 0),
            Shape.Many(7, i => Growths.Pebble(whim, look.Stone.Darker(0.35f), 0.2f).At(0, 0, 0.72f).Turn(0, i * 51, 0)),
            Stonework.Patch(whim, Dirt.Darker(0.3f), 0.9f, 9).At(0, 0.01f, 0),
            DarkWood.Block(0.09f, 1.3f, 0.09f).At(0.75f, 0, 0).MirrorX() + Iron.Box(1.75f, 0.05f, 0.05f).At(0, 1.2f, 0),
            Iron.Chain((0.3f, 1.2f, 0), (0.3f, 0.98f, 0), 0.12f) + Copper.Darker().Shell(6, (0.1f, 0.7f), (0.2f, 0.78f), (0.18f, 0.96f)).At(0.3f, 0.02f, 0),
        ],
        [Footing.Post(0, 0, 0.72f)],
        fire =>
        {
            // The fire starts at 0.7, a little above the foot of the ember heap at 0.64 and below
            // the bowl's rim at 0.78, so that it rises out of the coals.
            Kindle(fire, new Vector3(0, 0.7f, 0));
            fire.Add(new LookPiece { Stage = Frozen });
        });

    /// <summary>
    /// The layers are stacked by height: the lower fur is 0.14 thick and the upper one starts at
    /// 0.12, sunk in a little so that no gap shows. That one ends at 0.22, and the cloth lies at
    /// 0.23 to keep clear of its surface. A thicker fur means raising what lies on it.
    /// </summary>
    public static Template Furs => field ??= Flat(
        (look, whim) =>
        [
            Fur.Darker(0.15f).Slab(1.35f, 0.14f, 0.85f, 0.06f).Jitter(0.03f),
            Fur.Mixed(Iron, 0.5f).Slab(1.05f, 0.1f, 0.7f, 0.05f).Jitter(0.03f).Turn(0, 18, 0).At(0.15f, 0.12f, 0.05f),
            look.Cloth.Darker(0.2f).Tile(0.9f, 0.2f).Turn(0, 18, 0).At(0.15f, 0.23f, 0.05f),
            Leather.Dome(0.3f, 0.2f, 5).Scale(1, 1, 1.3f).At(-0.55f, 0.1f, 0),
            Growths.Heap(whim, Snow, 0.35f, 0.1f).At(0.65f, 0, -0.4f),
        ],
        prop => prop.Add(new LookPiece { Stage = Frozen }));

    /// <summary>
    /// Two courses laid like bricks. The lower blocks are centred at -0.4 and 0.4, the upper ones
    /// 0.2 further along at -0.2 and 0.6, so that the joints do not line up. The lower course ends
    /// at 0.555 and the upper begins at 0.55, which closes the seam, and the snow cap starts at
    /// 1.05, just where the upper course ends.
    /// </summary>
    public static Template IceBlocks => field ??= Solid(
        (_, whim) =>
        [
            Shape.Many(2, i => whim.Vary(Ice.Darker(0.15f)).Box(0.76f, 0.55f, 0.42f, 0.05f).At((i - 0.5f) * 0.8f, 0.28f, 0)),
            Shape.Many(2, i => whim.Vary(Snow.Darker(0.1f)).Box(0.7f, 0.5f, 0.38f, 0.05f).Turn(0, whim.Off(6f), 0)
                .At(((i - 0.5f) * 0.8f) + 0.2f, 0.8f, 0)),
            Snow.Slab(1.3f, 0.16f, 0.44f).Jitter(0.03f).At(0.2f, 1.05f, 0) + Growths.Icicles(whim, 1.2f, 5).At(0.15f, 1.06f, 0.2f),
            Growths.Heap(whim, Snow, 0.45f, 0.3f).At(-0.7f, 0, 0.15f),
        ],
        prop => prop.Add(new LookPiece { Stage = Frozen }));

    /// <summary>Stones piled one on the other, in the way as their round.</summary>
    public static Template Cairn => field ??= Round(
        (look, whim) =>
        [
            Shape.Many(5, i => whim.Vary(look.Stone.Darker(0.15f)).Rock(0.5f - (i * 0.07f), i).Scale(1, 0.65f, 1).At(0, 0.22f + (i * 0.36f), 0)),
            Growths.Stake(whim, 0.06f, 2.6f) + Iron.Box(1.05f, 0.07f, 0.07f).At(0, 1.95f, 0.1f),
            look.Cloth.Drape(0.9f, 0.85f, 4, 0.2f).At(0, 1.93f, 0.15f) + look.Style.Emblem.Scale(0.5f).At(0, 1.6f, 0.22f),
            Growths.Heap(whim, Snow, 0.32f, 0.12f).At(0, 1.7f, 0) + Growths.Heap(whim, Snow, 0.55f, 0.2f),
            Bone.Tube(0.05f, 0f, 4, (0.06f, 2.5f, 0), (0.3f, 2.62f, 0), (0.38f, 2.9f, 0)).MirrorX(),
        ],
        prop => prop.Add(new LookPiece { Stage = Frozen }));

    /// <summary>
    /// The trophy is modelled round the origin and moved to the wall by the one At at the end, so
    /// its parts can be changed without thinking of the wall. The two tines start on the main beam:
    /// (0.38, 0.3) lies on its first stretch and (0.5, 0.62) on its second. Bend the beam and their
    /// starting points must follow, or they float beside it.
    /// </summary>
    public static Template Antlers => field ??= Loose(
        (_, _) => Shape.Of(
            DarkWood.Extrude(0.08f, Outline.Symmetric((0, 0.35f), (0.3f, 0.3f), (0.28f, -0.2f), (0, -0.4f))),
            Growths.Skull.Scale(1.1f, 1.1f, 1.6f).At(0, -0.25f, 0.18f),
            Bone.Tube(0.06f, 0.02f, 4, (0.12f, 0.05f, 0.2f), (0.45f, 0.35f, 0.28f), (0.55f, 0.9f, 0.3f)).MirrorX(),
            Bone.Tube(0.04f, 0f, 3, (0.38f, 0.3f, 0.27f), (0.72f, 0.45f, 0.32f)).MirrorX(),
            Bone.Tube(0.035f, 0f, 3, (0.5f, 0.62f, 0.29f), (0.8f, 0.82f, 0.32f)).MirrorX()).At(0, 1.6f, WallFace),
        prop => prop.Add(new LookPiece { Stage = Frozen }));

    // The mystic's vaults: a reader's camp among the shelves.
    /// <summary>Shelves back to back behind a lectern, with books and a candle stand on a rug.</summary>
    public static Template ReadingNook => field ??= Solid(
        (look, whim) =>
        [
            Shelving(2, _ => Wares.Books(whim, 1.3f)).Scale(1.45f, 1, 1).At(0, 0, -0.12f)
                + Shelving(2, _ => Wares.Books(whim, 1.3f)).Scale(1.45f, 1, 1).Turn(0, 180, 0).At(0, 0, -0.96f),
            look.Cloth.Darker(0.3f).Tile(1.9f, 1.2f).At(0, 0.02f, 0.35f) + look.Trim.Tile(1.7f, 0.05f).Row(2, 0, 0, 1f).At(0, 0.025f, 0.35f),
            DarkWood.Shell(4, (0.42f, 0f), (0.13f, 0.2f), (0.11f, 0.95f), (0.28f, 1.1f)).At(0.15f, 0, 0.3f),
            (Oak.Box(0.85f, 0.07f, 0.62f) + Wares.OpenBook.Scale(1.15f).At(0, 0.03f, 0)).Turn(25, 0, 0).At(0.15f, 1.14f, 0.3f),
            Wares.BookPile(whim, 5).At(-0.75f, 0, 0.55f) + Wares.BookPile(whim, 3).Turn(0, 30, 0).At(-0.45f, 0, 0.85f),
            look.Trim.Shell(5, (0.22f, 0f), (0.05f, 0.18f), (0.04f, 1.25f)).At(0.85f, 0, 0.7f)
                + Growths.Candle(0.25f, Flame).At(0.85f, 1.25f, 0.7f),
        ],
        [
            Footing.Box(0, -0.52f, 2.17f, 1.02f), Footing.Post(0.15f, 0.3f, 0.42f), Footing.Post(0.85f, 0.7f, 0.22f),
            Footing.Box(-0.6f, 0.7f, 0.62f, 0.62f),
        ], // the shelves, the reading stand, the candle and the piles of books before it, each as it stands
        nook =>
        {
            // The light hangs above and a little in front of the candle, whose foot is at (0.85,
            // 1.25, 0.7), and is drawn in towards the lectern, so that it falls on the open book
            // as well.
            nook.Shine(Flame, (0.6f, 1.8f, 0.9f), 1.3f, 5f);
            nook.Add(new LookPiece { Stage = Vaults });
        });

    /// <summary>
    /// The footing's radius of 0.6 lies between the corners of the eight-sided drum at 0.62 and its
    /// flat sides at about 0.57. The candles on the floor, 0.85 out, and the pile of books, about
    /// 0.78 out, are centred beyond it and do not widen it.
    /// </summary>
    public static Template CandleDrum => field ??= Solid(
        (look, whim) =>
        [
            look.Stone.Darker(0.2f).Lathe(8, (0.62f, 0f), (0.58f, 0.42f), (0.48f, 0.48f)).Shade(),
            Growths.Heap(whim, Bone.Dyed(0xE6D4A2), 0.5f, 0.1f).At(0, 0.46f, 0)
                + Bone.Dyed(0xE6D4A2).Shell(3, (0.05f, 0.44f), (0.02f, 0.1f)).Around(6, 0.56f),
            Growths.Candles(whim, Flame, 6).Scale(1.4f).At(0, 0.5f, 0),
            Growths.Candles(whim, Flame, 2).Around(3, 0.85f),
            Wares.BookPile(whim, 2).At(0.55f, 0, 0.55f),
        ],
        [Footing.Post(0, 0, 0.6f)],
        drum =>
        {
            // One light stands for all the candles, raised to 1.5 and brought 0.5 to the front,
            // clear of the drum's top at 0.48 and of the candles on it.
            drum.Shine(Flame, (0, 1.5f, 0.5f), 2.2f, 7f);
            drum.Add(new LookPiece { Stage = Vaults });
        });

    /// <summary>
    /// The open book starts at 0.12, the thickness of the mat, and so rests on it. The piles of
    /// books stand on the floor at either end, and the loose sheet is lifted by 0.015 so that it
    /// does not share the floor's plane.
    /// </summary>
    public static Template ReadingMat => field ??= Flat(
        (look, whim) =>
        [
            look.Cloth.Darker(0.25f).Slab(1.2f, 0.12f, 0.75f, 0.05f),
            Wares.OpenBook.Turn(0, 15, 0).At(-0.15f, 0.12f, 0.05f) + Wares.BookPile(whim, 4).At(0.78f, 0, -0.2f),
            Wares.BookPile(whim, 2).Turn(0, 60, 0).At(-0.8f, 0, 0.3f) + Parchment.Tile(0.3f, 0.4f).Turn(0, 30, 0).At(0.55f, 0.015f, 0.5f),
        ],
        prop => prop.Add(new LookPiece { Stage = Vaults }));

    /// <summary>
    /// The stones stand at -0.56, 0 and 0.56, and i % 2 makes the middle one 1.55 tall against 1.25
    /// for its neighbours. The rune sits at 0.155, just proud of the stone's face at half its 0.3
    /// depth. It is joined to its stone before the turn, so the two lean together.
    /// </summary>
    public static Template RuneStones => field ??= Solid(
        (look, whim) => Shape.Many(3, i =>
            (look.Stone.Darker(0.2f).Block(0.44f, 1.25f + (i % 2 * 0.3f), 0.3f, 0.04f).Jitter(0.02f, i)
                + Growths.Rune(whim, look.Magic.Glowing(0.7f)).Scale(0.32f).At(0, 0.75f, 0.155f))
            .Turn(0, whim.Off(8f), whim.Off(3f)).At((i - 1) * 0.56f, 0, 0)),
        prop => prop.Add(new LookPiece { Stage = Vaults }));

    /// <summary>
    /// Bar, cloth and emblem lie one before the other at 0.08, 0.14 and 0.21, so that none cuts
    /// through the next. TotemFootings also serves the gear post, which has a bar and a cloth of
    /// the same widths: a change of outline here has to suit both, or the footings need to be
    /// split.
    /// </summary>
    public static Template RuneStaff => field ??= Solid(
        (look, whim) =>
        [
            Growths.Heap(whim, look.Stone.Darker(), 0.45f, 0.3f) + DarkIron.Cylinder(0.06f, 2.35f, 5),
            look.Trim.Tube(0.04f, 0f, 3, (0, 2.3f, 0), (0.16f, 2.45f, 0), (0.1f, 2.7f, 0)).Around(3),
            look.Magic.Glowing(0.8f).Ball(0.17f, 6).At(0, 2.55f, 0),
            look.Trim.Box(1.1f, 0.08f, 0.08f).At(0, 1.7f, 0.08f) + look.Cloth.Drape(0.9f, 1f, 4, 0.2f).At(0, 1.68f, 0.14f),
            look.Style.Emblem.Scale(0.55f).At(0, 1.3f, 0.21f),
        ],
        TotemFootings,
        staff =>
        {
            // This lambda is given the prop but not the look, so the colour is read from Look,
            // while the ball at 2.55 takes its own from the look handed to the shape. Both use
            // Magic, which keeps the glow and its light alike.
            staff.Shine(Look.Magic, (0, 2.6f, 0.4f), 1f, 4.5f);
            staff.Add(new LookPiece { Stage = Vaults });
        });

    /// <summary>
    /// The board is 0.08 deep, so its front lies at 0.04: the ring is centred there and the rune is
    /// set at 0.05, just before it. The ring is turned by 90 degrees to face the room instead of
    /// lying flat.
    /// </summary>
    public static Template RunePlaque => field ??= Loose(
        (look, whim) => Shape.Of(
            DarkWood.Extrude(0.08f, Outline.Circle(0.45f, 8)) + look.Trim.Torus(0.45f, 0.04f, 8).Turn(90, 0, 0).At(0, 0, 0.04f),
            Growths.Rune(whim, look.Magic.Glowing(0.8f)).Scale(0.55f).At(0, 0, 0.05f),
            Growths.Candle(0.2f, Flame).At(0.32f, -0.55f, 0.1f).MirrorX() + look.Trim.Box(0.9f, 0.05f, 0.16f).At(0, -0.57f, 0.06f))
            .At(0, 1.65f, WallFace),
        prop => prop.Add(new LookPiece { Stage = Vaults }));

    // The sunken temple: a pilgrims' rest.
    /// <summary>A half ring of reed poles, bound with cloth, round a mat and a lantern.</summary>
    public static Template PilgrimShelter => field ??= Solid(
        (look, whim) =>
        [
            Shape.Many(WindbreakPoles, i => Growths.Stake(whim, 0.07f, whim.Between(1.5f, 1.95f)).At(WindbreakPole(i))),
            Shape.Many(WindbreakPoles - 1, i =>
            {
                // There is one cloth fewer than there are poles, so i + 1 goes no further than the
                // last pole, number 8.
                var (from, to) = (WindbreakPole(i), WindbreakPole(i + 1));
                // The poles stand on an ellipse, so the gaps differ, from about 0.36 at the ends
                // to 0.38 at the back. Length and direction are therefore measured for each gap.
                var along = to - from;
                // The extra 0.06 carries the cloth 0.03 past the middle of the pole at either end,
                // so that no slit opens at the joints. The turn takes the cloth's long side from
                // the x axis to the line between the poles; Z is negated because a positive turn
                // about y swings +x towards -z. For the first gap, along is about (0.07, 0, -0.35)
                // and the angle 78 degrees.
                var band = look.Cloth.Box(along.Length() + 0.06f, 0.3f, 0.03f).Shade(0.8f)
                    .Turn(0, float.RadiansToDegrees(MathF.Atan2(-along.Z, along.X)), 0);
                // The cloth is turned about its own middle first and moved to the middle of the
                // gap afterwards; the other way round, the turn would swing it about the prop's
                // centre. At 1.1 it stays under the top of the shortest pole, which is 1.5 tall.
                return band.At(((from + to) / 2) + new Vector3(0, 1.1f, 0));
            }),
            Shape.Many(3, i => Growths.Vine(whim, Leaf, 0.6f + (i * 0.25f)).At(WindbreakPole(2 + (i * 2)) + new Vector3(0, 1.45f, 0.08f))),
            look.Cloth.Darker(0.35f).Tile(1.4f, 0.85f).At(0, 0.02f, -0.15f) + Straw.Darker(0.1f).Tile(1.25f, 0.7f).At(0, 0.03f, -0.15f),
            look.Cloth.Slab(0.45f, 0.14f, 0.4f, 0.06f).At(-0.4f, 0.03f, -0.2f),
            PaleWood.Block(0.07f, 1.5f, 0.07f).At(0.82f, 0, 0.6f) + PaleWood.Box(0.4f, 0.05f, 0.05f).At(0.66f, 1.48f, 0.6f),
            look.Trim.Shell(4, (0.08f, 1.05f), (0.11f, 1.15f), (0.11f, 1.33f), (0f, 1.45f)).At(0.5f, 0, 0.6f)
                + Flame.Block(0.1f, 0.14f, 0.1f).At(0.5f, 1.15f, 0.6f),
        ],
        WindbreakFootings,
        shelter =>
        {
            // The light belongs to the lantern that hangs at (0.5, 0, 0.6), and is set a little
            // above and before it.
            shelter.Shine(Flame, (0.5f, 1.6f, 0.9f), 1.1f, 5f);
            shelter.Add(new LookPiece { Stage = Temple });
        });

    /// <summary>
    /// Eight pebbles in steps of 45 degrees close the ring. A vine is turned twice: the second
    /// turn, after the move outwards, carries it round the bowl, while the first adds to the way it
    /// faces. The vine for i = 1 thus hangs at 120 degrees but faces 240.
    /// </summary>
    public static Template GreenBrazier => field ??= Solid(
        (look, whim) =>
        [
            look.Trim.Darker(0.2f).Beam((0.42f, 0, 0), (0.2f, 0.95f, 0), 0.07f, 0.07f).Around(3),
            look.Trim.Darker(0.2f).Shell(6, (0.2f, 0.85f), (0.5f, 1.02f), (0.55f, 1.18f), (0.45f, 1.18f), (0.42f, 1.08f)),
            Growths.Heap(whim, look.Fire.As(Surface.Cobbles).Tiled(0.3f), 0.42f, 0.16f).At(0, 1.08f, 0),
            Shape.Many(8, i => Growths.Pebble(whim, look.Stone.Darker(), 0.22f).At(0, 0, 0.68f).Turn(0, i * 45, 0)),
            Shape.Many(3, i => Growths.Vine(whim, Leaf, 0.5f).Turn(0, i * 120, 0).At(0, 1.0f, 0).At(0.3f, 0, 0).Turn(0, i * 120, 0)),
        ],
        [Footing.Post(0, 0, FireRing)],
        brazier =>
        {
            // The flame is a child of the prop and not part of its shape. It starts at 1.18, the
            // height of the bowl's rim, so a change to the bowl's profile has to be repeated here.
            brazier.Child(Look.BrazierFlame, new Vector3(0, 1.18f, 0));
            // Look.Fire is also the paint of the coals, so the light keeps their colour from look
            // to look.
            brazier.Shine(Look.Fire, (0, 2.3f, 0.4f), 2.4f, 7f);
            brazier.Add(new LookPiece { Stage = Temple });
        });

    /// <summary>
    /// Cloth, straw and trim are flat tiles at 0.02, 0.03 and 0.035. The small steps between them
    /// settle which one shows; at equal heights they would flicker through each other.
    /// </summary>
    public static Template PrayerMat => field ??= Flat(
        (look, whim) =>
        [
            look.Cloth.Darker(0.35f).Tile(1.5f, 0.85f).At(0, 0.02f, 0) + Straw.Darker(0.1f).Tile(1.35f, 0.7f).At(0, 0.03f, 0),
            look.Trim.Tile(1.35f, 0.06f).Row(2, 0, 0, 0.55f).At(0, 0.035f, 0),
            look.Cloth.Slab(0.5f, 0.14f, 0.45f, 0.06f).At(-0.45f, 0.03f, 0),
            Clay.Shell(6, (0.1f, 0f), (0.18f, 0.12f)).At(0.5f, 0.03f, 0.1f) + Growths.Candles(whim, Flame, 2).At(0.55f, 0.03f, -0.25f),
        ],
        prop => prop.Add(new LookPiece { Stage = Temple }));

    /// <summary>
    /// The balusters end at 1.12, where the rail begins. The rail is broken: its whole part runs
    /// from -0.8 to 0.3, and the shorter piece, centred at 0.62, is tipped and sunk to 0.98. The
    /// vines hang from -0.65, -0.2 and 0.25, all on the whole part, and at 0.23 they lie just
    /// before its face at 0.22.
    /// </summary>
    public static Template Balustrade => field ??= Solid(
        (look, whim) =>
        [
            look.Stone.Darker(0.15f).Slab(1.6f, 0.2f, 0.42f),
            look.Stone.Lathe(5, (0.1f, 0.2f), (0.16f, 0.5f), (0.08f, 1.12f)).Row(5, 0.32f, 0, 0),
            look.Stone.Lighter(0.1f).Slab(1.1f, 0.16f, 0.44f).At(-0.25f, 1.12f, 0)
                + look.Stone.Lighter(0.1f).Slab(0.4f, 0.16f, 0.44f).Turn(0, 0, -12).At(0.62f, 0.98f, 0),
            Shape.Many(3, i => Growths.Vine(whim, Leaf, 0.6f + (i * 0.2f)).At(-0.65f + (i * 0.45f), 1.26f, 0.23f)),
            Growths.Heap(whim, look.Growth, 0.3f, 0.1f).At(-0.4f, 1.27f, 0) + Growths.Heap(whim, look.Growth, 0.4f, 0.16f).At(0.7f, 0.2f, 0.1f),
        ],
        prop => prop.Add(new LookPiece { Stage = Temple }));

    /// <summary>
    /// The footings follow the parts: a round for the moss, then boxes for the slab, for the bar
    /// and for the cloth before it. The slab narrows from 0.36 deep at the foot to 0.28 at 2.25, so
    /// what is fixed to its front needs a depth fit for its height: at 0.75 the face is at about
    /// 0.167, and the gem, centred at 0.16, sits half sunk in it.
    /// </summary>
    public static Template Stele => field ??= Solid(
        (look, whim) =>
        [
            Growths.Heap(whim, look.Growth, 0.5f, 0.22f),
            look.Stone.SquareLoft((0f, 0.62f, 0.36f), (2.25f, 0.46f, 0.28f)).Mottle().Shade(),
            look.Trim.Wedge(0.5f, 0.32f, 0.32f).At(0, 2.25f, 0),
            look.Trim.Box(1.05f, 0.08f, 0.08f).At(0, 1.9f, 0.2f) + look.Cloth.Drape(0.85f, 0.85f, 4, 0.15f).At(0, 1.88f, 0.24f),
            look.Style.Emblem.Scale(0.45f).At(0, 1.5f, 0.29f) + look.Magic.Gem(0.11f).At(0, 0.75f, 0.16f),
            Growths.Vine(whim, Leaf, 1.3f).At(0.24f, 2.2f, 0.17f) + Growths.Vine(whim, Leaf, 0.8f).At(-0.22f, 2.1f, 0.17f),
        ],
        [Footing.Post(0, 0, 0.45f), Footing.Box(0, 0, 0.62f, 0.36f), Footing.Box(0, 0.2f, 1.05f, 0.1f), Footing.Box(0, 0.26f, 0.85f, 0.16f)],
        prop => prop.Add(new LookPiece { Stage = Temple }));

    /// <summary>
    /// The face is 0.12 deep, so its front lies at 0.06, and the eyes and mouth are laid at 0.065
    /// to show on it. MirrorX comes before the last At, while the mask is still centred on x = 0,
    /// and makes the second eye.
    /// </summary>
    public static Template TempleMask => field ??= Loose(
        (look, whim) => Shape.Of(
            look.Stone.Lighter(0.1f).Extrude(0.12f, Outline.Symmetric((0, 0.45f), (0.32f, 0.38f), (0.36f, 0f), (0.22f, -0.35f), (0, -0.45f))),
            look.Magic.Glowing(0.8f).Decal((0.08f, 0.05f), (0.25f, 0.08f), (0.2f, 0.17f)).MirrorX().At(0, 0, 0.065f),
            Black.Panel(0.26f, 0.06f).At(0, -0.2f, 0.065f) + look.Stone.Darker().Box(0.08f, 0.22f, 0.08f).At(0, -0.02f, 0.07f),
            look.Trim.Cone(0.07f, 0.3f, 4).Row(3, 0.2f, 0, 0).At(0, 0.4f, 0.02f),
            Growths.Vine(whim, Leaf, 0.8f).At(0.3f, 0.4f, 0.08f)).At(0, 1.65f, WallFace),
        prop => prop.Add(new LookPiece { Stage = Temple }));

    // The deep forge: a smiths' rest.
    public static Template ChainGantry => field ??= Solid(
        (look, whim) =>
        [
            Iron.Block(0.22f, 2.05f, 0.22f).At(1f, 0, -0.65f).MirrorX() + Iron.Lighter().Box(2.3f, 0.2f, 0.22f).At(0, 1.98f, -0.65f),
            Copper.Box(0.26f, 0.1f, 0.26f).Row(3, 0, 0.7f, 0).At(1f, 0.9f, -0.65f).MirrorX() + Copper.Box(2.34f, 0.06f, 0.26f).At(0, 2.1f, -0.65f),
            Steel.Chain((0.5f, 1.9f, -0.65f), (0.5f, 0.95f, -0.65f)) + Steel.Chain((-0.45f, 1.9f, -0.65f), (-0.45f, 1.3f, -0.65f)),
            DarkIron.Torus(0.1f, 0.03f, 4).Turn(90, 0, 0).At(0.5f, 0.88f, -0.65f) + Wares.Bucket.At(-0.45f, 0.9f, -0.65f),
            AnvilShape.At(0, 0, 0.35f),
            Growths.Heap(whim, Basalt.As(Surface.Cobbles).Tiled(0.3f), 0.45f, 0.28f).At(-0.78f, 0, 0.6f)
                + whim.Strew(4, 0.3f, _ => Ember.Glowing(0.6f).Rock(0.07f)).At(-0.78f, 0.2f, 0.6f),
            look.Stone.Darker(0.3f).Slab(2.1f, 0.06f, 0.5f).At(0, 0, -0.65f),
        ],
        [Footing.Box(0, -0.65f, 2.16f, 0.26f), Footing.Post(0, 0.35f, 0.46f), Footing.Box(0.1f, 0.35f, 1f, 0.38f)],
        prop => prop.Add(new LookPiece { Stage = Forge }));

    /// <summary>
    /// One leg mirrored across x and then z gives all four. The footing is a square of 1.04, the
    /// length of the rails round the rim, which are the widest part of the bowl. The leaning irons
    /// and the heap of basalt reach past it and do not hold the hero off.
    /// </summary>
    public static Template CoalBrazier => field ??= Solid(
        (_, whim) =>
        [
            DarkIron.Block(0.08f, 0.6f, 0.08f).At(0.36f, 0, 0.36f).MirrorX().MirrorZ(),
            DarkIron.SquareLoft((0.5f, 0.72f, 0.72f), (0.85f, 1f, 1f)).Bottomless(),
            Iron.Box(1.04f, 0.06f, 0.06f).At(0, 0.85f, 0.5f).MirrorZ() + Iron.Box(0.06f, 0.06f, 1.04f).At(0.5f, 0.85f, 0).MirrorX(),
            Growths.Heap(whim, Ember.As(Surface.Cobbles).Tiled(0.3f), 0.46f, 0.2f).At(0, 0.82f, 0)
                + whim.Strew(5, 0.3f, _ => Basalt.Rock(0.1f)).At(0, 0.88f, 0),
            Iron.Beam((0.3f, 0.95f, 0.2f), (0.75f, 0.05f, 0.62f), 0.04f, 0.04f) + Iron.Beam((0.36f, 0.95f, 0.18f), (0.8f, 0.05f, 0.56f), 0.04f, 0.04f),
            Growths.Heap(whim, Basalt, 0.35f, 0.18f).At(-0.7f, 0, 0.45f),
        ],
        [Footing.Box(0, 0, 1.04f, 1.04f)],
        fire =>
        {
            // The rim of the bowl is at 0.85 and the heap of embers starts at 0.82, so the fire
            // begins level with the rim.
            Kindle(fire, new Vector3(0, 0.85f, 0));
            fire.Add(new LookPiece { Stage = Forge });
        });

    /// <summary>
    /// The leather is 0.06 thick, and the tools, 0.04 high and centred at 0.08, rest right on it.
    /// The rolled end is a cylinder that stands on its base until it is tipped along z, so it is
    /// moved back by 0.31, half its length, to lie centred on the mat.
    /// </summary>
    public static Template ToolRoll => field ??= Flat(
        (_, whim) =>
        [
            DarkLeather.Slab(1.25f, 0.06f, 0.62f, 0.03f) + DarkLeather.Lighter().Cylinder(0.1f, 0.62f, 6).Turn(90, 0, 0).At(0.66f, 0.1f, -0.31f),
            Iron.Box(0.05f, 0.04f, 0.45f).Row(4, 0.22f, 0, 0).At(-0.1f, 0.08f, 0),
            (DarkWood.Box(0.06f, 0.05f, 0.5f) + DarkIron.Box(0.22f, 0.11f, 0.11f).At(0, 0.03f, 0.25f)).Turn(0, 30, 0).At(-0.2f, 0.09f, 0.05f),
            Leather.Tile(0.6f, 0.8f).Turn(0, 20, 0).At(0.9f, 0.02f, 0.3f),
            Growths.Heap(whim, Basalt, 0.35f, 0.15f).At(-0.85f, 0, -0.25f),
        ],
        prop => prop.Add(new LookPiece { Stage = Forge }));

    /// <summary>
    /// The posts stand at -0.66, 0 and 0.66. A chain hangs in two straight stretches from 1.35 down
    /// to 1.08 and up again, and its ends at -0.62 and -0.04 lie inside the posts, which are 0.07
    /// to either side of their middles. The second chain is the first moved by 0.66, so the spacing
    /// of the posts and that step must stay equal.
    /// </summary>
    public static Template ChainRail => field ??= Solid(
        (look, _) =>
        [
            // As long as the stakes' rope of the first look, so that the rail stands in the way just as it is drawn.
            look.Stone.Darker().Slab(1.6f, 0.15f, 0.36f),
            DarkIron.Block(0.14f, 1.5f, 0.14f).Row(3, 0.66f, 0, 0) + DarkIron.Cone(0.13f, 0.2f, 4).At(0, 1.5f, 0).Row(3, 0.66f, 0, 0),
            Shape.Many(2, i => Shape.Of(
                Iron.Chain((-0.62f, 1.35f, 0), (-0.33f, 1.08f, 0), 0.16f),
                Iron.Chain((-0.33f, 1.08f, 0), (-0.04f, 1.35f, 0), 0.16f)).At(i * 0.66f, 0, 0)),
            Ember.Glowing(0.8f).Tile(1.3f, 0.04f).At(0, 0.16f, 0.1f),
        ],
        prop => prop.Add(new LookPiece { Stage = Forge }));

    /// <summary>
    /// The gear is centred on the pole's top at 2.35. Its hub is 0.2 long and starts at -0.1, so it
    /// shows on both sides of the gear, which is 0.12 deep.
    /// </summary>
    public static Template GearPost => field ??= Solid(
        (look, whim) =>
        [
            Growths.Heap(whim, Basalt, 0.45f, 0.3f) + DarkIron.Cylinder(0.09f, 2.35f, 5),
            Brass.Darker(0.15f).Extrude(0.12f, Outline.Gear(8, 0.42f, 0.33f)).At(0, 2.35f, 0)
                + DarkIron.Cylinder(0.12f, 0.2f, 6).Turn(90, 0, 0).At(0, 2.35f, -0.1f),
            Iron.Box(1.1f, 0.09f, 0.09f).At(0, 1.7f, 0.1f) + look.Cloth.Drape(0.9f, 1f, 4, 0.2f).At(0, 1.68f, 0.16f),
            look.Style.Emblem.Scale(0.55f).At(0, 1.3f, 0.23f),
            Iron.Chain((0.5f, 1.66f, 0.1f), (0.5f, 0.95f, 0.1f), 0.16f).MirrorX(),
        ],
        TotemFootings,
        prop => prop.Add(new LookPiece { Stage = Forge }));

    /// <summary>
    /// One hammer is leaned by 35 degrees and mirrored to make the crossed pair. It is brought
    /// forward to 0.12 before that, clear of the gear and its hub, and the move to the wall comes
    /// last so that it carries the whole plaque.
    /// </summary>
    public static Template GearPlaque => field ??= Loose(
        (_, _) => Shape.Of(
            Brass.Darker(0.15f).Extrude(0.08f, Outline.Gear(8, 0.45f, 0.36f)) + DarkIron.Extrude(0.1f, Outline.Circle(0.15f, 6)),
            (DarkWood.Box(0.07f, 0.95f, 0.07f) + Iron.Box(0.32f, 0.15f, 0.15f).At(0, 0.42f, 0)).Turn(0, 0, 35).At(0, 0, 0.12f).MirrorX())
            .At(0, 1.65f, WallFace),
        prop => prop.Add(new LookPiece { Stage = Forge }));

    /// <summary>The windbreak's poles and the cloth between each two, as a row of posts the hero cannot slip between.</summary>
    private static Footing[] WindbreakFootings => field ??= [.. Enumerable.Range(0, (2 * WindbreakPoles) - 1).Select(i =>
    {
        // Integer division makes one formula serve poles and gaps. For an even i both halves name
        // the same pole: i = 4 gives pole 2 twice, and so its own foot. For an odd i they name
        // neighbours: i = 3 gives poles 1 and 2, and the point midway. The last, i = 16, gives
        // pole 8 twice and does not run past the end.
        var at = (WindbreakPole(i / 2) + WindbreakPole((i + 1) / 2)) / 2;
        // A footing lies on the floor, so the height is dropped. Neighbouring posts are 0.18 to
        // 0.19 apart, and with a radius of 0.07 the gaps left between them are about 0.05 or less.
        return Footing.Post(at.X, at.Z, WindbreakPoleGirth);
    })];

    /// <summary>
    /// The same 0.07 is written out where the stakes are drawn, so a change to one has to be made
    /// to the other as well.
    /// </summary>
    private const float WindbreakPoleGirth = 0.07f;

    /// <summary>The foot of one pole of the pilgrims' windbreak, from its left end round the back to its right.</summary>
    private static Vector3 WindbreakPole(int i)
    {
        // Half a turn, from pi to two pi, shared out over the gaps between the poles. The divisor
        // is a float on purpose: whole-number division would give 0 for every pole but the last
        // and heap them on the left end.
        var angle = MathF.PI * (1f + (i / (WindbreakPoles - 1f)));
        // Pole 0 stands at x = -0.98, pole 4 at z = -0.92 and pole 8 at x = 0.98. The sine is zero
        // or negative over this half, so the ring bulges to the back and leaves the front open.
        return new Vector3(MathF.Cos(angle) * 0.98f, 0, MathF.Sin(angle) * 0.92f);
    }
}
