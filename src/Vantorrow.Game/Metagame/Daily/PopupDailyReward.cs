/*
 * Shows the calendar and keeps it current. OnAppear gives each item its reward, with UpdateTimer
 * as the callback. UpdateTimer derives the two panels, the countdown and every slot's status from
 * the user data and the local clock; it runs on opening, on every second tick, after a claim and
 * after a skipped day. The items make the claims themselves, through DailyCalendar.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The seven-day calendar, with the countdown to tomorrow and the ad that skips it.</summary>
public sealed class PopupDailyReward : UIPanel
{
    private const string SkipPlacement = "SkipDailyRewardDay";

    public required DailyRewardItem[] dailyRewardItems;
    public required Node claimable;
    public required Node notClaimable;
    public required Label timer;
    public required Button skipButton;
    public required Button closeButton;

    public static PopupDailyReward? Instance => Opened<PopupDailyReward>();

    public static void Show() => Open<PopupDailyReward>(UiPanelType.PopupDailyReward).OnAppear();

    public static bool IsClaimable() => DailyCalendar.IsClaimable(GameManager.Instance.data.user, Time.Now);

    public static int GetRemainTime() => DailyCalendar.SecondsToTomorrow(Time.Now);

    public override UiPanelType GetId() => UiPanelType.PopupDailyReward;

    public override void OnAppear()
    {
        base.OnAppear();
        var user = Gm.data.user;
        // The flag is saved with the user data, so the first-open event is not logged again at
        // later openings.
        if (!user.hasPlayerOpenedDailyReward)
        {
            user.hasPlayerOpenedDailyReward = true;
            Database.SaveData();
            AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.firstOpentDR, AnalyticParam.level, $"{user.DisplayedLevel}");
        }

        var values = Cfg.gameCfg.extraFeatureConfig.dailyRewardCoinRewardValues;
        // An item's place in the array is its slot, counted from 0, so the array must follow the
        // order of the days. Slot 6 is the gift until the skin has been received, and coins after
        // that; each coin slot needs an entry in values.
        foreach (var (slot, item) in dailyRewardItems.Index())
        {
            if (DailyCalendar.GivesSkin(slot, user))
            {
                item.InitGift(slot, UpdateTimer);
            }
            else
            {
                item.InitCoin(slot, values[slot], UpdateTimer);
            }
        }

        UpdateTimer();
    }

    public void SkipDay() => AdManager.Instance.ShowRewardedAds(SkipPlacement, () =>
    {
        // Moves the last claim back to the earliest date, which makes the next slot claimable. The
        // claimed count stays as it was, and the player still has to press the slot.
        DailyCalendar.SkipDay(Gm.data.user);
        UpdateTimer();
    });

    public override void OnDisappear()
    {
        base.OnDisappear();
        SessionController.Instance.CheckIfShouldShowInteractSession();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        Evm.OnEverySecondTick.Add(UpdateTimer);
        skipButton.Clicked.Add(SkipDay);
        closeButton.Clicked.Add(Close);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        // Goes through Existing with a null check, so that unhooking also works when there is no
        // event manager left.
        EventGlobalManager.Existing?.OnEverySecondTick.Remove(UpdateTimer);
        skipButton.Clicked.Remove(SkipDay);
        closeButton.Clicked.Remove(Close);
    }

    private void UpdateTimer()
    {
        var user = Gm.data.user;
        // One reading of the clock serves the whole pass, so the panels and the slots cannot
        // disagree around midnight.
        var now = Time.Now;
        var open = DailyCalendar.IsClaimable(user, now);
        claimable.SetActive(open);
        notClaimable.SetActive(!open);
        if (!open)
        {
            // Counts to local midnight: at 22:30:00 this formats 5400 seconds.
            timer.Text = Utils.ToTimeFormatCompact(DailyCalendar.SecondsToTomorrow(now));
        }

        foreach (var (slot, item) in dailyRewardItems.Index())
        {
            item.SetStatus(DailyCalendar.StatusOf(slot, user, now));
        }
    }
}
