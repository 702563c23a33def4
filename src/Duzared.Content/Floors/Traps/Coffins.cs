/*
 * Builds a plain coffin and a trapped one from one shared model. The trapped one adds a trigger
 * sphere and a monster spawner; once the spawner reports that it has spawned, a lookout enables
 * the animator, whose clip throws off the lid. The poses find the lid by name, so the model and
 * the clip must use the same one.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>Coffins, sunk so far into the floor that they can be walked over.</summary>
public static class Coffins
{
    private const string LidName = "Lid";
    private const float Rim = 0.2f;
    /// <summary>
    /// The sphere's centre is one unit above the floor, so at floor level it reaches sqrt(1.5² -
    /// 1²), about 1.12, from the middle: just past the coffin's half length of 1.05.
    /// </summary>
    private const float StirRadius = 1.5f;
    private const float RiseDistance = 1.2f;

    /// <summary>
    /// Half of the outline, from the middle line out to the shoulders at 0.5 and back. Lying turns
    /// y into -z, so the head end points to -z, and the lid's skull and wider iron band are placed
    /// on that side to match.
    /// </summary>
    private static readonly (float, float)[] Plan =
        Outline.Symmetric((0, 1.05f), (0.28f, 1.05f), (0.5f, 0.5f), (0.26f, -1.05f), (0, -1.05f));

    /// <summary>It looks the same as a trapped one, unless the hero holds the card that tells them apart.</summary>
    public static Template Quiet { get; } = new("Coffin", coffin => AddModel(coffin));

    public static Template Trapped { get; } = new("Trapped coffin", coffin =>
    {
        var lid = AddModel(coffin);
        var animator = coffin.Add(new Animator { Graph = Bursting, Enabled = false });
        coffin.Add(new SphereCollider { Radius = StirRadius, Center = Vector3.UnitY, IsTrigger = true });
        coffin.Add(new CoffinMaterial { MeshRenderer = lid, ToSwap = Telltale });
        var spawner = coffin.Add(new MonsterSpawner
        {
            SpawnVFX = Rising,
            Monster = Ambushers.FromCoffin,
            SpawnSFX = Sfx.RaiseDead,
            SpawnPoints = [.. Cells.Steps.Select(step => coffin.Child("Place", (step.Normalized() * RiseDistance) + Vector3.UnitY))],
        });
        // The clip plays as soon as its animator runs, so the animator is added disabled and is
        // started here.
        coffin.Add(new Lookout(() => spawner.HasSpawned, () => animator.Enabled = true));
    });

    private static Material Telltale => field ??= Materials.Solid with { Tint = new Color(2f, 0.55f, 0.9f), Glow = 1f };

    private static Template Rising => field ??= new("Rising", rising =>
    {
        // Takes off the one unit by which the spawn points are raised, to bring the effect down to
        // the floor.
        rising.Child(Fx.DarkSummon, -Vector3.UnitY);
        rising.Add(new CrumbleAway { Seconds = 4f });
    });

    private static Template Box => field ??= Ironwork.Piece("Box", look =>
    [
        Growths.Heap(new Whim(2), Dirt.Mixed(look.Growth, 0.35f), 0.85f, 0.1f).Scale(1f, 1f, 1.65f),
        Lying(DarkWood.Extrude(Rim, Plan)).At(0, Rim / 2, 0),
        Lying(Black.Decal(Plan)).Scale(0.82f, 1f, 0.92f).At(0, Rim + 0.005f, 0),
        Growths.Candles(new Whim(3), Flame, 2).At(0.55f, 0.03f, -0.95f),
        Growths.Pebble(new Whim(4), look.Stone, 0.16f).At(-0.65f, 0, 0.4f),
    ]);

    private static Shape Lid => field ??=
    [
        Lying(Planks.Darker(0.15f).Plate(0.14f, 0.04f, Plan)).Scale(1.04f).At(0, 0.07f, 0),
        DarkIron.Block(0.98f, 0.16f, 0.11f).At(0, 0, -0.62f) + DarkIron.Block(0.7f, 0.16f, 0.11f).At(0, 0, 0.65f),
        Bone.Tile(0.07f, 0.62f).Turn(0, 50, 0).MirrorX().At(0, 0.15f, 0.15f),
        Growths.Skull.Scale(1.1f, 0.55f, 1.1f).At(0, 0.12f, -0.25f),
    ];

    /// <summary>
    /// Two rattles, at 0.12 and 0.36, settle back to rest; the throw starts from rest at 0.48, and
    /// the debris follows at 0.5. The lid lies at 0.2, so the last pose, 0.1 lower, leaves its
    /// origin 0.1 above the floor.
    /// </summary>
    private static AnimatorGraph Bursting => field ??= AnimatorGraph.Playing(new Clip(1f)
        .Pose(0f, Pose.Rest)
        .Pose(0.12f, Pose.Rest.Move(LidName, 0, 0.14f, 0).Turn(LidName, 0, 4, 9))
        .Pose(0.24f, Pose.Rest)
        .Pose(0.36f, Pose.Rest.Move(LidName, 0, 0.2f, 0).Turn(LidName, 5, -5, -11))
        .Pose(0.48f, Pose.Rest)
        .Pose(0.72f, Pose.Rest.Move(LidName, 0.5f, 1.3f, 0).Turn(LidName, 10, 12, -50), Ease.OutQuad)
        .Pose(1f, Pose.Rest.Move(LidName, 0.85f, -0.1f, 0.1f).Turn(LidName, 0, 20, -14), Ease.InQuad)
        .AtStart<Animator>(_ => Cue.Play(Sfx.ChestCreak))
        .At<Animator>(0.5f, coffin => Fx.WoodDebris.Create(coffin.Transform.Position + (Vector3.UnitY * Rim))));

    private static Shape Lying(Shape upright) => upright.Turn(-90, 0, 0);

    private static MeshRenderer AddModel(SceneObject coffin)
    {
        coffin.Child(Box);
        return coffin.Part(LidName, Lid, (0, Rim, 0)).Get<MeshRenderer>();
    }
}
