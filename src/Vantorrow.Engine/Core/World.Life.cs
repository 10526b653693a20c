namespace Vantorrow.Engine.Core;

public sealed partial class World
{
    /// <summary>The player is away: nothing runs until a click, which does nothing else.</summary>
    public bool IsSuspended { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Raised by whoever owns the window when it is restored after being minimised.</summary>
    public Relay ReturnedToForeground { get; } = new();

    /// <summary>Stops the clocks, frees the mouse, clears held keys and raises pause and focus loss.</summary>
    public void Suspend() => SetSuspended(true);

    public void Resume() => SetSuspended(false);

    /// <summary>Runs the quit hooks. No hook runs after them.</summary>
    public void Quit()
    {
        Broadcast(Hook.Quit);
        HasQuit = true;
    }

    private void SetSuspended(bool suspended)
    {
        if (suspended == IsSuspended)
        {
            return;
        }

        IsSuspended = suspended;
        if (suspended)
        {
            Clock.StopReasons.Add(this);
            Controls.ReleaseAll();
        }
        else
        {
            Clock.StopReasons.Remove(this);
        }

        Broadcast(Hook.Pause, suspended);
        Broadcast(Hook.Focus, !suspended);
    }

    private void Broadcast(Hook hook, bool flag = false)
    {
        MakeCurrent();
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
            {
                component.Run(hook, flag);
            }
        }
    }
}
