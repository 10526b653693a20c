namespace Vantorrow.Rendering;

/// <summary>
/// Chooses the sharpness of the 3D view from the time that frames take, where the processor draws them: coarser while frames
/// run over their budget, finer again once there is room. It never goes under <see cref="Least"/> of the window's side nor above
/// the game's own setting, changes at most once every <see cref="HoldSeconds"/>, and logs each change. A coarser scale whose
/// frames came out no faster for two windows in a row, as when the time goes on setting up triangles rather than filling
/// pixels, is given back, and no coarser one is tried for <see cref="RetrySeconds"/>. The interface is not its business: that
/// is always drawn at the window's sharpness. With a graphics card it keeps the setting.
/// </summary>
public sealed class ResolutionGovernor(bool isSoftware)
{
    public const float Least = 0.7f;
    public const double HoldSeconds = 2;
    public const double RetrySeconds = 30;

    // Frames weighed for each choice: a median over them shrugs off the odd slow one.
    private const int Window = 30;

    // The scale moves in steps of this, so that small swings of the frame time change nothing.
    private const float Step = 0.05f;

    // A finer scale is taken only when its frames are expected to come this far under the budget.
    private const double Headroom = 0.85;

    // A coarser scale that saved less than this share of the time that its fewer pixels promised did not help: a share
    // small enough that the odd slow frame in the window does not pass for it.
    private const double LeastHelp = 0.05;

    private readonly double[] _recent = new double[Window];
    private int _count;
    private float _chosen = 1;
    private double _lastChange = double.NegativeInfinity;

    // The scale left for a coarser one, what frames took there, and what the coarser one was expected to save.
    private (float From, double Took, double Saving, int Misses)? _trial;
    private float _floor = Least;
    private double _floorUntil = double.NegativeInfinity;

    /// <summary>The share of the window's side at which to draw the 3D view, given the game's setting.</summary>
    public float ScaleFor(float setting) => !isSoftware || setting <= Least ? setting : Math.Clamp(_chosen, Least, setting);

    /// <summary>Counts the work of one frame, in milliseconds, and may choose another scale for the frames that follow.</summary>
    /// <param name="budgetMs">What a frame may take at the game's frame rate.</param>
    /// <param name="seconds">A clock that only goes forward.</param>
    public void Observe(double workMs, double budgetMs, double seconds, float setting)
    {
        var current = ScaleFor(setting);
        if (!isSoftware || setting <= Least)
        {
            return;
        }

        _recent[_count++ % Window] = workMs;
        if (_count < Window || seconds - _lastChange < HoldSeconds)
        {
            return;
        }

        var median = Median();
        if (_trial is { } trial)
        {
            // What a window takes goes with what is in view as much as with the scale, so one window that saved nothing is
            // not enough: it takes two in a row.
            _trial = null;
            if (median > budgetMs && trial.Took - median < trial.Saving * LeastHelp)
            {
                if (trial.Misses == 0)
                {
                    (_trial, _count) = (trial with { Misses = 1 }, 0);
                    return;
                }

                (_floor, _floorUntil) = (trial.From, seconds + RetrySeconds);
                Change(trial.From, current, median, budgetMs, seconds, $", and {trial.Took:0.0} ms at {trial.From * 100:0} %, so the coarser view did not help");
                return;
            }
        }

        // Most of a software frame is paid per pixel, and pixels go with the square of the scale.
        var least = seconds < _floorUntil ? MathF.Min(_floor, setting) : Least;
        var fitting = current * MathF.Sqrt((float)(budgetMs * Headroom / median));
        var wanted = Math.Clamp(median > budgetMs ? MathF.Floor(fitting / Step) * Step : current + Step, least, setting);
        var expected = median * (wanted / current) * (wanted / current);
        if (MathF.Abs(wanted - current) < Step / 2 || (wanted > current && expected > budgetMs * Headroom))
        {
            return;
        }

        _trial = wanted < current ? (current, median, median - expected, 0) : null;
        Change(wanted, current, median, budgetMs, seconds, "");
    }

    private void Change(float wanted, float current, double median, double budgetMs, double seconds, string why)
    {
        (_chosen, _lastChange, _count) = (wanted, seconds, 0);
        Log.Info($"The 3D view is now drawn at {wanted * 100:0} % of the window's side, from {current * 100:0} %: frames took {median:0.0} ms against {budgetMs:0.0} ms{why}");
    }

    private double Median()
    {
        Span<double> sorted = stackalloc double[Window];
        _recent.CopyTo(sorted);
        sorted.Sort();
        return sorted[Window / 2];
    }
}
