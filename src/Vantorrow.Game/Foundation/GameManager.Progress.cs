/*
 * Changes the player's saved progress and tells listeners or the disk about it. Methods that go
 * through SaveAfter write the save at once, while money, level keys and MakeLuckyWheelAvailable
 * only alter memory and need a later save to last. Money changes are also announced through
 * OnMoneyChange.
 */
namespace Vantorrow.Game.Foundation;

// Money, the lucky wheel, level keys, gun upgrades and potions. Money and keys ride on the next save.
public sealed partial class GameManager
{
    private const float HackedGiftSeconds = 4;

    private List<GameData.LevelKeyInfor> LevelKeys => data.levelKey.levelKeyInfor;

    /// <summary>
    /// Zero and negative values play the spending sound, yet listeners are still told true, since
    /// nothing was refused.
    /// </summary>
    public void AddMoney(int value)
    {
        AudioAssistant.Shot(value <= 0 ? TypeSound.SpendMoney : TypeSound.CollectMoney);
        data.user.currentMoney = Counts.Add(data.user.currentMoney, value);
        Hub.OnMoneyChange.Raise(true);
    }

    /// <summary>
    /// Pays in full or not at all: a balance of 250 covers a price of 250 and leaves 0, while 249
    /// stays untouched and raises false. Check the result before handing over the goods.
    /// </summary>
    public bool SpendMoney(int value)
    {
        var paid = data.user.currentMoney >= value;
        if (paid)
        {
            data.user.currentMoney -= value;
        }

        Hub.OnMoneyChange.Raise(paid);
        return paid;
    }

    public void RechargeFreeSpin() => SaveAfter(() => data.user.spinAvailableTime = Time.Now.AddHours(Config.financeConfig.freeSpinCooldown));

    public void MakeLuckyWheelAvailable() => data.user.spinAvailableTime = Time.Now;

    public void AddSpinCounter() => SaveAfter(() => data.user.spinCounter = Counts.Add(data.user.spinCounter, 1));

    public void Unbox(int index) => SaveAfter(() => data.user.spinBoxUnboxStatus[index] = true);

    public void Hack10MinsReward() => SaveAfter(() => data.user.giftTimer = HackedGiftSeconds);

    /// <summary>
    /// Marks the first entry of that level whose key is still missing, and does nothing if there is
    /// none.
    /// </summary>
    public void MakeLevelGotKey(LevelIndex index) => LevelKeys.Find(key => key.index == index && !key.gotKey)?.gotKey = true;

    public bool CheckLevelGotKey(LevelIndex index) => LevelKeys.Find(key => key.index == index) is { gotKey: true };

    public void ResetLevelKeyStat(LevelIndex index) => data.levelKey.ResetKeyStat(index);

    public int GetGunUpdateInfor(GunType gunType) => data.gunUpdate.GetUpdateInfor(gunType);

    /// <summary>
    /// The argument is evaluated first, so the raised level is stored before every gun is set to
    /// it, and one save covers both.
    /// </summary>
    public void UpgradeGunAmmo() => SetAllGunUpgradeCount(data.user.currentMaxGunAmmoLevel = Counts.Add(data.user.currentMaxGunAmmoLevel, 1));

    public void IncreaseGunUpgradeCount(GunType gunType) => SaveAfter(() => data.gunUpdate.IncreaseUpgradeCount(gunType));

    public void SetGunUpgradeCount(GunType gunType, int setter) => SaveAfter(() => data.gunUpdate.SetUpgradeCount(gunType, setter));

    public void SetAllGunUpgradeCount(int setter) => SaveAfter(() => data.gunUpdate.SetAllGunUpgradeCount(setter));

    public void ResetGunUpgradeCount() => SaveAfter(data.gunUpdate.ResetUpgradeCount);

    /// <summary>
    /// Alters no number itself, so the potion count must be changed before the call for the save
    /// and the listeners to see it.
    /// </summary>
    public void FeedJuan()
    {
        Database.SaveData();
        Hub.OnPotionNumberChange.Raise();
    }

    public void KillJuan() => Database.SaveData();

    /// <summary>
    /// The change must run before the save; if it throws, nothing is written.
    /// </summary>
    private static void SaveAfter(Action change)
    {
        change();
        Database.SaveData();
    }
}
