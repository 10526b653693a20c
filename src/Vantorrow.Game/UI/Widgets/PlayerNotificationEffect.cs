namespace Vantorrow.Game.UI;

/// <summary>One big notice; it shakes or swells, then fades. Kill streaks stand lower and punch as well.</summary>
public sealed class PlayerNotificationEffect : PooledNotice
{
    private static readonly Vector3 KillStreakPosition = new(0, -320, 0);

    public float shakeDuration = 1;
    public int shakeVibrato = 36;
    public float shakeRandomnesss = 90;
    public Vector3 shakeTo = new(10, 10, 1);
    public float punchDuration = 1;
    public int punchVibrato = 6;
    public float punchElas;
    public Vector3 punchTo = new(1.5f, 1.5f, 1);
    public float scaleDuration = 0.8f;
    public float scaleEndValue = 1.5f;
    public required Curve scaleCurve;
    public float fadeDuration = 0.6f;

    /// <summary>The usual colour, then the gold one.</summary>
    public required Color[] textColor;

    private PlayerNotificationZone? _zone;
    private bool _shouldShake;
    private bool _isKillStreak;

    /// <summary>Kill streaks stand lower than the other notices.</summary>
    public static bool IsKillStreak(string content) => content.Contains("KILL", StringComparison.Ordinal);

    public void SetNotiContent(string content, PlayerNotificationZone zone, bool shouldShake, bool isGold)
    {
        contentText.Text = content;
        contentText.Color = textColor[isGold ? 1 : 0];
        _zone = zone;
        _shouldShake = shouldShake;
        _isKillStreak = IsKillStreak(content);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isKillStreak)
        {
            Node.LocalPosition = KillStreakPosition;
        }

        if (_shouldShake && _isKillStreak)
        {
            Node.PunchScale(punchTo, punchDuration, punchVibrato, punchElas);
        }

        var motion = _shouldShake
            ? Node.ShakePosition(shakeTo, shakeDuration, shakeVibrato, shakeRandomnesss)
            : Node.TweenScale(scaleEndValue, scaleDuration).Eased(scaleCurve);
        motion.Then(() => StartFadeOut(fadeDuration));
    }

    protected override void ReturnToZone()
    {
        _zone?.ReturnNotificationEffect(this);
    }
}
