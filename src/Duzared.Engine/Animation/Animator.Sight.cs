namespace Duzared.Engine.Animation;

// Leaving the bones of figures out of view as they stand: posing them is a good part of a busy frame.
public sealed partial class Animator
{
    /// <summary>Those left unposed in this frame's turn, to be looked at again once the camera has moved.</summary>
    private static readonly List<Animator> Unposed = [];

    /// <summary>The main camera's view as the animators' turn of <see cref="_sightFrame"/> found it.</summary>
    private static Frustum? _sight;

    private static int _sightFrame = -1;

    static Animator() => StaticState.OnReset(() =>
    {
        Unposed.Clear();
        _sightFrame = -1;
    });

    /// <summary>
    /// Set for a figure whose pose only the eye needs: how far its parts and its shadow reach from its object. Farther than
    /// this out of the window's view it plays on, with its events, switches and root motion, but its bones stay as they are.
    /// </summary>
    public float? PosedWithin { get; set; }

    /// <summary>The bones do not show where the graph has got to.</summary>
    private bool _isUnposed;

    private List<Trail>? _trails;

    /// <summary>
    /// Poses those that the camera, having moved after the animators' turn, now has in view, so that no figure is ever
    /// drawn in a stale pose. The host calls this once the frame's work is done.
    /// </summary>
    public static void PoseThoseComingIntoView()
    {
        if (Unposed.Count == 0)
        {
            return;
        }

        var sight = Camera.Main?.Sight;
        foreach (var animator in Unposed)
        {
            if (animator is { _isUnposed: true, IsLive: true } && animator.IsNear(sight))
            {
                animator.PoseBones();
            }
        }

        Unposed.Clear();
    }

    /// <summary>Whether this frame's turn should pose the bones. The first pose is always taken.</summary>
    private bool ShouldPose()
    {
        if (_bones is null || PosedWithin is null)
        {
            return true;
        }

        if (_sightFrame != Time.Frame)
        {
            (_sight, _sightFrame) = (Camera.Main?.Sight, Time.Frame);
        }

        if (IsNear(_sight) || IsDrawingTrail())
        {
            return true;
        }

        _isUnposed = true;
        Unposed.Add(this);
        return false;
    }

    /// <summary>Brings the bones up to where the graph is, so that a fade out of it starts from there.</summary>
    internal void CatchUp()
    {
        if (_isUnposed)
        {
            PoseBones();
        }
    }

    /// <summary>A trail takes down where its limb is each frame, and would keep a frozen limb's streak after the figure is posed.</summary>
    private bool IsDrawingTrail()
    {
        _trails ??= Owner.FindAllInChildren<Trail>(includeInactive: true);
        foreach (var trail in _trails)
        {
            if (trail.Emitting && trail.IsLive)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsNear(Frustum? sight) =>
        PosedWithin is not { } reach || sight is not { } space || space.Touches(Transform.Position, Vector3.Zero, reach);
}
