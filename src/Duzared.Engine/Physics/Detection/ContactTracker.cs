namespace Duzared.Engine.Physics;

/// <summary>Keeps the list of contacts. Only colliders that changed are looked at; all other contacts simply go on.</summary>
internal sealed class ContactTracker(ColliderIndex index)
{
    /// <summary>Other colliders must overlap by this much: standing side by side is no contact.</summary>
    private const float LeastOverlap = 0.002f;

    /// <summary>A trigger that goes further than this in one step was put there, and meets nothing on the way.</summary>
    private const float LongestSweep = 6f;

    private const float FinestSweep = 0.1f;
    private const int MostSweepSamples = 32;

    private readonly Dictionary<long, Contact> _byPair = [];
    private readonly List<Contact> _ended = [];
    private readonly Stack<Contact> _spare = [];
    private readonly List<ColliderEntry> _near = [];
    private int _search;
    private bool _isReporting;

    /// <summary>The counts of <see cref="ContactChanges"/> when every contact was last asked about them.</summary>
    private int _switchesSeen = -1, _rulesSeen = -1;

    /// <summary>Whether the rules of what meets what may have changed since the last refresh.</summary>
    private bool _rulesChanged;

    public List<Contact> Contacts { get; } = [];

    /// <summary>Brings the contacts up to date and reports them: ends first, then beginnings and stays.</summary>
    public void Refresh()
    {
        if (_isReporting)
        {
            return;
        }

        index.CatchUp();
        _search++;

        // Only a collider switched since the last look can have ended a contact so, or be fresh.
        if (_switchesSeen != ContactChanges.Switches)
        {
            _switchesSeen = ContactChanges.Switches;
            EndWhere(static (contact, _) => !contact.IsLive || contact.First.Collider.IsFresh || contact.Second.Collider.IsFresh);
        }

        (_rulesChanged, _rulesSeen) = (_rulesSeen != ContactChanges.Rules, ContactChanges.Rules);
        foreach (var entry in index.Moved)
        {
            if (entry.Collider.IsLive)
            {
                Search(entry);
            }
        }

        EndWhere(HasParted);
        foreach (var entry in index.Moved)
        {
            entry.HasMoved = false;
            entry.Collider.IsFresh = false;
            entry.Earlier = entry.Volume;
        }

        index.Moved.Clear();
        _isReporting = true;
        try
        {
            Report();
        }
        finally
        {
            _isReporting = false;
            _ended.Clear();
        }
    }

    /// <summary>Every contact was found between colliders that could meet, so that is asked again only once the rules change.</summary>
    private static bool HasParted(Contact contact, ContactTracker tracker) =>
        contact.FoundIn != tracker._search &&
        (contact.First.HasMoved || contact.Second.HasMoved || (tracker._rulesChanged && !contact.First.CanMeet(contact.Second)) ||
            (contact.IsInPassing && !Touches.Find(contact.First.Volume, contact.Second.Volume, -LeastOverlap, out _)));

    /// <summary>Scenery never collides with scenery, and a contact that moves nothing matters only if someone listens.</summary>
    private static bool IsCollisionOfInterest(ColliderEntry first, ColliderEntry second) =>
        (first.Carrier is not null || second.Carrier is not null) && (first.HearsCollisions || second.HearsCollisions);

    private static int SweepSamples(ColliderEntry entry)
    {
        var travel = Vector3.Distance(entry.Earlier.Center, entry.Volume.Center);
        if (!entry.IsTrigger || entry.Collider.IsFresh || travel > LongestSweep)
        {
            return 1;
        }

        var turn = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(entry.Earlier.Rotation, entry.Volume.Rotation))));
        travel += turn * entry.Volume.Half.Length();
        return Math.Clamp((int)MathF.Ceiling(travel / MathF.Max(FinestSweep, entry.Volume.InnerRadius)), 1, MostSweepSamples);
    }

    private void Search(ColliderEntry entry)
    {
        // Samples are taken in the order of the way, so an arrow meets the wall before the one who stands behind it.
        var samples = SweepSamples(entry);
        for (var sample = 1; sample < samples; sample++)
        {
            var passing = Volume.Between(entry.Earlier, entry.Volume, (float)sample / samples);
            Search(entry, passing, passing.MeasureBounds(), isInPassing: true);
        }

        Search(entry, entry.Volume, entry.Bounds, isInPassing: false);
    }

    private void Search(ColliderEntry entry, in Volume volume, in Bounds bounds, bool isInPassing)
    {
        index.Gather(bounds.Grown(Contact.RestingGap), _near);
        foreach (var other in _near)
        {
            var isOverlap = entry.IsTrigger || other.IsTrigger;
            var rests = !isOverlap && (entry.Carrier?.IsFree == true || other.Carrier?.IsFree == true);
            if (!(isOverlap || rests || IsCollisionOfInterest(entry, other)) || !entry.CanMeet(other))
            {
                continue;
            }

            var key = entry.PairKey(other);
            if (_byPair.TryGetValue(key, out var contact) && (contact.FoundIn == _search || isInPassing))
            {
                continue;
            }

            if (Touches.Find(volume, other.Volume, rests ? Contact.RestingGap : -LeastOverlap, out var touch))
            {
                contact ??= Begin(key, entry, other, isOverlap);
                contact.Touch = contact.First == entry ? touch : touch.Reversed;
                contact.FoundIn = _search;
                contact.IsInPassing = isInPassing;
                if (rests)
                {
                    other.Carrier?.NoticeTouchBy(entry.Carrier);
                }
            }
        }
    }

    private Contact Begin(long key, ColliderEntry first, ColliderEntry second, bool isOverlap)
    {
        var contact = _spare.Count > 0 ? _spare.Pop() : new Contact();
        contact.First = first;
        contact.Second = second;
        contact.IsOverlap = isOverlap;
        contact.HasBegun = false;
        _byPair.Add(key, contact);
        Contacts.Add(contact);
        return contact;
    }

    private void EndWhere(Func<Contact, ContactTracker, bool> hasEnded)
    {
        var kept = 0;
        for (var i = 0; i < Contacts.Count; i++)
        {
            var contact = Contacts[i];
            if (!hasEnded(contact, this))
            {
                Contacts[kept++] = contact;
                continue;
            }

            _byPair.Remove(contact.First.PairKey(contact.Second));
            _ended.Add(contact);
            if (!contact.IsOverlap)
            {
                contact.First.Carrier?.NoticeParting();
                contact.Second.Carrier?.NoticeParting();
            }
        }

        Contacts.RemoveRange(kept, Contacts.Count - kept);
    }

    private void Report()
    {
        foreach (var contact in _ended)
        {
            if (contact.HasBegun && contact.First.Collider.Exists() && contact.Second.Collider.Exists())
            {
                contact.Report(Hooks.OverlapEnd, Hooks.CollisionEnd);
            }

            // A spare contact must not keep an old floor in memory.
            contact.First = contact.Second = null!;
            _spare.Push(contact);
        }

        // Any report may switch colliders off, so each one asks again whether both are still there.
        foreach (var contact in Contacts)
        {
            if (!contact.IsLive)
            {
                continue;
            }

            if (!contact.HasBegun)
            {
                contact.HasBegun = true;
                contact.Report(Hooks.OverlapBegin, Hooks.CollisionBegin);
                if (!contact.IsLive)
                {
                    continue;
                }
            }

            contact.Report(Hooks.OverlapStay, Hooks.CollisionStay);
        }
    }
}
