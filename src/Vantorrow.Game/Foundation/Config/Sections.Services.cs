/*
 * Gathers the values that the ad and analytics calls work with: waiting times in seconds,
 * placement names and event names. It is data only, so the timing, the choice of a name and the
 * sending are up to the callers. Code refers to the field, while the text is what identifies the
 * placement or event, so the two can be renamed independently but with different effects.
 */
namespace Vantorrow.Game.Foundation;

public sealed partial class GameData
{
    /// <summary>The pace of interstitials and of the air drop, in seconds.</summary>
    public sealed class AdTimeConfig
    {
        public float idleInterAdsWait = 3;
        public float idleInterAdsDuration = 20;
        public float interactInterAdsDuration = 20;
        public float interAdsRechargeDuration = 10;
        public float bossSessionInterAdsPace = 30;
        public float halfTimePace = 45;
    }

    /// <summary>The placement name that goes with each kind of ad request.</summary>
    public sealed class AdPlacementConfig
    {
        /// <summary>
        /// The text is the identity of the placement: a changed spelling counts as another
        /// placement, while renaming the field changes nothing outside the code.
        /// </summary>
        public string victoryAd = "Victory";
        public string defeatAd = "Defeat";
        public string closeWinAd = "Close";
        public string idleAd = "Idle";
        public string bossAd = "Boss";
        public string chestRoomAd = "ChestRoomKey";
        public string reviveAd = "ReviveCampaign";
        public string bossReviveAd = "ReviveBoss";
        /// <summary>
        /// The campaign's text has no suffix, whereas the boss and bonus ones add theirs, so the
        /// three modes can be counted apart.
        /// </summary>
        public string multiplyAd = "MultiplyMoney";
        public string bossMultiplyAd = "MultiplyMoneyBoss";
        public string bonusMultiplyAd = "MultiplyMoneyBonus";
        public string doubleGiftAd = "DoubleGift";
        public string spinWheelAd = "SpinWheel";
        public string upStatAd = "UpgradeStat";
        public string chooseRoleAd = "ChooseRole";
        public string buyBuffAd = "BuyBuff";
        public string buyEquipAd = "BuyEquipment";
        public string buySkinAd = "BuySkin";
        public string buyPetAd = "BuyPet";
        public string acceptSkinAd = "AcceptSkinOffer";
        public string doubleOfflineAd = "DoubleOffline";
        /// <summary>
        /// Cam and Bos keep the same buff apart by mode. Reload and ammo have a name for both
        /// modes, berserk only for the campaign.
        /// </summary>
        public string berserkBuffAd = "CamBerserk";
        public string reloadBuffAd = "CamFastReload";
        public string upAmmoBuffAd = "CamDoubleAmmo";
        public string bossReloadBuffAd = "BosFastReload";
        public string bossUpAmmoBuffAd = "BosDoubleAmmo";
        public string shootProjectileAd = "ShootProjectile";
    }

    /// <summary>The names of the analytics events, before their prefix.</summary>
    public sealed class AnalyticConfig
    {
        /// <summary>
        /// Stored without the prefix, which is joined on later; writing it here as well would
        /// double it.
        /// </summary>
        public string playNewLevelEvent = "PlayNewLevel";
        public string playNewBossLevelEvent = "PlayNewBossLevel";
        public string campaignToiletLoseEvent = "ToiletLose";
        public string campaignXYZmanLoseEvent = "XYZmanLose";
        public string bossLoseEvent = "LoseBoss";
        /// <summary>
        /// The means of payment is part of the event name, so the caller picks the event by how the
        /// player paid, and a new means needs a name of its own.
        /// </summary>
        public string buySkinByGoldEvent = "BuySkinByGold";
        public string buySkinByAdsEvent = "BuySkinByAds";
        public string buyPetByGoldEvent = "BuyPetByGold";
        public string buyPetByAdsEvent = "BuyPetByAds";
        public string upgradeStatByGoldEvent = "UpgradeStatByGold";
        public string upgradeStatByAdsEvent = "UpgradeStatByAds";
        public string enterBossModeEvent = "EnterBossMode";
        public string defeatCampaignEvent = "ReviveCampaign";
        public string chooseRoleEvent = "ChooseRole";
        /// <summary>
        /// The text says Weapon where the field says Gun, so look for the text when tracing this
        /// event in reports.
        /// </summary>
        public string chooseGunEvent = "ChooseWeapon";
        public string buyBuffByGoldEvent = "BuyBuffByGold";
        public string buyBuffByAdsEvent = "BuyBuffByAds";
        public string buyEquipmentByGoldEvent = "BuyEquipByGold";
        public string buyEquipmentByAdsEvent = "BuyEquipByAds";
        public string acceptSkinOfferEvent = "AcceptSkinOffer";
        /// <summary>
        /// These five names tell which stat was upgraded, while the two upgradeStat events tell how
        /// it was paid; neither set holds both facts.
        /// </summary>
        public string upgradeAtkEvent = "UpgradeAtk";
        public string upgradeAtkSpdEvent = "UpgradeAtkSpd";
        public string upgradeSpdEvent = "UpgradeSpd";
        public string upgradeHpEvent = "UpgradeHp";
        public string upgradeAmmoEvent = "UpgradeAmmo";
        public string watchMinimapEvent = "WatchMinimap";
        /// <summary>
        /// The four names split the finishing time at 2, 4 and 6 minutes. The limits exist here
        /// only as text, so moving one also means changing the code that picks the name.
        /// </summary>
        public string doneIn2MinsEvent = "DoneIn2Mins";
        public string doneIn4MinsEvent = "DoneIn4Mins";
        public string doneIn6MinsEvent = "DoneIn6Mins";
        public string doneMoreThan6MinsEvent = "DoneMoreThan6Mins";
        public string startBossEvent = "StartBoss";
        public string winBossEvent = "WinBoss";
        /// <summary>
        /// Nothing here remembers whether a first opening was already reported; the sender has to
        /// keep track of that.
        /// </summary>
        public string firstOpentDR = "FirstDailyRewardOpen";
        public string firstOpentLW = "FirstLuckyWheelOpen";
    }
}
