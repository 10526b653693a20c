/*
 * Shows one prize box and passes its click to the open chest screen. BoxContainer calls SetPrize
 * to fill it and later Cover to hide the prize, then makes the boxes clickable once the last is
 * covered. ChestroomScreen.Pick calls Open after the room has accepted the pick.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>One box of the chest room: closed, then open on the prize inside.</summary>
public sealed class BoxButton : QVBehaviour
{
    public required Node prizeCover;
    public required Node prizeContent;

    /// <summary>The grand skin's live preview, in the box that holds it.</summary>
    public required TextureView prizeMiniView;

    public required Label prizeValueText;
    public required QVButton prizeButton;
    public int index;

    /// <summary>Replayed when the box opens.</summary>
    public Node? openEffect;

    public bool IsOpen => prizeContent.ActiveSelf;

    public void SetPrize(Texture? skin, int money)
    {
        prizeMiniView.Texture = skin;
        prizeMiniView.Node.SetActive(skin is not null);
        prizeValueText.Node.SetActive(skin is null);
        prizeValueText.Text = $"{money}$";
        // Removing before adding keeps a single subscription when SetPrize runs again without a
        // disable in between, so one click makes one pick.
        prizeButton.Clicked.Remove(OnChosen);
        prizeButton.Clicked.Add(OnChosen);
        Node.SetActive(true);
    }

    public void Cover()
    {
        prizeCover.SetActive(true);
        prizeContent.SetActive(false);
        prizeButton.Interactable = false;
    }

    public void Open()
    {
        prizeCover.SetActive(false);
        prizeContent.SetActive(true);
        // Off, then on, so that an effect still active from an earlier opening starts afresh.
        openEffect?.SetActive(false);
        openEffect?.SetActive(true);
    }

    public void OnChosen() => ChestroomScreen.Instance?.Pick(this);

    protected override void OnDisable()
    {
        prizeButton.Clicked.Remove(OnChosen);
        prizeCover.SetActive(false);
        prizeContent.SetActive(false);
        prizeButton.Interactable = false;
    }
}
