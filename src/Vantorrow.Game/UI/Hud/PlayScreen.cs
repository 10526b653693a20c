/*
 * Sets the screen up for a run, keeps it going each frame and puts it away again. Show opens the
 * panel and leads through OnAppear to Init, which fetches the current level; the other methods
 * read that level, so Init has to come first. Init then either puts up the tutorial or goes on to
 * SetupScreen, which starts the level. The levelStart flag separates a fresh start, with its
 * countdown and new minimap, from a return to a run that is already under way. OnFrame drives the
 * air drop and the volley button, and OnDisappear settles what is still pending.
 */
namespace Vantorrow.Game.UI;

/// <summary>The display of a campaign run. The level, its characters and its pick-ups all talk to the screen through it.</summary>
public sealed partial class PlayScreen : FightHud
{
    private const float BuffButtonDelay = 0.01f;
    private const float KeyRowSeconds = 1.5f;

    public required NotificationZone notificationZone;
    public required GameProgressBar gameProgressBar;
    public required BuffInforZone buffInforZone;
    public required KeyContainer inGameKeyContainer;
    public required UIMoveOutEffect keyContainerMoveEffect;
    public required Node nextbotPOV;
    public required Node survivorPOV;
    public required Node playPanel;
    public required PlayerPOVZone playerPOV;
    public required TutorialPanel tutorialPanel;
    public required MinimapSwitcher minimapController;
    public required Image monsterCrossHair;
    public required SpriteFollowContainer spriteFollowContainer;

    private Level _currentLevel = null!;
    /// <summary>
    /// Keys picked up but not yet added to the key container. IncreaseKey raises it and
    /// AddArrivedKeys brings it back to zero.
    /// </summary>
    private int _keysOnTheirWay;

    /// <summary>Null until the first run; it stays set after the display closes.</summary>
    public static PlayScreen Instance => Made<PlayScreen>()!;

    /// <summary>
    /// The mouse is let go while the tutorial waits for a click, since the player needs the pointer
    /// for it.
    /// </summary>
    public override bool CapturesMouse => !tutorialPanel.AwaitsClick;

    protected override Player CurrentPlayer => _currentLevel.CurPlayer;

    protected override float ReloadSoundDelay => 0.1f;

    private GameData.UserData User => Gm.data.user;

    public static void Show(bool levelStart)
    {
        Open<PlayScreen>(UiPanelType.PlayScreen).OnAppear(levelStart);
    }

    public override UiPanelType GetId() => UiPanelType.PlayScreen;

    public void OnAppear(bool levelStart)
    {
        // The overload without arguments makes this the current HudScreen and resets the
        // crosshair's scale before the run is set up.
        OnAppear();
        Init(levelStart);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();

        // A defeat screen takes the play screen's place, and its revive brings the banner back where it stood.
        CancelInterruptions(keepAirDrop: true);
        // Keys still sliding in are counted now, so that closing the display in mid-animation
        // loses none.
        AddArrivedKeys();
        HideKeyRow();
        SetActiveBuffShow(false);
        notificationZone.Node.SetActive(false);
        gameProgressBar.Node.SetActive(false);
        SetActivePlayPanel(false);
    }

    public void Init(bool levelStart)
    {
        // Fetched anew each time, because CurrentPlayer and everything below read the level
        // through this field.
        _currentLevel = LevelController.Instance.CurrentLevel;
        bool survivor = _currentLevel.IsPlayerSurvivor();
        nextbotPOV.SetActive(!survivor);
        survivorPOV.SetActive(survivor);
        CallLater(BuffButtonDelay, ToggleBuffButton);
        ToggleCrossHair(survivor);
        ShowPlayerState();
        spriteFollowContainer.InitEff();
        // The tutorial only replaces the set-up at the start of a level. On this path the level
        // isn't started here and the play panel stays hidden.
        if (levelStart && !User.hasPlayerDoneTutorial)
        {
            SetActivePlayPanel(false);
            CreateTutorialPanel();
        }
        else
        {
            SetupScreen(levelStart);
        }
    }

    /// <summary>
    /// Runs for a fresh start and for a return alike: the air-drop timer goes back to its full pace
    /// and the objective hint may be given again in both cases. Only a fresh start rewrites the
    /// objective, replays the countdown and rebuilds the minimap.
    /// </summary>
    public void SetupScreen(bool levelStart)
    {
        ResetHalfTimeTimer();
        ShowedHalfTime = false;
        _currentLevel.StartLevel(true);
        SetActivePlayPanel(true);
        if (levelStart)
        {
            tutorialPanel.Node.SetActive(false);
            timeUpTimerContainer.HideTimeUpTimer();
            levelObjectiveText.Text = ObjectiveLine();
            _currentLevel.MakePlayerWaiting();
            // The objective is written before this call, because the intro hides that line and
            // only shows it again at the end. Of the four seconds, the first three show 3, 2 and
            // 1, and the last shows the shout.
            StartLevelIntro("START HUNTING IN ", "GO!", levelObjectiveText);
            SetUpMinimap();
        }

        SetProgressBar(false);
        SetActiveBuffShow(true);
        notificationZone.Node.SetActive(true);
        gameProgressBar.Node.SetActive(true);
        minimapController.ToggleFullRectMinimap(false);
        // The ad icons follow the same test as Offer, so a button shows one exactly when its press
        // would lead to an ad.
        GameHelper.SetActive(buffButtonAdIcons, !BuffsAreFree);
    }

