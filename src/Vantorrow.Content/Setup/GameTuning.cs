using Vantorrow.Content.Actors;
using Vantorrow.Content.Bonus;
using Vantorrow.Content.Boss;
using Vantorrow.Content.Screens;

namespace Vantorrow.Content.Setup;

/// <summary>The tuning that the game ships with: the built-in defaults, with the content's own catalogues put in.</summary>
public static class GameTuning
{
    public static GameConfig Create()
    {
        var config = new GameConfig();
        CastCatalogue.Fill(config);
        BossTuning.Fill(config);
        config.extraFeatureConfig.nameList = Names.Json;
        MetagameTuning.Fill(config.extraFeatureConfig);
        config.bonusLevelConfig.toiletPrefab = [.. ToiletCrowd.Looks];
        return config;
    }
}
