namespace Duzared.Engine.Physics;

/// <summary>A solid contact as one side sees it: the other collider, and a normal that points away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
