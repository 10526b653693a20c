/*
 * Controls whether the run is going and what happens as it goes on. StartLevel is the single
 * switch for pause and resume: it sets _started, directly or through a delayed BeginRunning, and
 * passes the state on to all characters. OnFrame advances the level timer and the nextbot revival
 * only while _started is true. The remaining methods turn the player's view, count air drops and
 * answer distance checks for other code.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Starting, pausing and pacing the run.</summary>
public sealed partial class Level
{
    private const float FirstStartDelay = 4;
    private const float StartStunSeconds = 4;
    private const float NextbotPlayerWait = 3;
    private const float SoundCheckPeriod = 2;
    private const float SoundRange = 25;
    private const float RevivalPeriod = 15;
    private const float RevivalMinDistance = 25;
    private const int MaxRevivedNextbots = 4;
    private const int AirDropsBeforeLastChase = 2;
    private const float ObjectiveTurnSeconds = 1;

    private bool _started;
    private bool _levelHadStarted;
    private float _checkSoundTimer;
    /// <summary>
    /// Time since the last revival attempt, counted while the run is going even when no revival is
    /// possible yet.
    /// </summary>
    private float _reviveTimer;
    private int _guideShown;
    private bool _makeNextbotSuicide;
    private Tween? _objectiveTurn;

    /// <summary>The run is going: not counting down, paused or over.</summary>
    public bool Started => _started;

    /// <summary>Seconds for which the run has been going.</summary>
    public float LevelTimer { get; private set; }

    public int GuideShown => _guideShown;

    public int AirDropPassed { get; set; }

    public int NumberOfRevivedNextbot { get; set; }

    /// <summary>The last nextbot has been set on the player for good.</summary>
    public bool ShouldNextbotSuicide => _makeNextbotSuicide;

    public void EnablePlayScreen()
    {
        PlayScreen.Show(!_levelHadStarted);
        // Once this is set, StartLevel(true) resumes at once instead of counting down. It is
        // assigned after Show, which needs to know whether this is the first time.
        _levelHadStarted = true;
        Hud.GetPlayerMovementControllerForPlayScreen(_player.PlayerMovementController);
        levelMusic.PlayMainMapTheme(true);
    }

    /// <summary>Starts or resumes the run, or pauses it. A run that has ended only resumes through a revive.</summary>
    public void StartLevel(bool isContinue)
    {
        if (isContinue && Notified)
        {
            return;
        }

        // Drops a countdown still pending, so that a level paused during it does not start running
        // by itself.
        CancelCall(nameof(BeginRunning));
        // Before the play screen has been enabled, a start waits four seconds. Pausing and
        // resuming in that time begins the full wait again.
        if (isContinue && !_levelHadStarted)
        {
            CallLater(FirstStartDelay, BeginRunning);
        }
        else
        {
            _started = isContinue;
        }

        // Characters become available at once, even during the countdown; the equally long stun
        // below holds the nextbots meanwhile.
        foreach (var npc in Npcs())
        {
            npc.SetAvailable(isContinue);
        }

        foreach (var nextbot in _nextbotList.Where(nextbot => nextbot.IsAlive))
        {
            nextbot.BehaviourController.SetEnabledSound(isContinue);
        }

        _player.SetAvailable(isContinue);
        if (!isContinue)
        {
            return;
        }

        _player.CheckIfArmInvisible();
        CallLater(IdleCorrectionDelay, CorrectPlayerIdleAnim);
        foreach (var nextbot in _nextbotList)
        {
            // Applies to every resume, not just the first start, so the player gets a head start
            // after a pause or revive too.
            nextbot.Stun(StartStunSeconds);
            nextbot.BehaviourController.SetActiveAgent(true);
        }
    }

    public void SetAvailablePlayer(bool available)
    {
        _player.SetAvailable(available);
    }

    /// <summary>
    /// Releases the player from waiting: a survivor immediately, a nextbot after three seconds.
    /// </summary>
    public void MakePlayerWaiting()
    {
        if (IsPlayerSurvivor())
        {
            ReleasePlayer();
        }
        else
        {
            CallLater(NextbotPlayerWait, ReleasePlayer);
        }
    }

    public void ReInitGunDmgForSurvivor()
    {
        if (IsPlayerSurvivor())
        {
            return;
        }

        foreach (var survivor in _survivorList.Where(survivor => IsOnAndAlive(survivor) && survivor.IsActive))
        {
            survivor.ReInitGunDmg();
        }
    }

    public void ShowObjectiveHint()
    {
        LevelTarget?.TurnHighlightHint(true);
    }

    /// <summary>Counts an air drop; a duel that drags on for two of them sends the last nextbot after the player.</summary>
    public void IncreaseMapGuideIndex()
    {
        // Counts all drops, while AirDropPassed counts only those in a duel. Two drops before the
        // duel leave AirDropPassed at 0, and the second one within it starts the chase.
        _guideShown++;
        if (!_oneNextbotLeft || !_oneSurvivorLeft)
        {
            return;
        }

        AirDropPassed++;
        if (AirDropPassed >= AirDropsBeforeLastChase && !_makeNextbotSuicide)
        {
            // Set once and not cleared in this class, so the chase is ordered a single time.
            _makeNextbotSuicide = true;
            _nextbotList.Find(nextbot => nextbot.IsAlive)?.StartChase(_player.Node);
        }
    }

    /// <summary>
    /// Pauses the run and does not resume it; a later StartLevel(true) is needed, also when there
    /// is no objective to turn to.
    /// </summary>
    public void MakePlayerLookAtObjective()
    {
        StartLevel(false);
        if (LevelTarget is not { } target)
        {
            return;
        }

        var facing = Maths.LookRotation((target.Node.Position - _player.Node.Position).Flat());
        _player.SetLockCamera(false);
        _objectiveTurn = _player.Node.TweenRotation(facing, ObjectiveTurnSeconds).Then(() =>
        {
            EndObjectiveTurn();
            Hud.CreateTutorialPanel();
        });
    }

    /// <summary>Points the player's view at a spot, as the mouse would.</summary>
    public void MakePlayerLookAt(Vector3 spot)
    {
        var look = spot - _player.CameraHolder.Eye.Position;
        // Pitch is negative for a spot above the eye: one unit up and one ahead gives -45 degrees.
        // Atan2 also copes with a spot straight overhead, where the horizontal distance is zero.
        _player.CameraHolder.playerViewController.LookAlong(Maths.YawOf(look), MathF.Atan2(-look.Y, look.Flat().Length()) * Maths.ToDegrees);
    }

    public bool CheckIfPlayerIsInSoundRange()
    {
        foreach (var nextbot in _nextbotList)
        {
            if (IsOnAndAlive(nextbot) && nextbot.IsActive && DistanceToPlayer(nextbot) < SoundRange)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnFrame()
    {
        if (_started)
        {
            LevelTimer += Time.Delta;
            CheckNextbotRevival();
        }

        // Runs during pauses too, so sound settings keep being refreshed while the run stands
        // still.
        _checkSoundTimer += Time.Delta;
        if (_checkSoundTimer >= SoundCheckPeriod)
        {
            _checkSoundTimer = 0;
            Evm.OnUpdateSoundSetting.Raise();
        }
    }

    private float DistanceToPlayer(Character character) => Vector3.Distance(character.Node.Position, _player.Node.Position);

    /// <summary>Gives the view back to the mouse, looking where the turn has left it.</summary>
    private void EndObjectiveTurn()
    {
        // Does nothing without a turn under way, so ending a level can call it in any case.
        if (_objectiveTurn is not null)
        {
            _objectiveTurn.Kill();
            _objectiveTurn = null;
            // Hands the yaw reached by the body to the view controller before the camera lock is
            // restored, so the view continues from there.
            _player.CameraHolder.playerViewController.LookAlong(_player.Node.Euler.Y, pitch: 0);
            _player.SetLockCamera(true);
        }
    }

    private void BeginRunning()
    {
        _started = true;
    }

    private void ReleasePlayer()
    {
        _player.SetWaiting(false);
    }

    /// <summary>In objective runs the map never stays empty: far from the player, the dead come back one at a time.</summary>
    private void CheckNextbotRevival()
    {
        _reviveTimer += Time.Delta;
        // The timer is not reset while a condition fails, so when few enough nextbots are left it
        // may have passed 15 seconds already and the first revival can follow at once.
        if (!_allNextbotDie || _reviveTimer < RevivalPeriod || !HaveToFindObjective || NumberOfRevivedNextbot > MaxRevivedNextbots)
        {
            return;
        }

        // Reset before the search: if all the dead lie too close to the player, the next attempt
        // is another 15 seconds away.
        _reviveTimer = 0;
        foreach (var nextbot in _nextbotList)
        {
            // An inactive nextbot is one replaced by the player, not a dead one, and must not be
            // brought back.
            if (nextbot.Node.ActiveSelf && !nextbot.IsAlive && DistanceToPlayer(nextbot) >= RevivalMinDistance)
            {
                // Revival is this off-and-on switch alone; it relies on the nextbot resetting
                // itself when its node is enabled.
                nextbot.Node.SetActive(false);
                nextbot.Node.SetActive(true);
                Hud.SetProgressBar(false);
                NumberOfRevivedNextbot++;
                return;
            }
        }
    }
}
