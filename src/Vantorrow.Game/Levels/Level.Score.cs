/*
 * Keeps the kill count and answers how many characters are left on each side. The CheckIf methods
 * and MakeOnlyOneSurvivorLast set flags that stay set once true; the run code reads them to start
 * revivals and the last chase. The kill count drives the notices as well as the bonus on the end
 * screens.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Who is still alive, the player's kills and what they are worth.</summary>
public sealed partial class Level
{
    private const int FewNextbots = 4;

    /// <summary>
    /// Counts kills since the level was loaded. No pause or revive resets it.
    /// </summary>
    private int _playerKillStreak;
    private bool _allNextbotDie;
    private bool _oneNextbotLeft;
    private bool _oneSurvivorLeft;

    /// <summary>So few nextbots are left that an objective run starts reviving them.</summary>
    public bool DoAllNextbotsDie => _allNextbotDie;

    public bool OneNextbotLeft => _oneNextbotLeft;

    public bool OneSurvivorLeft => _oneSurvivorLeft;

    public void IncreasePlayerKillStreak()
    {
        _playerKillStreak++;
        if (_playerKillStreak < 2)
        {
            return;
        }

        var (notice, sound) = _playerKillStreak switch
        {
            2 => ("DOUBLE KILL", TypeSound.DoubleKill),
            3 => ("TRIPLE KILL", TypeSound.TripleKill),
            _ => ("MEGA KILL", TypeSound.MegaKill),
        };
        Hud.ShowPlayerNotification(notice, shouldShake: true);
        AudioAssistant.Shot(sound);
    }

    /// <summary>
    /// Looks only at the list, not at the player, and an empty list counts as all dead.
    /// </summary>
    public bool IsAllSurvivorInListDie() => !_survivorList.Exists(survivor => survivor.IsAlive);

    public bool IsAllNextbotInListDie() => !_nextbotList.Exists(nextbot => nextbot.IsAlive);

    public void CheckIfOnlyOneNextbot()
    {
        // Needs exactly one alive at the moment of the call; going from two to none between calls
        // leaves it unset.
        _oneNextbotLeft |= _nextbotList.Count(nextbot => nextbot.IsAlive) == 1;
    }

    public void CheckIfLessThan5NextbotOnMap()
    {
        // Becomes true at four or fewer alive and stays true when revivals raise the number again.
        _allNextbotDie |= _nextbotList.Count(nextbot => nextbot.IsAlive) <= FewNextbots;
    }

    public void MakeOnlyOneSurvivorLast()
    {
        _oneSurvivorLeft = true;
    }

    public int GetNumberOfAliveNextbot() => _nextbotList.Count(IsOnAndAlive) + (_player.IsAlive && !IsPlayerSurvivor() ? 1 : 0);

    public int GetNumberOfAliveSurvivor() => _survivorList.Count(IsOnAndAlive) + (_player.IsAlive && IsPlayerSurvivor() ? 1 : 0);

    public int GetTotalVictoryReward() => Config.financeConfig.baseBonusEachVictory + GetTotalActionBonus();

    public int GetTotalActionBonus() => Config.financeConfig.baseBonusEachKill * _playerKillStreak;
}
