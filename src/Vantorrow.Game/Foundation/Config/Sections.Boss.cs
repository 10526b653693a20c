/*
 * Holds the boss mode's tuning: templates for maps and actors, the boss catalogue, roaming values,
 * difficulty and skills. Most of it is plain data with defaults, and the templates set to null!
 * must be assigned before anything is spawned from them. Only the difficulty section computes. Its
 * callers pass the share of health lost, Progress adds how far the boss levels have come, and
 * BossDifficulty or Curve.Along turns these into a stat. Health follows the boss level alone, and
 * the cooldown follows the fight alone.
 */
namespace Vantorrow.Game.Foundation;

public sealed partial class GameData
{
    /// <summary>The actors and the maps of the boss mode.</summary>
    public sealed class BossLevelManagerConfig
    {
        public ITemplate<Nextbot> nextbotPrefab = null!;
        public ITemplate<Node> bossPrefab = null!;
        public ITemplate<Player> playerPrefab = null!;
        public List<BossLevelConfig> bossLevelList = [];
    }

    /// <summary>One boss map.</summary>
    public sealed class BossLevelConfig
    {
        public ITemplate<Node> bossLevelPrefab = null!;
    }

    /// <summary>The catalogue of bosses.</summary>
    public sealed class BossModelConfig
    {
        /// <summary>
        /// Order matters here: SetModel pairs values with entries by position, and FindBossModel
        /// falls back on entry 0, so the catalogue needs at least one entry before a search.
        /// </summary>
        public BossConfigInfor[] bossModelInfors = [];
        public Material bossWhiteMat = null!;

        /// <summary>The first boss whose name contains the text, or else the first of all.</summary>
        public BossConfigInfor FindBossModel(string part)
        {
            // Array.Find gives null when no name matches, which is what lets ?? choose the first
            // entry. Where several names contain the text, the earlier entry wins.
            return Array.Find(bossModelInfors, boss => boss.bossModelPrefab.Name.Contains(part)) ?? bossModelInfors[0];
        }

        /// <summary>
        /// Entries must exist already, since Fill only overwrites their templates. With three
        /// values and five entries the last two keep their old template, and surplus values are
        /// ignored.
        /// </summary>
        public void SetModel(ITemplate<Node>[] values) => bossModelInfors.Fill(values, (entry, value) => entry.bossModelPrefab = value);
    }

    /// <summary>One boss.</summary>
    public sealed class BossConfigInfor
    {
        public required ITemplate<Node> bossModelPrefab;
    }

    /// <summary>How a boss roams and rests.</summary>
    public sealed class BossBehaviourConfig
    {
        public float patrolSpeed = 3.5f;
        public float maxRandomOffset = 2;
        /// <summary>
        /// Upper end of the rest time, paired with minIdleTime: the defaults span 3 to 4.5, and a
        /// minimum above this would turn the range round.
        /// </summary>
        public float maxIdleTime = 4.5f;
        public float minIdleTime = 3;
        public float senseDistance = 10;
    }

    /// <summary>How a boss grows with the boss level (lv) and, in a fight, with the share of its health lost (ig).</summary>
    public sealed class BossDifficultyConfig
    {
        /// <summary>
        /// Start of both the lv and the ig range, so a change here shifts the level's part and the
        /// fight's part together.
        /// </summary>
        public float initialChaseSpeed = 5.5f;
        public float initialImpactRange = 2;
        public int initialRockCount = 1;
        public float initialHealth = 10000;
        public float initialDamage = 80;
        public float initialCooldown = 2.5f;
        public float lvMaxChaseSpeed = 8;
        public float lvMaxImpactRange = 5;
        public int lvMaxRockCount = 6;
        public float lvMaxDamage = 120;
        public float lvMaxHealth = 20000;
        public Curve lvChaseSpeedCurve = Curve.Rising;
        public Curve lvImpactRangeCurve = Curve.Rising;
        public Curve lvRockCountCurve = Curve.Rising;
        public Curve lvDamageCurve = Curve.Rising;
        public Curve lvHealthCurve = Curve.Rising;
        public float igMaxChaseSpeed = 7.5f;
        public float igMaxImpactRange = 4;
        public int igMaxRockCount = 4;
        public float igMaxDamage = 100;
        /// <summary>
        /// The value at the end of the curve, not the largest one: it lies below initialCooldown
        /// because a boss that has lost health should strike more often.
        /// </summary>
        public float igMaxCooldown = 1;
        public Curve igChaseSpeedCurve = Curve.Rising;
        public Curve igImpactRangeCurve = Curve.Rising;
        public Curve igRockCountCurve = Curve.Rising;
        public Curve igDamageCurve = Curve.Rising;
        public Curve igCooldownCurve = Curve.Rising;

