/*
 * Holds the next tier's prize, shows it as a coin amount or a gift, and pays it on request.
 * InitCoin or InitGift must run before ClaimReward, which goes by the type and amount they stored.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>What the next tier pays when it is reached.</summary>
public sealed class TierReward : QVBehaviour
{
    public required Node coin;
    public required Node gift;
    public required Label valueLabel;

    private RewardType _rewardType;
    private int _coinValue;

    public void InitCoin(int coinValue)
    {
        (_rewardType, _coinValue) = (RewardType.Coin, coinValue);
        coin.SetActive(true);
        gift.SetActive(false);
        valueLabel.Text = Utils.ToFormatString(coinValue);
    }

    public void InitGift()
    {
        // _coinValue keeps its old amount, which does no harm as ClaimReward reads it for Coin
        // alone.
        _rewardType = RewardType.Gift;
        gift.SetActive(true);
        coin.SetActive(false);
    }

    /// <summary>Coins are paid; a gift tier pays nothing.</summary>
    public void ClaimReward()
    {
        if (_rewardType == RewardType.Coin)
        {
            PopupReceiveItem.Show(ItemType.Money, _coinValue);
            Gm.AddMoney(_coinValue);
        }
    }
}
