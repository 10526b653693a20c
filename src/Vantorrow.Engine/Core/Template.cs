namespace Vantorrow.Engine.Core;

/// <summary>A named recipe for an object tree. Its function builds the tree inactive and answers with the root or a component of it.</summary>
/// <param name="startsActive">False for a tree that its user switches on later.</param>
public sealed class Template<T>(string name, Func<T> build, bool startsActive = true) : ITemplate<T> where T : Entity
{
    public string Name => name;

    public T Build()
    {
        var made = build();
        var root = made.Home.Root;
        root.Name = name;
        root.CheckLinksOfTree();
        return made;
    }

    public T Spawn(Node? parent = null) => Place(parent, pose: null);

    public T Spawn(Vector3 position, Quaternion rotation, Node? parent = null) => Place(parent, (position, rotation));

    private T Place(Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var made = Build();
        var root = made.Home.Root;
        root.SetParent(parent);
        if (pose is var (position, rotation))
        {
            root.SetPose(position, rotation);
        }

        root.SetActive(startsActive);
        return made;
    }
}

/// <summary>A template seen by what it makes, so that templates of different kinds fit one list.</summary>
public interface ITemplate<out T> where T : Entity
{
    string Name { get; }

    /// <summary>A new tree, left inactive and without a parent.</summary>
    T Build();

    /// <summary>A new tree under the parent, at the local pose that it was built with.</summary>
    T Spawn(Node? parent = null);

    /// <summary>A new tree at a world pose, which it has before its first hook runs.</summary>
    T Spawn(Vector3 position, Quaternion rotation, Node? parent = null);
}
