/*
 * Turns the life of a component into plain strings that a test can compare in order. Each hook
 * adds the recorder's name, used as a prefix, and a short word to the caller's list, so recorders
 * that share a list show how their hooks interleave.
 */
namespace Vantorrow.Tests.Engine;

/// <summary>Writes each of its hooks into a shared list.</summary>
internal sealed class HookRecorder(string name, List<string> calls) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        // Noted before the callback runs, so whatever the callback sets off stands later in the
        // list.
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "unpause");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => calls.Add($"{name}{hook}");
}
