namespace Duzared.Content.Characters;

/// <summary>
/// Clothes or armour, modelled on the hero's measures and stretched to whoever wears them. Outfits add up with <c>+</c>.
/// </summary>
public sealed record Outfit
{
    public static Outfit None { get; } = new();

    /// <summary>Moves with the chest. The origin is the waist and the neck is at y = 0.56.</summary>
    public Shape Torso { get; init; } = [];

    /// <summary>Moves with the right upper arm, from its joint, and is mirrored for the left.</summary>
    public Shape Shoulder { get; init; } = [];

    /// <summary>Moves with the hips. The origin is the waist and the knees are at y = -0.45.</summary>
    public Shape Skirt { get; init; } = [];

    /// <summary>All the pieces as one shape, for an icon or a pick-up. It is made anew each time.</summary>
    public Shape Whole => [Torso, Skirt, Shoulder.At(Bones.Shoulder).MirrorX()];

    public static Outfit operator +(Outfit under, Outfit over) =>
        new() { Torso = under.Torso + over.Torso, Shoulder = under.Shoulder + over.Shoulder, Skirt = under.Skirt + over.Skirt };
}
