namespace Vantorrow.Engine.Tweening;

/// <summary>A tween of one value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, T>? _add;
    private T? _givenStart;
    private T _start;
    private T _end;
    private bool _relative;

    public ValueTween(Entity? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, Func<T, T, T>? add = null)
        : base(owner, seconds)
    {
        (_get, _set, _end, _blend, _add) = (get, set, to, blend, add);
    }

    /// <summary>Starts from this value, which is set at once.</summary>
    public ValueTween<T> From(T start)
    {
        _givenStart = start;
        _set(start);
        return this;
    }

    /// <summary>Takes the target as a change to the start value.</summary>
    public ValueTween<T> Relative()
    {
        _relative = true;
        return this;
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? _get();
        _end = _relative && _add is not null ? _add(_start, _end) : _end;
    }

    private protected override void Apply(float progress) => _set(_blend(_start, _end, progress));
}
