/*
 * Drives a real game from the menu to the play screen, once as a survivor and once as a nextbot,
 * and gathers the texts its tip banner shows there. The saved game marks the tutorial as done, so
 * the test can go straight to the role screen. The gathered texts are then held against the tips
 * that mention guns or reloading.
 */
using Vantorrow.Content.Interface;

namespace Vantorrow.Tests.UI;

/// <summary>The tips that the banner goes through suit the player: none about a gun to a player who has none, as a nextbot.</summary>
public sealed class TipTests
{
    private const string Saved =
        """{"user":{"tutLevel":2,"level":3,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"rated":true}}""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_shows_a_run_only_the_tips_that_suit_its_player(bool survivor)
    {
        using var game = new GameRig();
        game.StartGame(savedGame: Saved);
        game.RunUntil(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading, limit: 60);
        var menu = MainScreen.Instance!;
        menu.ShiftPhase(false);
        if (survivor)
        {
            menu.roleSelectScreen.ChooseSurvivor(chooseRandomly: false);
        }
        else
        {
            menu.roleSelectScreen.ChooseNextbot(-1);
        }

        game.RunUntil(() => PlayScreen.Instance is { IsShowing: true }, limit: 20);
        var banner = game.World.FindAll<TipRotation>().Single(rotation => rotation.Seconds > 0).Node;
        HashSet<string> shown = [];
        for (var i = 0; i < Tip.All.Count; i++)
        {
            // Counts on a switch off and on to bring up another tip, without waiting out the
            // rotation's Seconds.
            banner.SetActive(false);
            banner.SetActive(true);
            shown.Add(banner.Need<Label>().Text);
        }

        var aboutGuns = Tip.All.Select(tip => tip.Advice).Where(advice => advice.Contains("gun", StringComparison.Ordinal) || advice.Contains("reload", StringComparison.Ordinal)).ToList();
        // Pins the number found, since All is true for an empty list.
        Assert.Equal(2, aboutGuns.Count);
        Assert.Equal(survivor, aboutGuns.All(shown.Contains));
        // All being false would still let one gun tip through to a nextbot; no overlap rules out
        // both.
        Assert.Equal(survivor, shown.Overlaps(aboutGuns));
    }
}
