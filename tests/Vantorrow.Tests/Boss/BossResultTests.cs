namespace Vantorrow.Tests.Boss;

/// <summary>The end of a won boss fight, from the role intro to the lobby of the next boss.</summary>
public sealed class BossResultTests
{
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true}}""";

    [Fact]
    public void A_felled_boss_raises_the_boss_level_as_the_victory_opens_and_only_its_damage_reward_is_multiplied()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: OpenedBossMode);
        me.EnterBossMode();
        me.Until(() => BossMainScreen.Instance is { IsOnFirstPage: true }, 60);
        me.Press("START");
        me.Press(BossMainScreen.Instance!.roleSelectScreen.buttonSelectRandom);
        me.WaitToSee("OBJECTIVE: ELIMINATE THE BOSS", limit: 2);
        me.Until(() => BossPlayScreen.Instance is { IsShowing: true }, 30);

        // The player's shot takes all of its health: the whole damage reward on top of the victory's.
        var boss = ScriptedPlayer.BossMap.CurBoss!;
        boss.ReceiveDamage(boss.GetCurrentHealth(), ScriptedPlayer.Me.Node);
        me.Until(() => BossVictoryScreen.Instance is not null, 15);
        var screen = BossVictoryScreen.Instance!;
        Assert.Equal(1, Gm.data.user.bossLevel);
        Assert.Equal("Just 2500$", screen.ordinaryRewardText.Text);
        me.WaitToSee("Damage Boss Reward: +1000$", limit: 3);

        // With the marker held in the middle the claim is fivefold: 1500 + 5 × 1000, not 5 × 2500.
        screen.multipliersBar.Enabled = false;
        screen.multipliersBar.indicator.LocalPosition = Vector3.Zero;
        game.Step();
        int purse = Gm.data.user.currentMoney;
        screen.ClaimMultipliedReward();
        Assert.Equal(purse + 7500, Gm.data.user.currentMoney);
        me.WaitToSee("BOSS LEVEL 2", limit: 5);
    }

    private static GameManager Gm => GameManager.Instance;
}
