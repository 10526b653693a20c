/*
 * Builds the pet models in layers. Each public method hands its colours and a drawing of its own
 * face features to Beast, for four legs, or to Bird, for two wings. These add a torso and limbs to
 * what Creature makes: the tail, the head with its skull and features, and the eyes as a separate
 * face that takes a mood. Head features are placed on the Face by yaw and height in degrees, while
 * tails, legs and wings are drawn around their own joint.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>Knee-high companions: mostly head, mostly eyes.</summary>
public static class PetFigures
{
    private const int Ginger = 0xF2A24A;
    private const int Silver = 0xC4CCEC;
    private const int Mint = 0x3FD6A0;
    private const int Blush = 0xFFA8C0;
    private const int Snow = 0xFFF8F4;
    private const int Soot = 0x3A3460;

    public static Figure Pup() => Beast("Pup", fur: Ginger, paws: Cream, collar: Blue, eyes: Walnut, (s, face) =>
    {
        s.Blob(face.On(0, -20), V(.1f, .068f, .08f), Cream);
        s.Blob(face.On(0, -9, lift: .075f), V(.038f, .027f, .025f), Ink);
        s.Blob(face.On(0, -34, lift: .055f), V(.035f, .045f, .018f), Pink);
        // The ears start high at the side and hang down to -9; the lift of .06 holds them clear of
        // the cheeks.
        s.BothSides(() => s.Tube(Walnut, face.KnotOn(80, 49, .04f), face.KnotOn(86, 26, .065f, lift: .06f), face.KnotOn(86, -9, .06f, lift: .06f)));
    }, tail: s => s.Tube((Ginger, Cream), Knot(0, 0, 0, .04f), Knot(0, .12f, -.09f, .05f), Knot(0, .23f, -.05f, .015f)));

    public static Figure Kitten() => Beast("Kitten", fur: Silver, paws: Cream, collar: Red, eyes: Lime, (s, face) =>
    {
        Muzzle(s, face, nose: Pink);
        s.BothSides(() =>
        {
            // The base knot is sunk .04 into the skull, so no gap shows where the ear meets it.
            s.Tube((Silver, Pink), face.KnotOn(69, 43, .085f, lift: -.04f), face.KnotOn(72, 47, .012f, lift: .14f));
            s.Outline = false;
            s.Tube(White, face.KnotOn(29, -17, .005f, lift: .01f), face.KnotOn(60, -8, .004f, lift: .12f));
            s.Tube(White, face.KnotOn(29, -17, .005f, lift: .01f), face.KnotOn(60, -20, .004f, lift: .12f));
        });
    }, tail: s => s.Tube((Silver, Cream), Knot(0, 0, 0, .035f), Knot(0, .1f, -.16f, .04f), Knot(0, .3f, -.1f, .042f), Knot(0, .42f, -.18f, .04f)));

    public static Figure Bunny() => Beast("Bunny", fur: 0xE0C8FF, paws: White, collar: Teal, eyes: Pink, (s, face) =>
    {
        Muzzle(s, face, nose: Pink);
        s.Blob(face.On(0, -32, lift: .015f), V(.026f, .03f, .012f), White, squareness: 4);
        s.BothSides(() =>
        {
            // With the origin at the ear's root, the outer blob reaches from -.03 to .35, so its
            // foot sits inside the skull.
            using var ear = s.At(face.On(80, 64), roll: -14);
            s.Blob(V(0, .16f, 0), V(.062f, .19f, .036f), 0xE0C8FF);
            // Shifted .022 forward, the lining reaches .042 against the ear's .036, so it shows at
            // the front alone.
            s.Blob(V(0, .16f, .022f), V(.034f, .135f, .02f), Blush);
        });
    }, tail: s => s.Ball(V(0, .02f, -.05f), radius: .075f, White));

    /// <summary>
    /// The tail is a spiral: 620 degrees make about 1.7 turns of radius .04 while it runs .13
    /// backwards and .05 up.
    /// </summary>
    public static Figure Piglet() => Beast("Piglet", fur: Blush, paws: 0xD8688C, collar: Lime, eyes: Blue, (s, face) =>
    {
        s.Blob(face.On(0, -17, lift: .01f), V(.075f, .055f, .055f), 0xFF7FA8, squareness: 3);
        s.BothSides(() =>
        {
            s.Blob(face.On(0, -17, lift: .01f) + V(.028f, 0, .05f), V(.013f, .02f, .008f), Shade(Pink, 1));
            s.Tube((Blush, Pink), face.KnotOn(70, 48, .07f, lift: -.03f), face.KnotOn(64, 48, .05f, lift: .07f), face.KnotOn(48, 34, .012f, lift: .12f));
        });
    }, tail: s => s.Tube(Pink, Along(14, t => Knot(SinDeg(t * 620) * .04f, CosDeg(t * 620) * .04f + t * .05f, -t * .13f, .017f))));

    /// <summary>
    /// Legs are passed because the panda's are dark; left null, they would take the colour of the
    /// fur.
    /// </summary>
    public static Figure Panda() => Beast("Panda", fur: Snow, paws: Soot, collar: Red, eyes: Wood, (s, face) =>
    {
        Muzzle(s, face, nose: Ink);
        s.BothSides(() =>
        {
            // The patch surrounds the eye that Creature sets at yaw 27 and height 6, so the two
            // must move together.
            face.Patch(yaw: 30, up: 3, width: 20, height: 23, Soot);
            s.Blob(face.On(78, 46, lift: .02f), V(.075f, .075f, .045f), Soot);
        });
    }, tail: s => s.Ball(V(0, 0, -.04f), radius: .055f, Soot), legs: Soot);

    /// <summary>
    /// Adds wings to a four-legged body, which Beast does not do by itself. One drawing serves both
    /// wings of the pair.
    /// </summary>
    public static Figure Dragon() => Beast("Dragon", fur: Mint, paws: Cream, collar: Violet, eyes: Violet, (s, face) =>
    {
        s.Blob(face.On(0, -20), V(.12f, .065f, .09f), Tint(Mint));
        s.BothSides(() =>
        {
            s.Tube(Cream, face.KnotOn(69, 54, .045f), face.KnotOn(86, 57, .01f, lift: .14f));
            s.Ball(face.On(7, -11, lift: .07f), radius: .01f, Ink);
        });
    }, tail: s =>
    {
        s.Tube(Mint, Knot(0, -.02f, .03f, .08f), Knot(0, -.04f, -.14f, .05f), Knot(0, .08f, -.28f, .018f));
        s.Blob(V(0, .1f, -.29f), V(.05f, .055f, .025f), Pink);
    }).With(PetBones.Wing, reach: .45f, s =>
    {
        using var spread = s.At(yaw: 115);
        s.Slab(halfThickness: .012f, Pink, (0, 0), (.18f, .22f), (.4f, .2f), (.3f, .08f), (.3f, -.02f), (.19f, 0), (.14f, -.07f));
    });

    public static Figure Parrot() => Bird("Parrot", plumage: Red, wings: (Gold, Blue), eyes: Gold, (s, face) =>
    {
        s.BothSides(() => face.Patch(yaw: 29, up: 3, width: 21, height: 25, Cream));
        s.Tube((Gold, Orange), face.KnotOn(0, -8, .06f, lift: -.02f), face.KnotOn(0, -12, .05f, lift: .07f), face.KnotOn(0, -32, .01f, lift: .1f));
        // Each plume starts 16 degrees and ends 20 degrees further over the crown than the last:
        // bases at 66, 82 and 98, tips at 74, 94 and 114. Past 90 they lean to the back of the
        // head.
        for (int i = 0; i < 3; i++)
        {
            s.Tube((Red, Gold), face.KnotOn(0, 66 + i * 16, .04f), face.KnotOn(0, 74 + i * 20, .012f, lift: .16f - i * .02f));
        }
    });

    public static Figure Dove() => Bird("Dove", plumage: Snow, wings: (Snow, 0xA8D8FF), eyes: Blue, (s, face) =>
    {
        s.Tube(Orange, face.KnotOn(0, -14, .045f, lift: -.01f), face.KnotOn(0, -17, .008f, lift: .09f));
        s.Tube(Snow, face.KnotOn(0, 84, .035f), face.KnotOn(0, 80, .028f, lift: .07f), face.KnotOn(0, 62, .008f, lift: .1f));
        for (int i = 0; i < 9 && s.ShowsTrim; i++)
        {
            s.Ball(face.On(i * 40, 44, lift: .005f), radius: .036f, i % 2 == 0 ? Pink : Lime);
        }
    });

    private static Figure Beast(string name, int fur, int paws, int collar, int eyes, Action<Shape, Face> features, Action<Shape> tail,
        int? legs = null)
    {
        // Draws a left and a right leg under one joint, and serves front and hind alike. The foot
        // ends at -.18 - .056, about as far down as the joint is high, .22.
        void Legs(Shape s) => s.BothSides(() => s.Tube((legs ?? fur, paws), Knot(.09f, 0, 0, .058f), Knot(.1f, -.18f, .01f, .056f)));

        return Creature(name, fur, eyes, features, tail).With(PetBones.FrontLegs, reach: .25f, Legs).With(PetBones.HindLegs, reach: .25f, Legs)
            .With(PetBones.Torso, reach: .4f, s =>
            {
                s.Finish = Gloss.Matte;
                s.Blob(default, V(.15f, .14f, .23f), (Cream, fur));
                s.Ring(V(0, .09f, .16f), radius: .12f, thickness: .03f, collar);
                s.Ball(V(0, .03f, .3f), radius: .035f, Gold);
            });
    }

    /// <summary>
    /// Birds get no parts on the leg joints; their feet belong to the torso, so leg turns in a pose
    /// do not show on them.
    /// </summary>
    private static Figure Bird(string name, int plumage, Coat wings, int eyes, Action<Shape, Face> features)
    {
        void Feathers(Shape s, float yaw, float spread, float length)
        {
            // With trim the fan has three feathers, at -1, 0 and 1; without it the step of 2
            // leaves out the middle one.
            for (int i = -1; i <= 1; i += s.ShowsTrim ? 1 : 2)
            {
                using var fan = s.At(yaw: yaw + i * spread, pitch: 80);
                // For a length of .33 the half lengths are .215, .195 and .175, and the shift by
                // length / 2 puts the feather's root near the joint.
                s.Blob(V(0, length / 2, 0), V(.06f, length / 2 + .03f - i * .02f, .02f), wings);
            }
        }

        return Creature(name, plumage, eyes, features, tail: s => Feathers(s, yaw: 180, spread: 20, length: .26f))
            .With(PetBones.Wing, reach: .45f, s => Feathers(s, yaw: 108, spread: 22, length: .33f))
            .With(PetBones.Torso, reach: .3f, s =>
            {
                s.Finish = Gloss.Matte;
                s.Blob(V(0, 0, .03f), V(.15f, .15f, .23f), (Tint(plumage, .5f), plumage));
                s.BothSides(() => s.Blob(V(.06f, -.16f, .08f), V(.035f, .025f, .055f), Orange));
            });
    }

    private static Figure Creature(string name, int fur, int eyes, Action<Shape, Face> features, Action<Shape> tail)
    {
        // Skull and eyes are drawn in separate passes, and both come through here to get a face of
        // the same size and place; otherwise the eyes would float off or sink in.
        void OnHead(Shape s, Action<Face> draw)
        {
            using var middle = s.At(V(0, .16f, .04f));
            s.Finish = Gloss.Matte;
            draw(new Face(s, V(.23f, .2f, .2f), fur, jowl: .14f));
        }

        return new Figure(name).With(PetBones.Tail, reach: .5f, tail)
            .With(PetBones.Head, reach: .72f, s => OnHead(s, face =>
            {
                face.Skull(blush: Pink);
                features(s, face);
            }))
            .WithFace(PetBones.Head, Toy.Within(.36f), (s, mood) =>
                OnHead(s, face => face.KindEyes(yaw: 27, up: 6, size: .046f, eyes, brow: Tint(fur, .6f), mood, lift: .006f)));
    }

    private static void Muzzle(Shape s, Face face, int nose)
    {
        s.Blob(face.On(0, -10, lift: .02f), V(.028f, .02f, .02f), nose);
        s.BothSides(() => s.Ball(face.On(9, -19, lift: -.008f), radius: .042f, Snow));
    }
}
