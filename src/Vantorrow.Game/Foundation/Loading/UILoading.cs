namespace Vantorrow.Game.Foundation;

/// <summary>The view that covers a change of scene, with its progress bar.</summary>
public sealed class UILoading : QVBehaviour
{
    public required Image loadingBg;
    public required Label loadingLb;
    public required Slider progressBar;
    public required Node root;

    private float _goal;
    private float _speed;
    private long _hiddenInFrame = -1;

    public bool IsShown => root.ActiveSelf;

    /// <summary>Starts an empty bar, unless a load follows straight on the one before: the bar then goes on from where it stands.</summary>
    public void Show()
    {
        if (!IsShown && _hiddenInFrame != Time.Frame)
        {
            _goal = 0;
            progressBar.Value = 0;
        }

        root.SetActive(true);
    }

    public void Hide()
    {
        _hiddenInFrame = Time.Frame;
        root.SetActive(false);
    }

    /// <summary>Lets the bar run from where it stands toward the given share, at a speed in shares a second; it never runs back.</summary>
    public void Progress(float p, float speed) => (_goal, _speed) = (Math.Max(_goal, p), speed);

    public void Write(string text) => loadingLb.Text = text;

    public void ChangeLoadingBackground(Sprite sprite) => loadingBg.Sprite = sprite;

    protected override void OnFrame() => progressBar.Value = Maths.MoveToward(progressBar.Value, _goal, _speed * Time.Delta);
}
