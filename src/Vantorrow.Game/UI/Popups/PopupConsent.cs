/*
 * Shows the question with the game's name and turns either button into one path, OnConsentUpdate,
 * which passes on the answer, records it and closes the popup.
 */
namespace Vantorrow.Game.UI;

/// <summary>Asks once, before any ad is loaded, whether ads may be personalised.</summary>
public sealed class PopupConsent : UIPanel
{
    public required Button agreeButton;
    public required Button disagreeButton;
    public required Label creditText;

    private Action? _onConsentUpdate;

    public static PopupConsent? Instance => Opened<PopupConsent>();

    public static void Show(Action? onConsentUpdate) => Open<PopupConsent>(UiPanelType.PopupConsent).OnAppear(onConsentUpdate);

    public override UiPanelType GetId() => UiPanelType.PopupConsent;

    public void OnAppear(Action? onConsentUpdate)
    {
        OnAppear();
        creditText.Text = $"Thanks for playing\n [{Gm.gameSetting.gameName}]";
        // Replaces the callback of an earlier showing; null means that nobody waits for the
        // answer.
        _onConsentUpdate = onConsentUpdate;
    }

    protected override void RegisterEvent()
    {
        agreeButton.Clicked.Add(Agree);
        disagreeButton.Clicked.Add(Disagree);
    }

    protected override void UnregisterEvent()
    {
        agreeButton.Clicked.Remove(Agree);
        disagreeButton.Clicked.Remove(Disagree);
    }

    private void Agree() => OnConsentUpdate(agree: true);

    private void Disagree() => OnConsentUpdate(agree: false);

    /// <summary>
    /// The answer reaches the ad service and the user's record before the callback runs, so the
    /// callback can rely on both. The popup closes last and is still open during the callback.
    /// </summary>
    private void OnConsentUpdate(bool agree)
    {
        World.Current.Service<IAdMediation>().SetConsent(agree);
        Gm.data.user.isConsentUpdated = true;
        _onConsentUpdate?.Invoke();
        Close();
    }
}
