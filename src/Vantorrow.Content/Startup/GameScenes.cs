/*
 * Ties each scene number to its recipe: the fixed scenes by their index, the campaign maps by the
 * number each carries. It has to run before a scene is loaded, as the default launch does.
 */
using Vantorrow.Content.Bonus;
using Vantorrow.Content.Boss;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Startup;

/// <summary>Puts every numbered scene of the game in the current world.</summary>
public static class GameScenes
{
    public static void Register()
    {
        Scenes.Register((int)SceneIndex.Logo, BootScenes.Logo);
        Scenes.Register((int)SceneIndex.Splash, BootScenes.Splash);
        Scenes.Register((int)SceneIndex.Gameplay, BootScenes.Gameplay);
        Scenes.Register((int)SceneIndex.Bonus, BonusScene.Recipe);
        Scenes.Register((int)SceneIndex.Boss, BossScene.Recipe);
        foreach (var map in Maps.All)
        {
            Scenes.Register(map.Scene, LevelScenes.Of(map));
        }
    }
}
