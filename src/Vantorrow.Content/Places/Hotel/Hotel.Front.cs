/*
 * Fills the lobby, corridors, library, games room, gallery and ballroom. The methods work on Room
 * fields that the Hotel constructor has already set. The lobby and the ballroom are built alike: a
 * deck at Upstairs, a railing along its open edge with a gap at one end, and a flight of stairs
 * that has to arrive in that gap. Things put on a deck or the stage count from its own middle and
 * top, and the rest from the middle of the room or wall.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.HotelProps;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

public sealed partial class Hotel
{
    private const int Velvet = 0xD02C58;

    /// <summary>
    /// FurnishBallroom repeats these colours and widths as rings round the dance floor, so change
    /// both to keep them alike.
    /// </summary>
    private static readonly (int Color, float Width)[] RugBorders = [(0x6A1440, .25f), (0xE8A23C, .15f)];
    private static readonly (int Color, float Width)[] RunnerBorders = [(0xE8A23C, .12f)];

    private void FurnishLobby()
    {
        var lobby = _lobby;
        lobby.Rug(HotelStyles.RedCarpet, x: 0, z: -1.8f, width: 7.8f, depth: 14.8f, RugBorders);
        // Runs from z 5.2 to 10.8 and so overlaps the wide rug, which ends at 5.6; no bare floor
        // shows on the way to the hall door.
        lobby.Rug(HotelStyles.RedCarpet, x: 0, z: 8, width: 2.8f, depth: 5.6f);

        // Centred at 8.9 and 3.8 deep, the deck has its open edge at z 7. The stairs below start
        // at -1 and run 8 north to meet it, so these numbers must change together.
        var balcony = lobby.Deck(x: 0, z: 8.9f, lobby.Width, depth: 3.8f, Upstairs, HotelStyles.RedCarpet, HotelStyles.Fascia, HotelStyles.Coffers);
        // Stops at x 6.7 because the stairs, 3.2 wide around 8.2, arrive between 6.6 and 9.8. The
        // ! is needed since Rail may be null, as on the stage steps in FurnishBallroom.
        balcony.Railing(HotelStyles.Stairs.Rail!, (-9.7f, -1.75f), (6.7f, -1.75f));
        balcony.SouthWall.Put(Fixtures.Sign("GRAND HOTEL", height: .85f), up: .15f, gap: .05f);
        lobby.Stairs(x: 8.2f, z: -1, North, rise: Upstairs, run: 8, width: 3.2f, HotelStyles.Stairs);
        lobby.PutAll(Column(height: 4), [(-9.2f, 7.5f), (-6.2f, 7.5f), (-2.9f, 7.5f), (2.9f, 7.5f), (6.1f, 7.5f)]);
        // These doors are numbered props hung on the wall; the ways through to other rooms are cut
        // by Room.Door in CutDoors.
        lobby.NorthWall.Put(Door("101"), along: -4.6f);
        lobby.NorthWall.Put(Door("102"), along: 4.6f);
        lobby.NorthWall.PutAll(Sconce, [-6.4f, -3, 3, 6.4f], up: 2.3f);
        lobby.NorthWall.Put(Door("201"), along: -2, up: Upstairs);
        lobby.NorthWall.Put(Door("202"), along: 2, up: Upstairs);
        lobby.NorthWall.PutAll(Sconce, [-4.1f, 0, 4.1f], up: Upstairs + 2.2f);

        lobby.WestWall.Put(Reception, along: 3.6f);
        lobby.WestWall.PutAll(Window(Velvet, height: 2.9f), [-8, -4, 0, 4], up: 4.6f);
        lobby.WestWall.Put(Paintings[2], along: -.3f, up: 2.4f);
        // Pictures and sconces on this wall climb with the stairs beside it: as along goes -.4,
        // 1.2, 3, 5.4, up goes 3.7, 4.6, 5.4, 6.4.
        lobby.EastWall.Put(Portraits[0], along: 3, up: 5.4f, scale: 1.2f);
        lobby.EastWall.Put(Paintings[0], along: -.4f, up: 3.7f);
        lobby.EastWall.Put(Sconce, along: 1.2f, up: 4.6f);
        lobby.EastWall.Put(Sconce, along: 5.4f, up: 6.4f);
        lobby.EastWall.PutAll(Window(Velvet, height: 2.9f), [-8, -4], up: 4.6f);
        lobby.SouthWall.Put(Entrance);
        lobby.SouthWall.Put(WallClock, up: 6.3f, scale: 1.5f);
        lobby.SouthWall.PutAll(Window(Velvet, height: 2.9f), [-6.5f, 6.5f], up: 4.6f);
        lobby.SouthWall.Put(Lift, along: -6.5f);
        lobby.SouthWall.PutAll(Sconce, [-3.9f, 3.9f], up: 2.6f);
        lobby.PutGrid(Chandelier(drop: 2.7f), xs: [-3.6f, 3.6f], zs: [-5, 3.4f], up: lobby.Height);

        lobby.Put(Sofa(Teal), x: 5.2f, z: 3, facing: 250);
        lobby.Put(FloorLamp, x: 5.7f, z: 5);
        lobby.Put(Sofa(Gold, seats: 3), x: -6.3f, z: .2f, facing: 105);
        lobby.Put(CoffeeTable, x: -4.7f, z: -.2f);
        lobby.Put(FloorLamp, x: -7.4f, z: -1.2f);
        lobby.Put(Luggage, x: -5.6f, z: 4.6f, facing: 120);
        lobby.Put(LuggageCart, x: -8.2f, z: -7.6f, facing: 20);
        lobby.Put(Sofa(Violet, seats: 3), x: 9.1f, z: -8, West);
        lobby.Put(CoffeeTable, x: 7.4f, z: -8);
        lobby.PutAll(PottedPlant, [(-4.2f, 6.9f), (5.7f, .4f), (-3.5f, -9.9f), (3.5f, -9.9f), (8.9f, 9.9f), (-8.9f, 9.9f)]);
        lobby.PutAll(FloorLamp, [(9.1f, -10)]);
        lobby.Light(x: 0, z: .6f, up: 2.5f, Warm, power: 1.1f, range: 5.5f);
    }

    private void FurnishCorridors()
    {
        // Carries on from the lobby's 101 and 102. The lambda below captures and raises this one
        // variable, so the numbers run on from corridor to corridor, and the order of corridors
        // and sides decides which door gets which.
        var number = 103;
        foreach (var corridor in new[] { _hall, _westPassage, _eastPassage, _crossing })
        {
            var isCrossing = corridor == _crossing;
            // The crossing runs east to west and the others north to south, so the fixed 3.04 is
            // its depth but their width.
            var (width, depth) = isCrossing ? (corridor.Width, 3.04f) : (3.04f, corridor.Depth);
            corridor.Rug(HotelStyles.RedCarpet, x: 0, z: 0, width, depth, RunnerBorders);
            // The crossing's north wall gets no row; it is dressed place by place below, around
            // the pool doors at -7 and 7.
            Wall[] sides = isCrossing ? [corridor.SouthWall] : [corridor.WestWall, corridor.EastWall];
            foreach (var wall in sides)
            {
                wall.Row(_ => Door($"{number++}"), every: 4.4f, width: 2.2f);
                wall.Row(Sconce, every: 4.4f, up: 2.3f, between: true, width: 1);
            }
        }

        _crossing.NorthWall.PutAll(Sconce, [-13.4f, -10, -4, 4, 10, 13.4f], up: 2.3f);
        _crossing.NorthWall.Put(Paintings[1], along: -11.7f, up: 2.3f);
        _crossing.NorthWall.Put(Paintings[3], along: 11.7f, up: 2.3f);
        _crossing.NorthWall.PutAll(PottedPlant, [-3, 3], gap: .55f);
        foreach (var passage in new[] { _westPassage, _eastPassage })
        {
            passage.SouthWall.Put(Window(Velvet, height: 2.1f), up: 1.25f);
            passage.PutAll(PottedPlant, [(-1.6f, -16), (1.6f, -16)]);
        }

        _westPassage.EastWall.Put(ServiceTrolley, along: -4.4f, gap: .45f);
        _eastPassage.WestWall.Put(ServiceTrolley, along: 0, gap: .45f);
        _westPassage.WestWall.Put(Luggage, along: 4.4f, gap: .4f);
    }

    private void FurnishParlours()
    {
        _library.Rug(HotelStyles.RedCarpet, x: 0, z: 0, width: 3.6f, depth: 9.2f, RugBorders);
        _library.WestWall.PutAll(Bookcase, [-.7f, 1.65f, 4]);
        _library.EastWall.PutAll(Bookcase, [-5.6f, -3.25f, -.9f]);
        _library.SouthWall.Put(Fireplace);
        _library.SouthWall.Put(Portraits[1], up: 2.75f, scale: .75f);
        _library.NorthWall.Put(Paintings[2], up: 2.4f);
        _library.NorthWall.Put(Sofa(Red, seats: 3), gap: .6f);
        _library.PutAll(FloorLamp, [(-2.6f, 6.6f), (2.6f, 6.6f), (-2.8f, -6.6f)]);
        _library.Put(Globe, x: -2.2f, z: 1.6f);
        _library.Put(Sofa(Gold, seats: 1), x: 2.1f, z: -3.2f, facing: 235);
        _library.PutAll(Pendant(Teal, drop: .7f), [(0, -2.5f), (0, 2.5f)], up: _library.Height);

        _games.PutAll(BilliardTable, [(.9f, -3.2f), (-.9f, 3.2f)]);
        // Repeats the two table positions, so a table that moves needs its lamp moved too.
        _games.PutAll(Pendant(0x2CA860, drop: 1.1f), [(.9f, -3.2f), (-.9f, 3.2f)], up: _games.Height);
        _games.SouthWall.Row(i => Arcade(Pick(i + 3), i % 2 == 0 ? Icons.Ghost : Icons.Boss), every: 1.6f, gap: .45f);
        _games.NorthWall.Put(Fixtures.Sign("GAME ON", height: .7f, board: 0x2A1458, letters: 0x70F0FF, glowing: true), up: 2.6f);
        _games.EastWall.Put(Dartboard, along: -.3f, up: 2.1f);
        _games.EastWall.PutAll(Sconce, [-5.5f, -2, 1.2f], up: 2.3f);
        _games.WestWall.PutAll(Sconce, [0, 5.5f], up: 2.3f);
        _games.WestWall.Put(Portraits[2], along: 2.8f, up: 2.4f);
        _games.PutAll(PottedPlant, [(-2.9f, 6.6f), (2.9f, 6.7f)]);
    }

    private void FurnishGallery()
    {
        _gallery.Rug(HotelStyles.BlueCarpet, x: 0, z: 0, width: 22.4f, depth: 3.04f, RunnerBorders);
        // Even places take portraits and odd ones paintings, with the index halved: 0 to 3 give
        // Portraits[0], Paintings[0], Portraits[1], Paintings[1]. Portraits start over when they
        // run out but Paintings do not, so odd places must stay below twice the number of
        // paintings.
        _gallery.NorthWall.Row(i => i % 2 == 0 ? Portraits[i / 2 % Portraits.Count] : Paintings[i / 2], every: 3.4f, up: 2.45f);
        _gallery.NorthWall.Row(Sconce, every: 3.4f, up: 2.6f, between: true);
        // The gallery's middle is at world x 2.5, so the lobby doors at -7 and 7 come out at -9.5
        // and 4.5 on this wall. What hangs here avoids both.
        _gallery.SouthWall.PutAll(Sconce, [-5.9f, .9f, 7.6f, 11], up: 2.6f);
        _gallery.SouthWall.Put(Paintings[3], along: -2.5f, up: 2.45f, scale: 1.2f);
        _gallery.SouthWall.Put(Portraits[3], along: 9.3f, up: 2.45f);
        _gallery.SouthWall.Put(Sofa(Teal, seats: 3), along: -2.5f, gap: .6f);
        _gallery.WestWall.Put(Window(0x2C44A8), up: 1.25f);
        foreach (var (i, x) in new[] { -8.5f, -1.7f, 5.1f }.Index())
        {
            _gallery.Put(Exhibit(i), x, z: 2.7f, South);
        }

        _gallery.PutAll(PottedPlant, [(11.4f, -2.9f), (-11.5f, -1.4f)]);
    }

    private void FurnishBallroom()
    {
        var hall = _ballroom;
        // The three radii, 5.5, 5.25 and 5.1, leave rings .25 and .15 wide round the dance floor.
        hall.Disc(Patterns.Plain(0x6A1440), x: 0, z: -2, radius: 5.5f);
        hall.Disc(Patterns.Plain(0xE8A23C), x: 0, z: -2, radius: 5.25f);
        hall.Disc(DanceFloor, x: 0, z: -2, radius: 5.1f);

        // Fits as in the lobby: the open edge is at 12.05 - 2.75 = 9.3, where stairs from 1.3 with
        // a run of 8 arrive, and the railing ends where they begin, near x 7.6.
        var balcony = hall.Deck(x: 0, z: 12.05f, hall.Width, depth: 5.5f, Upstairs, HotelStyles.BlueCarpet, HotelStyles.Fascia, HotelStyles.Coffers);
        balcony.Railing(HotelStyles.Stairs.Rail!, (-10.7f, -2.6f), (7.7f, -2.6f));
        balcony.PutAll(Sofa(Pink, seats: 3), [(-4, 2.1f), (4, 2.1f)], South);
        balcony.PutAll(FloorLamp, [(-1.8f, 2.1f), (1.8f, 2.1f)]);
        hall.Stairs(x: 9.2f, z: 1.3f, North, rise: Upstairs, run: 8, width: 3.2f, HotelStyles.Stairs);
        hall.PutAll(Column(height: 4, plinth: 0x3854C8), [(-9.6f, 9.8f), (-3.4f, 9.8f), (3.4f, 9.8f), (7, 9.8f)]);
        hall.NorthWall.PutAll(Sconce, [-8.5f, -3.6f, 3.6f, 8.5f], up: 2.4f);
        hall.NorthWall.PutAll(Window(Velvet), [-8, 0, 8], up: Upstairs + 1);
        hall.NorthWall.PutAll(Buffet, [-6, 6], gap: .7f);

        var stage = hall.Block(x: 0, z: -12.3f, width: 12, depth: 5, height: .9f, HotelStyles.Fascia with { Paper = HotelStyles.Panelling }, HotelStyles.Boards);
        // The stage front is at -12.3 + 2.5 = -9.8, just where steps from -8 with a run of 1.8
        // end. The with expression copies the style, so the other stairs keep their rail.
        hall.Stairs(x: 0, z: -8, South, rise: .9f, run: 1.8f, width: 4, HotelStyles.Stairs with { Rail = null });
        stage.Put(Curtains(width: 12, height: 6.4f), z: -2.45f);
        stage.Put(Fixtures.Sign("GALA NIGHT", height: 1, board: 0x3A1458, letters: Gold, glowing: true), z: -2, up: 4.3f);
        stage.Put(Piano, x: 3.4f, z: -.2f, facing: -60);
        stage.Put(Drums, x: -3.3f, z: -.6f, facing: 15);
        // The gap between -2.4 and 2.4 leaves the 4-wide steps free.
        stage.PutAll(Footlight, [(-5.4f, 2.2f), (-3.9f, 2.2f), (-2.4f, 2.2f), (2.4f, 2.2f), (3.9f, 2.2f), (5.4f, 2.2f)]);
        stage.Light(x: 0, z: .8f, up: 3, Pink, power: 1.3f, range: 8);

        hall.PutGrid(Chandelier(drop: 2.6f), xs: [-4.6f, 4.6f], zs: [-6, 3], up: hall.Height);
        hall.PutAll(DiningTable(0xE85C98), [(-7.8f, -2.2f), (7.9f, -2.4f)]);
        hall.PutAll(Balloons, [(-6.6f, -9.4f), (6.6f, -9.4f), (7, .9f), (-9.9f, 7.6f), (9.8f, -13.6f)]);
        hall.EastWall.PutAll(Window(Velvet, height: 4.2f), [-11, -6.5f, -2], up: 2.2f);
        hall.EastWall.PutAll(Sconce, [-8.75f, -4.25f, .3f], up: 3.1f);
        hall.EastWall.Put(Portraits[1], along: 5, up: 6.1f, scale: 1.3f);
        hall.WestWall.PutAll(Sconce, [-11.5f, -4.8f, .8f, 7.2f], up: 3.1f);
        hall.WestWall.Put(Portraits[3], along: -2, up: 3.4f, scale: 1.4f);
        hall.WestWall.PutAll(Window(Velvet), [-8, -2, 4], up: 5.4f);
        hall.Put(Garland(hall.Width), x: -hall.Width / 2, z: -1.5f, East, up: 7.6f);
        hall.Put(Garland(hall.Width), x: -hall.Width / 2, z: -9, East, up: 8);
    }
}
