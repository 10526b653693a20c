namespace Vantorrow.Game.UI;

/// <summary>A menu of three pages that leads into a fight, and the loadout chosen on them. The role pages reach the mode through it.</summary>
public abstract class LobbyScreen : UIPanel
{
    protected static readonly GunType[] Guns = Enum.GetValues<GunType>();
    protected static readonly MeleeType[] MeleeWeapons = Enum.GetValues<MeleeType>();

    public required RoleSelectScreen roleSelectScreen;
    public required RoleIntroScreen roleIntroScreen;

    /// <summary>The menu of the running mode, while it is open.</summary>
    public static LobbyScreen? Current => gui.GetCurrentScreen() is LobbyScreen { IsOpen: true } menu ? menu : null;

    /// <summary>The menu of the running mode, if it is open: the boss lobby serves the boss and bonus modes.</summary>
    public static LobbyScreen? OfMode => GameManager.CurrentGameMode == GameMode.Campain ? MainScreen.Instance : BossMainScreen.Instance;

    public MainScreenPhase CurrentPhase { get; private set; }

    public MeleeType CurrentEquipmentType { get; private set; }

    public GunType CurrentGunType { get; private set; }

    public CombatType CurrentCombatType { get; private set; }

    public Sprite? CurrentNextbotAvatar { get; private set; }

    public string CurrentWeaponName => CurrentCombatType == CombatType.Range ? $"{CurrentGunType}" : $"{CurrentEquipmentType}";

    /// <summary>False also once the role intro has closed, when the phase is back at the first page but no page shows.</summary>
    public bool IsOnFirstPage => FirstPage.IsActive;

    public virtual bool OffersNextbotRole => false;

    public virtual bool IsPlayerSurvivor => true;

    /// <summary>What the role intro says the player has to do.</summary>
    public abstract string ObjectiveLine { get; }

    /// <summary>The analytics event for a survivor card.</summary>
    public abstract string ChooseWeaponEvent { get; }

    protected abstract Node FirstPage { get; }

    public void SetNextbotAvt(Sprite avatar) => CurrentNextbotAvatar = avatar;

    public void SetCombatType(CombatType combatType) => CurrentCombatType = combatType;

    public void SetLastEquipment(MeleeType weapon)
    {
        CurrentEquipmentType = weapon;
        SetCombatType(CombatType.Melee);
    }

    public void SetLastEquipment(GunType gun)
    {
        CurrentGunType = gun;
        SetCombatType(CombatType.Range);
    }

    public void StartGame()
    {
        Feedback.Press();
        ShiftPhase(isIniting: false);
    }

    /// <summary>Opens the menu of the running mode, for the screens that go back to it.</summary>
    public static void ShowOfMode()
    {
        if (GameManager.CurrentGameMode == GameMode.Boss)
        {
            BossMainScreen.Show();
        }
        else
        {
            MainScreen.Show();
        }
    }

    public void ShiftPhase(bool isIniting)
    {
        if (isIniting)
        {
            ResetPhase();
            FirstPage.SetActive(true);
            return;
        }

        CurrentPhase++;
        AudioAssistant.Shot(TypeSound.OpenPopup);
        FirstPage.SetActive(false);
        if (CurrentPhase == MainScreenPhase.RoleIntroScreen)
        {
            roleIntroScreen.Node.SetActive(true);
            return;
        }

        roleSelectScreen.UnregisterEventForSelectingSurvivor();
        roleSelectScreen.UnregisterEventForSelectingNextbot();
        FillRoleCards();
        if (!ChooseForThePlayer())
        {
            roleSelectScreen.Node.SetActive(true);
        }
    }

    public void ResetPhase()
    {
        CurrentPhase = MainScreenPhase.FirstScreen;
        FirstPage.SetActive(false);
        roleSelectScreen.Node.SetActive(false);
        roleIntroScreen.Node.SetActive(false);
    }

    /// <summary>Makes the player a survivor in the given skin, carrying the loadout.</summary>
    public abstract void SetUpSurvivor(string skinName);

    /// <summary>Puts the weapon of a random survivor into the loadout.</summary>
    public virtual void DrawRandomWeapon() => SetLastEquipment(Rng.Game.Pick(Guns));

    /// <summary>Hands over to the level, once the role intro has closed.</summary>
    public abstract void BeginFight();

    /// <summary>A random one of the options, or the first other one if that would repeat the last.</summary>
    protected static T DrawAnother<T>(T[] options, T last)
        where T : struct, Enum
    {
        var drawn = Rng.Game.Pick(options);
        return drawn.Equals(last) ? options.First(option => !option.Equals(last)) : drawn;
    }

    /// <summary>Gives every survivor card its own gun, or its own melee weapon once the guns run out.</summary>
    protected virtual void FillRoleCards()
    {
        string skin = Gm.HasPlayerEquipedAnySkin();
        List<GunType> guns = [.. Guns];
        List<MeleeType> meleeWeapons = [.. MeleeWeapons];
        for (int i = 0; i < roleSelectScreen.SurvivorButtonCount; i++)
        {
            if (guns.Count > 0)
            {
                roleSelectScreen.SetSurvivorImage(Rng.Game.Take(guns), skin, i);
            }
            else if (meleeWeapons.Count > 0)
            {
                roleSelectScreen.SetSurvivorImage(Rng.Game.Take(meleeWeapons), skin, i);
            }
        }
    }

    /// <summary>Makes the choice and returns true where the player has none.</summary>
    protected virtual bool ChooseForThePlayer() => false;
}
