using static Vantorrow.Content.Kit.Clips;

namespace Vantorrow.Content.Cast;

/// <summary>The animation states of survivors and titans.</summary>
public static class SurvivorMoves
{
    /// <summary>With both hands on a weapon.</summary>
    public static readonly AnimationController Armed = Controller(armed: true);

    /// <summary>With swinging arms: for the shop's previews, cutscenes and the girl who is rescued.</summary>
    public static readonly AnimationController Unarmed = Controller(armed: false);

    private static AnimationController Controller(bool armed) => new(
        Looping("Idle", seconds: 4, (p, t) => SurvivorPoses.Idle(p, t, armed)),
        Looping("Walk", seconds: .68f, (p, t) => SurvivorPoses.Walk(p, t, armed)) with { SpeedBy = "WalkSpeed" },
        Looping("Run", seconds: .58f, (p, t) => SurvivorPoses.Run(p, t, armed)) with { SpeedBy = "RunSpeed" },
        Looping("Scare", seconds: 1.4f, SurvivorPoses.Scare),
        Single("Die", seconds: 1, SurvivorPoses.Die),
        Single("Kiss", seconds: 1.6f, SurvivorPoses.Kiss),
        Single("Charge", seconds: 2.2f, SurvivorPoses.Charge),
        new("Victory", Loop("Leap", seconds: .95f, SurvivorPoses.Victory), Once("RaiseHand", seconds: 1.5f, SurvivorPoses.RaiseHand))
        {
            BlendBy = "Blend_Victory",
        },
        new("Lowered") { Layer = 1 },
        Single("Attack_Pistol", seconds: .9f, SurvivorPoses.Shoot, next: "Lowered") with { Layer = 1, FadeSeconds = .25f });
}
