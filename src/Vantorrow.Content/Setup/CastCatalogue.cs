using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;

namespace Vantorrow.Content.Setup;

/// <summary>Puts the cast into the tuning: the actors that levels spawn, and the catalogues of looks, skins, pets, arms and guns.</summary>
public static class CastCatalogue
{
    public static void Fill(GameConfig config)
    {
        config.levelManagerConfig.nextbotPrefab = NextbotActor.Template;
        config.levelManagerConfig.survivorPrefab = SurvivorActor.Template;
        config.levelManagerConfig.playerPrefab = PlayerActor.Template;
        config.petModelConfig.petPrefab = PetActor.Template;

        // Saves hold positions in these lists and names from them, so each list follows its cast's order.
        config.nextbotModelConfig.nextbotModelInfors = [.. NextbotLooks.All.Select((look, id) => new GameData.NextbotConfigInfor
        {
            id = id,
            nextbotModelPrefab = look.Model,
            nextbotAvatar = look.Avatar,
            nextbotArm = look.ArmModel,
            nextbotIcon = look.Icon,
        })];
        config.survivorModelConfig.survivorModelInfors = [.. SurvivorSkins.All.Select(skin => new GameData.SurvivorStoreInfor
        {
            isExclusive = skin.IsExclusive,
            price = skin.Price,
            adNo = skin.Ads,
            survivorModelPrefab = skin.Model,
            survivorAvatar = skin.Avatar,
            survivorArm = skin.ArmModel,
            survivorIcon = skin.Icon,
        })];
        config.petModelConfig.petModelInfors = [.. PetLooks.All.Select(pet => new GameData.PetStoreInfor
        {
            isExclusive = pet.IsExclusive,
            price = pet.Price,
            adNo = pet.Ads,
            petModelPrefab = pet.Model,
            petAvatar = pet.Avatar,
        })];

        config.equipmentConfig.grabPackArm = SurvivorSkins.All.First(skin => skin.HasGrabpack).ArmModel;
        config.gunConfig = GunTuning.Create();
    }
}
