/*
 * Steps a small world frame by frame and compares the order of hooks, routines, delayed calls,
 * tweens, scene changes and input with the expected one. Tests mostly hang a HookRecorder on a
 * node, let it write into _calls, advance time with Step, Run or RunUntil, and assert on the list.
 * A recorder given a list of its own serves only as an owner for routines, calls and tweens. After
 * supplies routines that leave a note once their wait is over.
 */
namespace Vantorrow.Tests.Engine;

public sealed class LifeTests : Sandbox
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        FrameSeconds = 0.02f;
        var recorder = Root().Add(new HookRecorder("", _calls));
        Step();
        // The step before used up the create, enable and first hooks, so only the phases of an
        // ordinary frame are left to compare.
        _calls.Clear();
        // Started before the other routine and yet heard last: the kind of wait picks the phase,
        // not the order of starting.
        recorder.StartRoutine(After(Wait.EndOfFrame, "end"));
        recorder.StartRoutine(After(Wait.NextFrame, "routine"));
        Tween.Delay(recorder, 0, () => _calls.Add("tween"));
        Step();
        Assert.Equal(["physics", "frame", "routine", "tween", "late", "end"], _calls);
    }

    [Fact]
    public void Creation_waits_for_activation_and_nests()
    {
        // A node built this way stays inactive until SetActive, so components added to it are not
        // created yet.
        var root = new Node("Root");
        var sleeper = root.Child("Sleeper", active: false);
        sleeper.Add(new HookRecorder("b.", _calls));
        // Waking the sleeper from inside a's create hook puts b's create and enable ahead of a's
        // own enable.
        root.Add(new HookRecorder("a.", _calls) { WhenCreated = () => sleeper.SetActive(true) });
        root.Add(new HookRecorder("off.", _calls) { Enabled = false });
        Assert.Empty(_calls);
        root.SetActive(true);
        Assert.Equal(["a.create", "b.create", "b.enable", "a.enable", "off.create"], _calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_calls_and_tweens_with_it()
    {
        var root = Root();
        var recorder = root.Child("Child").Add(new HookRecorder("", _calls));
        recorder.CallLater(0.5f, () => _calls.Add("call"));
        Tween.Delay(recorder, 0.5f, () => _calls.Add("tween"));
        root.Destroy();
        // Destroy only books the end: the child is still live and gets one whole frame before
        // disable and destroy. The call and the tween, due after 0.5 seconds, stay silent although
        // Run goes on for a full second.
        Assert.True(recorder.IsLive());
        Run(1);
        Assert.False(recorder.IsLive());
        Assert.Equal(["create", "enable", "first", "frame", "late", "disable", "destroy"], _calls);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls_or_tweens()
    {
        var recorder = Root().Add(new HookRecorder("", []));
        recorder.StartRoutine(After(Wait.Seconds(1), "routine"));
        recorder.CallLater(1, () => _calls.Add("call"));
        // If cancelling by name failed, this would wipe the note of the call before it.
        recorder.CallLater(1, _calls.Clear, "cancelled");
        recorder.CancelCall("cancelled");
        Tween.Delay(recorder, 1, () => _calls.Add("tween"));
        // The routine is lost for good and does not pick up again when the node wakes, while the
        // call and the tween come due during the second spent asleep.
        recorder.Node.SetActive(false);
        Run(1);
        recorder.Node.SetActive(true);
        Run(1);
        Assert.Equal(["call", "tween"], _calls);
    }

    [Fact]
    public void A_stopped_routine_resumes_at_its_next_step()
    {
        var recorder = Root().Add(new HookRecorder("", []));
        var steps = After(Wait.Seconds(10), "went on");
        recorder.StartRoutine(steps);
        recorder.StopRoutine(steps);
        Run(11);
        Assert.Empty(_calls);
        // The enumerator already stands at its wait, so starting it again moves past that wait and
        // adds the note at once, without a frame.
        recorder.StartRoutine(steps);
        Assert.Equal(["went on"], _calls);
    }

    [Fact]
    public void Waits_follow_their_own_clock_and_a_long_frame_counts_a_tenth()
    {
        var recorder = Root().Add(new HookRecorder("", []));
        // At half speed one game second takes two real ones. The real wait ends after 1 second,
        // and the game wait needs 1 more, so both runs measure 1.
        Time.Scale = 0.5f;
        recorder.StartRoutine(After(Wait.Seconds(1), "game"));
        recorder.StartRoutine(After(Wait.RealSeconds(1), "real"));
        Assert.Equal(1, RunUntil(() => _calls.Contains("real")), 0.001);
        Assert.Equal(1, RunUntil(() => _calls.Contains("game")), 0.001);
        World.Step(5);
        Assert.Equal(0.1f, Time.RealDelta);
    }

    [Fact]
    public void A_scene_replaces_the_old_one_when_released_and_may_ask_for_the_next()
    {
        Root().Add(new HookRecorder("old.", _calls));
        var kept = Root();
        kept.KeepAcrossScenes();
        var keptChild = Root().Child("Not a root");
        // Keeping works for roots only: this child asks for it and still goes with its parent.
        keptChild.KeepAcrossScenes();
        Scenes.Register(1, new("One", stage => stage.Child("New").Add(new HookRecorder("new.", _calls) { WhenCreated = () => Scenes.Load(2) })));
        Scenes.Register(2, new("Two", _ => { }));

        // A held load gets as far as Ready and stops there. The old scene lives on meanwhile,
        // since its disable and destroy are heard only after the list is cleared and the hold
        // released.
        var load = Scenes.Load(1, held: true);
        Run(1);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        _calls.Clear();
        load.Held = false;
        RunUntil(() => Scenes.Current == 2);

        // Scene 2 is requested inside the create hook of scene 1, yet that hook's component is
        // still enabled first, so the request waits its turn.
        Assert.Equal(["old.disable", "old.destroy", "new.create", "new.enable"], _calls[..4]);
        Assert.Equal([kept], World.RootNodes);
        Assert.False(keptChild.IsLive());
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        // An error that the test does not announce makes the next step throw, as the error from
        // the thread in the next test does.
        Log.ExpectsErrors = true;
        Root().Add(new HookRecorder("a.", _calls) { EachFrame = () => throw new InvalidOperationException("broken") });
        Root().Add(new HookRecorder("b.", _calls));
        Step();
        Assert.Contains("b.frame", _calls);
        Assert.Contains("broken", Assert.Single(Log.TakeErrors()));
    }

    [Fact]
    public async Task What_a_worker_logs_reaches_the_log_of_the_world_that_set_it_going_and_an_error_fails_as_on_its_thread()
    {
        // The engine's log is named in full because plain Log means the sandbox's own log here.
        await Task.Run(() => Vantorrow.Engine.Core.Log.Info("from a task"), TestContext.Current.CancellationToken);
        Parallel.For(0, 2, i => Vantorrow.Engine.Core.Log.Warning($"from a loop {i}"));
        var thread = new Thread(() => Vantorrow.Engine.Core.Log.Error("broken on a thread"));
        thread.Start();
        thread.Join();

        Assert.Contains((Severity.Info, "from a task"), Log.Lines);
        Assert.Contains((Severity.Warning, "from a loop 1"), Log.Lines);
        // The thread itself ends normally; its error comes out as an exception from the next step,
        // on the test's thread.
        var failure = Assert.Throws<InvalidOperationException>(() => Step());
        Assert.Contains("broken on a thread", failure.Message);
    }

    [Fact]
    public void Escape_suspends_a_captured_game_until_a_click_that_does_nothing_else()
    {
        var sawInput = false;
        Root().Add(new HookRecorder("", _calls) { EachFrame = () => sawInput |= Input.AnyActivity });
        Input.CaptureWanted = true;
        // W stays down throughout, so any frame that let input through while suspended would set
        // sawInput.
        Hold(Key.W);
        Tap(Key.Escape);
        Run(1);
        Assert.Equal((0, false), (Time.Elapsed, Input.MouseCaptured));
        Tap(Key.MouseLeft);
        Assert.Equal((true, false), (Input.MouseCaptured, sawInput));
        Assert.Equal(["create", "enable", "pause", "unpause"], _calls[..4]);
    }

    [Fact]
    public void No_hook_runs_after_the_quit()
    {
        var root = Root();
        root.Add(new HookRecorder("", _calls));
        World.Quit();
        // Switching off would otherwise bring a disable and the step a frame, so "quit" staying
        // last shows that neither hook ran.
        root.SetActive(false);
        Step();
        Assert.Equal("quit", _calls[^1]);
    }

    [Fact]
    public void Worlds_share_no_statics_and_one_seed_gives_one_game()
    {
        var counter = new PerWorld<int>(() => 7);
        counter.Value++;
        // An extra draw from Looks, which the second world does not make, must not shift the
        // numbers that Game gives.
        Rng.Looks.Value();
        var drawn = Rng.Game.Value();
        using var other = new Sandbox();
        // The new sandbox is now the current world, so the same counter object reads its starting
        // 7 and not 8, and Game repeats its first draw.
        Assert.Equal((7, drawn), (counter.Value, Rng.Game.Value()));
    }

    [Fact]
    public void A_relay_may_change_while_it_is_raised()
    {
        var relay = new Relay();
        void Second() => _calls.Add("second");
        void Third() => _calls.Add("third");
        // The first listener removes Second before its turn, so Second is skipped within the same
        // raise. Third is added twice but held once, which leaves one note and a count of 1 after
        // the one-time listener is gone.
        relay.AddOnce(() => relay.Remove(Second));
        relay.Add(Second);
        relay.Add(Third);
        relay.Add(Third);
        relay.Raise();
        Assert.Equal(["third"], _calls);
        Assert.Equal(1, relay.Count);
    }

    private IEnumerator<Wait> After(Wait wait, string note)
    {
        // The first move hands out the wait and the second adds the note, so nothing is noted
        // until the routine has been moved on twice.
        yield return wait;
        _calls.Add(note);
    }
}
