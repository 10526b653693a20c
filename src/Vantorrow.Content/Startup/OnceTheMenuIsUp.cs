namespace Vantorrow.Content.Startup;

/// <summary>Runs an action once the main menu first stands, for a launch that opens something nothing in the game leads to.</summary>
public sealed class OnceTheMenuIsUp(Action action) : Component
{
    /// <summary>Places the waiter for the whole run, from the first scene on.</summary>
    public static void Place(Action action)
    {
        var node = new Node("Once the menu is up");
        node.Add(new OnceTheMenuIsUp(action));
        node.SetActive(true);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (MainScreen.Instance is not null && !Scenes.IsLoading)
        {
            Node.Destroy();
            action();
        }
    }
}
