/*
 * Keeps the buttons, bars and signs in step with the player that the derived class supplies as
 * CurrentPlayer. ShowPlayerState sets up the whole display and subscribes to ammo changes, which
 * then keep the ammo text current. ReloadGunAmmo locks the reload button and drains the cooldown
 * image, and the end of that drain runs FinishReload, which refills the gun. The derived class
 * also decides what the fast reload and double ammo buttons do.
 */
namespace Vantorrow.Game.UI;

/// <summary>The display of a player on foot, in the campaign or a boss fight: bars, jump and reload, and the signs of harm.</summary>
public abstract class FightHud : HudScreen
{
    public required Button jumpButton;
    public required Button reloadButton;
    public required Button fastReloadButton;
    public required Button doubleAmmoButton;
    public required Label levelObjectiveText;
    public required PlayerBarController playerBarController;
    public required Image reloadCooldown2;
    public required Label remainingAmmoText;
    public required Color inRange;
    public required Color outOfRange;
    public required Node receiveDmgSign;
    public required Node stunSign;
    public required Node slowSign;

    /// <summary>
    /// Stays null until a controller registers itself, so OnJumpPressed checks it at each press.
    /// </summary>
    private PlayerMovementController? _playerMovementController;
    private int _maxAmmo;

    /// <summary>The fight display that was opened last, if the last display was one.</summary>
    public static new FightHud? Current => HudScreen.Current as FightHud;

    protected abstract Player CurrentPlayer { get; }

    protected abstract float ReloadSoundDelay { get; }

    /// <summary>
    /// A nextbot counts as having no gun, even if its combat type is Range.
    /// </summary>
    protected bool PlayerHasGun => !CurrentPlayer.IsNextbot && CurrentPlayer.CurrentCombatType == CombatType.Range;

    public override void OnDisappear()
    {
        base.OnDisappear();
        // Puts the texts back for the next opening, with the intro hidden and the objective
        // showing.
        levelIntroText.Node.SetActive(false);
        levelObjectiveText.Node.SetActive(true);
    }

    public void GetPlayerMovementControllerForPlayScreen(PlayerMovementController controller)
    {
        _playerMovementController = controller;
    }

    public void ShowLostHealthSign()
    {
        receiveDmgSign.Restart();
    }

    public void ShowStunSign()
    {
        stunSign.Restart();
    }

    public void ToggleSlowSign(bool on)
    {
        slowSign.SetActive(on);
    }

    public void ToogleShootable(bool on)
    {
        crossHair.Color = on ? inRange : outOfRange;
    }

    public void SetMaxAmmo(int maxAmmo)
    {
        // Only stored: the text changes at the next SetCurrentAmmo, so set the maximum first.
        _maxAmmo = maxAmmo;
    }

    public void SetCurrentAmmo(int currentAmmo)
    {
        // With 12 rounds left of 30 this reads 12/30.
        remainingAmmoText.Set($"{currentAmmo}/{_maxAmmo}");
    }

    public virtual void ToggleBuffButton()
    {
        // Each button is offered only to a player with a gun, and only while its effect is not
        // already running.
        fastReloadButton.Node.SetActive(PlayerHasGun && !CurrentPlayer.IsInFastReload);
        doubleAmmoButton.Node.SetActive(PlayerHasGun && !CurrentPlayer.IsAmmoDoubled);
    }

    public virtual void ToggleButtonReloadAndHealthBar()
    {
        bool ammo = PlayerHasGun;
        jumpButton.Node.SetActive(true);
        playerBarController.ToggleBar(health: true, ammo);
        reloadButton.Node.SetActive(ammo);
        remainingAmmoText.Node.SetActive(ammo);
        ResetReloadButton(ammo);
    }

    public virtual void HideReloadAndJumpButton()
    {
        reloadButton.Node.SetActive(false);
        jumpButton.Node.SetActive(false);
    }

    /// <summary>
    /// Brings the reload controls back to idle, both when the display is set up and when a reload
    /// ends. The caller says whether the ammo bar belongs on screen, since a player without a gun
    /// has none.
    /// </summary>
    public void ResetReloadButton(bool shouldShowAmmo)
    {
        crossHair.Enabled = true;
        playerBarController.SetActiveAmmoBar(shouldShowAmmo);
        reloadButton.Interactable = true;
        reloadCooldown.Fill = 0;
        reloadCooldown2.Fill = 0;
    }

