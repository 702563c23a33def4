namespace Duzared.Engine.Scenes;

/// <summary>The recurring calls that a component type overrides; the engine makes no others.</summary>
[Flags]
public enum Hooks
{
    None = 0,
    Start = 1,
    Frame = 2,
    LateFrame = 4,
    PhysicsStep = 8,
    OverlapBegin = 16,
    OverlapStay = 32,
    OverlapEnd = 64,
    CollisionBegin = 128,
    CollisionStay = 256,
    CollisionEnd = 512,
    Animate = 1024,
    Collisions = CollisionBegin | CollisionStay | CollisionEnd,
}
