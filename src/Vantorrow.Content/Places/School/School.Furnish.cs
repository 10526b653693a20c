/*
 * Fills the school's rooms with furniture, signs, windows and ceiling lights. The constructor
 * calls the Furnish methods once the room fields are set, and each one puts props into its rooms
 * through Room, Wall and deck calls. Positions count from the middle of the room or deck, with +X
 * east and +Z north, and along is the offset on a wall. LockerRow, Spread and Ceiling serve
 * several rooms, and the seeds passed to Pick vary the colours by index.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.SchoolProps;
using static Vantorrow.Content.Places.SchoolStyles;

namespace Vantorrow.Content.Places;

public sealed partial class School
{
    /// <summary>
    /// LockerRow steps through these by index modulo the length, so colours can be added or removed
    /// freely as long as one remains.
    /// </summary>
    private static readonly int[] LockerColors = [Sky, Coral, 0x58B888, Gold];

    /// <summary>Glass doors onto the yard, in a wall at z = 0.</summary>
    private static readonly Prop Entrance = new Prop(s =>
    {
        s.Box(V(0, 3.2f, .1f), V(2.7f, .15f, .14f), Sky, bevel: .04f);
        // The posts leave gaps from .1 to 2.45 on each side. The panes are 2.4 wide and centred at
        // 1.27, so they run from .07 to 2.47 and their edges tuck behind the posts.
        foreach (var x in new[] { -2.55f, 0, 2.55f })
        {
            s.Box(V(x, 1.6f, .08f), V(.1f, 1.6f, .1f), Sky, bevel: .02f);
        }

        foreach (var side in Sides)
        {
            s.Box(V(side * .3f, 1.1f, .16f), V(.03f, .3f, .04f), Chrome, bevel: 0);
        }
    }).Shows(DayWindow, V(-1.27f, 1.6f, .06f), width: 2.4f, height: 3.1f).Shows(DayWindow, V(1.27f, 1.6f, .06f), width: 2.4f, height: 3.1f)
        .Lit(V(0, 1.8f, 1.2f), 0xD8F0FF, power: 1.4f, range: 7);

    /// <summary>
    /// Lights a room with an even grid of Strip lamps. Strip hangs down from its origin, so the
    /// grid goes at the full room height.
    /// </summary>
    private static void Ceiling(Room room, float every = 6)
    {
        var (xs, zs) = (Spread(room.Width, every), Spread(room.Depth, every));
        room.PutGrid(Strip, xs, zs, up: room.Height);
    }

    /// <summary>
    /// Returns evenly spaced offsets, centred on zero, with half a gap left at each end. The value
    /// of every is only a target, since the real gap is length / count.
    /// </summary>
    private static float[] Spread(float length, float every)
    {
        // At least one, so that a short room still gets a lamp in its middle. A length of 20 with
        // every 6.5 gives 3.08, which rounds to 3.
        var count = Math.Max(1, (int)MathF.Round(length / every));
        // The float division by 2 lets even counts straddle the middle: length 24 and count 4 give
        // -9, -3, 3 and 9.
        return [.. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * length / count)];
    }

    /// <summary>
    /// Builds one bank for each index the wall asks for. The seed shifts the first colour, so seed
    /// 3 starts on the last colour and then wraps to the first. It must not be negative, or the
    /// remainder could index below zero.
    /// </summary>
    private static void LockerRow(Wall wall, int seed) => wall.Row(i => Lockers(LockerColors[(i + seed) % LockerColors.Length]), every: 2.1f, width: 2);

    private void FurnishHall()
    {
        var hall = _hall;
        hall.Rug(Patterns.Tiles(Coral, 0xFF9C84, grout: 0xD86050, size: 2), x: 0, z: -2, width: 5, depth: 11.6f, (Sky, .2f));
        // The deck covers z from 4 to 7.8. Its front edge at 4 is where the stairs below end, as
        // they start at z = -4 and run 8, so the two must be moved together.
        var balcony = hall.Deck(x: 0, z: 5.9f, hall.Width, depth: 3.8f, Upstairs, CorridorLino, SchoolStyles.Fascia, SchoolStyles.Ceiling);
        // Railing points are relative to the deck. The rail stops at x = 6.2 to leave an opening
        // for the stairs, which span 6.4 to 9.6. Rail is nullable, hence the null-forgiving mark,
        // and it must be set in SchoolStyles.Stairs.
        balcony.Railing(SchoolStyles.Stairs.Rail!, (-9.7f, -1.75f), (6.2f, -1.75f));
        balcony.SouthWall.Put(Fixtures.Sign("SUNNY HILL SCHOOL", height: .8f, board: 0x1C3C8C, letters: Butter), up: .1f, gap: .05f);
        hall.Stairs(x: 8, z: -4, North, rise: Upstairs, run: 8, width: 3.2f, SchoolStyles.Stairs);
        hall.SouthWall.Put(Entrance);
        hall.SouthWall.Put(Fixtures.Sign("WELCOME", height: .6f, board: Coral, letters: Cream), up: 3.9f);
        // The lower row skips x = 0, where the entrance stands, while the upper row can use it
        // because it starts at 5.4, above the entrance and its sign.
        hall.SouthWall.PutAll(Window(width: 2.2f, height: 2.4f), [-6.5f, 6.5f], up: 1);
        hall.SouthWall.PutAll(Window(width: 2.2f, height: 2.2f), [-6.5f, 0, 6.5f], up: 5.4f);
        hall.WestWall.Put(TrophyCase, along: -6);
        hall.WestWall.Put(NoticeBoard, along: 3.2f, up: 1.7f);
        hall.WestWall.Put(Posters[0], along: -6, up: 5.6f, scale: 1.4f);
        hall.EastWall.Put(TrophyCase, along: -6.4f);
        hall.EastWall.Put(HotelProps.WallClock, along: 0, up: 6, scale: 1.2f);
        hall.NorthWall.Put(Posters[1], along: -2, up: 2.2f);
        hall.NorthWall.Put(Posters[2], along: 6.4f, up: 6.2f);
        hall.Put(Counter(length: 4, Patterns.Stripes(Sky, 0x3C8CE0, size: .8f), body: Sky, top: Cream), x: -6, z: 1.6f, facing: East);
        hall.Put(Fixtures.Sign("OFFICE", height: .45f, board: 0x1C3C8C, letters: Butter), x: -9.7f, z: 1.6f, facing: East, up: 2.6f);
        hall.PutAll(Garden.Bench, [(-3.8f, -6), (3.8f, -6)], North);
        hall.PutAll(PottedPlant, [(-9, -7), (9, -7), (-4.3f, 2.6f)]);
        hall.PutGrid(Strip, xs: [-5, 0, 5], zs: [-5, 0], up: hall.Height);
        // These lamps lie under the balcony, so they hang from its underside, a slab's thickness
        // below the upper floor, and not from the hall's high ceiling.
        hall.PutAll(Strip, [(-5, 6), (0, 6), (5, 6)], up: Upstairs - Plan.Slab);
        hall.WestWall.Put(Fixtures.Sign("GO TIGERS!", height: .7f, board: Gold, letters: 0x1C3C8C), along: 2.6f, up: 6.3f);
    }

    /// <summary>
    /// Gives each corridor lockers on its two long walls and a line of lamps down its middle, then
    /// adds windows and fittings wall by wall.
    /// </summary>
    private void FurnishCorridors()
    {
        // Goes up by one per wall, so that facing and following rows start on different locker
        // colours.
        var seed = 0;
        foreach (var corridor in new[] { _south, _west, _north, _east, _middle, _upperSouth })
        {
            // Picks the long axis from the room's size: the south corridor is 60 by 4 and runs
            // along X, the west one is 4 by 36 and runs along Z.
            var alongX = corridor.Width > corridor.Depth;
            foreach (var wall in alongX ? new[] { corridor.NorthWall, corridor.SouthWall } : [corridor.WestWall, corridor.EastWall])
            {
                LockerRow(wall, seed++);
            }

            // The long axis is spread at about 7 and the short axis holds a single 0, which makes
            // the grid one line. A length of 60 gives 9 lamps 6.67 apart, and 36 gives 5 lamps 7.2
            // apart.
            var strips = alongX ? (Spread(corridor.Width, 7), new[] { 0f }) : (new[] { 0f }, Spread(corridor.Depth, 7));
            corridor.PutGrid(Strip, strips.Item1, strips.Item2, up: corridor.Height);
        }

        _west.WestWall.PutAll(Window(), [-14, -4, 8]);
        _west.WestWall.PutAll(Window(), [-14, -4, 8], up: 1);
        _north.NorthWall.Row(Window(), every: 7, up: 1, width: 2.4f);
        _east.EastWall.PutAll(Window(), [-2, 10], up: 1);
        _west.SouthWall.Put(WaterFountain, gap: 0);
        _east.NorthWall.Put(WaterFountain);
        _north.WestWall.Put(NoticeBoard, up: 1.7f);
        _north.EastWall.Put(Posters[3], up: 2);
        _middle.NorthWall.Put(HotelProps.WallClock, up: 2.9f);
        _upperSouth.WestWall.Put(Window(width: 2.6f), up: 1);
        _upperSouth.EastWall.Put(Posters[2], along: 0, up: 2, gap: 0);
        _south.WestWall.Put(Window(width: 2.6f), up: 1);
    }

    /// <summary>
    /// Lays out a board with a clock over it, rows of pupils' desks that look at it, and a
    /// teacher's desk that looks back. The value of boardAt is used both along the wall and as the
    /// teacher's x, which fits a north wall like the ones passed here, but not an east or west
    /// wall.
    /// </summary>
    private void FurnishClassroom(Room room, Wall board, float boardAt, (float X, float Z)[] desks, float teacherZ, int seed)
    {
        board.Put(Chalkboard(width: 5), along: boardAt);
        board.Put(HotelProps.WallClock, along: boardAt, up: 3.15f, scale: .55f);
        // A wall's yaw points into the room, so adding 180 turns the pupils toward it. With a wall
        // yaw of 180 the pupils get 360, and the teacher, turned by another 180, gets 540, which
        // is the same heading as 180.
        var facing = board.At().Yaw + 180;
        foreach (var (i, (x, z)) in desks.Index())
        {
            room.Put(Desk(Pick(seed + i)), x, z, facing);
        }

        room.Put(TeacherDesk, boardAt, teacherZ, facing + 180);
        Ceiling(room, every: 6);
    }

    /// <summary>
    /// Uses two desk grids: 4 by 3 for the rooms that are 12 deep and 4 by 4 for those that are 16
    /// deep. The first index steps through z before x moves on.
    /// </summary>
    private void FurnishClassrooms()
    {
        (float, float)[] square = [.. new[] { -3.6f, -1.2f, 1.2f, 3.6f }.SelectMany(x => new[] { -3.6f, -1.2f, 1.2f }.Select(z => (x, z)))];
        (float, float)[] long_ = [.. new[] { -3.6f, -1.2f, 1.2f, 3.6f }.SelectMany(x => new[] { -5.2f, -2.8f, -.4f, 2 }.Select(z => (x, z)))];
        // The seeds are spaced so that the runs of desk numbers don't overlap: 12 desks use 1 to
        // 12 here and 20 to 31 next door, then 16 desks use 40 to 55 and 60 to 75.
        FurnishClassroom(_class1A, _class1A.NorthWall, 0, square, teacherZ: 3.9f, seed: 1);
        // The board sits off centre because this north wall also holds the door to the gym at 2. A
        // board 5 wide at -2.6 ends at -.1, clear of it.
        FurnishClassroom(_class1B, _class1B.NorthWall, -2.6f, square, teacherZ: 3.9f, seed: 20);
        FurnishClassroom(_class2A, _class2A.NorthWall, 0, long_, teacherZ: 5.6f, seed: 40);
        FurnishClassroom(_class2B, _class2B.NorthWall, 0, long_, teacherZ: 5.6f, seed: 60);
        _class1A.WestWall.Put(Posters[1], along: 3.6f, up: 1.6f);
        _class1A.SouthWall.Put(Bookcase, along: -3.5f);
        _class1A.Put(HotelProps.Globe, x: -5, z: 4.7f);
        _class1B.SouthWall.Put(NoticeBoard, along: 2.6f, up: 1.6f);
        _class1B.Put(PottedPlant, x: 5, z: 5);
        _class2A.EastWall.Put(Posters[2], along: 3.2f, up: 1.6f);
        _class2A.SouthWall.PutAll(Bookcase, [-3.6f]);
        _class2B.WestWall.Put(NoticeBoard, along: 3, up: 1.6f);
        _class2B.SouthWall.Put(HotelProps.Globe, along: 3.5f, gap: .6f);
        _class2B.Put(PottedPlant, x: 5.2f, z: 6.9f);
    }

    /// <summary>
    /// Lays the court around x = 2 instead of the room's middle, which leaves room for the
    /// bleachers along the west wall. The floor markings, hoops and middle lamps all follow that x.
    /// </summary>
    private void FurnishGym()
    {
        var gym = _gym;
        gym.Rug(SchoolStyles.Maple, x: 2, z: 0, width: 14.6f, depth: 21, (Coral, .14f));
        gym.Rug(SchoolStyles.Stripe, x: 2, z: 0, width: 14.6f, depth: .14f);
        gym.Disc(SchoolStyles.Stripe, x: 2, z: 0, radius: 2.3f);
        // Laid after the stripe disc and .14 smaller in radius, so that a ring as wide as the
        // halfway line is left showing.
        gym.Disc(SchoolStyles.Maple, x: 2, z: 0, radius: 2.16f);
        foreach (var end in Sides)
        {
            // Each key covers 5.9 to 10.5 from the middle and so ends exactly at the edge of the
            // court, whose half depth is 10.5.
            gym.Rug(Patterns.Plain(0x4A8CF0), x: 2, z: end * 8.2f, width: 4.4f, depth: 4.6f, (Coral, .14f));
        }

        gym.NorthWall.Put(Hoop, along: 2);
        gym.SouthWall.Put(Hoop, along: 2);
        // The tiers climb backward from the prop's origin, .8 each, so 4 tiers need a gap of 3.2
        // for the back one to touch the wall. Change the gap along with the number of tiers.
        gym.WestWall.Put(Bleachers(length: 10, tiers: 4), gap: 3.2f);
        gym.EastWall.Put(Fixtures.Sign("HOME 12 : 09 AWAY", height: .9f, board: Night, letters: 0xFFD84C, glowing: true), up: 5.2f);
        gym.EastWall.PutAll(Window(width: 2.8f, height: 1.8f), [-8, 0, 8], up: 6.1f);
        gym.WestWall.PutAll(Window(width: 2.8f, height: 1.8f), [-8, 0, 8], up: 6.1f);
        gym.SouthWall.PutAll(Window(width: 2.8f, height: 1.8f), [-7, 7], up: 6.1f);
        gym.NorthWall.PutAll(Fixtures.Sign("GO TIGERS!", height: .8f, board: Gold, letters: 0x1C3C8C), [-7.5f, 9.5f], up: 4.2f);
        gym.PutAll(Mat(0x4A8CF0), [(10.2f, -8.5f), (10.2f, 9.6f)]);
        gym.Put(Mat(Coral), x: 10.2f, z: -5.2f);
        gym.Put(BallCart, x: 9.5f, z: 1.5f, facing: 80);
        gym.Put(VaultingBox, x: 10, z: -1.6f);
        // Ropes hang from their origin, so they are put at ceiling height, over the coral mat.
        gym.Put(Ropes(drop: 5.4f), x: 10.3f, z: -4.6f, facing: East, up: gym.Height);
        gym.EastWall.Put(Fixtures.Sign("TIGERS", height: 1.1f, board: 0x1C3C8C, letters: Butter), along: -7, up: 2.6f);
        gym.PutGrid(Strip, xs: [-6, 2, 10], zs: [-8, 0, 8], up: gym.Height);
        foreach (var x in new[] { -6f, 2, 10 })
        {
            // Bunting starts at its origin and runs along +Z, so it is put at the south wall to
            // span the whole depth.
            gym.Put(Bunting(gym.Depth), x, z: -gym.Depth / 2, up: 7.4f);
        }
    }

    private void FurnishCafeteria()
    {
        var room = _cafeteria;
        room.NorthWall.Put(ServingCounter(length: 7.5f), gap: .6f);
        room.NorthWall.Put(Fixtures.Sign("LUNCH", height: .7f, board: Coral, letters: Cream, glowing: true), up: 2.6f);
        room.NorthWall.PutAll(Shelf, [-10, 10]);
        room.WestWall.PutAll(VendingMachine(Coral), [3.2f]);
        room.WestWall.PutAll(VendingMachine(Sky), [4.5f]);
        // The index wraps around the poster list, so the row can be longer than the list.
        room.SouthWall.Row(i => Posters[i % Posters.Count], every: 5, up: 1.8f);
        room.EastWall.Put(NoticeBoard, along: -4, up: 1.7f);
        // The middle column has a table only at the south end, which keeps the floor open in front
        // of the serving counter.
        foreach (var (i, (x, z)) in new[] { (-6.5f, -5.6f), (0, -5.6f), (6.5f, -5.6f), (-6.5f, -1), (6.5f, -1), (-6.5f, 3.6f), (6.5f, 3.6f) }.Index())
        {
            room.Put(CafeTable(Pick(i + 80)), x, z);
        }

        room.PutAll(Garden.Bin, [(10.4f, -6.2f), (-10.4f, -2)]);
        // Facing east turns the bunting's +Z run onto +X, so it starts at the west wall and spans
        // the width.
        room.Put(Bunting(room.Width), x: -room.Width / 2, z: -2.5f, facing: East, up: 3.7f);
        Ceiling(room, every: 6);
    }

    /// <summary>
    /// Built once and shared by the cafeteria, the art room and the science lab.
    /// </summary>
    private static Prop Shelf { get; } = HotelProps.Shelves(HotelProps.Jars);

    private void FurnishLibrary()
    {
        var room = _library;
        room.Rug(Patterns.Carpet(ground: 0xC84848, thread: Butter, flower: 0xF08060), x: 2, z: 0, width: 6, depth: 9, (Butter, .15f));
        room.WestWall.PutAll(Bookcase, [-3, 2.4f]);
        room.NorthWall.PutAll(Bookcase, [-6.8f, -1.6f, 6.4f]);
        room.SouthWall.PutAll(Window(width: 2.2f), [-6, 0, 6], up: 1);
        // Together with the next line this makes free-standing shelves, back to back: the same z
        // values, .6 apart in x, facing east and west.
        room.PutAll(Bookcase, [(-4, -1.5f), (-4, 2)], East);
        room.PutAll(Bookcase, [(-4.6f, -1.5f), (-4.6f, 2)], West);
        room.Put(CafeTable(0x2C7C5C), x: 3, z: -2.2f);
        room.Put(CafeTable(0x2C7C5C), x: 3, z: 2.6f);
        room.Put(HotelProps.Globe, x: 7.6f, z: 2.6f);
        room.Put(Sofa(0x58B888, seats: 2), x: -8.4f, z: -4.6f, facing: 60);
        room.PutAll(FloorLamp, [(-8.9f, -2.6f), (7.8f, -6.6f)]);
        room.Put(Fixtures.Sign("QUIET PLEASE", height: .5f, board: 0x2C7C5C, letters: Cream), x: 0, z: 7.6f, facing: South, up: 2.8f);
        Ceiling(room, every: 6.5f);
    }

    private void FurnishArt()
    {
        var room = _art;
        room.SouthWall.PutAll(Window(width: 2.2f), [-6, 0, 6], up: 1);
        room.EastWall.PutAll(Window(width: 2.2f), [-3, 3], up: 1);
        room.WestWall.Row(i => HotelProps.Paintings[i % HotelProps.Paintings.Count], every: 3.4f, up: 2);
        room.NorthWall.Put(Mural, along: -1.5f, up: 1.9f);
        room.NorthWall.Put(Fixtures.Sign("ART", height: .7f, board: 0xFF5FA8, letters: Cream), along: -6.5f, up: 2.8f);
        foreach (var (i, (x, z, yaw)) in new[] { (-5.5f, 3.2f, 200f), (-2, 4, 180), (2, 4, 170), (6, 3, 150), (-6, -3.5f, 60), (7, -4.5f, 300) }.Index())
        {
            // Easel uses three consecutive Pick numbers from its seed, so steps of 3 give each
            // picture its own set: 5 to 7, then 8 to 10, and so on.
            room.Put(Easel(i * 3 + 5), x, z, yaw);
        }

        room.PutAll(CafeTable(White), [(0, -1), (-4.8f, 0.2f)]);
        room.Put(Shelf, x: 8.8f, z: 6.3f, facing: West);
        Ceiling(room, every: 6.5f);
    }

    /// <summary>
    /// Joins the floors with a flight of stairs and two decks that form an L. The long landing
    /// covers x from -3.8 to -1.6, and the top deck goes on from -1.6 to 3.8 at the head of the
    /// stairs.
    /// </summary>
    private void FurnishStairwell()
    {
        var room = _stairwell;
        var landing = room.Deck(x: -2.7f, z: 0, width: 2.2f, depth: 13.6f, Upstairs, CorridorLino, SchoolStyles.Fascia, SchoolStyles.Ceiling);
        var top = room.Deck(x: 1.1f, z: 4.9f, width: 5.4f, depth: 3.8f, Upstairs, CorridorLino, SchoolStyles.Fascia, SchoolStyles.Ceiling);
        // The flight spans x from -1.6 to 1.6 and z from -5 to 3, so it touches the landing on one
        // side and the top deck at its end. Its own rail is left out here, and the decks get
        // theirs below. The with expression copies the style, so the hall's stairs keep their
        // rail.
        room.Stairs(x: 0, z: -5, North, rise: Upstairs, run: 8, width: 3.2f, SchoolStyles.Stairs with { Rail = null });
        var rail = SchoolStyles.Stairs.Rail!;
        // In room terms this rail runs at x = -1.7 and stops at z = 3, where the top deck begins,
        // so that people can walk from one deck to the other.
        landing.Railing(rail, (1, -6.7f), (1, 3));
        // Starts at x = 1.7, just past the flight's edge, and leaves the head of the stairs open.
        top.Railing(rail, (.6f, -1.8f), (2.6f, -1.8f));
        room.EastWall.PutAll(Window(width: 2.4f), [-4, 2], up: 1);
        room.EastWall.PutAll(Window(width: 2.4f), [-4, 2], up: Upstairs + 1);
        room.SouthWall.Put(Posters[3], along: 2.4f, up: 2);
        room.PutGrid(Strip, xs: [-1.5f, 1.5f], zs: [-4, 3], up: room.Height);
    }

    private void FurnishUpstairs()
    {
        var computers = _computers;
        foreach (var (i, (x, z)) in new[] { (-5f, -3), (-1.5f, -3), (2, -3), (5.5f, -3), (-5, 1.5f), (-1.5f, 1.5f), (2, 1.5f), (5.5f, 1.5f) }.Index())
        {
            // The monitor's base is its origin, and .75 is the height of the desk top (.72 plus
            // half a thickness of .03).
            computers.Put(Desk(Pick(i + 90)).With(Monitor, V(0, .75f, .05f)), x, z, South);
        }

        computers.SouthWall.PutAll(Window(width: 2.2f), [-6, 0, 6], up: 1);
        computers.WestWall.Put(Chalkboard(width: 4), along: 0);
        Ceiling(computers, every: 6.5f);

        var lab = _science;
        lab.PutGrid(LabBench, xs: [-2.6f, 2.6f], zs: [-4, 0, 3.6f]);
        lab.NorthWall.Put(Chalkboard(width: 5), along: -2);
        lab.WestWall.Put(Posters[2], along: 2, up: 1.6f);
        lab.EastWall.Put(Shelf, along: -4);
        lab.Put(PottedPlant, x: 4.6f, z: 7);
        Ceiling(lab, every: 6);

        var music = _music;
        music.Put(HotelProps.Piano, x: -3, z: 4.5f, facing: 150);
        music.Put(HotelProps.Drums, x: 3, z: 5.4f, facing: 200);
        foreach (var i in Enumerable.Range(0, 7))
        {
            // Seven chairs, 22 degrees apart, give yaws from -66 to 66, with the middle chair at
            // 0.
            var yaw = i * 22 - 66;
            // Each chair stands 3.6 behind a shared centre, opposite to its own yaw, and so looks
            // at that centre, which is 1 north of the room's middle. The middle chair lands at z =
            // 1 - 3.6 = -2.6.
            music.Put(Chair(Pick(i + 110), frame: Steel), new Spot(music.Middle + Direction(yaw + 180) * 3.6f + V(0, 0, 1), yaw));
        }

        music.Rug(Patterns.Carpet(ground: 0x8A4DF0, thread: Butter, flower: 0xFF5FA8), x: 0, z: 1.4f, width: 8, depth: 5.6f, (Butter, .15f));
        music.PutAll(MusicStand, [(-2.6f, .4f), (0, -.4f), (2.6f, .4f)], North);
        music.WestWall.Put(Posters[0], along: -4, up: 1.8f);
        music.WestWall.Put(Posters[3], along: 3, up: 1.8f);
        music.NorthWall.Put(Fixtures.Sign("SING!", height: .7f, board: 0x8A4DF0, letters: Cream, glowing: true), up: 2.6f);
        music.EastWall.Put(Posters[1], along: -2, up: 1.8f);
        Ceiling(music, every: 6);
    }

    private static Prop Monitor { get; } = new Prop(s =>
    {
        s.Box(V(0, .03f, 0), V(.12f, .03f, .1f), Night, bevel: 0);
        s.Box(V(0, .15f, 0), V(.03f, .12f, .03f), Night, bevel: 0);
        s.Box(V(0, .42f, 0), V(.34f, .22f, .03f), Night, bevel: .02f);
        using var glow = s.With(Kit.Gloss.Glowing);
        // The screen's face is at z = .037, just ahead of the casing at .03, so the casing doesn't
        // hide it.
        s.Box(V(0, .42f, .032f), V(.3f, .18f, .005f), (0x3C8CE0, 0x90F0FF), bevel: 0);
    });
}
