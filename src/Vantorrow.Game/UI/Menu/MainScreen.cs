/*
 * Runs the campaign's menu on top of the page sequence and the loadout kept by the base class.
 * Show leads to OnAppear, which either leaves for the bonus scene or draws a loadout, opens the
 * first page and shows the popups that are due. When the player moves on, the base class's
 * ShiftPhase calls back into FillRoleCards and ChooseForThePlayer; SetUpSurvivor and BeginFight
 * then act on the level. That level is read through LevelController, so it has to be loaded before
 * the members that use it are called.
 */
namespace Vantorrow.Game.UI;

/// <summary>The campaign's main menu, which stands over a freshly loaded level until the run begins.</summary>
public sealed class MainScreen : LobbyScreen
{
    private const float DefaultGunChance = 0.95f;
    private const float RandomMeleeChance = 0.2f;

    /// <summary>The nextbot role opens at this saved level, and is withheld on the last level of each cycle from then on.</summary>
    private const int FirstNextbotLevel = 3;
    private const int RoleCycle = 5;

    public required FirstScreen firstScreen;
    public required FightBossButton buttonBossMode;

    /// <summary>The copy of the boss button that flies to its place when the mode is introduced.</summary>
    public ITemplate<Node>? buttonBossPrefab;

    /// <summary>
    /// Set by the first loadout drawn after the tutorial; from then on a draw avoids repeating the
    /// last weapon of its kind.
    /// </summary>
    private bool _playedOnce;

    public static MainScreen? Instance => Opened<MainScreen>();

    /// <summary>
    /// Saved levels 3 to 6 offer the role and 7 does not, as (7 - 3) % 5 is 4; 8 to 11 offer it
    /// again and 12 does not. The first test is needed because the remainder alone would let levels
    /// 0 to 2 through.
    /// </summary>
    public override bool OffersNextbotRole => User.level >= FirstNextbotLevel && (User.level - FirstNextbotLevel) % RoleCycle != RoleCycle - 1;

    public override bool IsPlayerSurvivor => CurrentLevel.IsPlayerSurvivor();

    public override string ChooseWeaponEvent => Cfg.gameCfg.analyticConfig.chooseRoleEvent;

    /// <summary>
    /// The arms are tried from the top, so the player's role outweighs the mission: on the nextbot
    /// side the line is about killing survivors even if the level's mission is the girl. A mission
    /// type without an arm of its own falls through to the titan core.
    /// </summary>
    public override string ObjectiveLine => CurrentLevel switch
    {
        _ when !IsPlayerSurvivor => "OBJECTIVE: KILL ALL SURVIVORS",
        { HaveToFindObjective: false } => "OBJECTIVE: KILL ALL SHOE ENEMIES",
        { MissionType: TargetType.Girl } => "OBJECTIVE: RESCUE THE GIRL",
        { MissionType: TargetType.Speaker } => "OBJECTIVE: FIND THE GIGANTIC SPEAKER",
        _ => "OBJECTIVE: FIND THE TITAN CORE",
    };

    protected override Node FirstPage => firstScreen.Node;

    private static Level CurrentLevel => LevelController.Instance.CurrentLevel;

    private GameData.UserData User => Gm.data.user;

    public static void Show()
    {
        Open<MainScreen>(UiPanelType.MainScreen).OnAppear();
    }

    public override UiPanelType GetId() => UiPanelType.MainScreen;

    public override void OnAppear()
    {
        base.OnAppear();
        if (Gm.data.titanInstall.ValidateCore(1))
        {
            // Hides the pages before leaving, and returns before a loadout is drawn or a popup is
            // shown.
            ResetPhase();
            Gm.SwitchScene(SceneIndex.Bonus);
            return;
        }

        // Drawn before the first page opens, because opening it can bring up the chest room and
        // end this method early; the loadout is then set either way.
        DrawDefaultLoadout();
        ShiftPhase(isIniting: true);
        if (gui.GetCurrentScreen() != this)
        {
            // The first page opened the chest room in our place; the popups wait for the way back.
            return;
        }

        AudioAssistant.Instance.PlayMusic("BossMainTheme");
        // Both popups can be due in one visit. The boss introduction can return on a later visit
        // until LandBossButton has set the flag.
        if (FightBossButton.IsOpen(User) && !User.hasIntroducedBoss)
        {
            PopupIntroduceBoss.Show();
        }

        if (Gm.CheckGiftTimer())
        {
            PopupGift.Show();
        }
    }

