namespace Vantorrow.Game.UI;

/// <summary>Cards keep their gun icons under one parent and their melee icons under another, each in enumeration order.</summary>
internal static class WeaponIcons
{
    public static void Show(Node icons, int index, Node hidden)
    {
        icons.ShowOnlyChild(index);
        icons.SetActive(true);
        hidden.SetActive(false);
    }
}
