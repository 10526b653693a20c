namespace Vantorrow.Game.UI;

/// <summary>A marker that sweeps to and fro; the nearer the middle, the more the reward is multiplied.</summary>
public sealed class MultiplierBar : Component
{
    /// <summary>How far from the middle the fivefold and the threefold zone reach.</summary>
    public const float BestZone = 40;
    public const float GoodZone = 150;

    public required Node indicator;
    public float moveSpeed = 600;
    public float startPoint = -300;
    public float endPoint = 300;

    public int GetMutiplyCoefficient() => MathF.Abs(indicator.LocalPosition.X) switch
    {
        <= BestZone => 5,
        <= GoodZone => 3,
        _ => 2,
    };

    protected override void OnFrame()
    {
        float length = endPoint - startPoint;
        float swept = length - MathF.Abs(Maths.Wrap(Time.Elapsed * moveSpeed, 2 * length) - length);
        indicator.LocalPosition = indicator.LocalPosition with { X = swept - endPoint };
    }
}
