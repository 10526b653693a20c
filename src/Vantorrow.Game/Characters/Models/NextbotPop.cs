/*
 * Shows a picture until the player touches it or its time runs out, then dissolves it and switches
 * its node off. OnEnable resets the state and starts the timer, so the same node can be shown
 * again.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A nextbot's picture standing in the world, which dissolves when walked into or after a moment.</summary>
public sealed class NextbotPop : Component, ITriggerEnter
{
    private const float StandingSeconds = 3;
    private const float HideMargin = 0.1f;

    public required Dissolve uiDissolve;
    public required Image nextbotAvatar;

    private bool _isDissolved;

    public void SetNextbotAvatar(Sprite sprite) => nextbotAvatar.Sprite = sprite;

    public void StartDissolve()
    {
        if (_isDissolved)
        {
            return;
        }

        // Set at once, so a timer that falls due after a touch does not start the dissolve again.
        _isDissolved = true;
        uiDissolve.Color = new Color(Rng.Looks.Value(), Rng.Looks.Value(), Rng.Looks.Value());
        uiDissolve.Play();
        CallLater(uiDissolve.Duration + HideMargin, () => Node.SetActive(false));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            StartDissolve();
        }
    }

    protected override void OnEnable()
    {
        _isDissolved = false;
        uiDissolve.Factor = 0;
        CallLater(StandingSeconds, StartDissolve);
    }

    /// <summary>
    /// A timer left from this showing would dissolve the next one too early.
    /// </summary>
    protected override void OnDisable() => CancelAllCalls();
}
