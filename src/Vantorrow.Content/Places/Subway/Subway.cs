/*
 * Lays out the station and marks where play happens in it. Place keeps a delegate that runs the
 * private constructor on a plan; the plan receives the result, and the Subway object is only a
 * holder for rooms while building. The constructor makes the rooms first, then the footbridge and
 * decks, then cuts doors, furnishes, and marks routes, items and views. The later steps read the
 * room fields and the shared distances, so they can't run before the rooms exist.
 */
using static Vantorrow.Content.Places.Compass;

namespace Vantorrow.Content.Places;

/// <summary>
/// Plum Street station after the last train: two platforms either side of the tracks, with a train standing at one, a footbridge
/// over them, a hall with stairs at each end, and the ticket and waiting halls upstairs, joined by tiled passages.
/// </summary>
public sealed partial class Subway
{
    /// <summary>
    /// The floor height of the upper rooms, also used as the height of the footbridge and decks and
    /// as the rise of the main stairs. Sharing one value keeps doorways, landings and stair tops
    /// level.
    /// </summary>
    private const float Upstairs = Plan.Storey;

    /// <summary>How far the track bed lies below the platforms: deep enough to fall into, shallow enough to jump out of.</summary>
    private const float TrackDepth = 1.2f;

    /// <summary>The middle of each track, north of the hall's middle and south of it.</summary>
    private const float Track = 2.5f;

    /// <summary>The middle of each platform, in the hall's own z.</summary>
    private const float Platform = 8.4f;

    private readonly Room _platforms;
    private readonly Room _westHall;
    private readonly Room _eastHall;
    private readonly Room _ticketHall;
    private readonly Room _waitingHall;
    private readonly Room _northWest;
    private readonly Room _northEast;
    private readonly Room _southWest;
    private readonly Room _southEast;
    private readonly Block _bridge;
    /// <summary>
    /// Kept in a fixed order: west north, west south, east north, east south. The four deck
    /// properties index into it.
    /// </summary>
    private readonly Block[] _decks;

    private Subway(Plan plan)
    {
        plan.Lighting = new()
        {
            FromAbove = new(.6f, .58f, .82f),
            FromBelow = new(.6f, .48f, .58f),
            Fog = 0x243C80,
            FogDensity = .017f,
            Vignette = .42f,
        };
        // Room ranges are in the plan's coordinates and neighbours share an edge: this hall ends
        // at x -24 and 24, where the end halls begin, and at z -12 and 12, where the upper halls
        // begin. Change one range and its neighbours must follow, or they no longer meet at the
        // wall where a door is cut.
        _platforms = plan.Room("Platforms", x: (-24, 24), z: (-12, 12), SubwayStyles.Platforms, height: 9.4f, title: "PLATFORMS");
        _westHall = plan.Room("West hall", x: (-36, -24), z: (-12, 12), SubwayStyles.WestHall, height: 9.4f, title: "WEST HALL");
        _eastHall = plan.Room("East hall", x: (24, 36), z: (-12, 12), SubwayStyles.EastHall, height: 9.4f, title: "EAST HALL");
        _ticketHall = plan.Room("Ticket hall", x: (-16, 16), z: (12, 28), SubwayStyles.Concourse, height: 5, floor: Upstairs, title: "TICKETS");
        _waitingHall = plan.Room("Waiting hall", x: (-16, 16), z: (-28, -12), SubwayStyles.Waiting, height: 5, floor: Upstairs, title: "WAITING");
        // The passages run from above the far side of an end hall to the side wall of an upper
        // hall. This one spans x -36 to -16, so it borders the west hall along z 12 and the ticket
        // hall at x -16.
        _northWest = plan.Room("North-west passage", x: (-36, -16), z: (12, 18), SubwayStyles.Passage, floor: Upstairs);
        _northEast = plan.Room("North-east passage", x: (16, 36), z: (12, 18), SubwayStyles.Passage, floor: Upstairs);
        _southWest = plan.Room("South-west passage", x: (-36, -16), z: (-18, -12), SubwayStyles.Passage, floor: Upstairs);
        _southEast = plan.Room("South-east passage", x: (16, 36), z: (-18, -12), SubwayStyles.Passage, floor: Upstairs);
        // Runs the full depth of the hall, from z -12 to 12, so its ends meet the doorways of the
        // ticket hall and the waiting hall.
        _bridge = _platforms.Deck(x: 0, z: 0, width: 8, _platforms.Depth, Upstairs, SubwayStyles.Granite, SubwayStyles.Girder, SubwayStyles.Panels);
        // Goes west then east, and north (1) before south (-1) in each hall, which sets the order
        // the deck properties rely on. With a hall depth of 24 the centre is at 12 - 1.9 = 10.1;
        // as 1.9 is half of 3.8, the deck lies flush against the end wall.
        _decks = [.. new[] { _westHall, _eastHall }.SelectMany(hall => new[] { 1, -1 }.Select(side =>
            hall.Deck(x: 0, z: side * (hall.Depth / 2 - 1.9f), hall.Width, depth: 3.8f, Upstairs, SubwayStyles.Granite, SubwayStyles.Girder,
                SubwayStyles.Panels)))];

        CutDoors();
        FurnishPlatforms();
        FurnishTracks();
        FurnishEndHalls();
        FurnishTicketHall();
        FurnishWaitingHall();
        FurnishPassages();
        MarkCast(plan);
        MarkThings(plan);
        MarkViews(plan);
    }

