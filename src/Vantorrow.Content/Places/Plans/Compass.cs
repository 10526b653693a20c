namespace Vantorrow.Content.Places;

/// <summary>The yaws of a floor plan. North is +Z and east is +X.</summary>
public static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}
