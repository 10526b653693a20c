/*
 * Shows one titan's model and times its two core effects. SetActiveTitan must come first, as it
 * clears the earlier state and sets _currentTitan, which CheckTitanEngageable and the effects then
 * use. Without a current titan the effects do nothing.
 */
namespace Vantorrow.Game.Modes;

/// <summary>Shows the titan of the current type in the assembly cutscene and lights up its core.</summary>
public sealed class TitanAppearController : QVBehaviour
{
    private const float FirstEffectDelay = 0.5f;
    private const float SecondEffectDelay = 3.95f;

    public Dictionary<TitanType, TitanAppear> titans = [];
    public SoundSource? engageAudioSrc;

    private TitanAppear? _currentTitan;

    public TitanAppear? CurrentTitan => _currentTitan;

    public void SetActiveTitan(TitanType type)
    {
        foreach (var (_, titan) in titans.OrderBy(pair => pair.Key))
        {
            titan.titanModel.SetActive(false);
            foreach (var effect in titan.titanCoreEffect.Children.Take(2))
            {
                effect.SetActive(false);
            }

            titan.titanCoreEffect.SetActive(false);
        }

        // A type with no entry gives null, which leaves all the models off.
        _currentTitan = titans.GetValueOrDefault(type);
        _currentTitan?.titanModel.SetActive(true);
    }

    public bool CheckTitanEngageable(bool shouldEngage)
    {
        if (shouldEngage)
        {
            _currentTitan?.titanCoreEffect.SetActive(true);
            CallLater(FirstEffectDelay, () => PlayFirstEffect(true), nameof(PlayFirstEffect));
            // Both delays count from this call, so the second effect comes at 0.5 + 3.95 = 4.45
            // seconds.
            CallLater(FirstEffectDelay + SecondEffectDelay, () => PlaySecondEffect(true), nameof(PlaySecondEffect));
        }

        return shouldEngage;
    }

    public void PlayAssemblySound(bool isGameplay)
    {
        if (isGameplay)
        {
            AudioAssistant.Shot(TypeSound.TitanAssembly);
        }
        else
        {
            engageAudioSrc?.Play();
        }
    }

    public void PlayFirstEffect(bool on) => CoreEffect(1)?.SetActive(on);

    public void PlaySecondEffect(bool on) => CoreEffect(0)?.SetActive(on);

    /// <summary>
    /// The first effect is child 1 and the second is child 0. The count check gives null for a
    /// missing child, so a core with a single child has just the second effect.
    /// </summary>
    private Node? CoreEffect(int child) =>
        _currentTitan?.titanCoreEffect.Children is { } effects && effects.Count > child ? effects[child] : null;
}
