/*
 * Draws the body that titans share from three colours, leaving the head to Helm and the extras on
 * the torso to Gear. Torso puts the origin between the feet, runs Gear once for each side in a
 * mirrored frame, and draws the glowing core last. Limbs are drawn for the right side, so +x is
 * outwards. No face is added to the figure here, so eyes and mouth come from the Helm.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.SurvivorBones;

namespace Vantorrow.Content.Cast;

/// <summary>The one titan chassis: a barrel chest with a glowing core, heavy gauntlets and boots.</summary>
public sealed record Robot(int Armor, int Trim, int Glow) : Costume
{
    /// <summary>Where the core sits, with the origin between the feet.</summary>
    public static readonly Vector3 Core = V(0, 1.02f, .22f);

    /// <summary>Drawn about the middle of the head.</summary>
    public required Action<Shape, Robot> Helm { get; init; }

    /// <summary>Drawn on the right half of the torso and mirrored, with the origin between the feet.</summary>
    public required Action<Shape, Robot> Gear { get; init; }

    public override Sleeve Sleeve => new(Cloth: Armor, Cuff: Trim, Glove: Steel, Fingers: Chrome, Plated: true);

    protected override void Torso(Shape s)
    {
        using var standing = s.At(-SurvivorBones.Torso.Pivot);
        s.Finish = Gloss.Shiny;
        s.Blob(V(0, .68f, 0), V(.2f, .1f, .15f), Trim, squareness: 3);
        // Runs from the hips up past the head's pivot at 1.27, so it fills both the waist and the
        // neck.
        s.Rod(V(0, .7f, 0), V(0, 1.34f, 0), radius: .11f, Night);
        s.Blob(V(0, 1.03f, 0), V(.28f, .24f, .22f), Coat.Soft(Armor), squareness: 3.2f);
        s.Ring(V(0, .79f, 0), radius: .14f, thickness: .035f, Steel);
        foreach (int side in Sides)
        {
            // Flips x when side is -1. Gear therefore draws at +x, and anything it put on the
            // middle line would be drawn twice.
            using var mirror = s.Stretched(x: side);
            s.Blob(V(.31f, 1.2f, 0), V(.14f, .11f, .14f), Trim, squareness: 2.6f);
            Gear(s, this);
        }

        // The quarter turn points local y ahead, so the ring and the flattened blob face forwards;
        // Core's z of .22 is the chest's own half depth.
        using var core = s.At(Core, pitch: 90);
        s.Ring(default, radius: .1f, thickness: .03f, Trim);
        s.Finish = Gloss.Glowing;
        s.Blob(default, V(.095f, .045f, .095f), (Shade(Glow, .5f), Shade(Glow, .1f)));
    }

    protected override void Head(Shape s)
    {
        using var middle = s.At(V(0, .27f, .02f));
        s.Finish = Gloss.Shiny;
        Helm(s, this);
    }

    protected override void UpperArm(Shape s) => Piston(s, ArmBone, x: .04f);

    protected override void Forearm(Shape s)
    {
        s.Finish = Gloss.Shiny;
        // Reaches .045 above the elbow, which covers the joint without a separate ball.
        s.Blob(V(.02f, -.08f, 0), V(.1f, .125f, .1f), Coat.Soft(Armor), squareness: 3);
        s.Ring(V(.02f, -.17f, 0), radius: .085f, thickness: .025f, Trim);
        s.Blob(V(.01f, -ArmBone, 0), V(.085f, .08f, .085f), Chrome, squareness: 3);
    }

    protected override void Thigh(Shape s) => Piston(s, LegBone, x: .02f);

    protected override void Shin(Shape s)
    {
        s.Finish = Gloss.Shiny;
        s.Blob(V(.02f, -.12f, 0), V(.11f, .16f, .115f), Coat.Soft(Armor), squareness: 3);
        s.Ball(V(.02f, .01f, .06f), radius: .075f, Trim);
    }

    protected override void Foot(Shape s)
    {
        using var ground = s.At(V(.02f, -AnkleHeight, 0));
        s.Finish = Gloss.Shiny;
        s.Blob(V(0, .11f, .05f), V(.125f, .09f, .2f), Trim, squareness: 3.2f);
        s.Blob(V(0, .04f, .05f), V(.135f, .035f, .21f), Night, squareness: 4);
    }

    private static void Piston(Shape s, float length, float x)
    {
        // The top sits x outwards and the bottom .02, where the armour of the next bone is
        // centred.
        s.Tube(Steel, Knot(x, 0, 0, .07f), Knot(.02f, -length, 0, .065f));
        for (int i = 1; i <= 2 && s.ShowsTrim; i++)
        {
            s.Ring(V(.025f, -length * i / 3, 0), radius: .065f, thickness: .02f, Chrome);
        }
    }
}