        /// <summary>
        /// Read afresh on each call, so a stat follows the current level. Without a controller it
        /// is 0, the start of the level curves.
        /// </summary>
        private static float Progress => BossLevelController.Instance?.CurrentBossLevelProgress ?? 0;

        public float GetCombinedChaseSpeed(float lost) => BossDifficulty.ChaseSpeed(this, Progress, lost);

        /// <summary>The boss level's part of the chase speed alone.</summary>
        public float GetCurrentChaseSpeed() => lvChaseSpeedCurve.Along(Progress, initialChaseSpeed, lvMaxChaseSpeed);

        /// <summary>The fight's part of the chase speed alone, from the share of health lost.</summary>
        public float GetCurrentChaseSpeed(float lost) => igChaseSpeedCurve.Along(lost, initialChaseSpeed, igMaxChaseSpeed);

        /// <summary>
        /// Hands over the whole section, so that BossDifficulty can read both ranges and both
        /// curves; the caller supplies only the fight's share.
        /// </summary>
        public float GetCombinedImpactRange(float lost) => BossDifficulty.ImpactRange(this, Progress, lost);

        public float GetCombinedDamage(float lost) => BossDifficulty.Damage(this, Progress, lost);

        public int GetCombinedRockCount(float lost) => BossDifficulty.RockCount(this, Progress, lost);

        /// <summary>
        /// Takes no share of health lost, because that share is itself measured against the
        /// maximum.
        /// </summary>
        public float GetCombinedHealth() => BossDifficulty.MaxHealth(this, Progress);

        /// <summary>
        /// Along also works downwards: where the curve gives 0.5, the defaults yield 2.5 + (1 -
        /// 2.5) * 0.5 = 1.75.
        /// </summary>
        public float GetCurrentCooldown(float lost) => igCooldownCurve.Along(lost, initialCooldown, igMaxCooldown);

        /// <summary>
        /// The cooldown has no lv range, so the fight's part is already the combined value.
        /// </summary>
        public float GetCombinedCooldown(float lost) => GetCurrentCooldown(lost);
    }

    /// <summary>Which boss has which skill, when it uses it, and what the skills spawn.</summary>
    public sealed class BossSkillConfig
    {
        public SerializedDictionary<string, SkillCategory> bossSkillDict = [];
        /// <summary>
        /// The three thresholds are fractions despite the name, so 0.25 means a quarter; they rise
        /// from novice to expert.
        /// </summary>
        public float noviceHealthPercentToUseSkill = 0.25f;
        public float apprenticeHealthPercentToUseSkill = 0.5f;
        public float expertHealthPercentToUseSkill = 0.75f;
        public ITemplate<Node> slowPuddlePrefab = null!;
        public ITemplate<Node> slowBallPrefab = null!;
        public float slowJumpHeight = 12;
        public float slowJumpDuration = 2;
        public ITemplate<Node> bunshinEffect = null!;
        public float bunshinDuration = 1;
        public ITemplate<Node> electricGatePrefab = null!;
        public float electricAppearDuration = 0.25f;
        public ITemplate<Node> plantPrefab = null!;
        public ITemplate<Node> bombPrefab = null!;
        public ITemplate<Node> bombImpactPrefab = null!;
        public Material[] impactMaterials = [];
        public ITemplate<Node> rocketPrefab = null!;
        public ITemplate<Node> fallingRocketPrefab = null!;
    }
}
