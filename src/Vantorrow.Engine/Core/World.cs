/*
 * Runs one game frame by frame. Step advances the clock, runs posted actions and pointer systems,
 * simulates unless the clocks are stopped, and then destroys what was doomed before layout and
 * audio. Code elsewhere reaches the world through a current reference kept for each thread, which
 * Step sets anew. Systems are made on first use, and are held both in a slot for fast lookup and
 * in the list of the phase that steps them.
 */
using System.Collections.Concurrent;

namespace Vantorrow.Engine.Core;

/// <summary>One running game: its nodes, clocks, input and systems. Worlds share nothing.</summary>
public sealed partial class World
{
    /// <summary>
    /// Each thread has its own value, so worlds on different threads do not disturb one another.
    /// </summary>
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _services = [];
    /// <summary>
    /// Indexed by the phase's number, which works because the enum counts up from 0 without gaps.
    /// </summary>
    private readonly List<WorldSystem>[] _systems = [.. Enum.GetValues<Phase>().Select(_ => new List<WorldSystem>())];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Queue<Entity> _doomed = new();
    private object?[] _slots = new object?[64];
    /// <summary>
    /// Game seconds that physics has not yet stepped through, carried from frame to frame.
    /// </summary>
    private double _physicsBacklog;

    /// <summary>Makes a world and makes it this thread's current one.</summary>
    public World(int seed, TimeProvider calendar, ILogSink log, bool hasWindow = false)
    {
        Calendar = calendar;
        LogSink = log;
        HasWindow = hasWindow;
        GameRng = new Rng(seed);
        // A stream of its own, so that draws made only for looks, which vary with the window, do
        // not shift the game's sequence.
        LooksRng = new Rng(~seed);
        Scheduler = new Scheduler(Clock);
        Controls = new Controls(this);
        MakeCurrent();
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>Whether anything is drawn or heard. Without a window no mesh, picture or sample is worth making.</summary>
    public bool HasWindow { get; }

    /// <summary>Where the window, or a test, delivers keys and mouse.</summary>
    public Controls Controls { get; }

    public Display Display { get; } = new();
    public IReadOnlyList<Node> RootNodes => Roots;

    internal static World? CurrentOrNull => _current;
    internal TimeProvider Calendar { get; }
    internal ILogSink LogSink { get; }
    internal Rng GameRng { get; }
    internal Rng LooksRng { get; }
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; }
    internal HookLists Hooks { get; } = new();
    internal SceneLoader SceneLoader { get; } = new();
    internal List<Node> Roots { get; } = [];
    internal List<Node> Switched { get; } = [];

    public void MakeCurrent()
    {
        _current = this;
        Log.Follow(this);
    }

    /// <summary>
    /// Filed under the type argument and not the object's own class, so it must be asked for by
    /// that same type. A second service of the type replaces the first.
    /// </summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class => ServiceOrNull<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? ServiceOrNull<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T System<T>() where T : WorldSystem, new()
    {
        if (Slot(SystemSlot<T>.Index) is not T system)
        {
            system = new T();
            // The slot is looked up again because the constructor may ask for other systems and so
            // make the array grow, which would leave an earlier reference pointing into the old
            // array.
            Slot(SystemSlot<T>.Index) = system;
            // Within a phase, systems step in the order in which they were first asked for.
            _systems[(int)system.Phase].Add(system);
        }

        return system;
    }

    /// <summary>Runs the action on the world's thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>The first such component on an active node. It walks the whole world, so keep the answer.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The list is new on each call, so a caller may change the tree while going through it.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.IsActive)
            {
                root.GetAllInChildren(includeInactive, found);
            }
        }

        return found;
    }

    /// <summary>Runs one frame that took the given number of seconds.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (HasQuit)
        {
            return;
        }

        Clock.Advance(seconds);
        // While suspended, posted actions stay queued, but destruction, layout and audio below
        // still take place.
        if (!IsSuspended)
        {
            RunPosted();
            StepSystems(Phase.Pointer);
            Hooks.Run(Hook.WallFrame);
            if (!Clock.IsStopped)
            {
                Simulate();
            }
        }

        DestroyDoomed();
        StepSystems(Phase.Layout);
        StepSystems(Phase.Audio);
        Controls.EndFrame();
    }

    internal void Doom(Entity entity) => _doomed.Enqueue(entity);

    /// <summary>
    /// The reference points into the present array, so use it before anything can reserve more
    /// room. Growth doubles the index: asking for 64 when there are 64 slots makes 128.
    /// </summary>
    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
        {
            Array.Resize(ref _slots, index * 2);
        }

        return ref _slots[index];
    }

    /// <summary>
    /// The order carries results forward: hooks and routines move things first, tweens and
    /// animation follow, and cameras step after the late hooks, so they see the frame's final
    /// places. Routines are polled twice, the second time for those that wait for the end of the
    /// frame.
    /// </summary>
    private void Simulate()
    {
        SceneLoader.Step(this);
        StepPhysics();
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Frame);
        Scheduler.RunDueCalls();
        Scheduler.ResumeRoutines(endOfFrame: false);
        StepSystems(Phase.Navigation);
        StepSystems(Phase.Tweens);
        StepSystems(Phase.Animation);
        Hooks.Run(Hook.LateFrame);
        StepSystems(Phase.Cameras);
        StepSystems(Phase.Effects);
        Scheduler.ResumeRoutines(endOfFrame: true);
    }

    private void StepPhysics()
    {
        // Delta reads as the fixed step while physics runs, and gets the frame's own value back
        // afterwards. A frame of 0.05 seconds with no backlog runs two steps of 0.02 and leaves
        // 0.01 for the next frame.
        var frameDelta = Clock.Delta;
        Clock.Delta = Time.PhysicsStep;
        for (_physicsBacklog += frameDelta; Clock.HasReached(_physicsBacklog, Time.PhysicsStep); _physicsBacklog -= Time.PhysicsStep)
        {
            Hooks.Run(Hook.PhysicsStep);
            StepSystems(Phase.Physics);
        }

        Clock.Delta = frameDelta;
    }

    private void StepSystems(Phase phase)
    {
        var systems = _systems[(int)phase];
        // The count is read anew each time, so a system first made during this phase still steps
        // in it. An error is logged for its own system and the rest go on.
        for (var i = 0; i < systems.Count && !HasQuit; i++)
        {
            try
            {
                systems[i].Step();
            }
            catch (Exception error)
            {
                Log.Exception(error, systems[i].GetType().Name);
            }
        }
    }

    private void RunPosted()
    {
        // Only as many actions run as were waiting at the start. One that posts itself again
        // therefore runs once a frame and cannot hold the loop forever.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action, "A posted action");
        }
    }

    private void DestroyDoomed()
    {
        // Runs until the queue is empty, so whatever is doomed during destruction goes in the same
        // frame. A component leaves its node alone, while any other entity takes its whole home
        // node with it.
        while (_doomed.TryDequeue(out var entity))
        {
            if (entity is Component component)
            {
                component.Finish();
                component.Node.Remove(component);
            }
            else
            {
                entity.Home.DestroyNow();
            }
        }
    }

    /// <summary>
    /// The runtime keeps one such field for each system type, so an index is reserved once and
    /// shared by all worlds, each of which has its own array behind it.
    /// </summary>
    private static class SystemSlot<T>
    {
        public static readonly int Index = WorldSlots.Reserve();
    }
}
