/*
 * Names the panels and their layers. GameHelper.GetPanelType searches a name for "Screen", then
 * "Popup", then "Noti", minding case, and the first match wins, so renaming an id can move its
 * panel to another layer.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>The layer that a panel lies on.</summary>
public enum PanelType { None, Screen, Popup, Notification, Loading }

/// <summary>The ids of the panels. An id's name decides its layer: see <see cref="GameHelper.GetPanelType"/>.</summary>
public enum UiPanelType
{
    None = 0,
    MainScreen = 1,
    PopupSetting = 2,
    PopupRate = 3,
    PopupTutorial = 4,
    PopupNoInternet = 5,
    /// <summary>
    /// Lies on the Popup layer, not Notification, because "Popup" is tested before "Noti".
    /// </summary>
    PopupNotification = 6,
    PlayScreen = 7,
    DemoPopup = 8,
    DemoBottomPopup = 9,
    DemoSidePopup = 10,
    ScreenDemoShop = 11,
    VictoryScreen = 12,
    DefeatScreen = 13,
    ShopScreen = 14,
    LuckyWheelScreen = 15,
    ChestroomScreen = 16,
    PopupGift = 17,
    PopupHalfTime = 18,
    LeaderboardScreen = 19,
    PopupReceiveItem = 21,
    TestScreen = 22,
    PopupOfferItem = 23,
    PopupNotiAds = 24,
    PopupConsent = 25,
    PopupLeaderboard = 26,
    PopupDailyReward = 27,
    PopupOfflineIncome = 28,
    PoisonJuanScreen = 29,
    BossMainScreen = 30,
    BossPlayScreen = 31,
    BossVictoryScreen = 32,
    BossDefeatScreen = 33,
    PopupIntroduceBoss = 34,
    BonusMainScreen = 35,
    BonusPlayScreen = 36,
    BonusVictoryScreen = 37,
    /// <summary>
    /// Contains none of the searched words, so its layer is None.
    /// </summary>
    SdkPlaceHolder = 38,
}
