namespace Vantorrow.Engine.Core;

/// <summary>An object of the scene: a place in a tree that carries components.</summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes an inactive root, so that a tree can be wired before any of its hooks run.</summary>
    public Node(string name)
    {
        Name = name;
        World = World.Current;
        World.Roots.Add(this);
    }

    private Node(string name, Node parent)
    {
        Name = name;
        World = parent.World;
        Layer = parent.Layer;
        Parent = parent;
        parent._children.Add(this);
    }

    public override Node Home => this;
    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether the node and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Position among the parent's children; user interface draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Adds a child at a local position, with local Euler angles and a uniform scale.</summary>
    public Node Child(string name, Vector3 at = default, Vector3 turn = default, float scale = 1, bool active = true)
    {
        return new Node(name, this)
        {
            _localPosition = at,
            _localRotation = turn == default ? Quaternion.Identity : Maths.FromEuler(turn),
            _localScale = new Vector3(scale),
            ActiveSelf = active,
            IsActive = active && IsActive,
        };
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Switches the node off and on, so that whatever plays when it is enabled plays again.</summary>
    public void Restart()
    {
        SetActive(false);
        SetActive(true);
    }

    /// <summary>Switches on the child at that position, and all the others off.</summary>
    public void ShowOnlyChild(int index)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].SetActive(i == index);
        }
    }

    public void HideChildren() => ShowOnlyChild(-1);

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Relink(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Maths.SafeDivide(scale, parent.WorldScale);
        }

        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Lets a root outlive scene loads. Anything else goes with its root.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = Parent is null;

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public void Destroy(float afterSeconds) => World.Scheduler.CallLater(this, afterSeconds, Destroy, nameof(Destroy));

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the node's template guarantees.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this node or below, skipping children that are switched off unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].ActiveSelf ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(includeInactive, into);
            }
        }

        return into;
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    /// <summary>Turns the children into roots, all of which are active before the first hook of any runs.</summary>
    internal void ReleaseChildren()
    {
        var start = World.Switched.Count;
        foreach (var child in _children.ToArray())
        {
            child.Relink(null);
            child.MarkActivity();
        }

        RunSwitchedHooks(start);
    }

    internal void CheckLinksOfTree()
    {
        foreach (var component in _components)
        {
            component.CheckLinks();
        }

        foreach (var child in _children)
        {
            child.CheckLinksOfTree();
        }
    }

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            SetActive(false);
            MarkDestroyed();
            Unlink();
            Parent = null;
        }
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void MarkDestroyed()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Finish();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDestroyed();
        }

        IsDestroyed = true;
    }

    private void Unlink()
    {
        var siblings = Parent?._children ?? World.Roots;
        siblings.RemoveAt(siblings.LastIndexOf(this));
    }

    private void Relink(Node? parent)
    {
        Unlink();
        Parent = parent;
        (parent?._children ?? World.Roots).Add(this);
        IsKeptAcrossScenes = false;
        Invalidate();
    }

    private void RefreshActivity()
    {
        var start = World.Switched.Count;
        MarkActivity();
        RunSwitchedHooks(start);
    }

    private void MarkActivity()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? true);
        if (active != IsActive)
        {
            IsActive = active;
            World.Switched.Add(this);
            foreach (var child in _children)
            {
                child.MarkActivity();
            }
        }
    }

    // Hooks may switch further nodes; each nested call works on its own tail of the shared list.
    private void RunSwitchedHooks(int start)
    {
        var switched = World.Switched;
        var end = switched.Count;
        for (var i = start; i < end; i++)
        {
            var components = switched[i]._components;
            for (var c = 0; c < components.Count; c++)
            {
                components[c].Refresh();
            }
        }

        switched.RemoveRange(start, end - start);
    }
}
