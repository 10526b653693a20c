/*
 * Plays the potion scene through its feed button and checks the counts, the victims, the cameras
 * and the curtain. Open starts the scene and waits until it can take a drink; Feed presses the
 * button once and waits for the next chance. The counts live in FakeData, and the tests compare
 * them with the texts on ScreenPoisonJuan and PoisonJuanScreen. These are static instances, so
 * they may be read only after Open has waited for them.
 */
using Vantorrow.Content.DevScenes;
using Vantorrow.Harness;

namespace Vantorrow.Tests.DevScenes;

public sealed class PotionTests
{
    private static GameRig Open()
    {
        var rig = new GameRig();
        rig.StartGame(DevLaunches.All.Single(launch => launch.Name == "potion"));
        // The order matters: Ready reads both instances without a null check, so it may be asked
        // only after they are known to exist.
        rig.RunUntil(() => PoisonJuanScreen.Instance is not null && PoisoningManager.Instance is not null && Ready);
        return rig;
    }

    private static FakeData Data => FakeData.Instance!;

    /// <summary>
    /// Both halves are needed, as the manager and the button each keep a state of their own.
    /// </summary>
    private static bool Ready => PoisoningManager.Instance!.CanDrink && PoisonJuanScreen.Instance!.feedButton.State == FeedButtonState.Normal;

    // Presses the panel's feed button and waits until the victim could drink again, or until all is over when no potion is left.
    private static void Feed(GameRig rig)
    {
        var drunk = Data.currentPotionsDrunkToNewestJuan;
        PoisonJuanScreen.Instance!.feedButton.feedButton.Press();
        // The drink is counted within the press itself, before any time has run.
        Assert.Equal(drunk + 1, Data.currentPotionsDrunkToNewestJuan);
        rig.RunUntil(() => Ready || Data.potionNumber == 0, limit: 10);
        if (Data.potionNumber == 0)
        {
            rig.Run(6);
        }
    }

    [Fact]
    public void The_scene_opens_on_the_first_victim_with_its_counts_and_an_open_curtain()
    {
        using var rig = Open();
        var hud = ScreenPoisonJuan.Instance!;
        Assert.Equal(("0", "3", "10", "1"), (hud.currentPotionsText.Text, hud.requirePotionsText.Text, hud.ownedPotionNumText.Text, hud.adsNumberPotion.Text));
        Assert.Equal(0, hud.deathProgress.Fill);
        var manager = PoisoningManager.Instance!;
        Assert.Equal(manager.victims[0], manager.currentVictim);
        // Exactly the current victim is switched on; the others wait switched off.
        Assert.All(manager.victims, victim => Assert.Equal(victim == manager.currentVictim, victim.Node.ActiveSelf));
        rig.Run(1);
        var curtain = PoisonJuanScreen.Instance!.curtain;
        Assert.Equal((ScreenCurtain.Open, ScreenCurtain.Open), (curtain.leftCurtain.Fill, curtain.rightCurtain.Fill));
        Assert.Equal("0/3", PoisonJuanScreen.Instance.poisonProgress.poisonProgressText.Text);
    }

    [Fact]
    public void A_victim_drops_at_two_k_plus_three_drinks_and_the_curtain_brings_the_next_one()
    {
        using var rig = Open();
        var manager = PoisoningManager.Instance!;
        var first = manager.currentVictim!;
        for (var drink = 1; drink <= 2; drink++)
        {
            Feed(rig);
            Assert.Equal((drink, 0), (Data.currentPotionsDrunkToNewestJuan, Data.killedJuanCount));
            Assert.True(first.Node.ActiveSelf);
        }

        // Two of the three drinks the first victim takes fill the bar to 2/3.
        Assert.Equal(2f / 3, ScreenPoisonJuan.Instance!.deathProgress.Fill, 3);
        // The deadly drink is pressed directly, because Feed would wait until the next victim is
        // ready and so miss the near camera and the closing curtain.
        PoisonJuanScreen.Instance!.feedButton.feedButton.Press();
        rig.RunUntil(() => Data.killedJuanCount == 1, limit: 10);
        Assert.True(manager.nearCam.Node.ActiveSelf, "The death is watched from near.");
        Assert.Single(World.Current.FindAll<PoisonPotion>());
        var curtain = PoisonJuanScreen.Instance.curtain;
        // The closed curtain is awaited before the next victim, since it closes only for a moment
        // in between.
        rig.RunUntil(() => curtain.rightCurtain.Fill == ScreenCurtain.Closed, limit: 3);
        rig.RunUntil(() => manager.currentVictim!.Node.ActiveSelf && Ready, limit: 5);
        Assert.NotEqual(first, manager.currentVictim);
        Assert.False(first.Node.ActiveSelf);
        Assert.True(manager.normalCam.Node.ActiveSelf);
        rig.Run(1);
        Assert.Equal(ScreenCurtain.Open, curtain.leftCurtain.Fill);
        // With one victim down the next needs 2 * 1 + 3 = 5 drinks, and 10 - 3 = 7 potions are
        // left.
        Assert.Equal(("0", "5", "7"), (ScreenPoisonJuan.Instance.currentPotionsText.Text, ScreenPoisonJuan.Instance.requirePotionsText.Text, ScreenPoisonJuan.Instance.ownedPotionNumText.Text));
        Assert.Equal("0/5", PoisonJuanScreen.Instance.poisonProgress.poisonProgressText.Text);

        rig.Run(5);
        Assert.Empty(World.Current.FindAll<PoisonPotion>());
    }

    [Fact]
    public void Out_of_potions_the_feed_button_asks_for_more_and_the_counts_never_reach_the_saved_progress()
    {
        using var rig = Open();
        var button = PoisonJuanScreen.Instance!.feedButton;
        // By the rule of two k plus three, the ten potions go 3 to the first victim, 5 to the
        // second and 2 to the third.
        while (Data.potionNumber > 0)
        {
            Feed(rig);
        }

        rig.RunUntil(() => button.State == FeedButtonState.RunOut, limit: 10);
        var hud = ScreenPoisonJuan.Instance!;
        Assert.False(hud.feedButton.ActiveSelf);
        Assert.True(hud.getMorePotionsBtn.ActiveSelf);
        hud.GetMorePotions();
        // Asking through the HUD alone adds no potions here; the press of the panel's button below
        // does.
        Assert.Equal(0, Data.potionNumber);

        button.feedButton.Press();
        // The reward depends on the number of victims killed, so it is computed from the count
        // instead of being written as a number.
        Assert.Equal(Utilities.KilledJuanCountToAdsPotionReward(Data.killedJuanCount), Data.potionNumber);
        Assert.Equal(FeedButtonState.Normal, button.State);
        Assert.False(File.Exists(rig.Folder["GameData.json"]), "A developer scene wrote the player's record.");
    }
}
