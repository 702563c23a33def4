namespace Duzared.Engine.Input;

/// <summary>One action of the mouse or a finger, in window pixels from the top left corner.</summary>
/// <param name="Id"><see cref="Pointers.Mouse"/> or a finger's number.</param>
/// <param name="Wheel">Notches scrolled; positive is away from the player.</param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, int Id = Pointers.Mouse, float Wheel = 0f);
