/*
 * Lays the paths of the park and puts its furniture in place, one method per district, all working
 * on the shared _park area. The origin is the middle of the plaza, x grows to the east and z to
 * the north, and yaws turn clockwise from north. The constants and walks at the top are used both
 * to draw the ground and to decide in IsBare where grass may grow. The kiosk and shed methods also
 * store a wall in a property, so they have to run before anything reads it.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

public sealed partial class Park
{
    private const float Fence = 33.3f;
    private const float PondX = -13, PondZ = -19, PondRadius = 6, PondWobble = .45f;
    private const float PlazaRadius = 9;

    /// <summary>
    /// Points run along the middle of each walk. One end of each lies inside PlazaRadius, such as
    /// (5.5, 5.5) at 7.8 from the middle, so that no lawn shows between walk and plaza.
    /// </summary>
    private static readonly (float X, float Z)[][] Walks =
    [
        [(0, -36), (-1.2f, -27), (1.2f, -19), (0, -12), (0, -8)],
        [(0, 8), (-1, 15), (1, 21), (0, 25.5f)],
        [(-8, 0), (-15, 1.2f), (-21, -.5f), (-26, .3f)],
        [(8, 0), (15, -1), (22, 1), (31, 0)],
        [(5.5f, -5.5f), (9, -9), (12, -11.5f)],
        [(-5.5f, 5.5f), (-10, 10.5f), (-13.5f, 14.5f)],
        [(5.5f, 5.5f), (12, 8.5f), (21, 10), (21, 12)],
        [(-5.5f, -5.5f), (-8, -10), (-6.5f, -14)],
    ];

    /// <summary>
    /// Null until FurnishKiosk has run, whatever the declared type says; ShedSouth depends on
    /// FurnishShed in the same way.
    /// </summary>
    private Wall KioskBack { get; set; } = null!;
    private Wall ShedSouth { get; set; } = null!;

    private void LayPaths()
    {
        // Kerbs for the whole network go down before any stones. In a single loop, the kerb of a
        // later walk would cut across the stones of an earlier one where they meet. The widths
        // leave .2 of kerb on each side.
        foreach (var walk in Walks)
        {
            _park.Path(ParkStyles.Kerb, width: 4.2f, walk);
        }

        foreach (var walk in Walks)
        {
            _park.Path(ParkStyles.Stones, width: 3.8f, walk);
        }
    }

    private void FurnishBorders()
    {
        var park = _park;
        park.Put(Garden.Surroundings(park, ParkStyles.Lawn, reach: 30));
        // The fence runs from one side of the gate round the west, north and east to the other
        // side. It is left open from -2.75 to 2.75, where the gate stands and the first walk
        // passes through.
        park.Railing(Garden.PicketFence, (-2.75f, -Fence), (-Fence, -Fence), (-Fence, Fence), (Fence, Fence), (Fence, -Fence), (2.75f, -Fence));
        park.Put(ParkProps.Gate, x: 0, z: -Fence);
        park.Put(Garden.PinkTree, x: -4.8f, z: -36.5f, scale: 1.2f);
        park.Put(Garden.AutumnTree, x: 5.5f, z: -37, scale: 1.3f);

        (float X, float Z, Prop Tree, float Scale)[] beyond =
        [
            (-14, -38, Garden.GreenTree, 1.3f), (17, -39, Garden.PinkTree, 1.2f), (-26, -39, Garden.AutumnTree, 1.4f),
            (29, -38, Garden.GreenTree, 1.4f), (-39, -18, Garden.PinkTree, 1.3f), (-39, 5, Garden.GreenTree, 1.4f),
            (-38, 27, Garden.AutumnTree, 1.3f), (39, -16, Garden.AutumnTree, 1.3f), (38, 10, Garden.GreenTree, 1.4f),
            (39, 30, Garden.PinkTree, 1.3f), (-16, 39, Garden.GreenTree, 1.4f), (9, 38.5f, Garden.AutumnTree, 1.3f),
        ];
        foreach (var (x, z, tree, scale) in beyond)
        {
            park.Put(tree, x, z, facing: x * 7, scale: scale);
        }

        park.PutAll(Garden.Bush, [(-32, -32), (-29.5f, -32.3f), (32, -32), (-32, 32), (-32.2f, 18), (-32.2f, -17), (32.2f, -16)]);
    }

    private void FurnishPlaza()
    {
        var park = _park;
        // Largest disc first, since each one covers the middle of the last and leaves only its rim
        // to be seen.
        park.Disc(ParkStyles.Kerb, x: 0, z: 0, PlazaRadius + .35f);
        park.Disc(ParkStyles.Stones, x: 0, z: 0, PlazaRadius);
        park.Disc(Patterns.Bricks(0xE8B884, 0xD8A070, mortar: 0xB88A60, size: 1.2f), x: 0, z: 0, radius: 3.6f);
        park.Put(Garden.Fountain);
        foreach (var yaw in new[] { 30f, 150, 210, 330 })
        {
            // Adding 180 turns the bench back toward the fountain. The bin below is stepped from
            // this spot, in the bench's own directions, so it stays beside the bench at each yaw.
            var spot = new Spot(park.Middle + Kit.Sculpt.Direction(yaw) * 7, yaw + 180);
            park.Put(Garden.Bench, spot);
            park.Put(Garden.Bin, spot.Step(right: 1.6f, ahead: -.3f));
        }

        foreach (var yaw in new[] { 60f, 120, 240, 300 })
        {
            park.Put(LampPost, new Spot(park.Middle + Kit.Sculpt.Direction(yaw) * 8.4f));
        }

        park.Put(ParkProps.IceCreamCart, x: 5.2f, z: -5.8f, facing: 320);
        // The yaws are typed by hand as seen from the plaza: the pond lies south-west, so 225, and
        // the playground south-east, so 135. Moving a district means changing its arm here.
        park.Put(ParkProps.Signpost(("POND", 225), ("PLAYGROUND", 135), ("GARDEN", 45)), x: -2.6f, z: -9.6f);
        park.Put(ParkProps.Signpost(("BANDSTAND", 315), ("KIOSK", 0)), x: 2.6f, z: 9.6f);
    }

    private void FurnishPond()
    {
        var park = _park;
        park.Disc(Patterns.Water(), PondX, PondZ, PondRadius, PondWobble);
        // Shore and pond life get the same radius and wobble as the water, so that their outlines
        // agree.
        park.Put(Garden.Shore(PondRadius, PondWobble), PondX, PondZ);
        park.Put(ParkProps.PondLife(PondRadius, PondWobble), PondX, PondZ);
        park.Put(Garden.Duck, x: PondX + 2.2f, z: PondZ + 1.5f, facing: 250, scale: 1.4f);
        park.Put(Garden.Duck, x: PondX + 3, z: PondZ + 1, facing: 240, scale: .8f);
        park.Put(Garden.Duck, x: PondX - 2, z: PondZ - 2.4f, facing: 80, scale: 1.2f);
        park.Put(Garden.Bench, x: -4.6f, z: -22.5f, facing: 262);
        park.Put(Garden.Bench, x: -21.5f, z: -10.5f, facing: 150);
        park.Put(Garden.Bin, x: -4.6f, z: -20.4f);
        park.Put(LampPost, x: -4.3f, z: -16.5f);
        park.Put(LampPost, x: 3.2f, z: -25);
        park.PutAll(Garden.PinkTree, [(-24, -22.5f), (-6.5f, -29.5f)]);
        Hedges.Line(park, (-22, -31), (-22, -24));
        park.PutAll(Garden.GreenTree, [(-27.5f, -16), (-19.5f, -30)], facing: 80);
        park.Put(Garden.AutumnTree, x: -21, z: -7.5f, facing: 30);
        park.PutAll(Garden.Bush, [(-5.2f, -26.5f), (-4.2f, -11), (-10.5f, -27.5f), (-28.5f, -23), (-18, -10)]);
    }

    private void FurnishPlayground()
    {
        var park = _park;
        park.Rug(ParkStyles.Rubber, x: 21, z: -21.5f, width: 23, depth: 20, (Cream, .3f));
        // The sand lies on the rubber, so it comes second, and the frame repeats its place and
        // size.
        park.Rug(ParkStyles.Sand, x: 14.5f, z: -21.5f, width: 4.4f, depth: 3.6f);
        park.Put(ParkProps.SandpitFrame(width: 4.4f, depth: 3.6f), x: 14.5f, z: -21.5f);
        park.Put(ParkProps.Slide, x: 14, z: -16.5f, facing: South);
        park.Put(ParkProps.Swings, x: 24.5f, z: -14.8f);
        park.Put(ParkProps.Tower, x: 21, z: -22);
        park.Put(ParkProps.Roundabout, x: 14.5f, z: -26.8f);
        park.Put(ParkProps.Seesaw, x: 25.5f, z: -27.5f, facing: East);
        park.Put(ParkProps.Trampoline, x: 28, z: -21);
        park.Put(Garden.Bench, x: 31.8f, z: -14.5f, facing: West);
        park.Put(Garden.Bin, x: 31.8f, z: -12.4f);
        park.Put(HotelProps.Balloons, x: 10.6f, z: -11.6f);
        Hedges.Line(park, (12, -30.2f), (30, -30.2f));
        var rail = Fixtures.PipeRail(Blue);
        park.Railing(rail, (15.5f, -10.7f), (32.6f, -10.7f));
        // The west rail is broken between z -24 and -27.5 as a way in. Another opening is the
        // corner between this rail and the north one, where a walk arrives at (12, -11.5).
        park.Railing(rail, (9.4f, -13.5f), (9.4f, -24));
        park.Railing(rail, (9.4f, -27.5f), (9.4f, -32.6f));
        park.PutAll(Garden.AutumnTree, [(30.5f, -8.5f), (7, -31)], facing: 40);
        park.Put(Garden.PinkTree, x: 7.5f, z: -20, facing: 120);
    }

    private void FurnishGarden()
    {
        var park = _park;
        Hedges.Ring(park, low: (11, 11), high: (30, 30), gaps: [North, East, South, West]);
        // The outer ring opens on four sides but this one only to the east and west, so whoever
        // enters from the south has to go round. The lane to the south and west is 4.5 between
        // hedge middles, or 3.6 clear, and 1 less on the other sides.
        Hedges.Ring(park, low: (15.5f, 15.5f), high: (26.5f, 26.5f), gaps: [East, West]);
        park.Rug(ParkStyles.Stones, x: 21, z: 21, width: 10, depth: 10, (Cream, .3f));
        park.Put(ParkProps.Statue, x: 21, z: 21, facing: 200, scale: 1.3f);
        foreach (var (x, z, flower) in new[] { (1, 1, 0xFF6040), (-1, 1, Violet) })
        {
            park.Put(ParkProps.FlowerBed(flower, radius: 1.1f), 21 + x * 3.3f, 21 + z * 3.3f);
        }

        park.Put(Garden.PinkTree, x: 9, z: 32, facing: 20);
        park.Put(Garden.GreenTree, x: 31.8f, z: 6.5f, facing: 20);
    }

    private void FurnishBandstand()
    {
        var park = _park;
        var stage = park.Block(x: -19, z: 20, width: 8, depth: 8, height: .6f, ParkStyles.Brick with { Mouldings = [] }, ParkStyles.Boards);
        // The rise equals the stage's height, and the run ends at its edge: 14.8 + 1.2 = 16, which
        // is 20 less half the depth of 8. The east stairs follow the same sum, so resizing the
        // stage moves both.
        park.Stairs(x: -19, z: 14.8f, North, rise: .6f, run: 1.2f, width: 3, ParkStyles.Steps);
        park.Stairs(x: -13.8f, z: 20, West, rise: .6f, run: 1.2f, width: 3, ParkStyles.Steps);
        stage.Put(ParkProps.Pavilion(width: 7.6f));
        stage.Put(Garden.Bench, x: 1.5f, z: 2.6f, facing: South);
        stage.Put(HotelProps.Drums, x: -1.6f, z: 2.4f, facing: 160, scale: .8f);
        park.PutAll(ParkProps.FlowerBed(0xFF6040), [(-25.5f, 14.5f), (-12.5f, 26.5f)]);
        park.Put(ParkProps.FlowerBed(Gold), x: -25.5f, z: 24.6f);
        Hedges.Line(park, (-33, 27), (-24, 27));
        park.PutAll(Garden.Bench, [(-21.5f, 11.5f), (-16.5f, 11.5f)], North);
        park.PutAll(Garden.GreenTree, [(-30.5f, 22), (-9.5f, 19)], facing: 60);
        park.PutAll(Garden.AutumnTree, [(-27, 31), (-11, 31.5f)], facing: 100);
        park.Put(LitLampPost, x: -14, z: 14.6f);
        park.Put(LitLampPost, x: -24, z: 25.2f);
    }

    private void FurnishKiosk()
    {
        var park = _park;
        var kiosk = park.Block(x: 0, z: 27.4f, width: 9, depth: 4.4f, height: 3.2f, ParkStyles.Timber);
        KioskBack = kiosk.NorthWall;
        kiosk.Put(ParkProps.Roof(width: 9, depth: 4.4f, color: 0xFF5F8A));
        kiosk.SouthWall.Put(ParkProps.Awning(width: 6.4f));
        kiosk.SouthWall.Put(ParkProps.IceCreamCounter(length: 5.6f), gap: .5f);
        kiosk.SouthWall.Put(Fixtures.Sign("ICE CREAM", height: .8f, board: 0xFF5F8A, letters: Cream), up: 3.75f, gap: .3f);
        kiosk.SouthWall.PutAll(ParkProps.Menu, [-3.85f, 3.85f], up: 1.7f);
        kiosk.EastWall.Put(Fixtures.Sign("CAFE", height: .6f, board: 0x1E7C6C, letters: Cream), up: 2.3f);
        park.PutAll(ParkProps.PicnicTable, [(-6.5f, 21.5f), (6.5f, 21.5f)]);
        // Same spots as the tables, so that each parasol stands over one; move them together.
        park.PutAll(HotelProps.Parasol, [(-6.5f, 21.5f), (6.5f, 21.5f)]);
        park.PutAll(Garden.Bin, [(-4.7f, 24.6f), (9.5f, 27)]);
        park.PutAll(Garden.Bush, [(-8, 31.8f), (8, 32), (-9.5f, 26.5f)]);
    }

    private void FurnishShed()
    {
        var park = _park;
        // The walk from the plaza ends at x -26, just inside the east wall at -25.4, so the paving
        // meets the shed without a gap.
        var shed = park.Block(x: -28.2f, z: 0, width: 5.6f, depth: 7, height: 3.4f, ParkStyles.Brick);
        ShedSouth = shed.SouthWall;
        shed.Put(ParkProps.Roof(width: 5.6f, depth: 7, color: 0x3C8CE0));
        shed.EastWall.Put(ParkProps.ShedFront);
        park.PutAll(Furniture.Crate(), [(-24.6f, -4.4f), (-24.5f, 3.2f)]);
        park.Put(Furniture.Crate(size: .8f), x: -24.3f, z: -3.3f, facing: 20);
        park.PutAll(Garden.Bush, [(-32.3f, -9), (-32.3f, 9.5f)]);
    }

    private void FurnishLawns()
    {
        var park = _park;
        park.PutAll(ParkProps.PicnicTable, [(19, 4.5f), (24.5f, -4), (28.5f, 4.5f)]);
        park.PutAll(HotelProps.Parasol, [(24.5f, -4)]);
        park.PutAll(Garden.GreenTree, [(11.5f, 6.5f), (-10.5f, -7), (31, -1.5f)], facing: 120);
        park.PutAll(Garden.PinkTree, [(-11, 6.5f), (16, -5.5f)], facing: 20);
        park.PutAll(Garden.Bush, [(9.5f, -6.5f), (-9.8f, 5.5f), (26, 8.4f), (14, 4.5f), (-15, -3.5f)]);
        park.Put(Garden.Bin, x: 21.5f, z: 2.6f);
        park.Put(LampPost, x: 25.5f, z: -1.8f);
        park.Put(LampPost, x: -19, z: 2.4f);
        // IsBare knows only the ground plan, not what was put down, so grass may grow beneath
        // tables and trees.
        Garden.Sprinkle(park, count: 900, IsBare);
    }

    /// <summary>Lawn with nothing on it, where grass may grow.</summary>
    private static bool IsBare(Vector2 at)
    {
        // Zipping a walk with itself less its first point pairs neighbours into legs, so five
        // points give four legs.
        bool Near((float X, float Z)[] walk) => walk.Zip(walk.Skip(1)).Any(leg =>
        {
            var (from, to) = (new Vector2(leg.First.X, leg.First.Z), new Vector2(leg.Second.X, leg.Second.Z));
            // Finds how far along the leg the nearest point lies, held between its ends. For the
            // leg (8, 0) to (15, -1) and the spot (10, 3) it is 11 / 50 = .22, so the nearest
            // point is (9.54, -.22), 3.25 away and clear of the walk. Neighbouring points must
            // differ, or the length divides by zero.
            var t = Math.Clamp(Vector2.Dot(at - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(at, from + (to - from) * t) < 2.8f;
        });

        bool Inside(float x0, float z0, float x1, float z1) => at.X > x0 && at.X < x1 && at.Y > z0 && at.Y < z1;
        // The spot's Y holds z. The rectangles stand for the playground, the inner garden, the
        // bandstand with its stairs, the kiosk and the shed. They are not derived from the
        // furnishing methods, so moving one of these places means changing its rectangle too.
        return at.Length() > PlazaRadius + 1 && Vector2.Distance(at, new(PondX, PondZ)) > PondRadius + 1.2f && !Walks.Any(Near)
            && !Inside(8.5f, -33, 34, -10) && !Inside(15, 15, 27, 27) && !Inside(-23.5f, 13.5f, -12.5f, 24.5f)
            && !Inside(-5, 24.5f, 5, 30) && !Inside(-31.5f, -4, -25, 4);
    }
}
