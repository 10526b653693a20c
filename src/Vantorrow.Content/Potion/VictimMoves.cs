using Vantorrow.Content.Cast;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Clips;

namespace Vantorrow.Content.Potion;

/// <summary>The animation states of a potion victim, with the events that tell the mode where a drink and a death begin and end.</summary>
public static class VictimMoves
{
    public const string StartDrinking = "StartDrinking";
    public const string EndDrinking = "EndDrinking";
    public const string StartDie = "StartDie";
    public const string EndDie = "EndDie";

    /// <summary>As long as the HUD's drinking ring takes to fill.</summary>
    private const float DrinkSeconds = 2.5f;
    private const float DieSeconds = 2.2f;

    private static readonly ClipEvent[] DrinkEvents = [new(0.01f, StartDrinking), new(0.97f, EndDrinking)];

    public static readonly AnimationController Controller = new(
        new AnimationState("Idle", Loop("Sway", seconds: 1.8f, NextbotPoses.Sway)) { Trigger = VictimController.Idle },
        new AnimationState("Drink1", Once("Gulp", DrinkSeconds, Gulp) with { Events = DrinkEvents })
        {
            Trigger = VictimController.Drink1,
            Next = "Idle",
        },
        new AnimationState("Drink2", Once("Slurp", DrinkSeconds, Slurp) with { Events = DrinkEvents })
        {
            Trigger = VictimController.Drink2,
            Next = "Idle",
        },
        new AnimationState("Die", Once("Keel over", DieSeconds, KeelOver) with { Events = [new(0.02f, StartDie), new(0.97f, EndDie)] })
        {
            Trigger = VictimController.Die,
        });

    // Three quick lunges at the potion.
    private static void Gulp(Pose p, float t) => NextbotPoses.Attack(p, t * 3 % 1);

    // A long shaking swallow, then a satisfied sway.
    private static void Slurp(Pose p, float t)
    {
        if (t < 0.7f)
        {
            NextbotPoses.ScareShaking(p, t / 0.7f);
        }
        else
        {
            NextbotPoses.Sway(p, (t - 0.7f) / 0.3f);
        }
    }

    // A shiver, then the fall, held at the end.
    private static void KeelOver(Pose p, float t)
    {
        if (t < 0.35f)
        {
            NextbotPoses.ScareShaking(p, t / 0.35f);
        }
        else
        {
            NextbotPoses.Die(p, Math.Min(1, (t - 0.35f) / 0.5f));
        }
    }
}
