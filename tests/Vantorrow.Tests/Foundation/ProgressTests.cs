/*
 * Checks the player's progress as GameManager changes it: skins, pets, money, the wheel, level
 * keys and gun upgrades. The constructor fills the skin and pet catalogues, which has to happen
 * before Start, because the game manager builds or completes the record from them. Tests then call
 * the manager and compare either Game.data, the record in memory, or Saved, the record read back
 * from the file.
 */
namespace Vantorrow.Tests.Foundation;

public sealed class ProgressTests : Splash
{
    public ProgressTests()
    {
        // The order matters: the first skin is the one a new player gets, and records match
        // entries by position. Milo and Mira share their first two letters on purpose, for the
        // lookup by part of a name.
        Config.survivorModelConfig.survivorModelInfors = [.. new[] { "Milo", "Mira", "Ozzy", "Tess" }.Select(Skin)];
        Config.petModelConfig.petModelInfors = [Pet("Pip"), Pet("Rex")];
    }

    /// <summary>
    /// The template's name is what the record and the lookups go by; the pictures can be null
    /// because these tests draw none.
    /// </summary>
    private static GameData.SurvivorStoreInfor Skin(string name) => new()
    {
        survivorModelPrefab = new Template<Node>(name, () => new Node(name)),
        survivorAvatar = null!,
        survivorIcon = null!,
    };

    private static GameData.PetStoreInfor Pet(string name) => new() { petModelPrefab = new Template<Node>(name, () => new Node(name)), petAvatar = null! };

    /// <summary>
    /// Parses the file anew at each use, so it shows what has reached the disk and not what is
    /// merely in memory.
    /// </summary>
    private GameData Saved => SaveFormat.Read(SavedText)!;

    [Fact]
    public void A_new_player_owns_and_wears_the_first_skin_and_a_longer_catalogue_adds_only_its_new_entries()
    {
        Start();
        Step();
        Assert.Equal(
            [("Milo", true, true), ("Mira", false, false), ("Ozzy", false, false), ("Tess", false, false)],
            Saved.store.skinUnlockInfors.Select(skin => (skin.name, skin.unlocked, skin.equiped)));
        Assert.Equal(["Pip", "Rex"], Saved.store.petUnlockInfors.Where(pet => !pet.unlocked).Select(pet => pet.name));
        // One key record for each level, in the order of the enum.
        Assert.Equal(Enum.GetValues<LevelIndex>(), Saved.levelKey.levelKeyInfor.Select(key => key.index));
        // Despite its name, this returns the name of the worn skin, or NothingEquiped when there
        // is none.
        Assert.Equal("Milo", Game.HasPlayerEquipedAnySkin());
        Assert.Equal(GameManager.NothingEquiped, Game.HasPlayerEquipedAnyPet());
    }

    [Fact]
    public void Records_follow_the_catalogue_by_position()
    {
        var data = new GameData { user = { isConsentUpdated = true } };
        // One stored record against four catalogue entries: position 0 keeps its old name and
        // progress although the catalogue now says Milo, and positions 1 to 3 are added locked.
        // Reordering the catalogue would therefore hand progress to another skin.
        data.store.skinUnlockInfors.Add(new("Old look", unlocked: true, adsWatched: 1, equiped: true));
        Start(SaveFormat.Write(data));
        Step();

        Assert.Equal(["Old look", "Mira", "Ozzy", "Tess"], Game.data.store.skinUnlockInfors.Select(skin => skin.name));
        Assert.False(Game.IsSkinUnlock("Mira"));
    }

    [Fact]
    public void Ads_watched_unlock_a_skin_at_its_count_and_every_change_is_saved()
    {
        Start();
        Step();
        // Part of a name is enough to find Ozzy. The result tells whether the skin is now
        // unlocked: false at one ad, true at the second.
        Assert.False(Game.IncreaseSkinAdsCounter("Ozz"));
        Assert.Equal(1, Saved.store.skinUnlockInfors[2].adsWatched);
        Assert.True(Game.IncreaseSkinAdsCounter("Ozz"));
        Assert.True(Saved.store.skinUnlockInfors[2].unlocked);

        // "Mi" is in both Milo and Mira: the first record answers.
        Game.UnequipAllSkin();
        Game.EquipSkin("Mi", equiped: true);
        Assert.Equal("Milo", Saved.store.skinUnlockInfors.Single(skin => skin.equiped).name);
        Game.IncreasePetAdsCounter("Rex");
        Game.IncreasePetAdsCounter("Rex");
        Game.IncreasePetAdsCounter("Rex");
        Assert.True(Saved.store.petUnlockInfors[1].unlocked);
        // An unknown name is ignored: nothing is thrown and no record is created.
        Game.UnlockSkin("Nobody", unlock: true);
        Assert.Null(Game.GetSkinUnlockInfor("Nobody"));
    }

    [Fact]
    public void Money_is_spent_only_when_there_is_enough_and_rides_on_the_next_save()
    {
        Start();
        Step();
        var changes = new List<bool>();
        EventGlobalManager.Instance.OnMoneyChange.Add(changes.Add);

        Game.AddMoney(99);
        Assert.False(Game.SpendMoney(100));
        Assert.Equal(99, Game.data.user.currentMoney);
        Game.AddMoney(1);
        Assert.True(Game.SpendMoney(100));
        // One notice per call, telling whether it succeeded: 99 added, 100 refused at a balance of
        // 99, 1 added, 100 spent.
        Assert.Equal([true, false, true, true], changes);
        Assert.Equal(0, Saved.user.currentMoney);
        Step(3);
        Game.AddMoney(0);
        Assert.Contains(TypeSound.SpendMoney, AudioAssistant.MixBuffer);
    }

    [Fact]
    public void The_wheel_keys_and_gun_upgrades_keep_their_records()
    {
        Start();
        Step();
        Game.RechargeFreeSpin();
        Game.Unbox(2);
        Game.UpgradeGunAmmo();
        // The comparison is exact, so the game's clock must not move between the recharge and this
        // line.
        Assert.Equal(Time.Now.AddHours(4), Saved.user.spinAvailableTime);
        // Boxes count from 0, so Unbox(2) marks the third of four.
        Assert.Equal([false, false, true, false], Saved.user.spinBoxUnboxStatus);
        // A single upgrade raises the count of every gun, not just one.
        Assert.All(Saved.gunUpdate.gunUpdateInfor.Values, count => Assert.Equal(1, count));

        Game.MakeLevelGotKey(LevelIndex.Lvl3);
        Game.MakeLevelGotKey(LevelIndex.Lvl3);
        // Getting the same key twice leaves one record marked, as the level's record is changed
        // and not added to.
        Assert.Equal(1, Game.data.levelKey.levelKeyInfor.Count(key => key.gotKey));
        Assert.True(Game.CheckLevelGotKey(LevelIndex.Lvl3));
        Game.ResetLevelKeyStat(LevelIndex.Lvl3);
        Assert.False(Game.CheckLevelGotKey(LevelIndex.Lvl3));
    }
}
