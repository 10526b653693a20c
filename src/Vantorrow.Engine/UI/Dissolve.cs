namespace Vantorrow.Engine.UI;

/// <summary>Burns the images at and below its node away in patches with glowing rims.</summary>
public sealed class Dissolve : Component
{
    /// <summary>From 0, whole, to 1, gone.</summary>
    public float Factor { get; set; }

    public Color Color { get; set; } = Color.White;
    public float Duration { get; set; } = 1;

    public void Play()
    {
        this.KillTweens();
        Tween.Value(this, 0, 1, Duration, factor => Factor = factor).Eased(Ease.Linear);
    }
}
