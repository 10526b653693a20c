/*
 * Checks what a campaign level is built from: the saved progress picks scene, difficulty and
 * objective, and the side chosen on the way to the HUD decides the crowd. Most tests write level
 * and tutLevel into the save, let the rig load the menu, and compare the resulting level with a
 * table of rows. ToHud then fixes the player's side, trims the lists and leaves the player's own
 * place in them switched off. Others step the saved progress with UpLevel, or count kills and
 * watch the notices.
 */
namespace Vantorrow.Tests.Levels;

public sealed class LevelSetupTests
{
    /// <summary>
    /// The tutorial counts as done from tutLevel 2 on, so the flag is derived from the number and
    /// the two cannot disagree in a test.
    /// </summary>
    private static CampaignRig Campaign(int level = 0, int tutLevel = 2) => new CampaignRig(data =>
    {
        (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (tutLevel >= 2, tutLevel, level);
    }).ToMenu();

    /// <summary>
    /// Counts the characters that are switched on. The lists also hold the player's place, which is
    /// off, so Count and On differ by one on that side.
    /// </summary>
    private static int On<T>(IEnumerable<T> characters)
        where T : Character => characters.Count(character => character.Node.ActiveSelf);

    /// <summary>
    /// The rows follow simple sums. The displayed number is level + tutLevel + 1, so 6 gives 9.
    /// Progress is level / 15 and stops at 1, so 6 gives 0.4 and 19 gives 1. After the tutorial the
    /// scene is 7 + level % 6, so 15 gives 10, and the circle is level / 6 wrapped at three, so 19
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0, 0f, 1)]
    [InlineData(0, 1, 6, 0, 0f, 2)]
    [InlineData(0, 2, 7, 0, 0f, 3)]
    [InlineData(6, 2, 7, 1, 0.4f, 9)]
    [InlineData(12, 2, 7, 2, 0.8f, 15)]
    [InlineData(15, 2, 10, 2, 1f, 18)]
    [InlineData(19, 2, 8, 0, 1f, 22)]
    public void The_saved_progress_picks_the_scene_its_variant_and_the_difficulty(
        int level, int tutLevel, int scene, int circle, float progress, int displayed)
    {
        using var rig = Campaign(level, tutLevel);
        var levels = LevelController.Instance;
        Assert.Equal(scene, Scenes.Current);
        Assert.Equal(circle, levels.CurrentLevelCircle);
        Assert.Equal(progress, levels.CurrentLevelProgress, tolerance: 1e-6f);
        Assert.Equal(displayed, rig.Data.user.DisplayedLevel);
    }

    [Fact]
    public void Victories_step_through_the_tutorial_and_then_clear_the_key_of_the_level_won()
    {
        using var rig = Campaign(tutLevel: 0);
        var levels = LevelController.Instance;
        // The first two victories raise only tutLevel, and the second also marks the tutorial as
        // done. The level itself stays at 0 until the third.
        levels.UpLevel();
        Assert.Equal((0, 1, false), (rig.Data.user.level, rig.Data.user.tutLevel, rig.Data.user.hasPlayerDoneTutorial));
        levels.UpLevel();
        Assert.Equal((0, 2, true), (rig.Data.user.level, rig.Data.user.tutLevel, rig.Data.user.hasPlayerDoneTutorial));

        GameManager.Instance.MakeLevelGotKey(rig.Level.Index);
        levels.UpLevel();
        Assert.Equal((1, 2), (rig.Data.user.level, rig.Data.user.tutLevel));
        Assert.False(GameManager.Instance.CheckLevelGotKey(rig.Level.Index));
        // The progress must also have reached the store, so the text under the data key is
        // compared with the data in memory.
        Assert.Contains(SaveFormat.Write(rig.Data), rig.Store.Read(Database.dataKey));
    }

    /// <summary>
    /// Up to level 9 the objectives repeat every five levels: none, Speaker, Core, Girl, none.
    /// Levels 10 and 11 leave that pattern and both have the Speaker.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, TargetType.Speaker)]
    [InlineData(2, TargetType.Core)]
    [InlineData(3, TargetType.Girl)]
    [InlineData(4, null)]
    [InlineData(5, null)]
    [InlineData(6, TargetType.Speaker)]
    [InlineData(7, TargetType.Core)]
    [InlineData(8, TargetType.Girl)]
    [InlineData(9, null)]
    [InlineData(10, TargetType.Speaker)]
    [InlineData(11, TargetType.Speaker)]
    public void The_saved_level_decides_the_objective(int level, TargetType? objective)
    {
        using var rig = Campaign(level);
        Assert.Equal(objective is not null, rig.Level.HaveToFindObjective);
        // The mission type and target are looked at only in rows with an objective, as the target
        // may be null in the others.
        if (objective is { } type)
        {
            Assert.Equal(type, rig.Level.MissionType);
            Assert.True(rig.Level.LevelTarget!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void A_tutorial_level_keeps_its_whole_crowd_in_one_costume_with_the_players_pet_alone()
    {
        using var rig = Campaign(tutLevel: 0).ToHud();
        Assert.Equal(CampaignRig.Survivors, rig.Level.SurvivorList.Count);
        Assert.Equal(CampaignRig.Nextbots, rig.Level.NextbotList.Count);
        // One survivor is off because the player stands in for it. Neither side is trimmed in the
        // tutorial, unlike in the campaign levels below.
        Assert.Equal(CampaignRig.Survivors - 1, On(rig.Level.SurvivorList));
        Assert.All(rig.Level.SurvivorList, survivor => Assert.Equal("Skin5", survivor.survivorModelController.GetSkinName()));
        // Inactive children are searched too, so a hidden second pet would also fail the test.
        Assert.Single(rig.Level.Node.GetAllInChildren<Pet>(includeInactive: true));
        Assert.False(rig.Level.HaveToFindObjective);
        Assert.All(rig.Level.NextbotList, nextbot => Assert.Null(nextbot.TutTarget));
    }

    /// <summary>
    /// The player's side is cut down, to half the survivors or by two nextbots, and its last entry
    /// is switched off for the player.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 4)]
    [InlineData(false, 4, 1)]
    public void The_player_takes_the_last_place_of_a_trimmed_side(bool survivor, int npcSurvivors, int npcNextbots)
    {
        using var rig = Campaign().ToHud(survivor);
        Assert.Equal(survivor, rig.Level.IsPlayerSurvivor());
        Assert.Equal(survivor ? CampaignRig.Survivors / 2 : CampaignRig.Survivors, rig.Level.SurvivorList.Count);
        Assert.Equal(survivor ? CampaignRig.Nextbots : CampaignRig.Nextbots - 2, rig.Level.NextbotList.Count);
        Assert.Equal(npcSurvivors, On(rig.Level.SurvivorList));
        Assert.Equal(npcNextbots, On(rig.Level.NextbotList));
        Assert.False((survivor ? rig.Level.SurvivorList[^1] : (Character)rig.Level.NextbotList[^1]).Node.ActiveSelf);
        // The alive counts include the player on top of the visible characters: as a survivor 4
        // nextbots and 2 survivors, as a nextbot 2 and 4.
        Assert.Equal((npcNextbots + (survivor ? 0 : 1), npcSurvivors + (survivor ? 1 : 0)),
            (rig.Level.GetNumberOfAliveNextbot(), rig.Level.GetNumberOfAliveSurvivor()));
    }

    [Fact]
    public void Kills_count_for_the_reward_and_from_the_second_on_they_are_announced()
    {
        using var rig = Campaign().ToRun();
        List<string> notices = [];
        for (int kill = 0; kill < 7; kill++)
        {
            rig.Level.IncreasePlayerKillStreak();
            for (int frame = 0; frame < 30; frame++)
            {
                // Notices are collected every frame, as one may vanish before the next kill.
                // Except drops texts already seen, so each is listed once however long it stays
                // up.
                notices.AddRange(rig.Hud.playerNotificationZone.Node.GetAllInChildren<Label>().Select(label => label.Text).Except(notices));
                rig.Step();
            }
        }

        // Seven kills give just three texts: the first kill has none, and those after the fourth
        // add nothing new. The bonus of 140 works out at 20 a kill on average, and the victory
        // reward is 100 above it.
        Assert.Equal(["DOUBLE KILL", "TRIPLE KILL", "MEGA KILL"], notices);
        Assert.Equal((240, 140), (rig.Level.GetTotalVictoryReward(), rig.Level.GetTotalActionBonus()));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void Survivors_are_caged_by_chance_from_the_fourth_level_on_and_only_in_survivor_runs(int level, bool survivor, bool cages)
    {
        bool anyCaged = false;
        // Cages depend on chance, so up to eight seeds are tried and the first cage ends the
        // search. The rows that expect none must get through all eight. Level 1 is the fourth one
        // displayed: 1 + 2 + 1.
        for (int seed = 1; seed <= 8 && !anyCaged; seed++)
        {
            using var rig = new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, level), seed)
                .ToMenu().ToHud(survivor);
            anyCaged = rig.Level.SurvivorList.Any(npc => npc.IsLocked);
        }

        Assert.Equal(cages, anyCaged);
    }

    /// <summary>
    /// Level 2 is displayed as 5 and is still marked, level 3 as 6 and is not. The last row checks
    /// that a nextbot player gets the survivors marked instead.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(3, true, false)]
    [InlineData(0, false, true)]
    public void Up_to_the_fifth_level_the_enemies_of_the_player_are_marked_for_five_seconds(int level, bool survivor, bool marked)
    {
        using var rig = Campaign(level).ToHud(survivor);
        IEnumerable<Character> enemies = survivor ? rig.Level.NextbotList : rig.Level.SurvivorList;
        // ToList fixes the set of enemies now, so both checks look at the same characters even if
        // some are switched off in the meantime.
        var onMap = enemies.Where(enemy => enemy.Node.ActiveSelf).ToList();
        // An enemy without a target marker counts as unmarked, since the pattern fails on null.
        static bool Marked(Character enemy) => enemy.TutTarget is { Node.ActiveSelf: true };
        rig.Run(1.1f);
        Assert.All(onMap, enemy => Assert.Equal(marked, Marked(enemy)));
        // By now 6.1 seconds have passed, enough for the marks to have come and gone.
        rig.Run(5);
        Assert.DoesNotContain(onMap, Marked);
    }
}
