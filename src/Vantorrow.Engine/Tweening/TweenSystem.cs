namespace Vantorrow.Engine.Tweening;

/// <summary>The clock that a tween counts by.</summary>
internal enum TweenClock { Game, Real }

/// <summary>Steps a world's tweens in the order in which they were made.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    public override Phase Phase => Phase.Tweens;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }
    }

    /// <summary>Does something to each playing tween of one owner, and answers how many there were.</summary>
    public int ForEachOf(Entity owner, Action<Tween>? action)
    {
        var found = 0;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true } tween && tween.Owner == owner)
            {
                found++;
                action?.Invoke(tween);
            }
        }

        return found;
    }

    protected internal override void Step()
    {
        ReadOnlySpan<float> deltas = [Time.Delta, Time.RealDelta];
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            tween.IsPlaying &= !tween.HasLostOwner;
            if (!tween.IsPlaying)
            {
                continue;
            }

            try
            {
                tween.Advance(deltas[(int)tween.Clock]);
            }
            catch (Exception error)
            {
                tween.IsPlaying = false;
                Log.Exception(error, $"A tween of '{tween.Owner?.Home}'");
            }
        }

        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
