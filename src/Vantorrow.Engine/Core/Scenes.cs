namespace Vantorrow.Engine.Core;

/// <summary>How to make one scene.</summary>
/// <param name="Build">Builds under an inactive stage, whose children then become the scene's roots all at once.</param>
/// <param name="Prepare">Heavy work for the eye alone. It runs on a worker before the build, and only with a window.</param>
public sealed record SceneRecipe(string Name, Action<Node> Build, Action? Prepare = null);

/// <summary>The numbered scenes of the current world.</summary>
public static class Scenes
{
    /// <summary>The number of the scene that stands, or -1 before the first.</summary>
    public static int Current => Loader.Current;

    public static bool IsLoading => Loader.IsLoading;

    /// <summary>Raised with the scene's number once its roots are active.</summary>
    public static Relay<int> Loaded => Loader.Loaded;

    /// <summary>Raised by <see cref="ReleaseUnused"/>, for whoever caches the assets of past scenes.</summary>
    public static Relay Releasing => Loader.Releasing;

    private static SceneLoader Loader => World.Current.SceneLoader;

    public static void Register(int number, SceneRecipe recipe) => Loader.Recipes[number] = recipe;

    /// <summary>Starts a load that replaces the scene in a later frame. Loads finish in the order asked.</summary>
    public static SceneLoad Load(int number, bool held = false) => Loader.Begin(number, held);

    /// <summary>Frees what past scenes left behind, so that no full collection falls into the play that follows.</summary>
    public static void ReleaseUnused()
    {
        Releasing.Raise();
        if (World.Current.HasWindow)
        {
            // Compacted and handed back, since the pictures of past scenes leave large holes.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
