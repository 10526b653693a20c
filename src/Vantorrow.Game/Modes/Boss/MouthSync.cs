namespace Vantorrow.Game.Modes;

/// <summary>Opens a jaw as far as its sound is loud, so that a boss's mouth moves with its voice.</summary>
public sealed class MouthSync : Component
{
    /// <summary>The jaw's turn about its local x axis, in degrees, when the sound is at its loudest.</summary>
    public float openAngle = 28;
    public float smoothing = 14;
    public SoundSource? source;

    private float _open;
    private Quaternion _closed;

    public void SetSource(SoundSource sound) => source = sound;

    public void SetActive(bool active)
    {
        Enabled = active;
        if (!active)
        {
            _open = 0;
            Node.LocalRotation = _closed;
        }
    }

    protected override void OnCreate() => _closed = Node.LocalRotation;

    protected override void OnFrame()
    {
        float loud = source.IfLive() is { } sound ? Math.Clamp(sound.Loudness * 3, 0, 1) : 0;
        _open += (loud - _open) * Math.Min(1, smoothing * Time.Delta);
        Node.LocalRotation = _closed * Quaternion.CreateFromAxisAngle(Vector3.UnitX, _open * openAngle * MathF.PI / 180);
    }
}
