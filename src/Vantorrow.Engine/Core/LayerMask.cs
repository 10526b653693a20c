/*
 * Packs layers into one uint, a bit for each, so combining and testing are single bit operations:
 * Of(0, 3) gives 1 + 8 = 9.
 */
namespace Vantorrow.Engine.Core;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            // Layers must be 0 to 31; the shift uses only the low five bits, so 32 would set layer
            // 0.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
