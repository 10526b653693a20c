/*
 * Builds one scowling eye from layers on a squashed ball, in a frame sunk slightly into the head.
 * Without trim it stops at the ball, a dark spot and a flat brow. Otherwise iris, pupil, highlight
 * and lid follow, each on a larger shell than the one before so that it lies in front, and a brow
 * tube ends it.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

public sealed partial class Face
{
    private const int Pupil = 0x140A24;

    /// <summary>A monster's eyeball. The lid runs from 0, wide open, to 1, shut; the scowl tilts lid and brow.</summary>
    public void Eye(int side, float yaw, float up, float size, int iris, int lidColor,
        float lid = .3f, float scowl = 20, float irisSize = 23, int brow = Ink, float browSize = .22f)
    {
        using var socket = shape.At(On(side * yaw, up, -size * .2f), yaw: side * yaw * .45f, pitch: -up * .3f);
        var ball = V(1, 1.12f, .72f) * size;
        // Here v runs from the rim at 0 to the centre at 1, and the fixed offsets turn the gaze 9
        // degrees towards the nose and 5 down.
        void Spot(float radius, float lift, Coat coat, float shift = 0) => shape.Surface(columns: 12, rows: shape.ShowsTrim ? 2 : 1,
            (u, v) => Direction(CosDeg(u * 360) * radius * (1 - v) - side * 9 + shift, SinDeg(u * 360) * radius * (1 - v) - 5 + shift)
                * ball * lift, coat);

        shape.Finish = Gloss.Satin;
        shape.Blob(default, ball, White);
        using (shape.With(Gloss.Glowing, outline: false))
        {
            if (!shape.ShowsTrim)
            {
                Spot(irisSize, lift: 1.05f, Pupil);
                using var frown = shape.At(roll: side * scowl, scale: size);
                shape.ExactSurface(columns: 1, rows: 1, (u, v) => V(u * 2.3f - 1.15f, .55f + v * .75f, .8f), brow);
                return;
            }

            Spot(irisSize, lift: 1.03f, (Shade(iris, .55f), iris));
            Spot(irisSize * .58f, lift: 1.05f, Pupil);
            Spot(irisSize * .26f, lift: 1.08f, White, shift: irisSize * .35f);
        }

        using var tilt = shape.At(roll: side * scowl);
        // The default lid of .3 puts the edge at 69 - 103 * .3, about 38 degrees. At 1 it drops to
        // -34, below the default iris, which ends at -28.
        float edge = Mix(69, -34, lid);
        shape.ExactSurface(shape.Steps(12, least: 8), shape.Steps(4, least: 2),
            (u, v) => Direction(u * 360, Mix(edge, 90, v)) * ball * 1.11f, lidColor);
        using var plain = shape.With(Gloss.Matte, outline: false);
        if (shape.Detail > .7f)
        {
            shape.Tube(Shade(lidColor, 1), Along(8, t => Knot(Direction(t * 195 - 97, edge) * ball * 1.11f, size * .065f)));
        }

        // Whole knots are multiplied, radius included, so browSize is a fraction of the eye's
        // size.
        shape.Tube(brow, Knot(-side * .85f, 1.2f, .55f, browSize * 1.15f) * size, Knot(side * .15f, 1.45f, .35f, browSize * 1.1f) * size,
            Knot(side * 1.1f, 1.2f, -.1f, browSize * .5f) * size);
    }
}
