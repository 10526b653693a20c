/*
 * Furnishes the shops on both sides of the mall, then the fun zone and the cinema. Each block
 * takes one room from the mall's fields, which must be set before, and hangs lamps from its
 * ceiling, lines its walls and sets pieces on its floor. Places count from the middle of the room
 * or wall, so a block depends on the size of its own room and on no other block. Props made once
 * and put in several places look the same there, while those made in a Row callback can vary with
 * the place's number.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.MallProps;

namespace Vantorrow.Content.Places;

public sealed partial class Mall
{
    private void FurnishWestShops()
    {
        var toys = _toys;
        // Two xs and three zs make six lamps, hung at the ceiling. The other shops use the same
        // grid in their own colour.
        toys.PutGrid(Hood(0xFF6CA8), xs: [-2.5f, 2.5f], zs: [-7, 0, 7], up: toys.Height);
        // West shops have their long row of shelves on the west wall, away from the walk; east
        // shops use the east wall.
        toys.WestWall.Row(_ => WallShelf(0), every: 2.7f);
        toys.NorthWall.PutAll(WallShelf(2), [-2.6f, 1.6f]);
        toys.SouthWall.PutAll(WallShelf(0), [-2.6f, 1.6f]);
        toys.PutAll(DisplayTable(seed: 3), [(-2.2f, -6.6f), (-2.2f, 6.4f)]);
        // The two big bears mirror each other across the room: when z changes sign, a facing of 30
        // becomes 180 - 30 = 150. Both look inwards from their corners.
        toys.Put(Teddy(0xC87838), x: -4.4f, z: 9.6f, facing: 150, scale: 1.5f);
        toys.Put(Teddy(Pink), x: -4.4f, z: -9.6f, facing: 30, scale: 1.5f);
        toys.Put(Teddy(Lime), x: 4.6f, z: -9.8f, facing: 320);
        toys.PutAll(KiddieRide(Red), [(2.4f, -7.4f)], facing: 300);
        toys.Put(KiddieRide(Blue), x: 1.8f, z: 3, facing: 200);
        toys.Put(BlockTower, x: 2.6f, z: -2.4f, facing: 20);
        // The gap keeps standing pieces clear of the wall, where shelves already hang at -2.6 and
        // 1.6; these two go outside them.
        toys.NorthWall.PutAll(Teddy(Orange), [-4.6f, 4.8f], gap: .6f);
        toys.PutAll(Teddy(0xE04C8C), [(-4.6f, -3), (-4.6f, 3.6f)], facing: East);
        toys.NorthWall.Put(Fixtures.Sign("TOYS", height: .7f, board: 0xE04C8C, letters: Gold, glowing: true), along: 4.4f, up: 3);

        var sports = _sports;
        sports.PutGrid(Hood(0x3C8CF0), xs: [-2.5f, 2.5f], zs: [-6, 0, 6], up: sports.Height);
        // Gives kinds 0 and 2 by turns and skips 1: place 3 gives 3 % 2 * 2 = 2.
        sports.WestWall.Row(i => WallShelf(i % 2 * 2), every: 2.7f);
        sports.PutAll(BallBin, [(2.2f, -6.2f), (-2.4f, 6)]);
        sports.PutAll(Mannequin(Blue), [(-3.8f, -1.8f), (-3.8f, 1.8f)], East);
        sports.Put(Mannequin(Orange), x: -1.6f, z: -6.4f, facing: 40);
        // The bench takes the middle of the wall, between the shelves at -3.4 and 3.2.
        sports.NorthWall.Put(Bench(Blue), gap: .6f);
        sports.NorthWall.PutAll(WallShelf(1), [-3.4f, 3.2f]);
        sports.SouthWall.PutAll(WallShelf(1), [-4, 3.4f]);
        sports.PutAll(DisplayTable(seed: 17), [(2, -1.4f), (2, 1.4f)], facing: East);
        sports.PutAll(Bench(Orange), [(-1.2f, -3.6f), (-1.2f, 3.6f)], facing: East);
        // Along moves the till away from the middle of the wall, and the small gap leaves it
        // almost against it.
        sports.SouthWall.Put(Till(0x3C8CF0), along: -1.5f, gap: .2f);
        sports.NorthWall.Put(Fixtures.Sign("GO TEAM!", height: .6f, board: 0x2450B0, letters: Cream, glowing: true), up: 2.8f);

        var sweets = _sweets;
        sweets.PutGrid(Hood(0xFF78A8), xs: [-2.5f, 2.5f], zs: [-7, 0, 7], up: sweets.Height);
        float[] tubs = [-7, -1, 5];
        // Each step sets a pair of tubs, the second 3.4 further east and 1.4 further north: for i
        // = 1 they stand at (-3, -1) and (.4, .4). Pick gets 30 to 32 for the first and 40 to 42
        // for the second, so no number repeats.
        foreach (var (i, z) in tubs.Index())
        {
            sweets.Put(CandyTub(Pick(i + 30)), x: -3, z);
            sweets.Put(CandyTub(Pick(i + 40)), x: .4f, z: z + 1.4f);
        }

        sweets.WestWall.Row(_ => WallShelf(2), every: 2.7f);
        sweets.NorthWall.PutAll(Gumballs, [-3.6f, -2.4f, 2.4f, 3.6f], gap: .5f);
        // These stay close to the side of the walk, clear of the tubs, which end at x = .4.
        sweets.PutAll(Lollipop(Pink), [(4.8f, -6.2f), (4.8f, 2.4f), (4.8f, 7.6f)]);
        sweets.SouthWall.Put(Till(0xFF78A8), along: -1.5f, gap: .2f);
        sweets.PutAll(DisplayTable(seed: 31), [(-3.4f, 9.2f), (1.6f, 9.2f)]);
        sweets.Put(Teddy(Pink), x: 4.6f, z: -9.8f, facing: 300);
    }

    private void FurnishEastShops()
    {
        var fashion = _fashion;
        fashion.PutGrid(Hood(0xB070E8), xs: [-2.5f, 2.5f], zs: [-7, 0, 7], up: fashion.Height);
        // ClothesRack is called once, so the six racks all have the same clothes. Use a call for
        // each place to make them differ.
        fashion.PutGrid(ClothesRack(seed: 5), xs: [-.8f, 3.2f], zs: [-8, -2.6f, 2.8f], facing: East);
        // Here the callback runs for each place, so every mannequin gets its own number for Pick,
        // from 50 up.
        fashion.EastWall.Row(i => Mannequin(Pick(i + 50)), every: 2.2f, gap: .7f);
        fashion.NorthWall.PutAll(Mirror, [-2.5f, 0], gap: .5f);
        fashion.SouthWall.Put(Till(0xB070E8), along: 1.5f, gap: .2f);
        fashion.PutAll(DisplayTable(seed: 41), [(-3.4f, 7.4f), (1.2f, 7.6f)]);
        // The wall towards the walk gets only three figures, in one colour, at the middle and near
        // both ends.
        fashion.WestWall.PutAll(Mannequin(Pink), [-9.6f, 0, 9.6f], gap: .6f);
        fashion.NorthWall.Put(Fixtures.Sign("NEW IN", height: .6f, board: 0x7A3CC0, letters: Cream, glowing: true), along: 3, up: 3);

        var gadgets = _gadgets;
        gadgets.PutGrid(Hood(0x30C0B0), xs: [-2.5f, 2.5f], zs: [-6, 0, 6], up: gadgets.Height);
        gadgets.EastWall.PutAll(ScreenWall, [-5.4f, 0, 5.4f]);
        // A grid with a single x is a column: three tables here and two more further east, set at
        // other depths. Each column has its own seed, so tables within one column are alike.
        gadgets.PutGrid(DisplayTable(seed: 9, gadgets: true), xs: [-1.2f], zs: [-6.6f, -1.6f, 7.2f], facing: East);
        gadgets.NorthWall.Put(Till(0x30C0B0), along: 2.5f, gap: .2f);
        gadgets.SouthWall.PutAll(WallShelf(2), [-2.4f, 2.6f]);
        gadgets.PutGrid(DisplayTable(seed: 13, gadgets: true), xs: [2.6f], zs: [-4.6f, .6f], facing: East);
        gadgets.NorthWall.PutAll(WallShelf(2), [-3.2f], gap: .1f);

        var books = _books;
        books.PutGrid(Hood(0xF0A040), xs: [-2.5f, 2.5f], zs: [-7, 0, 7], up: books.Height);
        books.EastWall.Row(_ => Bookcase, every: 2.5f);
        books.SouthWall.PutAll(Bookcase, [-2.4f, 1.6f]);
        books.NorthWall.PutAll(Bookcase, [-2.4f, 1.6f]);
        books.PutAll(DisplayTable(seed: 21), [(-1.6f, -6.6f), (-1.6f, -1.2f)]);
        // A corner for reading: the sofa faces south to the table 2 in front of it, and the lamps
        // stand behind it on either side. Move them together.
        books.Put(Sofa(0x2C9C88, seats: 3), x: -.6f, z: 8.6f, facing: 180);
        books.Put(CoffeeTable, x: -.6f, z: 6.6f);
        books.PutAll(FloorLamp, [(-3.6f, 9.6f), (2.6f, 9.6f)]);
        // The same two places are filled twice, facing East and then West, so the cases stand back
        // to back and show books from both sides. Change both lists together.
        books.PutAll(Bookcase, [(1.6f, -4.6f), (1.6f, .8f)], East);
        books.PutAll(Bookcase, [(1.6f, -4.6f), (1.6f, .8f)], West);
    }

    private void FurnishFunZone()
    {
        var room = _funZone;
        room.Put(BallPit(width: 7, depth: 3.6f), x: 0, z: 5);
        // Machines along the walls come in pairs 1.6 apart, one colour to a pair. The gap of .65
        // makes room for their depth.
        room.NorthWall.PutAll(ClawMachine(Pink), [-12, -10.4f], gap: .65f);
        room.NorthWall.PutAll(ClawMachine(0x3CA8F0), [10.4f, 12], gap: .65f);
        room.WestWall.PutAll(ClawMachine(Lime), [3, 4.6f], gap: .65f);
        room.EastWall.PutAll(ClawMachine(Gold), [-4.6f, -3], gap: .65f);
        room.PutAll(KiddieRide(Violet), [(-6.4f, -.6f)], facing: 60);
        room.PutAll(KiddieRide(Orange), [(6.4f, 1.6f)], facing: 250);
        // Two free-standing pairs, only 1.3 apart, leave 6.6 between their inner machines as the
        // way into the room.
        room.PutAll(ClawMachine(Violet), [(-4.6f, -6.2f), (-3.3f, -6.2f)]);
        room.PutAll(ClawMachine(Teal), [(3.3f, -6.2f), (4.6f, -6.2f)]);
        room.PutAll(ClawMachine(Orange), [(-10, 6.8f), (10, 6.8f)], South);
        room.Put(BlockTower, x: 11.6f, z: 2.6f, facing: 200);
        room.Put(Teddy(Blue), x: -12.4f, z: -7.4f, scale: 1.3f);
        room.Put(Teddy(Gold), x: 12.4f, z: -7.4f, scale: 1.3f);
        // A garland starts at its place and runs the way it faces, so it begins at the west wall
        // and spans the full width. It hangs .1 below the ceiling; its length and start both come
        // from room.Width and follow a change of size.
        room.Put(Garland(room.Width), x: -room.Width / 2, z: -3, East, up: room.Height - .1f);
        room.Put(Garland(room.Width), x: -room.Width / 2, z: 3, East, up: room.Height - .1f);
        // The lamps keep to x = -8 and 8, and to z = -4 and 4, off the lines of the garlands at -3
        // and 3.
        room.PutGrid(Pendant(0xFF70C0, drop: .8f), xs: [-8, 8], zs: [-4, 4], up: room.Height);
        room.NorthWall.Put(Fixtures.Sign("FUN ZONE", height: .9f, board: 0x3A1C80, letters: 0xFF70C0, glowing: true), up: 2.9f);
        room.WestWall.PutAll(Sconce, [-6, 0, 6], up: 2.8f);
        room.EastWall.PutAll(Sconce, [-6, 0, 6], up: 2.8f);
    }

    private void FurnishCinema()
    {
        var room = _cinema;
        // The counter takes the western part of the wall and the two doors the rest, at 3 and 9;
        // the sign placed last hangs over their midpoint, 6.
        room.SouthWall.Put(Concession, along: -8, gap: .1f);
        room.SouthWall.Put(Door("SCREEN 1", color: 0xC02040), along: 3);
        room.SouthWall.Put(Door("SCREEN 2", color: 0xC02040), along: 9);
        // The place's number goes straight to Poster. The east wall adds 1, so that places with
        // the same number show different posters on the two walls.
        room.WestWall.Row(Poster, every: 3.2f, up: 1.9f);
        room.EastWall.Row(i => Poster(i + 1), every: 3.2f, up: 1.9f);
        // Lamps go between the posters, so every must stay equal to the posters' 3.2 or the two
        // rows drift into each other.
        room.EastWall.Row(Sconce, every: 3.2f, up: 3.4f, between: true);
        room.WestWall.Row(Sconce, every: 3.2f, up: 3.4f, between: true);
        // Two lines, 2.4 apart and both turned East, mark out one lane in front of the doors.
        room.Put(Ropes(length: 6), x: 2, z: -5.4f, East);
        room.Put(Ropes(length: 6), x: 2, z: -3, East);
        room.PutAll(Sofa(0xD02C58, seats: 3), [(-4, 6.6f), (4, 6.6f)], South);
        room.PutAll(PottedPlant, [(-12.6f, 7.6f), (12.6f, 7.6f), (-1.2f, -7.9f)]);
        // A single z makes a row of two, one over each half of the room.
        room.PutGrid(Chandelier(drop: 1.1f), xs: [-6, 6], zs: [0], up: room.Height);
        room.SouthWall.Put(Fixtures.Sign("NOW SHOWING", height: .6f, board: 0x40104C, letters: Gold, glowing: true), along: 6, up: 3.2f);
    }
}
