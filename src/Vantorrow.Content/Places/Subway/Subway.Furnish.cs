/*
 * Fills the station's rooms with track, stairs, railings, signs, lights and furniture, one method
 * for each area. The constructor calls these methods once the rooms, the footbridge and the decks
 * exist, because they read those fields and add to them. Positions are relative to the room, wall,
 * pit or deck that receives the prop, with x growing to the east and z to the north. Many numbers
 * depend on each other: stairs, railing gaps and doorways have to line up, so move them together.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.SubwayProps;
using static Vantorrow.Content.Places.SubwayStyles;

namespace Vantorrow.Content.Places;

public sealed partial class Subway
{
    private const string Station = "PLUM STREET";

    /// <summary>The length of the steps out of the track bed, gentle enough to walk.</summary>
    private const float ServiceRun = 1.8f;

    /// <summary>
    /// Digs the track bed and fills it. The train stands on the north track only, which leaves the
    /// south one open for the things that MarkThings places in the bed.
    /// </summary>
    private void FurnishTracks()
    {
        var hall = _platforms;
        // Platform - 3.4 is 5, so the bed is 10 deep and its edges lie at z -5 and 5. It is
        // centred on the hall, so Track and -Track mean the same z in the bed as in the hall.
        var bed = hall.Pit(x: 0, z: 0, hall.Width, depth: 2 * (Platform - 3.4f), TrackDepth, Ballast with { OnMap = 0x3E3480 }, new(Concrete));
        foreach (var z in new[] { -Track, Track })
        {
            // Each track is laid from the hall's west end, at x -24, towards the east, so it
            // starts at minus half the width and not at the centre.
            bed.Put(Tracks(hall.Width), x: -hall.Width / 2, z, East);
        }

        bed.Put(Train, x: 0, z: Track, East);

        // Service steps at the far ends, past the train, climb from the bed to each platform's edge.
        bed.Stairs(x: -19, z: -bed.Depth / 2 + ServiceRun, South, rise: TrackDepth, run: ServiceRun, width: 1.4f, ServiceSteps);
        // The flight starts one run in from the edge and climbs towards it: from z 3.2, a run of
        // 1.8 ends at 5, level with the north platform. The flight on the other side mirrors this,
        // from -3.2 to -5. Changing ServiceRun moves both the start and the length, so the top
        // stays on the edge.
        bed.Stairs(x: 19.5f, z: bed.Depth / 2 - ServiceRun, North, rise: TrackDepth, run: ServiceRun, width: 1.4f, ServiceSteps);
        foreach (var wall in new[] { hall.WestWall, hall.EastWall })
        {
            // The walls measure height from the platform floor, so the mouths are lowered by
            // TrackDepth to stand on the bed.
            wall.PutAll(TunnelMouth, [-Track, Track], up: -TrackDepth);
        }
    }

    /// <summary>
    /// Dresses the two platforms and the footbridge. The sides largely mirror each other by a half
    /// turn, so what stands at x on the north side often stands at -x on the south.
    /// </summary>
    private void FurnishPlatforms()
    {
        var hall = _platforms;
        foreach (var side in new[] { -1, 1 })
        {
            // The strip is centred at z 5.35 and is .6 deep, so it covers 5.05 to 5.65, just back
            // from the platform edge at 5. It has to move if the width of the pit changes.
            hall.Rug(Bumps, x: 0, z: side * (Platform - 3.05f), hall.Width, depth: .6f);
            // The lamps skip the stretch between x -7.5 and 7.5, where the footbridge crosses from
            // -4 to 4. They hang from the ceiling at 9.4, and a drop of 4.2 brings them to 5.2
            // above the platform.
            hall.PutAll(HungStrip(drop: 4.2f), [.. new[] { -19.5f, -13.5f, -7.5f, 7.5f, 13.5f, 19.5f }.Select(x => (x, side * Platform))], up: hall.Height);
            hall.Put(Departures(side > 0 ? "LINE 4 EAST  2 MIN" : "LINE 4 WEST  5 MIN", drop: 4), x: side * -16.5f, z: side * (Platform - .6f),
                up: hall.Height, facing: side > 0 ? North : South);
            hall.Put(Clock(drop: 4.4f), x: side * 16.5f, z: side * (Platform - .6f), up: hall.Height, facing: East);
        }

        hall.PutAll(Pillar(hall.Height, Tangerine), [(-21, 9.6f), (10.5f, 9.6f), (21, 9.6f), (-21, -9.6f), (-4.6f, -9.6f), (21, -9.6f)]);
        // Climbs east from x -13.2 over a run of 9.2 and arrives at -4, the west edge of the
        // footbridge. The next flight mirrors it, from 13.2 west to 4.
        hall.Stairs(x: -13.2f, z: 10.2f, East, rise: Upstairs, run: 9.2f, width: 3, Steps);
        hall.Stairs(x: 13.2f, z: -10.2f, West, rise: Upstairs, run: 9.2f, width: 3, Steps);
        // Stops at z 8.5 to leave the way open for the north flight, which is 3 wide about z 10.2
        // and so takes up 8.7 to 11.7. The east railing leaves the same opening at its south end.
        _bridge.Railing(Fixtures.PipeRail(Gold), (-3.8f, -11.8f), (-3.8f, 8.5f));
        _bridge.Railing(Fixtures.PipeRail(Gold), (3.8f, -8.5f), (3.8f, 11.8f));
        _bridge.WestWall.Put(Fixtures.Sign(Station, height: .5f, board: Cobalt, letters: White, glowing: true), up: -.35f);
        _bridge.EastWall.Put(Fixtures.Sign(Station, height: .5f, board: Cobalt, letters: White, glowing: true), up: -.35f);
        // An empty prop carries each light, so the footbridge is lit without any visible lamp.
        _bridge.PutAll(new Prop().Lit(default, 0xE0F0FF, power: 1.1f, range: 7), [(0, -7), (0, 0), (0, 7)], up: 3);

        var north = hall.NorthWall;
        north.PutAll(Fixtures.Sign(Station, height: .8f, board: Cobalt, letters: White), [-20, 5.5f], up: 2.7f);
        north.PutAll(Advert(0), [-1.5f], up: 2.4f);
        north.PutAll(Seats(), [5.5f, 18.5f], gap: .35f);
        north.Put(LineMap, along: 19, up: 2.5f);
        north.PutAll(Garden.Bin, [-16, 8.5f], gap: .45f);

        var south = hall.SouthWall;
        south.PutAll(Fixtures.Sign(Station, height: .8f, board: Cobalt, letters: White), [20, -5.5f], up: 2.7f);
        south.PutAll(Advert(1), [1.5f], up: 2.4f);
        south.PutAll(Advert(2), [-19], up: 2.4f);
        south.PutAll(Seats(), [-5.5f, -18.5f, 20], gap: .35f);
        south.PutAll(Garden.Bin, [-8.5f, 16], gap: .45f);
        hall.EastWall.PutAll(Fixtures.Sign("PLATFORM 1", height: .45f, board: 0x3A3C68, letters: White, glowing: true), [Platform], up: 4.1f);
        hall.EastWall.PutAll(Fixtures.Sign("PLATFORM 2", height: .45f, board: 0x3A3C68, letters: White, glowing: true), [-Platform], up: 4.1f);
    }

    /// <summary>
    /// Furnishes both end halls in one pass. Side is -1 in the west and 1 in the east, and
    /// multiplying x by it mirrors the layout so that positive values point away from the
    /// platforms.
    /// </summary>
    private void FurnishEndHalls()
    {
        foreach (var (hall, side, band, decks) in new[]
        {
            (_westHall, -1, Cobalt, (North: WestNorthDeck, South: WestSouthDeck)),
            (_eastHall, 1, 0x2C9040, (North: EastNorthDeck, South: EastSouthDeck)),
        })
        {
            // The outer wall is the one away from the platforms. The inner wall holds the two
            // platform doorways at 8.4 and -8.4, so what is put on it has to keep clear of them.
            var (outer, inner) = side < 0 ? (hall.WestWall, hall.EastWall) : (hall.EastWall, hall.WestWall);
            hall.Stairs(x: side * 4.4f, z: -.6f, North, rise: Upstairs, run: 8.6f, width: 2.6f, Steps);
            hall.Stairs(x: side * -4.4f, z: .6f, South, rise: Upstairs, run: 8.6f, width: 2.6f, Steps);
            // Given in the deck's own coordinates, where z -1.7 is just inside the edge that faces
            // the hall. The railing ends at side * 3 because the flight, 2.6 wide about side *
            // 4.4, arrives between 3.1 and 5.7. The south deck leaves its opening on the opposite
            // side, for the other flight.
            decks.North.Railing(Fixtures.PipeRail(Gold), (side * -5.8f, -1.7f), (side * 3, -1.7f));
            decks.South.Railing(Fixtures.PipeRail(Gold), (side * 5.8f, 1.7f), (side * -3, 1.7f));
            outer.PutAll(TicketMachine, [-3, -4.2f, -5.4f]);
            outer.Put(LineMap, along: -4.2f, up: 2.9f);
            outer.Put(Mural, along: 2.6f, up: 6.3f);
            inner.Put(Mural, up: 6.4f);
            inner.Put(Lockers, along: 3.4f);
            inner.Put(Advert(side < 0 ? 3 : 0), along: 3.4f, up: 2.9f);
            hall.NorthWall.Put(Seats(), along: side * -1.5f, gap: .35f);
            hall.SouthWall.Put(side < 0 ? NewsStand : Seats(), along: side * 1.4f);
            hall.PutAll(HungStrip(drop: 2.6f), [(0, -3.5f), (0, 3.5f)], up: hall.Height);
            hall.Put(Departures(side < 0 ? "TRAINS EAST" : "TRAINS WEST", drop: 2.5f), x: 0, z: 0, up: hall.Height, facing: side < 0 ? East : West);
            foreach (var deck in new[] { decks.North, decks.South })
            {
                deck.Put(new Prop().Lit(default, 0xE0F0FF, power: 1, range: 6.5f), x: 0, z: 0, up: 3);
                deck.Put(Garden.Bin, x: side * -5, z: 0);
            }

            decks.North.Put(Seats(3), x: side * 1, z: 1.2f, South);
            decks.South.Put(Seats(3), x: side * -1, z: -1.2f);
            hall.PutAll(Pillar(hall.Height, band), [(side * 2.6f, -8.8f), (side * -2.6f, 8.8f)]);
            hall.Rug(side < 0 ? BlueTiles : GreenTiles, x: 0, z: 0, width: 4.4f, depth: 14, (0x3A3C68, .2f));
            outer.PutAll(SnackMachine, [-6.8f, -7.9f]);
            inner.Put(Seats(3), along: 5.7f, gap: .35f);
            outer.Put(Fixtures.Sign(side < 0 ? "WEST HALL" : "EAST HALL", height: .6f, board: band, letters: White, glowing: true), along: -6.6f, up: 7.4f);
        }
    }

    /// <summary>
    /// Splits the hall at the turnstile line, z -2. Ticket machines, booth and street shutter are
    /// on the north side; the doorways to the footbridge and the passages are on the south.
    /// </summary>
    private void FurnishTicketHall()
    {
        var hall = _ticketHall;
        const float Gates = -2;
        hall.Put(Turnstiles(10), x: -12.3f, z: Gates);
        hall.Put(Turnstiles(10), x: 2.4f, z: Gates);
        hall.NorthWall.Put(StreetShutter);
        hall.NorthWall.PutAll(TicketMachine, [-12.6f, -11.4f, 11.4f, 12.6f]);
        hall.NorthWall.Put(TicketBooth, along: -6.4f);
        hall.NorthWall.Put(LineMap, along: 7, up: 2.2f);
        hall.PutGrid(Strip, xs: [-10, 0, 10], zs: [-5, 3], up: hall.Height);
        hall.Put(Departures("LINE 4  ALL TRAINS", drop: 1.1f), x: 0, z: Gates - .2f, up: hall.Height, facing: South);
        hall.SouthWall.PutAll(Advert(2), [-9, 9], up: 2.2f);
        hall.SouthWall.PutAll(Seats(), [-9, 9], gap: .35f);
        hall.EastWall.Put(Clock(drop: .9f), along: 3.5f, gap: .6f, up: hall.Height);
        hall.WestWall.Put(Fixtures.Sign("WAY OUT", height: .5f, board: 0x3A3C68, letters: White, glowing: true), along: 3, up: 3);
        hall.PutAll(Garden.Bin, [(-14.8f, 1), (14.8f, -.6f)]);
    }

    private void FurnishWaitingHall()
    {
        var hall = _waitingHall;
        // Two x values and two z values give four benches, leaving an aisle down the middle of the
        // room.
        hall.PutGrid(Seats(5), xs: [-6.5f, 6.5f], zs: [.6f, 4], facing: North);
        hall.PutGrid(Strip, xs: [-10, 0, 10], zs: [-3.5f, 3.5f], up: hall.Height);
        hall.SouthWall.Put(NewsStand, along: -8);
        hall.SouthWall.PutAll(Lockers, [3.2f, 5.8f, 8.4f]);
        hall.SouthWall.PutAll(TicketMachine, [-2, -.8f]);
        hall.WestWall.PutAll(Advert(3), [-3], up: 2.3f);
        hall.EastWall.PutAll(Advert(0), [-3], up: 2.3f);
        hall.NorthWall.PutAll(Advert(1), [-9, 9], up: 2.3f);
        hall.Put(Clock(drop: 1.1f), x: 0, z: 0, up: hall.Height, facing: East);
        hall.PutAll(Furniture.PottedPlant, [(-14.8f, -6.8f), (14.8f, -6.8f)]);
        hall.SouthWall.Put(Fixtures.Sign("WAITING ROOM", height: .5f, board: Cobalt, letters: White, glowing: true), up: 3.3f);
    }

    /// <summary>
    /// Gives the four passages the same rug, lights and adverts, then adds single pieces so that
    /// they can be told apart.
    /// </summary>
    private void FurnishPassages()
    {
        foreach (var passage in new[] { _northWest, _northEast, _southWest, _southEast })
        {
            passage.Rug(OrangeTiles, x: 0, z: 0, passage.Width, depth: .5f);
            passage.PutAll(Strip, [(-6, 0), (0, 0), (6, 0)], up: passage.Height);
            passage.NorthWall.Row(Advert, every: 5.5f, up: 2.1f, width: 2.6f);
            // Shifts the advert number by two, so that the same place on the two walls asks for
            // different adverts.
            passage.SouthWall.Row(i => Advert(i + 2), every: 5.5f, up: 2.1f, width: 2.6f);
        }

        _northWest.NorthWall.Put(Seats(3), along: 5, gap: .35f);
        _southEast.SouthWall.Put(Seats(3), along: -5, gap: .35f);
        _northEast.NorthWall.Put(LineMap, along: 0, up: 2.2f);
        _southWest.SouthWall.Put(Garden.Bin, along: 6, gap: .45f);
    }
}
