namespace Vantorrow.Tests.Engine;

public sealed class MixerTests : Sandbox
{
    [Fact]
    public async Task A_clip_first_played_is_made_on_a_worker_and_then_heard_from_its_start()
    {
        var mixer = World.System<Mixer>();
        mixer.IsConnected = true;
        using var gate = new ManualResetEventSlim();
        var (player, maker) = (Environment.CurrentManagedThreadId, 0);
        var clip = new SoundClip("Ramp", 1, () =>
        {
            maker = Environment.CurrentManagedThreadId;
            gate.Wait(TimeSpan.FromSeconds(10));
            return [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => i / (float)SoundClip.SampleRate)];
        });

        // The frame goes on while the clip is made, and the device hears silence meanwhile.
        Root().Add<SoundSource>().PlayOnce(clip);
        Step();
        var buffer = new float[512];
        mixer.Mix(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));

        // Made elsewhere, or not begun yet: either way not within the frame. Once the frame has given its thread back,
        // the pool may well make the clip on that very thread, so the thread is only compared here.
        Assert.NotEqual(player, maker);
        gate.Set();
        await clip.Prepare();
        World.MakeCurrent();
        mixer.Mix(buffer);
        Assert.InRange(buffer[^1], 0, 256f / SoundClip.SampleRate);
    }
}
