using System.Diagnostics.CodeAnalysis;

namespace Vantorrow.Engine.Core;

/// <summary>Anything that lives in a world and can be destroyed: a node or one of its components.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>The node itself, or the node that a component sits on.</summary>
    public abstract Node Home { get; }

    public bool IsDestroyed { get; private protected set; }
}

/// <summary>The one test for an object that is missing or destroyed.</summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it lives, else null, for use with the null operators.</summary>
    public static T? IfLive<T>(this T? entity) where T : Entity => entity.IsLive() ? entity : null;
}
