namespace Vantorrow.Content.Boss;

/// <summary>
/// The moves of a boss body, made for its own bones. The fight arms a smash or a trample a quarter into its clip and throws a rock
/// as its clip starts, so blows land at that quarter after a long, broad wind-up, and flings come first.
/// </summary>
public static class BossMoves
{
    /// <summary>Where the fight arms the hit sphere of a melee clip.</summary>
    private const float Strike = .25f;

    /// <summary>Where the skill routine calls the skill up.</summary>
    private const float Release = .5f;

    public static AnimationController For(BossRig rig) => new(
        State("Idle", Looping("Idle", 2.4f, [Bob(rig, rig.Bob * .3f, 1), Turn(rig.Head, t => new(0, 7 * Wave(t), 0)), .. Swing(rig, 4), .. rig.Fidget])),
        State("Walk", Looping("Walk", 1.5f, [Bob(rig, rig.Bob, 2), .. Swing(rig, rig.Stride), .. rig.Fidget])),
        State("Run", Looping("Run", .85f, [Bob(rig, rig.Bob * 1.6f, 2), Turn(rig.Trunk, _ => new(8, 0, 0)), .. Swing(rig, rig.Stride * 1.5f), .. rig.Fidget])),
        State("Roar", Clip("Roar", 2.2f, Roar(rig))),
        State("AttackRange", Clip("Throw", 1.6f, Throw(rig))),
        new AnimationState("AttackMelee", Clip("Smash", 3.2f, Smash(rig)), Clip("Trample", 3, Trample(rig))) { BlendBy = "MeleeType" },
        State("Skill", Clip("Skill", 2.8f, Skill(rig))),
        State("Die", Clip("Die", 2.4f, Die(rig))));

    private static AnimationState State(string name, AnimationClip clip) => new(name, clip);

    private static AnimationClip Looping(string name, float seconds, Track[] tracks) => new(name, seconds, tracks) { Loops = true };

    private static AnimationClip Clip(string name, float seconds, Track[] tracks) => new(name, seconds, tracks);

    private static Track Turn(string bone, Func<float, Vector3> at) => new(bone, Channel.Turn, at);

    private static Track Move(string bone, Func<float, Vector3> at) => new(bone, Channel.Move, at);

    private static Track Bob(BossRig rig, float height, int steps) => Move(rig.Trunk, t => new(0, height * MathF.Abs(MathF.Sin(t * MathF.PI * steps)), 0));

    private static IEnumerable<Track> Swing(BossRig rig, float degrees) =>
        rig.LeftSwing.Select(bone => Turn(bone, t => new(degrees * Wave(t), 0, 0)))
            .Concat(rig.RightSwing.Select(bone => Turn(bone, t => new(-degrees * Wave(t), 0, 0))));

    /// <summary>Limbs out to the sides by <paramref name="degrees"/> times the amount at each moment.</summary>
    private static IEnumerable<Track> Spread(BossRig rig, float degrees, Func<float, float> amount) =>
        rig.Spread.Select((bone, i) => Turn(bone, t => new(-degrees * .3f * amount(t), 0, (i < rig.Spread.Length / 2 ? -degrees : degrees) * amount(t))));

    private static Track[] Roar(BossRig rig)
    {
        static float Swell(float t) => Hold(t, .2f, .8f);
        return
        [
            Turn(rig.Head, t => new(-24 * Swell(t), 5 * MathF.Sin(t * 30) * Swell(t), 0)),
            Turn(rig.Jaw, t => new(34 * Swell(t), 0, 0)),
            Turn(rig.Trunk, t => new(-7 * Swell(t), 0, 0)),
            .. Spread(rig, 50, Swell),
        ];
    }

    /// <summary>A fling from over the shoulder as the clip starts, a follow-through, and a slow swing back for the next rock.</summary>
    private static Track[] Throw(BossRig rig)
    {
        float Arm(float t) => t < .14f ? Mix(rig.ThrowBack, rig.ThrowFling, Ease(t / .14f))
            : t < .4f ? rig.ThrowFling : Mix(rig.ThrowFling, rig.ThrowBack, Ease((t - .4f) / .6f));
        return
        [
            Turn(rig.Thrower, t => new(Arm(t), 0, 0)),
            Turn(rig.Trunk, t => new(t < .14f ? Mix(-8, 12, Ease(t / .14f)) : Mix(12, -8, Ease((t - .14f) / .86f)), t < .14f ? -14 + 28 * Ease(t / .14f) : 14 - 28 * Ease((t - .14f) / .86f), 0)),
        ];
    }

