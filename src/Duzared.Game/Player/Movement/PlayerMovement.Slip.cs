namespace Duzared.Game.Player;

/// <summary>
/// A walk at a slant to the walls that wedges into a nook, such as between a doorway's jamb and a crate just inside it,
/// slides along whichever wall line still lets the hero on.
/// </summary>
/// <remarks>
/// Two faces that meet at a slant push a slanting walk straight back, so the hero stood fast where a player sees the way
/// open a step to one side. Walls, doorways and furniture are laid along the grid, even in a turned room, so the wall lines
/// are world x and z. Only the walk is turned; the hero still faces the stick, and nothing gets him through anything solid.
/// </remarks>
public sealed partial class PlayerMovement
{
    /// <summary>A step that carried the hero less than this share of the way he walked, in any direction, was held up.</summary>
    private const float HeldShare = 0.3f;

    /// <summary>A walk is slanted when both wall lines carry at least this share of it.</summary>
    private const float SlantShare = 0.35f;

    /// <summary>Physics steps that a slide lasts before the slanted walk is tried again.</summary>
    private const int SlipSteps = 12;

    private const float Still = 1e-4f;

    private Vector3 _lastPosition;
    private Vector3 _aimed;
    private int _slipAxis = -1;
    private int _slipLeft;
    private bool _triedOtherAxis;

    /// <summary>The walk to take this step, turned along a wall line while the slanted walk is held up.</summary>
    private Vector3 SlipAlongWalls(Vector3 walk)
    {
        var isHeld = WasHeldUp();
        var (x, z) = (MathF.Abs(walk.X), MathF.Abs(walk.Z));
        var length = MathF.Sqrt((x * x) + (z * z));
        if (length < Still || x < SlantShare * length || z < SlantShare * length)
        {
            _slipAxis = -1;
            return walk;
        }

        if (_slipAxis < 0)
        {
            if (isHeld)
            {
                // The wall line that carries more of the walk is tried first.
                (_slipAxis, _slipLeft, _triedOtherAxis) = (x >= z ? 0 : 1, SlipSteps, false);
            }
        }
        else if (isHeld && !_triedOtherAxis)
        {
            (_slipAxis, _slipLeft, _triedOtherAxis) = (1 - _slipAxis, SlipSteps, true);
        }
        else if (isHeld || --_slipLeft <= 0)
        {
            // Both lines held, or the slide has carried him out: the walk he asked for again.
            _slipAxis = -1;
        }

        if (_slipAxis < 0)
        {
            return walk;
        }

        var along = _slipAxis == 0 ? new Vector3(MathF.Sign(walk.X), 0, 0) : new Vector3(0, 0, MathF.Sign(walk.Z));
        return along * length;
    }

    private bool WasHeldUp()
    {
        var moved = (Transform.Position - _lastPosition).Flat();
        var aimed = _aimed.Flat();
        var aimedLength = aimed.Length();
        return aimedLength > Still && moved.Length() < HeldShare * aimedLength;
    }

    /// <summary>Notes where the hero stands and how far he means to go, so that the next step can tell whether he got there.</summary>
    private void AimStep(Vector3 displacement)
    {
        _lastPosition = Transform.Position;
        _aimed = displacement;
    }
}
