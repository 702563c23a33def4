namespace Duzared.Engine.Physics;

/// <summary>
/// Knows where every collider is. Changes are only noted and caught up with at the next search, so colliders that
/// come and go between two searches cost next to nothing.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>A ray is followed in pieces of this length, so that a near hit ends the search early.</summary>
    private const float RayPiece = 6f;

    /// <summary>Far beyond any floor: where a ray of unlimited length gives up.</summary>
    private const float LongestRay = 1000f;

    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _stale = [];
    private readonly List<ColliderEntry> _alongRay = [];
    private int _nextId;

    /// <summary>The colliders that changed since contacts were last looked for.</summary>
    public List<ColliderEntry> Moved { get; } = [];

    public void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            _stale.Add(collider);
        }
    }

    /// <summary>Has the collider's contacts looked for afresh.</summary>
    public void MarkMoved(ColliderEntry entry)
    {
        if (!entry.HasMoved)
        {
            entry.HasMoved = true;
            Moved.Add(entry);
        }
    }

    public ColliderEntry EntryOf(Collider collider) => collider.Entry ??= new ColliderEntry(collider, ++_nextId);

    public void CatchUp()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (collider.IsLive)
            {
                Update(EntryOf(collider));
            }
            else if (collider.Entry is { } entry)
            {
                _grid.Remove(entry);
                SetCarrier(entry, null);
            }
        }

        _stale.Clear();
    }

    /// <summary>Fills the list with the colliders whose bounds meet these.</summary>
    public void Gather(in Bounds bounds, List<ColliderEntry> into)
    {
        CatchUp();
        _grid.Gather(bounds, into);
    }

    /// <summary>Fills the list with the solid colliders a ray enters, nearest first. The direction has length 1.</summary>
    public void Cast(Vector3 origin, Vector3 direction, float length, LayerMask mask, bool stopAtFirst, List<RayHit> hits)
    {
        CatchUp();
        hits.Clear();
        length = MathF.Min(length, LongestRay);
        _grid.Begin(Span(origin, origin + direction * length), _alongRay);
        for (var from = 0f; from < length; from += RayPiece)
        {
            if (stopAtFirst && hits.Count > 0 && hits[0].Distance < from)
            {
                return;
            }

            _grid.Extend(Span(origin + direction * from, origin + direction * MathF.Min(from + RayPiece, length)), _alongRay);
            foreach (var entry in _alongRay)
            {
                // The shape is asked first, as it lies in the entry: most of those along the way are missed, and their
                // colliders need not be reached.
                if (Rays.Enter(entry.Volume, origin, direction, out var distance, out var normal) && distance <= length &&
                    !entry.IsTrigger && mask.Contains(entry.Collider.Owner.Layer))
                {
                    InsertByDistance(hits, new RayHit(entry.Collider, origin + direction * distance, normal, distance));
                }
            }

            _alongRay.Clear();
        }
    }

    private static Bounds Span(Vector3 from, Vector3 to) => new(Vector3.Min(from, to), Vector3.Max(from, to));

    private static void InsertByDistance(List<RayHit> hits, in RayHit hit)
    {
        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        hits.Insert(place, hit);
    }

    private static void SetCarrier(ColliderEntry entry, Body? carrier)
    {
        if (entry.Carrier != carrier)
        {
            entry.Carrier?.Parts.Remove(entry);
            entry.Carrier = carrier;
            carrier?.Parts.Add(entry);
            ContactChanges.NoteRules();
        }
    }

    private void Update(ColliderEntry entry)
    {
        var volume = entry.Collider.Measure();
        var carrier = entry.Collider.Owner.FindInParents<Body>() is { IsLive: true } body ? body : null;
        if (volume == entry.Volume && carrier == entry.Carrier && !entry.Collider.IsFresh)
        {
            return;
        }

        entry.Volume = volume;
        entry.Bounds = volume.MeasureBounds();
        SetCarrier(entry, carrier);
        _grid.Place(entry);
        MarkMoved(entry);
    }
}
