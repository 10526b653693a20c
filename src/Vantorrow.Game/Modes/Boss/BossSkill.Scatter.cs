namespace Vantorrow.Game.Modes;

/// <summary>The skills that scatter hazards over the waypoints (slow balls, electric gates, plants) and the shadow clone.</summary>
public sealed partial class BossSkill
{
    private const float SlowFlightShortest = 0.5f;
    private const float SlowFlightLongest = 2;

    private GameData.BossSkillConfig Skills => Cfg.gameCfg.bossSkillConfig;

    /// <summary>The map of the fight: whatever a skill makes is made under it, so that it goes when the map goes.</summary>
    private BossLevel? Map => BossLevelController.Instance?.CurrentLevel.IfLive() ?? Node.Get<Boss>()?.Level.IfLive();

    /// <summary>The Lightning sound, a moment after the gates appear.</summary>
    public void DelayLightningStrikeSFX(float delay) => CallLater(delay, static () => AudioAssistant.Shot(TypeSound.Lightning), nameof(DelayLightningStrikeSFX));

    partial void UseSlowSkill()
    {
        AudioAssistant.Shot(TypeSound.Spit);
        if (Behavior is not { } boss || Map is not { } map)
        {
            return;
        }

        Node anchor = boss.SkillPosition;
        foreach (Node stop in boss.WayPoints)
        {
            Node ball = Skills.slowBallPrefab.Spawn(anchor.Position, anchor.Rotation, map.Node);
            ball.SetActive(true);
            float seconds = Rng.Game.Range(SlowFlightShortest, SlowFlightLongest);
            ball.TweenJump(stop.Position, Skills.slowJumpHeight, 1, seconds).Eased(Ease.InCubic).Then(() =>
            {
                Skills.slowPuddlePrefab.Spawn(stop.Position, stop.Rotation, map.Node).SetActive(true);

                ball.SetActive(false);
                AudioAssistant.Shot(TypeSound.LiquidDrop);
            });
        }
    }

    partial void UseShadowCloneSkill() => Map?.CreateBossClone();

    partial void UseElectricSkill()
    {
        Scatter(Skills.electricGatePrefab);
        DelayLightningStrikeSFX(Skills.electricAppearDuration);
    }

    partial void UsePlantSkill()
    {
        Scatter(Skills.plantPrefab);
        AudioAssistant.Shot(TypeSound.Raise);
    }

    /// <summary>One of the template at each waypoint, turned as the waypoint is.</summary>
    private void Scatter(ITemplate<Node> template)
    {
        if (Behavior is not { } boss || Map is not { } map)
        {
            return;
        }

        foreach (Node stop in boss.WayPoints)
        {
            template.Spawn(stop.Position, stop.Rotation, map.Node).SetActive(true);
        }
    }
}
