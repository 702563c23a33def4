namespace Duzared.Desktop.Rendering;

/// <summary>
/// What a view draws with the walls, boxed as the camera sees it, so that a figure is drawn once more as its silhouette
/// only where one of them may stand before it.
/// </summary>
/// <remarks>
/// A silhouette shows only on what is drawn with the walls, so it is told against what is drawn, not against colliders:
/// a pillar stands out past its wall's collider on every side, and the legs of a foe behind a corner's pillar were
/// hidden with nothing drawn in their place.
/// </remarks>
internal sealed class Cover
{
    /// <summary>Room for the walls of a whole view and the parts of a crowd, so that the lists need not grow in a fight.</summary>
    private const int ExpectedScreens = 512, ExpectedParts = 1024;

    private readonly List<(Bounds Box, Extent Seen)> _screens = new(ExpectedScreens);
    private readonly List<Part> _held = new(ExpectedParts);
    private Viewpoint _view;

    public void Begin(in Viewpoint view)
    {
        _view = view;
        _screens.Clear();
        _held.Clear();
    }

    /// <summary>Something drawn with the walls, which writes its depth before any silhouette is drawn.</summary>
    public void AddScreen(in Bounds box) => _screens.Add((box, Extent.Of(_view, box)));

    /// <summary>Keeps a part of a figure back until every screen of the view is known.</summary>
    /// <param name="stand">Where the figure stands on the ground, as x and z.</param>
    public void Hold(in PlacedMesh placed, in Bounds box, bool castsMovingShadow, float glow, Tier tier, Color silhouette, Vector2 stand) =>
        _held.Add(new Part(placed, box, Extent.Of(_view, box), castsMovingShadow, glow, tier, silhouette, stand));

    /// <summary>Adds the parts held back, each with its silhouette where a screen may hide some of it.</summary>
    public void AddHeldTo(MeshQueue solids)
    {
        foreach (ref readonly var part in _held.AsSpan())
        {
            var hidden = MayBeHidden(part.Box, part.Seen, SurfacePass.SilhouetteNudge(_view.Forward, part.Stand, part.Box))
                ? part.Silhouette : default;
            solids.Add(part.Placed, part.CastsMovingShadow, part.Glow, part.Tier, hidden, stand: part.Stand);
        }

        _held.Clear();
    }

    private bool MayBeHidden(in Bounds part, in Extent seen, float nudge)
    {
        // Only an orthographic view sees everything along one direction, which the boxes need.
        if (!_view.IsOrthographic)
        {
            return true;
        }

        foreach (ref readonly var screen in _screens.AsSpan())
        {
            // The silhouette is drawn brought nearer, by the nudge at the least, and shows only where it is still behind.
            if (screen.Seen.Near < seen.Far - nudge && screen.Seen.Overlaps(seen) && IsMetOnTheWayBack(part, screen.Box, nudge))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the part's box, moved from where it is towards the camera by more than the nudge, runs into the screen's:
    /// its middle's way back meets the screen's box grown by the part's size. Far fewer figures pass it than overlap a
    /// wall's box on the picture, for a wall seen at a slant covers much of the picture beside its ends.
    /// </summary>
    private bool IsMetOnTheWayBack(in Bounds part, in Bounds screen, float nudge)
    {
        var back = -_view.Forward;
        var from = part.Center;
        var (low, high) = (screen.Min - part.Extents - from, screen.Max + part.Extents - from);
        var (near, far) = (nudge, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var step = back[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (low[axis] > 0f || high[axis] < 0f)
                {
                    return false;
                }

                continue;
            }

            var (enter, leave) = (low[axis] / step, high[axis] / step);
            (near, far) = (MathF.Max(near, MathF.Min(enter, leave)), MathF.Min(far, MathF.Max(enter, leave)));
            if (near > far)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far a box reaches across and up the picture, and how near and far along the view.</summary>
    private readonly record struct Extent(Vector2 Min, Vector2 Max, float Near, float Far)
    {
        public static Extent Of(in Viewpoint view, in Bounds box)
        {
            var middle = new Vector3(Vector3.Dot(box.Center, view.Right), Vector3.Dot(box.Center, view.Up), Vector3.Dot(box.Center, view.Forward));
            var reach = new Vector3(
                Vector3.Dot(box.Extents, Vector3.Abs(view.Right)),
                Vector3.Dot(box.Extents, Vector3.Abs(view.Up)),
                Vector3.Dot(box.Extents, Vector3.Abs(view.Forward)));
            return new Extent(
                new Vector2(middle.X - reach.X, middle.Y - reach.Y), new Vector2(middle.X + reach.X, middle.Y + reach.Y),
                middle.Z - reach.Z, middle.Z + reach.Z);
        }

        public bool Overlaps(in Extent other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }

    private readonly record struct Part(
        PlacedMesh Placed, Bounds Box, Extent Seen, bool CastsMovingShadow, float Glow, Tier Tier, Color Silhouette, Vector2 Stand);
}
