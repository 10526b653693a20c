/*
 * Ends a run and undoes a defeat. Both results go through NotifyPlayerVictory, which pauses the
 * level, hands the view to the end camera and starts a routine that shows the matching screen
 * after a delay. RevivePlayer reopens the same level: it clears Notified, restores the player and
 * resumes through StartLevel. It then checks for a win once more, so a revive can lead straight to
 * a victory.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Victory, defeat and the way back from a defeat.</summary>
public sealed partial class Level
{
    private const float VictoryDelay = 3;
    private const float RescueVictoryDelay = 4;
    private const float ReviveInvincibleSeconds = 3;

    private Nextbot? _nextbotKiller;
    private bool _shouldMakeNextbotKillerIdle;

    /// <summary>The end of this run has been announced. Only a revive takes that back.</summary>
    public bool Notified { get; set; }

    public void NotifyPlayerVictory(bool victory, Node? killer, bool rescued)
    {
        if (Notified)
        {
            return;
        }

        // Set before the pause: from here on StartLevel refuses to resume, and a second result is
        // dropped by the check above.
        Notified = true;
        StartLevel(false);
        EndObjectiveTurn();
        levelMusic.PlayMainMapTheme(false);
        _player.TurnOnCamera(false);
        _player.TurnOnEndGameCamera(true, victory, killer, true);
        Hud.HideReloadAndJumpButton();
        Hud.CancelInterruptions(keepAirDrop: !victory);
        StartRoutine(victory ? ShowVictory(rescued) : ShowDefeat(killer.IsLive(), rescued));
    }

    public void OnPlayerKilled(Node? killer)
    {
        _player.AnnounceCampaignDeath(killer);
        NotifyPlayerVictory(false, killer, false);
    }

    public void SetPlayerKiller(Nextbot killer)
    {
        _nextbotKiller = killer;
        _shouldMakeNextbotKillerIdle = true;
    }

    public void RevivePlayer()
    {
        // Must come before StartLevel(true), which returns at once while Notified is still set.
        Notified = false;
        // The stored killer may have been destroyed or killed since, so both are checked before it
        // is sent back to patrol.
        if (_shouldMakeNextbotKillerIdle && _nextbotKiller.IsLive() && _nextbotKiller.IsAlive)
        {
            _nextbotKiller.StartPatrol();
        }

        _shouldMakeNextbotKillerIdle = false;
        _player.InitHealthBarAndStat(1);
        _player.MakeInvincible(ReviveInvincibleSeconds);
        StartLevel(true);
        SetActivePlayer(true);
        _player.SetAlive(true);
        _player.SetStun(false);
        _player.SetSlowed(0);
        _player.TurnOnCamera(true);
        _player.TurnOnEndGameCamera(false, false, null, true);
        SetPlayerSkinActive(false);
        SetPlayerArmActive(true);
        levelMusic.PlayMainMapTheme(true);
        Hud.SetProgressBar(false);

        // The last enemy may have died with the player. Wait until the HUD is back, which happens later in this frame.
        CallLater(0, WinIfNoEnemyIsLeft);
    }

    private void WinIfNoEnemyIsLeft()
    {
        // The conditional covers the whole expression: a survivor wins here only in a run without
        // an objective, a nextbot player as soon as no survivor is alive.
        if (IsPlayerSurvivor() ? !HaveToFindObjective && IsAllNextbotInListDie() : IsAllSurvivorInListDie())
        {
            NotifyPlayerVictory(true, null, false);
        }
    }

    private IEnumerator<Wait> ShowVictory(bool rescued)
    {
        PlayerModel.PlayVictory();
        if (!rescued)
        {
            AudioAssistant.Shot(TypeSound.MissionComplete);
            _player.PlayConfettiEffect();
            if (IsPlayerSurvivor())
            {
                _survivorList.FindAll(IsOnAndAlive).ForEach(survivor => survivor.StartCelebrating());
            }
        }

        yield return Yielders.Get(rescued ? RescueVictoryDelay : VictoryDelay);
        VictoryScreen.Show(GetTotalVictoryReward(), GetTotalActionBonus());
    }

    /// <summary>
    /// The flag is true when a live killer node was passed in. Without one, the sound and the
    /// haptic are played here and the wait is halved, so a configured delay of 2 becomes 1.
    /// </summary>
    private IEnumerator<Wait> ShowDefeat(bool dead, bool rescued)
    {
        float delay = Config.levelManagerConfig.defeatDelay;
        if (!dead)
        {
            AudioAssistant.Shot(TypeSound.PlayerDie);
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        }

        yield return Yielders.Get(dead ? delay : delay / 2);
        DefeatScreen.Show(dead, GetTotalActionBonus(), rescued);
    }
}
