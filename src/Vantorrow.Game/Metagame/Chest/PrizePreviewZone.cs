namespace Vantorrow.Game.Metagame;

/// <summary>The grand prize over the boxes: the skin as a live model, or the sum of money.</summary>
public sealed class PrizePreviewZone : QVBehaviour
{
    public required TextureView prizeIllustration;
    public required Label prizeValueText;

    public void ShowSkin(Texture? texture)
    {
        prizeIllustration.Texture = texture;
        prizeIllustration.Node.SetActive(true);
        prizeValueText.Node.SetActive(false);
    }

    public void ShowMoney(int value)
    {
        prizeValueText.Text = $"{value}$";
        prizeValueText.Node.SetActive(true);
        prizeIllustration.Node.SetActive(false);
    }
}
