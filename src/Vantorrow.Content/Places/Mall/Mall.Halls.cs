/*
 * Furnishes the mall's shared spaces: the atrium with its gallery, the two walks, the food court
 * and the market. Each method takes areas from the mall's fields, which must be set before it
 * runs, and adds floors, props, lights and signs to them. Places are given from the middle of the
 * area or wall that receives them, and up is measured from its floor. FurnishAtrium and
 * FurnishGallery both work on the atrium, the first at ground level and under the ceiling, the
 * second at Upstairs and on the decks, so a change to the stairs in one must be matched by the
 * railing in the other.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.MallProps;
using static Vantorrow.Content.Places.MallStyles;

namespace Vantorrow.Content.Places;

public sealed partial class Mall
{
    /// <summary>
    /// Half the side of the square that the railing follows, .2 short of where the stairs arrive.
    /// </summary>
    private const float Rail = Well - .2f;

    private void FurnishAtrium()
    {
        var hall = _atrium;
        hall.Disc(Patterns.Plain(0x2C9C88), x: 0, z: 0, radius: 5);
        // Smaller than the disc below it by .25, which leaves a coloured rim.
        hall.Disc(MintTiles, x: 0, z: 0, radius: 4.75f);
        hall.Put(Garden.Fountain, scale: 1.2f);
        hall.Light(x: 0, z: 0, up: 3.4f, color: 0x80E0FF, power: 1.3f, range: 8);
        // The run starts at 1.8 and is Well - 1.8 long, so it ends exactly at Well. The second
        // flight is the first turned half round the middle: both coordinates and the direction
        // change sign.
        hall.Stairs(x: 7.5f, z: 1.8f, North, rise: Upstairs, run: Well - 1.8f, width: 2.2f, Escalator);
        hall.Stairs(x: -7.5f, z: -1.8f, South, rise: Upstairs, run: Well - 1.8f, width: 2.2f, Escalator);
        hall.PutAll(PalmTub, [(4.6f, -6.4f), (-4.6f, 6.6f)]);
        // The facing turns along with the yaw, so all four benches stand the same way to the
        // fountain. At 45 degrees the bench is at (4.38, 4.38) and faces 135; the two on the east
        // side are lilac.
        foreach (var yaw in new[] { 45f, 135, 225, 315 })
        {
            var at = Kit.Sculpt.Direction(yaw) * 6.2f;
            hall.Put(Bench(yaw < 180 ? Lilac : Coral), at.X, at.Z, yaw + 90);
        }

        // Two xs and two zs make four lamps. Their height is the ceiling's, and drop lets them
        // hang down from there, as with the banners.
        hall.PutGrid(Globes(drop: 3.2f), xs: [-4.6f, 4.6f], zs: [-4.6f, 4.6f], up: hall.Height);
        hall.Put(Banner("SALE", 0xF0406A, drop: 5.4f), x: -3.5f, z: 8.4f, up: hall.Height);
        hall.Put(Banner("WOW", 0x2C9C88, drop: 5.4f), x: 3.5f, z: -8.4f, up: hall.Height, facing: South);
        hall.Put(Banner("FUN", 0x7A4CE0, drop: 5.4f), x: -8.4f, z: -4, up: hall.Height, facing: West);
        hall.Put(Banner("NEW", 0xFF8324, drop: 5.4f), x: 8.4f, z: 5, up: hall.Height, facing: East);

        hall.WestWall.Put(ShopWindow(0xFF6CA8, Goods[0], width: 6));
        hall.EastWall.Put(ShopWindow(0x30C0B0, Goods[2], width: 6));
        hall.NorthWall.Put(ShopWindow(0xFFB040, Goods[3], width: 4.2f));
        hall.NorthWall.PutAll(ShopWindow(0xF05A6A, Goods[5], width: 3.8f), [-10.6f, 10.6f]);
        hall.SouthWall.PutAll(ShopWindow(0x48B8E8, Goods[4], width: 4.6f), [-6.4f, 6.4f]);
        foreach (var wall in new[] { hall.WestWall, hall.EastWall })
        {
            wall.PutAll(ShopMap, [-11.6f, 11.6f], gap: .3f);
            // The window in the middle is 6 wide and ends at 3, so the lamps flank it with .8 to
            // spare.
            wall.PutAll(Sconce, [-3.8f, 3.8f], up: 3);
        }

        hall.SouthWall.PutAll(PottedPlant, [-11.8f, 11.8f], gap: .6f);
        hall.SouthWall.Put(Fixtures.Sign("ROSY MALL", height: 1, board: 0x5A2C8C, letters: Gold, glowing: true), up: 7.6f);
        hall.NorthWall.Put(Fixtures.Sign("WELCOME", height: .8f, board: 0x2C9C88, letters: Cream, glowing: true), up: 8.2f);
    }

    private void FurnishGallery()
    {
        var hall = _atrium;
        (float X, float Z)[] ring =
        [
            (6.3f, Rail), (-Rail, Rail), (-Rail, -Rail), (-8.7f, -Rail),
        ];
        (float X, float Z)[] rest = [(-6.3f, -Rail), (Rail, -Rail), (Rail, Rail), (8.7f, Rail)];
        // The two runs leave openings from 6.3 to 8.7 on the north side and from -8.7 to -6.3 on
        // the south. There the stairs arrive, 2.2 wide around x = 7.5 and -7.5. Move or widen the
        // stairs and these ends must follow. Both runs hang on the north deck although they go
        // round the whole well, so the points are converted to its middle first.
        _northDeck.Railing(GlassRail, [.. ring.Select(At(_northDeck))]);
        _northDeck.Railing(GlassRail, [.. rest.Select(At(_northDeck))]);

        // Shops upstairs stand on the walls of the atrium itself, raised by Upstairs, while loose
        // furniture goes on the decks.
        hall.WestWall.PutAll(Shopfront("BLOOM", 0xF05A8A, Goods[3]), [-8.6f, 8.6f], up: Upstairs);
        hall.WestWall.Put(ShutteredFront("SOON", 0x7A4CE0), up: Upstairs);
        hall.EastWall.PutAll(Shopfront("JEWELS", 0x3C8CF0, Goods[1]), [-8.6f], up: Upstairs);
        hall.EastWall.Put(Shopfront("HATS", 0xFF8324, Goods[1]), along: 8.6f, up: Upstairs);
        hall.EastWall.Put(Shopfront("PETS", 0x48B060, Goods[0]), up: Upstairs);
        hall.NorthWall.Put(Shopfront("CAFE", 0xC87838, Goods[5], width: 6), up: Upstairs);
        hall.SouthWall.Put(Shopfront("SURF", 0x19B8B0, Goods[4], width: 6), up: Upstairs);
        foreach (var wall in hall.Walls)
        {
            wall.PutAll(Sconce, [-11.8f, 11.8f], up: Upstairs + 3.2f);
        }

        foreach (var (deck, x, z) in new[] { (_northDeck, -11.8f, 0f), (_northDeck, 11.8f, 0), (_southDeck, -11.8f, 0), (_southDeck, 11.8f, 0) })
        {
            deck.Put(PottedPlant, x, z);
        }

        // From here on the places count from the middle of each deck, so the east deck repeats the
        // west one with x and the facing reversed.
        _westDeck.PutAll(Bench(Coral), [(-.6f, -5), (-.6f, 5)], East);
        _eastDeck.PutAll(Bench(Lilac), [(.6f, -5), (.6f, 5)], West);
        _northDeck.Put(Bench(Coral), x: -3.2f, z: .4f, South);
        _southDeck.Put(Bench(Lilac), x: 3.2f, z: -.4f);
        foreach (var deck in new[] { _northDeck, _southDeck })
        {
            // A prop with no shape of its own, only a light, 3 above the deck. It brightens the
            // floor under the ceiling lamps' reach without showing a lamp.
            deck.PutAll(new Prop().Lit(default, 0xFFE4B0, power: 1, range: 7), [(-7, 0), (0, 0), (7, 0)], up: 3);
        }

        foreach (var deck in new[] { _westDeck, _eastDeck })
        {
            deck.PutAll(new Prop().Lit(default, 0xFFE4B0, power: 1, range: 7), [(0, -6), (0, 6)], up: 3);
        }
    }

    private void FurnishWalks()
    {
        // One loop serves both walks. West and east swap which wall has the shops and which the
        // halls, so everything below is placed by role and comes out mirrored.
        foreach (var (walk, toward) in new[] { (_westWalk, West), (_eastWalk, East) })
        {
            var shops = toward == West ? walk.WestWall : walk.EastWall;
            var halls = toward == West ? walk.EastWall : walk.WestWall;
            // Turned East, the planters lie along the walk: the middle one covers -2.4 to 2.4 and
            // the next begins at 12.2. The kiosks at 9.4 and -9.4 stand in those gaps.
            walk.PutAll(Planter(length: 4.8f), [(0, -14.6f), (0, 0), (0, 14.6f)], East);
            walk.PutAll(Globes(drop: 1.4f), [(0, -10), (0, 10), (0, -26), (0, 26)], up: walk.Height);
            shops.Row(Sconce, every: 5, up: 3.4f, width: 1);
            halls.Row(Sconce, every: 5, up: 3.4f, width: 1);
            halls.PutAll(Bench(toward == West ? Coral : Lilac), [-12, 12], gap: .55f);
            halls.PutAll(Garden.Bin, [-14.2f, 14.2f], gap: .5f);
            halls.PutAll(PottedPlant, [-2.8f, 2.8f, -27, 27], gap: .55f);
            shops.PutAll(Bench(Mint), [-10, 10, -20, 20], gap: .55f);
            walk.NorthWall.Put(GlassDoors);
            walk.SouthWall.Put(GlassDoors);
        }

        // The walks differ only in these pieces, which sit at opposite ends so that the two do not
        // look alike.
        _westWalk.Put(Kiosk("JUICE", 0xFF8324), x: 0, z: -9.4f);
        _eastWalk.Put(Kiosk("PHONES", 0x3C8CF0), x: 0, z: 9.4f);
        _westWalk.Put(Gumballs, x: 2.6f, z: 24, facing: West);
        _eastWalk.Put(Gumballs, x: -2.6f, z: -24, facing: East);
    }

    private void FurnishFoodCourt()
    {
        var room = _foodCourt;
        room.NorthWall.Put(FoodStall("PIZZA", 0xF05A3C, dish: 0), along: -9);
        room.NorthWall.Put(FoodStall("BURGERS", 0xE8A030, dish: 1));
        room.NorthWall.Put(FoodStall("NOODLES", 0xD02C58, dish: 2), along: 9);
        float[] xs = [-9.6f, -5, 5, 9.6f];
        var colors = new[] { Red, 0x2C9C88, Orange, Violet };
        // The index links colour, table and lamp: each lamp takes the colour of the table under
        // it. Both lists of places must stay the same, or the lamps hang beside the tables. The
        // turn grows by 20 degrees a column, from 0 to 60.
        foreach (var (i, x) in xs.Index())
        {
            room.PutAll(FoodTable(colors[i]), [(x, -4.4f), (x, .8f)], facing: i * 20);
            room.PutAll(Pendant(colors[i], drop: 1), [(x, -4.4f), (x, .8f)], up: room.Height);
        }

        room.SouthWall.Put(Planter(length: 4.4f), gap: .7f);
        room.SouthWall.PutAll(PalmTub, [-12.6f, 12.6f], gap: 1);
        // The machines stand on one half of the wall and the bin on the other; the east wall has
        // the halves the other way round.
        room.WestWall.PutAll(Vending, [5.5f, 7.2f]);
        room.EastWall.PutAll(Vending, [-5.6f, -7.3f]);
        room.EastWall.Put(Garden.Bin, along: 5.5f, gap: .5f);
        room.WestWall.Put(Garden.Bin, along: -5.5f, gap: .5f);
        room.SouthWall.PutAll(Sconce, [-10, -3, 3, 10], up: 2.6f);
    }

    private void FurnishMarket()
    {
        var room = _market;
        room.PutAll(Checkout, [(-10.6f, 4.6f), (-7, 4.6f), (7, 4.6f), (10.6f, 4.6f)], North);
        // The seeds are 0, 13, 26 and 39, a different one for each shelf. At a length of 8 around
        // x = 6.6 they begin at 2.6, which keeps an aisle of 5.2 open in the middle.
        foreach (var (i, (x, z)) in new[] { (-6.6f, 1.6f), (6.6f, 1.6f), (-6.6f, -2.8f), (6.6f, -2.8f) }.Index())
        {
            room.Put(Gondola(length: 8, seed: i * 13), x, z);
        }

        room.PutGrid(Strip, xs: [-8, 0, 8], zs: [-5.5f, 0, 5.5f], up: room.Height);
        // Row hands over the number of the place, so shelves of kind 2 and 3 take turns; the side
        // walls ignore it and repeat one kind.
        room.SouthWall.Row(i => WallShelf(2 + i % 2), every: 2.6f);
        room.WestWall.Row(_ => WallShelf(2), every: 2.6f);
        room.EastWall.Row(_ => WallShelf(3), every: 2.6f);
        room.PutAll(Trolley, [(-1.8f, -6.6f), (3.2f, 6.4f)], facing: 70);
        room.Put(Trolley, x: -12.6f, z: 6.8f, facing: 200);
        room.PutAll(Crate(0xF0C060, size: .8f), [(-1.6f, -1.2f), (12.5f, -7.5f)]);
        // Stands on the first crate of the line above: up must equal that crate's size, .8, and
        // the place must be the same.
        room.Put(Crate(Lime, size: .7f), x: -1.6f, z: -1.2f, up: .8f, facing: 20);
        room.NorthWall.PutAll(Fixtures.Sign("FRESH", height: .55f, board: 0x2C9C88, letters: Cream, glowing: true), [-8, 8], up: 3.1f);
        room.SouthWall.Put(Fixtures.Sign("OPEN 24 H", height: .5f, board: 0xF0406A, letters: Cream, glowing: true), up: 3.1f);
    }

    /// <summary>
    /// Makes a converter for one deck, for use in Select. It subtracts the deck's middle: with that
    /// at (0, 11), the point (3, 9) becomes (3, -2). The points must be measured from the same
    /// origin as Middle.
    /// </summary>
    private static Func<(float X, float Z), (float X, float Z)> At(Area deck) =>
        point => (point.X - deck.Middle.X, point.Z - deck.Middle.Z);
}
