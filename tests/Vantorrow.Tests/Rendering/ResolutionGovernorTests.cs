using Vantorrow.Rendering;

namespace Vantorrow.Tests.Rendering;

public sealed class ResolutionGovernorTests : IDisposable
{
    private const double Budget = 1000 / 60.0;
    private const float Setting = 0.9f;

    private readonly Sandbox _world = new();
    private double _clock;

    public ResolutionGovernorTests() => _world.World.MakeCurrent();

    private List<string> Changes => [.. _world.Log.Lines.Select(line => line.Message).Where(line => line.Contains("3D view"))];

    public void Dispose() => _world.Dispose();

    /// <summary>Plays frames whose work takes the time that the scale asks of it; answers each scale chosen, with its time.</summary>
    private List<(double Seconds, float Scale)> Play(ResolutionGovernor governor, double seconds, Func<float, double> workAt, float setting = Setting)
    {
        var scales = new List<(double, float)>();
        for (var end = _clock + seconds; _clock < end; _clock += 1 / 60.0)
        {
            var scale = governor.ScaleFor(setting);
            if (scales.Count == 0 || scales[^1].Item2 != scale)
            {
                scales.Add((_clock, scale));
            }

            governor.Observe(workAt(scale), Budget, _clock, setting);
        }

        return scales;
    }

    // Frames whose cost goes with the pixels drawn, as a software renderer's mostly does.
    private static Func<float, double> PixelBound(double msAtFull) => scale => msAtFull * scale * scale;

    [Fact]
    public void Slow_frames_coarsen_the_view_to_its_floor_and_no_further()
    {
        var governor = new ResolutionGovernor(isSoftware: true);
        var scales = Play(governor, 20, PixelBound(60));

        Assert.Equal(Setting, scales[0].Scale);
        Assert.Equal(ResolutionGovernor.Least, scales[^1].Scale, 3);
        Assert.All(scales, change => Assert.InRange(change.Scale, ResolutionGovernor.Least - 1e-4f, Setting));
        Assert.Equal(scales.Count - 1, Changes.Count);
        Assert.Contains("70 % of the window's side", Changes[^1]);
    }

    [Fact]
    public void Room_in_the_budget_brings_the_setting_back_a_step_at_a_time_and_no_further()
    {
        var governor = new ResolutionGovernor(isSoftware: true);
        var falling = Play(governor, 10, PixelBound(60));
        Assert.Equal(ResolutionGovernor.Least, governor.ScaleFor(Setting), 3);

        var scales = Play(governor, 20, PixelBound(8));
        Assert.Equal(Setting, scales[^1].Scale);
        Assert.InRange(scales.Count, 4, 5);
        Assert.All(scales.Zip(scales.Skip(1)), pair => Assert.True(pair.Second.Scale > pair.First.Scale));

        // Never two changes within the hold, counting from the last fall.
        var changes = falling.Skip(1).Concat(scales.Skip(1)).Select(change => change.Seconds).ToList();
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.True(pair.Second - pair.First >= ResolutionGovernor.HoldSeconds, $"{pair}"));
    }

    [Fact]
    public void Frames_that_fit_a_middle_scale_settle_there_without_swinging()
    {
        // 24 ms at the full size is 19.4 at 0.9, 13.5 at 0.75 and 15.4 at 0.8, too close to the budget to go back.
        var governor = new ResolutionGovernor(isSoftware: true);
        var scales = Play(governor, 30, PixelBound(24));
        Assert.Equal([Setting, 0.75f], scales.Select(change => MathF.Round(change.Scale, 3)));
    }

    [Theory]
    [InlineData(0.0, true)]
    [InlineData(0.02, true)]
    [InlineData(0.5, false)]
    [InlineData(1.0, false)]
    public void A_coarser_view_that_saves_too_little_is_given_back_and_not_tried_again_for_a_while(double pixelShare, bool givenBack)
    {
        // 30 ms a frame at the setting, of which this share goes with the pixels: 0.7 promises to save 40 % of that.
        var governor = new ResolutionGovernor(isSoftware: true);
        Func<float, double> work = scale => 30 * (1 - pixelShare) + 30 * pixelShare * scale * scale / (Setting * Setting);
        var scales = Play(governor, ResolutionGovernor.RetrySeconds - 5, work);

        var rounded = scales.Select(change => MathF.Round(change.Scale, 3)).ToList();
        Assert.Equal(givenBack ? [Setting, ResolutionGovernor.Least, Setting] : [Setting, ResolutionGovernor.Least], rounded);
        Assert.Equal(givenBack, Changes.Any(line => line.Contains("did not help")));

        // It takes two windows in a row that saved nothing: the one that ends the hold, then half a second more of frames.
        Assert.True(!givenBack || scales[2].Seconds - scales[1].Seconds > ResolutionGovernor.HoldSeconds + 0.25, $"{scales[1]} {(givenBack ? scales[2] : default)}");

        // Once the while is over, the coarser view is tried again, and given back again if it still does not help.
        var later = Play(governor, 15, work).Select(change => MathF.Round(change.Scale, 3)).ToList();
        Assert.Equal(givenBack ? [Setting, ResolutionGovernor.Least, Setting] : [ResolutionGovernor.Least], later);
    }

    [Theory]
    [InlineData(false, Setting)]
    [InlineData(true, 0.5f)]
    public void A_graphics_card_or_a_setting_under_the_floor_keeps_the_setting(bool isSoftware, float setting)
    {
        var governor = new ResolutionGovernor(isSoftware);
        var scales = Play(governor, 20, _ => 80, setting);

        Assert.Equal([setting], scales.Select(change => change.Scale));
        Assert.Empty(Changes);
    }
}
