/*
 * Checks tweens by running the world for a set time and comparing the value with what the ease,
 * delay or loop mode gives at that moment. A tween needs no further call to start: it is built,
 * and then Run moves it along. Mid-way values mostly allow for rounding, while end values are
 * compared exactly, because a finished tween must land on its target.
 */
namespace Vantorrow.Tests.Engine;

public sealed class TweenTests : Sandbox
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // Neighbouring samples lie 1/2000 apart, so a change above 0.04 between two of them
            // counts as a jump.
            Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(ease.At(i / 2000f), ease.At((i + 1) / 2000f), 0.04));
        });
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_value_then_stands_and_eases_out()
    {
        var node = Root();
        // The node is moved during the delay, so the tween starts from X = 10. Half a second in,
        // the default ease has covered three quarters of the way: 10 + 0.75 * 4 = 13.
        node.TweenPosition(Axis.X, 4, 1).Relative().After(1);
        node.Position = new Vector3(10, 5, 0);
        Run(1.5f);
        Assert.Equal(0, Vector3.Distance(node.Position, new Vector3(13, 5, 0)), 0.001);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    [InlineData(LoopMode.Incremental, 1.25f, 2)]
    public void Loops(LoopMode mode, float inSecondLoop, float atEnd)
    {
        var value = 0f;
        Tween.Value(null, 0, 1, 1, v => value = v).Eased(Ease.Linear).Loops(2, mode);
        Run(1.25f);
        // A quarter into the second loop, Yoyo is on its way back at 1 - 0.25, and Incremental
        // builds on the first loop with 1 + 0.25.
        Assert.Equal(inSecondLoop, value, 0.001);
        Run(1);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void A_looping_sequence_repeats_every_step_and_rewinds_to_the_start()
    {
        var node = Root();
        var calls = 0;
        // One pass lasts 0.5 + 0.5 + 1 = 2 seconds, so 5.5 seconds bring calls at 0.5, 2.5 and 4.5
        // and end within the third pause.
        Tween.Sequence(node).Append(node.TweenScale(2, 0.5f)).Call(() => calls++).Append(node.TweenScale(3, 0.5f)).Interval(1).Loops();
        Run(5.5f);
        Assert.Equal((3, 3), (calls, node.LocalScale.X));
        node.RewindTweens();
        // Rewinding also halts the sequence: another second adds no call and leaves the scale at
        // 1.
        Run(1);
        Assert.Equal((3, 1), (calls, node.LocalScale.X));
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 2)]
    public void Killing_completes_only_when_asked(bool complete, int completions, float scale)
    {
        var node = Root();
        var completed = 0;
        node.TweenScale(2, 1).Then(() => completed++);
        node.KillTweens(complete);
        Run(2);
        Assert.Equal((completions, scale), (completed, node.LocalScale.X));
    }

    [Fact]
    public void Jump_shake_punch_and_turn_take_their_way_and_end_where_they_should()
    {
        var (jumper, shaker, wheel) = (Root(), Root(at: Vector3.One), Root());
        jumper.TweenJump(new Vector3(8, 0, 0), height: 4, jumps: 1, seconds: 1);
        shaker.ShakePosition(Vector3.One, 1);
        shaker.PunchScale(Vector3.One, 1);
        wheel.TweenLocalEuler(new Vector3(0, 0, 900), 1).Eased(Ease.Linear);
        Run(0.5f);
        Assert.Equal(4, jumper.Position.Y, 0.001);
        Assert.NotEqual(Vector3.One, shaker.Position);
        // Half of 900 degrees is 450, which reads back as 90.
        Assert.Equal(90, wheel.LocalEuler.Z, 0.1);
        Run(0.5f);
        Assert.Equal((new Vector3(8, 0, 0), Vector3.One, Vector3.One), (jumper.Position, shaker.Position, shaker.LocalScale));
    }
}
