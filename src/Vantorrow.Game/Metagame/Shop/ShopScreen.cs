/*
 * Opens the shop as a panel, with Show as the entry point, and wires its close button while its
 * events are registered. GoBack does not close the panel itself; it shows the lobby instead.
 * OnDisappear switches off the skin and pet previews.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The shop of skins and pets, with their live previews.</summary>
public sealed class ShopScreen : UIPanel
{
    public required ShopPreviewZone previewZone;
    public required ShopZone shopZone;
    public required Button closeButton;

    public static ShopScreen? Instance => Opened<ShopScreen>();

    public static void Show() => Open<ShopScreen>(UiPanelType.ShopScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.ShopScreen;

    public override void OnDisappear()
    {
        base.OnDisappear();
        SessionController.Instance.CheckIfShouldShowInteractSession();
        // Either preview may be absent when the shop goes away, so each call is skipped on null.
        SurvivorSkinPreview.Instance?.TurnAllPreview(false);
        PetPreview.Instance?.TurnAllPreview(false);
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        closeButton.Clicked.Add(GoBack);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        closeButton.Clicked.Remove(GoBack);
    }

    private static void GoBack()
    {
        Feedback.Press();
        LobbyScreen.ShowOfMode();
    }
}
