namespace Duzared.Engine.Input;

/// <summary>What a pointer did.</summary>
public enum PointerPhase
{
    Move,
    Down,
    Up,
    Wheel,
}
