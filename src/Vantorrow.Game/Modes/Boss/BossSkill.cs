namespace Vantorrow.Game.Modes;

/// <summary>The special skill of a boss, named after its body and picked from the skill table.</summary>
/// <remarks>The scattering skills and the clone live in BossSkill.Scatter.cs, the eggs and rockets in BossSkill.Explosives.cs.</remarks>
public sealed partial class BossSkill : QVBehaviour
{
    private SkillCategory _skillCategory;

    public SkillCategory Category => _skillCategory;

    private BossBehavior? Behavior => Node.Get<BossBehavior>();

    /// <summary>Names the boss after its body and takes its skill from the text after the last underscore.</summary>
    public bool Init(string bossModelName)
    {
        int cut = bossModelName.LastIndexOf('_');
        string key = cut >= 0 ? bossModelName[(cut + 1)..] : bossModelName;
        Node.Need<Boss>().SetBossName(key);
        bool found = Cfg.gameCfg.bossSkillConfig.bossSkillDict.TryGetValue(key, out SkillCategory category);
        _skillCategory = found ? category : SkillCategory.Slow;
        return found;
    }

    /// <summary>Sets the skill loose; each skill lays its hazards on the map. True for every known skill.</summary>
    public bool ActivateSkill()
    {
        switch (_skillCategory)
        {
            case SkillCategory.Slow: UseSlowSkill(); break;
            case SkillCategory.Bunshin: UseShadowCloneSkill(); break;
            case SkillCategory.Electric: UseElectricSkill(); break;
            case SkillCategory.Plant: UsePlantSkill(); break;
            case SkillCategory.TimedBomb: UseBombSkill(); break;
            case SkillCategory.Rocket: UseRocketSkill(); break;
            default: return false;
        }

        Activated?.Invoke(_skillCategory);
        return true;
    }

    /// <summary>Raised when the boss uses its skill.</summary>
    public event Action<SkillCategory>? Activated;

    partial void UseSlowSkill();

    partial void UseShadowCloneSkill();

    partial void UseElectricSkill();

    partial void UsePlantSkill();

    partial void UseBombSkill();

    partial void UseRocketSkill();
}
