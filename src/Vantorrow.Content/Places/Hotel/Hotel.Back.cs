/*
 * Fills the restaurant, kitchen, laundry, pool and courtyard with props, signs and lights. The
 * Hotel constructor calls these methods once the rooms exist and CutDoors has joined them; each
 * works on its own room's field and takes nothing from the others. Floor positions count from the
 * middle of the room, with +X east and +Z north, and wall positions run along the wall from its
 * middle. Many places are chosen to miss a doorway, so moving a door in CutDoors means checking
 * the walls on both sides of it.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.HotelProps;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

public sealed partial class Hotel
{
    /// <summary>
    /// Shared by the basin, its two flights of steps and the coins that MarkThings lays at
    /// -PoolDepth, so all of them follow a change here.
    /// </summary>
    private const float PoolDepth = .9f;

    private void FurnishRestaurant()
    {
        var room = _restaurant;
        (float, float)[] tables = [(-6.8f, -7.6f), (-6.6f, -2), (-3.4f, 2.8f), (3.6f, 1.4f), (-1.4f, -1.4f), (7.2f, -8.2f)];
        room.Rug(HotelStyles.BlueCarpet, x: 0, z: -2.2f, width: 17.6f, depth: 15.2f, (0x24246C, .25f), (0xE8A23C, .15f));
        room.PutAll(DiningTable(Red), tables);
        // Takes the same list as the tables, so a lamp hangs from the ceiling over each table and
        // moves with it.
        room.PutAll(Pendant(Red, drop: 2.3f), tables, up: room.Height);
        room.NorthWall.Put(Bar);
        room.NorthWall.Put(Fixtures.Sign("BON APPETIT", height: .7f, board: 0x7A1838, letters: Gold, glowing: true), up: 4.3f);
        room.WestWall.Row(Window(0x1E8C7C, height: 3), every: 4.2f, up: 1.5f);
        room.WestWall.Row(Sconce, every: 4.2f, up: 2.8f, between: true);
        // The index goes straight into Paintings without wrapping, so this wall must not take more
        // places than there are paintings.
        room.SouthWall.Row(i => Paintings[i], every: 4.8f, up: 3);
        room.SouthWall.Row(Sconce, every: 4.8f, up: 2.8f, between: true);
        // The passage doors are at -4 and 7 on this wall. The tank, 3.8 wide around 1.5, and the
        // sconces below keep clear of both.
        room.EastWall.Put(Aquarium, along: 1.5f);
        room.EastWall.PutAll(Sconce, [-7.5f, -1.3f, 4.3f], up: 2.8f);
        room.EastWall.Put(WallClock, along: 1.5f, up: 4.2f);
        room.WestWall.Put(Buffet, along: 6.3f, gap: .8f);
        room.Put(ServiceTrolley, x: 3, z: -4.6f, facing: 30);
        room.PutAll(Garden.Palm, [(-8.7f, 9.8f), (2.6f, -9.7f), (-4.2f, -9.8f)]);
    }

    private void FurnishKitchen()
    {
        var room = _kitchen;
        room.PutGrid(Strip, xs: [-7, 0, 7], zs: [-3.8f, 3.8f], up: room.Height);
        room.PutAll(KitchenIsland, [(-3, 0), (3.2f, 0)]);
        room.PutAll(PanRack, [(-3, 0), (3.2f, 0)], up: room.Height);
        room.NorthWall.PutAll(Stove, [-2.6f, -.4f, 1.8f]);
        room.NorthWall.PutAll(Fridge, [5.6f, 7.1f, 8.6f]);
        room.SouthWall.PutAll(Sink, [-2.4f, 2.4f]);
        room.SouthWall.Put(WallClock, up: 3);
        // With no position given it stands mid-wall: 2.1 wide, it fills -1.05 to 1.05 and just
        // fits between the sinks, whose near sides are at 1.15 either way.
        room.SouthWall.Put(Stove);
        room.WestWall.PutAll(Shelves(Jars), [-3.6f, -1.2f, 1.2f, 3.6f]);
        room.EastWall.PutAll(Shelves(Jars), [-3.8f, -1.4f]);
        room.PutAll(Produce(Orange), [(-4.5f, -6), (3.8f, 6)]);
        room.Put(Produce(Lime), x: -9, z: 6, facing: 15);
    }

    private void FurnishLaundry()
    {
        var room = _laundry;
        room.PutGrid(Strip, xs: [-6.5f, 0, 6.5f], zs: [-3.5f, 3.5f], up: room.Height);
        room.NorthWall.Row(i => WashingMachine(Pick(i)), every: 1.9f);
        room.NorthWall.Put(Pipes(room.Width), up: 3.4f);
        room.WestWall.Put(Pipes(room.Depth), up: 4.2f);
        room.WestWall.Put(Boiler, along: -2.4f, gap: 1.1f);
        room.WestWall.Put(Shelves(Towels), along: 4);
        room.SouthWall.PutAll(Shelves(Towels), [-1.8f, .6f, 3]);
        room.PutAll(Hamper, [(2.6f, 4.2f), (-1.6f, -2), (5.8f, -5.9f)], facing: 20);
        room.Put(Crate(), x: 8.9f, z: -6.1f, facing: 8);
        // The line starts at the south wall, -Depth / 2, and is as long as the room is deep, so it
        // ends at the north wall.
        room.Put(WashingLine(room.Depth), x: 1.6f, z: -room.Depth / 2, up: 4.9f);
        room.Put(WashingLine(room.Depth), x: -5.6f, z: -room.Depth / 2, up: 4.9f);
    }

    private void FurnishPool()
    {
        const float Length = 14, Width = 6.4f;
        var room = _pool;
        var basin = room.Pit(x: 0, z: 0, Length, Width, PoolDepth, HotelStyles.Mosaic with { OnMap = Blue }, new(HotelStyles.Mosaic));
        var steps = new StairStyle(Body: 0x38B8E8, Tread: 0xE0F8FF);
        // The foot is at x 5 and the run is 2, so the top meets the basin's rim at 7, half of
        // Length. The western flight mirrors it.
        basin.Stairs(x: 5, z: 0, East, rise: PoolDepth, run: 2, Width, steps);
        basin.Stairs(x: -5, z: 0, West, rise: PoolDepth, run: 2, Width, steps);
        room.Put(PoolWater(Length, Width));
        // PoolWater draws its surface at -.22, so the rings and the duck are set near that height
        // and not at floor level.
        room.PutAll(SwimRing, [(-2.6f, 1.6f), (3.2f, -1.7f)], up: -.2f);
        room.Put(Garden.Duck, x: .6f, z: 2, facing: 235, up: -.3f, scale: 2.6f);
        foreach (var x in new[] { -4f, 0, 4 })
        {
            room.Light(x, z: 0, up: .3f, color: 0x60E0FF, power: 1, range: 6);
        }

        room.NorthWall.Row(Window(Cream, height: 3.8f), every: 4, up: 2);
        room.NorthWall.Row(Sconce, every: 4, up: 3, between: true);
        room.EastWall.Put(Fixtures.Sign("SPLASH!", height: 1.1f, board: 0x1E5C9C, letters: 0x90F8FF, glowing: true), along: 3.6f, up: 4.6f);
        room.EastWall.Row(i => i < 2 ? Lifebuoy : Sconce, every: 4.6f, up: 2.6f);
        room.WestWall.Row(Sconce, every: 4.6f, up: 3);
        room.WestWall.Put(WallClock, along: 3.6f, up: 4.8f, scale: 1.3f);
        room.SouthWall.PutAll(Sconce, [-11, -3.8f, 3.8f, 11], up: 3);
        room.SouthWall.Put(Lifebuoy, up: 3.8f);
        room.SouthWall.PutAll(Shelves(Towels), [-1.2f, 1.2f]);
        foreach (var (i, x) in new[] { -10.5f, -8, -5.5f, 5.5f, 8, 10.5f }.Index())
        {
            room.Put(Lounger(Pick(i + 11)), x, z: 8, South);
        }

        // Each parasol stands midway between two loungers: -6.75 lies between -8 and -5.5, and
        // 9.25 between 8 and 10.5.
        room.PutAll(Parasol, [(-6.75f, 8.6f), (9.25f, 8.6f)]);
        room.EastWall.Row(i => Cabin(i % 2 == 0 ? Teal : Gold), every: 2.1f, width: 2.6f);
        room.PutAll(Garden.Palm, [(-13.6f, 8.6f), (-13.7f, 0), (12.4f, -8.7f), (-3.7f, -8.7f), (3.7f, -8.7f)]);
        room.PutGrid(Column(room.Height, plinth: Blue), xs: [-8.6f, 8.6f], zs: [4.6f]);
        room.Put(Garland(room.Depth), x: -4, z: -room.Depth / 2, up: 6.4f);
        room.Put(Garland(room.Depth), x: 4, z: -room.Depth / 2, up: 6.4f);
    }

    private void FurnishCourt()
    {
        var court = _court;
        foreach (var (x, z) in new[] { (-7.4f, 9.6f), (7.4f, 9.6f), (8.4f, 2.6f), (-8.4f, 1.8f) })
        {
            // The lawn's radius is .15 less than the plaster's, and that difference is the rim
            // seen round the bed.
            court.Disc(Patterns.Plain(Plaster), x, z, radius: 2.15f);
            court.Disc(HotelStyles.Lawn, x, z, radius: 2);
        }

        court.Put(Garden.Fountain);
        court.Light(x: 0, z: 0, up: 3.6f, color: 0x80E0FF, power: 1.3f, range: 8);
        court.PutAll(Garden.PinkTree, [(-7.4f, 9.4f), (7.4f, 9.4f)]);
        court.Put(Garden.GreenTree, x: -8.2f, z: 1.8f, scale: .9f);
        court.PutAll(Garden.Bush, [(9.2f, 1.4f), (9.4f, -10.4f), (7.6f, -10.7f), (-4.2f, -10.7f), (4.2f, -10.7f), (-3.6f, 10.7f), (3.6f, 10.7f)]);
        court.PutGrid(LitLampPost, xs: [-4.6f, 4.6f], zs: [-4, 4]);
        court.NorthWall.Put(Garden.Bench, gap: .6f);
        court.EastWall.PutAll(Garden.Bench, [-3, -7], gap: .6f);
        court.EastWall.Put(Garden.Bin, along: -5, gap: .6f);
        // Turned East from the west wall, a garland as long as the court is wide spans it from
        // side to side.
        court.Put(Garland(court.Width), x: -court.Width / 2, z: -4, East, up: 6.6f);
        court.Put(Garland(court.Width), x: -court.Width / 2, z: 4, East, up: 6.6f);
        foreach (var wall in court.Walls)
        {
            wall.Row(LitWindow, every: 3.5f, up: 4.6f);
            wall.Row(Sconce, every: 7, up: 2.8f);
        }
    }
}
