/*
 * Covers the in-run display, PlayScreen, from the camera blend that opens it to the reset of its
 * marker rings on a new level. Campaign stops at the menu, and each test goes on with ToHud or
 * ToRun, or chooses a role by hand when the opening itself is under test. Saved data, the current
 * level and the sound player are read alongside the display, since closing, reviving and changing
 * level must leave them in step.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class PlayScreenTests
{
    private static CampaignRig Campaign(int level = 0) => new CampaignRig(data =>
    {
        (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, level);
    }).ToMenu();

    private static AudioAssistant Sound => AudioAssistant.Instance;

    [Fact]
    public void The_blend_to_the_player_opens_the_display_within_a_second_and_a_return_from_another_view_does_not()
    {
        using var rig = Campaign();
        var intro = rig.Level.preconfigData.levelCameras[0];
        MainScreen.Instance!.ShiftPhase(false);
        MainScreen.Instance!.roleSelectScreen.ChooseSurvivor(false);
        rig.RunUntil(() => !intro.ActiveSelf);
        // The wait is counted from the moment the intro camera goes off, so this is the length of
        // the blend alone.
        Assert.InRange(rig.RunUntil(() => PlayScreen.Instance is { IsShowing: true }), 0.5f, 1);
        Assert.Equal("HotelMain", Sound.currentTrack);
        Assert.True(Sound.music.IsPlaying);

        rig.Hud.Close();
        // A made-up second camera takes the view and gives it back. Each wait is longer than the
        // one second that the opening blend may take, so a display that reacted to this return
        // would be showing by the end.
        var cutscene = rig.Root("Cutscene").Child("Camera", active: false);
        cutscene.Add<VirtualCamera>();
        cutscene.SetActive(true);
        rig.Run(1.5f);
        cutscene.SetActive(false);
        rig.Run(1.5f);
        Assert.False(rig.Hud.IsShowing);
    }

    [Fact]
    public void The_opening_counts_down_and_clears_its_line_and_the_overlays_of_harm_fade_by_themselves()
    {
        using var rig = Campaign().ToHud();
        var (intro, objective) = (rig.Hud.levelIntroText, rig.Hud.levelObjectiveText);
        Assert.Equal("Kill all Shoe enemies", objective.Text);
        List<string> shown = [];
        for (float t = 0; t < 4.2f; t += rig.FrameSeconds)
        {
            // Records a text only when it differs from the last, so a line that stands for many
            // frames is listed once.
            if (intro.Node.IsActive && shown.LastOrDefault() != intro.Text)
            {
                shown.Add(intro.Text);
            }

            rig.Step();
        }

        Assert.Equal(["START HUNTING IN 3", "START HUNTING IN 2", "START HUNTING IN 1", "GO!"], shown);
        Assert.False(intro.Node.IsActive);
        Assert.True(objective.Node.IsActive);

        rig.Hud.ShowLostHealthSign();
        rig.Hud.ShowStunSign();
        Assert.True(rig.Hud.receiveDmgSign.IsActive && rig.Hud.stunSign.IsActive);
        // Nothing is called to hide the two overlays; time alone must do it.
        rig.Run(2);
        Assert.False(rig.Hud.receiveDmgSign.IsActive || rig.Hud.stunSign.IsActive);
    }

    [Fact]
    public void The_theme_stops_at_the_end_of_a_run_and_plays_on_after_a_revive()
    {
        using var rig = Campaign().ToRun();
        // The music stops with the death itself, before the defeat screen has come up.
        rig.Level.CurPlayer.Kill(null, escaped: false);
        Assert.False(Sound.music.IsPlaying);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        DefeatScreen.Instance!.RevivePlayer();
        Assert.True(Sound.music.IsPlaying);
        Assert.Equal("HotelMain", Sound.currentTrack);
    }

    [Fact]
    public void A_player_who_starts_with_a_melee_weapon_sees_the_ammo_of_a_gun_found_later()
    {
        using var rig = Campaign().ToRun(melee: MeleeType.Sword);
        Assert.False(rig.Hud.remainingAmmoText.Node.ActiveSelf);
        var hub = EventGlobalManager.Instance;
        // Both events are raised by hand, as if a gun had been found, so the text is built from
        // the two numbers: 12 of 30.
        hub.OnMaxAmmoChange.Raise(30);
        hub.OnAmmoChange.Raise(12);
        Assert.Equal("12/30", rig.Hud.remainingAmmoText.Text);
    }

    [Fact]
    public void Each_key_picked_up_adds_one_key_even_when_the_display_closes_while_the_row_slides()
    {
        using var rig = Campaign().ToRun();
        rig.Hud.IncreaseKey();
        // Closes the display partway through the slide, where a key could be lost or counted
        // twice.
        rig.Run(0.3f);
        rig.Hud.Close();
        Assert.Equal(1, rig.Data.user.currentKeyCollected);
        // Reopens the display twice and lets it run, so that a slide left over from the first key
        // would show up as a second one.
        for (int i = 0; i < 2; i++)
        {
            PlayScreen.Show(false);
            rig.Run(2);
            rig.Hud.Close();
            rig.Run(1);
        }

        Assert.Equal(1, rig.Data.user.currentKeyCollected);
        PlayScreen.Show(false);
        // Two keys in the same frame must both count: 1 + 2 = 3.
        rig.Hud.IncreaseKey();
        rig.Hud.IncreaseKey();
        rig.Run(2);
        Assert.Equal(3, rig.Data.user.currentKeyCollected);
        rig.Hud.IncreaseKey();
        rig.Run(2);
        // With a fourth key sent, the total stands at the full set.
        Assert.Equal(KeyContainer.FullSet, rig.Data.user.currentKeyCollected);
    }

    [Fact]
    public void The_objective_stays_off_the_map_until_its_hint_and_then_shows_where_it_is()
    {
        using var rig = Campaign(level: 1).ToRun();
        var corner = rig.Hud.minimapController.rectMinimap;
        Assert.True(rig.Level.HaveToFindObjective);
        rig.Step();
        Assert.False(corner.targetIcon.ActiveSelf);

        rig.Hud.ShowHintNoti(true);
        rig.Step();
        Assert.True(corner.targetIcon.ActiveSelf);
        var picture = corner.minimapTransforms[MapTheme.Hotel].Size;
        // The icon sits at a fraction of the map picture's size, halfway across and 55/60 of the
        // way up. On a picture of 120 by 120 that would be (60, 110).
        Assert.Equal(new Vector2(0.5f, 55 / 60f) * picture, new Vector2(corner.targetIcon.LocalPosition.X, corner.targetIcon.LocalPosition.Y));
    }

    [Fact]
    public void The_map_shows_every_ally_but_the_one_whose_place_the_player_took_while_they_live()
    {
        using var rig = Campaign().ToRun(survivor: false);
        var icons = rig.Hud.minimapController.rectMinimap.partnerIcons;
        var allies = rig.Level.NextbotList;
        Assert.True(icons.Length >= allies.Count);
        // One ally gave up their place to the player and has no icon, so four allies would show
        // three icons.
        Assert.Equal(allies.Count - 1, icons.Count(icon => icon.ActiveSelf));
        allies[0].Kill(null, escaped: false);
        rig.Step();
        // Icons follow the order of NextbotList, so the death of the first ally clears the first
        // icon.
        Assert.False(icons[0].ActiveSelf);
        Assert.Equal(allies.Count - 2, icons.Count(icon => icon.ActiveSelf));
    }

    [Fact]
    public void A_marker_ring_goes_back_once_and_a_new_level_takes_every_ring_back()
    {
        using var rig = Campaign().ToRun();
        var marked = rig.Level.NextbotList.Where(nextbot => nextbot.Node.ActiveSelf).ToList();
        Assert.All(marked, nextbot => Assert.NotNull(nextbot.TutTarget));
        // Held in a local because the death clears TutTarget.
        var first = marked[0].TutTarget!;
        marked[0].Kill(null, escaped: false);
        Assert.Null(marked[0].TutTarget);
        Assert.False(first.Node.ActiveSelf);
        // The ring is already back. If a second return stored it twice, the two markers made next
        // could be given the same ring.
        first.GoBackToTheRoot();

        rig.Hud.CreateUITarget(marked[1], 0);
        rig.Hud.CreateUITarget(marked[2], 0);
        Assert.NotSame(marked[1].TutTarget, marked[2].TutTarget);

        rig.Level.CurPlayer.Kill(null, escaped: false);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        // The old level is kept to tell when a new one has replaced it.
        var lost = rig.Level;
        DefeatScreen.Instance!.BackToMainScreen();
        rig.RunUntil(() => rig.Level != lost && rig.Level.IsLive());
        Assert.All(rig.Hud.spriteFollowContainer.Node.GetAllInChildren<SpriteFollow>(includeInactive: true), ring => Assert.False(ring.Node.ActiveSelf));
        Assert.Null(marked[1].TutTarget);
    }
}
