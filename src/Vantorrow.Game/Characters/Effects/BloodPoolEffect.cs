namespace Vantorrow.Game.Characters;

/// <summary>A puddle that spreads for a while and then stays as it is.</summary>
public sealed class BloodPoolEffect : Component
{
    public required ParticleEmitter refParticleSystem;
    public float playTime = 6.5f;

    protected override void OnEnable()
    {
        refParticleSystem.Node.SetActive(true);
        CallLater(playTime, StopSpreading);
    }

    protected override void OnDisable()
    {
        refParticleSystem.Node.SetActive(false);
        CancelCall(nameof(StopSpreading));
    }

    private void StopSpreading() => refParticleSystem.Pause();
}
