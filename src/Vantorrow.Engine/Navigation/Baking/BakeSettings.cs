namespace Vantorrow.Engine.Navigation;

/// <summary>A surface's measures, copied once so that a bake on another thread never reads the component.</summary>
internal sealed record BakeSettings(
    Bounds Volume, float CellSize, float AgentRadius, float AgentHeight, float StepHeight, float MaxSlope, float LeastIsland)
{
    public static BakeSettings Of(NavSurface surface) => new(
        surface.Volume, surface.CellSize, surface.AgentRadius, surface.AgentHeight, surface.StepHeight, surface.MaxSlope, surface.LeastIsland);
}
