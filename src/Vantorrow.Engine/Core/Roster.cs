namespace Vantorrow.Engine.Core;

/// <summary>The components that a system steps. They may join and leave meanwhile, and one that throws does not stop the rest.</summary>
public sealed class Roster<T> where T : Component
{
    private readonly List<T?> _members = [];

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        if (_members.LastIndexOf(member) is var index and >= 0)
        {
            _members[index] = null;
        }
    }

    public void ForEach(Action<T> step)
    {
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is not { } member)
            {
                continue;
            }

            try
            {
                step(member);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{typeof(T).Name} on '{member.Node.Path}'");
            }
        }
    }
}
