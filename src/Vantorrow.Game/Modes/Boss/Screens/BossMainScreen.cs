namespace Vantorrow.Game.Modes;

/// <summary>The boss mode's lobby: the first page with the boss level and the upgrades, then the campaign's two role pages.</summary>
public sealed class BossMainScreen : LobbyScreen
{
    public required BossFirstScreen firstScreen;

    public static BossMainScreen? Instance => Opened<BossMainScreen>();

    public override string ObjectiveLine => "OBJECTIVE: ELIMINATE THE BOSS";

    public override string ChooseWeaponEvent => Cfg.gameCfg.analyticConfig.chooseGunEvent;

    protected override Node FirstPage => firstScreen.Node;

    private static BossLevel? CurrentLevel => BossLevelController.Instance?.CurrentLevel;

    public static void Show()
    {
        Open<BossMainScreen>(UiPanelType.BossMainScreen).OnAppear();
    }

    public override UiPanelType GetId() => UiPanelType.BossMainScreen;

    /// <summary>Every opening offers another default gun than the last one, and starts at the first page.</summary>
    public override void OnAppear()
    {
        base.OnAppear();
        SetLastEquipment(DrawAnother(Guns, CurrentGunType));
        ShiftPhase(isIniting: true);
        AudioAssistant.Instance.PlayMusic("BossMainTheme");
    }

    public void ShowShop()
    {
        AudioAssistant.Shot(TypeSound.Button);
        ShopScreen.Show();
    }

    /// <summary>Back to the campaign.</summary>
    public void SwitchPlayMode()
    {
        AudioAssistant.Shot(TypeSound.Button);
        Gm.SwitchScene(SceneIndex.Gameplay);
    }

    public override void SetUpSurvivor(string skinName)
    {
        if (CurrentLevel is not { } level)
        {
            return;
        }

        level.SetPlayerCameraHeight();
        level.SetModelPlayer(skinName);
        level.GetEquipmentForPlayer(CurrentGunType);
    }

    public override void BeginFight() => CurrentLevel?.InitializeVariable();

    /// <summary>Only guns in this mode: every survivor card its own.</summary>
    protected override void FillRoleCards()
    {
        string skin = Gm.HasPlayerEquipedAnySkin();
        List<GunType> guns = [.. Guns];
        for (int i = 0; i < roleSelectScreen.SurvivorButtonCount && guns.Count > 0; i++)
        {
            roleSelectScreen.SetSurvivorImage(Rng.Game.Take(guns), skin, i);
        }
    }
}
