namespace Vantorrow.Game.Foundation;

/// <summary>Hides things until the tutorial is done.</summary>
public sealed class AutoHide : QVBehaviour
{
    public required Node[] thingsToHide;

    protected override void OnEnable() => GameHelper.SetActive(thingsToHide, Gm.data.user.hasPlayerDoneTutorial);
}
