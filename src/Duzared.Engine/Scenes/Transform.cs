namespace Duzared.Engine.Scenes;

/// <summary>Position, rotation and scale of a scene object, relative to its parent and to the world.</summary>
public sealed partial class Transform : IDestroyable
{
    /// <summary>Counts the changes to any local pose, so that a world pose read twice with none between is not checked again.</summary>
    private static long _changes;

    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private int _version;

    /// <summary>The local pose has changed since the world pose was worked out.</summary>
    private bool _hasChanged = true;

    /// <summary>The parent's <see cref="_version"/> that the world pose was worked out from.</summary>
    private int _parentVersion;

    /// <summary>The value of <see cref="_changes"/> when the world pose was last found to be up to date.</summary>
    private long _checkedAt = -1;

    private Action? _moved;

    /// <summary>How many listeners to <see cref="Moved"/> there are on this transform and those below it.</summary>
    private int _listeners;

    /// <summary><see cref="Moved"/> has been raised, and the world pose not read since.</summary>
    private bool _hasAnnounced;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the world pose changes, though only once until it has been read again.</summary>
    internal event Action? Moved
    {
        add
        {
            var before = _moved;
            _moved += value;
            if (!ReferenceEquals(before, _moved))
            {
                CountListeners(1);
            }
        }

        remove
        {
            var before = _moved;
            _moved -= value;
            if (!ReferenceEquals(before, _moved))
            {
                CountListeners(-1);
            }
        }
    }

    public SceneObject Owner { get; }

    /// <summary>Kept here as well as on the object, so that those who only move a transform, as posing does, need not reach the object.</summary>
    public bool IsDestroyed { get; private set; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            NoteMove();
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            NoteTurn();
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of all scales from the root down.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    /// <summary>World Euler angles in degrees, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref _matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have changed.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent.OrNull();
        Parent?._children.Add(this);
        Parent?.CountListeners(_listeners);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var above = Parent?.Scale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0f ? _localScale : scale / above;
        }

        SkipInterpolation();
        Owner.ParentChanged();
    }

    /// <summary>Moves it to that place among its siblings, 0 being the first, as a layout lines them up.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.RemoveAt(siblings.LastIndexOf(this));
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
        {
            Rotation = Rotations.Look(direction);
        }
    }

    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    public void RotateLocally(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.About(axis, degrees));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    internal void NoteDestroyed() => IsDestroyed = true;

    internal void Unlink()
    {
        if (Parent?._children is { } siblings)
        {
            // Taken out of the tree, it keeps the world pose that it had until its own is set again.
            Refresh();
            siblings.RemoveAt(siblings.LastIndexOf(this));
            Parent.CountListeners(-_listeners);
            (Parent, _parentVersion) = (null, 0);
        }
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
        {
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        }

        matrix.Translation = position;
        return matrix;
    }

    /// <summary>
    /// A world pose is worked out when it is read, from the parent's. Changing a local pose only marks it, and tells
    /// those listening below it: a figure's limbs are set many times a frame and read far fewer.
    /// </summary>
    private void Invalidate()
    {
        _hasChanged = true;
        _changes++;
        Announce();
    }

    private void Announce()
    {
        if (_listeners == 0 || _hasAnnounced)
        {
            return;
        }

        _hasAnnounced = true;
        _moved?.Invoke();
        foreach (var child in _children)
        {
            child.Announce();
        }
    }

    private void CountListeners(int change)
    {
        for (var transform = this; transform is not null; transform = transform.Parent)
        {
            transform._listeners += change;
        }
    }

    private void Refresh()
    {
        // A listener told of a move may read a transform that the same move has yet to reach.
        if (_checkedAt == _changes && !_hasAnnounced)
        {
            return;
        }

        var parentVersion = 0;
        if (Parent is { } parent)
        {
            parent.Refresh();
            parentVersion = parent._version;
        }

        if (_hasChanged || parentVersion != _parentVersion)
        {
            _matrix = Compose(_localPosition, _localRotation, _localScale);
            _rotation = _localRotation;
            if (Parent is not null)
            {
                _matrix *= Parent._matrix;
                _rotation = Parent._rotation * _localRotation;
            }

            (_version, _parentVersion, _hasChanged) = (_version + 1, parentVersion, false);
        }

        (_checkedAt, _hasAnnounced) = (_changes, false);
    }
}
