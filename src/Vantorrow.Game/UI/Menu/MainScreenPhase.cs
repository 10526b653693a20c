namespace Vantorrow.Game.UI;

/// <summary>The page that a menu is showing.</summary>
public enum MainScreenPhase
{
    FirstScreen,
    RoleSelectScreen,
    RoleIntroScreen,
}
