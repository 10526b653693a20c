/*
 * Runs an enumerator piece by piece, each piece ending in a Wait that decides when the next may
 * run. Begin runs the first piece at once, and Poll later resumes the steps when their wait is
 * due. An exception from a step or a condition is logged and ends the routine.
 */
namespace Vantorrow.Engine.Core;

/// <summary>One run of resumable steps, owned by a component.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _era;
    private bool _ended;
    private Wait _wait;
    private double _wakeTime;
    private long _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        // Once the owner's era differs from this one, the routine counts as ended without a call
        // to Stop.
        _era = owner.RoutineEra;
        Steps = steps;
    }

    public bool IsRunning => !_ended && _era == _owner.RoutineEra;
    internal IEnumerator<Wait> Steps { get; }

    public void Stop() => _ended = true;

    internal void Poll(Clock clock, bool endOfFrame)
    {
        // Each wait answers to one kind of poll. An ordinary wait begun in frame 7 resumes in
        // frame 8 at the earliest, while an end-of-frame wait may still resume in frame 7.
        if (!IsRunning || endOfFrame != (_wait.Kind == WaitKind.EndOfFrame) || (!endOfFrame && _waitingSince == clock.Frame))
        {
            return;
        }

        try
        {
            if (IsDue(clock))
            {
                Advance(clock);
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Begin(Clock clock)
    {
        try
        {
            Advance(clock);
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private bool IsDue(Clock clock) => _wait.Kind switch
    {
        WaitKind.GameTime => Clock.HasReached(clock.Elapsed, _wakeTime),
        WaitKind.RealTime => Clock.HasReached(clock.RealElapsed, _wakeTime),
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => true,
    };

    private void Advance(Clock clock)
    {
        if (!Steps.MoveNext())
        {
            _ended = true;
            return;
        }

        _wait = Steps.Current;
        _waitingSince = clock.Frame;
        // Counted from the moment of the yield: a game-time wait of 0.5 begun at 12.0 is due at
        // 12.5.
        _wakeTime = (_wait.Kind == WaitKind.RealTime ? clock.RealElapsed : clock.Elapsed) + _wait.Duration;
    }

    private void Fail(Exception error)
    {
        _ended = true;
        Log.Exception(error, $"A routine of {_owner.GetType().Name} on '{_owner.Node.Path}'");
    }
}
