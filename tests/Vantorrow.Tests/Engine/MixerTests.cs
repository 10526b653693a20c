/*
 * Holds back a clip's maker with a gate to check that playing an unmade clip neither blocks the
 * frame nor loses its beginning. The mixer gives silence until the maker is done, then the ramp.
 */
namespace Vantorrow.Tests.Engine;

public sealed class MixerTests : Sandbox
{
    [Fact]
    public async Task A_clip_first_played_does_not_hold_up_the_frame_and_is_then_heard_from_its_start()
    {
        var mixer = World.System<Mixer>();
        mixer.IsConnected = true;
        using var gate = new ManualResetEventSlim();
        var clip = new SoundClip("Ramp", 1, () =>
        {
            gate.Wait(TimeSpan.FromSeconds(5));
            return [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => i / (float)SoundClip.SampleRate)];
        });

        // Made in the frame, it would have waited for the gate; instead the device hears silence meanwhile.
        Root().Add<SoundSource>().PlayOnce(clip);
        Step();
        var buffer = new float[512];
        mixer.Mix(buffer);
        Assert.False(clip.Prepare().IsCompleted);
        Assert.All(buffer, sample => Assert.Equal(0, sample));

        gate.Set();
        await clip.Prepare();
        World.MakeCurrent();
        mixer.Mix(buffer);
        // A ramp sample equals its index divided by the rate, so this bound means playback is no
        // more than 256 samples into the clip.
        Assert.InRange(buffer[^1], 0, 256f / SoundClip.SampleRate);
    }
}
