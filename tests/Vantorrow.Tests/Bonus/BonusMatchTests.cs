using Vantorrow.Content.Cast;

namespace Vantorrow.Tests.Bonus;

/// <summary>The bonus mode played by the scripted player: from a held titan core to the titan's victory and back to the campaign.</summary>
public sealed class BonusMatchTests
{
    [Fact]
    public void A_held_core_leads_from_the_menu_to_a_match_in_the_city_whose_end_cutscene_opens_the_titan_victory()
    {
        using var folder = new TemporaryFolder();
        using (var first = new GameRig(folder: folder))
        {
            // A core found in a campaign level is saved at once; a player who quits then is brought back to the bonus mode.
            first.StartGame();
            new ScriptedPlayer(first).AgreeToConsent();
            GameManager.Instance.data.titanInstall.IncreaseCore();
            first.World.Quit();
        }

        using var game = new GameRig(folder: folder);
        var me = new ScriptedPlayer(game);
        game.StartGame();
        me.Until(() => BonusMainScreen.Instance is not null, 60);
        Assert.Equal((int)SceneIndex.Bonus, Scenes.Current);
        me.Press("START");
        me.Until(() => BonusPlayScreen.Instance is { IsShowing: true }, 20);
        var level = BonusLevel.Instance!;
        var pool = BonusEnemyContainer.Instance!;
        Assert.Equal(SurvivorSkins.Shutter.Name, level.titanModelDict[level.CurrentTitan]);
        int purse = Gm.data.user.currentMoney;

        // Look at the nearest living toilet until time is up; the cannon fires by itself, once the intro count is over.
        int most = 0, destroyed = 0;
        var hud = BonusPlayScreen.Instance!;
        List<string> clock = [], intro = [];
        float opened = Time.Elapsed, firstShot = float.NaN;
        me.PlayUntil(() => level.LevelTimer <= 0, 70, () =>
        {
            Seen(clock, hud.levelTimerText.Text);
            Seen(intro, hud.levelIntroText.Text);
            if (float.IsNaN(firstShot) && TitanProjectileContainer.Existing?.Node.GetAllInChildren<CannonProjectile>().Any() == true)
            {
                firstShot = Time.Elapsed - opened;
            }

            var alive = pool.Node.GetAllInChildren<BonusEnemy>().Where(enemy => enemy.IsAlive).ToList();
            most = Math.Max(most, alive.Count);
            destroyed = BonusPlayScreen.Instance?.BonusEnemiesKilled ?? destroyed;
            if (alive.MinBy(enemy => Vector3.Distance(enemy.Node.Position, level.CurPlayer.Node.Position)) is { } target)
            {
                me.LookAt(target.ModelController.ModelTransform.Position + new Vector3(0, 2, 0));
            }
        });
        Assert.True(destroyed > 0, "the cannon destroyed some of the crowd");
        Assert.InRange(firstShot, 4, 10);
        Assert.Equal(["01:00", "00:59"], clock.Take(2));
        Assert.Equal(61, clock.Count);
        Assert.Equal(
            ["THE TOILET FORCE IS BURSTING IN 3", "THE TOILET FORCE IS BURSTING IN 2", "THE TOILET FORCE IS BURSTING IN 1", "DESTROY THEM ALLLLLLL !!!"],
            intro.Where(text => text.Length > 0));
        Assert.InRange(most, 100, 200);
        int earned = Gm.data.user.currentMoney - purse;
        Assert.InRange(earned, destroyed * 10, destroyed * 30);

        // The cutscene: every enemy out at the end dies for nothing, and the victory waits for the shaking to be over.
        float timeUp = Time.Elapsed;
        var outAtTheEnd = pool.Node.GetAllInChildren<BonusEnemy>().Where(enemy => enemy.IsAlive).ToList();
        HashSet<BonusEnemy> fallen = [];
        float killedAfter = 0;
        me.PlayUntil(() => BonusVictoryScreen.Instance is not null, 20, () =>
        {
            fallen.UnionWith(outAtTheEnd.Where(enemy => !enemy.IsAlive));
            killedAfter = fallen.Count < outAtTheEnd.Count ? Time.Elapsed - timeUp : killedAfter;
        });
        float victoryAfter = Time.Elapsed - timeUp;
        Assert.Equal(outAtTheEnd.Count, fallen.Count);
        Assert.InRange(killedAfter, 1, BonusEndgame.ShakeEnds);
        Assert.InRange(victoryAfter, BonusEndgame.ShakeEnds + 3, BonusEndgame.ShakeEnds + 4);
        Assert.Equal(purse + earned, Gm.data.user.currentMoney);

        // The victory moves on to the next titan and pays its reward on the way back to the campaign.
        Assert.Equal((TitanType.Nuclear, 0, true), (Gm.data.titanInstall.data.currentType, Gm.data.titanInstall.data.currentCollectedCore, Gm.data.titanInstall.playedBonusOnce));
        var screen = BonusVictoryScreen.Instance!;
        Assert.Equal("Just 300$", screen.ordinaryRewardText.Text);
        me.Until(() => ScriptedPlayer.IsClickable(screen.backToMainScreenButton) || PopupOfferItem.Instance is not null, 15);
        if (PopupOfferItem.Instance is { } offer)
        {
            me.Press(offer.closeButton);
        }

        me.Press(screen.backToMainScreenButton, 15);
        me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        Assert.Equal(purse + earned + 300, Gm.data.user.currentMoney);
    }

    private static GameManager Gm => GameManager.Instance;

    private static void Seen(List<string> texts, string text)
    {
        if (texts.Count == 0 || texts[^1] != text)
        {
            texts.Add(text);
        }
    }
}
