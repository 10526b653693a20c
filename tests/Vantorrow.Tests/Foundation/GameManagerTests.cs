namespace Vantorrow.Tests.Foundation;

public sealed class GameManagerTests : Splash
{
    /// <summary>
    /// The change runs after consent is set, so a caller can adjust any user field before the
    /// record is written.
    /// </summary>
    private static string Saved(Action<GameData.UserData>? change = null)
    {
        var data = new GameData();
        data.user.isConsentUpdated = true;
        change?.Invoke(data.user);
        return SaveFormat.Write(data);
    }

    [Fact]
    public void A_first_launch_writes_its_record_at_once_and_loads_nothing_until_consent()
    {
        Start();
        // No frame has run yet, so the new record is written during the start itself.
        Assert.Equal(600, SaveFormat.Read(SavedText)?.user.giftTimer);

        Run(3);
        Assert.False(Scenes.IsLoading);
        Assert.DoesNotContain("Start", Ads.Calls);
        Assert.Equal(8, Game.data.levelKey.levelKeyInfor.Count);

        PopupConsent.Instance!.agreeButton.Clicked.Raise();
        // The order matters here: the consent answer must reach the ads before they are started.
        Assert.Equal(["StartAdQuality", "SetConsent True", "Start"], Ads.Calls);
        Assert.Null(PopupConsent.Instance);
        Run(0.2f);
        Assert.True(Scenes.IsLoading);
    }

    [Fact]
    public void An_unreadable_record_survives_the_new_one_that_replaces_it()
    {
        // Well-formed JSON, but the level is a word where a number is needed, so the whole record
        // counts as unreadable.
        Start("{\"user\":{\"level\":\"three\"}}");
        Step();

        Assert.Equal(0, SaveFormat.Read(SavedText)?.user.level);
        var aside = Assert.Single(Directory.GetFiles(Folder.Path, "GameData.unreadable-*"));
        Assert.Equal("{\"user\":{\"level\":\"three\"}}", File.ReadAllText(aside));
        Assert.Contains(Log.Lines, line => line.Severity == Severity.Warning && line.Message.Contains("Starting anew"));
    }

    [Fact]
    public void A_later_launch_loads_the_gameplay_then_the_level_and_sets_the_reminder()
    {
        Start(Saved());
        Step();
        Assert.Contains("Start", Ads.Calls);

        // Ads are on and no app-open ad has shown, so the load waits for one.
        Assert.InRange(RunUntil(() => Scenes.Current == (int)SceneIndex.Gameplay), 6, 7);
        Assert.Equal(GameMode.Campain, GameManager.CurrentGameMode);
        RunUntil(() => Scenes.Current == LevelController.FirstLevelScene);

        var reminder = Assert.Single(Outside.Scheduled.Values);
        Assert.Equal("You have received a surprise gift. Claim it now!", reminder.Text);
        // The reminder is set 45000 seconds ahead. The ten seconds of slack cover the time that
        // the loading has used since.
        Assert.InRange((reminder.FireTime - Time.Now).TotalSeconds, 44990, 45000);
        Assert.True(Game.data.setting.requestedPn);
    }

    [Fact]
    public void Losing_focus_saves_the_time_but_the_time_the_last_run_ended_stays_known()
    {
        var left = new DateTime(2026, 3, 9, 20, 0, 0, DateTimeKind.Local);
        Start(Saved(user => user.lastTimeLogOut = left));
        Step();

        World.Suspend();
        World.Resume();

        // No frame runs between the suspend and this line, so the clock still shows the moment
        // that was saved.
        Assert.Equal(Time.Now, SaveFormat.Read(SavedText)?.user.lastTimeLogOut);
        Assert.Equal(left, Game.LastLogOutAtLaunch);
    }

    [Fact]
    public void Quitting_saves_the_record_and_then_the_manager_answers_no_more()
    {
        Start(Saved());
        Step();
        Game.AddMoney(55);
        // Adding money changes only the data in memory. The record keeps 0 until the quit saves
        // it.
        Assert.Equal(0, SaveFormat.Read(SavedText)?.user.currentMoney);

        World.Quit();

        Assert.Equal(55, SaveFormat.Read(SavedText)?.user.currentMoney);
        // Once the game has quit, asking for the instance gives null instead of making a new
        // manager.
        Assert.Null(GameManager.Instance);
        Assert.Contains(Log.Lines, line => line.Message.Contains("[Singleton] Instance 'Vantorrow.Game.Foundation.GameManager' already destroyed"));
    }

