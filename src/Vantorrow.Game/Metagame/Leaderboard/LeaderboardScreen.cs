namespace Vantorrow.Game.Metagame;

/// <summary>An empty screen of the leaderboard, kept for its panel id.</summary>
public sealed class LeaderboardScreen : UIPanel
{
    public static LeaderboardScreen? Instance => Opened<LeaderboardScreen>();

    public static void Show() => Open<LeaderboardScreen>(UiPanelType.LeaderboardScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.LeaderboardScreen;
}
