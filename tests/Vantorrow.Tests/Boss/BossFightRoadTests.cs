using Vantorrow.Tests.Campaign;

namespace Vantorrow.Tests.Boss;

/// <summary>
/// The boss mode entered from the menu at displayed level 5 and fought by the scripted player with no upgrades: the first boss
/// beaten with every gun of the lobby, and a lost fight that is revived, lost again and left for the campaign.
/// </summary>
public sealed class BossFightRoadTests
{
    /// <summary>Displayed level 5, the mode introduced, no upgrades and no boss beaten.</summary>
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":2,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true}}""";

    public static TheoryData<GunType> Guns => [.. Enum.GetValues<GunType>()];

    [Theory]
    [MemberData(nameof(Guns))]
    public void The_first_boss_falls_to_each_gun_in_a_fair_fight_and_pays_its_reward(GunType gun)
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: OpenedBossMode);
        me.EnterBossMode();
        me.WaitToSee("BOSS LEVEL 1", limit: 2);
        me.StartBossFightWith(gun);
        Assert.Equal(gun, ScriptedPlayer.Me.CurrentGunType);

        // Fought from the count-down to the boss's fall, dodging its rocks and stomps; the player is never beaten.
        var began = game.Calendar.Now;
        me.FightTheBoss(() => BossVictoryScreen.Instance is not null || BossDefeatScreen.Instance is not null, limit: 200);
        float seconds = (float)(game.Calendar.Now - began).TotalSeconds;
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{gun}: the boss fell after {seconds:0.0} s of play; {me.RocksThrown} rocks thrown, {me.Dodges} dodges, hurt {me.TimesHurt} times");
        Assert.NotNull(BossVictoryScreen.Instance);
        Assert.InRange(seconds, 60, 150);
        Assert.True(me.RocksThrown > 0 && me.Dodges > 0, "the boss fought back, and the player dodged");

        // The whole boss lost: 1500 for the victory and 10 for each percent, 2500 in all; the boss level rises at once.
        var finance = ConfigManager.Instance.gameCfg.financeConfig;
        Assert.Equal(2500, finance.baseBonusEachBossVictory + (100 * finance.baseBonusPerHPPercent));
        me.WaitToSee("Just 2500$", limit: 2);
        me.WaitToSee("Damage Boss Reward: +1000$", limit: 3);
        Assert.Equal(1, Saved(game).user.bossLevel);

        int purse = Road.Purse;
        me.ClaimTheBossVictory();
        Assert.Equal(purse + 2500, Road.Purse);
        me.WaitToSee("BOSS LEVEL 2", limit: 2);
    }

    [Fact]
    public void A_lost_fight_is_revived_and_the_next_loss_is_left_for_the_campaigns_next_level()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: OpenedBossMode);
        me.EnterBossMode();
        me.StartBossFight();

        // Looking at the floor, the player is found and beaten; the revive ad brings it back at full health, without the
        // count-down, against a boss that keeps its health.
        me.LetTheBossWin();
        Assert.True(BossDefeatScreen.Instance!.defeatReason.imageDied.IsActive);
        var boss = ScriptedPlayer.BossMap.CurBoss!;
        float health = boss.GetCurrentHealth();
        me.ReviveInTheBossFight();
        Assert.Equal(1, ScriptedPlayer.Me.GetCurrentHealthPercent());
        Assert.Same(boss, ScriptedPlayer.BossMap.CurBoss);
        Assert.Equal(health, boss.GetCurrentHealth());
        game.Run(1);
        Assert.False(ScriptedPlayer.Sees("GIANT BOSS IS READY IN "));

        // Beaten again, the player leaves: only the damage bonus is paid, and the same boss level waits on a fresh map.
        me.LetTheBossWin();
        int purse = Road.Purse + ScriptedPlayer.BossMap.GetTotalActionBonus();
        me.Press(BossDefeatScreen.Instance!.restartButton);
        me.AwaitTheLobby();
        me.WaitToSee("BOSS LEVEL 1", limit: 2);
        Assert.Equal(purse, Road.Purse);
        Assert.NotSame(boss, ScriptedPlayer.BossMap.CurBoss);
        Assert.Equal(0, Saved(game).user.bossLevel);

        // Back in the campaign, the level that was next is played and won.
        me.Press("BACK");
        me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        Assert.Equal(GameMode.Campain, GameManager.CurrentGameMode);
        me.StartRunAs(survivor: true);
        Assert.Equal(2, Gm.data.user.level);
        me.WinTheRun();

        // This level holds a titan core, so the claim leads on into the bonus mode.
        me.ClaimVictory(() => BonusMainScreen.Instance is not null);
        Assert.Equal(3, Saved(game).user.level);
    }

    private static GameData Saved(GameRig game) => SaveFormat.Read(File.ReadAllText(game.Folder["GameData.json"]))!;

    private static GameManager Gm => GameManager.Instance;
}
