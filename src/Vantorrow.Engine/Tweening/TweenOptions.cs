namespace Vantorrow.Engine.Tweening;

/// <summary>The settings of a tween, chained right after it is made, and the operations on all tweens of one owner.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T After(float seconds)
        {
            tween.StartDelay = seconds;
            return tween;
        }

        public T Loops(int count = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            (tween.LoopCount, tween.LoopMode) = (count < 0 ? Tween.Forever : Math.Max(count, 1), mode);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.Clock = unscaled ? TweenClock.Real : TweenClock.Game;
            return tween;
        }

        /// <summary>Runs at the end of the last loop, and not if the tween is killed before.</summary>
        public T Then(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }

    extension(Entity owner)
    {
        /// <summary>Only this owner's: a node and each of its components own their tweens apart.</summary>
        public void KillTweens(bool complete = false)
        {
            TweensOf(owner).ForEachOf(owner, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());
        }

        public void RewindTweens() => TweensOf(owner).ForEachOf(owner, static tween => tween.Rewind());

        public bool IsTweening() => TweensOf(owner).ForEachOf(owner, action: null) > 0;
    }

    private static TweenSystem TweensOf(Entity owner) => owner.Home.World.System<TweenSystem>();
}
