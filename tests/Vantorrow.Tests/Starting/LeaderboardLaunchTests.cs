using Vantorrow.Content.Startup;

namespace Vantorrow.Tests.Starting;

/// <summary>The leaderboard, which nothing in the game opens, comes up over the first menu of its own launch.</summary>
public sealed class LeaderboardLaunchTests
{
    [Fact]
    public void The_leaderboard_launch_opens_the_board_over_the_first_menu()
    {
        using var game = new GameRig();
        game.StartGame(Launches.Leaderboard);
        game.RunUntil(() => PopupConsent.Instance is not null);
        PopupConsent.Instance!.agreeButton.Press();
        game.RunUntil(() => PopupLeaderboard.Instance is not null, limit: 60);

        Assert.NotNull(MainScreen.Instance);
        game.Run(5);
        Assert.NotNull(PopupLeaderboard.Instance);
    }
}
