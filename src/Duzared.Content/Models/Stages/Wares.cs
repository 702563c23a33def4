/*
 * Models small props in code, from (radius, height) profiles carried round an axis and from boxes
 * and panels set beside them. Properties keep the Shape made on their first read, so callers share
 * one, while methods build a new one per call from the paints, sizes or Whim given. Some pieces
 * rest on others: BookPile stacks Book, and both Book and Books pick from Bindings.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Everyday things that stand on tables and shelves or make up larger props. All rest on y = 0.</summary>
public static class Wares
{
    /// <summary>
    /// Pick receives this array itself as its choices, so adding an entry changes which binding an
    /// existing whim gives.
    /// </summary>
    private static readonly Paint[] Bindings = [RedCloth, BlueCloth, GreenCloth, Leather, PurpleCloth, Parchment, Leather.Lighter()];

    public static Shape Mug => field ??= PaleWood.Shell(5, (0.1f, 0f), (0.1f, 0.22f)) + White.Disc(0.1f, 5).At(0, 0.22f, 0);

    public static Shape Platter => field ??= Steel.Darker().Shell(7, (0.2f, 0f), (0.26f, 0.04f), (0f, 0.02f));

    public static Shape Loaf => field ??= Straw.Dyed(0xC98C3E).As(Surface.Leather).Dome(0.15f, 0.15f, 5).Scale(1.7f, 1, 1);

    public static Shape Cheese => field ??= Parchment.Dyed(0xF2C84A).Cylinder(0.2f, 0.14f, 6);

    /// <summary>A ham with its bone along +y.</summary>
    public static Shape Ham => field ??= Leather.Dyed(0xB4522E).Lathe(6, (0.1f, 0f), (0.2f, 0.14f), (0.17f, 0.3f), (0.05f, 0.46f))
        + Bone.Shell(4, (0.035f, 0.44f), (0.06f, 0.62f), (0f, 0.66f));

    /// <summary>
    /// One page is drawn for x above 0 and mirrored. It starts at 0.03, the thickness of the cover,
    /// and rises from 0.07 at the outer edge to 0.11 before dropping into the fold.
    /// </summary>
    public static Shape OpenBook => field ??=
    [
        RedCloth.Darker().Block(0.66f, 0.03f, 0.46f),
        Parchment.Extrude(0.4f, (0, 0.03f), (0.3f, 0.03f), (0.28f, 0.07f), (0.08f, 0.11f)).MirrorX(),
    ];

    /// <summary>
    /// The guard reaches from 0.245 to 0.315 and so hides the gap between the grip's end at 0.26
    /// and the blade's start at 0.3.
    /// </summary>
    public static Shape Sword => field ??=
    [
        Steel.Blade(1f, 0.17f).Turn(0, 90, 0).At(0, 0.3f, 0),
        Brass.Box(0.38f, 0.07f, 0.08f).At(0, 0.28f, 0),
        DarkLeather.Shell(4, (0.05f, 0f), (0.04f, 0.26f)),
    ];

    public static Shape Spear => field ??=
        Oak.Shell(4, (0.04f, 0f), (0.04f, 1.6f)) + Steel.Shell(4, (0.03f, 1.55f), (0.11f, 1.68f), (0f, 2f));

    public static Shape Axe => field ??= Oak.Shell(4, (0.045f, 0f), (0.045f, 1.25f))
        + Steel.Extrude(0.06f, (-0.08f, 1f), (0.14f, 0.98f), (0.38f, 0.8f), (0.4f, 1.32f), (-0.08f, 1.16f));

    /// <summary>
    /// The profile turns over the rim and down inside to 0.3. The water lies at 0.31, a little
    /// wider than the wall there, so that no gap shows round it.
    /// </summary>
    public static Shape Bucket => field ??= Planks.Shell(6, (0.2f, 0f), (0.26f, 0.4f), (0.22f, 0.4f), (0.2f, 0.3f))
        + Ice.Darker(0.45f).Disc(0.21f, 6).At(0, 0.31f, 0);

    /// <summary>A round shield, centred, that faces +z.</summary>
    public static Shape Shield(Paint face) =>
        (Iron.Shell(8, (0.44f, -0.04f), (0.44f, 0.03f), (0.37f, 0.04f)) + face.Disc(0.38f).At(0, 0.04f, 0) + Steel.Cone(0.13f, 0.16f, 5))
            .Turn(90, 0, 0);

    public static Shape Bottle(Paint glass) =>
        glass.Glowing(0.45f).Shell(5, (0.07f, 0f), (0.13f, 0.13f), (0.04f, 0.26f), (0.045f, 0.38f), (0f, 0.38f));

    public static Shape Sack(Whim whim) => whim.Vary(Cloth.Dyed(0xB8A070))
        .Shell(6, (0.3f, 0f), (0.4f, 0.25f), (0.3f, 0.58f), (0.1f, 0.7f), (0.18f, 0.84f), (0f, 0.78f)).Jitter(0.035f, whim.Below(99))
        .Shade();

    /// <summary>A barrel one unit tall.</summary>
    public static Shape Cask(Paint wood) =>
    [
        wood.Tiled(0.55f).Shell(8, (0.35f, 0f), (0.44f, 0.34f), (0.44f, 0.66f), (0.36f, 1f), (0.31f, 1f), (0.31f, 0.95f)).Shade(0.7f),
        wood.Lighter(0.15f).Tiled(0.55f).Disc(0.32f).At(0, 0.95f, 0),
        DarkIron.Shell(8, (0.415f, 0.16f), (0.44f, 0.27f)),
        DarkIron.Shell(8, (0.445f, 0.72f), (0.415f, 0.84f)),
    ];

    /// <summary>A framed box one unit each way.</summary>
    public static Shape Case(Paint boards, Paint frame) =>
    [
        boards.Tiled(0.7f).Block(0.92f, 0.96f, 0.92f).Bottomless().Shade(0.7f),
        frame.Block(0.14f, 1f, 0.14f).Bottomless().At(0.43f, 0, 0).Around(4, 0.43f),
        frame.Box(0.72f, 0.13f, 0.13f).Without(face => MathF.Abs(face.Normal.X) > 0.9f).Bottomless().At(0, 0.93f, 0).Around(4, 0.43f),
        (frame.Panel(0.13f, 1.1f).WithGrain((0, 1, 0)).Turn(0, 0, 42).At(0, 0.5f, 0) + frame.Panel(0.8f, 0.14f).At(0, 0.07f, 0.005f))
            .Around(4, 0.48f),
    ];

    /// <summary>
    /// Neighbouring shells repeat the same radius and height, 0.39 at 0.38 and again at 0.52;
    /// change both sides of a joint or a gap opens. The black disc just under the lip gives a dark
    /// inside without modelling one.
    /// </summary>
    public static Shape Urn(Paint clay, Paint band) =>
    [
        clay.Shell(7, (0.2f, 0f), (0.39f, 0.38f)).Shade(),
        band.Shell(7, (0.39f, 0.38f), (0.39f, 0.52f)),
        clay.Shell(7, (0.39f, 0.52f), (0.17f, 0.76f), (0.25f, 0.9f), (0.17f, 0.89f)),
        Black.Disc(0.18f, 7).At(0, 0.885f, 0),
    ];

    /// <summary>Books side by side along x, of which only spines and tops are made.</summary>
    public static Shape Books(Whim whim, float width) =>
    [
        .. whim.Cut(width, 0.17f).ToList().Where(_ => whim.Chance(0.88f)).Select(cut =>
        {
            // ToList has let Cut finish its draws by now. After that each piece draws its Chance
            // and, if kept, its binding, shade and height before the next piece is looked at. A
            // width of 0.6 makes four pieces, and taking 0.015 off each leaves a slit between
            // books.
            var (binding, thick, tall) = (whim.Vary(whim.Pick(Bindings)), cut.To - cut.From - 0.015f, whim.Between(0.28f, 0.42f));
            // The top is 0.3 deep and centred, so its front edge falls at 0.15, where the spine
            // stands.
            return (binding.Panel(thick, tall).At(0, tall / 2, 0.15f) + binding.Lighter().Tile(thick, 0.3f).At(0, tall, 0))
                .At((cut.From + cut.To) / 2, 0, whim.Off(0.025f));
        }),
    ];

    /// <summary>
    /// Upward and +x faces become cover and spine, and the other sides stay as pages. There is no
    /// underside, so a book has to lie on something.
    /// </summary>
    public static Shape Book(Whim whim) =>
        Parchment.Block(0.32f, 0.1f, 0.42f).Bottomless().Painted(whim.Pick(Bindings), face =>
            face.Normal.Y > 0.9f || face.Normal.X > 0.9f);

    /// <summary>
    /// The step of 0.1 is the height of Book's block, so the two must change together: three books
    /// lie at 0, 0.1 and 0.2.
    /// </summary>
    public static Shape BookPile(Whim whim, int count) => Shape.Many(count, i => Book(whim).Turn(0, whim.Off(35f), 0).At(0, i * 0.1f, 0));

    /// <summary>A table or bench with its top at <paramref name="height"/>.</summary>
    public static Shape Trestle(float width, float height, float depth) =>
    [
        Planks.Tiled(0.8f).Slab(width, 0.12f, depth, 0.03f).At(0, height - 0.12f, 0),
        DarkWood.Wedge(0.14f, height - 0.1f, depth * 0.9f, 0.14f, depth * 0.55f).At((width / 2) - 0.25f, 0, 0).MirrorX(),
    ];

    /// <summary>A log along z, centred, with pale ends.</summary>
    public static Shape Log(float radius, float length) => DarkWood.Lighter().Cylinder(radius, length, 6)
        .Painted(PaleWood, face => MathF.Abs(face.Normal.Y) > 0.9f).At(0, -length / 2, 0).Turn(90, 0, 0);

    /// <summary>A spoked wheel, centred, on an axle along x.</summary>
    public static Shape Wheel(Paint paint, float radius) => Shape.Of(
        paint.Shell(8, (radius * 0.78f, -0.05f), (radius, -0.05f), (radius, 0.05f), (radius * 0.78f, 0.05f)),
        paint.Tile(0.09f, radius * 1.7f).TwoSided().Around(3)).Turn(0, 0, 90);

    /// <summary>
    /// A coin tilted by 14 degrees dips about 0.024 at its edge, so the base height of 0.03 keeps
    /// it above the floor. The 0.002 added per coin keeps overlapping ones out of one plane.
    /// </summary>
    public static Shape Coins(Whim whim, int count, float radius) =>
        whim.Strew(count, radius, i =>
            whim.Vary(Gold.Glowing(0.3f)).Disc(0.1f, 5).Turn(whim.Off(14f), 0, 0).At(0, 0.03f + (i * 0.002f), 0));
}
