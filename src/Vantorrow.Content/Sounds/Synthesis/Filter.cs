namespace Vantorrow.Content.Sounds;

/// <summary>The side of its frequency that a filter lets through.</summary>
internal enum Pass { Low, Band, High }

/// <summary>A resonant two-pole filter that stays stable while its frequency moves.</summary>
internal struct Filter(Pass pass, float resonance)
{
    private float _gain;
    private float _band;
    private float _low;

    public void Tune(float hertz) => _gain = MathF.Tan(MathF.PI * MathF.Min(hertz, 18000) / SoundClip.SampleRate);

    public float Next(float input)
    {
        var damping = 1 / resonance;
        var high = (input - (damping + _gain) * _band - _low) / (1 + _gain * (_gain + damping));
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        (_band, _low) = (band + _gain * high, low + _gain * band);
        return pass == Pass.Low ? low : pass == Pass.Band ? band * damping : high;
    }
}
