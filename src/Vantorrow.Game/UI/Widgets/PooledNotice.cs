namespace Vantorrow.Game.UI;

/// <summary>A line of text from a pool: it starts afresh when switched on, and switches itself off once it has faded.</summary>
public abstract class PooledNotice : Component
{
    public required Label contentText;
    public required UiGroup group;

    private Vector3 _initPosition;

    public bool IsFading { get; private set; }

    public void StartFadeOut(float fadeDuration)
    {
        IsFading = true;
        Node.KillTweens();
        group.TweenAlpha(0, fadeDuration).Then(() => Node.SetActive(false));
    }

    protected override void OnCreate()
    {
        _initPosition = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        group.Alpha = 1;
        Node.LocalPosition = _initPosition;
        Node.LocalScale = Vector3.One;
        Node.BringToFront();
    }

    protected override void OnDisable()
    {
        // Also reached when the whole display closes: the notice must not come back with it.
        Node.KillTweens();
        group.KillTweens();
        Node.SetActive(false);
        IsFading = false;
        ReturnToZone();
    }

    protected abstract void ReturnToZone();
}
