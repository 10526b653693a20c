namespace Vantorrow.Game.Foundation;

/// <summary>An ease, with the curve that stands in for it when it is custom.</summary>
internal readonly record struct UiEasing(EasingType Type, Curve Curve);

/// <summary>The timing of one arrival or departure, and the tweens that panels and buttons make from it.</summary>
/// <param name="Axes">Separate eases for the width and the height of a scaling, if wanted.</param>
internal readonly record struct UiMotion(float Seconds, UiEasing Easing, bool Unscaled, float Delay = 0, (UiEasing X, UiEasing Y)? Axes = null)
{
    private const float SideFadeShare = 0.75f;

    /// <summary>The fade that goes along with a move or a scaling, and ends a little before it.</summary>
    public void FadeAlongside(UiGroup? group, float to)
    {
        if (group is not null)
        {
            group.TweenAlpha(to, Seconds * SideFadeShare).After(Delay).Unscaled(Unscaled);
        }
    }

    /// <summary>Without a group it only takes its time.</summary>
    public Tween Fade(Node node, UiGroup? group, float to)
    {
        return Timed(group is null ? Tween.Sequence(node).Interval(Seconds) : group.TweenAlpha(to, Seconds), Easing);
    }

    public Tween Move(Node node, Vector3 to) => Timed(node.TweenLocalPosition(to, Seconds), Easing);

    public Tween Scale(Node node, Vector2 to)
    {
        if (Axes is not var (x, y))
        {
            return Timed(node.TweenScale(new Vector3(to, 1), Seconds), Easing);
        }

        Timed(node.TweenScale(Axis.X, to.X, Seconds), x);
        return Timed(node.TweenScale(Axis.Y, to.Y, Seconds), y);
    }

    private Tween Timed(Tween tween, UiEasing easing)
    {
        var eased = easing.Type == EasingType.Custom ? tween.Eased(easing.Curve) : tween.Eased((Ease)easing.Type);
        return eased.After(Delay).Unscaled(Unscaled);
    }
}