    public void SetActivePlayPanel(bool active)
    {
        playPanel.SetActive(active);
    }

    public void CreateTutorialPanel()
    {
        tutorialPanel.Node.SetActive(true);
        tutorialPanel.Init();
    }

    public void ShowNotification(string content)
    {
        notificationZone.ShowNotification(content);
    }

    public void SetProgressBar(bool isInit)
    {
        gameProgressBar.SetVariables(_currentLevel.GetNumberOfAliveNextbot(), _currentLevel.GetNumberOfAliveSurvivor(), isInit);
    }

    public void ShowBuffInfor(Buff buffInfor, bool isTemp)
    {
        buffInforZone.InitBuff(buffInfor, isTemp);
    }

    /// <summary>Slides the key row in; the key is counted when it arrives, or when the display closes before that.</summary>
    public void IncreaseKey()
    {
        // Counted before the animation starts. If a second key is picked up while the first is
        // still sliding, the count is 2, the first arrival adds both and a later one finds nothing
        // left to add.
        _keysOnTheirWay++;
        keyContainerMoveEffect.SetMoveInAction(AddArrivedKeys);
        keyContainerMoveEffect.Enabled = true;
        CallLater(KeyRowSeconds, HideKeyRow);
    }

    public void PlayerKillAsNextbot(bool isFemale)
    {
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        AudioAssistant.Shot(isFemale ? TypeSound.FemaleKill : TypeSound.PlayerKill);
        playerPOV.NextbotKill();
    }

    public void CreateUITarget(Character refChar, float duration)
    {
        spriteFollowContainer.InstantiateEffect(refChar, duration);
    }

    public void MakeSpriteFollowNPC()
    {
        _currentLevel.CheckIfShouldCreateTargetUIOnNextbots();
    }

    public void ToggleCrossHair(bool isPlayerSurvivor)
    {
        SetActiveCrossHair(isPlayerSurvivor);
        monsterCrossHair.Node.SetActive(!isPlayerSurvivor);
    }

    public void SetActiveCrossHair(bool active)
    {
        crossHair.Node.SetActive(active);
    }

    protected override void OnFrame()
    {
        // The panel can be closed while its object still gets frames, and a closed display must
        // not run down the air-drop timer.
        if (IsShowing)
        {
            PaceAirDrop();
            RefreshProjectileButton();
        }
    }

    /// <summary>
    /// The arms are tried from the top, so their order matters: a nextbot player gets the hunting
    /// line whatever the mission is, and a level without an objective is settled before the mission
    /// type is looked at. Any mission type not named here falls through to the Titan Core.
    /// </summary>
    private string ObjectiveLine() => _currentLevel switch
    {
        _ when !_currentLevel.IsPlayerSurvivor() => "Kill all Survivors",
        { HaveToFindObjective: false } => "Kill all Shoe enemies",
        { MissionType: TargetType.Girl } => "Rescue the girl",
        { MissionType: TargetType.Speaker } => "Find the gigantic Speaker",
        _ => "Find the Titan Core",
    };

    private void SetUpMinimap()
    {
        minimapController.AssignPlayer(CurrentPlayer);
        // The partners are those on the player's own side. They are spread into a new collection,
        // so later changes to the level's list don't reach it.
        minimapController.AssignPartner(_currentLevel.IsPlayerSurvivor() ? [.. _currentLevel.SurvivorList] : [.. _currentLevel.NextbotList]);
        minimapController.AssignTarget(_currentLevel.HaveToFindObjective ? _currentLevel.LevelTarget : null);
        minimapController.InitMap(_currentLevel.mapTheme);
        minimapController.InitMapObject();
        minimapController.SetHasToFindObjective(_currentLevel.HaveToFindObjective);
        // Takes away the guide that ShowHintNoti may have switched on in an earlier run.
        minimapController.HideTargetGuide();
    }

    /// <summary>The buff icons outlast a revive, and are cleared only for a new level.</summary>
    private void SetActiveBuffShow(bool active)
    {
        // A new level clears the icons and is marked old at once. When a revive sets the screen up
        // again, the test fails and the icons stay. Hiding the zone never touches the mark.
        if (active && _currentLevel.IsNewLevel)
        {
            buffInforZone.DisableAllBuffInfors();
            _currentLevel.SetLevelOld(true);
        }

        buffInforZone.Node.SetActive(active);
    }

    private void AddArrivedKeys()
    {
        // Counts down to zero, so that it can be called both on arrival and on closing without
        // adding a key twice.
        for (; _keysOnTheirWay > 0; _keysOnTheirWay--)
        {
            inGameKeyContainer.IncreaseKey();
        }
    }

    private void HideKeyRow()
    {
        keyContainerMoveEffect.Enabled = false;
    }
}
