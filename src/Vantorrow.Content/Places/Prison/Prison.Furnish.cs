/*
 * Fills the rooms that the constructor has laid out, one method to a room and one shared by both
 * cell blocks. Positions count from the middle of the area they are given to, and a place along a
 * wall grows with x or z whichever way that wall faces. FurnishBlock also builds things to walk on
 * (towers, decks, stairs, bridge) and sets KeyCell, which MarkThings reads later. The doorways
 * must be cut first, because Wall.Row leaves out props that would touch one; Put and PutAll make
 * no such check, so their fixed places have to miss the doorways by themselves.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.PrisonProps;
using static Vantorrow.Content.Places.PrisonStyles;

namespace Vantorrow.Content.Places;

public sealed partial class Prison
{
    /// <summary>
    /// Shared by the upper walkways, the bridge, the stairs and the gap in the railings, so that
    /// they still meet when it changes. The 7.4 offsets in the Mark methods are plain numbers and
    /// do not follow it.
    /// </summary>
    private const float Walk = 2.4f;
    /// <summary>
    /// Odd, so that the middle cell (index 2) lies at z 0, opposite the end of the bridge. The
    /// numbering and the length of the decks follow from it too.
    /// </summary>
    private const int CellsPerTier = 5;
    /// <summary>
    /// The stairs start this far beyond the end of a deck, so half the row of cells plus 8 must
    /// stay within half the block's depth: 17 for a block 34 deep.
    /// </summary>
    private const float StairRun = 8;

    /// <summary>Where the key waits: on the floor of the open cell on Block B's upper tier.</summary>
    private Spot KeyCell { get; set; }

    private static Prop Sign(string words, float height = .6f, int board = DeepTeal, int letters = Cream, bool glowing = false) =>
        Fixtures.Sign(words, height, board, letters, glowing);

    /// <summary>
    /// Two tiers of cells down each long side, a walkway before the upper ones, stairs at both ends of each walkway and a bridge across
    /// the middle, so that every way up is also a way round.
    /// </summary>
    private void FurnishBlock(Room block, string letter, int? keyCell)
    {
        // Distances from the middle line outward: half is the outer wall, front the face of the
        // cells, edge the inner rim of the walkway. They apply to both sides once multiplied by
        // side, and edge must stay above 0 or there is no hall left for the bridge to span.
        var half = block.Width / 2;
        var front = half - CellDepth;
        var edge = front - Walk;
        var run = CellsPerTier * CellWidth;
        // What remains between the row of cells and the end wall. A solid tower fills it, so the
        // cells must take up less than the block's depth.
        var tower = block.Depth / 2 - run / 2;
        var number = letter == "A" ? 100 : 200;
        // Side is negative for the west row and positive for the east one. Multiplying x by it
        // mirrors the whole arrangement, while facing turns the fronts of the cells to the hall.
        foreach (var side in Kit.Sculpt.Sides)
        {
            var facing = side < 0 ? East : West;
            foreach (var end in Kit.Sculpt.Sides)
            {
                // Centred at half of run plus tower, so that it starts just where the cells end
                // (run / 2) and reaches the end wall (run / 2 + tower).
                var mass = block.Block(side * (half - CellDepth / 2), end * (run + tower) / 2, CellDepth, tower, block.Height, Tower);
                // The walls of a solid block face outward, unlike those of a room, so the west
                // tower shows its east wall to the hall.
                var face = side < 0 ? mass.EastWall : mass.WestWall;
                face.Put(Sign(letter, height: 1.6f, board: Hazard, letters: Night), along: 0, up: 6.4f, gap: 0);
                (end < 0 ? mass.NorthWall : mass.SouthWall).Put(Jumpsuits(4), along: 0);
            }

            for (var i = 0; i < CellsPerTier; i++)
            {
                // Centres the row on the middle of the block: for i from 0 to 4, z runs from -2 to
                // 2 cell widths.
                var z = (i - (CellsPerTier - 1) / 2f) * CellWidth;
                // Counts on from the west row to the east one, and the upper tier adds two rows
                // more. Block A gets 101 to 105 and 106 to 110 below, then 111 to 115 and 116 to
                // 120 above.
                var count = i + 1 + (side > 0 ? CellsPerTier : 0);
                block.Put(Cell(number + count), side * front, z, facing);
                // Can hold in the east row only. A null keyCell equals no index, so such a block
                // has no open cell and leaves KeyCell as it was. For block B the index 2 opens
                // number 218, since 200 + 10 + 8.
                var open = side > 0 && keyCell == i;
                block.Put(Cell(number + 2 * CellsPerTier + count, open), side * front, z, facing, up: Upstairs);
                if (open)
                {
                    // The spot on the cell's front looks into the hall, so a negative step ahead
                    // goes 1.6 back into the cell. The height has to be that of the upper tier, or
                    // the key would lie in the cell below.
                    KeyCell = block.At(side * front, z, facing, Upstairs).Step(ahead: -1.6f, right: .4f);
                }
            }

            // One slab from the outer wall to the rim of the walkway: it carries the upper cells
            // as well as the walkway, and roofs the cells below.
            var deck = block.Deck(side * (half + edge) / 2, 0, half - edge, run, Upstairs, SteelPlate, Walkway, PrisonStyles.Ceiling);
            // The inner rim in the deck's own coordinates, which count from the deck's middle;
            // hence the sign opposite to side.
            var rail = -side * (half - edge) / 2;
            // Two lengths of railing with a gap as wide as Walk at the middle. The bridge joins
            // there, and an unbroken rail would close it off.
            deck.Railing(Rail, (rail, -run / 2), (rail, -Walk / 2));
            deck.Railing(Rail, (rail, Walk / 2), (rail, run / 2));
            // Both flights rise toward the middle of the block and arrive at the two ends of the
            // deck, in line with the walkway and not with the cells.
            block.Stairs(side * (front + edge) / 2, -run / 2 - StairRun, North, Upstairs, StairRun, Walk, PrisonStyles.Stairs);
            block.Stairs(side * (front + edge) / 2, run / 2 + StairRun, South, Upstairs, StairRun, Walk, PrisonStyles.Stairs);
            foreach (var z in new[] { -5f, 0, 5 })
            {
                // One slab below the walking height is the underside of the deck, so these light
                // the ground floor under the walkway.
                block.Put(Lights.Strip, side * (front + edge) / 2, z, facing, up: Upstairs - Plan.Slab);
                block.Put(CageLamp(drop: .8f), side * (front + edge) / 2, z + 2.5f, up: block.Height);
            }
        }

        // Reaches from one rim to the other, 2 * edge long, at the height of the decks. The routes
        // in MarkCast cross it at x 0, z 0, so moving it means moving those points.
        var bridge = block.Deck(0, 0, 2 * edge, Walk, Upstairs, SteelPlate, Walkway, PrisonStyles.Ceiling);
        bridge.Railing(Rail, (-edge, -Walk / 2), (edge, -Walk / 2));
        bridge.Railing(Rail, (-edge, Walk / 2), (edge, Walk / 2));
        bridge.SouthWall.Put(Sign($"CELL BLOCK {letter}", height: .8f, board: Hazard, letters: Night), up: .1f, gap: .05f);
        bridge.NorthWall.Put(Sign($"CELL BLOCK {letter}", height: .8f, board: Hazard, letters: Night), up: .1f, gap: .05f);
        block.PutGrid(CageLamp(drop: 1.4f), xs: [-3.5f, 3.5f], zs: [-12, -6, 6, 12], up: block.Height);
        block.PutAll(Skylight(2.6f), [(0, -12), (0, -6), (0, 6), (0, 12)], up: block.Height);

        // The second rug is .28 smaller each way than this one, which leaves a coloured border .14
        // wide all round. Both widths come from edge, to keep them between the walkways.
        block.Rug(Patterns.Plain(Hazard), x: 0, z: 0, width: 2 * edge - .6f, depth: block.Depth - 1.2f, (Hazard, .14f));
        block.Rug(BlockFloor, x: 0, z: 0, width: 2 * edge - .88f, depth: block.Depth - 1.48f);
        foreach (var wall in new[] { block.SouthWall, block.NorthWall })
        {
            wall.PutAll(BarredWindow(), [-4.2f, 4.2f], up: 5.2f);
            wall.PutAll(Jumpsuits(4), [-4.2f, 4.2f]);
        }

        block.Put(SteelTable(4), x: -3.2f, z: 3.5f);
        block.Put(SteelTable(4), x: 3.2f, z: -3.5f);
        block.Put(PingPong, x: -3, z: 10.5f, facing: East);
        block.Put(Sofa(Jumpsuit, seats: 3), x: 3.2f, z: 11.5f, facing: North);
        block.Put(MopBucket, x: -5.4f, z: -9.4f, facing: 30);
        block.PutAll(Garden.Bench, [(3.2f, 7), (-3.2f, -7)], East);
        block.SouthWall.Put(Sign($"BLOCK {letter}", height: .9f, board: Jumpsuit, letters: Cream), up: 4.3f);
        if (letter == "B")
        {
            block.NorthWall.Put(WallTv, up: 4.6f);
        }
    }

    private void FurnishCorridor()
    {
        // The doorways open at x -24, -6, 6 and 24 in the north wall and at -31, -19, -7, 4, 19
        // and 31 in the south wall. What hangs below their tops has to fit between: the fountain
        // at -2.5, for one, stands between the doorways at -7 and 4.
        var hall = _corridor;
        foreach (var x in new[] { -33f, -27, -21, -15, -9, -3, 3, 9, 15, 21, 27, 33 })
        {
            hall.Put(CageLamp(drop: .5f), x, 0, up: hall.Height);
        }

        // Lies under the electric gate that MarkThings sets at the same x of -13; move the two
        // together.
        hall.Rug(HazardStripes, x: -13, z: 0, width: 1.4f, depth: hall.Depth);
        hall.NorthWall.PutAll(SchoolProps.NoticeBoard, [-31, 31], up: 1.7f);
        hall.NorthWall.PutAll(Sign("NO RUNNING!", height: .45f, board: Red, letters: Cream), [-15, 15], up: 2.4f);
        hall.SouthWall.PutAll(Jumpsuits(6), [-12.5f, 12.5f]);
        hall.SouthWall.Put(SchoolProps.WaterFountain, along: -2.5f);
        hall.NorthWall.PutAll(Wanted[0], [-27], up: 1.8f);
        hall.NorthWall.PutAll(Wanted[1], [-10], up: 1.8f);
        hall.NorthWall.PutAll(Wanted[2], [10], up: 1.8f);
        hall.NorthWall.PutAll(Wanted[3], [27], up: 1.8f);
        hall.NorthWall.Put(HotelProps.WallClock, along: 0, up: 3);
        hall.WestWall.Put(Sign("EXERCISE YARD  >", height: .45f, board: Hazard, letters: Night), up: 2.5f);
        hall.EastWall.Put(Sign("< CANTEEN", height: .45f, board: Hazard, letters: Night), up: 2.5f);
        hall.PutAll(Garden.Bin, [(-35, 1.2f), (35, -1.2f)]);
    }

    private void FurnishCanteen()
    {
        var room = _canteen;
        room.WestWall.Put(SchoolProps.ServingCounter(length: 8), gap: .6f);
        room.WestWall.Put(Sign("CHOW TIME", height: .7f, board: Jumpsuit, letters: Cream, glowing: true), up: 3);
        room.WestWall.Put(Sign("TODAY: MYSTERY STEW", height: .4f, board: Night, letters: Hazard), along: 7.5f, up: 2.2f);
        room.PutAll(SteelTable(4), [(-3.5f, -11), (3.5f, -11), (-3.5f, -1), (3.5f, -1), (0, -7), (7.5f, -4), (-7.5f, -3), (-4, 6.5f), (4, 6.5f)]);
        room.WestWall.PutAll(TrayStack, [-5.5f, 5.5f], gap: .1f);
        room.EastWall.PutAll(SchoolProps.VendingMachine(Jumpsuit), [5.5f]);
        room.EastWall.PutAll(SchoolProps.VendingMachine(Teal), [6.8f]);
        // The argument counts the posters that were hung, not the places tried. A wall 24 long
        // gives four places, at -7.5, -2.5, 2.5 and 7.5; the outer two touch the doorways at -7
        // and 7, so posters 0 and 1 hang at -2.5 and 2.5.
        room.NorthWall.Row(i => SchoolProps.Posters[i % SchoolProps.Posters.Count], every: 5, up: 1.8f);
        room.SouthWall.Put(HotelProps.WallClock, along: 0, up: 3.2f);
        room.PutAll(Garden.Bin, [(10.8f, -10), (-10.8f, 9.5f)]);
        // The tiles are laid .5 smaller than this rug, so .25 of it shows on every side.
        room.Rug(Patterns.Plain(Jumpsuit), x: 0, z: -5, width: 12, depth: 12, (Hazard, .15f));
        room.Rug(CanteenTiles, x: 0, z: -5, width: 11.5f, depth: 11.5f);
        room.PutGrid(Lights.Pendant(Jumpsuit, drop: 1.3f), xs: [-6, 0, 6], zs: [-10, -3, 4], up: room.Height);
    }

    private void FurnishVisiting()
    {
        var room = _visiting;
        room.Put(VisitingBooth(14), x: 0, z: 0);
        // Placed at -7 to miss the way to the yard in the middle of this wall. The opposite wall
        // has its doorways at -7 and 7, so the sign there takes the middle.
        room.NorthWall.Put(Sign("VISITING HOURS 2 - 4", height: .45f, board: Violet, letters: Cream), along: -7, up: 2.4f);
        room.SouthWall.Put(Sign("NO PASSING CAKES", height: .4f, board: Night, letters: Hazard), along: 0, up: 2.4f);
        room.PutAll(PottedPlant, [(-11, 5.2f), (11, 5.2f), (-11, -5.2f), (11, -5.2f)]);
        room.WestWall.Put(HotelProps.Paintings[0], up: 1.8f);
        room.EastWall.Put(HotelProps.Paintings[1], up: 1.8f);
        room.PutGrid(Lights.Strip, xs: [-6, 0, 6], zs: [-3, 3], up: room.Height);
    }

    private void FurnishLaundry()
    {
        var room = _laundry;
        room.SouthWall.PutAll(HotelProps.WashingMachine(Jumpsuit), [-9.5f, -7.6f, -5.7f, 5.7f, 7.6f, 9.5f]);
        room.SouthWall.PutAll(HotelProps.WashingMachine(Cream), [-1, 1]);
        room.Put(FoldingTable, x: -2, z: 5);
        room.Put(FoldingTable, x: 2, z: -2.8f);
        room.WestWall.Put(HotelProps.Shelves(HotelProps.Towels), along: 2.5f);
        room.NorthWall.Put(HotelProps.Shelves(HotelProps.Jars), along: 0);
        room.PutAll(LaundryCart, [(9.8f, -1), (-10, -.5f), (5.5f, 5.6f)]);
        // Marks the floor round the saw, which MarkThings sets at the same -4, -4.
        room.Rug(HazardStripes, x: -4, z: -4, width: 6, depth: 1.4f);
        room.Put(HotelProps.WashingLine(9), x: -8, z: -3, facing: North, up: room.Height - .2f);
        room.Put(HotelProps.WashingLine(9), x: 8, z: -3.5f, facing: North, up: room.Height - .2f);
        // Runs almost from wall to wall, across both doorways of the corridor. It can because it
        // hangs at 3.9, over their height of 3.3, and because the corridor has no title that would
        // put a sign there.
        room.NorthWall.Put(HotelProps.Pipes(room.Width - .4f), up: 3.9f);
        room.WestWall.Put(Sign("WASH & FOLD", height: .6f, board: 0x3C78C8, letters: Cream), up: 2.6f);
        room.EastWall.Put(Jumpsuits(5), along: -3.5f);
        room.PutGrid(Lights.Strip, xs: [-6, 0, 6], zs: [-2, 3], up: room.Height);
    }

    private void FurnishGuards()
    {
        var room = _guards;
        room.SouthWall.Put(MonitorWall(columns: 5, rows: 3));
        room.Put(GuardDesk, x: 0, z: -3, facing: South);
        room.PutAll(Chair(0x3C5088, frame: Night), [(-.6f, -1.9f), (.7f, -1.9f)], South);
        room.Put(GuardDesk, x: -3.2f, z: -1, facing: East);
        room.Put(Chair(0x3C5088, frame: Night), x: -4.2f, z: -1.4f, facing: East);
        room.Put(SchoolProps.WaterFountain, x: 6.6f, z: -5.5f, facing: West);
        room.WestWall.Put(HeightChart, along: -2);
        room.WestWall.Put(Sign("SMILE FOR THE CAMERA", height: .32f, board: Night, letters: Hazard), along: -2, up: 2.7f);
        room.EastWall.PutAll(SchoolProps.Lockers(0x5C78B8), [3.5f, 5.4f]);
        room.EastWall.Put(KeyRack, along: 1, up: 1.7f);
        // One poster per unit of wall, starting at -5.6. The fourth is at -2.6, and a fifth would
        // reach the edge of the doorway, which spans -1.6 to 1.6.
        foreach (var (i, poster) in Wanted.Index())
        {
            room.NorthWall.Put(poster, along: -5.6f + i, up: 1.8f);
        }

        room.NorthWall.Put(Sign("GUARDS ONLY", height: .45f, board: Red, letters: Cream), along: 4, up: 2.5f);
        room.Put(SchoolProps.VendingMachine(Blue), x: -6.2f, z: 4.5f, facing: East);
        room.PutGrid(Lights.Strip, xs: [-3.5f, 3.5f], zs: [-3, 3], up: room.Height);
    }

    private void FurnishOffice()
    {
        var room = _office;
        room.Rug(Patterns.Carpet(ground: 0xA81E48, thread: Gold, flower: 0xE89A3C), x: 2, z: -2, width: 6, depth: 5, (Gold, .15f));
        room.Put(WardenDesk, x: 2, z: -3, facing: North);
        room.Put(BossChair, x: 2, z: -4.5f, facing: North);
        // These face the desk from its north side, while the warden's chair stands south of it and
        // looks north.
        room.PutAll(Chair(0x2C6C5C), [(1.2f, -1), (2.8f, -1)], South);
        room.SouthWall.Put(Fixtures.Framed(Patterns.Portrait(Interface.Icons.Boss, Tint(Teal, .3f), DeepTeal), width: 1.2f, height: 1.5f), along: 2, up: 2.3f);
        room.SouthWall.PutAll(FilingCabinet, [-1.5f, 5.5f]);
        room.EastWall.PutAll(Bookcase, [-3, 0, 3]);
        room.Put(Sofa(0x8A2C2C, seats: 3), x: -4.8f, z: 1.5f, facing: East);
        room.Put(CoffeeTable, x: -2.8f, z: 1.5f);
        room.PutAll(PottedPlant, [(6, 5.8f), (-6, -6)]);
        room.Put(HotelProps.Globe, x: 5.6f, z: -5.6f);
        room.NorthWall.Put(Sign("THE WARDEN", height: .45f, board: DeepTeal, letters: Gold), along: 3, up: 2.6f);
        room.PutGrid(Lights.FloorLamp, xs: [-6.2f], zs: [4.2f]);
        room.PutGrid(Lights.Pendant(Gold, drop: .8f), xs: [-3, 3], zs: [-3, 3], up: room.Height);
    }

    private void FurnishShowers()
    {
        var room = _showers;
        // As many stalls as fit, centred on the wall: a length of 22 at 1.6 apiece gives 13, from
        // -9.6 to 9.6. No doorway is cut in this wall or the east one, so none is left out.
        room.SouthWall.Row(ShowerStall, every: 1.6f, width: .5f);
        room.EastWall.Row(ShowerStall, every: 1.6f, width: .5f);
        room.WestWall.PutAll(Garden.Bench, [-3, 3], gap: .5f);
        room.NorthWall.Put(Washbasins(3), along: 0);
        // Built as a solid block and not as a prop, so that it has a top of its own; the ducks'
        // places count from the middle of the bench.
        var bench = room.Block(x: 2, z: 3.6f, width: 6, depth: .8f, height: .5f, new(Patterns.Tiles(0x19B8B0, 0x14A0A0, grout: 0xC8F0E8, size: .6f)),
            top: Patterns.Plain(Hazard));
        bench.PutAll(Garden.Duck, [(-2, 0), (1.5f, .1f)], facing: 200);
        room.WestWall.Put(HotelProps.Shelves(HotelProps.Towels), along: 0);
        room.WestWall.PutAll(Jumpsuits(3), [-3, 3]);
        room.NorthWall.Put(Sign("DON'T DROP THE SOAP", height: .4f, board: Teal, letters: Cream), along: 0, up: 2.6f);
        room.Rug(Patterns.Tiles(0x19B8B0, 0x14A0A0, grout: 0xC8F0E8, size: .9f), x: 0, z: 0, width: 8, depth: 5, (Hazard, .12f));
        room.PutGrid(Lights.Strip, xs: [-6, 0, 6], zs: [-3, 3], up: room.Height);
    }

    private void FurnishYard()
    {
        var yard = _yard;
        // The court covers x 10.5 to 25.5, and the hoops stand .3 beyond either end, facing each
        // other. The middle line is .3 shorter than the court's depth, to stop at the border of
        // .15.
        yard.Rug(Court, x: 18, z: 1, width: 15, depth: 10, (Cream, .15f));
        yard.Rug(CourtLine, x: 18, z: 1, width: .14f, depth: 9.7f);
        yard.Disc(CourtLine, x: 18, z: 1, radius: 1.8f);
        // Laid over the larger disc, it leaves a ring .14 wide, the same as the middle line, and
        // hides the part of that line inside the circle. The order of the two discs matters.
        yard.Disc(Court, x: 18, z: 1, radius: 1.66f);
        // The pad under the spikes that MarkThings sets at 24, 7.
        yard.Rug(Patterns.Plain(0x6C6C78), x: 24, z: 7, width: 2.8f, depth: 2.8f, (Hazard, .3f));
        yard.Put(PrisonProps.Hoop, x: 10.2f, z: 1, facing: East);
        yard.Put(PrisonProps.Hoop, x: 25.8f, z: 1, facing: West);
        // A closed oval about -8, 0 that reaches 15 along x and 7 along z. It takes thirteen
        // points at steps of 30 degrees because the last, at 360, repeats the first and closes the
        // loop.
        yard.Path(Patterns.Plain(0xE86048) with { OnMap = 0xD07060 }, 1.3f,
            [.. Enumerable.Range(0, 13).Select(i => (-8 + 15 * Kit.Sculpt.SinDeg(i * 30), 0 + 7 * Kit.Sculpt.CosDeg(i * 30)))]);
        yard.Put(Watchtower, x: -2, z: 4, scale: 1.25f);
        yard.Put(Crate(Jumpsuit), x: 2.6f, z: 8.8f);
        yard.Put(Crate(DeepTeal, size: .8f), x: 3.6f, z: 9.4f, facing: 20);
        yard.Put(SchoolProps.Bleachers(length: 8, tiers: 3), x: 18, z: -6.8f, facing: North);
        yard.PutAll(WeightBench, [(-30, -6), (-30, -2)], East);
        yard.Put(VegetableBed(4, 2), x: -25, z: 8.5f);
        yard.Put(VegetableBed(3, 2), x: -33.5f, z: 4);
        yard.PutAll(ParkProps.PicnicTable, [(-12, -6), (-16, -8.2f)]);
        yard.PutAll(Garden.GreenTree, [(-33, 8.5f), (33, -9.5f)]);
        yard.PutAll(Garden.Bush, [(-20, 9.6f), (6, 9.8f), (30, 9.8f)]);
        yard.NorthWall.PutAll(Garden.Bench, [-12, 14]);
        yard.NorthWall.Put(Sign("YARD TIME: BE NICE", height: .7f, board: Jumpsuit, letters: Cream), along: 0, up: 3);
        yard.SouthWall.Put(Sign("SUNNYSIDE JAILHOUSE", height: 1, board: DeepTeal, letters: Hazard), along: 12, up: 3.6f);
        foreach (var wall in yard.Walls)
        {
            // Height is the top of the walls. The box of a room without a ceiling goes 10 higher,
            // so its upper face would be the wrong place for the wire.
            wall.Put(WireTop(wall.Length), up: yard.Height);
        }

        yard.PutAll(Barrier(3), [(-20, -1.5f), (6, 1), (-10, 2)], North);
        yard.PutAll(Barrier(3), [(-14, -2), (2.5f, -4)], East);
        yard.SouthWall.Row(BarredWindow(width: 1.6f, height: 1.2f), every: 6, up: 3.2f, width: 2);
        yard.PutAll(Lights.LampPost, [(-18, -9.8f), (8, -9.8f), (-8, 9.8f), (22, 9.8f)]);
    }
}
