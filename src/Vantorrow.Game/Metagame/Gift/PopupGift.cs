/*
 * Hosts the timed gift and switches between a waiting face and a gift face. OnAppear picks the
 * face by the timer, the waiting face calls ShowReward when the count ends, and the gift face
 * calls Claim with 1 or 2. The value and the claim rules sit in TimedGift.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The timed gift: its countdown, or the gift itself.</summary>
public sealed class PopupGift : UIPanel
{
    public required GiftWaitingScreen giftWaitingScreen;
    public required GiftShowingScreen giftShowingScreen;
    public required Button buttonClose;

    /// <summary>Made once, so the value that it fixed lasts for the run of the game.</summary>
    private readonly TimedGift _gift = new();

    public static PopupGift? Instance => Opened<PopupGift>();

    private GameData.FinanceConfig Finance => Cfg.gameCfg.financeConfig;

    public static void Show() => Open<PopupGift>(UiPanelType.PopupGift).OnAppear();

    public override UiPanelType GetId() => UiPanelType.PopupGift;

    public override void OnAppear()
    {
        base.OnAppear();
        if (TimedGift.IsDue(Gm.data.user))
        {
            ShowReward();
        }
        else
        {
            giftShowingScreen.Node.SetActive(false);
            giftWaitingScreen.Node.SetActive(true);
        }
    }

    public void ShowReward()
    {
        // Offer returns the same sum until a claim, so closing and reopening the popup does not
        // change it, even if the level has risen.
        giftShowingScreen.SetVariables(_gift.Offer(Finance, Gm.data.user));
        giftWaitingScreen.Node.SetActive(false);
        giftShowingScreen.Node.SetActive(true);
    }

    /// <summary>Pays the gift once or twice over, starts the countdown again and closes.</summary>
    public void Claim(int times)
    {
        // TimedGift restarts the timer as it answers, so another call while the new countdown runs
        // gets 0 and neither pays nor closes. A gift of 50 claimed with times 2 pays 100.
        var paid = _gift.Claim(Finance, Gm.data.user, times);
        if (paid <= 0)
        {
            return;
        }

        Gm.AddMoney(paid);
        Gm.ResetGiftTimer();
        Close();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        // Both faces go off, so neither is left showing when OnAppear chooses again.
        giftWaitingScreen.Node.SetActive(false);
        giftShowingScreen.Node.SetActive(false);
        SessionController.Instance.CheckIfShouldShowInteractSession();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        buttonClose.Clicked.Add(Close);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        buttonClose.Clicked.Remove(Close);
    }
}
