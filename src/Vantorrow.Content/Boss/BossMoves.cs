namespace Vantorrow.Content.Boss;

/// <summary>The moves of a boss body. Wind-ups are long and broad, so that a watchful player can step out of the way.</summary>
public static class BossMoves
{
    public static AnimationController Controller { get; } = new(
        State("Idle", Clip("Idle", 2, Bob(0.05f), Sway("Head", 4))),
        State("Walk", Clip("Walk", 1.4f, Bob(0.12f), Swing(18))),
        State("Run", Clip("Run", 0.8f, Bob(0.2f), Swing(32))),
        State("Roar", Clip("Roar", 2.2f, Lean("Head", -24), Lean("Jaw", 26))),
        State("AttackRange", Clip("Throw", 1.6f, Wind("Right arm", -150))),
        new AnimationState("AttackMelee", Clip("Smash", 2.2f, Wind("Left arm", -160), Wind("Right arm", -160)), Clip("Trample", 2, Stomp()))
        {
            BlendBy = "MeleeType",
        },
        State("Skill", Clip("Skill", 2.4f, Lean("Head", -30), Wind("Left arm", -120), Wind("Right arm", -120))),
        State("Die", Clip("Die", 2, new Track("Body", Channel.Turn, t => new Vector3(-80 * Ease(t), 0, 0)))) with { });

    private static AnimationState State(string name, AnimationClip clip) => new(name, clip);

    private static AnimationClip Clip(string name, float seconds, params Track[] tracks) => new(name, seconds, tracks) { Loops = name is "Idle" or "Walk" or "Run" };

    private static Track Bob(float height) => new("", Channel.Move, t => new Vector3(0, height * MathF.Abs(MathF.Sin(t * MathF.Tau)), 0));

    private static Track Sway(string bone, float degrees) => new(bone, Channel.Turn, t => new Vector3(0, degrees * MathF.Sin(t * MathF.Tau), 0));

    private static Track Swing(float degrees) => new("Left arm", Channel.Turn, t => new Vector3(degrees * MathF.Sin(t * MathF.Tau), 0, 0));

    private static Track Lean(string bone, float degrees) => new(bone, Channel.Turn, t => new Vector3(degrees * MathF.Sin(t * MathF.PI), 0, 0));

    /// <summary>A slow raise over the first three quarters, then a quick blow.</summary>
    private static Track Wind(string bone, float degrees) => new(bone, Channel.Turn, t => new Vector3(t < 0.75f ? degrees * Ease(t / 0.75f) : degrees * (1 - Ease((t - 0.75f) / 0.25f)), 0, 0));

    private static Track Stomp() => new("", Channel.Move, t => new Vector3(0, t < 0.75f ? 0.8f * Ease(t / 0.75f) : 0.8f * (1 - Ease((t - 0.75f) / 0.25f)), 0));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
