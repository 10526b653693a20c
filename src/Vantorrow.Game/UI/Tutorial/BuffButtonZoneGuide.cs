namespace Vantorrow.Game.UI;

/// <summary>Points at the buff buttons on the levels where they are free, for as long as one is left to press.</summary>
public sealed class BuffButtonZoneGuide : QVBehaviour
{
    public required Node[] guideElements;

    public void SetActiveAllGuideElements(bool active)
    {
        GameHelper.SetActive(guideElements, active);
    }

    protected override void OnEnable()
    {
        SetActiveAllGuideElements(PlayScreen.BuffsAreFree);
        if (PlayScreen.BuffsAreFree)
        {
            Evm.OnBuffButtonPressed.Add(SetActiveAllGuideElements);
        }
    }

    protected override void OnDisable()
    {
        EventGlobalManager.Existing?.OnBuffButtonPressed.Clear();
    }
}
