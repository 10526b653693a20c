using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorrow.Tests.Levels;

/// <summary>An outside service that does nothing: it answers false, zero, empty text or a fresh object that it keeps.</summary>
public class Inert : DispatchProxy
{
    private readonly ConcurrentDictionary<MethodInfo, object?> _kept = new();

    public static T Of<T>()
        where T : class => Create<T, Inert>();

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var type = targetMethod!.ReturnType;
        if (type == typeof(void))
        {
            return null;
        }

        if (type.IsValueType)
        {
            return Activator.CreateInstance(type);
        }

        return type == typeof(string) ? "" : _kept.GetOrAdd(targetMethod, _ => type.GetConstructor(Type.EmptyTypes)?.Invoke(null));
    }
}
