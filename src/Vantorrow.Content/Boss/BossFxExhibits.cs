using Vantorrow.Content.Exhibits;

namespace Vantorrow.Content.Boss;

/// <summary>The boss's roar, warning, skill aura and defeat in the stadium, as the player sees them from the spawn.</summary>
public static class BossFxExhibits
{
    public static IEnumerable<Exhibit> All => [new("boss/fx", InArena)];

    private static void InArena(IShowroom room)
    {
        var map = BossExhibitFight.Enter(room);
        var boss = map.CurBoss!;
        BossBehavior mind = boss.BossBehaviorController;

        mind.PlayRoarEffect();
        room.Run(0.25f);
        room.Snap("roar");

        mind.dangerSign!.SetActive(true);
        room.Run(0.6f);
        room.Snap("danger");

        mind.ToggleSkillAuraEffect(true);
        room.Run(1.5f);
        room.Snap("aura");

        // Up close, face to face, as the boss roars in its aura.
        var player = map.CurPlayer.Node;
        Vector3 toBoss = boss.Node.Position - player.Position;
        toBoss.Y = 0;
        player.Position = boss.Node.Position - Vector3.Normalize(toBoss) * 14;
        player.Forward = Vector3.Normalize(toBoss);
        boss.Node.Forward = -Vector3.Normalize(toBoss);
        mind.PlayRoarEffect();
        room.Run(0.2f);
        room.Snap("close");

        boss.healthStat!.CurrentHealth = 0;
        boss.Kill(map.CurPlayer.Node, escaped: false);
        room.RunUntil(() => mind.dieEffect!.ActiveSelf, limit: 30);
        foreach (var (moment, wait) in new[] { ("defeat", 0.3f), ("defeat-late", 1.1f) })
        {
            room.Run(wait);
            room.Snap(moment);
        }
    }
}
