/*
 * Plays a whole saved game and clicks at one screen point, that of the speed upgrade button, while
 * something that covered it has just gone. Each case opens its own cover and waits until that
 * cover's panel is inactive, then all share the same clicks. The saved 5000 in money is the
 * measure: it must stay put at first and drop only after ClickGuard.LingerSeconds.
 */
namespace Vantorrow.Tests.UI;

/// <summary>A click lands where the player aimed: not on what a placard, a countdown, a toast or a popup uncovered as it went.</summary>
public sealed class ClickGuardTests
{
    private const string Saved = """{"user":{"tutLevel":2,"hasPlayerDoneTutorial":true,"isConsentUpdated":true,"rated":true,"currentMoney":5000}}""";

    [Theory]
    [InlineData("placard")]
    [InlineData("toast")]
    [InlineData("popup")]
    public void A_click_just_after_a_cover_goes_buys_nothing_under_it_and_a_later_one_does(string cover)
    {
        using var game = new GameRig();
        game.StartGame(savedGame: Saved);
        game.RunUntil(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading, limit: 60);
        game.Run(1.5f);
        // Taken once, before the cover opens, so that each click lands on the same point.
        var aim = Ui.PointOf(MainScreen.Instance!.firstScreen.upgradeSpeedButton.upgradeButton.Node);
        int Money() => GameManager.Instance.data.user.currentMoney;
        var money = Money();
        switch (cover)
        {
            case "placard":
                // The idle countdown takes a click, then the interstitial that it warns of closes by itself.
                game.RunUntil(() => PopupNotiAds.Instance is not null, limit: 30);
                game.ClickAt(aim);
                game.RunUntil(() => Time.IsStopped, limit: 5);
                // Both conditions matter: time must run again and the warning panel must be gone
                // before the guard is tested.
                game.RunUntil(() => !Time.IsStopped && !GUIManager.Instance.GetPanel(UiPanelType.PopupNotiAds)!.Node.ActiveSelf, limit: 5);
                break;
            case "toast":
                PopupNotification.Show("Not Enough Money", 0.5f);
                game.RunUntil(() => !GUIManager.Instance.GetPanel(UiPanelType.PopupNotification)!.Node.ActiveSelf, limit: 2);
                break;
            default:
                PopupSetting.Show();
                game.Run(0.5f);
                PopupSetting.Instance!.closeButton.Press();
                game.RunUntil(() => !GUIManager.Instance.GetPanel(UiPanelType.PopupSetting)!.Node.ActiveSelf, limit: 2);
                break;
        }


        game.ClickAt(aim);
        game.Run(0.1f);
        game.ClickAt(aim);
        Assert.Equal(money, Money());

        // Together with the 0.1 seconds above, this puts the last click past the linger, counted
        // from the cover's end.
        game.Run(ClickGuard.LingerSeconds);
        game.ClickAt(aim);
        Assert.True(Money() < money, "the later click buys the upgrade");
    }
}
