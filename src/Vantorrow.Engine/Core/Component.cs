using System.Runtime.CompilerServices;

namespace Vantorrow.Engine.Core;

/// <summary>A piece of behaviour or data on a node, driven through its hooks.</summary>
public abstract class Component : Entity
{
    private bool _enabled = true;
    private bool _created;
    private bool _finishing;

    public Node Node { get; private set; } = null!;
    public sealed override Node Home => Node;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, on an active node: between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }
    internal HookSlots Slots;

    /// <summary>Routines belong to one spell of activity; raising this number ends them all.</summary>
    internal int RoutineEra { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void DestroyComponent() => Node.World.Doom(this);

    /// <summary>Runs the steps at once up to their first wait. Steps that were stopped go on from where they stood.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.World.Scheduler.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator<Wait>? steps) => Node.World.Scheduler.Stop(steps);

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Calls the action after some game time, active or not. Its name, by default the method's, cancels it.</summary>
    public void CallLater(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "")
    {
        Node.World.Scheduler.CallLater(this, seconds, action, name);
    }

    public void CancelCall(string name) => Node.World.Scheduler.Cancel(this, name);

    public void CancelAllCalls() => Node.World.Scheduler.Cancel(this, name: null);

    /// <summary>Runs when a template or scene has been built: the place to <see cref="Require"/> links that are set late.</summary>
    protected internal virtual void CheckLinks()
    {
    }

    protected void Require(object? link, [CallerArgumentExpression(nameof(link))] string name = "")
    {
        if (link is null)
        {
            Log.Error($"{GetType().Name} on '{Node.Path}' was built without its link '{name}'.");
        }
    }

    /// <summary>Once, when the node first is active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Every frame, also while <see cref="Time.IsStopped"/>; count with <see cref="Time.WallDelta"/>.</summary>
    protected virtual void OnWallFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void Attach(Node node)
    {
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} already sits on '{Node.Path}'.");
    }

    /// <summary>Brings the hooks in line with the switches. Safe to re-enter from the hooks that it runs.</summary>
    internal void Refresh()
    {
        if (Node.IsActive && !_created && !_finishing)
        {
            _created = true;
            Run(Hook.Create);
        }

        if (!Node.IsActive)
        {
            StopAllRoutines();
        }

        var wanted = Node.IsActive && _enabled && !_finishing;
        if (wanted != IsRunning)
        {
            IsRunning = wanted;
            Node.World.Hooks.SetListed(this, wanted);
            Run(wanted ? Hook.Enable : Hook.Disable);
        }
    }

    internal void Finish()
    {
        if (_finishing)
        {
            return;
        }

        _finishing = true;
        Refresh();
        if (_created)
        {
            Run(Hook.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Run(Hook hook, bool flag = false)
    {
        if (Node.World.HasQuit)
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.WallFrame: OnWallFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{GetType().Name}.On{hook} on '{Node.Path}'");
        }
    }
}
