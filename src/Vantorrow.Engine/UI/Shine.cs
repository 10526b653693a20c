namespace Vantorrow.Engine.UI;

/// <summary>While enabled, sweeps a band of light across the images at and below its node, again and again.</summary>
public sealed class Shine : Component
{
    private float _seconds;

    public float Duration { get; set; } = 0.9f;
    public float Pause { get; set; } = 1.4f;

    /// <summary>How far the band has come, from 0 to 1; 0 between sweeps.</summary>
    public float Progress => _seconds < Duration ? _seconds / Duration : 0;

    protected override void OnEnable() => _seconds = 0;

    protected override void OnFrame() => _seconds = (_seconds + Time.RealDelta) % (Duration + Pause);
}
