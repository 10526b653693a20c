namespace Vantorrow.Engine.Effects;

/// <summary>Steps a world's particles and trails, after everything has moved.</summary>
internal sealed class EffectSystem : WorldSystem
{
    public Roster<ParticleEmitter> Emitters { get; } = new();
    public Roster<Trail> Trails { get; } = new();
    public override Phase Phase => Phase.Effects;

    protected internal override void Step()
    {
        Emitters.ForEach(static emitter => emitter.Advance(Time.Delta));
        Trails.ForEach(static trail => trail.Advance());
    }
}