    /// <summary>
    /// Creating the Place builds nothing. Each time the delegate runs, it fills the given plan
    /// through a new Subway, which is then discarded.
    /// </summary>
    public static Place Place { get; } = new("Subway", plan => _ = new Subway(plan));

    private Block WestNorthDeck => _decks[0];
    private Block WestSouthDeck => _decks[1];
    private Block EastNorthDeck => _decks[2];
    private Block EastSouthDeck => _decks[3];

    /// <summary>
    /// Links the rooms in pairs, on two levels: the end halls open to the platforms below, and to
    /// the passages above from their decks.
    /// </summary>
    private void CutDoors()
    {
        foreach (var hall in new[] { _westHall, _eastHall })
        {
            _platforms.Door(hall, at: Platform);
            _platforms.Door(hall, at: -Platform);
        }

        _platforms.Door(_ticketHall);
        _platforms.Door(_waitingHall);
        _westHall.Door(_northWest);
        _westHall.Door(_southWest);
        _eastHall.Door(_northEast);
        _eastHall.Door(_southEast);
        // An offset of -5 from the ticket hall's middle, z 20, gives 15, the centre line of the
        // passages, which span 12 to 18. The waiting hall is centred on z -20, so it needs 5 to
        // reach -15.
        _ticketHall.Door(_northWest, at: -5);
        _ticketHall.Door(_northEast, at: -5);
        _waitingHall.Door(_southWest, at: 5);
        _waitingHall.Door(_southEast, at: 5);
    }

    /// <summary>
    /// Sets the starts and goals, the places of the cast and the routes. Every point is relative to
    /// its room or deck, so a point on a deck or on the footbridge is upstairs even where a hall
    /// floor lies beneath it.
    /// </summary>
    private void MarkCast(Plan plan)
    {
        const float Overhead = 3.55f;
        // The points after the goal follow the way from start to goal in walking order, raised
        // 3.55 above the floor. Here they lead along the south platform, over the footbridge and
        // into the ticket hall. Keep the order and the directions in step if a point moves.
        plan.Variant(start: _platforms.At(-16, -Platform, East), goal: _ticketHall.At(0, 3.5f, South),
            _platforms.At(7, -7.4f, East, Overhead), _bridge.At(0, -6, North, Overhead), _ticketHall.At(0, -5.5f, North, Overhead));
        plan.Variant(start: _ticketHall.At(10, 4.6f, West), goal: _westHall.At(-1.2f, -5, East),
            _ticketHall.At(-12, -5, West, Overhead), _northWest.At(-2, 0, West, Overhead), WestNorthDeck.At(0, .8f, West, Overhead));
        plan.Variant(start: _waitingHall.At(-10, -3, East), goal: _platforms.At(18, Platform, West),
            _waitingHall.At(12, 5, East, Overhead), _southEast.At(0, 0, East, Overhead), _eastHall.At(-2, 6, West, Overhead));

        // None of these, nor the survivors below, stands in the platforms room, the ticket hall or
        // the waiting hall, the three rooms where the variants start.
        plan.Nextbots.AddRange(
            _northWest.At(-6, 1), _northEast.At(-6, 0), _southWest.At(-6, 0), _southEast.At(8.5f, 1),
            _westHall.At(-1.5f, 10), _eastHall.At(1, -2), EastNorthDeck.At(0, .4f));
        plan.Survivors.AddRange(
            WestSouthDeck.At(0, 0), EastSouthDeck.At(-3, 0), _northWest.At(-2, 2), _southEast.At(4, -1),
            _eastHall.At(-1.8f, 2), _westHall.At(-.5f, 6.8f));

        // Each route lists its stops in the order they connect on foot. This one stays on the
        // ground floor, circling through both platforms and both end halls.
        plan.Route(_platforms.At(-18, -Platform), _platforms.At(18, -Platform), _eastHall.At(0, 0), _platforms.At(18, Platform),
            _platforms.At(-18, Platform), _westHall.At(0, 0));
        // Changes level twice: down from the west hall's north deck by its stairs, then up from
        // the south platform to the footbridge.
        plan.Route(_ticketHall.At(-10, -5), _northWest.At(0, 0), WestNorthDeck.At(0, 0), _westHall.At(0, -2), _platforms.At(-20, -Platform),
            _bridge.At(0, -6), _ticketHall.At(0, -5));
        plan.Route(_waitingHall.At(10, 3), _southEast.At(0, 0), EastSouthDeck.At(0, 0), _eastHall.At(0, 2), _platforms.At(20, Platform),
            _bridge.At(0, 6), _waitingHall.At(0, 5));
        plan.Route(_ticketHall.At(0, 3), _ticketHall.At(12, -5), _northEast.At(0, 0), EastNorthDeck.At(-3, 0), _eastHall.At(0, -4),
            EastSouthDeck.At(3, 0), _southEast.At(0, 0), _waitingHall.At(0, 0), _bridge.At(0, 0));
        plan.Route(_waitingHall.At(-10, 3), _southWest.At(0, 0), WestSouthDeck.At(0, 0), _westHall.At(0, 4), WestNorthDeck.At(3, 0),
            _northWest.At(0, 0), _ticketHall.At(-6, -5), _bridge.At(0, 4), _waitingHall.At(0, 4));
        plan.Route(_platforms.At(-6, Platform), _platforms.At(20, Platform), _platforms.At(20, -Platform), _platforms.At(-6, -Platform));
        plan.Route(_westHall.At(0, -4), _platforms.At(-14, -Platform), _platforms.At(6, -7), _bridge.At(0, 8), _platforms.At(-16, Platform),
            _westHall.At(0, 6));
    }

