namespace Vantorrow.Game.Modes;

/// <summary>A timed-bomb egg: it lies shaking until the player steps into its ring, swells for a while, and then blasts once.</summary>
public sealed class ExplosiveEgg : QVBehaviour
{
    /// <summary>How fast the core blinks once the fuse is lit.</summary>
    private const float FusedFlicker = 0.15f;

    public required ExplosiveImpact explodingCollider;
    public required EggSensor sensorCollider;
    public required EggColor eggColor;
    public TweenPlayer? shakeAnimation;
    public SoundSource? explosiveSound;
    public required Node eggModel;
    public float duration = 2;
    public Curve explosionCurve = Curve.Rising;
    public Vector3 explosionSize = new(2, 1.5f, 2);
    public float explosionDuration = 1;
    public Node? explosionEffect;
    public Node? explosionWarning;

    private bool _isLit;

    /// <summary>The fuse has been lit; an egg lights it once in its life.</summary>
    public bool IsLit => _isLit;

    public bool IsExploding => explodingCollider.IsArmed;

    public void ToggleSensorCollider(bool on) => sensorCollider.ToggleCollider(on && !_isLit);

    public void ToggleShakeEffect(bool on)
    {
        if (on)
        {
            shakeAnimation?.Restart();
        }
        else
        {
            shakeAnimation?.Rewind();
        }
    }

    /// <summary>Lights the fuse: the egg swells over its duration and then blasts.</summary>
    public void StartExploding()
    {
        if (_isLit)
        {
            return;
        }

        _isLit = true;
        ToggleSensorCollider(false);
        ToggleShakeEffect(false);
        explosiveSound?.Play();
        eggColor.initFlickerOffset = FusedFlicker;
        eggModel.TweenScale(explosionSize, duration).Eased(explosionCurve).Then(() => StartRoutine(Explode()));
    }

    public void ToggleExplodingCollider(bool on) => explodingCollider.ToggleCollider(on);

    public void PlayExplosionEffect() => explosionEffect?.Restart();

    public void ToggleExEffect(bool on) => explosionEffect?.SetActive(on);

    private IEnumerator<Wait> Explode()
    {
        eggModel.SetActive(false);
        PlayExplosionEffect();
        ToggleExplodingCollider(true);
        explosionWarning?.SetActive(false);
        yield return Yielders.Get(explosionDuration);
        ToggleExEffect(false);
        ToggleExplodingCollider(false);
    }
}
