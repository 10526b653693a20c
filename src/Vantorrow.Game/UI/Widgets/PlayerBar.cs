namespace Vantorrow.Game.UI;

/// <summary>A gauge whose picture may show only part of its fill's range.</summary>
public abstract class PlayerBar(float minFill, float maxFill) : Component
{
    public bool partly;
    public float minFill = minFill;
    public float maxFill = maxFill;

    protected float FillFor(float current, float maximum)
    {
        float share = maximum > 0 ? current / maximum : 0;
        return partly ? minFill + (share * (maxFill - minFill)) : share;
    }
}
