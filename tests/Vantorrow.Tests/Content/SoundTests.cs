using Vantorrow.Content.Sounds;

namespace Vantorrow.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_effect_is_audible_and_neither_clips_nor_clicks()
    {
        foreach (var id in Enum.GetValues<TypeSound>().Where(id => id != TypeSound.None))
        {
            var samples = await SoundBank.Of(id).Prepare();
            Assert.True(Peak(samples) is > 0.15f and < 0.95f, $"{id} peaks at {Peak(samples)}");
            Assert.True(Peak([samples[0], samples[^1]]) < 0.03f, $"{id} starts or ends with a step");
        }
    }

    [Fact]
    public async Task Every_map_has_a_long_piece_that_loops_without_a_seam()
    {
        Assert.All(Enum.GetValues<MapTheme>(), theme => Assert.Contains(Songbook.Tracks, track => track.Name == $"{theme}Main"));
        foreach (var track in Songbook.Tracks)
        {
            var samples = await track.Prepare();
            Assert.True(samples.Length >= 20 * SoundClip.SampleRate * track.Channels, $"{track.Name} is short");
            Assert.True(Peak(samples) is > 0.5f and < 0.95f, $"{track.Name} peaks at {Peak(samples)}");
            Assert.True(Math.Abs(samples[0] - samples[^2]) < short.MaxValue / 20, $"{track.Name} has a step at its seam");
        }
    }

    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
}
