namespace Duzared.Engine.Scenes;

/// <summary>The clock or phase that ends a wait.</summary>
internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    EndOfFrame,
    PhysicsStep,
}
