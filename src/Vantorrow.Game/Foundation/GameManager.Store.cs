/*
 * Reads and changes the player's skins and pets: the catalogue comes from the configuration, the
 * unlocked, equipped and ad-count state from the records in data.store. Changes go through
 * SetUnlocked, SetEquiped or CountAd, which alter the records in place and then save.
 * AppendMissingRecords has to run before a new catalogue entry can be unlocked or equipped,
 * because a name without a record changes nothing.
 */
namespace Vantorrow.Game.Foundation;

// Skins and pets. A name finds the first entry whose own name contains it.
public sealed partial class GameManager
{
    /// <summary>The answer when no skin or pet is equipped.</summary>
    public const string NothingEquiped = "None";

    private List<GameData.SkinUnlockInfor> Skins => data.store.skinUnlockInfors;
    private List<GameData.PetUnlockInfor> Pets => data.store.petUnlockInfors;

    public GameData.NextbotConfigInfor GetNextbotSkinInfor(int id) => Config.nextbotModelConfig.nextbotModelInfors[id];

    public GameData.SurvivorStoreInfor? GetSkinStoreInfor(string name)
    {
        return Array.Find(Config.survivorModelConfig.survivorModelInfors, skin => skin.survivorModelPrefab.Name.Contains(name));
    }

    public GameData.PetStoreInfor? GetPetStoreInfor(string name)
    {
        return Array.Find(Config.petModelConfig.petModelInfors, pet => pet.petModelPrefab.Name.Contains(name));
    }

    /// <summary>
    /// List order decides between matches: "Cat" also finds "BlackCat" if that record stands first.
    /// </summary>
    public GameData.SkinUnlockInfor? GetSkinUnlockInfor(string name) => Skins.Find(skin => skin.name.Contains(name));

    public GameData.PetUnlockInfor? GetPetUnlockInfor(string name) => Pets.Find(pet => pet.name.Contains(name));

    public bool IsSkinUnlock(string name) => GetSkinUnlockInfor(name) is { unlocked: true };

    public bool IsPetUnlock(string name) => GetPetUnlockInfor(name) is { unlocked: true };

    public bool HasPlayerOwnAnySkin() => Skins.Exists(skin => skin.unlocked);

    public bool HasPlayerOwnAnyPet() => Pets.Exists(pet => pet.unlocked);

    public string HasPlayerEquipedAnySkin() => Skins.Find(skin => skin.equiped)?.name ?? NothingEquiped;

    public string HasPlayerEquipedAnyPet() => Pets.Find(pet => pet.equiped)?.name ?? NothingEquiped;

    public void UnlockSkin(string name, bool unlock) => SetUnlocked([GetSkinUnlockInfor(name)], unlock);

    public void UnlockPet(string name, bool unlock) => SetUnlocked([GetPetUnlockInfor(name)], unlock);

    public void UnlockAllSkins(bool unlock) => SetUnlocked(Skins, unlock);

    public void UnlockAllPets(bool unlock) => SetUnlocked(Pets, unlock);

    /// <summary>
    /// Other records keep their flags. To swap skins, call UnequipAllSkin first, or
    /// HasPlayerEquipedAnySkin answers with whichever equipped record comes first.
    /// </summary>
    public void EquipSkin(string name, bool equiped) => SetEquiped([GetSkinUnlockInfor(name)], equiped);

    public void EquipPet(string name, bool equiped) => SetEquiped([GetPetUnlockInfor(name)], equiped);

    public void UnequipAllSkin() => SetEquiped(Skins, equiped: false);

    public void UnequipAllPet() => SetEquiped(Pets, equiped: false);

    /// <summary>Counts a watched ad toward the skin, and answers whether that has earned it.</summary>
    public bool IncreaseSkinAdsCounter(string name) => CountAd(GetSkinUnlockInfor(name), GetSkinStoreInfor(name)?.adNo);

    public void IncreasePetAdsCounter(string name) => CountAd(GetPetUnlockInfor(name), GetPetStoreInfor(name)?.adNo);

    private static void SetUnlocked(IEnumerable<GameData.UnlockInfor?> records, bool unlocked)
    {
        foreach (var record in records)
        {
            record?.unlocked = unlocked;
        }

        Database.SaveData();
    }

    private static void SetEquiped(IEnumerable<GameData.UnlockInfor?> records, bool equiped)
    {
        foreach (var record in records)
        {
            record?.equiped = equiped;
        }

        Database.SaveData();
    }

    private static bool CountAd(GameData.UnlockInfor? record, int? adsNeeded)
    {
        // A name missing from the catalogue gives a null adsNeeded, and comparing with null is
        // false: the ad counts but earns nothing. With 3 needed and 2 watched, the count becomes 3
        // and earns it.
        var earned = record is not null && (record.adsWatched = Counts.Add(record.adsWatched, 1)) >= adsNeeded;
        // Or-ing keeps an unlocked entry unlocked when the count is still short.
        record?.unlocked |= earned;
        Database.SaveData();
        return earned;
    }

    /// <summary>
    /// Calls make with the index of the record to come: with 3 saved and 5 wanted, with 3 and then
    /// 4. A longer list is not cut.
    /// </summary>
    private static void Append<TRecord>(List<TRecord> records, int wanted, Func<int, TRecord> make)
    {
        while (records.Count < wanted)
        {
            records.Add(make(records.Count));
        }

        Database.SaveData();
    }

    // Records match the catalogues by position, so only the entries beyond the saved ones are new.
    private void AppendMissingRecords()
    {
        // New catalogue entries belong at the end. With X put between A and B, the saved A and B
        // would gain a second B, and X no record.
        var skins = Config.survivorModelConfig.survivorModelInfors;
        var pets = Config.petModelConfig.petModelInfors;
        // Index 0 comes up only for an empty list, so a returning player's equipped skin stays as
        // it was.
        Append(Skins, skins.Length, i => new(skins[i].survivorModelPrefab.Name, unlocked: i == 0, adsWatched: 0, equiped: i == 0));
        Append(Pets, pets.Length, i => new(pets[i].petModelPrefab.Name, unlocked: false, adsWatched: 0, equiped: false));
        Append(LevelKeys, Enum.GetValues<LevelIndex>().Length, i => new() { index = (LevelIndex)i });
    }
}
