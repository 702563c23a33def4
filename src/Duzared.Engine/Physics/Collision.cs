namespace Duzared.Engine.Physics;

/// <summary>A contact between two solid colliders.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
