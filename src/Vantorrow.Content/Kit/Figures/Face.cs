/*
 * Turns angles on a head into geometry on the given shape. On is the root: it maps yaw and up to a
 * point on the ellipsoid, and skull, ears, cap, beard, patches, mouth and teeth are all placed
 * through it, so a change there moves them together. Features laid on the skin add a lift and a
 * share of slack to stay in front of the skull. Angles are in degrees, lifts in the units of the
 * radii.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

/// <summary>A head whose features are placed by (yaw, up) angles in degrees, so that one recipe fits any skull.</summary>
public sealed partial class Face(Shape shape, Vector3 radii, int skin, float jowl = 0)
{
    private const int Enamel = 0xFFFCEE;

    /// <summary>Coarse patches cut corners, and would sink into the skull unless they were lifted.</summary>
    private readonly float slack = radii.X * .022f * MathF.Max(0, 1 / shape.Detail - 1);

    public Vector3 On(float yaw, float up, float lift = 0)
    {
        var direction = Direction(yaw, up);
        // With a jowl of .2, a direction whose Y is -.5 gets 1.1 times the width but only 1.05
        // times the depth; above the middle both shrink instead.
        float swell = 1 - jowl * direction.Y;
        return direction * (radii + new Vector3(lift)) * V(swell, 1, Mix(1, swell, .5f));
    }

    public Vector4 KnotOn(float yaw, float up, float radius, float lift = 0) => Knot(On(yaw, up, lift), radius);

    public void Skull(int blush, float ears = 0)
    {
        var cheeks = new Coat((u, v) =>
        {
            // The cheeks are centred 43 degrees to either side and 9 below the middle, and the
            // blush fades out 26 degrees away.
            float fromCheek = new Vector2(MathF.Abs(u - .5f) * 360 - 43, (v - .45f) * 180).Length();
            return Vector3.Lerp(Rgb(skin), Rgb(blush), .6f * Saturate(1 - fromCheek / 26));
        });
        shape.ExactSurface(shape.Steps(24, least: 8), shape.Steps(16, least: 5), (u, v) => On(u * 360 - 180, v * 180 - 90), cheeks);
        if (ears <= 0 || !shape.ShowsTrim)
        {
            return;
        }

        foreach (int side in Sides)
        {
            using var ear = shape.At(On(side * 89, -1, lift: ears * .3f), yaw: -side * 23);
            shape.Blob(default, V(.8f, 1, .45f) * ears, (Blend(skin, blush, .4f), skin));
        }
    }

    /// <summary>A cap of hair or cloth that reaches down to the given angles at the brow and the nape.</summary>
    public void Cap(float brow, float nape, float lift, Coat coat)
    {
        int rows = shape.Steps(7, least: 3);
        shape.ExactSurface(shape.Steps(20, least: 8), rows, (u, v) =>
        {
            float hem = Mix(nape, brow, MathF.Pow(MathF.Abs(CosDeg(u * 180)), 2.2f));
            // The first two rings both sit on the hem, since with 7 rows the second gives (1 - 1)
            // / 6 = 0. The first is tucked under the skin and the second lifted, which gives the
            // rim its thickness. At least 3 rows keep the divisor above 0.
            return On(u * 360, Mix(hem, 90, Saturate((v * rows - 1) / (rows - 1))), v == 0 ? -.01f : lift + slack);
        }, coat);
    }

    /// <summary>
    /// The upper edge, at -15 degrees in the middle and 5 at the sides, gets no lift, so it runs
    /// into the skin.
    /// </summary>
    public void Beard(Coat coat, float lift = .032f) => shape.Surface(columns: 12, rows: 5, (u, v) =>
        On(u * 172 - 86, Mix(-83, -15 + MathF.Pow(MathF.Abs(u - .5f) * 2, 3) * 20, v), v == 1 ? 0 : lift + slack), coat);

    /// <summary>A round patch of colour: a mask, a spot, an eye patch.</summary>
    public void Patch(float yaw, float up, float width, float height, Coat coat, float lift = .003f)
    {
        using var flat = shape.With(Gloss.Matte, outline: false);
        shape.Surface(columns: 12, rows: 2,
            (u, v) => On(yaw + CosDeg(u * 360) * width * (1 - v), up + SinDeg(u * 360) * height * (1 - v), lift + slack * .5f), coat);
    }

    /// <summary>A dark mouth with a lip swept round it and two rows of teeth. Curl lifts both corners, smirk only one.</summary>
    public void Grin(float width, float top, float gape, float curl, int lips, float lipSize, int teeth,
        float smirk = 0, bool fangs = false, int goldTooth = -1)
    {
        // The gape is 0 where x is -1 or 1, so the lips meet there, yet the low power keeps it 54%
        // open at .8. Max stops rounding from giving Pow a negative base, which would yield NaN.
        float Up(float x, float down) => top + curl * x * x + smirk * x - down * gape * MathF.Pow(MathF.Max(0, 1 - x * x), .6f);
        Vector3 At(float x, float down, float lift) => On(x * width, Up(x, down), lift + slack * .6f);

        using var flat = shape.With(Gloss.Matte, outline: false);
        shape.Surface(columns: 12, rows: 4, (u, v) => At(u * 2 - 1, 1 - v, .006f), (0x8A1238, 0x250720));
        shape.Finish = Gloss.Satin;
        if (!shape.ShowsTrim)
        {
            shape.ExactSurface(columns: 5, rows: 1, (u, v) => At(u * 2 - 1, 1.15f - v * .35f, .03f), lips);
            shape.ExactSurface(columns: 5, rows: 1, (u, v) => At(u * 2 - 1, (1 - v) * .45f, .03f), Enamel);
            return;
        }

        for (int i = 0; i < teeth * 2 - 1; i++)
        {
            bool upper = i % 2 == 0;
            // Four teeth make seven steps: even ones are uppers at -.675, -.225, .225 and .675,
            // odd ones are lowers between them at -.45, 0 and .45.
            float x = ((i + 1f) / teeth - 1) * .9f;
            float down = upper ? .17f : .88f;
            float half = radii.X * float.DegreesToRadians(width) / teeth * .86f;
            float tall = radii.Y * float.DegreesToRadians(gape) * (upper ? .25f : .15f) * (1 - .5f * x * x) * (1 + .15f * Jitter(i));
            using var socket = shape.At(At(x, down, .008f), yaw: x * width, pitch: -Up(x, down),
                roll: x * curl * (upper ? .9f : 1.9f) + 4 * Jitter(i + 40));
            // The gold tooth is counted among the uppers from 0, and the default -1 gives -2,
            // which matches no step. A negative height makes a lower fang point up.
            Tooth(half, upper ? tall : -tall, i == goldTooth * 2 ? Gold : Enamel, fangs);
        }

        shape.Outline = lipSize > .02f;
        shape.Tube(lips, Along(26, t => Knot(At(CosDeg(t * 360), t < .5f ? 0 : 1, .008f), lipSize * (.7f + .4f * MathF.Abs(SinDeg(t * 360))))));
    }

    private void Tooth(float half, float hang, int color, bool fang)
    {
        if (fang)
        {
            shape.Tube(color, Knot(0, hang * .5f, -half * .4f, half), Knot(0, hang * -1.4f, .01f, half * .15f));
        }
        else if (shape.Detail > .7f)
        {
            shape.Blob(default, V(half * 1.06f, MathF.Abs(hang) * 1.1f, .024f), color, squareness: 4);
        }
        else
        {
            shape.Box(default, V(half * .95f, MathF.Abs(hang), .02f), color, bevel: 0);
        }
    }
}
