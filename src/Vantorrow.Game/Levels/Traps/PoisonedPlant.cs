/*
 * One endless routine alternates a rest with the poison off and a puff with it on; with the
 * defaults a round lasts 2.25 + 1.75 = 4 seconds. It starts on enable when autoBoot is set, and
 * otherwise waits for StartCycle, which PlantObject calls once the sprouting is over.
 */
namespace Vantorrow.Game.Levels;

/// <summary>A plant that rests, then puffs out its stunning cloud for a while, over and over.</summary>
public sealed class PoisonedPlant : Component
{
    private const float Fade = 0.2f;

    public required Node poison;
    public float emitDuration = 1.75f;
    public float waitDuration = 2.25f;
    public SoundSource? emitSound;
    public bool autoBoot = true;

    private Animator? _plantAnimator;

    public void StartCycle()
    {
        // Two cycles at once would switch the poison against each other, so a new start replaces
        // the running one and begins with the rest.
        StopAllRoutines();
        StartRoutine(Cycle());
    }

    protected override void OnCreate() => _plantAnimator = Get<Animator>();

    protected override void OnEnable()
    {
        if (autoBoot)
        {
            StartCycle();
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            _plantAnimator?.CrossFade("Idle", Fade);
            poison.SetActive(false);
            yield return Yielders.Get(waitDuration);
            _plantAnimator?.CrossFade("Emit", Fade);
            emitSound?.Play();
            poison.SetActive(true);
            yield return Yielders.Get(emitDuration);
        }
    }
}
