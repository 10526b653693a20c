/*
 * Checks the formulas of BossDifficulty by value, on plain numbers and a default config, with no
 * arena or fight behind them.
 */
namespace Vantorrow.Tests.Boss;

public sealed class BossDifficultyTests
{
    /// <summary>
    /// Progress is the boss level over the map count, capped at 1: 2 of 3 gives 2/3, while 5 of 3
    /// stays at 1. The rank depends on the level alone, stepping up at 3 and at 6.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0f, BossRank.Novice)]
    [InlineData(2, 3, 2 / 3f, BossRank.Novice)]
    [InlineData(3, 3, 1f, BossRank.Apprentice)]
    [InlineData(5, 3, 1f, BossRank.Apprentice)]
    [InlineData(6, 6, 1f, BossRank.Expert)]
    [InlineData(40, 6, 1f, BossRank.Expert)]
    public void TheBossLevelGivesTheProgressAndTheRank(int bossLevel, int maps, float progress, BossRank rank)
    {
        Assert.Equal(progress, BossDifficulty.Progress(bossLevel, maps), 5);
        Assert.Equal(rank, BossDifficulty.Rank(bossLevel));
    }

    [Fact]
    public void TheBossLevelAndTheHealthLostAddUpWithTheirSharedStartCountedOnce()
    {
        var config = new GameData.BossDifficultyConfig();

        Assert.Equal(5.5f, BossDifficulty.ChaseSpeed(config, 0, 0));
        // Both full values, 8 and 7.5, already contain the 5.5 start, so it is subtracted once:
        // 10.
        Assert.Equal(8 + 7.5f - 5.5f, BossDifficulty.ChaseSpeed(config, 1, 1), 4);
        Assert.Equal(80 + 10, BossDifficulty.Damage(config, 0, 0.5f), 4);
        Assert.Equal(15000, BossDifficulty.MaxHealth(config, 0.5f));
        Assert.Equal(2.5f, BossDifficulty.Cooldown(config, 0));
        Assert.Equal(1, BossDifficulty.Cooldown(config, 1), 4);
    }
}
