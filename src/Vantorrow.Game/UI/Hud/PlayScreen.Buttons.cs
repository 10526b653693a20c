/*
 * Each press here ends in Offer, which runs the reward at once while buffs are free and otherwise
 * passes it to the rewarded ad as a callback. The buff buttons get there through OfferBuff, which
 * wraps the level's toggle so that the buttons are refreshed after the buff is switched on. The
 * volley button goes to Offer directly, once a shot is known to be possible. The overrides let the
 * base do its part first and then add the berserk and volley buttons.
 */
namespace Vantorrow.Game.UI;

/// <summary>The buff and volley buttons, which are free on the first levels and cost an ad afterwards.</summary>
public sealed partial class PlayScreen
{
    private const int LastFreeLevel = 3;
    private const float UnavailableAlpha = 0.3f;
    private const float ToastSeconds = 3;

    public required Button shootProjectileButton;
    public required UiGroup shootProjectileLook;
    public required Button berserkButton;
    public required Node[] buffButtonAdIcons;

    public static bool BuffsAreFree => GameManager.Instance.data.user.DisplayedLevel <= LastFreeLevel;

    private GameData.AdPlacementConfig Placements => Cfg.gameCfg.adPlacementConfig;

    public override void ToggleBuffButton()
    {
        base.ToggleBuffButton();
        berserkButton.Node.SetActive(CurrentPlayer.IsNextbot && !CurrentPlayer.IsBerserker);
        // Raised last, so that listeners hear how the three buttons stand after the update: true
        // if at least one of them is switched on.
        Evm.OnBuffButtonPressed.Raise(berserkButton.Node.ActiveSelf || fastReloadButton.Node.ActiveSelf || doubleAmmoButton.Node.ActiveSelf);
    }

    public override void ToggleButtonReloadAndHealthBar()
    {
        base.ToggleButtonReloadAndHealthBar();
        shootProjectileButton.Node.SetActive(CurrentPlayer.IsNextbot);
    }

    public override void HideReloadAndJumpButton()
    {
        base.HideReloadAndJumpButton();
        shootProjectileButton.Node.SetActive(false);
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        shootProjectileButton.Clicked.Add(OnProjectilePressed);
        berserkButton.Clicked.Add(OnBerserkPressed);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        shootProjectileButton.Clicked.Remove(OnProjectilePressed);
        berserkButton.Clicked.Remove(OnBerserkPressed);
    }

    protected override void OnFastReloadPressed()
    {
        // The delegate is bound to the level at the moment of the press, not looked up again when
        // an ad ends.
        OfferBuff(Placements.reloadBuffAd, _currentLevel.ToggleFastReloadBuff);
    }

    protected override void OnDoubleAmmoPressed()
    {
        OfferBuff(Placements.upAmmoBuffAd, _currentLevel.ToggleDoubleAmmoBuff);
    }

    private static void Offer(string placement, Action grant)
    {
        if (BuffsAreFree)
        {
            grant();
        }
        else
        {
            SessionController.Instance.ShowRewardAds(placement, grant);
        }
    }

    private void OnBerserkPressed()
    {
        OfferBuff(Placements.berserkBuffAd, _currentLevel.ToggleBerserkerBuff);
    }

    private void OnProjectilePressed()
    {
        // Checked before the offer, so that nobody is shown an ad for a volley that can't be
        // fired.
        if (CurrentPlayer.IsShootingAvailable())
        {
            Offer(Placements.shootProjectileAd, CurrentPlayer.ShootProjectile);
        }
        else
        {
            PopupNotification.Show("There are no enemies in front of you", ToastSeconds);
        }
    }

    private void OfferBuff(string placement, Action<bool> toggle)
    {
        Offer(placement, () =>
        {
            toggle(true);
            ToggleBuffButton();
        });
    }

    private void RefreshProjectileButton()
    {
        if (shootProjectileButton.Node.IsActive)
        {
            // Only the look is dimmed. The button still takes the press, which OnProjectilePressed
            // answers with the reason.
            shootProjectileLook.Alpha = CurrentPlayer.IsShootingAvailable() ? 1 : UnavailableAlpha;
        }
    }
}
