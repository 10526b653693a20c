namespace Vantorrow.Game.Modes;

/// <summary>Tells the player, once, that the boss mode has opened; closing it sends the boss button flying to its place.</summary>
public sealed class PopupIntroduceBoss : UIPanel
{
    public required Button okButton;

    public static PopupIntroduceBoss? Instance => Opened<PopupIntroduceBoss>();

    public static void Show() => Open<PopupIntroduceBoss>(UiPanelType.PopupIntroduceBoss).OnAppear();

    public override UiPanelType GetId() => UiPanelType.PopupIntroduceBoss;

    public override void Close()
    {
        base.Close();
        if (!Gm.data.user.hasIntroducedBoss)
        {
            MainScreen.Instance?.CreateAndMakeButtonBossMoveToZone();
        }
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        okButton.Clicked.Add(Close);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        okButton.Clicked.Remove(Close);
    }
}
