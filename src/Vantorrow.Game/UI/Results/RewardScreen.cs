/*
 * Presents the money won and pays it once, plain or multiplied. A subclass calls ShowReward, which
 * stores the sum, locks the input and starts the skin offer. While the screen is open, OnLateFrame
 * keeps the multiplied sum in step with the moving marker. ClaimBaseMoney and
 * ClaimMultipliedReward compete for the same TryLeave; the winner pays and then calls the
 * subclass's GoBackToMainScreen.
 */
namespace Vantorrow.Game.UI;

/// <summary>A victory screen of any mode: the reward, plain or multiplied for an ad, and one step of the skin offer.</summary>
public abstract class RewardScreen : ResultScreen
{
    /// <summary>
    /// Matched as a part of the name, so a skin whose name merely contains this text is also left
    /// out of GetUnownedSkinName.
    /// </summary>
    private const string NeverOffered = "TitanNuclearman";

    public required SkinProgress skinProgressBar;
    public required MultiplierBar multipliersBar;
    public required Button claimMultiplyButton;
    public required Button backToMainScreenButton;
    public required Label ordinaryRewardText;
    public required Node victoryEffect;

    protected int TotalRewardMoney { get; private set; }

    protected abstract string MultiplyPlacement { get; }

    private ClaimMultipliedRewardButton ClaimLabel => field ??= claimMultiplyButton.Node.Need<ClaimMultipliedRewardButton>();

    public override void OnDisappear()
    {
        base.OnDisappear();
        skinProgressBar.Node.SetActive(false);
        victoryEffect.SetActive(false);
        Database.SaveData();
    }

    public void PlayVictoryEffect()
    {
        victoryEffect.Restart();
    }

    public void ClaimBaseMoney()
    {
        // Stops a second payment, for instance when the plain claim is clicked and a rewarded ad
        // reports back later.
        if (!TryLeave())
        {
            return;
        }

        Gm.AddMoney(TotalRewardMoney);
        GoBackToMainScreen();
        // Until the tutorial is done, leaving by the plain claim shows no interstitial.
        if (Gm.data.user.hasPlayerDoneTutorial)
        {
            SessionController.Instance.ShowInterAds(Placements.victoryAd, false);
        }
    }

    public void OnButtonClaimMultiple()
    {
        // Nothing is paid at the click; the money comes from the callback handed to the ad.
        SessionController.Instance.ShowRewardAds(MultiplyPlacement, ClaimMultipliedReward);
    }

    public void ClaimMultipliedReward()
    {
        if (TryLeave())
        {
            Feedback.Press();
            // Takes the sum from the label, which UpdateMultipliedReward last filled, so no second
            // calculation can differ from it.
            Gm.AddMoney(ClaimLabel.RewardValue);
            GoBackToMainScreen();
        }
    }

    public List<string> GetAllSkinName() =>
        [.. Cfg.gameCfg.survivorModelConfig.survivorModelInfors.Select(skin => skin.survivorModelPrefab.Name)];

    public List<string> GetUnownedSkinName() =>
        GetAllSkinName().FindAll(name => !Gm.IsSkinUnlock(name) && !name.Contains(NeverOffered, StringComparison.Ordinal));

    /// <summary>Leaves for whatever follows a victory in this mode. The next screen closes this one.</summary>
    protected abstract void GoBackToMainScreen();

    /// <summary>
    /// A mode can override this to change what is multiplied. Here a reward of 200 with the marker
    /// in the threefold zone gives 600.
    /// </summary>
    protected virtual int Multiply(int coefficient) => coefficient * TotalRewardMoney;

    /// <summary>Shows the reward and counts the victory. The claims stay locked until the skin offer has moved on.</summary>
    protected void ShowReward(int totalRewardMoney)
    {
        // Set before UpdateMultipliedReward runs, since Multiply reads it; otherwise the label
        // would start from the previous sum.
        TotalRewardMoney = totalRewardMoney;
        SetActiveScreen(false);
        ordinaryRewardText.Text = $"Just {totalRewardMoney}$";
        UpdateMultipliedReward();
        string skin = ChooseOfferedSkin();
        // A skin without a store entry gives a null picture here instead of an exception.
        skinProgressBar.SetSkinPreview(Gm.GetSkinStoreInfor(skin)?.survivorAvatar);
        skinProgressBar.SetVariables(skin);
        skinProgressBar.Node.SetActive(true);
        PlayVictoryEffect();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        backToMainScreenButton.Clicked.Add(ClaimBaseMoney);
        claimMultiplyButton.Clicked.Add(OnButtonClaimMultiple);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        backToMainScreenButton.Clicked.Remove(ClaimBaseMoney);
        claimMultiplyButton.Clicked.Remove(OnButtonClaimMultiple);
    }

    /// <summary>
    /// The marker moves each frame, so the product must follow: at 40 from the middle the factor is
    /// 5, just beyond that it is 3.
    /// </summary>
    protected override void OnLateFrame()
    {
        UpdateMultipliedReward();
    }

    private void UpdateMultipliedReward()
    {
        ClaimLabel.SetRewardValue(Multiply(multipliersBar.GetMutiplyCoefficient()));
    }

    /// <summary>
    /// Keeps the same skin on offer from victory to victory until receivedPreviousSkin is true,
    /// then draws a new one. When no unowned skin is left, the draw falls back on the full list.
    /// The new name and the cleared flag are saved together, so a restart of the game does not draw
    /// again.
    /// </summary>
    private string ChooseOfferedSkin()
    {
        var victory = Gm.data.victory;
        if (victory.receivedPreviousSkin)
        {
            var unowned = GetUnownedSkinName();
            victory.currentSelectedSkinName = Rng.Game.Pick(unowned.Count > 0 ? unowned : GetAllSkinName());
            victory.receivedPreviousSkin = false;
            Database.SaveData();
        }

        return victory.currentSelectedSkinName;
    }
}
