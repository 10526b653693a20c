/*
 * Timelines and animators enrol here while enabled. Timelines step first, so that a state
 * requested by a timeline's signal is entered within the same step.
 */
namespace Vantorrow.Engine.Animation;

/// <summary>Steps a world's timelines, then its animators.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    public Roster<Timeline> Timelines { get; } = new();
    public Roster<Animator> Animators { get; } = new();
    public override Phase Phase => Phase.Animation;

    protected internal override void Step()
    {
        Timelines.ForEach(static timeline => timeline.Advance(Time.Delta));
        Animators.ForEach(static animator => animator.Advance(Time.Delta));
    }
}
