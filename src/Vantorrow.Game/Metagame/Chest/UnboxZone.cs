/*
 * Joins the chest room's boxes, its keys and the two buttons that follow the last key. On enable
 * it hides both buttons and hooks their clicks; ChestroomScreen then calls InitUnboxZone to light
 * the keys and fill the boxes, and ShowWaysOn after each accepted pick.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The boxes, the keys, and the ways on once the keys run out.</summary>
public sealed class UnboxZone : QVBehaviour
{
    public required BoxContainer boxContainer;
    public required QVButton buttonDone;
    public required QVButton buttonMoreKey;
    public required KeyCounter keyCounter;

    public void InitUnboxZone(ChestRoom room, Texture? skin)
    {
        keyCounter.RefillAllKey();
        boxContainer.InitPrizePool(room, skin);
    }

    public void ShowWaysOn(bool done, bool moreKeys)
    {
        buttonDone.Node.SetActive(done);
        buttonMoreKey.Node.SetActive(moreKeys);
    }

    protected override void OnEnable()
    {
        ShowWaysOn(false, false);
        buttonDone.Clicked.Add(Leave);
        buttonMoreKey.Clicked.Add(AskForKeys);
    }

    protected override void OnDisable()
    {
        buttonDone.Clicked.Remove(Leave);
        buttonMoreKey.Clicked.Remove(AskForKeys);
        foreach (var box in boxContainer.boxButtons)
        {
            // The boxes stay off until SetPrize turns them on again at the next visit.
            box.Node.SetActive(false);
        }
    }

    private static void Leave()
    {
        Feedback.Press();
        MainScreen.Show();
    }

    private static void AskForKeys() => ChestroomScreen.Instance?.AskForKeys();
}
