/*
 * Maps each tutorial objective to its pad button and keys, and tells which ones happen in the
 * backpack or need a held button. ControlsOf is the single source: PadGlyphs is derived from it,
 * so a change there reaches both.
 */
namespace Duzared.Content.Screens;

/// <summary>The controls that each objective of the tutorial asks for.</summary>
public static class Lessons
{
    public static IReadOnlyList<Objective> All { get; } = Enum.GetValues<Objective>();

    /// <summary>
    /// Built on the first read and then kept. The buttons follow the order of All, so an
    /// objective's position there finds its glyph.
    /// </summary>
    public static OnboardingControllerButtons PadGlyphs => field ??=
        new([.. All.Select(lesson => OnboardingButton.Of(ControlsOf(lesson).Pad))]);

    /// <summary>
    /// An objective without an arm of its own falls through to movement, by stick or W, A, S and D,
    /// so a new one needs an arm if it asks for anything else.
    /// </summary>
    public static (PadButton Pad, Key[] Keys) ControlsOf(Objective lesson) => lesson switch
    {
        Objective.Dash => (PadButton.South, [Key.Space]),
        Objective.OpenMap => (PadButton.LeftShoulder, [Key.M]),
        Objective.CloseMap => (PadButton.East, [Key.Escape]),
        Objective.OpenBackpack => (PadButton.RightShoulder, [Key.Tab]),
        Objective.EquipSword or Objective.UsePotion => (PadButton.South, [Key.E]),
        Objective.CloseBackpack or Objective.CloseBackpackAgain => (PadButton.East, [Key.Escape]),
        Objective.Slash or Objective.BreakDummy or Objective.HeavyBlow or Objective.KillGoblin or Objective.BreakBarricade =>
            (PadButton.West, [Key.J]),
        Objective.LockOn => (PadButton.LeftTrigger, [Key.F]),
        Objective.Special => (PadButton.North, [Key.Q]),
        Objective.LeftHand => (PadButton.RightTrigger, [Key.MouseRight, Key.K]),
        Objective.Sneak or Objective.StopSneaking => (PadButton.RightStickPress, [Key.Space]),
        Objective.DropItem => (PadButton.North, [Key.X]),
        _ => (PadButton.StickUp, [Key.W, Key.A, Key.S, Key.D]),
    };

    /// <summary>
    /// Opening and closing the backpack do not count.
    /// </summary>
    public static bool IsInBackpack(this Objective lesson) => lesson is Objective.EquipSword or Objective.UsePotion or Objective.DropItem;

    /// <summary>A pad sneaks by a button of its own, which is not held.</summary>
    public static bool IsHeld(this Objective lesson) => lesson == Objective.HeavyBlow || (lesson == Objective.Sneak && !Pad.IsConnected);
}
