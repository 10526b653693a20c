namespace Vantorrow.Game.Services;

/// <summary>Asks at a steady pace that every kind of ad be loaded.</summary>
public sealed class AdsRequestChecker : Singleton<AdsRequestChecker>
{
    public float allAdsCheckDuration = 10;

    /// <summary>How long before a paced interstitial it should be loaded.</summary>
    public float fixedCheckDuration = 5;

    private float _allAdsCheckTimer;
    private float _fixedCheckTimer;

    /// <summary>Whether the last check lies far enough back for an extra one.</summary>
    public bool ShouldCheckFixed() => _fixedCheckTimer >= allAdsCheckDuration * 0.5f + 1;

    public void CheckAllAdsLoaded()
    {
        CheckInterAdsLoaded();
        CheckRewardAdsLoaded();
        CheckBannerAdsLoaded();
        CheckAOALoaded();
    }

    public void CheckInterAdsLoaded()
    {
        NoteCheck("CheckInterAdsLoaded()");
        IronSourceManager.Instance.CheckInterAdsLoaded();
    }

    public void CheckRewardAdsLoaded()
    {
        NoteCheck("CheckRewardAdsLoaded()");
        IronSourceManager.Instance.CheckRewardAdsLoaded();
    }

    public void CheckBannerAdsLoaded()
    {
        NoteCheck("CheckBannerAdsLoaded()");
        IronSourceManager.Instance.CheckBannerAdsLoaded();
    }

    public void CheckAOALoaded()
    {
        NoteCheck("CheckAOALoaded()");
        AppOpenAdManager.Instance.CheckAOALoaded();
    }

    protected override void OnFrame()
    {
        if (!GameManager.EnableAds)
        {
            return;
        }

        _allAdsCheckTimer += Time.Delta;
        _fixedCheckTimer += Time.Delta;
        if (_allAdsCheckTimer >= allAdsCheckDuration)
        {
            CheckAllAdsLoaded();
            _allAdsCheckTimer = 0;
        }
    }

    private void NoteCheck(string check)
    {
        Log.Info(check);
        _fixedCheckTimer = 0;
    }
}