    /// <summary>Both fists climb over the head for most of a second, come down at the strike, stay down, and rise again.</summary>
    private static Track[] Smash(BossRig rig)
    {
        // The blow ends a quarter of the way up, with the fists on the ground in front.
        float Raise(float t) => t < Strike - .04f ? Ease(t / (Strike - .04f)) : t < Strike ? 1 - Ease((t - Strike + .04f) / .04f) * .75f
            : t < .75f ? .25f : .25f * (1 - Ease((t - .75f) / .25f));
        return
        [
            .. rig.Smashers.Select(bone => Turn(bone, t => new(rig.SmashRaise * Raise(t), 0, 0))),
            Turn(rig.Trunk, t => new(t < Strike ? -10 * Ease(t / Strike) : Mix(16, 0, Ease((t - Strike) / (1 - Strike))), 0, 0)),
            Move(rig.Trunk, t => new(0, t is > Strike and < .5f ? -.12f * MathF.Sin((t - Strike) * 60) * (1 - (t - Strike) * 4) : 0, 0)),
            Turn(rig.Head, t => new(-12 * Hold(t, 0, Strike), 0, 0)),
        ];
    }

    /// <summary>The trunk climbs on one leg, and comes down with its whole weight at the strike.</summary>
    private static Track[] Trample(BossRig rig)
    {
        float Lift(float t) => t < Strike - .05f ? Ease(t / (Strike - .05f)) : t < Strike ? 1 - Ease((t - Strike + .05f) / .05f)
            : 0;
        float Shudder(float t) => t is > Strike and < .55f ? MathF.Sin((t - Strike) * 70) * (.55f - t) * 3 : 0;
        Track[] tracks =
        [
            Move(rig.Trunk, t => new(0, 1.1f * Lift(t) - .25f * After(t, Strike, .7f) + .08f * Shudder(t), 0)),
            Turn(rig.Trunk, t => new(-6 * Lift(t) + 5 * After(t, Strike, .7f), 0, 8 * Lift(t))),
            .. Spread(rig, 40, Lift),
        ];
        return rig.Stamper is { } leg ? [.. tracks, Turn(leg, t => new(-50 * Lift(t), 0, 0))] : tracks;
    }

    /// <summary>A long gathering with the limbs spread, then a burst at the release, held while the skill spreads.</summary>
    private static Track[] Skill(BossRig rig)
    {
        static float Gather(float t) => t < Release ? Ease(t / Release) : t < .85f ? 1 : 1 - Ease((t - .85f) / .15f);
        static float Shiver(float t) => t < Release ? MathF.Sin(t * 90) * t * 2 : 0;
        return
        [
            Turn(rig.Head, t => new(t < Release ? -28 * Ease(t / Release) : Mix(10, 0, Ease((t - Release) / (1 - Release))), 0, 0)),
            Turn(rig.Jaw, t => new(t < Release ? 14 * Ease(t / Release) : 36 * Hold(t, Release, .85f), 0, 0)),
            Turn(rig.Trunk, t => new(-8 * Gather(t), 3 * Shiver(t), 0)),
            Move(rig.Trunk, t => new(0, .35f * Gather(t), 0)),
            .. Spread(rig, 75, Gather),
        ];
    }

    private static Track[] Die(BossRig rig)
    {
        static float Fall(float t) => Ease(Math.Min(1, t / .7f));
        return
        [
            Turn(rig.Trunk, t => rig.FallsSideways ? new(0, 0, 82 * Fall(t)) : new(-80 * Fall(t), 0, 0)),
            Move(rig.Trunk, t => new(0, -rig.Sink * Fall(t), 0)),
            Turn(rig.Head, t => new(-20 * Fall(t), 0, 0)),
            Turn(rig.Jaw, t => new(30 * Fall(t), 0, 0)),
            .. Spread(rig, 60, Fall),
        ];
    }

    /// <summary>Up from 0 to 1 from the start, held from <paramref name="from"/> to <paramref name="until"/>, back to 0 at the end.</summary>
    private static float Hold(float t, float from, float until) => t < from ? Ease(t / MathF.Max(from, 1e-3f))
        : t < until ? 1 : 1 - Ease((t - until) / (1 - until));

    /// <summary>Nothing before <paramref name="from"/>, all of it until <paramref name="until"/>, fading out by the end.</summary>
    private static float After(float t, float from, float until) => t < from ? 0 : t < until ? 1 : 1 - Ease((t - until) / (1 - until));

    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    private static float Mix(float from, float to, float amount) => from + (to - from) * amount;

    private static float Ease(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
