using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>What is drawn on each of a survivor's bones, about that bone's pivot. Limbs are the right ones, hanging straight.</summary>
public abstract record Costume
{
    /// <summary>The colours of the first-person arm.</summary>
    public abstract Sleeve Sleeve { get; }

    public Action<Shape>? Plume { get; init; }

    public virtual Figure Figure(string name)
    {
        var figure = new Figure(name)
            .With(SurvivorBones.Torso, new Bounds(V(-.65f, -.35f, -.5f), V(.65f, 1.05f, .45f)), Torso)
            .With(SurvivorBones.Head, new Bounds(V(-.5f, -.15f, -.4f), V(.5f, .78f, .5f)), Head)
            .With(SurvivorBones.UpperArm, reach: .4f, UpperArm)
            .With(SurvivorBones.Forearm, reach: .4f, Forearm)
            .With(SurvivorBones.Thigh, reach: .4f, Thigh)
            .With(SurvivorBones.Shin, reach: .4f, Shin)
            .With(SurvivorBones.Foot, reach: .3f, Foot);
        return Plume is null ? figure : figure.With(SurvivorBones.Plume, reach: .7f, Plume);
    }

    protected abstract void Torso(Shape s);

    protected abstract void Head(Shape s);

    protected abstract void UpperArm(Shape s);

    protected abstract void Forearm(Shape s);

    protected abstract void Thigh(Shape s);

    protected abstract void Shin(Shape s);

    protected abstract void Foot(Shape s);
}
