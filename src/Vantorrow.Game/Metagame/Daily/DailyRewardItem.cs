/*
 * Draws one calendar slot and pays its reward. PopupDailyReward first calls InitCoin or InitGift
 * to set the slot, the reward and a callback, then SetStatus to show where the day stands. A click
 * runs Claim, which has DailyCalendar record the claim before anything is paid, and ends with the
 * callback.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>One day of the calendar: coins, or the skin on the seventh day the first time round.</summary>
public sealed class DailyRewardItem : QVBehaviour
{
    public required QVButton button;
    public required Node coin;
    public required Node gift;
    public required Node claimed;
    public required Node claimable;
    public required Label coinVal;
    public RewardType type;
    public required Shine shinyEffect;
    public required ButtonScaleEffectAdvance buttonScaleEffectAdvance;

    /// <summary>Replayed on each claim.</summary>
    public Node? claimEffect;

    private Action? _onClaim;
    private int _coinValue;
    private int _slot;

    /// <summary>Where a day stands.</summary>
    public enum Status
    {
        NotClaimable,
        Claimable,
        Claimed,
    }

    public void InitCoin(int slot, int value, Action onClaim)
    {
        (_slot, type, _coinValue, _onClaim) = (slot, RewardType.Coin, value, onClaim);
        UpdateLook();
    }

    public void InitGift(int slot, Action onClaim)
    {
        (_slot, type, _onClaim) = (slot, RewardType.Gift, onClaim);
        UpdateLook();
    }

    public void SetStatus(Status status)
    {
        // Only a claimable slot takes clicks and runs its shine and scale effects; the other two
        // states differ in the claimed mark alone.
        var open = status == Status.Claimable;
        button.Interactable = open;
        claimable.SetActive(open);
        shinyEffect.Enabled = open;
        buttonScaleEffectAdvance.Enabled = open;
        claimed.SetActive(status == Status.Claimed);
    }

    /// <summary>Bound to the day's button; a day that is not today's pays nothing.</summary>
    public void Claim()
    {
        var user = Gm.data.user;
        // The calendar checks slot and date again and records the claim before the payment, so a
        // second click on the same slot is refused. With 9 claims made, the position is 9 % 7 = 2,
        // and only slot 2 gets through; the count is then 10 and the position 3.
        if (!DailyCalendar.Claim(user, _slot, Time.Now))
        {
            return;
        }

        if (type == RewardType.Coin)
        {
            Gm.AddMoney(_coinValue);
        }
        else
        {
            PopupReceiveItem.Show(ItemType.Skin, DailyCalendar.SkinPrize);
            Gm.UnlockSkin(DailyCalendar.SkinPrize, true);
            Gm.UnequipAllSkin();
            Gm.EquipSkin(DailyCalendar.SkinPrize, true);
            user.receivedDailyRewardSkin = true;
            Database.SaveData();
            // With the skin marked as received, this slot gives coins in later rounds, so it takes
            // on its coin look and value now. No coins are paid here.
            InitCoin(_slot, Cfg.gameCfg.extraFeatureConfig.dailyRewardCoinRewardValues[_slot], _onClaim ?? (() => { }));
        }

        SetStatus(Status.Claimed);
        claimEffect?.SetActive(false);
        claimEffect?.SetActive(true);
        // PopupDailyReward passes its UpdateTimer here, which works out the countdown and every
        // slot's status again from the new claim.
        _onClaim?.Invoke();
    }

    protected override void OnEnable() => button.Clicked.Add(Claim);

    protected override void OnDisable() => button.Clicked.Remove(Claim);

    private void UpdateLook()
    {
        coin.SetActive(type == RewardType.Coin);
        gift.SetActive(type == RewardType.Gift);
        coinVal.Text = $"{Utils.ToFormatString(_coinValue)}$";
    }
}
