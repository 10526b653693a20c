/*
 * Pins the game's tuning numbers and the formulas that turn them into play. The section defaults,
 * the curves and the offline income are read from one shared GameConfig that these tests leave
 * unchanged, so they need no running game. The difficulty test instead starts the game from a
 * saved record and works on the live Config, replacing two curves with constants so that those
 * expected numbers do not hang on the level. The leaderboard test builds a small config of its
 * own, with keys chosen for easy arithmetic.
 */
namespace Vantorrow.Tests.Foundation;

public sealed class ConfigTests : Splash
{
    /// <summary>
    /// Shared by the tests of this class, so a test that needs other values must change Config or a
    /// new object, not this one.
    /// </summary>
    private static readonly GameConfig Defaults = new();

    /// <summary>
    /// Each row holds a label, the value read and the value expected. The values are boxed and
    /// compared with Equals, so the types must agree too: an expected 4 would not match the float
    /// 4f of attackRange. The label serves only as the message of a failed row.
    /// </summary>
    public static TheoryData<string, object, object> SampleOfDefaults => new()
    {
        { "maxOfflineRemindMinute", Defaults.maxOfflineRemindMinute, 720 },
        { "sprintKey", Defaults.playerMovementConfig.sprintKey, Key.LeftShift },
        { "gravitationalAcceleration", Defaults.playerMovementConfig.gravitationalAcceleration, -9.81f },
        { "lowerCameraRotationLimit", Defaults.playerViewConfig.lowerCameraRotationLimit, -90f },
        { "upgradePriceIncrement", Defaults.playerStatisticConfig.upgradePriceIncrement, 25 },
        { "attackRange", Defaults.nextbotBehaviourConfig.attackRange, 4f },
        { "maxSightDist", Defaults.nextbotDifficultyConfig.maxSightDist, 60f },
        { "senseDistance", Defaults.bossBehaviourConfig.senseDistance, 10f },
        { "lvMaxHealth", Defaults.bossDifficultyConfig.lvMaxHealth, 20000f },
        { "igMaxRockCount", Defaults.bossDifficultyConfig.igMaxRockCount, 4 },
        { "expertHealthPercentToUseSkill", Defaults.bossSkillConfig.expertHealthPercentToUseSkill, 0.75f },
        { "airNPCValue", Defaults.bonusLevelConfig.airNPCValue, 30 },
        { "distanceToRun", Defaults.survivorBehaviourConfig.distanceToRun, 9f },
        { "initialCDCoeff", Defaults.survivorDifficultyConfig.initialCDCoeff, 3f },
        { "distanceToMove", Defaults.petBehaviourConfig.distanceToMove, 6f },
        { "victoryDelay", Defaults.levelManagerConfig.victoryDelay, 0.35f },
        { "numberOfTutLevels", Defaults.levelManagerConfig.numberOfTutLevels, 2 },
        { "berserkerRegenSpeed", Defaults.buffConfig.berserkerRegenSpeed, 1.5f },
        { "equipmentPrice", Defaults.equipmentConfig.equipmentPrice, 500 },
        { "baseBonusEachBossVictory", Defaults.financeConfig.baseBonusEachBossVictory, 1500 },
        { "regularRateCount", Defaults.financeConfig.regularRateCount, 10 },
        { "interAdsRechargeDuration", Defaults.adTimeConfig.interAdsRechargeDuration, 10f },
        { "halfTimePace", Defaults.adTimeConfig.halfTimePace, 45f },
        { "bossReloadBuffAd", Defaults.adPlacementConfig.bossReloadBuffAd, "BosFastReload" },
        { "shootProjectileAd", Defaults.adPlacementConfig.shootProjectileAd, "ShootProjectile" },
        { "firstOpentLW", Defaults.analyticConfig.firstOpentLW, "FirstLuckyWheelOpen" },
        { "baseScoreGainEachLevel", Defaults.extraFeatureConfig.baseScoreGainEachLevel, 10 },
        { "skin price", new GameData.SurvivorStoreInfor { survivorModelPrefab = null!, survivorAvatar = null!, survivorIcon = null! }.price, 2500 },
        { "pet adNo", new GameData.PetStoreInfor { petModelPrefab = null!, petAvatar = null! }.adNo, 3 },
        { "shootSfx", new GameData.GunSound().shootSfx, TypeSound.Button },
        { "volumeBgm", new SoundConfig().volumeBgm, 0.5f },
        { "firebaseEventPrefix", new QVGameSetting().firebaseEventPrefix, "GrNt" },
    };

    [Theory]
    [MemberData(nameof(SampleOfDefaults))]
    public void A_section_has_its_built_in_default(string field, object value, object expected) => Assert.True(expected.Equals(value), field);

