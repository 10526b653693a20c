/*
 * Runs a spin from button press to payment. Free and ad spins both reach Spin, which sets the
 * handlers on Spindial and starts it. The start handler locks the buttons and makes the screen
 * inactive; the end handler undoes this, counts the spin, pays the slice and returns to the
 * cooldown display. _freeSpinRecharging decides whether OnFrame refreshes that display.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The wheel's two spin buttons, free on a cooldown or paid by an ad, and what a spin pays.</summary>
public sealed class SpinZone : QVBehaviour
{
    private const string FreeSpinText = "FREE SPIN";
    private const string AdSpinText = "SPIN";
    private const string SpinningText = "Spinning";

    public required QVButton buttonSpin;
    public required QVButton buttonSpinByAds;
    public required Spindial spindial;
    public required Label buttonSpinText;
    public required Label buttonSpinByAdsText;

    /// <summary>Shown while the free spin recharges.</summary>
    public required Node buttonSpinFreeCooldownTitle;

    public required LuckyWheelScreen luckyWheelScreen;

    /// <summary>
    /// Starts true so that the first frame checks the cooldown; ShowCooldown clears it once the
    /// free spin is ready.
    /// </summary>
    private bool _freeSpinRecharging = true;

    protected override void OnCreate()
    {
        buttonSpin.Clicked.Add(SpinForFree);
        buttonSpinByAds.Clicked.Add(SpinByAd);
    }

    protected override void OnDestroy()
    {
        buttonSpin.Clicked.Remove(SpinForFree);
        buttonSpinByAds.Clicked.Remove(SpinByAd);
    }

    protected override void OnFrame()
    {
        if (_freeSpinRecharging)
        {
            ShowCooldown();
        }
    }

    private void SpinForFree()
    {
        if (!WheelMilestones.IsFreeSpinReady(Gm.data.user, Time.Now) || spindial.IsSpinning)
        {
            return;
        }

        Feedback.Press();
        Gm.RechargeFreeSpin();
        Spin(byAd: false);
    }

    private void SpinByAd()
    {
        if (spindial.IsSpinning)
        {
            return;
        }

        // The wheel starts in the ad's callback, so asking for the ad does not spin it.
        SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.spinWheelAd, () =>
        {
            Feedback.Press();
            Spin(byAd: true);
        });
    }

    private void Spin(bool byAd)
    {
        // Set for every spin, as Spindial drops both handlers when a spin ends.
        spindial.onSpinStartEvent = () =>
        {
            AudioAssistant.Shot(TypeSound.LuckyWheel);
            OnSpindialStarted(byAd);
        };
        spindial.onSpinEndEvent = piece => OnSpindialEnded(piece);
        spindial.Spin();
    }

    private void OnSpindialStarted(bool byAd)
    {
        luckyWheelScreen.SetActiveScreen(false);
        (byAd ? buttonSpinByAdsText : buttonSpinText).Text = SpinningText;
        buttonSpin.Interactable = buttonSpinByAds.Interactable = false;
        // Stops the refresh while the wheel turns; otherwise ShowCooldown would overwrite the
        // button text and could make the free button clickable again.
        _freeSpinRecharging = false;
    }

    private void OnSpindialEnded(WheelPiece piece)
    {
        luckyWheelScreen.SetActiveScreen(true);
        _freeSpinRecharging = true;
        (buttonSpin.Interactable, buttonSpinText.Text) = (true, FreeSpinText);
        (buttonSpinByAds.Interactable, buttonSpinByAdsText.Text) = (true, AdSpinText);
        // Counted before the bar is updated, which reads the saved counter.
        Gm.AddSpinCounter();
        luckyWheelScreen.UpdateFillRate();
        if (piece.ItemType == ItemType.Pet)
        {
            var pet = piece.Content;
            PopupReceiveItem.Show(ItemType.Pet, pet);
            Gm.UnlockPet(pet, true);
            // The slice turns into money after the win, so it does not offer the same pet again.
            spindial.ResetWheelPiece(pet);
        }
        else
        {
            Gm.AddMoney(piece.Amount);
            PopupReceiveItem.Show(ItemType.Money, piece.Amount);
        }

        // Disables the free button, enabled above, at once if the cooldown is still running.
        ShowCooldown();
    }

    private void ShowCooldown()
    {
        var left = Gm.data.user.spinAvailableTime - Time.Now;
        if (left <= TimeSpan.Zero)
        {
            buttonSpinFreeCooldownTitle.SetActive(false);
            (buttonSpin.Interactable, buttonSpinText.Text) = (true, FreeSpinText);
            _freeSpinRecharging = false;
            return;
        }

        buttonSpinFreeCooldownTitle.SetActive(true);
        buttonSpin.Interactable = false;
        // Hours are not cut at a day: 1 day, 2 hours, 5 minutes and 9 seconds read 26:05:09.
        buttonSpinText.Set($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
