namespace Duzared.Game.UI;

/// <summary>
/// The damage numbers still counting up: a blow that follows another from the same striker on the same spot, sooner than
/// any swing can, adds to its number. A poison cloud strikes every physics step, and gave a column of ones.
/// </summary>
public sealed class DamageTotals
{
    /// <summary>Longer than two physics steps in the slow mode, shorter than the quickest swing.</summary>
    public const float JoinSeconds = 0.1f;

    /// <summary>How near a blow must land to count as on the same spot, in units: about a body's width.</summary>
    public const float SpotRadius = 0.6f;

    private readonly List<Total> _totals = [];

    public Total? Join(object source, int damage, Vector3 position, float now)
    {
        for (var i = _totals.Count - 1; i >= 0; i--)
        {
            if (!_totals[i].Marker.Exists() || !_totals[i].Marker.Active || now - _totals[i].LastAt > JoinSeconds)
            {
                _totals.RemoveAt(i);
            }
        }

        foreach (var total in _totals)
        {
            if (total.Source == source && Vector3.Distance(total.Origin, position) < SpotRadius)
            {
                total.Damage += damage;
                total.LastAt = now;
                return total;
            }
        }

        return null;
    }

    public void Begin(object source, SceneObject marker, Label label, int damage, Vector3 position, float now)
    {
        // The pool hands out its oldest marker again when all are in use; it counts no longer for the spot it stood on.
        for (var i = _totals.Count - 1; i >= 0; i--)
        {
            if (_totals[i].Marker == marker)
            {
                _totals.RemoveAt(i);
            }
        }

        _totals.Add(new Total(source, marker, label, position) { Damage = damage, LastAt = now });
    }

    public void Clear() => _totals.Clear();

    /// <summary>One number and what it has counted so far.</summary>
    public sealed class Total(object source, SceneObject marker, Label label, Vector3 origin)
    {
        public object Source { get; } = source;

        public SceneObject Marker { get; } = marker;

        public Label Label { get; } = label;

        public Vector3 Origin { get; } = origin;

        public int Damage { get; set; }

        public float LastAt { get; set; }
    }
}
