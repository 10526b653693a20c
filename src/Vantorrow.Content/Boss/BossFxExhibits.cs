using Vantorrow.Content.Exhibits;

namespace Vantorrow.Content.Boss;

/// <summary>The boss's roar, warning, skill aura and defeat in the stadium, as the player sees them from the spawn.</summary>
public static class BossFxExhibits
{
    private const string BossModeOpened =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"bossLevel":1}}""";

    public static IEnumerable<Exhibit> All => [new("boss/fx", InArena)];

    private static void InArena(IShowroom room)
    {
        room.StartGame(savedGame: BossModeOpened);
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        MainScreen.Instance!.SwitchPlayMode();
        room.RunUntil(Patiently(() => BossMainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        room.Run(1.5f);
        BossMainScreen.Instance!.StartGame();
        room.Run(1);
        BossMainScreen.Instance!.roleSelectScreen.buttonSelectRandom.Press();
        room.RunUntil(Patiently(() => BossPlayScreen.Instance is { IsShowing: true }), limit: 20);
        room.Run(5);

        var map = BossLevelController.Instance!.CurrentLevel!;
        map.CurPlayer.SetInvincinble(true);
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
        room.RunUntil(() => mind.dieEffect!.ActiveSelf, limit: 10);
        foreach (var (moment, wait) in new[] { ("defeat", 0.3f), ("defeat-late", 1.1f) })
        {
            room.Run(wait);
            room.Snap(moment);
        }
    }

    /// <summary>Lets real time pass between frames too: the stand-in ads and the light bakes keep to the wall clock.</summary>
    private static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        Thread.Sleep(4);
        return condition();
    };
}