    /// <summary>The boss button: into the boss mode from the displayed level 5, else a word on when it opens.</summary>
    public void SwitchPlayMode()
    {
        AudioAssistant.Shot(TypeSound.Button);
        if (!FightBossButton.IsOpen(User))
        {
            PopupNotification.Show("YOU HAVE TO REACH LEVEL 5 TO FIGHT BOSS", 3);
            return;
        }

        Gm.SwitchScene(SceneIndex.Boss);
        AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.enterBossModeEvent, AnalyticParam.level, (User.level + User.tutLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A copy of the boss button swells in the middle and flies to the boss button, which lights up as it lands.</summary>
    public void CreateAndMakeButtonBossMoveToZone()
    {
        // With no copy to fly, the button is lit and the introduction recorded at once.
        if (buttonBossPrefab is null)
        {
            LandBossButton(null);
            return;
        }

        var copy = buttonBossPrefab.Spawn(firstScreen.Node);
        copy.SetActive(true);
        var rect = copy.Need<UiRect>();
        rect.Offset = Vector2.Zero;
        // The copy swells for 0.25 s and shrinks back for 0.5 s, while the flight waits 0.25 s and
        // lasts 0.5 s, so both end together after 0.75 s.
        copy.TweenScale(1.6f, 0.25f).Eased(Ease.OutBack).Then(() => copy.TweenScale(1, 0.5f));
        // The offset is measured from the centre of the first page, the copy's parent, which is
        // why the copy starts from a zero offset.
        var target = buttonBossMode.Node.Need<UiRect>().ScreenBox.Center - firstScreen.Node.Need<UiRect>().ScreenBox.Center;
        rect.TweenOffset(target, 0.5f).After(0.25f).Eased(Ease.InQuint).Then(() => LandBossButton(copy));
    }

    public void ShowShop()
    {
        AudioAssistant.Shot(TypeSound.Button);
        ShopScreen.Show();
    }

    /// <summary>
    /// Ends the introduction with or without a flying copy. The flag is set before the save so that
    /// the saved record already holds it.
    /// </summary>
    private void LandBossButton(Node? copy)
    {
        buttonBossMode.TurnOnTheButton();
        User.hasIntroducedBoss = true;
        copy?.SetActive(false);
        Database.SaveData();
    }

    public override void SetUpSurvivor(string skinName)
    {
        CurrentLevel.MakePlayerSurvivor(true);
        CurrentLevel.SetSurvivorModelPlayer(skinName);
        CurrentLevel.SetPetModelForPlayer();
        // The base class remembers a gun and a melee weapon side by side, and only the combat type
        // tells which was chosen last.
        if (CurrentCombatType == CombatType.Range)
        {
            CurrentLevel.GetEquipmentForPlayer(CurrentGunType);
        }
        else
        {
            CurrentLevel.GetEquipmentForPlayer(CurrentEquipmentType);
        }
    }

    public override void DrawRandomWeapon()
    {
        // A value of 0.2 or more gives a gun, so about one draw in five is a melee weapon.
        if (Rng.Game.Value() >= RandomMeleeChance)
        {
            base.DrawRandomWeapon();
        }
        else
        {
            SetLastEquipment(Rng.Game.Pick(MeleeWeapons));
        }
    }

    public override void BeginFight()
    {
        CurrentLevel.InitializeVariable();
    }

    protected override void FillRoleCards()
    {
        // Works on a copy of the level's list, as each look is taken out once it is dealt and no
        // entry lands on two cards. With fewer looks than cards, the remaining cards are left as
        // they were.
        var looks = CurrentLevel.NextbotModels.ToList();
        for (int i = 0; i < roleSelectScreen.NextbotButtonCount && looks.Count > 0; i++)
        {
            var look = Rng.Game.Take(looks);
            roleSelectScreen.SetNextbotImage(look.nextbotIcon, look.id, i);
        }

        base.FillRoleCards();
    }

    /// <summary>
    /// Decides the role during the tutorial: survivor while tutLevel is 0, any nextbot after that.
    /// Returning true keeps ShiftPhase from opening the role page.
    /// </summary>
    protected override bool ChooseForThePlayer()
    {
        if (User.hasPlayerDoneTutorial)
        {
            return false;
        }

        if (User.tutLevel == 0)
        {
            roleSelectScreen.ChooseSurvivor(chooseRandomly: false);
        }
        else
        {
            roleSelectScreen.ChooseNextbot(RoleSelectScreen.AnyNextbot);
        }

        return true;
    }

    private void DrawDefaultLoadout()
    {
        if (!User.hasPlayerDoneTutorial)
        {
            SetLastEquipment(GunType.MachineGun);
            return;
        }

        if (Rng.Game.Value() <= DefaultGunChance)
        {
            // Compares only with the last weapon of the same kind. If that gun comes up again,
            // DrawAnother returns the first different one in the enum's order, so repeats favour
            // the front of the list.
            SetLastEquipment(_playedOnce ? DrawAnother(Guns, CurrentGunType) : Rng.Game.Pick(Guns));
        }
        else
        {
            SetLastEquipment(_playedOnce ? DrawAnother(MeleeWeapons, CurrentEquipmentType) : Rng.Game.Pick(MeleeWeapons));
        }

        _playedOnce = true;
    }
}
