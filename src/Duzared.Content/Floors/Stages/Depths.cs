/*
 * Places scenery once, in OnStart, under one parent at the floor's middle. It walks two square
 * grids: 17 by 17 spots for rock stacks, shifted by random draws and skipped where colliders are
 * near, then 5 by 5 emitters for the motes. The floor's colliders must therefore exist before
 * OnStart runs.
 */
namespace Duzared.Content.Floors;

/// <summary>Fills the abyss round a finished floor with rock stacks, and its air with what drifts there.</summary>
public sealed class Depths : Component
{
    private const int Squares = 5;
    private const float SquareSize = 30f;
    private const int StacksAcross = 17;
    /// <summary>
    /// 150 / 17, about 8.8, so that both grids cover the same width.
    /// </summary>
    private const float Spacing = Squares * SquareSize / StacksAcross;

    public static readonly Vector3 MiddleOfBoard = new(55, 0, 60);

    private readonly List<Collider> _near = [];

    protected override void OnStart()
    {
        var look = StageLooks.Current;
        var middle = LevelSetup.Instance.IsHandMadeFloor ? EntityHolder.Instance.StartRoom?.Transform.Position ?? default : MiddleOfBoard;
        var depths = Scene.Create("Depths", middle);
        var whim = new Whim(FloorStage.Number);
        foreach (var spot in Grid(StacksAcross, Spacing))
        {
            var place = spot + new Vector3(whim.Off(Spacing / 3), -whim.Between(2.6f, 4.6f), whim.Off(Spacing / 3));
            if (!IsUnderTheDungeon(middle + place))
            {
                depths.Part("Stack", look.Stacks[whim.Below(look.Stacks.Count)], place).Get<MeshRenderer>().CastsShadow = false;
            }
        }

        var motes = look.Style.Motes with
        {
            Life = (4f, 7f),
            Size = (0.06f, 0.12f),
            Box = new(SquareSize, 6f, SquareSize),
            Fade = [0, 1, 1, 0],
        };
        foreach (var spot in Grid(Squares, SquareSize))
        {
            depths.Child("Motes", spot + Vector3.UnitY).Add(new ParticleEmitter(motes with { Rate = MathF.Max(motes.Rate, 6f) }));
        }
    }

    private bool IsUnderTheDungeon(Vector3 place)
    {
        // A stack's top lies 2.6 to 4.6 below the floor, so the test is made at floor height
        // instead.
        PhysicsWorld.OverlapSphere(place with { Y = 0 }, Cells.Size, _near);
        return _near.Count > 0;
    }

    /// <summary>
    /// Integer halves centre an odd count: 17 gives steps from -8 to 8, while an even count would
    /// sit off the middle.
    /// </summary>
    private static IEnumerable<Vector3> Grid(int across, float spacing) =>
        Enumerable.Range(0, across * across).Select(i =>
            new Vector3((i % across) - (across / 2), 0, (i / across) - (across / 2)) * spacing);
}
