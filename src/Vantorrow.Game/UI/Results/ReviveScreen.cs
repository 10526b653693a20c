namespace Vantorrow.Game.UI;

/// <summary>A defeat screen of any mode: a revive for an ad while its ring runs, otherwise the bonus and a restart.</summary>
public abstract class ReviveScreen : ResultScreen
{
    public required DefeatReason defeatReason;
    public required Button restartButton;
    public required Button reviveButton;

    private int _totalActionBonus;

    protected abstract string RevivePlacement { get; }

    private ReviveButtonVisual ReviveOffer => field ??= reviveButton.Node.Need<ReviveButtonVisual>();

    public override void OnDisappear()
    {
        base.OnDisappear();
        defeatReason.Node.SetActive(false);
    }

    public void ShowDefeatReason(bool dead, bool rescue)
    {
        defeatReason.SetLoseReason(dead, rescue);
    }

    public void BackToMainScreen()
    {
        if (TryLeave())
        {
            Gm.AddMoney(_totalActionBonus);
            SessionController.Instance.ShowInterAds(Placements.defeatAd, false);
            Restart();
        }
    }

    public void OnButtonRevivePressed()
    {
        SessionController.Instance.ShowRewardAds(RevivePlacement, RevivePlayer);
    }

    public void RevivePlayer()
    {
        if (TryLeave())
        {
            Feedback.Press();
            Revive();
        }
    }

    /// <summary>Starts the same level again from its menu.</summary>
    protected abstract void Restart();

    /// <summary>Brings the player back and opens the mode's display, which closes this screen.</summary>
    protected abstract void Revive();

    protected void ShowDefeat(bool dead, int totalActionBonus, bool rescued)
    {
        _totalActionBonus = totalActionBonus;
        ShowDefeatReason(dead, rescued);
        defeatReason.Node.SetActive(true);
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        restartButton.Clicked.Add(BackToMainScreen);
        reviveButton.Clicked.Add(OnButtonRevivePressed);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        restartButton.Clicked.Remove(BackToMainScreen);
        reviveButton.Clicked.Clear();
    }

    protected override void OnFrame()
    {
        if (!HasLeft && ReviveOffer.RunReviveOfferTimer() <= 0)
        {
            BackToMainScreen();
        }
    }
}
