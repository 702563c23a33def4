namespace Duzared.Engine.Animation;

// Writing the pose to the scene, and how the figure moves over the ground.
public sealed partial class Animator
{
    /// <summary>Physics moves a figure in steps that do not line up with frames, so its speed is averaged over about this long.</summary>
    private const float GroundSpeedSmoothing = 0.12f;

    /// <summary>Anything faster was a teleport.</summary>
    private const float FastestGroundSpeed = 30f;

    private Bone[]? _bones;
    private BonePose[] _pose = [];
    private Vector3? _lastPosition;

    /// <summary>How fast the figure has lately moved over the ground, in units a second.</summary>
    public float GroundSpeed { get; private set; }

    internal SceneObject? FindBone(string name) => name == Pose.Self ? Owner : Owner.FindDescendant(name);

    internal void Travel(Vector3 localDistance)
    {
        if (ApplyRootMotion)
        {
            (RootMotionTarget ?? Transform).Position += Vector3.Transform(localDistance, Transform.Rotation);
        }
    }

    private void MeasureGroundSpeed(float seconds)
    {
        var position = Transform.Position.Flat();
        if (_lastPosition is { } last && seconds > 0f)
        {
            var speed = MathF.Min(Vector3.Distance(position, last) / seconds, FastestGroundSpeed);
            GroundSpeed = float.Lerp(GroundSpeed, speed, MathF.Min(1f, seconds / GroundSpeedSmoothing));
        }

        _lastPosition = position;
    }

    private void PoseBones()
    {
        _isUnposed = false;
        if (_bones is not null && IsSteady())
        {
            return;
        }

        // Bound at the first pose rather than at creation, so that whoever creates the object can still place its parts.
        _bones ??= BindBones();
        _pose.AsSpan().Fill(BonePose.Rest);
        foreach (var layer in Layers)
        {
            layer.LayOver(_pose);
        }

        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].Show(_pose[i]);
        }
    }

    private bool IsSteady()
    {
        foreach (var layer in Layers)
        {
            if (!layer.IsSteady)
            {
                return false;
            }
        }

        return true;
    }

    private Bone[] BindBones()
    {
        _pose = new BonePose[Graph.Bones.Length];
        return Array.ConvertAll(Graph.Bones, name => new Bone(FindBone(name)?.Transform));
    }

    /// <summary>
    /// An animated object and its rest. Only what changes is written, so others may move what no clip does. A struct, so
    /// that a figure's bones lie side by side: posing reads them all each frame.
    /// </summary>
    private struct Bone(Transform? target)
    {
        private readonly Transform? _target = target;
        private readonly Vector3 _restPosition = target?.LocalPosition ?? default;
        private readonly Quaternion _restRotation = target?.LocalRotation ?? default;
        private readonly Vector3 _restScale = target?.LocalScale ?? default;
        private BonePose _shown = BonePose.Rest;

        public void Show(in BonePose pose)
        {
            // Many bones are moved by no clip of the states playing: those are passed over without reaching their transforms,
            // which lie all over memory.
            if (pose.Offset == _shown.Offset && pose.Rotation == _shown.Rotation && pose.Scale == _shown.Scale)
            {
                return;
            }

            if (_target is not { IsDestroyed: false } target)
            {
                return;
            }

            if (pose.Offset != _shown.Offset)
            {
                target.LocalPosition = _restPosition + pose.Offset;
            }

            if (pose.Rotation != _shown.Rotation)
            {
                target.LocalRotation = _restRotation * pose.Rotation;
            }

            if (pose.Scale != _shown.Scale)
            {
                target.LocalScale = _restScale * pose.Scale;
            }

            _shown = pose;
        }
    }
}
