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
                return;
            }

            Spot(irisSize, lift: 1.03f, (Shade(iris, .55f), iris));
            Spot(irisSize * .58f, lift: 1.05f, Pupil);
            Spot(irisSize * .26f, lift: 1.08f, White, shift: irisSize * .35f);
        }

        using var tilt = shape.At(roll: side * scowl);
        float edge = Mix(69, -34, lid);
        shape.ExactSurface(shape.Steps(12, least: 8), shape.Steps(4, least: 2),
            (u, v) => Direction(u * 360, Mix(edge, 90, v)) * ball * 1.11f, lidColor);
        using var plain = shape.With(Gloss.Matte, outline: false);
        if (shape.Detail > .7f)
        {
            shape.Tube(Shade(lidColor, 1), Along(8, t => Knot(Direction(t * 195 - 97, edge) * ball * 1.11f, size * .065f)));
        }

        shape.Tube(brow, Knot(-side * .85f, 1.2f, .55f, browSize * 1.15f) * size, Knot(side * .15f, 1.45f, .35f, browSize * 1.1f) * size,
            Knot(side * 1.1f, 1.2f, -.1f, browSize * .5f) * size);
    }

    /// <summary>A pair of friendly eyes: tall dark beads with a sliver of white and a spark. They stay clean when tiny.</summary>
    public void KindEyes(float yaw, float up, float size, int iris, int brow, bool lashes = false, float lift = 0)
    {
        foreach (int side in Sides)
        {
            KindEye(side, yaw, up, size, iris, brow, lashes, lift);
        }
    }

    public void KindEye(int side, float yaw, float up, float size, int iris, int brow, bool lashes = false, float lift = 0)
    {
        if (!shape.ShowsTrim)
        {
            Patch(side * yaw, up, width: 11, height: 14, Pupil, lift + .003f);
            return;
        }

        using var socket = shape.At(On(side * yaw, up, lift + slack * .3f), yaw: side * yaw * .9f, pitch: -up, scale: size);
        (shape.Finish, shape.Outline) = (Gloss.Glowing, false);
        Lens(V(side * .14f, 0, 0), V(1.04f, 1.24f, .26f), White);
        Lens(V(-side * .06f, 0, .14f), V(.8f, 1.08f, .26f), new Coat((u, v) => Rgb(v < .3f && SinDeg(u * 360) < -.3f ? iris : Pupil)));
        Lens(V(.28f, .42f, .38f), V(.27f, .27f, .08f), White);
        shape.Finish = Gloss.Matte;
        shape.Tube(Ink, Knot(-side * .8f, .65f, .1f, .08f), Knot(side * .1f, 1.22f, .1f, .14f),
            Knot(side * (lashes ? 1.5f : 1.1f), lashes ? 1 : .55f, 0, .1f));
        shape.Tube(brow, Knot(-side * .7f, 1.75f, -.1f, .22f), Knot(side * .2f, 2.05f, -.25f, .24f), Knot(side * 1.15f, 1.9f, -.4f, .12f));
    }

    private void Lens(Vector3 at, Vector3 size, Coat coat) => shape.ExactSurface(shape.Steps(14, least: 8), shape.Steps(3, least: 1),
        (u, v) => at + size * V(CosDeg(u * 360) * CosDeg(v * 90), SinDeg(u * 360) * CosDeg(v * 90), SinDeg(v * 90)), coat);
}