    [Fact]
    public void Every_curve_of_the_tuning_runs_from_nought_to_one()
    {
        // Reflection walks the public fields of GameConfig and then the public fields of each
        // section, keeping those declared exactly as Curve. A curve exposed as a property, or
        // nested deeper than a section, would not be found.
        var curves = typeof(GameConfig).GetFields()
            .Select(section => section.GetValue(Defaults))
            .SelectMany(section => section!.GetType().GetFields().Where(field => field.FieldType == typeof(Curve)).Select(field => (Curve)field.GetValue(section)!))
            .ToList();

        // The count is needed because Assert.All passes on an empty list. Adding or removing a
        // curve field in a section means changing it.
        Assert.Equal(17, curves.Count);
        Assert.All(curves, curve => Assert.Equal((0f, 0.5f, 1f), (curve.Evaluate(0), curve.Evaluate(0.5f), curve.Evaluate(1))));
    }

    /// <summary>
    /// Two a minute gives 120 for 60 minutes, while 1000 minutes stop at 900 instead of 2000. The
    /// fractions show the rounding: 0.75 minutes earn 1.5 and 1.25 earn 2.5, and both pay 2, as
    /// halves go to the even number.
    /// </summary>
    [Theory]
    [InlineData(60, 120)]
    [InlineData(1000, 900)]
    [InlineData(0.75f, 2)]
    [InlineData(1.25f, 2)]
    [InlineData(0, 0)]
    public void Offline_income_pays_two_a_minute_up_to_its_cap(float minutes, int income)
    {
        Assert.Equal(income, Defaults.financeConfig.OfflineIncomeByMinute(minutes));
        Assert.Equal(income, Defaults.financeConfig.OfflineIncomeBySecond(minutes * 60));
    }

    [Fact]
    public void Difficulty_runs_from_the_initial_value_at_the_first_level_toward_the_maximum()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        var nextbots = Config.nextbotDifficultyConfig;
        var survivors = Config.survivorDifficultyConfig;
        // A constant curve gives 0.5 at any progress. The coefficient is then 0.5 once half the
        // time has passed and 0.35, seven tenths of it, before that.
        survivors.dmgCoeffCurve = Curve.Constant(0.5f);

        Assert.Equal(0, LevelController.Instance.CurrentLevelProgress);
        Assert.Equal((20f, 4f, 100f), (nextbots.GetCurrentSightDist(), nextbots.GetCurrentRunSpeed(), nextbots.GetCurrentHealth()));
        Assert.Equal((15f, 3f), (survivors.GetCurrentShootDist(), survivors.GetCurrentCDCoefficient()));
        Assert.Equal(0.35f, survivors.GetCurrentDmgCoefficient(passHalfTime: false), 5);
        Assert.Equal(0.5f, survivors.GetCurrentDmgCoefficient(passHalfTime: true));
        Assert.Equal(1.75f, Config.bossDifficultyConfig.GetCombinedCooldown(0.5f));

        var boss = Config.bossDifficultyConfig;
        // Set before the count is read, so that the curve yields 1 although the level progress is
        // still 0. The expected count is then 1 + 5 + 3 = 9.
        boss.lvRockCountCurve = Curve.Constant(1);
        Assert.Equal(1 + 5 + 3, boss.GetCombinedRockCount(1));
        Assert.Equal((10000f, 5.5f), (boss.GetCombinedHealth(), boss.GetCombinedChaseSpeed(0)));
        Assert.Equal((5.5f, 7.5f, 7.5f), (boss.GetCurrentChaseSpeed(), boss.GetCurrentChaseSpeed(1), boss.GetCombinedChaseSpeed(1)));
    }

    [Fact]
    public void The_rank_of_zero_score_lies_on_the_line_through_the_last_two_keys()
    {
        // The last two keys give a slope of (300 - 500) / (20 - 10) = -20 and an intercept of 300
        // + 20 * 20 = 700. The first key lies off that line on purpose: a line through the first
        // two keys would fall by 50 a rank and reach zero at 20.
        var leaderboard = new ExtraFeatureConfig { rankToScoreCurve = new Curve(new CurveKey(0, 1000), new CurveKey(10, 500), new CurveKey(20, 300)) };

        Assert.Equal((-20f, 700f), (leaderboard.a, leaderboard.b));
        // The line reaches zero at 700 / 20 = 35. An argument of 100 raises it to 800, which gives
        // 800 / 20 = 40.
        Assert.Equal(35, leaderboard.GetMaxRankAtZeroScore(0));
        Assert.Equal(40, leaderboard.GetMaxRankAtZeroScore(100));
    }
}
