namespace Vantorrow.Engine.Rendering;

/// <summary>Marks a tree whose models are drawn over the world, so that a first-person arm never sinks into a wall.</summary>
public sealed class Foreground : Component;
