/*
 * Counts the match down from levelLength and tells BonusLevel when it is over. BonusLevel starts
 * it and calls RunTimer each frame.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The bonus match's countdown. It ends the match once when it runs out.</summary>
public sealed class BonusLevelTimer : QVBehaviour
{
    public required BonusLevel controller;
    public float levelLength = 60;

    private float _levelTimer;
    private bool _started;

    /// <summary>Seconds left.</summary>
    public float LevelTimer => _levelTimer;

    public bool Started => _started;

    public void SetLevelStarted(bool started) => _started = started;

    public void StartTimer(bool active)
    {
        _started = active;
        if (active)
        {
            _levelTimer = levelLength;
        }
    }

    public void RunTimer()
    {
        // The second test makes the end come once: _started stays true at zero until the level
        // stops the timer, and later frames return here.
        if (!_started || _levelTimer <= 0)
        {
            return;
        }

        _levelTimer -= Time.Delta;
        if (_levelTimer <= 0)
        {
            controller.CheckEndGame();
        }
    }
}
