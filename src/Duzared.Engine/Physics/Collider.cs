namespace Duzared.Engine.Physics;

/// <summary>A shape that things bump into or, as a trigger, pass through.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
