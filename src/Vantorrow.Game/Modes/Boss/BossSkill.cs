namespace Vantorrow.Game.Modes;

/// <summary>The special skill of a boss, named after its body and picked from the skill table.</summary>
public sealed class BossSkill : QVBehaviour
{
    public SkillCategory Category { get; private set; }

    /// <summary>Names the boss after its body and takes its skill from the text after the last underscore.</summary>
    public bool Init(string bossModelName)
    {
        int cut = bossModelName.LastIndexOf('_');
        string key = cut >= 0 ? bossModelName[(cut + 1)..] : bossModelName;
        Node.Need<Boss>().SetBossName(key);
        bool found = Cfg.gameCfg.bossSkillConfig.bossSkillDict.TryGetValue(key, out SkillCategory category);
        Category = found ? category : SkillCategory.Slow;
        return found;
    }

    /// <summary>Sets the skill loose; each skill lays its hazards on the map.</summary>
    public void ActivateSkill() => Activated?.Invoke(Category);

    /// <summary>Raised when the boss uses its skill.</summary>
    public event Action<SkillCategory>? Activated;
}
