/*
 * Holds the nextbots' tuning: behaviour ranges, the catalogue of looks and the growth of their
 * stats over the campaign. The catalogue's setters each replace one asset per entry through
 * Tuning.Fill, matching by position. The difficulty getters read LevelController's progress at the
 * time of the call and run it along a curve from the initial to the maximum value, so a stat taken
 * earlier does not follow a later change of level.
 */
namespace Vantorrow.Game.Foundation;

public sealed partial class GameData
{
    /// <summary>How nextbots patrol, search, chase and attack.</summary>
    public sealed class NextbotBehaviourConfig
    {
        public float patrolSpeed = 2.5f;
        public float minRandomMoveDistance = 5;
        public float maxRandomMoveDistance = 25;
        public float maxWallDuration = 2;
        public float minInvestigateDuration = 2;
        public float maxInvestigateDuration = 3;
        public float lowerInvestigateAngleY = -45;
        public float upperInvestigateAngleY = 45;
        public float chaseSpeed = 4.5f;
        public float minChaseDuration = 2;
        public float maxChaseDuration = 5;
        public float attackRange = 4;
        public float attackDuration = 0.5f;
    }

    /// <summary>The catalogue of nextbot looks.</summary>
    public sealed class NextbotModelConfig
    {
        public NextbotConfigInfor[] nextbotModelInfors = [];

        /// <summary>
        /// Fill stops at the shorter of the two arrays, so a short list leaves the later entries as
        /// they were and never adds any.
        /// </summary>
        public void SetModel(ITemplate<Node>[] values) => nextbotModelInfors.Fill(values, (entry, value) => entry.nextbotModelPrefab = value);

        public void SetAvatar(Sprite[] values) => nextbotModelInfors.Fill(values, (entry, value) => entry.nextbotAvatar = value);

        public void SetIcon(Sprite[] values) => nextbotModelInfors.Fill(values, (entry, value) => entry.nextbotIcon = value);

        public void SetArm(ITemplate<PlayerArmModel>[] values) => nextbotModelInfors.Fill(values, (entry, value) => entry.nextbotArm = value);
    }

    /// <summary>One nextbot look; its id is its position in the catalogue.</summary>
    public sealed class NextbotConfigInfor
    {
        /// <summary>
        /// The setters never write this, so whoever builds or reorders the catalogue must keep it
        /// equal to the entry's index.
        /// </summary>
        public int id;
        public required ITemplate<Node> nextbotModelPrefab;
        public required Sprite nextbotAvatar;
        /// <summary>
        /// Unlike its neighbours it is not required, so an entry can be built without it and holds
        /// null until SetArm reaches its position.
        /// </summary>
        public ITemplate<PlayerArmModel> nextbotArm = null!;
        public required Sprite nextbotIcon;
    }

    /// <summary>How nextbots grow stronger over the campaign.</summary>
    public sealed class NextbotDifficultyConfig
    {
        public float initialSightDist = 20;
        public float initialRunSpeed = 4;
        public float initialHealth = 100;
        public float maxSightDist = 60;
        public float maxRunSpeed = 7;
        public float maxHealth = 200;
        public Curve sightDistanceCurve = Curve.Rising;
        public Curve runSpeedCurve = Curve.Rising;
        public Curve healthCurve = Curve.Rising;

        /// <summary>
        /// Has no fallback, unlike the boss section's Progress, so the getters below need a
        /// LevelController in place.
        /// </summary>
        private static float Progress => LevelController.Instance.CurrentLevelProgress;

        public float GetCurrentSightDist() => sightDistanceCurve.Along(Progress, initialSightDist, maxSightDist);

        public float GetCurrentRunSpeed() => runSpeedCurve.Along(Progress, initialRunSpeed, maxRunSpeed);

        /// <summary>
        /// Where the curve gives 0.5, the defaults yield 100 + (200 - 100) * 0.5 = 150.
        /// </summary>
        public float GetCurrentHealth() => healthCurve.Along(Progress, initialHealth, maxHealth);
    }
}
