/*
 * Starts the whole game in a GameRig and runs it until the main menu stands. One test launches
 * twice on one folder to show that the consent given is remembered. The other plants stored remote
 * values and watches each frame for ads on the way to the menu and for a while after it.
 */
namespace Vantorrow.Tests.Starting;

/// <summary>The road from the logo to the main menu, on a first and a second launch.</summary>
public sealed class FirstLaunchTests
{
    [Fact]
    public void A_first_launch_asks_for_consent_once_and_reaches_the_menu_over_the_first_level()
    {
        using var folder = new TemporaryFolder();
        using (var game = new GameRig(folder: folder))
        {
            game.StartGame();
            game.RunUntil(() => Scenes.Current == (int)SceneIndex.Splash, limit: 5);
            // The save is already on disk at the splash scene, before the player has agreed to
            // anything.
            Assert.True(File.Exists(folder["GameData.json"]));
            game.RunUntil(() => PopupConsent.Instance is not null);
            // A newcomer who reads the consent for minutes has not been away: no offline income is offered.
            game.Run(seconds: 180);
            Press(game, PopupConsent.Instance!.agreeButton);
            game.RunUntil(() => MainScreen.Instance is not null, limit: 60);
            game.Run(seconds: 2);
            Assert.Null(PopupOfflineIncome.Instance);
            Assert.Equal(5, Scenes.Current);
            // Ends the first launch before the second opens the same folder.
            game.World.Quit();
        }

        using var again = new GameRig(folder: folder);
        again.StartGame();
        again.RunUntil(() => MainScreen.Instance is not null, limit: 60);
        Assert.False(PopupConsent.Instance is not null);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Ads_switched_off_by_an_earlier_launch_stay_away_from_the_start_unless_the_remote_values_cannot_come(
        bool analyticsRuns, bool adsSeen)
    {
        using var folder = new TemporaryFolder();
        // Stored values of this kind are what an earlier launch leaves behind, so they must be
        // there before the game is made.
        File.WriteAllText(folder["remote-config-active.json"], """{"AdsEnabled": false}""");
        using var game = new GameRig(folder: folder);
        game.Composition.Services.Analytics.Failing = !analyticsRuns;
        game.Log.ExpectsErrors = !analyticsRuns;
        var screen = game.Composition.Services.AdScreen;
        var seen = false;
        // Checked after each frame and never reset, so an ad that shows for a single frame still
        // counts.
        game.AfterFrame = () => seen |= screen.Placard is not null || screen.IsBannerShown;
        game.StartGame(savedGame: """{"user":{"isConsentUpdated":true}}""");
        game.RunUntil(() => MainScreen.Instance is not null, limit: 60);
        game.Run(seconds: 20);
        // With analytics running, the stored false applies and no ad appears. With analytics
        // failing, the value is never applied, so ads stay on and are seen.
        Assert.Equal(adsSeen, seen);
        Assert.Equal(adsSeen, GameManager.EnableAds);
    }

    private static void Press(GameRig game, Button button)
    {
        // A popup may still be opening, and a click goes to a place on the screen, so the button
        // has to be active and ready first.
        game.RunUntil(() => button.Interactable && button.Node.IsActive);
        game.ClickAt(button.Node.Need<UiRect>().ScreenBox.Center);
    }
}
