namespace Vantorrow.Game.Metagame;

/// <summary>The money counter. In a menu it counts to each new amount; during play it jumps there.</summary>
public sealed class MoneyTween : QVBehaviour
{
    private const float CountSeconds = 0.2f;

    public required Label moneyText;

    private int _currentMoney;

    private int SavedMoney => Gm.data.user.currentMoney;

    protected override void OnEnable()
    {
        ShowAmount(SavedMoney);
        moneyText.Node.LocalScale = Vector3.One;
        Evm.OnMoneyChange.Add(OnMoneyChange);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Evm.OnMoneyChange.Remove(OnMoneyChange);
    }

    private void OnMoneyChange(bool success)
    {
        // A refused purchase stops a running count where it stands.
        this.KillTweens();
        if (!success)
        {
            return;
        }

        if (HudScreen.Current is { IsShowing: true })
        {
            ShowAmount(SavedMoney);
            return;
        }

        int from = _currentMoney;
        double change = SavedMoney - (double)from;
        Tween.Value(this, 0, 1, CountSeconds, share => ShowAmount((int)(from + (change * share)))).Eased(Ease.Linear);
    }

    private void ShowAmount(int money)
    {
        _currentMoney = money;
        moneyText.Text = Utils.ToFormatString(money);
    }
}
