using Vantorrow.Content.Boss;

namespace Vantorrow.Tests.Boss;

/// <summary>The boss mode played by the scripted player from the main menu of a save that has opened it.</summary>
public sealed class BossRoadTests
{
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true}}""";

    [Fact]
    public void From_the_menus_boss_button_through_the_lobby_and_the_count_down_to_a_lost_fight_and_back_to_the_lobby()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: OpenedBossMode);

        me.EnterBossMode();
        me.WaitToSee("BOSS LEVEL 1", limit: 2);
        Assert.Contains(ScriptedPlayer.BossMap.Theme, BossArenas.Plans.Select(arena => arena.Theme));

        // The count-down holds the stunned boss still; the objective comes back after it.
        me.StartBossFight();
        me.WaitToSee("GIANT BOSS IS READY IN ", limit: 2);
        me.WaitToSee("RUMBLE!", limit: 5);
        me.WaitToSee("Eliminate The Giant Boss", limit: 3);

        // Shooting at it from the spawn, the player is found, chased and beaten.
        me.FaceTheBoss(() => BossDefeatScreen.Instance is not null, limit: 120);
        var boss = ScriptedPlayer.BossMap.CurBoss!;
        Assert.True(boss.IsAlive);
        int bonus = Tuning.financeConfig.baseBonusPerHPPercent * boss.GetLostHPPercent();
        Assert.True(bonus > 0, "the gun hurt the boss");
        me.WaitToSee($"Damage Boss Reward: +{bonus}$", limit: 3);

        // The revive offer runs out: the bonus is paid and, after the defeat's ad, the same boss level waits in the lobby on a fresh map.
        int purse = Gm.data.user.currentMoney;
        me.Until(() => BossMainScreen.Instance is { IsOnFirstPage: true }, 15);
        Assert.Equal(purse + bonus, Gm.data.user.currentMoney);
        me.WaitToSee("BOSS LEVEL 1", limit: 10);
        Assert.NotSame(boss, ScriptedPlayer.BossMap.CurBoss);
    }

    [Fact]
    public void The_boss_button_stays_locked_below_level_5_and_lights_up_once_the_mode_is_introduced()
    {
        BelowLevel5();
        IntroducedAtLevel5();
    }

    private static void BelowLevel5()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: """{"user":{"tutLevel":2,"level":1,"hasPlayerDoneTutorial":true,"isConsentUpdated":true}}""");

        // Displayed level 4: no introduction, a padlock, and a word on when the mode opens.
        me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        var tile = MainScreen.Instance!.buttonBossMode;
        Assert.Null(PopupIntroduceBoss.Instance);
        Assert.True(tile.notFightable.IsActive && !tile.fightable.IsActive);
        me.Press(tile.Node.Need<Button>());
        me.WaitToSee("YOU HAVE TO REACH LEVEL 5 TO FIGHT BOSS", limit: 2);
        Assert.Null(BossMainScreen.Instance);
    }

    /// <summary>Displayed level 5, not yet introduced: the popup comes with the menu, and the tile lights up when its copy lands.</summary>
    private static void IntroducedAtLevel5()
    {
        using var next = new GameRig();
        var player = new ScriptedPlayer(next);
        next.StartGame(savedGame: """{"user":{"tutLevel":2,"level":2,"hasPlayerDoneTutorial":true,"isConsentUpdated":true}}""");
        player.Until(() => PopupIntroduceBoss.Instance is not null, 60);
        var lit = MainScreen.Instance!.buttonBossMode;
        Assert.True(lit.notFightable.IsActive);
        player.Press(PopupIntroduceBoss.Instance!.okButton);
        player.Until(() => lit.fightable.IsActive, 5);
        Assert.False(lit.notFightable.IsActive);
        Assert.True(GameManager.Instance.data.user.hasIntroducedBoss);
    }

    private static GameConfig Tuning => ConfigManager.Instance.gameCfg;

    private static GameManager Gm => GameManager.Instance;
}
