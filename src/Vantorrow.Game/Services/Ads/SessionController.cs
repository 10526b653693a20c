/*
 * Runs four timers that decide when an interstitial is due. OnFrame advances the idle, close and
 * recharge timers, while the boss timer moves only in CheckIfShouldShowBossSession. Idle and boss
 * ads are announced through PopupNotiAds, which receives the method that shows the ad; a closing
 * screen asks for its ad directly. These paths meet in ShowInterAds, where the recharge timer
 * decides whether the request reaches AdManager. Durations are copied from the configuration in
 * OnCreate.
 */
namespace Vantorrow.Game.Services;

/// <summary>Paces the interstitials, and is the way in for rewarded ads, which restart every pace.</summary>
public sealed class SessionController : QVBehaviour
{
    private static readonly PerWorld<SessionController> Live = new();

    private float _idleSesstionTimer;
    private float _closeSessionTimer;
    private float _interAdsReadyTimer;
    private float _bossInGameSessionTimer;
    private float _idleSesstionDuration;
    private float _closeSessionDuration;
    private float _interAdsReadyDuration;
    private float _adsNotiChargeDuration;
    private float _bossInGameSessionDuration;
    private float _fixedCheckDuration;

    /// <summary>Set from the gameplay scene on.</summary>
    public static SessionController Instance => Live.Value;

    private GameData.AdPlacementConfig Placements => Cfg.gameCfg.adPlacementConfig;

    /// <summary>The reward action runs when the ad has been watched, or at once while ads are off.</summary>
    public void ShowRewardAds(string placement, Action? onGetReward, Action? onStart = null, Action? onFinish = null)
    {
        AdManager.Instance.ShowRewardedAds(placement, onGetReward, onStart, onFinish);
        // Runs whatever the call above answers, so the paces restart even if no ad was shown.
        ResetAllTimers();
    }

    /// <summary>For a screen or popup that closes.</summary>
    public void CheckIfShouldShowInteractSession()
    {
        if (_closeSessionTimer >= _closeSessionDuration)
        {
            ShowInterAds(Placements.closeWinAd, isIdle: false);
        }
    }

    /// <summary>Dropped while the recharge is not full. An idle ad restarts only the idle pace.</summary>
    public void ShowInterAds(string placement, bool isIdle = false)
    {
        if (_interAdsReadyTimer >= _interAdsReadyDuration)
        {
            AdManager.Instance.ShowInterstitialAd(placement);
            // For an idle ad only the first argument is true, so the recharge stays full and a
            // closing screen can still show its own ad soon after.
            ResetSessionTimer(idle: true, close: !isIdle, charge: !isIdle, boss: !isIdle);
        }
    }

    /// <summary>For every frame of a boss fight.</summary>
    public void CheckIfShouldShowBossSession()
    {
        if (!GameManager.EnableAds)
        {
            return;
        }

        // Advances only while a fight calls this, so time between fights does not count.
        _bossInGameSessionTimer += Time.Delta;
        PreloadIfNear(_bossInGameSessionTimer, _bossInGameSessionDuration);
        // The timer stays past its duration until the popup's action resets it; without the null
        // test, each frame would open another popup.
        if (_bossInGameSessionTimer >= _bossInGameSessionDuration && PopupNotiAds.Instance is null)
        {
            PopupNotiAds.Show(_adsNotiChargeDuration, ShowBossAd);
        }
    }

    /// <summary>
    /// A timer whose argument is false keeps its value, so a call with no arguments changes
    /// nothing.
    /// </summary>
    public void ResetSessionTimer(bool idle = false, bool close = false, bool charge = false, bool boss = false)
    {
        _idleSesstionTimer = idle ? 0 : _idleSesstionTimer;
        _closeSessionTimer = close ? 0 : _closeSessionTimer;
        _interAdsReadyTimer = charge ? 0 : _interAdsReadyTimer;
        _bossInGameSessionTimer = boss ? 0 : _bossInGameSessionTimer;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Live.Value = this;
        var times = Cfg.gameCfg.adTimeConfig;
        _idleSesstionDuration = times.idleInterAdsDuration;
        _closeSessionDuration = times.interactInterAdsDuration;
        _interAdsReadyDuration = times.interAdsRechargeDuration;
        _adsNotiChargeDuration = times.idleInterAdsWait;
        _bossInGameSessionDuration = times.bossSessionInterAdsPace;
        _fixedCheckDuration = AdsRequestChecker.Instance.fixedCheckDuration;
        // Starts full, so the first closing screen waits only for the recharge timer, which starts
        // at 0.
        _closeSessionTimer = _closeSessionDuration;
    }

    protected override void OnFrame()
    {
        if (!GameManager.EnableAds)
        {
            return;
        }

        _idleSesstionTimer += Time.Delta;
        _closeSessionTimer += Time.Delta;
        _interAdsReadyTimer += Time.Delta;
        if (_idleSesstionTimer >= _idleSesstionDuration && PopupNotiAds.Instance is null)
        {
            PopupNotiAds.Show(_adsNotiChargeDuration, ShowIdleAd);
        }

        // Input sets the idle timer to 0 before the preload test reads it; without input nothing
        // changes.
        ResetSessionTimer(idle: Input.AnyActivity);
        PreloadIfNear(_idleSesstionTimer, _idleSesstionDuration);
    }

    private void PreloadIfNear(float timer, float pace)
    {
        // With a pace of 60 and the default lead of 5, this holds from 55 on. The check resets the
        // checker's timer, and ShouldCheckFixed then needs 10 * 0.5 + 1 = 6 more, so the load is
        // not requested every frame.
        if (timer >= pace - _fixedCheckDuration && AdsRequestChecker.Instance.ShouldCheckFixed())
        {
            AdsRequestChecker.Instance.CheckInterAdsLoaded();
        }
    }

    private void ShowIdleAd() => ShowInterAds(Placements.idleAd, isIdle: true);

    private void ShowBossAd()
    {
        ShowInterAds(Placements.bossAd, isIdle: false);
        // ShowInterAds resets nothing when the recharge is not full; without this call the boss
        // popup would open again on the next frame of the fight.
        ResetAllTimers();
    }

    private void ResetAllTimers() => ResetSessionTimer(idle: true, close: true, charge: true, boss: true);
}
