namespace Vantorrow.Game.Foundation;

/// <summary>Switches groups of nodes, and tells a panel's layer from its name.</summary>
public static class GameHelper
{
    public static PanelType GetPanelType(string key)
    {
        return key.Contains("Screen") ? PanelType.Screen
            : key.Contains("Popup") ? PanelType.Popup
            : key.Contains("Noti") ? PanelType.Notification
            : PanelType.None;
    }

    public static void SetActive(IReadOnlyList<Node>? nodes, bool on)
    {
        for (var i = 0; i < nodes?.Count; i++)
        {
            nodes[i].SetActive(on);
        }
    }

    /// <summary>Switches every child one way, and the child at the given position the other way.</summary>
    public static void SetChildActive(Node? parent, bool on, int exception)
    {
        for (var i = 0; i < parent?.Children.Count; i++)
        {
            parent.Children[i].SetActive(on != (i == exception));
        }
    }
}
