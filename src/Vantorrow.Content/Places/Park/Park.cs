/*
 * Builds the park in one pass over a Plan. The static Place holds a delegate that runs the private
 * constructor, which sets the lighting, creates the room in _park, calls the Furnish methods and
 * then marks spots for cast, things and views. The room has to come first, because the marking
 * methods turn their coordinates into spots through _park. The finished Park object is discarded,
 * so what outlives the call is what has been written into the plan.
 */
using static Vantorrow.Content.Places.Compass;

namespace Vantorrow.Content.Places;

/// <summary>
/// The city park on a sunny day: a fountain in the middle, the gate and the pond to the south, a playground, a hedge garden,
/// a bandstand and an ice-cream kiosk around it, all within a picket fence.
/// </summary>
public sealed partial class Park
{
    /// <summary>
    /// Passed as the fourth argument of At, the height above the ground. It stays under the room's
    /// height of 4.
    /// </summary>
    private const float Overhead = 3.55f;

    private readonly Room _park;

    private Park(Plan plan)
    {
        plan.Lighting = Lighting.Daylight;
        _park = plan.Room("Park", x: (-34, 34), z: (-34, 34), ParkStyles.Grounds, height: 4, title: "CITY PARK");

        LayPaths();
        FurnishBorders();
        FurnishPlaza();
        FurnishPond();
        FurnishPlayground();
        FurnishGarden();
        FurnishBandstand();
        FurnishKiosk();
        FurnishShed();
        FurnishLawns();
        MarkCast(plan);
        MarkThings(plan);
        MarkViews(plan);
    }

    /// <summary>
    /// The delegate makes a new Park for each plan it is given, so two plans share no room.
    /// </summary>
    public static Place Place { get; } = new("Park", plan => _ = new Park(plan));

    private void MarkCast(Plan plan)
    {
        var park = _park;
        plan.Variant(start: park.At(0, -28), goal: park.At(21, 17.6f, South),
            park.At(0, -14, North, Overhead), park.At(6, 6, East, Overhead), park.At(21, 8.5f, North, Overhead));
        // Bare numbers are headings in degrees, 0 for north (+Z) and growing clockwise through
        // east (+X). Here the first overhead spot, (-14, 14.5), faces 135, south-east, and the
        // next lies 20 east and 20.5 south of it, at (6, -6). When a spot moves, turn the one
        // before it as well.
        plan.Variant(start: park.At(-29.5f, 13.5f, facing: 80), goal: park.At(19, -18, North),
            park.At(-14, 14.5f, 135, Overhead), park.At(6, -6, 135, Overhead), park.At(11, -11, 135, Overhead));
        plan.Variant(start: park.At(27, -7, West), goal: park.At(-24.5f, -13, East),
            park.At(12, -.5f, West, Overhead), park.At(-7, -7, 225, Overhead), park.At(-20, -6, 225, Overhead));

        plan.Nextbots.AddRange(
            park.At(15, 13.2f), park.At(31.9f, 22), park.At(24.5f, 17.5f), park.At(13.2f, 28.2f),
            park.At(-27, -28), park.At(22, -31.6f), park.At(27.5f, -31.6f));
        plan.Survivors.AddRange(
            park.At(-30, 30.5f), park.At(28.2f, 28.2f), park.At(1.5f, 31.6f), park.At(-31, -31),
            park.At(28.2f, 20), park.At(13.2f, 16.5f));

        plan.Route(park.At(0, -22), park.At(-6, -8), park.At(-14, 1), park.At(-7, 7), park.At(0, 12), park.At(8.5f, 1.5f));
        plan.Route(park.At(13.2f, 13.2f), park.At(28.2f, 13.2f), park.At(28.2f, 28.2f), park.At(13.2f, 28.2f));
        // A diamond of four points, each 7 from (-19, 20), the spot where the raised coins lie.
        plan.Route(park.At(-19, 13), park.At(-12, 20), park.At(-19, 27), park.At(-26, 20));
        plan.Route(park.At(-28, -5), park.At(-21, 1), park.At(-24, 6), park.At(-32, 8), park.At(-32, -6));
        plan.Route(park.At(-4, -15), park.At(-13, -27), park.At(-22, -20), park.At(-13, -11));
        plan.Route(park.At(12, -13), park.At(30, -12), park.At(30, -31), park.At(12, -31), park.At(18, -24));
        plan.Route(park.At(-8, 24), park.At(0, 32), park.At(8, 24), park.At(22, 6), park.At(31, -3), park.At(8, 9));
    }

    private void MarkThings(Plan plan)
    {
        var park = _park;
        plan.Mark(MarkKind.Key, park.At(21, 23.6f));
        plan.Mark(MarkKind.Chest, park.At(-4.5f, 31.5f, South));
        plan.Mark(MarkKind.Coins, park.At(0, -20, North), park.At(0, 16, North), park.At(-16, .8f, West), park.At(16, -.5f, East));
        plan.Mark(MarkKind.Coins, park.At(21, 13.2f, East), park.At(-6, -20, South), park.At(21, -12.5f, East), park.At(-19, 20, East, .6f));
        plan.Mark(MarkKind.SpeedBoost, park.At(-10, -4), park.At(24, 7));
        plan.Mark(MarkKind.Weapon, park.At(-19, 22.5f, up: .6f), park.At(16.5f, -25), park.At(-24, 5));
        plan.Mark(MarkKind.Barrel, park.At(-25, -5.5f), park.At(-24.6f, 4.5f), park.At(6.5f, 30));
        // These two hang from the kiosk's and the shed's own anchors. The other marks are plain
        // room coordinates, so moving a prop means moving the marks around it by hand.
        plan.Mark(MarkKind.Billboard, KioskBack.At(0, up: 1.8f), ShedSouth.At(0, up: 1.9f));
        plan.Mark(MarkKind.MusicBox, park.At(-22, 18.2f, up: .6f, facing: 135));
        plan.Mark(MarkKind.JumpPad, park.At(28, -21));
        plan.Mark(MarkKind.SlidingDoor, park.At(15.5f, 21, East), Hedges.Gap);
        plan.Mark(MarkKind.ElectricGate, park.At(-32.15f, 4.2f), 2.3f);
        plan.Mark(MarkKind.Slime, park.At(-6, -13), park.At(27, 12.9f));
        plan.Mark(MarkKind.PoisonPlant, park.At(13.2f, 24), park.At(28.2f, 16));
        plan.Mark(MarkKind.Manhole, park.At(14, -.6f), park.At(-.6f, 21));
        plan.Teleporters(park.At(-31.6f, 19, East), park.At(31.5f, 3, West));
    }

    private void MarkViews(Plan plan)
    {
        var park = _park;
        // The heading aims the view, and it need not lie between 0 and 360: 188 looks just past
        // south, and -8 below looks just west of north. Moving a spot sideways shifts what it
        // looks at, so adjust both together.
        plan.View("gate", park.At(.5f, -11, facing: 188));
        plan.View("plaza", park.At(2.5f, -13, facing: -8));
        plan.View("pond", park.At(-1, -13.5f, facing: 238));
        plan.View("playground", park.At(10.5f, -12, facing: 128));
        plan.View("garden", park.At(21, 6.5f, facing: 4));
        plan.View("maze", park.At(13.4f, 13.2f, facing: 10));
        plan.View("bandstand", park.At(-9, 9, facing: 302));
        plan.View("kiosk", park.At(5, 14, facing: 342));
        plan.View("shed", park.At(-15, 4.5f, facing: 256));
        plan.View("picnic", park.At(12, -3.5f, facing: 62));
    }
}
