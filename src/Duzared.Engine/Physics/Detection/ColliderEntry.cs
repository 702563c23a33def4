namespace Duzared.Engine.Physics;

/// <summary>A collider as the simulation last saw it.</summary>
internal sealed class ColliderEntry(Collider collider, int id)
{
    public Collider Collider { get; } = collider;

    public int Id { get; } = id;

    public Volume Volume { get; set; }

    /// <summary>Where it was when contacts were last looked for: the start of a trigger's sweep.</summary>
    public Volume Earlier { get; set; }

    public Bounds Bounds { get; set; }

    /// <summary>The nearest body on its object or above, which carries it along.</summary>
    public Body? Carrier { get; set; }

    /// <summary>The grid cells that list it; none while it is switched off.</summary>
    public CellRange? Cells { get; set; }

    /// <summary>Changed since contacts were last looked for.</summary>
    public bool HasMoved { get; set; }

    /// <summary>The last search that met it, so that one search meets it once.</summary>
    public int Visit { get; set; }

    public List<Collider>? Ignored { get; set; }

    public bool IsTrigger => Collider.IsTrigger;

    public bool HearsCollisions => ((Collider.Owner.Hooks | (Carrier?.Owner.Hooks ?? Hooks.None)) & Hooks.Collisions) != 0;

    /// <summary>Stands for an unordered pair.</summary>
    public long PairKey(ColliderEntry other) => Math.Min(Id, other.Id) * 0x1_0001_0003L + Math.Max(Id, other.Id);

    public bool CanMeet(ColliderEntry other) =>
        (Carrier is null ? Collider.Owner != other.Collider.Owner : Carrier != other.Carrier) &&
        PhysicsWorld.LayersCollide(Collider.Owner.Layer, other.Collider.Owner.Layer) &&
        Ignored?.Contains(other.Collider) != true;
}
