/*
 * Restarts a list of splash nodes one by one whenever the component is enabled, and switches them
 * all off when it is disabled. The routine doubles the shared delay for the last pieces, so
 * InitVariables has to set it back before the next chain starts.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A chain of splashes played one after another in real time, slowing toward the end.</summary>
public sealed class BurstBloodEffect : Component
{
    private const int SlowPieces = 2;

    public List<Node> bloodEffects = [];
    public float delayBetweenEach = 0.15f;

    private float _delay;

    public void InitVariables() => _delay = delayBetweenEach;

    public void PlayBurstBloodEffect() => PlayBloodEffect(0);

    /// <summary>
    /// Starts partway through the chain; an index at or beyond the count plays nothing.
    /// </summary>
    public void PlayBloodEffect(int currentIndex) => StartRoutine(PlayFrom(currentIndex));

    public void PlayEffect(Node piece) => piece.Restart();

    public void DisableAllBloodEffect() => bloodEffects.ForEach(piece => piece.SetActive(false));

    /// <summary>Makes a piece of every direct child.</summary>
    public void GetBloodEffect() => bloodEffects.AddRange(Node.Children);

    protected override void OnEnable()
    {
        InitVariables();
        PlayBurstBloodEffect();
    }

    protected override void OnDisable() => DisableAllBloodEffect();

    private IEnumerator<Wait> PlayFrom(int first)
    {
        for (int i = first; i < bloodEffects.Count; i++)
        {
            // With six pieces and a delay of 0.15, the waits after pieces 0 to 3 are 0.15 seconds
            // and those after 4 and 5 are 0.3.
            if (i >= bloodEffects.Count - SlowPieces)
            {
                _delay = 2 * delayBetweenEach;
            }

            PlayEffect(bloodEffects[i]);
            yield return Wait.RealSeconds(_delay);
        }
    }
}
