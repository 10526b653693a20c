/*
 * Builds the one controller that NextbotLooks.Dress gives to the animator of each nextbot, from
 * the pose functions of NextbotPoses. A state with several clips names the float that chooses
 * among them, so that float must be set on the animator for the right clip to show. Attack leads
 * back to Idle by name, so the two must be renamed together.
 */
using static Vantorrow.Content.Kit.Clips;

namespace Vantorrow.Content.Cast;

/// <summary>The animation states of nextbots.</summary>
public static class NextbotMoves
{
    /// <summary>A float that is 1 while the flying shoe is worn.</summary>
    public const string Flying = "Flying";

    public static readonly AnimationController Controller = new(
        new("Idle", Loop("Sway", seconds: 1.8f, NextbotPoses.Sway), Loop("TapToe", seconds: 1.7f, NextbotPoses.TapToe),
            Loop("PeerAround", seconds: 2.6f, NextbotPoses.PeerAround))
        {
            BlendBy = "Blend_Idle",
        },
        new("Walk", Loop("Hop", seconds: .62f, NextbotPoses.Walk), Loop("Hover", seconds: 1.1f, (p, t) => NextbotPoses.Fly(p, t, lean: 7)))
        {
            // The order of the clips matters: 0 stands for the first, Hop, and 1 for the second,
            // Hover. Run follows the same order, so one float serves both states.
            BlendBy = Flying,
        },
        new("Run", Loop("Bound", seconds: .46f, NextbotPoses.Run), Loop("Swoop", seconds: .6f, (p, t) => NextbotPoses.Fly(p, t, lean: 18)))
        {
            BlendBy = Flying,
        },
        Single("Attack", seconds: .5f, NextbotPoses.Attack, next: "Idle"),
        Single("Die", seconds: 1, NextbotPoses.Die),
        new("Victory", Loop("Backflip", seconds: 1.3f, NextbotPoses.Backflip), Loop("SpinHead", seconds: 1.5f, NextbotPoses.SpinHead),
            Loop("Jig", seconds: 1.6f, NextbotPoses.Jig))
        {
            BlendBy = "Blend_Victory",
        },
        new("JumpScare", Once("Shake", seconds: 2.5f, NextbotPoses.ScareShaking), Once("Chomp", seconds: 2.5f, NextbotPoses.ScareChomping),
            Once("Twist", seconds: 2.5f, NextbotPoses.ScareTwisting))
        {
            BlendBy = "Blend_JumpScare",
        });
}
