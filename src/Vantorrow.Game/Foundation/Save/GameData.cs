using System.Text.Json.Serialization;

namespace Vantorrow.Game.Foundation;

/// <summary>All of the player's progress and settings. The names and the order of the fields are the stored form.</summary>
public sealed partial class GameData
{
    public SettingData setting = new();
    public UserData user = new();
    public StoreData store = new();
    public VictoryData victory = new();
    public LevelKeyData levelKey = new();
    public GunUpdateData gunUpdate = new();
    public TitanInstallData titanInstall = new();
    public BossData boss = new();

    /// <summary>Holds every count of the record within what play can make (<see cref="UserData.MendCounts"/>).</summary>
    public void MendCounts(int tutorialLevels)
    {
        user.MendCounts(tutorialLevels);
        (victory.offerCount, victory.levelPassCount) = (Counts.Mend(victory.offerCount), Counts.Mend(victory.levelPassCount));
        foreach (var record in store.skinUnlockInfors.Concat<UnlockInfor>(store.petUnlockInfors))
        {
            record.adsWatched = Counts.Mend(record.adsWatched);
        }

        foreach (var type in gunUpdate.gunUpdateInfor.Keys.ToArray())
        {
            gunUpdate.gunUpdateInfor[type] = Counts.Mend(gunUpdate.gunUpdateInfor[type]);
        }

        titanInstall.data.currentCollectedCore = Counts.Mend(titanInstall.data.currentCollectedCore);
    }

    /// <summary>Sound, graphics, haptics and reminders.</summary>
    public sealed class SettingData
    {
        public Dictionary<PushNotificationType, int> androidPnIndexes = [];
        public bool enablePn;
        public bool requestedPn;
        public bool haptic = true;
        public float soundVolume = 1;
        public float musicVolume = 1;
        public int highPerformance = 1;
        public bool iOsTrackingRequested;
    }

    /// <summary>The player's counters, money, upgrades and timers. Dates are local.</summary>
    public sealed class UserData
    {
        public const int SpinBoxCount = 4;

        public DateTime lastTimeLogOut = Time.Now;
        public int level;
        public int tutLevel;
        public int bossLevel;
        public int currentMoney;
        public int earnedMoney;
        public string name = "Player";
        public int currentKeyCollected;
        public int currentSpeedUpLevel;
        public int currentAtkSpeedUpLevel;
        public int currentAtkDmgUpLevel;
        public int currentHealthUpLevel;
        public int currentMaxGunAmmoLevel;
        public bool rated;
        public int sessionPlayed;
        public float giftTimer = 600;
        public DateTime spinAvailableTime = Time.Now;
        public int spinCounter;
        public bool[] spinBoxUnboxStatus = new bool[SpinBoxCount];
        public bool hasPlayerDoneTutorial;
        public bool hasShownMinimapGuideOnce;
        public bool hasPlayerRatedOnce;
        public int levelPassCount;
        public bool isConsentUpdated;
        public bool receivedDailyRewardSkin;
        public bool hasIntroducedBoss;
        public bool hasPlayerOpenedDailyReward;
        public bool hasPlayerOpenLuckyWheel;
        public int dailyRewardClaimedCount;
        public DateTime lastDailyRewardClaimTime = DateTime.MinValue;
        public int score;
        public int totalScoreOffset;

        /// <summary>The level number that screens show: tutorial levels count, and the first is 1.</summary>
        [JsonIgnore]
        public int DisplayedLevel => tutLevel + level + 1;

        /// <summary>
        /// Brings counts that no play can make, as an edited or damaged record holds them, back to the nearest that it can: none
        /// below zero or past the bound of counts, and no more tutorial levels than there are. A scene number or a price is drawn
        /// from each of them.
        /// </summary>
        public void MendCounts(int tutorialLevels)
        {
            tutLevel = Math.Clamp(tutLevel, 0, tutorialLevels);
            (level, bossLevel, currentMoney, earnedMoney) = (Counts.Mend(level), Counts.Mend(bossLevel), Counts.Mend(currentMoney), Counts.Mend(earnedMoney));
            (currentSpeedUpLevel, currentAtkSpeedUpLevel, currentAtkDmgUpLevel, currentHealthUpLevel, currentMaxGunAmmoLevel) = (
                Counts.Mend(currentSpeedUpLevel), Counts.Mend(currentAtkSpeedUpLevel), Counts.Mend(currentAtkDmgUpLevel),
                Counts.Mend(currentHealthUpLevel), Counts.Mend(currentMaxGunAmmoLevel));
            (currentKeyCollected, spinCounter, levelPassCount, dailyRewardClaimedCount) = (
                Counts.Mend(currentKeyCollected), Counts.Mend(spinCounter), Counts.Mend(levelPassCount), Counts.Mend(dailyRewardClaimedCount));
            (score, totalScoreOffset, sessionPlayed) = (Counts.Mend(score), Counts.Mend(totalScoreOffset), Counts.Mend(sessionPlayed));
        }
    }

