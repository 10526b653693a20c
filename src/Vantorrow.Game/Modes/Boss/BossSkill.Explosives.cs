namespace Vantorrow.Game.Modes;

/// <summary>The two skills that leave deadly things on the map: timed-bomb eggs and rocket strike spots, one at each waypoint.</summary>
public sealed partial class BossSkill
{
    private const float ExplosiveArcShare = 0.75f;
    private const float ExplosiveFlightShortest = 0.5f;
    private const float ExplosiveFlightLongest = 1.5f;

    /// <summary>How far above its waypoint a launched rocket flies out of view.</summary>
    private const float RocketLaunchHeight = 150;

    private GameData.BossSkillConfig ExplosiveTuning => Cfg.gameCfg.bossSkillConfig;

    /// <summary>The map of the fight, under which the eggs and spots are made so that they go when it goes.</summary>
    private BossLevel? ExplosivesMap => BossLevelController.Instance?.CurrentLevel.IfLive() ?? Node.Get<Boss>()?.Level.IfLive();

    partial void UseBombSkill()
    {
        Behavior?.PlaySFX(BossSoundType.Throw, oneShot: true);
        if (Behavior is not { } boss || ExplosivesMap is not { } map)
        {
            return;
        }

        GameData.BossSkillConfig tuning = ExplosiveTuning;
        Node anchor = boss.SkillPosition;
        foreach (Node stop in boss.WayPoints)
        {
            Node egg = tuning.bombPrefab.Spawn(anchor.Position, anchor.Rotation, map.Node);
            egg.SetActive(true);
            egg.TweenJump(stop.Position, tuning.slowJumpHeight * ExplosiveArcShare, 1, ExplosiveFlightTime())
                .Eased(Ease.InCubic)
                .Then(() => LandEgg(egg, stop, map));
        }
    }

    partial void UseRocketSkill()
    {
        Behavior?.PlaySFX(BossSoundType.Throw, oneShot: true);
        if (Behavior is not { } boss || ExplosivesMap is not { } map)
        {
            return;
        }

        GameData.BossSkillConfig tuning = ExplosiveTuning;
        Node anchor = boss.SkillPosition;
        foreach (Node stop in boss.WayPoints)
        {
            // The launched rocket leaves the view upward and stays up there; the strike spot drops rockets of its own.
            Node rocket = tuning.rocketPrefab.Spawn(anchor.Position, anchor.Rotation, map.Node);
            rocket.SetActive(true);
            rocket.TweenJump(stop.Position + Vector3.UnitY * RocketLaunchHeight, tuning.slowJumpHeight * ExplosiveArcShare, 1, ExplosiveFlightTime())
                .Eased(Ease.OutQuint)
                .Then(() => MarkStrikeSpot(stop, map));
        }
    }

    private static float ExplosiveFlightTime() => Rng.Game.Range(ExplosiveFlightShortest, ExplosiveFlightLongest);

    private void LandEgg(Node egg, Node stop, BossLevel map)
    {
        // The map may have gone while the egg was in the air, and the egg with it.
        if (!map.Node.IsLive() || !stop.IsLive())
        {
            return;
        }

        GameData.BossSkillConfig tuning = ExplosiveTuning;
        Node scorch = tuning.bombImpactPrefab.Spawn(stop.Position, stop.Rotation, map.Node);
        var theme = (int)map.Theme;
        if (scorch.GetInChildren<Renderer>(includeInactive: true) is { } mark && theme < tuning.impactMaterials.Length)
        {
            mark.Material = tuning.impactMaterials[theme];
        }

        scorch.SetActive(true);
        AudioAssistant.Shot(TypeSound.Lightning);
        ExplosionObject bomb = egg.Need<ExplosionObject>();
        bomb.PlayDropEffect();
        bomb.ToggleSensor(true);
        bomb.ToggleShaking(true);
    }

    private void MarkStrikeSpot(Node stop, BossLevel map)
    {
        if (!map.Node.IsLive() || !stop.IsLive())
        {
            return;
        }

        Node spot = ExplosiveTuning.fallingRocketPrefab.Spawn(stop.Position, stop.Rotation, map.Node);
        spot.SetActive(true);
        AudioAssistant.Shot(TypeSound.Lightning);
        spot.Need<FallingExplosion>().StartRechargeRocket();
    }
}
