/*
 * Defines the people as Outfit values: colours, a few switches, and references to the methods that
 * draw Hairdo and Gear. Those methods run later, when Outfit.Torso calls Gear with the origin
 * between the feet and +z ahead, and they receive the outfit so that one method, such as Backpack,
 * can serve several people. Top and Trim therefore reach past the clothes, since some of the hats
 * and gear take their colour from them.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The eight people.</summary>
public static class Outfits
{
    public static readonly Outfit Milo = new(Skin: 0xFFC49A, Top: Blue, Trim: Cream, Legs: 0x4A55A8, Boots: Red, Hair: 0x8A4426)
    {
        Hairdo = Hairdos.Quiff,
        Gear = Backpack,
    };

    /// <summary>
    /// The ponytail is given its colours directly, so hair and band repeat Hair and Trim; change
    /// them together.
    /// </summary>
    public static readonly Outfit Juno = new(Skin: 0xFFCFAE, Top: Gold, Trim: Teal, Legs: 0x2A7F96, Boots: Walnut, Hair: 0xE8482C)
    {
        Woman = true,
        Chest = .2f,
        Eyes = Teal,
        Gloves = Red,
        Hairdo = Hairdos.Parting,
        Plume = s => Hairdos.Ponytail(s, hair: 0xE8482C, band: Teal),
        Gear = Backpack,
    };

    /// <summary>
    /// Trim colours the cap and the waistcoat as well as the cuffs and collar.
    /// </summary>
    public static readonly Outfit Otto = new(Skin: 0xF0A97E, Top: Red, Trim: 0x4F8A3C, Legs: 0xC49A5A, Boots: Night, Hair: 0x5A3326)
    {
        Beard = true,
        Chest = .28f,
        Gloves = Wood,
        Hairdo = Hairdos.PeakedCap,
        Gear = Waistcoat,
    };

    public static readonly Outfit Dex = new(Skin: 0xA8643E, Top: Violet, Trim: Lime, Legs: Steel, Boots: White, Hair: 0x38203C)
    {
        Gloves = Teal,
        Hairdo = Hairdos.CurlsAndHeadphones,
        Gear = Backpack,
    };

    public static readonly Outfit Bellhop = new(Skin: 0xFFD2A8, Top: 0xD82850, Trim: Gold, Legs: Night, Boots: Walnut, Hair: 0xF2B040)
    {
        Chest = .22f,
        Eyes = Blue,
        Gloves = White,
        Hairdo = Hairdos.Pillbox,
        Gear = BrassButtons,
    };

    public static readonly Outfit Rosa = new(Skin: 0xD9935F, Top: Pink, Trim: White, Legs: Cream, Boots: Violet, Hair: 0x4A2440)
    {
        Woman = true,
        Chest = .2f,
        Eyes = Wood,
        Gloves = White,
        Hairdo = Hairdos.BunsAndTiara,
        Gear = PartyDress,
    };

    public static readonly Outfit Nova = new(Skin: 0xFFDCC0, Top: 0xF4F0FF, Trim: Orange, Legs: Teal, Boots: Orange, Hair: 0x6A7CFF)
    {
        Woman = true,
        Chest = .21f,
        Eyes = Violet,
        Gloves = Orange,
        Hairdo = Hairdos.BobAndGoggles,
        Gear = SpringPack,
    };

    public static readonly Outfit Barnacle = new(Skin: 0xF5B48A, Top: 0x2A5CB8, Trim: Gold, Legs: Cream, Boots: Night, Hair: 0xF07828)
    {
        Beard = true,
        Chest = .28f,
        Eyes = Teal,
        Gloves = Walnut,
        Hairdo = Hairdos.CaptainsHat,
        Plume = Hairdos.Feather,
        Gear = CaptainsCoat,
    };

    private static void Backpack(Shape s, Outfit outfit)
    {
        // The pack spans z -.33 to -.11 and so sinks into the back, whose half depth is .17.
        s.Blob(V(0, 1, -.22f), V(.18f, .2f, .11f), outfit.Trim, squareness: 3.4f);
        s.Blob(V(0, .94f, -.32f), V(.11f, .08f, .035f), Shade(outfit.Trim), squareness: 3.4f);
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            s.Tube(outfit.Trim, Knot(side * .13f, 1.22f, -.05f, .028f), Knot(side * .135f, 1.16f, .12f, .028f),
                Knot(side * .14f, .88f, .145f, .026f));
        }
    }

    private static void Waistcoat(Shape s, Outfit outfit)
    {
        foreach (int side in Sides)
        {
            // The panels cover x .04 to .29 on either side: a gap of .08 shows the shirt, and the
            // outer edge just clears Otto's Chest of .28.
            s.Blob(V(side * .165f, 1.01f, 0), V(.125f, .24f, .2f), outfit.Trim, squareness: 3.2f);
            s.Blob(V(side * .16f, .92f, .19f), V(.06f, .055f, .025f), Tint(outfit.Trim), squareness: 4);
        }
    }

    private static void BrassButtons(Shape s, Outfit outfit)
    {
        s.Finish = Gloss.Shiny;
        foreach (int side in Sides)
        {
            s.Blob(V(side * .2f, 1.21f, 0), V(.09f, .03f, .08f), Gold, squareness: 3);
            for (int i = 0; i < 3; i++)
            {
                // For i = 0, 1 and 2 the buttons climb through y .9, 1 and 1.1, spread from x .06
                // to .084 and step back from z .165 to .153, following the chest.
                s.Ball(V(side * (.06f + i * .012f), .9f + i * .1f, .165f - i * i * .003f), radius: .024f, Gold);
            }
        }
    }

    private static void PartyDress(Shape s, Outfit outfit)
    {
        // The points are radius and height above .42: from .4 at the hem the skirt narrows to .18
        // at y .82. Its pink is fixed and doesn't follow Top.
        s.Lathe(V(0, .42f, 0), (Tint(Pink, .4f), Pink), around: 18, (0, .06f), (.4f, 0), (.37f, .14f), (.29f, .29f), (.18f, .4f));
        s.Ring(V(0, .43f, 0), radius: .39f, thickness: .035f, White);
        s.Ball(V(0, 1.12f, .16f), radius: .035f, Teal);
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            s.Ball(V(side * .23f, 1.15f, 0), radius: .115f, Tint(Pink, .4f));
            s.Blob(V(side * .11f, .82f, -.22f), V(.11f, .08f, .04f), White, squareness: 2.6f);
        }
    }

    private static void SpringPack(Shape s, Outfit outfit)
    {
        s.Finish = Gloss.Satin;
        s.Box(V(0, 1, -.24f), half: V(.17f, .19f, .09f), Coat.Soft(Orange), bevel: .05f);
        s.Blob(V(0, 1.04f, .15f), V(.1f, .075f, .035f), Steel, squareness: 4);
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            s.Ball(V(side * .045f, 1.04f, .185f), radius: .024f, side < 0 ? Lime : Red);
            // Three turns of radius .04, since 1080 is three times 360, about a line that climbs
            // to (.36, 1.45); the ball at (.39, 1.5) caps it.
            s.Tube(Chrome, Along(20, t => Knot(V(side * (.12f + t * .24f), 1.15f + t * .3f, -.27f) + Direction(t * 1080) * .04f, .015f)));
            s.Ball(V(side * .39f, 1.5f, -.27f), radius: .085f, side < 0 ? Teal : Orange);
        }
    }

    private static void CaptainsCoat(Shape s, Outfit outfit)
    {
        // v * 8.01 cut to a whole number picks the stripe: v = .1 gives 0 and White, v = .2 gives
        // 1 and Red.
        s.Blob(V(0, .98f, .11f), V(.11f, .22f, .075f), new Coat((_, v) => Rgb((int)(v * 8.01f) % 2 == 0 ? White : Red)), squareness: 2.6f);
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            s.Blob(V(side * .15f, .64f, -.1f), V(.14f, .2f, .1f), Shade(outfit.Top, .15f), squareness: 2.8f);
            s.Blob(V(side * .25f, 1.21f, 0), V(.1f, .035f, .09f), Gold, squareness: 3);
            s.Tube(Gold, Knot(side * .08f, 1.2f, .12f, .02f), Knot(side * .125f, 1.02f, .17f, .02f), Knot(side * .11f, .8f, .15f, .02f));
        }
    }
}