    /// <summary>
    /// Places the items. Those in the track bed are lowered by TrackDepth, since heights count from
    /// the platform floor, and lie on the south track because the train fills part of the north
    /// one.
    /// </summary>
    private void MarkThings(Plan plan)
    {
        plan.Mark(MarkKind.Key, _platforms.At(-21.6f, -Track, up: -TrackDepth));
        plan.Mark(MarkKind.Chest, _waitingHall.At(-13, -5.6f, East));
        plan.Mark(MarkKind.Coins, _platforms.At(0, -Platform, East), _platforms.At(17, Platform - 1.2f, West), _bridge.At(0, 5));
        plan.Mark(MarkKind.Coins, _platforms.At(12, -Track, East, up: -TrackDepth), _northWest.At(3, 0, East), _southEast.At(2, 0, West),
            _ticketHall.At(-6, -5, East));
        plan.Mark(MarkKind.SpeedBoost, _platforms.At(21, -Platform), _northEast.At(5, 0));
        plan.Mark(MarkKind.Weapon, _westHall.At(-1.6f, 2.4f), _eastHall.At(0, 4), _ticketHall.At(12.6f, 4));
        plan.Mark(MarkKind.Barrel, _platforms.At(-22, 10.6f), _platforms.At(22, -10.6f), _waitingHall.At(13, 6));
        // Uses stretches of wall that FurnishPlatforms leaves free of signs, adverts and maps;
        // adding one near 13.5 on the north wall or -13.5 on the south would collide.
        plan.Mark(MarkKind.Billboard, _platforms.NorthWall.At(13.5f, up: 2.6f), _platforms.SouthWall.At(-13.5f, up: 2.6f));
        plan.Mark(MarkKind.MusicBox, _northWest.At(-8.6f, 1.6f, facing: 150));
        plan.Mark(MarkKind.JumpPad, _platforms.At(9, -Track, up: -TrackDepth));
        // Has to match the doorway that CutDoors opens to the north-east passage, also at -5. The
        // negative gap sets the door back into the wall by the thickness of the lining.
        plan.Mark(MarkKind.SlidingDoor, _ticketHall.EastWall.At(-5, gap: -Plan.Lining));
        plan.Mark(MarkKind.Slime, _southWest.At(2, 0), _eastHall.At(-2, -4.5f));
        plan.Mark(MarkKind.ElectricGate, _platforms.At(17, -Track, East, up: -TrackDepth), size: 4.4f);
        plan.Mark(MarkKind.Manhole, _westHall.At(1.2f, 4));
        // The pair stands at opposite corners of the station, each on the hall floor beneath a
        // deck.
        plan.Teleporters(_westHall.At(-3.6f, -10.4f, East), _eastHall.At(3.6f, 10.4f, West));
    }

    /// <summary>
    /// Names the camera positions. Facing is in degrees, clockwise from north, so 100 looks
    /// slightly south of east, and a negative angle such as -30 looks west of north.
    /// </summary>
    private void MarkViews(Plan plan)
    {
        plan.View("platform", _platforms.At(-21, -9.6f, facing: 72));
        plan.View("train", _platforms.At(-21, 7.2f, facing: 100));
        plan.View("bridge", _bridge.At(.5f, -10, facing: 10));
        // Lowered by TrackDepth so that the view looks west along the south track from inside the
        // bed.
        plan.View("tracks", _platforms.At(20, -Track, facing: 268, up: -TrackDepth));
        plan.View("from-bridge", _bridge.At(-2.5f, 0, facing: 270));
        plan.View("west-hall", _westHall.At(3, -6, facing: -30));
        plan.View("east-hall", _eastHall.At(-3, 6, facing: 150));
        plan.View("turnstiles", _ticketHall.At(-13, -6.5f, facing: 55));
        plan.View("ticket-hall", _ticketHall.At(13, 6.4f, facing: 230));
        plan.View("waiting-hall", _waitingHall.At(13, -6.4f, facing: -55));
        plan.View("passage", _northWest.At(9, 1, facing: 265));
    }
}
