/*
 * Photographs the skill props in two ways: Skills sets the bare props out in a studio, while
 * InArena sets off real skills through the boss of a fight. Both move the room's time on with Run
 * before each Snap, so the waits decide which stage of growth or flight a picture shows.
 */
using Vantorrow.Content.Exhibits;

namespace Vantorrow.Content.Boss;

/// <summary>What the boss's skills leave on its map, each as it arrives and then at work.</summary>
public static class SkillExhibits
{
    private const float Spacing = 5.5f;
    private const int PerRow = 3;

    public static IEnumerable<Exhibit> All => [new("boss/skills", Skills), new("boss/skills-in-arena", InArena)];

    private static void Skills(IShowroom room)
    {
        Template<Node>[] props = [SkillProps.SlowBall, SkillProps.SlowPuddle, SkillProps.Gate, SkillProps.Bloom, SkillProps.ShadowPool];
        foreach (var (prop, i) in props.Select((prop, i) => (prop, i)))
        {
            // Three props to a row, with the second row shifted by half a space to centre its two:
            // index 3 lands at x = -2.75 and index 4 at 2.75, both at z = 4.95. Integer division
            // picks the row.
            var at = new Vector3((i % PerRow - 1) * Spacing + (i >= PerRow ? Spacing / 2 : 0), i == 0 ? 1.2f : 0, i / PerRow * Spacing * 0.9f);
            Node made = prop.Spawn(at, Quaternion.Identity, room.Root);
            made.SetActive(true);
            if (prop == SkillProps.ShadowPool)
            {
                // Full grown, as the clone climbs out.
                made.LocalScale = new Vector3(0.8f);
            }
        }

        Studio.Frame(room.Root, Bounds.Around(new Vector3(0, 1.5f, Spacing * 0.45f), new Vector3(PerRow * Spacing, 3.5f, Spacing * 1.9f)), pitch: 22);
        foreach (var (moment, wait) in new[] { ("arriving", 0.3f), ("at-work", 1.2f), ("later", 2.6f) })
        {
            // The waits add up, so the pictures fall at 0.3, 1.5 and 4.1 seconds.
            room.Run(wait);
            room.Snap(moment);
        }
    }

    /// <summary>Each skill let loose in the stadium, as the player sees it from the spawn.</summary>
    private static void InArena(IShowroom room)
    {
        var map = BossExhibitFight.Enter(room);
        var skill = map.CurBoss!.Node.Need<BossSkill>();
        var skills = ConfigManager.Instance.gameCfg.bossSkillConfig;
        foreach (var (category, wait) in new[] { (SkillCategory.Slow, 2.5f), (SkillCategory.Electric, 0.6f), (SkillCategory.Plant, 3.8f), (SkillCategory.Bunshin, 1.6f) })
        {
            map.StunBoss();
            // Written under the boss's own name before Init and ActivateSkill, so that one boss
            // can show four skills in turn.
            skills.bossSkillDict[skill.Node.Need<Game.Modes.Boss>().BossName] = category;
            skill.Init(map.LastBossModelName);
            skill.ActivateSkill();
            room.Run(wait);
            room.Snap(category.ToString().ToLowerInvariant());
        }

        room.Run(1);
        room.Snap("clone-up");
    }
}
