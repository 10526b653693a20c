namespace Vantorrow.Content.Places;

/// <summary>A baked light, a halo, or both.</summary>
/// <param name="Halo">The width of its glow in the air; 0 for none.</param>
public readonly record struct Lamp(Vector3 At, int Color, float Power, float Range, float Halo = 0);
