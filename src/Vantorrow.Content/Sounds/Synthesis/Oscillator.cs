namespace Vantorrow.Content.Sounds;

/// <summary>The shapes of a tone, from the purest to the harshest.</summary>
internal enum Wave { Sine, Triangle, Square, Pulse, Saw }

/// <summary>A wave whose sharp edges are rounded just enough not to alias.</summary>
internal struct Oscillator(Wave wave)
{
    private float _phase;

    public float Next(float hertz)
    {
        var step = hertz / SoundClip.SampleRate;
        _phase = (_phase + step) % 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin(_phase * MathF.Tau),
            Wave.Triangle => 1 - 4 * MathF.Abs((_phase + 0.25f) % 1 - 0.5f),
            Wave.Square => Saw(_phase, step) - Saw((_phase + 0.5f) % 1, step),
            Wave.Pulse => (Saw(_phase, step) - Saw((_phase + 0.25f) % 1, step)) * 0.8f,
            _ => Saw(_phase, step),
        };
    }

    private static float Saw(float phase, float step)
    {
        var afterEdge = MathF.Max(1 - phase / step, 0);
        var beforeEdge = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }
}
