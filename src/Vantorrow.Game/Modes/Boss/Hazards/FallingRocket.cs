namespace Vantorrow.Game.Modes;

/// <summary>The rocket of a strike spot: it waits high above, falls onto the spot and blasts there.</summary>
public sealed class FallingRocket : QVBehaviour
{
    /// <summary>How long a rocket's blast stays, s.</summary>
    private const float BlastSeconds = 1.5f;

    public required ExplosiveImpact explodingCollider;
    public required Node rocketModel;
    public float rocketInitHeight = 250;
    public float maxFallDuration = 3;
    public float minFallDuration = 1.5f;
    public float maxFallHold = 4;
    public float minFallHold = 2.5f;
    public Curve fallCurve = Curve.Rising;
    public Node? explosionEffect;
    public SoundSource? explosiveSound;

    public float FallDuration => Rng.Game.Range(minFallDuration, maxFallDuration);

    public float FallHold => Rng.Game.Range(minFallHold, maxFallHold);

    public bool IsFalling { get; private set; }

    /// <summary>Puts the rocket up high; after a hold it falls, telling the spot when it starts and when it has blasted.</summary>
    public void InitFall(Action startFalling, Action doneFalling)
    {
        rocketModel.SetActive(true);
        rocketModel.LocalPosition = rocketModel.LocalPosition with { Y = rocketInitHeight };
        CallLater(FallHold, () => StartFalling(startFalling, doneFalling), nameof(StartFalling));
    }

    public void StartFalling(Action startFalling, Action doneFalling)
    {
        IsFalling = true;
        startFalling();
        rocketModel.TweenLocalPosition(Axis.Y, 0, FallDuration).Eased(fallCurve).Then(() =>
        {
            IsFalling = false;
            StartRoutine(Blast());
            doneFalling();
        });
    }

    private IEnumerator<Wait> Blast()
    {
        rocketModel.SetActive(false);
        explodingCollider.ToggleCollider(true);
        explosionEffect?.Restart();
        explosiveSound?.Play();
        yield return Yielders.Get(BlastSeconds);
        explodingCollider.ToggleCollider(false);
        explosionEffect?.SetActive(false);
    }
}
