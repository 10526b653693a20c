namespace Vantorrow.Game.Foundation;

/// <summary>A manager that exists once for the whole run: found in the scene or made on first use, and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly PerWorld<T?> _instance = new();
    private static readonly PerWorld<bool> applicationIsQuitting = new();

    /// <summary>Null only after this manager's quit hook, so only other quit hooks need to care.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            return Existing ?? (_instance.Value = FindOrCreate());
        }
    }

    /// <summary>The instance if there is one; unlike <see cref="Instance"/>, it never makes one.</summary>
    public static T? Existing => _instance.Value.IfLive();

    protected override void OnCreate()
    {
        _instance.Value = (T)this;
        Node.KeepAcrossScenes();
    }

    protected override void OnQuit() => applicationIsQuitting.Value = true;

    private static T FindOrCreate()
    {
        var found = World.Current.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        }

        var instance = found.Count > 0 ? found[0] : LoneComponent.Create<T>($"(singleton) {typeof(T).FullName}");
        instance.Node.KeepAcrossScenes();
        return instance;
    }
}

/// <summary>A component with one instance that goes with its scene.</summary>
public abstract class SingletonDestroy<T> : Component where T : SingletonDestroy<T>
{
    private static readonly PerWorld<T?> _instance = new();

    public static T Instance
    {
        get => _instance.Value = _instance.Value.IfLive() ?? World.Current.Find<T>() ?? LoneComponent.Create<T>("");
        set => _instance.Value = value;
    }

    protected override void OnCreate() => Instance = (T)this;
}

/// <summary>A component with one instance, which outlives scenes if it had to be made.</summary>
public abstract class SingletonDontDestroy<T> : Component where T : SingletonDontDestroy<T>
{
    private static readonly PerWorld<T?> _instance = new();

    public static T Instance
    {
        get => _instance.Value = _instance.Value.IfLive() ?? World.Current.Find<T>() ?? CreateKept();
        set => _instance.Value = value;
    }

    private static T CreateKept()
    {
        var made = LoneComponent.Create<T>("");
        made.Node.KeepAcrossScenes();
        return made;
    }
}

/// <summary>Makes a component on an active root of its own.</summary>
file static class LoneComponent
{
    // A new() constraint would forbid the managers to declare required links.
    public static T Create<T>(string name) where T : Component
    {
        var made = new Node(name).Add(Activator.CreateInstance<T>());
        made.Node.SetActive(true);
        return made;
    }
}
