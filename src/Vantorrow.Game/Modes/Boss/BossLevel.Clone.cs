namespace Vantorrow.Game.Modes;

/// <summary>The shadow clone, which the map raises out of the ground at the boss's spawn point.</summary>
public sealed partial class BossLevel
{
    private const float CloneDepth = 10;
    private const float CloneEffectScale = 1.25f;
    private const float CloneEffectSeconds = 1;

    /// <summary>The appear effect swells at the boss's spawn point, and the clone rises from under it.</summary>
    public void CreateBossClone()
    {
        Node anchor = data.bossPosition;
        Node effect = Config.bossSkillConfig.bunshinEffect.Spawn(anchor.Position, anchor.Rotation, Node);
        effect.SetActive(true);
        effect.TweenScale(CloneEffectScale, CloneEffectSeconds).Eased(Ease.OutQuad).Then(() => InitNewBoss(() => effect.SetActive(false)));
    }

    /// <summary>
    /// Makes a boss in the same body with the real boss's share of health as its whole health, so that its bar starts full, and
    /// raises it from below the ground. It thinks and moves only once it is up.
    /// </summary>
    public void InitNewBoss(Action? onInitCompleted)
    {
        Node anchor = data.bossPosition;
        Boss clone = Config.bossLevelManagerConfig.bossPrefab.Spawn(anchor.Position - new Vector3(0, CloneDepth, 0), anchor.Rotation, Node).Need<Boss>();
        if (Config.bossModelConfig.bossModelInfors.Length > 0)
        {
            clone.BossModelController.InitBossModel(Config.bossModelConfig.FindBossModel(_charData.lastBossModelName).bossModelPrefab);
        }

        clone.Level = this;
        BossBehavior mind = clone.BossBehaviorController;
        mind.MakeClone();
        mind.CurPlayer = _charData.curPlayer;
        if (data.bossWayPointsContainer is { } wayPoints)
        {
            clone.InitWayPoint(wayPoints);
        }

        clone.Node.Need<BossSkill>().Init(_charData.lastBossModelName);
        clone.InitHealthBarAndStat(CurBoss?.GetCurrentHealthPercent() ?? 1);
        mind.agent.Enabled = false;
        clone.BossStateMachine.Enabled = false;
        clone.Node.SetActive(true);

        // Its voice is silent until it is switched on, so the rising roar comes once it is.
        mind.bossSoundFX.PlayOnce(AudioAssistant.GetAudio(TypeSound.Raise));
        clone.Node.TweenPosition(Axis.Y, anchor.Position.Y, Config.bossSkillConfig.bunshinDuration).Then(() =>
        {
            clone.SetWaiting(false);
            clone.SetAvailable(true);
            clone.BossStateMachine.Enabled = true;
            mind.agent.Enabled = true;
            onInitCompleted?.Invoke();
        });
    }
}
