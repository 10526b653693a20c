namespace Vantorrow.Game.Foundation;

/// <summary>One piece of music. Several may share a name.</summary>
public sealed class Bgm(string name, SoundClip track)
{
    public string name = name;
    public SoundClip track = track;
}

/// <summary>The clip of one sound effect.</summary>
public sealed class Sfx(TypeSound typeSound, SoundClip audioClip)
{
    public SoundClip audioClip = audioClip;
    public TypeSound typeSound = typeSound;

    public SoundClip Audioclip
    {
        get => audioClip;
        set => audioClip = value;
    }
}

/// <summary>The music, the sound effects and their base volumes.</summary>
public sealed class SoundConfig
{
    public List<Bgm> listBgm = [];
    public List<Sfx> listSfx = [];
    public float volumeBgm = 0.5f;
    public float volumeSfx = 1;

    private Dictionary<TypeSound, SoundClip>? _dictAudioClip;

    public SoundClip? GetAudio(TypeSound typeSound)
    {
        _dictAudioClip ??= listSfx.ToDictionary(sfx => sfx.typeSound, sfx => sfx.audioClip);
        return _dictAudioClip.GetValueOrDefault(typeSound);
    }

    public void ResetCache() => _dictAudioClip = null;
}