    /// <summary>Shows the reload and refills the gun at its end. Returns the time that it will take.</summary>
    public float ReloadGunAmmo(bool outOfAmmo, float reloadDuration, TypeSound gunReloadSound)
    {
        // Held for the whole reload, so that FinishReload refills the player who began it even if
        // CurrentPlayer has changed by then.
        var player = CurrentPlayer;
        // Fast reload halves the time: 2 seconds become 1, for the animation, the cooldown and the
        // returned value alike.
        float duration = player.IsInFastReload ? reloadDuration / 2 : reloadDuration;
        player.IsReloading = true;
        player.PlayerModelController.PlayReload(duration);
        CallLater(ReloadSoundDelay, () => AudioAssistant.Shot(gunReloadSound), "ReloadSound");
        crossHair.Enabled = false;
        playerBarController.SetActiveAmmoBar(false);
        reloadButton.Interactable = false;
        // The second cooldown image drains only when the gun ran empty. It carries no action of
        // its own, as the refill must happen once.
        if (outOfAmmo)
        {
            Drain(reloadCooldown2, duration);
        }

        // The refill hangs on the end of this tween and not on a separate timer, so the image and
        // the ammo change together.
        Drain(reloadCooldown, duration).Then(() => FinishReload(player));
        return duration;
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        jumpButton.Clicked.Add(OnJumpPressed);
        reloadButton.Clicked.Add(OnReloadPressed);
        fastReloadButton.Clicked.Add(OnFastReloadPressed);
        doubleAmmoButton.Clicked.Add(OnDoubleAmmoPressed);
    }

    /// <summary>
    /// Mirrors RegisterEvent: a button added there must be removed here, or its handler would stay
    /// attached and be added again at the next registration.
    /// </summary>
    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        jumpButton.Clicked.Remove(OnJumpPressed);
        reloadButton.Clicked.Remove(OnReloadPressed);
        fastReloadButton.Clicked.Remove(OnFastReloadPressed);
        doubleAmmoButton.Clicked.Remove(OnDoubleAmmoPressed);
    }

    protected abstract void OnFastReloadPressed();

    protected abstract void OnDoubleAmmoPressed();

    /// <summary>Clears the signs and brings the buttons and bars in line with <see cref="CurrentPlayer"/>.</summary>
    protected void ShowPlayerState()
    {
        var player = CurrentPlayer;
        receiveDmgSign.SetActive(false);
        stunSign.SetActive(false);
        slowSign.SetActive(false);
        ToogleShootable(false);
        ToggleButtonReloadAndHealthBar();
        playerBarController.SetMaxHealth(player.MaxHealth);
        playerBarController.SetHealthFill(player.CurHealth);
        // In each group the maximum goes in before the current value; SetCurrentAmmo would
        // otherwise write the text with an old maximum.
        if (PlayerHasGun)
        {
            playerBarController.SetMaxAmmo(player.MaxAmmo);
            playerBarController.SetCurrentAmmo(player.CurAmmo);
            SetMaxAmmo(player.MaxAmmo);
            SetCurrentAmmo(player.CurAmmo);
        }

        // Also for a player who starts without a gun, and may find one.
        Evm.OnMaxAmmoChange.Add(SetMaxAmmo);
        Evm.OnAmmoChange.Add(SetCurrentAmmo);
    }

    private static Tween Drain(Image cooldown, float duration)
    {
        // Stops a drain still running from an earlier reload, which would compete with the new one
        // over the fill.
        cooldown.KillTweens();
        cooldown.Fill = 1;
        return cooldown.TweenFill(0, duration).Eased(Ease.Linear);
    }

    private void FinishReload(Player player)
    {
        // The player may have died while the cooldown ran, and then gets no refill.
        if (player.IsLive())
        {
            // Asks for the gun afresh, because the player may have changed weapons during the
            // reload.
            ResetReloadButton(PlayerHasGun);
            player.Reload();
            player.IsReloading = false;
        }
    }

    private void OnJumpPressed()
    {
        // Without a live controller the press gives only the haptic tap.
        _playerMovementController.IfLive()?.OnJumpKeyPressed();
        QVVibrate.Haptic(QvHapticTypes.LightImpact);
    }

    private void OnReloadPressed()
    {
        AudioAssistant.Shot(TypeSound.Button);
        QVVibrate.Haptic(QvHapticTypes.LightImpact);
        CurrentPlayer.StartReload();
    }
}
