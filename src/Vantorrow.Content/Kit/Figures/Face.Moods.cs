/*
 * Draws friendly eyes and a small mouth whose shapes depend on the mood. KindEyes opens a frame
 * scaled to the eye on each side and leaves the inside to KindEye, which stacks Lens domes or
 * draws tubes; Mouth works straight on the skull through On and KnotOn. Without trim each eye is
 * one dark patch that no longer shows the mood, while the mouth still does.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

public sealed partial class Face
{
    /// <summary>A pair of friendly eyes: tall dark beads with a sliver of white and a spark. They stay clean when tiny.</summary>
    public void KindEyes(float yaw, float up, float size, int iris, int brow, Mood mood = Mood.Calm, bool lashes = false, float lift = 0)
    {
        foreach (int side in Sides)
        {
            if (!shape.ShowsTrim)
            {
                Patch(side * yaw, up, width: 11, height: 14, Pupil, lift + .003f);
                continue;
            }

            using var socket = shape.At(On(side * yaw, up, lift + slack * .3f), yaw: side * yaw * .9f, pitch: -up, scale: size);
            (shape.Finish, shape.Outline) = (Gloss.Glowing, false);
            KindEye(side, iris, mood, lashes);
            // Fear lifts the inner end by .45 and lowers the outer by .27, so the brow heights run
            // 2.2, 2.05, 1.63 from nose to temple.
            float worry = mood == Mood.Scared ? .45f : 0;
            shape.Finish = Gloss.Matte;
            shape.Tube(brow, Knot(-side * .7f, 1.75f + worry, -.1f - worry * .4f, .22f), Knot(side * .2f, 2.05f, -.25f, .24f),
                Knot(side * 1.15f, 1.9f - worry * .6f, -.4f, .12f));
        }
    }

    /// <summary>A small mouth: an open smile unless the mood says otherwise.</summary>
    public void Mouth(int lips, Mood mood = Mood.Calm, float lift = .006f)
    {
        const float width = 36;
        var (halfWidth, halfHeight) = mood == Mood.Kissing ? (4, 4) : mood == Mood.Scared ? (11, 10) : (12, 5);
        // The sine is 0 at both ends, so the lips meet there. Measuring the curve from .42 rather
        // than .5 makes the smile lopsided, with corners at about -20 and -16 degrees.
        Vector3 Smile(float across, float down) => On((across - .5f) * width,
            -24 + MathF.Pow(across - .42f, 2) * 23 - down * 10 * SinDeg(across * 180), lift + slack * .5f);

        using var flat = shape.With(Gloss.Matte, outline: false);
        if (mood is Mood.Calm or Mood.Beaming)
        {
            shape.Surface(columns: 8, rows: 1, (u, v) => Smile(u, 1 - v), White);
            shape.Tube(lips, Along(14, t => Knot(Smile(.5f + .5f * CosDeg(t * 360), t < .5f ? 0 : 1), radii.X * .03f)));
            return;
        }

        Patch(yaw: 0, up: -30, halfWidth, halfHeight, 0x5A0C30, lift);
        shape.Tube(lips, Along(12, t => KnotOn(CosDeg(t * 360) * halfWidth, SinDeg(t * 360) * halfHeight - 30,
            radii.X * (mood == Mood.Kissing ? .06f : .03f), lift + slack * .5f)));
        if (mood == Mood.KnockedOut)
        {
            // The tongue hangs to -43 degrees, past the mouth's lower rim at -35.
            shape.Tube(Pink, KnotOn(3, -31, radii.X * .07f, lift), KnotOn(8, -43, radii.X * .09f, lift + .015f));
        }
    }

    private void KindEye(int side, int iris, Mood mood, bool lashes)
    {
        switch (mood)
        {
            case Mood.Calm:
                Lens(V(side * .14f, 0, 0), V(1.04f, 1.24f, .26f), White);
                // The lens fronts lie at z .26, .4 and .46, which keeps them in order. This one
                // sits inward, so the white shows .44 wide on the outer side and only .04 by the
                // nose. The iris colours just a crescent along its lower rim.
                Lens(V(-side * .06f, 0, .14f), V(.8f, 1.08f, .26f), new Coat((u, v) => Rgb(v < .6f && SinDeg(u * 360) < -.3f ? iris : Pupil)));
                Lens(V(.28f, .42f, .38f), V(.27f, .27f, .08f), White);
                shape.Tube(Ink, Knot(-side * .8f, .65f, .1f, .08f), Knot(side * .1f, 1.22f, .1f, .14f),
                    Knot(side * (lashes ? 1.5f : 1.1f), lashes ? 1 : .55f, 0, .1f));
                break;
            case Mood.Scared:
                Lens(V(0, 0, -.04f), V(1.28f, 1.48f, .2f), Ink);
                Lens(V(0, 0, .04f), V(1.12f, 1.32f, .3f), White);
                Lens(V(-side * .15f, 0, .3f), V(.42f, .48f, .12f), Pupil);
                break;
            case Mood.KnockedOut:
                shape.BothSides(() => shape.Tube(Ink, Knot(-.8f, -.8f, .05f, .22f), Knot(.8f, .8f, .05f, .22f)));
                break;
            default:
                // Beaming arches upwards and Kissing sags. Both look shut, and Expression borrows
                // Beaming for its blink.
                float arch = mood == Mood.Beaming ? .4f : -.3f;
                shape.Tube(Ink, Knot(-.95f, -arch, 0, .18f), Knot(0, arch, .1f, .24f), Knot(.95f, -arch, 0, .18f));
                break;
        }
    }

    /// <summary>
    /// Half an ellipsoid, open at the back: v is 0 on the rim and 1 at the front tip.
    /// </summary>
    private void Lens(Vector3 at, Vector3 size, Coat coat) => shape.ExactSurface(shape.Steps(14, least: 8), shape.Steps(3, least: 1),
        (u, v) => at + size * V(CosDeg(u * 360) * CosDeg(v * 90), SinDeg(u * 360) * CosDeg(v * 90), SinDeg(v * 90)), coat);
}
