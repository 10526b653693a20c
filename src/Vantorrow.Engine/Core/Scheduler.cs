/*
 * Keeps routines and delayed calls in two lists that the world works through each simulated frame:
 * due calls first, then routines, then routines again at the end of the frame. Stopping or
 * cancelling only marks an entry, and the passes drop marked entries after their loops. That lets
 * running code add or cancel work while a list is being walked.
 */
namespace Vantorrow.Engine.Core;

/// <summary>Keeps a world's routines and delayed calls, and resumes each when it is due.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // An owner that cannot run gets a routine that is already stopped and never listed, so the
        // caller still has an object to ask.
        if (!owner.Node.IsActive || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Begin(clock);
        return routine;
    }

    public void Stop(IEnumerator<Wait>? steps)
    {
        foreach (var routine in _routines)
        {
            if (routine.Steps == steps)
            {
                routine.Stop();
            }
        }
    }

    public void CallLater(Entity owner, float seconds, Action action, string name)
    {
        _calls.Add(new DelayedCall(owner, name, action, clock.Elapsed + seconds));
    }

    public void Cancel(Entity owner, string? name)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner && (name is null || _calls[i].Name == name))
            {
                _calls[i] = default;
            }
        }
    }

    public void RunDueCalls()
    {
        // The count is fixed first, so a call added by an action waits for the next pass, even
        // with a delay of 0.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.Owner.IsLive() && Clock.HasReached(clock.Elapsed, call.Due))
            {
                // Blanked before the action runs, so nothing can run it a second time.
                _calls[i] = default;
                Log.Guard(call.Action, call.Name);
            }
        }

        _calls.RemoveAll(static call => !call.Owner.IsLive());
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Poll(clock, endOfFrame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct DelayedCall(Entity? Owner, string Name, Action Action, double Due);
}
