namespace Vantorrow.Game.Foundation;

/// <summary>A range to draw a number from.</summary>
public readonly record struct RandomValue(float min, float max)
{
    public float GetValue() => Rng.Game.Range(min, max);
}

/// <summary>A pair of whole numbers.</summary>
public readonly record struct Int2(int x, int y);
