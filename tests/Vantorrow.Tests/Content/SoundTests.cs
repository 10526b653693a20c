/*
 * Renders the game's sounds to samples and measures them, so that faults of loudness, clipping and
 * looping are caught without listening. Effects are measured as one channel and pieces of music as
 * two interleaved ones. The helpers at the end work on raw 16-bit samples and answer as a share of
 * full scale, which is what the limits in the tests refer to.
 */
using Vantorrow.Content.Sounds;

namespace Vantorrow.Tests.Content;

public sealed class SoundTests
{
    /// <summary>
    /// Ten milliseconds, counted in frames.
    /// </summary>
    private const int NearSeam = SoundClip.SampleRate / 100;

    /// <summary>
    /// One track is expected for each map theme besides the fixed ones, so a theme added to the
    /// enum fails the test until its piece exists.
    /// </summary>
    private static readonly string[] TrackNames =
        ["LoadingTheme", "SelectTheme", "BossMainTheme", "BossFightTheme", "BossSkillTheme", "JuanPoison", .. Enum.GetNames<MapTheme>().Select(theme => theme + "Main")];

    [Fact]
    public async Task Every_effect_is_as_loud_as_its_kind_and_neither_clips_nor_clicks()
    {
        var ids = Enum.GetValues<TypeSound>().Where(id => id != TypeSound.None).ToList();
        // Pins how many of the ids have an effect; adding or removing one means changing this
        // number as well.
        Assert.Equal(78, ids.Count(SoundBank.Effects.ContainsKey));
        var clips = ids.Select(SoundBank.Of).Concat(SoundBank.Others).ToList();
        // WhenAll returns results in the order of the tasks, whichever ends first, so the Zip
        // below pairs each clip with its own samples.
        var rendered = await Task.WhenAll(clips.Select(clip => clip.Prepare()));
        foreach (var (clip, samples) in clips.Zip(rendered))
        {
            Assert.True(samples.Length == Maths.RoundToInt(clip.Length * SoundClip.SampleRate), $"{clip.Name} is not as long as it says");
            Assert.True(Peak(samples) < 0.95f, $"{clip.Name} peaks at {Peak(samples)}");

            // Each is mastered to one of three levels, from soft to loud, by its loudest tenth of a second.
            Assert.True(Loudest(samples, 0.1f) is > 0.05f and < 0.32f, $"{clip.Name} is {Loudest(samples, 0.1f)} at its loudest");

            // A one-shot starts and ends near silence; a loop, which the clips of templates may be, comes round to where it began.
            Assert.True(Math.Abs(Level(samples[^1]) - Level(samples[0])) <= Steepest(samples, channels: 1), $"{clip.Name} loops with a step");
            Assert.True(SoundBank.Others.Contains(clip) || Peak([samples[0], samples[^1]]) < 0.03f, $"{clip.Name} starts or ends with a step");
        }
    }

    [Fact]
    public void Every_track_name_has_a_piece_long_enough_not_to_tire()
    {
        // Both sides are sorted, so the order of the songbook does not matter, but a missing,
        // extra or doubled name does.
        Assert.Equal(TrackNames.Order(), Songbook.Tracks.Select(track => track.Name).Order());
        Assert.All(Songbook.Tracks, track => Assert.True(track.Length >= 20 && track.Channels == 2, $"{track.Name} lasts {track.Length} s"));
    }

    // A piece takes about a second to synthesise: these two are the first heard and the fastest.
    [Theory]
    [InlineData("LoadingTheme")]
    [InlineData("BossSkillTheme")]
    public async Task A_piece_is_full_but_never_clips_and_loops_without_a_seam(string name)
    {
        var track = Songbook.Tracks.Single(track => track.Name == name);
        var samples = await track.Prepare();
        Assert.Equal(Maths.RoundToInt(track.Length * SoundClip.SampleRate) * 2, samples.Length);
        Assert.InRange(Peak(samples), 0.5f, 0.95f);
        // The window is as long as the whole piece, because Loudest counts samples and not frames;
        // this is thus the average level of both channels together.
        Assert.InRange(Loudest(samples, samples.Length / (float)SoundClip.SampleRate), 0.14f, 0.16f);
        foreach (var channel in (int[])[0, 1])
        {
            // The last frame holds the left sample at ^2 and the right one at ^1, so each
            // channel's end is compared with its own beginning.
            Assert.True(Math.Abs(Level(samples[channel]) - Level(samples[^(2 - channel)])) <= Steepest(samples, channels: 2, channel), $"{name} has a step at its seam");
        }
    }

    private static float Level(short sample) => sample / (float)short.MaxValue;

    /// <summary>
    /// Widened to int first, because Math.Abs throws on the lowest short, which has no positive
    /// counterpart.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;

    // The steepest step between neighbours within ten milliseconds of either end: a seam no steeper is not heard.
    private static float Steepest(short[] samples, int channels, int channel = 0)
    {
        var frames = samples.Length / channels;
        var steepest = 0;
        // Each frame is compared with the one before it, hence the start at 1. The clip must have
        // more than NearSeam frames, or the index runs past its end.
        foreach (var frame in Enumerable.Range(1, NearSeam).Concat(Enumerable.Range(frames - NearSeam, NearSeam - 1)))
        {
            steepest = Math.Max(steepest, Math.Abs(samples[frame * channels + channel] - samples[(frame - 1) * channels + channel]));
        }

        return steepest / (float)short.MaxValue;
    }

    /// <summary>
    /// Root mean square of the loudest window of the given length; a clip shorter than the window
    /// is taken whole.
    /// </summary>
    private static float Loudest(short[] samples, float seconds)
    {
        var window = Math.Min((int)(seconds * SoundClip.SampleRate), samples.Length);
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum adds the newest square and drops the one that leaves the window. For
            // 3, 4, 0 and a window of 2 it goes 9, 25, 16, so the loudest is the root of 25 / 2,
            // about 3.5 before scaling.
            sum += (double)samples[i] * samples[i] - (i >= window ? (double)samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return (float)(Math.Sqrt(most / window) / short.MaxValue);
    }
}
