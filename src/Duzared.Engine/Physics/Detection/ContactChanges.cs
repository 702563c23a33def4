namespace Duzared.Engine.Physics;

/// <summary>
/// Counts the changes that could end a contact, so that the many contacts that simply go on, such as a door's sensors
/// against its frame, are not asked about either side again at every step.
/// </summary>
internal static class ContactChanges
{
    /// <summary>Colliders switched on or off, or turned between trigger and solid.</summary>
    public static int Switches { get; private set; }

    /// <summary>Which layers meet, which colliders ignore each other, an object's layer or a collider's carrier.</summary>
    public static int Rules { get; private set; }

    public static void NoteSwitch() => Switches++;

    public static void NoteRules() => Rules++;
}