    [Fact]
    public void The_rate_prompt_comes_after_the_third_level_then_after_every_tenth_and_never_once_rated()
    {
        Start(Saved());
        Step();
        var prompts = new List<int>();
        // Each pass stands for one finished level, as the check counts its own calls. The prompt
        // comes at 3 and at 3 + 10 = 13, and the next would be due at 23, but the player has rated
        // at 20.
        for (var level = 1; level <= 25; level++)
        {
            Game.CheckIfShouldShowRatePopUp();
            if (GUIManager.Instance.GetTopPopup() is PopupRate rate)
            {
                prompts.Add(level);
                // Closed so that the next pass does not find the same popup on top and count it
                // again.
                rate.Close();
            }

            if (level == 20)
            {
                Game.data.user.rated = true;
            }
        }

        Assert.Equal([3, 13], prompts);
    }

    [Fact]
    public void The_gift_counts_down_in_game_time_and_its_reset_is_saved()
    {
        Start(Saved(user => user.giftTimer = 2));
        Step();
        // At half speed 2 seconds of running take only 1 from the timer of 2, so the gift is not
        // ready. Another 2.1 seconds bring the total to 2.05.
        Time.Scale = 0.5f;
        Run(2);
        Assert.False(Game.CheckGiftTimer());
        Run(2.1f);
        Assert.True(Game.CheckGiftTimer());

        Game.ResetGiftTimer();
        Assert.Equal(600, SaveFormat.Read(SavedText)?.user.giftTimer);
    }

    [Fact]
    public void A_mode_changes_as_soon_as_its_scene_is_asked_for()
    {
        Start(Saved());
        Step();
        Game.SwitchScene(SceneIndex.Boss);
        Assert.Equal(GameMode.Boss, GameManager.CurrentGameMode);
        // The logo scene has no mode of its own, so the mode stays at Boss.
        Game.SwitchScene(SceneIndex.Logo);
        Assert.Equal(GameMode.Boss, GameManager.CurrentGameMode);
        Game.SwitchScene(SceneIndex.Bonus);
        Assert.Equal(GameMode.Bonus, GameManager.CurrentGameMode);
    }

    [Fact]
    public void The_bonus_scene_opens_its_start_screen_once_loaded()
    {
        // The panel is registered before the start so that the bonus scene can find and open it.
        AddPanel(UiPanelType.BonusMainScreen, node => new BonusMainScreen { startBtn = node.Part(new Button()), settingBtn = node.Part(new Button()) });
        Start(Saved());
        RunUntil(() => Scenes.Current == LevelController.FirstLevelScene && !GUIManager.Instance.loadingUi.IsShown);
        // With ads on, the load would wait for an app-open ad.
        RemoteConfigManager.Instance.shouldShowAds = false;

        Game.SwitchScene(SceneIndex.Bonus);
        RunUntil(() => !GUIManager.Instance.loadingUi.IsShown);

        Assert.Equal((int)SceneIndex.Bonus, Scenes.Current);
        Assert.NotNull(BonusMainScreen.Instance);
    }

    [Theory]
    [InlineData(1, 60, 0.9f)]
    [InlineData(0, 30, 0.5f)]
    public void The_performance_setting_picks_the_frame_rate_and_resolution(int highPerformance, int frames, float scale)
    {
        var data = new GameData();
        data.user.isConsentUpdated = true;
        data.setting.highPerformance = highPerformance;
        Start(SaveFormat.Write(data));
        Step();
        Assert.Equal((frames, scale), (World.Display.FrameCap, World.Display.RenderScale));
    }

    [Fact]
    public void Haptics_and_hidden_things_follow_the_record()
    {
        Start(Saved());
        Step();
        var hidden = Root("Hidden");
        var holder = Root("Holder");
        // The holder is inactive while the component is added, so AutoHide first acts when the
        // holder is switched on below.
        holder.SetActive(false);
        holder.Add(new AutoHide { thingsToHide = [hidden] });

        QVVibrate.Haptic(QvHapticTypes.Success);
        Game.data.setting.haptic = false;
        QVVibrate.Haptic(QvHapticTypes.Failure);
        holder.SetActive(true);
        Assert.False(hidden.ActiveSelf);

        Game.data.user.hasPlayerDoneTutorial = true;
        // AutoHide looks at the tutorial flag when it is enabled, so the holder goes off and on
        // again to make it see the change.
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.True(hidden.ActiveSelf);
        Assert.Equal(["Haptic Success"], Outside.Calls.Where(call => call.StartsWith("Haptic", StringComparison.Ordinal)));
    }
}
