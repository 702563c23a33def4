namespace Duzared.Engine.Scenes;

// Poses moved by a physics step are drawn between their last two values; moves made elsewhere show at once.
public sealed partial class Transform
{
    private const int Never = -1;

    private Vector3 _positionBeforeStep;
    private Quaternion _rotationBeforeStep;
    private int _movedInStep = Never;
    private int _turnedInStep = Never;

    /// <summary>From local to world space as it should be drawn this frame.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (!IsInterpolated)
            {
                return Matrix;
            }

            var (step, fraction) = (Time.StepCount, Time.StepFraction);
            var position = _movedInStep == step ? Vector3.Lerp(_positionBeforeStep, _localPosition, fraction) : _localPosition;
            var rotation = _turnedInStep == step ? Quaternion.Lerp(_rotationBeforeStep, _localRotation, fraction) : _localRotation;
            var local = Compose(position, rotation, _localScale);
            return Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    private bool IsInterpolated => _movedInStep == Time.StepCount || _turnedInStep == Time.StepCount || (Parent?.IsInterpolated ?? false);

    /// <summary>Call after a teleport made inside a physics step, so that it is not drawn as a slide.</summary>
    public void SkipInterpolation() => _movedInStep = _turnedInStep = Never;

    private void NoteMove()
    {
        if (!Time.InPhysicsStep || !Owner.IsActiveInScene)
        {
            _movedInStep = Never;
        }
        else if (_movedInStep != Time.StepCount)
        {
            (_movedInStep, _positionBeforeStep) = (Time.StepCount, _localPosition);
        }
    }

    private void NoteTurn()
    {
        if (!Time.InPhysicsStep || !Owner.IsActiveInScene)
        {
            _turnedInStep = Never;
        }
        else if (_turnedInStep != Time.StepCount)
        {
            (_turnedInStep, _rotationBeforeStep) = (Time.StepCount, _localRotation);
        }
    }
}
