namespace Vantorrow.Game.Metagame;

/// <summary>Keeps a display model alive: idle at first, then every few seconds a clip drawn from idle, victory and movement.</summary>
public abstract class RandomAnimator : QVBehaviour
{
    private const float Fade = 0.2f;

    public float delay = 2;

    private Animator? _animator;
    private float _waited;

    protected abstract string Idle { get; }
    protected abstract string Victory { get; }
    protected abstract string Movement { get; }

    protected override void OnCreate() => _animator = Node.GetInChildren<Animator>(includeInactive: true);

    protected override void OnEnable()
    {
        _waited = 0;
        _animator?.CrossFade(Idle, Fade);
    }

    protected override void OnFrame()
    {
        _waited += Time.Delta;
        if (_waited < delay)
        {
            return;
        }

        _waited = 0;
        _animator?.CrossFade(Rng.Looks.Range(0, 3) switch
        {
            0 => Idle,
            1 => Victory,
            _ => Movement,
        }, Fade);
    }
}
