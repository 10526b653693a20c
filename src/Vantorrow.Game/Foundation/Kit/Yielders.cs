namespace Vantorrow.Game.Foundation;

/// <summary>The waits that routines share.</summary>
public static class Yielders
{
    public static Wait EndOffFrame => Wait.EndOfFrame;

    /// <summary>A wait in game time, rounded to hundredths of a second. Waits are plain values, so none needs caching.</summary>
    public static Wait Get(float seconds) => Wait.Seconds((float)Math.Round((double)seconds, 2));
}
