using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

/// <summary>The curves that motions are written with. Each takes the motion's progress t, from 0 to 1.</summary>
public static class Rhythm
{
    /// <summary>Swings between -1 and 1. The lag, in cycles, makes one part follow another.</summary>
    public static float Wave(float t, float cycles = 1, float lag = 0) => SinDeg((t * cycles - lag) * 360);

    /// <summary>Bounces from 0 up to 1 and back, like a ball.</summary>
    public static float Hop(float t, float hops = 1, float lag = 0) => MathF.Abs(SinDeg((t * hops - lag) * 180));

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public static float Ramp(float t, float from, float to)
    {
        float x = Saturate((t - from) / (to - from));
        return x * x * (3 - 2 * x);
    }

    /// <summary>One arch from 0 to 1 and back between two moments.</summary>
    public static float Arch(float t, float from, float to) => SinDeg(Saturate((t - from) / (to - from)) * 180);

    /// <summary>Rings like a struck spring from a moment on, and is still by the end.</summary>
    public static float Wobble(float t, float from, float cycles = 2)
    {
        float x = Saturate((t - from) / (1 - from));
        return Wave(x, cycles) * (1 - x) * (1 - x);
    }

    /// <summary>Eases through (moment, value) keys, and holds the first and the last.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float At, float Value)> keys)
    {
        float value = keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            value = Mix(value, keys[i].Value, Ramp(t, keys[i - 1].At, keys[i].At));
        }

        return value;
    }
}
