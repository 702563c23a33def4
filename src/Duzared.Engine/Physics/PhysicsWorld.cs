namespace Duzared.Engine.Physics;

/// <summary>The physical world: its step, its questions (rays, overlaps) and the rules of what meets what.</summary>
public static class PhysicsWorld
{
    private static readonly LayerMask[] IgnoredLayers = new LayerMask[LayerMask.LayerCount];
    private static readonly List<RayHit> Hits = [];
    private static readonly List<ColliderEntry> Near = [];
    private static ContactTracker _contacts = null!;

    static PhysicsWorld()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    public static Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    internal static ColliderIndex Index { get; private set; } = null!;

    internal static BodySimulation Bodies { get; private set; } = null!;

    /// <summary>Finds the nearest solid collider on a ray. Triggers and the collider it starts in are passed over.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        Cast(origin, direction, distance, mask, stopAtFirst: true, Hits);
        hit = Hits.Count > 0 ? Hits[0] : default;
        return Hits.Count > 0;
    }

    /// <summary>Fills the list with every solid collider on a ray, nearest first.</summary>
    public static void RaycastAll(
        Vector3 origin, Vector3 direction, List<RayHit> into, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        Cast(origin, direction, distance, mask, stopAtFirst: false, into);

    /// <summary>Fills the list with every solid collider that reaches into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> into, LayerMask? mask = null)
    {
        into.Clear();
        var sphere = Volume.Sphere(center, radius);
        Index.Gather(sphere.MeasureBounds(), Near);
        foreach (var entry in Near)
        {
            if (!entry.IsTrigger && (mask ?? LayerMask.All).Contains(entry.Collider.Owner.Layer) &&
                Touches.Find(sphere, entry.Volume, 0f, out _))
            {
                into.Add(entry.Collider);
            }
        }
    }

    /// <summary>Fills the list with every solid collider that reaches into a turned box.</summary>
    public static void OverlapBox(Vector3 center, Vector3 half, Quaternion rotation, List<Collider> into, LayerMask? mask = null)
    {
        into.Clear();
        var box = new Volume(center, rotation, half, 0f);
        Index.Gather(box.MeasureBounds(), Near);
        foreach (var entry in Near)
        {
            if (!entry.IsTrigger && (mask ?? LayerMask.All).Contains(entry.Collider.Owner.Layer) &&
                Touches.Find(box, entry.Volume, 0f, out _))
            {
                into.Add(entry.Collider);
            }
        }
    }

    /// <summary>Whether colliders on two layers block and report each other. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        IgnoredLayers[first] = IgnoredLayers[first].With(second, !collide);
        IgnoredLayers[second] = IgnoredLayers[second].With(first, !collide);
        ContactChanges.NoteRules();
    }

    public static bool LayersCollide(int first, int second) => !IgnoredLayers[first].Contains(second);

    /// <summary>From now on these two pass through each other unreported.</summary>
    public static void IgnoreCollision(Collider first, Collider second)
    {
        (Index.EntryOf(first).Ignored ??= []).Add(second);
        (Index.EntryOf(second).Ignored ??= []).Add(first);
        ContactChanges.NoteRules();
    }

    /// <summary>Reports all contacts now, as a step would, but moves nothing. It also works while time stands still.</summary>
    public static void RefreshContacts() => _contacts.Refresh();

    internal static void Step(float seconds)
    {
        Bodies.Step(_contacts.Contacts, seconds);
        _contacts.Refresh();
    }

    private static void Cast(Vector3 origin, Vector3 direction, float distance, LayerMask? mask, bool stopAtFirst, List<RayHit> into)
    {
        into.Clear();
        if (direction.LengthSquared() > 0f)
        {
            Index.Cast(origin, Vector3.Normalize(direction), distance, mask ?? LayerMask.All, stopAtFirst, into);
        }
    }

    private static void Reset()
    {
        Array.Clear(IgnoredLayers);
        Bodies?.Dispose();
        Index = new ColliderIndex();
        Bodies = new BodySimulation(Index);
        _contacts = new ContactTracker(Index);
    }
}
