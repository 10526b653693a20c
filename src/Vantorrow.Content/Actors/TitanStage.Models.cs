/*
 * Draws the assembly bay and defines the clips that the titans play in it. Build puts BayMesh on
 * the bay and gives Moves to each titan's model; Script then starts Assemble, PowerUp and Triumph
 * by name, so the names here and there must agree. Assemble and PowerUp take t as a share of their
 * clip, from 0 to 1. The Landings table times both the pieces in Assemble and the clanks in
 * Script, which keeps sight and sound together.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Cast.SurvivorBones;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The bay's model and the titans' moves in it.</summary>
public static partial class TitanStage
{
    /// <summary>A round deck ringed by dark wall panels with glowing seams and two gantry arms overhead.</summary>
    private static readonly Mesh BayMesh = Toy.Mesh("Assembly bay", new Bounds(V(-BayRadius - 1, -0.5f, -BayRadius - 1), V(BayRadius + 1, 12, BayRadius + 1)), s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Rod(V(0, -0.4f, 0), V(0, 0, 0), radius: BayRadius, Night, around: 48);
            s.Rod(V(0, 0, 0), V(0, 0.12f, 0), radius: 3.2f, Steel, around: 36);
        }

        using (s.With(Gloss.Glowing, outline: false))
        {
            s.Ring(V(0, 0.13f, 0), radius: 3.1f, thickness: 0.06f, Teal);
            s.Ring(V(0, 0.02f, 0), radius: BayRadius - 0.6f, thickness: 0.05f, Violet);
        }

        const int Panels = 28;
        for (var i = 0; i < Panels; i++)
        {
            // Neighbouring panels stand 360 / 28, about 12.9 degrees, apart, or some 4.04 along
            // the circle. Each is 2 * 2.1 = 4.2 wide, so they overlap a little and close the wall;
            // fewer panels would need wider boxes.
            using var panel = s.At(yaw: i * 360f / Panels);
            using (s.With(Gloss.Satin))
            {
                s.Box(V(0, 5, BayRadius), V(2.1f, 5, 0.25f), Coat.Soft(Ink), bevel: 0.08f);
            }

            using var seam = s.With(Gloss.Glowing, outline: false);
            // Seams step through the heights 1.2, 3.3 and 5.4. The offset of 0.27 lays them on the
            // panel's inner face, which is at BayRadius - 0.25.
            s.Box(V(0, 1.2f + (i % 3) * 2.1f, BayRadius - 0.27f), V(1.6f, 0.05f, 0.02f), i % 2 == 0 ? Blue : Pink, bevel: 0.01f);
        }

        foreach (var side in Sides)
        {
            using var gantry = s.At(V(side * 4.2f, 0, -1.5f));
            s.Box(V(0, 4.5f, 0), V(0.3f, 4.5f, 0.3f), Coat.Soft(Steel), bevel: 0.06f);
            s.Box(V(-side * 1.3f, 8.8f, 0), V(1.6f, 0.22f, 0.26f), Gold, bevel: 0.05f);
            s.Rod(V(-side * 2.6f, 8.6f, 0), V(-side * 2.6f, 7.6f, 0.4f), radius: 0.09f, Chrome);
            using var lamp = s.With(Gloss.Glowing, outline: false);
            s.Ball(V(-side * 2.6f, 7.5f, 0.45f), radius: 0.16f, Cream);
        }
    });

    /// <summary>Assembly, a heavy idle, the power-up as the core engages and the triumph that ends the cutscene.</summary>
    private static readonly AnimationController Moves = new(
        Clips.Single("Assemble", AssembleSeconds, Assemble, next: "Idle"),
        Clips.Looping("Idle", 3, (p, t) => SurvivorPoses.Idle(p, t, armed: false)),
        Clips.Single("PowerUp", 1.2f, PowerUp),
        Clips.Looping("Triumph", 1.2f, (p, t) => SurvivorPoses.Victory(p, t)));

    /// <summary>Pieces from everywhere: the boots rise, the body drops onto them, the arms swing in and the head screws on.</summary>
    private static void Assemble(Pose p, float t)
    {
        float Arrival(int piece, float travel)
        {
            // The piece starts at landing - travel and is home at landing. The body, for example,
            // moves from 0.55 - 0.25 = 0.3, as the feet land, to 0.55. The clamp holds it at 0
            // before and at 1 after, while OutBack overshoots 1 on the way, so a piece slips past
            // its place and settles back.
            var landing = Landings[piece];
            return Ease.OutBack.At(Math.Clamp((t - (landing - travel)) / travel, 0, 1));
        }

        var feet = Arrival(0, 0.3f);
        foreach (var side in Sides)
        {
            p.Move(Foot[side], y: -1.4f * (1 - feet));
        }

        var body = Arrival(1, 0.25f);
        p.Move(Torso, y: 3.2f * (1 - body)).Turn(Torso, yaw: 90 * (1 - body));
        var arms = Arrival(2, 0.2f);
        foreach (var side in Sides)
        {
            p.Move(UpperArm[side], x: side * 1.6f * (1 - arms), y: 0.4f * (1 - arms)).Turn(UpperArm[side], roll: side * 120 * (1 - arms));
        }

        var head = Arrival(3, 0.18f);
        p.Move(Head, y: 1.8f * (1 - head)).Turn(Head, yaw: 360 * (1 - head));
        // The plume stays at size 0 until the head lands and is full at t = 1. Both numbers follow
        // from the last landing, 0.92, and have to change with it.
        p.Scale(Plume, Math.Clamp((t - 0.92f) / 0.08f, 0, 1));
    }

    /// <summary>Braces as the core lights: fists back, chest out.</summary>
    private static void PowerUp(Pose p, float t)
    {
        // The brace is complete at t = 0.4, which is 0.48 s into the clip, and the Min holds it
        // from there.
        var brace = Ease.OutBack.At(Math.Min(1, t * 2.5f));
        p.Turn(Torso, pitch: -10 * brace).Turn(Head, pitch: -14 * brace);
        foreach (var side in Sides)
        {
            p.Turn(UpperArm[side], pitch: 25 * brace, roll: side * 35 * brace).Turn(Forearm[side], pitch: -60 * brace);
        }
    }
}
