namespace Vantorrow.Engine.Tweening;

/// <summary>A tween that a template describes and code restarts or rewinds.</summary>
public sealed class TweenPlayer(Func<Node, Tween> make) : Component
{
    private Tween? _tween;

    /// <summary>Whether it plays whenever it is enabled, and rewinds when disabled.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => _tween is { IsPlaying: true };

    public void Restart()
    {
        Rewind();
        _tween = make(Node);
    }

    public void Rewind()
    {
        _tween?.Rewind();
        _tween = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        if (PlaysOnEnable)
        {
            Rewind();
        }
    }
}
