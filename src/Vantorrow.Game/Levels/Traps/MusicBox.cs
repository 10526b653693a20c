/*
 * The type is read when the box is enabled, so a change takes effect at the next enable. Loop
 * repeats the tune without a routine, Frequent plays it once and leaves the rest to Cycle, and any
 * other value turns the source off.
 */
namespace Vantorrow.Game.Levels;

/// <summary>A box that plays a tune: always, now and then, or never.</summary>
public sealed class MusicBox : QVBehaviour
{
    public MusicPlayType type;
    public required SoundSource audioSource;
    public float minPlayTime = 5;
    public float maxPlayTime = 8;
    public float minWaitTime = 10;
    public float maxWaitTime = 15;

    protected override void OnEnable()
    {
        switch (type)
        {
            case MusicPlayType.Frequent:
                SetUp(loop: false);
                StartRoutine(Cycle());
                break;
            case MusicPlayType.Loop:
                SetUp(loop: true);
                break;
            default:
                audioSource.Enabled = false;
                break;
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private void SetUp(bool loop)
    {
        audioSource.PlaysOnEnable = true;
        audioSource.Loop = loop;
        audioSource.Enabled = true;
        // Enabling the source may already have started it, and a second Play is then skipped.
        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            // The wait comes first because SetUp has already started the tune. With the defaults
            // each round is 10 to 15 seconds of waiting, then 5 to 8 until the stop.
            yield return Yielders.Get(Rng.Looks.Range(minWaitTime, maxWaitTime));
            audioSource.Play();
            yield return Yielders.Get(Rng.Looks.Range(minPlayTime, maxPlayTime));
            audioSource.Stop();
        }
    }
}
