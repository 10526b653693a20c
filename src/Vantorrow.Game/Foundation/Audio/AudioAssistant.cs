namespace Vantorrow.Game.Foundation;

/// <summary>Plays the sound effects by id and the one piece of music by name.</summary>
public sealed class AudioAssistant : Component
{
    public const float MixBufferClearDelay = 0.05f;

    /// <summary>What a frame counts for in the mix window and in a cross-fade, however long it really is.</summary>
    public const float TimeUnScaleDentaTime = 0.02f;

    private const float UsualFade = 0.3f;
    private const float FadedOutVolume = 0.1f;

    private static readonly PerWorld<AudioAssistant?> Live = new();
    private static readonly PerWorld<List<TypeSound>> Recent = new(() => new List<TypeSound>(32));

    public string currentTrack = "";
    public required SoundSource music;
    public required SoundSource sfx;

    private SoundConfig _soundCfg = null!;
    private Routine? _crossFade;
    private float _fadeLevel = 1;

    /// <summary>Set from the splash scene on.</summary>
    public static AudioAssistant Instance => Live.Value.IfLive()!;

    /// <summary>The effects asked for in the current window of three frames, which do not play again in it.</summary>
    public static List<TypeSound> MixBuffer => Recent.Value;

    public float MusicVolume =>
        _soundCfg.volumeBgm * (GameManager.Existing is { data: not null } game ? game.data.setting.musicVolume * game.ReducedThemeVolume : 1);

    /// <summary>Plays an effect once, and answers its length in seconds, or 0 when nothing plays.</summary>
    public static float Shot(TypeSound typeSound)
    {
        if (typeSound == TypeSound.None || MixBuffer.Contains(typeSound))
        {
            return 0;
        }

        MixBuffer.Add(typeSound);
        if (GetAudio(typeSound) is not { } clip)
        {
            return 0;
        }

        Instance.sfx.PlayOnce(clip);
        return clip.Length;
    }

    public static SoundClip? GetAudio(TypeSound tSound) => Live.Value.IfLive()?._soundCfg.GetAudio(tSound);

    /// <summary>Cross-fades to one of the tracks of that name.</summary>
    /// <param name="delay">The length of the fade out, and of the fade in.</param>
    /// <param name="delayStartFadeOut">The silence between the two.</param>
    public void PlayMusic(string trackName, float delay = UsualFade, float delayStartFadeOut = 0)
    {
        if (trackName.Length == 0)
        {
            return;
        }

        currentTrack = trackName;
        if (_soundCfg.listBgm.FindAll(bgm => bgm.name == trackName).PickRandom(Rng.Looks) is { } chosen)
        {
            StartCrossFade(chosen.track, delay, delayStartFadeOut);
        }
    }

    public void PlayRandomMusic() => PlayMusic(_soundCfg.listBgm.PickRandom(Rng.Looks)?.name ?? "");

    public void StopMusic() => StartCrossFade(to: null, UsualFade, silence: 0);

    public void Pause() => music.Pause();

    public void PlayAgain() => music.Resume();

    public void FadeOutMusic() => music.Volume = FadedOutVolume;

    public void FadeInMusic() => music.Volume = MusicVolume;

    public void UpdateSoundSetting()
    {
        if (GameManager.Existing is { data: not null } game)
        {
            sfx.Volume = _soundCfg.volumeSfx * game.data.setting.soundVolume;
            SetFadeLevel(_fadeLevel);
        }
    }

    protected override void OnCreate()
    {
        if (Live.Value.IsLive())
        {
            Node.Destroy();
            return;
        }

        Live.Value = this;
        Node.KeepAcrossScenes();
        _soundCfg = ConfigManager.Instance.audioCfg;
        StartRoutine(ClearMixBuffer());

        // The saved volumes apply as soon as both exist, whichever of this and the game manager is created first.
        var hub = EventGlobalManager.Instance;
        hub.OnUpdateSoundSetting.Add(UpdateSoundSetting);
        hub.OnGameInited.AddOnce(UpdateSoundSetting);
        UpdateSoundSetting();
    }

    protected override void OnDestroy() => EventGlobalManager.Existing?.OnUpdateSoundSetting.Remove(UpdateSoundSetting);

    private static IEnumerator<Wait> ClearMixBuffer()
    {
        while (true)
        {
            for (var counter = 0f; counter < MixBufferClearDelay; counter += TimeUnScaleDentaTime)
            {
                yield return Wait.NextFrame;
            }

            MixBuffer.Clear();
        }
    }

    // Two fades on one source would make its volume flutter, so the new one takes over at the level that the old one reached.
    private void StartCrossFade(SoundClip? to, float seconds, float silence)
    {
        StopRoutine(_crossFade);
        _crossFade = StartRoutine(CrossFade(to, step: TimeUnScaleDentaTime / MathF.Max(seconds, TimeUnScaleDentaTime), silence));
    }

    private IEnumerator<Wait> CrossFade(SoundClip? to, float step, float silence)
    {
        while (music.Clip is not null && _fadeLevel > 0)
        {
            SetFadeLevel(_fadeLevel - step);
            yield return Wait.NextFrame;
        }

        SetFadeLevel(0);
        music.Stop();
        music.Clip = to;
        if (to is null)
        {
            yield break;
        }

        yield return Yielders.Get(silence);
        music.Play();
        while (_fadeLevel < 1)
        {
            SetFadeLevel(_fadeLevel + step);
            yield return Wait.NextFrame;
        }
    }

    private void SetFadeLevel(float level)
    {
        _fadeLevel = Maths.Clamp01(level);
        music.Volume = _fadeLevel * MusicVolume;
    }
}
