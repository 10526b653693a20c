/*
 * Plays other tweens as steps on one shared timeline. Insert takes each step over from the tween
 * system and lengthens Duration to hold it. When the sequence itself is advanced, Apply turns
 * progress into a position in seconds and seeks each step to it, or winds the steps back through
 * StepBack when the position has dropped, as in a yoyo loop.
 */
namespace Vantorrow.Engine.Tweening;

/// <summary>Tweens, pauses and calls laid out on one line of time.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Step)> _steps = [];
    private float _lastStart;
    private float _position;

    internal TweenSequence(Entity? owner)
        : base(owner, 0)
    {
        // Any other ease would bend the time of all steps together.
        Ease = Ease.Linear;
    }

    public TweenSequence Append(Tween step) => Insert(_lastStart = Duration, step);

    /// <summary>Starts together with the step appended last.</summary>
    public TweenSequence Join(Tween step) => Insert(_lastStart, step);

    public TweenSequence Insert(float at, Tween step)
    {
        step.IsStep = true;
        step.IsPlaying = false;
        // Keeps steps sorted by start; those with equal starts stay in the order they were added.
        _steps.Insert(_steps.FindLastIndex(other => other.At <= at) + 1, (at, step));
        // Span is read now, so a delay or loops set on the step later do not lengthen the
        // sequence.
        Duration = MathF.Max(Duration, at + step.Span);
        return this;
    }

    public TweenSequence Interval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public TweenSequence Call(Action action) => Append(Delay(Owner, 0, action));

    private protected override void Apply(float progress)
    {
        var position = Maths.Clamp01(progress) * Duration;
        if (position < _position)
        {
            StepBack(position);
            return;
        }

        _position = position;
        // A step's callback may kill the sequence, and the later steps must then not run.
        for (var i = 0; i < _steps.Count && !WasInterrupted; i++)
        {
            _steps[i].Step.Seek(position - _steps[i].At);
        }
    }

    private protected override void ResetLoop() => Undo();

    private protected override void Undo() => StepBack(-1);

    private void StepBack(float position)
    {
        _position = position;
        // Goes backwards so that, where steps change the same value, the earliest one restores its
        // start value last.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Step.SeekBack(position - _steps[i].At);
        }
    }
}
