namespace Vantorrow.Services;

/// <summary>
/// Holds back what the stand-in ads answer until this launch's remote values are in force, or until it is clear that none will
/// come (without analytics the remote configuration never starts). The values come from a file on this machine, which could be
/// read long before any ad network answered, so an earlier launch's "ads off" keeps every ad of this launch away.
/// </summary>
public sealed class RemoteValuesWait(World world)
{
    private List<Action>? _held = [];

    /// <summary>One that is over from the start, for ads that wait for nothing.</summary>
    public static RemoteValuesWait Over(World world)
    {
        var wait = new RemoteValuesWait(world);
        wait.End();
        return wait;
    }

    /// <summary>Posts the answer to a later frame, once the wait is over.</summary>
    public void Post(Action answer)
    {
        if (_held is null)
        {
            world.Post(answer);
        }
        else
        {
            _held.Add(answer);
        }
    }

    public void End()
    {
        if (_held is { } held)
        {
            _held = null;
            held.ForEach(world.Post);
        }
    }
}
