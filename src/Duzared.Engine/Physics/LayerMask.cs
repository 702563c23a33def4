/*
 * Keeps one bit per layer, so layers 0 and 3 make 0b1001, and changing a layer returns a new mask.
 */
namespace Duzared.Engine.Physics;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = None;
        foreach (var layer in layers)
        {
            mask = mask.With(layer, included: true);
        }

        return mask;
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => ~Of(layers);

    /// <summary>
    /// The shift uses only the low five bits of the layer, so 32 would test layer 0 and -1 layer
    /// 31.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer, bool included) => new(included ? Bits | (1u << layer) : Bits & ~(1u << layer));
}
