namespace Duzared.Content.Characters;

/// <summary>
/// A figure's proportions, each as a multiple of the hero's. The legs keep their length, so every clip fits every figure.
/// </summary>
/// <param name="Size">Scales the whole figure and what it holds.</param>
/// <param name="Girth">Width and depth of the trunk.</param>
/// <param name="Trunk">Height of the trunk.</param>
/// <param name="Arms">Length of the arms.</param>
/// <param name="Limbs">Thickness of arms and legs, and the size of hands and feet.</param>
/// <param name="Head">Size of the head.</param>
/// <param name="Hunch">Degrees by which the back is bent.</param>
public sealed record Physique(
    float Size = 1f, float Girth = 1f, float Trunk = 1f, float Arms = 1f, float Limbs = 1f, float Head = 1f, float Hunch = 0f)
{
    public static readonly Physique Average = new();
    public static readonly Physique Slim = new(Girth: 0.87f, Limbs: 0.86f);
    public static readonly Physique Lanky = new(Size: 1.05f, Girth: 0.86f, Trunk: 1.05f, Arms: 1.05f, Limbs: 0.84f, Head: 0.93f);
    public static readonly Physique Burly = new(Size: 1.02f, Girth: 1.2f, Trunk: 1.07f, Arms: 1.05f, Limbs: 1.22f, Head: 0.97f);
    public static readonly Physique Stout = new(Size: 0.93f, Girth: 1.25f, Trunk: 1.1f, Arms: 1.05f, Limbs: 1.14f, Head: 1.1f);
    public static readonly Physique Goblin =
        new(Size: 0.74f, Girth: 0.92f, Trunk: 0.92f, Arms: 1.12f, Limbs: 0.95f, Head: 1.38f, Hunch: 16f);
    public static readonly Physique Dwarf = new(Size: 0.68f, Girth: 1.6f, Trunk: 1.3f, Arms: 1.25f, Limbs: 1.55f, Head: 1.45f);
    public static readonly Physique Orc = new(Size: 1.08f, Girth: 1.35f, Trunk: 1.18f, Arms: 1.18f, Limbs: 1.35f, Head: 0.98f, Hunch: 12f);
    public static readonly Physique Troll =
        new(Size: 1.45f, Girth: 1.65f, Trunk: 1.5f, Arms: 1.55f, Limbs: 1.55f, Head: 0.95f, Hunch: 26f);
    public static readonly Physique Skeleton = new(Girth: 0.9f, Arms: 1.05f, Limbs: 0.9f, Hunch: 6f);

    internal Vector3 TrunkScale => new(Girth, Trunk, Girth);
}
