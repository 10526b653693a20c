/*
 * Checks the game's sound assistant from start-up through scene changes, for effects, music and
 * volume. The constructor adds clips to the shared audio configuration before a test calls Start
 * with a written save, so the assistant finds them when the game begins. Tests then step the world
 * and read the assistant's volumes, track and clip.
 */
namespace Vantorrow.Tests.Foundation;

public sealed class AudioTests : Splash
{
    public AudioTests()
    {
        var sounds = ConfigManager.Instance.audioCfg;
        sounds.listSfx.Add(new Sfx(TypeSound.Button, Clip("click")));
        sounds.listBgm.Add(new Bgm("LoadingTheme", Clip("loading")));
        sounds.listBgm.Add(new Bgm("HotelMain", Clip("hotel")));
    }

    /// <summary>
    /// Looked up afresh on each use, so a comparison with an earlier reference shows whether the
    /// assistant was replaced.
    /// </summary>
    private static AudioAssistant Audio => AudioAssistant.Instance;

    [Fact]
    public void Saved_silence_holds_from_the_first_frame_and_the_sound_outlives_every_scene()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true }, setting = { soundVolume = 0, musicVolume = 0 } }));
        var first = Audio;
        Assert.Equal((0f, 0f), (first.sfx.Volume, first.music.Volume));

        RunUntil(() => Scenes.Current == LevelController.FirstLevelScene);
        Assert.Same(first, Audio);
        Assert.Equal(("LoadingTheme", 0f), (Audio.currentTrack, Audio.music.Volume));

        // Writing the setting changes nothing by itself; the event makes the assistant read it. A
        // full setting of 1 gives the music a volume of 0.5.
        Game.data.setting.musicVolume = 1;
        EventGlobalManager.Instance.OnUpdateSoundSetting.Raise();
        Assert.Equal(0.5f, Audio.music.Volume);
        Assert.Equal(0, Audio.sfx.Volume);
    }

    [Fact]
    public void A_second_assistant_gives_way_to_the_first()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        var first = Audio;
        var node = Root("Another");
        node.Add(new AudioAssistant { music = node.Part(new SoundSource()), sfx = node.Part(new SoundSource()) });
        Step();
        // The newcomer's whole node goes, not just its component.
        Assert.False(node.IsLive());
        Assert.Same(first, Audio);
    }

    [Fact]
    public void An_effect_asked_for_again_and_again_plays_once_every_three_frames()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        Step();
        var played = new List<int>();
        // Shot returns the clip's 0.25 seconds when it plays and 0 when it does not. Three equal
        // gaps after the first need five plays, the second by frame 2; the first gap is left out
        // because counting may start within a window.
        for (var frame = 0; frame < 12; frame++)
        {
            if (AudioAssistant.Shot(TypeSound.Button) == 0.25f)
            {
                played.Add(frame);
            }

            Assert.Equal(0, AudioAssistant.Shot(TypeSound.Button));
            Step();
        }

        // The window is cleared every third frame, whatever the frame rate.
        Assert.Equal([3, 3, 3], played.Zip(played.Skip(1), (earlier, later) => later - earlier).Skip(1));
        Assert.Equal(0, AudioAssistant.Shot(TypeSound.None));
        Assert.Equal(0, AudioAssistant.Shot(TypeSound.Victory));
        // Victory has no clip listed above, so it returns 0 but still enters the buffer, unlike
        // None.
        Assert.Contains(TypeSound.Victory, AudioAssistant.MixBuffer);
        Assert.DoesNotContain(TypeSound.None, AudioAssistant.MixBuffer);
    }

    [Fact]
    public void A_level_starts_its_theme_once_then_pauses_and_resumes_it()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        Step();
        var level = Root("Level").Add(new LevelMusic { mapTheme = MapTheme.Hotel });
        level.PlayMainMapTheme(true);
        Run(1);
        Assert.Equal(("HotelMain", "hotel"), (Audio.currentTrack, Audio.music.Clip?.Name));
        Assert.Equal(0.5f, Audio.music.Volume);

        // Pausing and resuming take effect without a step, whereas StopMusic is given a second
        // before the clip must be gone.
        level.PlayMainMapTheme(false);
        Assert.False(Audio.music.IsPlaying);
        level.PlayMainMapTheme(true);
        Assert.True(Audio.music.IsPlaying);

        // An empty name leaves the current track as it is.
        Audio.PlayMusic("");
        Assert.Equal("HotelMain", Audio.currentTrack);
        Audio.StopMusic();
        Run(1);
        Assert.Null(Audio.music.Clip);
    }

    private static SoundClip Clip(string name) => new(name, 0.25f, () => new float[16]);
}
