namespace Vantorrow.Content.Cast;

/// <summary>The colours of a first-person arm; a plated one is a robot's.</summary>
public sealed record Sleeve(int Cloth, int Cuff, int Glove, int Fingers, bool Plated = false);