    /// <summary>One record for each skin and pet, in catalogue order.</summary>
    public sealed class StoreData
    {
        public List<SkinUnlockInfor> skinUnlockInfors = [];
        public List<PetUnlockInfor> petUnlockInfors = [];
    }

    /// <summary>How the player stands with one item of the shop.</summary>
    public abstract class UnlockInfor(string? name, bool unlocked, int adsWatched, bool equiped)
    {
        public string name = name ?? "";
        public bool unlocked = unlocked;
        public int adsWatched = adsWatched;
        public bool equiped = equiped;
    }

    /// <summary>How the player stands with one skin.</summary>
    public sealed class SkinUnlockInfor(string? name, bool unlocked, int adsWatched, bool equiped)
        : UnlockInfor(name, unlocked, adsWatched, equiped);

    /// <summary>How the player stands with one pet.</summary>
    public sealed class PetUnlockInfor(string? name, bool unlocked, int adsWatched, bool equiped)
        : UnlockInfor(name, unlocked, adsWatched, equiped);

    /// <summary>The skin offer that fills over victories.</summary>
    public sealed class VictoryData
    {
        public int offerCount;
        public int levelPassCount;
        public string currentSelectedSkinName = "";
        public bool receivedPreviousSkin = true;
    }

    /// <summary>Which levels' keys have been picked up.</summary>
    public sealed class LevelKeyData
    {
        public List<LevelKeyInfor> levelKeyInfor = [];

        public void ResetKeyStat(LevelIndex index) => levelKeyInfor.Find(record => record.index == index)?.gotKey = false;
    }

    /// <summary>Whether one level's key has been picked up.</summary>
    public sealed class LevelKeyInfor
    {
        public LevelIndex index;
        public bool gotKey;
    }

    /// <summary>The ammo upgrades of each gun.</summary>
    public sealed class GunUpdateData
    {
        public Dictionary<GunType, int> gunUpdateInfor = Enum.GetValues<GunType>().ToDictionary(type => type, _ => 0);

        public int GetUpdateInfor(GunType type) => gunUpdateInfor.GetValueOrDefault(type);

        public void IncreaseUpgradeCount(GunType type) => SetUpgradeCount(type, Counts.Add(GetUpdateInfor(type), 1));

        public void SetUpgradeCount(GunType type, int count)
        {
            if (gunUpdateInfor.ContainsKey(type))
            {
                gunUpdateInfor[type] = count;
            }
        }

        public void SetAllGunUpgradeCount(int count)
        {
            foreach (var type in Enum.GetValues<GunType>())
            {
                SetUpgradeCount(type, count);
            }
        }

        public void ResetUpgradeCount() => SetAllGunUpgradeCount(0);
    }

    /// <summary>The titan cores held, and whether the bonus mode was ever won.</summary>
    public sealed class TitanInstallData
    {
        public TitanInstallationData data = new();
        public bool playedBonusOnce;

        public bool ValidateCore(int maxCore) => data.ValidateCore(maxCore);

        public void IncreaseType() => data.IncreaseType();

        public void IncreaseCore()
        {
            data.IncreaseCore();
            Database.SaveData();
        }

        public void ResetCore()
        {
            data.ResetCore();
            playedBonusOnce = true;
            Database.SaveData();
        }
    }

    /// <summary>Which of the first three bosses have been met and beaten.</summary>
    public sealed class BossData
    {
        public bool startRudi;
        public bool start5Heads;
        public bool start3Heads;
        public bool winRudi;
        public bool win5Heads;
        public bool win3Heads;
    }
}
