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

/// <summary>Finds the level of the running mode.</summary>
public static class Arena
{
    public static bool IsCampaign => GameManager.CurrentGameMode == GameMode.Campain;

    /// <summary>The running mode's level, or null between scenes.</summary>
    public static IArena? Current => GameManager.CurrentGameMode switch
    {
        GameMode.Campain => LevelController.Instance.CurrentLevel.IfLive(),
        _ => null,
    };
}
