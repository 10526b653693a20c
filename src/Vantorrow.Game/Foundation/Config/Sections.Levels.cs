namespace Vantorrow.Game.Foundation;

public sealed partial class GameData
{
    /// <summary>The actors that a level spawns, its delays and the number of levels.</summary>
    public sealed class LevelManagerConfig
    {
        public ITemplate<Nextbot> nextbotPrefab = null!;
        public ITemplate<Survivor> survivorPrefab = null!;
        public ITemplate<Player> playerPrefab = null!;
        public float victoryDelay = 0.35f;
        public float defeatDelay = 1;
        public float maxNextbotPopCooldown = 9;
        public float minNextbotPopCooldown = 6;
        public int numberOfTutLevels = 2;
        public int numberOfLevels = 6;
    }

    /// <summary>Where each map lies in the world, for its minimap.</summary>
    public sealed class LevelSizeConfig
    {
        public SerializedDictionary<MapTheme, LevelSize> mapSizes = [];
    }

    /// <summary>The corner and the extent of one map, on the ground plane.</summary>
    public sealed class LevelSize
    {
        public Vector2 deviation;
        public Vector2 size;
    }

    /// <summary>What the game pays out, and when it asks for a rating.</summary>
    public sealed class FinanceConfig
    {
        public float initGiftTimer = 600;
        public int minGiftValue = 1000;
        public int goldEachLevel = 100;
        public int minPrizeValue = 200;
        public int maxPrizeValue = 500;
        public int freeSpinCooldown = 4;
        public int luckyWheelMaxCounter = 20;
        public int baseBonusEachVictory = 100;
        public int baseBonusEachBossVictory = 1500;
        public int baseBonusEachKill = 20;
        public int baseBonusPerHPPercent = 10;
        public int maxOfflineIncome = 900;
        public int minOfflineIntervalMinutes;
        public int maxOfflineIntervalMinutes = 450;
        public int initRateCount = 3;
        public int regularRateCount = 10;

        private float IncomePerMinute => (float)maxOfflineIncome / (maxOfflineIntervalMinutes - minOfflineIntervalMinutes);

        public int OfflineIncomeByMinute(float minutes) => Maths.RoundToInt(MathF.Min(minutes, maxOfflineIntervalMinutes) * IncomePerMinute);

        public int OfflineIncomeBySecond(float seconds) => OfflineIncomeByMinute(seconds / 60);
    }

    /// <summary>The enemies of the bonus mode and what they pay.</summary>
    public sealed class BonusLevelConfig
    {
        public ITemplate<Node>[] toiletPrefab = [];
        public int groundNPCValue = 10;
        public int airNPCValue = 30;
        public int winValue = 300;
        public int maxNPC = 100;
    }
}
