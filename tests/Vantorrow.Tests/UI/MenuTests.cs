/*
 * Follows the main menu from its first page through the role cards and the role intro to the start
 * of the fight. Campaign opens the menu with the tutorial done and a chosen saved level. Most
 * tests call the menu's own methods, StartGame before any role is chosen, and read the texts and
 * active flags that result. The cast test plays a full saved game instead, because it looks for
 * the showcase in the world.
 */
using Vantorrow.Content.Screens;
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class MenuTests
{
    private static CampaignRig Campaign(int level = 0) => new CampaignRig(data =>
    {
        (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, level);
    }).ToMenu();

    [Fact]
    public void The_menu_opens_on_its_first_page_with_the_level_and_a_default_gun_that_changes_every_time()
    {
        using var rig = Campaign(level: 4);
        var menu = MainScreen.Instance!;
        Assert.True(menu.IsOnFirstPage);
        // The number shown runs three ahead of the saved level here: 4 becomes 7.
        Assert.Equal("LEVEL 7", menu.firstScreen.currentProgressZone.currentLevelText.Text);
        for (int opening = 0; opening < 30; opening++)
        {
            var (combat, gun, melee) = (menu.CurrentCombatType, menu.CurrentGunType, menu.CurrentEquipmentType);
            MainScreen.Show();
            // A switch between gun and melee is already a change. Only when the combat type
            // repeats must the weapon itself differ from the last opening.
            if (menu.CurrentCombatType == combat)
            {
                Assert.True(combat == CombatType.Range ? menu.CurrentGunType != gun : menu.CurrentEquipmentType != melee);
            }
        }
    }

    [Fact]
    public void The_menu_cast_poses_before_the_intro_camera_and_leaves_with_it_when_the_fight_begins()
    {
        using var game = new GameRig();
        game.StartGame(savedGame: """{"user":{"tutLevel":2,"hasPlayerDoneTutorial":true,"isConsentUpdated":true,"rated":true}}""");
        game.RunUntil(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading, limit: 60);
        game.Run(1);
        var cast = game.World.FindAll<MenuShowcase>().Single().Node.Find("Cast")!;
        Assert.True(cast.IsActive);

        // The menu screen stays open a moment longer; the player's eye stands where the cast would.
        MainScreen.Instance!.BeginFight();
        // Kept this short so that the menu still exists, which shows that the cast left before the
        // menu closed.
        game.Run(0.05f);
        Assert.NotNull(MainScreen.Instance);
        Assert.False(cast.IsActive);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Nextbot_cards_are_offered_from_level_three_except_on_the_last_of_every_five(int level, bool offered)
    {
        using var rig = Campaign(level);
        var menu = MainScreen.Instance!;
        menu.StartGame();
        Assert.False(menu.IsOnFirstPage);
        Assert.All(menu.roleSelectScreen.buttonSelectNextbot, card => Assert.Equal(offered, card.Node.ActiveSelf));
        var guns = menu.roleSelectScreen.buttonSelectSurvivors.Select(card => card.weaponText.Text).ToList();
        // Distinct keeps the order, so the lists match only if no two survivor cards carry the
        // same weapon.
        Assert.Equal(guns.Distinct(), guns);
    }

    [Theory]
    [InlineData(true, "AK", "OBJECTIVE: KILL ALL SHOE ENEMIES")]
    [InlineData(false, "Bot", "OBJECTIVE: KILL ALL SURVIVORS")]
    public void The_role_intro_names_the_role_and_the_objective_and_hands_over_after_two_seconds(bool survivor, string role, string objective)
    {
        using var rig = Campaign();
        var menu = MainScreen.Instance!;
        menu.StartGame();
        if (survivor)
        {
            menu.roleSelectScreen.SetSurvivorEquipment(GunType.AK);
            menu.roleSelectScreen.ChooseSurvivor(false);
        }
        else
        {
            menu.roleSelectScreen.ChooseNextbot(RoleSelectScreen.AnyNextbot);
        }

        var intro = menu.roleIntroScreen;
        Assert.True(intro.Node.ActiveSelf);
        Assert.StartsWith(role, intro.roleText.Text);
        // Catches an enum name printed raw, with its underscores.
        Assert.DoesNotContain("_", intro.roleText.Text);
        Assert.Equal(objective, intro.objectiveText.Text);
        // The two waits bracket the handover: at 1.9 seconds the intro camera is still on, and at
        // 2.1 both it and the intro are off.
        rig.Run(1.9f);
        Assert.True(rig.Level.preconfigData.levelCameras[0].ActiveSelf);
        rig.Run(0.2f);
        Assert.False(intro.Node.ActiveSelf);
        Assert.False(rig.Level.preconfigData.levelCameras[0].ActiveSelf);
    }
}
