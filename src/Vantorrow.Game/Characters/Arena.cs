namespace Vantorrow.Game.Characters;

/// <summary>What the characters need from the level of whichever mode is running.</summary>
public interface IArena
{
    Player CurPlayer { get; }

    /// <summary>The fight is on: guns fire and bullets hurt.</summary>
    bool Started { get; }

    void EnablePlayScreen();

    void SetPlayerSkinActive(bool active);

    void SetPlayerArmActive(bool active);

    void GetEquipmentForPlayer(GunType gunType);

    /// <summary>Sounds and reports the player's death, and ends the fight.</summary>
    void OnPlayerKilled(Node? killer);
}

/// <summary>What the characters of a campaign level report to it and ask of it.</summary>
public interface ICampaignArena : IArena
{
    bool HaveToFindObjective { get; }

    TargetType MissionType { get; }

    /// <summary>The last nextbot has been set on the player for good.</summary>
    bool ShouldNextbotSuicide { get; }

    bool DoAllNextbotsDie { get; }

    int NumberOfRevivedNextbot { get; set; }

    bool OneSurvivorLeft { get; }

    IReadOnlyList<Survivor> SurvivorList { get; }

    IReadOnlyList<Nextbot> NextbotList { get; }

    bool IsPlayerSurvivor();

    void IncreasePlayerKillStreak();

    void CheckIfOnlyOneNextbot();

    void CheckIfLessThan5NextbotOnMap();

    bool IsAllNextbotInListDie();

    bool IsAllSurvivorInListDie();

    int GetNumberOfAliveSurvivor();

    void MakeOnlyOneSurvivorLast();

    void SetAvailablePlayer(bool available);

    void NotifyPlayerVictory(bool victory, Node? killer, bool rescued);

    void SetPlayerKiller(Nextbot killer);

    void GetEquipmentForPlayer(MeleeType meleeType);
}

/// <summary>Finds the level of the running mode.</summary>
public static class Arena
{
    private static readonly PerWorld<IArena?> _entered = new();

    public static bool IsCampaign => GameManager.CurrentGameMode == GameMode.Campain;

    /// <summary>The running mode's level, or null between scenes.</summary>
    public static IArena? Current => Entered ?? GameManager.CurrentGameMode switch
    {
        GameMode.Campain => LevelController.Instance.CurrentLevel.IfLive(),
        _ => null,
    };

    private static IArena? Entered => _entered.Value is Component level && level.IsLive() ? _entered.Value : null;

    /// <summary>Makes a level the running mode's until it is destroyed.</summary>
    public static void Enter(IArena arena) => _entered.Value = arena;
}
