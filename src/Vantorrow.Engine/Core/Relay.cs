/*
 * Keeps an ordered list of listeners and calls them in turn, even when they add, remove or raise
 * again from inside a call. Removal only blanks an entry, so positions hold while any Dispatch is
 * running; Tidy drops the blanks once the outermost one has ended.
 */
namespace Vantorrow.Engine.Core;

/// <summary>A list of listeners that may change while it is being called. Adding a listener twice leaves one.</summary>
public abstract class RelayBase<TListener> where TListener : Delegate
{
    private readonly List<(TListener? Listener, bool Once)> _entries = [];
    /// <summary>
    /// How many Dispatch calls are under way, one inside another.
    /// </summary>
    private int _depth;

    public int Count => _entries.Count(entry => entry.Listener is not null);

    public void Add(TListener listener) => Add(listener, once: false);

    public void AddOnce(TListener listener) => Add(listener, once: true);

    public void Remove(TListener listener)
    {
        if (IndexOf(listener) is var index and >= 0)
        {
            // If the first of three listeners removes the second, the third must still be found at
            // index 2; taking the entry out here would shift it to 1 and leave the loop's count
            // too high.
            _entries[index] = default;
            Tidy();
        }
    }

    public void Clear()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = default;
        }

        Tidy();
    }

    // Listeners added meanwhile wait for the next time; removed ones are not called.
    private protected void Dispatch<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        _depth++;
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            if (_entries[i] is not ({ } listener, var once))
            {
                continue;
            }

            if (once)
            {
                // Blanked before the call, so that a nested raise does not call it again and the
                // listener can add itself anew.
                _entries[i] = default;
            }

            try
            {
                call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"The listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}");
            }
        }

        _depth--;
        Tidy();
    }

    private void Add(TListener listener, bool once)
    {
        // The first entry wins: AddOnce for a listener already added with Add leaves it permanent.
        if (IndexOf(listener) < 0)
        {
            _entries.Add((listener, once));
        }
    }

    private int IndexOf(TListener listener)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (listener.Equals(_entries[i].Listener))
            {
                return i;
            }
        }

        return -1;
    }

    private void Tidy()
    {
        if (_depth == 0)
        {
            _entries.RemoveAll(static entry => entry.Listener is null);
        }
    }
}

/// <summary>A notice without an argument.</summary>
public sealed class Relay : RelayBase<Action>
{
    public void Raise() => Dispatch(0, static (listener, _) => listener());
}

/// <summary>A notice with one argument.</summary>
public sealed class Relay<T> : RelayBase<Action<T>>
{
    public void Raise(T argument) => Dispatch(argument, static (listener, value) => listener(value));
}
