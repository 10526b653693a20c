/*
 * Runs animator states, timelines, virtual cameras and the mixer on a stepped world, and reads the
 * outcome from nodes, lists and sample buffers. The animator tests build their figure through Rig
 * with clips from Holding, which pin a bone to one X, so that a bone's position tells which state
 * moves it. What a test asks for between steps takes effect once Step or Run has advanced the
 * world.
 */
namespace Vantorrow.Tests.Engine;

public sealed class StagingTests : Sandbox
{
    [Fact]
    public void A_state_shows_at_the_next_step_raises_its_event_and_returns_by_itself()
    {
        var attack = Holding("Arm", 1, seconds: 0.5f) with { Events = [new(0.5f, "Hit")] };
        var (animator, arm, _) = Rig(new("Idle", Holding("Arm", 0) with { Loops = true }), new("Attack", attack) { Next = "Idle", SpeedBy = "Speed" });
        var hits = 0;
        animator.On("Hit", () => hits++).SetFloat("Speed", 2);
        animator.Play("Attack");
        // Play only asks for the state, so Idle and its length of 1 are still reported until the
        // step.
        Assert.Equal(("Idle", 1), (animator.StateName(), animator.StateLength()));
        Step();
        // A speed of 2 halves the 0.5 second clip to 0.25.
        Assert.Equal(("Attack", 0.25f, 1), (animator.StateName(), animator.StateLength(), arm.LocalPosition.X));
        Run(1);
        Assert.Equal(("Idle", 1, 0), (animator.StateName(), hits, arm.LocalPosition.X));
    }

    [Fact]
    public void A_float_blends_clips_and_a_higher_layer_takes_only_its_own_bones()
    {
        var (animator, arm, leg) = Rig(
            new("Walk", Holding("Leg", 2), Holding("Leg", 4)) { BlendBy = "Pace" },
            new("Nothing") { Layer = 1 },
            new("Wave", Holding("Arm", 7)) { Layer = 1, Trigger = "wave" });
        // Halfway between the clips gives the leg 2 + 0.5 * (4 - 2) = 3, and Wave has no track
        // that could disturb it.
        animator.SetFloat("Pace", 0.5f);
        animator.SetTrigger("wave");
        Run(0.5f);
        Assert.Equal((3, 7), (leg.LocalPosition.X, arm.LocalPosition.X));
    }

    [Fact]
    public void A_timeline_raises_each_signal_once_and_in_order_however_long_the_frame()
    {
        List<int> signals = [];
        FrameSeconds = 0.1f;
        // The marks at 0.03 and 0.01 fall into one 0.1 second frame and are added in reverse, so
        // adding order cannot pass for time order.
        Root().Add(new Timeline()).At(0.03f, () => signals.Add(2)).At(0.01f, () => signals.Add(1)).At(1, () => signals.Add(3)).Play();
        Run(2);
        Assert.Equal([1, 2, 3], signals);
    }

    [Fact]
    public void The_camera_activated_last_is_live_and_a_finished_blend_is_reported()
    {
        var director = Root().Add(new CameraDirector { DefaultBlendSeconds = 1 });
        var player = Root(at: new Vector3(10, 0, 0)).Add<VirtualCamera>();
        var intro = Root().Add<VirtualCamera>();
        List<CameraBlend> blends = [];
        director.Blended.Add(blends.Add);
        Step();
        intro.Node.SetActive(false);
        Run(0.5f);
        Assert.Equal(5, director.Node.Position.X, 0.01);
        Run(1);
        Assert.Equal([new(null, intro), new(intro, player)], blends);
    }

    [Fact]
    public async Task The_mixer_never_clips_and_falls_silent_without_a_click_when_the_clocks_stop()
    {
        var mixer = World.System<Mixer>();
        mixer.IsConnected = true;
        var clip = new SoundClip("Hum", 1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);
        var source = Root().Add<SoundSource>();
        for (var i = 0; i < 4; i++)
        {
            source.PlayOnce(clip);
        }

        await clip.Prepare();
        // The test may continue on another thread after the await, so the world is made current
        // again before the static clock is used.
        World.MakeCurrent();
        var buffer = new float[8192];
        mixer.Mix(buffer);
        // Four voices of 0.5 would add up to 2, yet the peak must stay within 1.
        Assert.InRange(buffer.Max(), 0.9f, 1);
        Time.Stop(this);
        Step();
        mixer.Mix(buffer);
        Assert.InRange(buffer[0], 0.9f, 1);
        Assert.Equal(0, buffer[^1], 0.001);
    }

    private static AnimationClip Holding(string bone, float x, float seconds = 1) => new(bone, seconds, [new Track(bone, Channel.Move, _ => new Vector3(x, 0, 0))]);

    private (Animator Animator, Node Arm, Node Leg) Rig(params AnimationState[] states)
    {
        var root = Root();
        return (root.Add(new Animator(new AnimationController(states))), root.Child("Arm"), root.Child("Leg"));
    }
}
