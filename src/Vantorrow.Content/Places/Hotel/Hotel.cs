/*
 * Lays out the hotel on a Plan: its rooms, the doorways between them, the furnishing, and the
 * marks for starts, goals, routes, things and views. Place holds a delegate that builds a Hotel on
 * the plan it is given; the object itself is then dropped, as its results live in the plan and the
 * rooms. Rooms must be made first, because the later steps reach them through the fields. Rooms
 * take world coordinates, while At counts from the middle of a room. Headings are in degrees, with
 * 0 north and 90 east.
 */
using static Vantorrow.Content.Places.Compass;

namespace Vantorrow.Content.Places;

/// <summary>The Grand Hotel by night: a ring of corridors around the lobby, with halls in both wings and a gallery upstairs.</summary>
public sealed partial class Hotel
{
    /// <summary>
    /// Height of the gallery floor and of both balconies, and so of whatever is set on them.
    /// </summary>
    private const float Upstairs = Plan.Storey;

    private readonly Room _lobby;
    private readonly Room _hall;
    private readonly Room _library;
    private readonly Room _games;
    private readonly Room _westPassage;
    private readonly Room _eastPassage;
    private readonly Room _crossing;
    private readonly Room _restaurant;
    private readonly Room _kitchen;
    private readonly Room _laundry;
    private readonly Room _pool;
    private readonly Room _ballroom;
    private readonly Room _court;
    private readonly Room _gallery;

    private Hotel(Plan plan)
    {
        plan.Lighting = new() { Sky = Skies.Night };
        // Neighbouring rooms share an edge exactly, here z -2 with the hall, library and games
        // room, so a room that moves must take its neighbours' edges along. This one's middle,
        // world (0, -13), is the origin for _lobby.At.
        _lobby = plan.Room("Lobby", x: (-10, 10), z: (-24, -2), HotelStyles.Lobby, height: 8.6f, title: "LOBBY");
        _hall = plan.Room("Hall", x: (-2.5f, 2.5f), z: (-2, 13), HotelStyles.Corridor);
        _library = plan.Room("Library", x: (-10, -2.5f), z: (-2, 13), HotelStyles.Library, title: "LIBRARY");
        _games = plan.Room("Games room", x: (2.5f, 10), z: (-2, 13), HotelStyles.Games, title: "GAMES");
        _westPassage = plan.Room("West passage", x: (-15, -10), z: (-21, 13), HotelStyles.Corridor);
        _eastPassage = plan.Room("East passage", x: (10, 15), z: (-21, 13), HotelStyles.Corridor);
        _crossing = plan.Room("Crossing", x: (-15, 15), z: (13, 18), HotelStyles.Corridor);
        _restaurant = plan.Room("Restaurant", x: (-35, -15), z: (-24, -2), HotelStyles.Restaurant, height: 6, title: "RESTAURANT");
        // The Stove's flue ends at 4.6 and the Boiler's at 5.4, the heights of this room and the
        // laundry; change a height and its flue no longer meets the ceiling.
        _kitchen = plan.Room("Kitchen", x: (-35, -15), z: (-2, 12), HotelStyles.Kitchen, height: 4.6f, title: "KITCHEN");
        _laundry = plan.Room("Laundry", x: (-35, -15), z: (12, 26), HotelStyles.Laundry, height: 5.4f, title: "LAUNDRY");
        _pool = plan.Room("Pool", x: (-15, 15), z: (18, 38), HotelStyles.Pool, height: 7, title: "POOL");
        _ballroom = plan.Room("Ballroom", x: (15, 37), z: (-24, 6), HotelStyles.Ballroom, height: 9, title: "BALLROOM");
        _court = plan.Room("Courtyard", x: (15, 37), z: (6, 30), HotelStyles.Court, height: 7.5f, title: "COURTYARD");
        // Its footprint lies over the hall and parts of the library, games room and east passage.
        // The raised floor is what keeps them apart.
        _gallery = plan.Room("Gallery", x: (-10, 15), z: (-2, 6), HotelStyles.Gallery, height: 4.4f, floor: Upstairs, title: "GALLERY");

        CutDoors();
        FurnishLobby();
        FurnishCorridors();
        FurnishParlours();
        FurnishRestaurant();
        FurnishKitchen();
        FurnishLaundry();
        FurnishPool();
        FurnishBallroom();
        FurnishCourt();
        FurnishGallery();
        MarkCast(plan);
        MarkThings(plan);
        MarkViews(plan);
    }

    public static Place Place { get; } = new("Hotel", plan => _ = new Hotel(plan));

    private void CutDoors()
    {
        _lobby.Door(_hall, width: 3.8f);
        _lobby.Door(_westPassage, at: -4);
        _lobby.Door(_eastPassage, at: -4);
        _lobby.Door(_gallery, at: -7);
        _lobby.Door(_gallery, at: 7);
        _crossing.Open(_hall);
        _crossing.Open(_westPassage);
        _crossing.Open(_eastPassage);
        _library.Door(_hall, at: 3.5f);
        _library.Door(_westPassage, at: -4);
        _games.Door(_hall, at: -3.5f);
        _games.Door(_eastPassage, at: 4);
        _restaurant.Door(_westPassage, at: -4);
        _restaurant.Door(_westPassage, at: 7);
        _restaurant.Door(_kitchen, at: -6.5f);
        _restaurant.Door(_kitchen, at: 6.5f);
        _kitchen.Door(_westPassage, at: 3);
        _kitchen.Door(_laundry, at: -6.5f);
        _laundry.Door(_crossing);
        _laundry.Door(_pool, at: 3.5f);
        _pool.Door(_crossing, at: -7);
        _pool.Door(_crossing, at: 7);
        _pool.Door(_court, at: -4);
        _court.Door(_crossing);
        _ballroom.Door(_court, width: 4);
        _ballroom.Door(_eastPassage, at: -8);
        _ballroom.Door(_eastPassage, at: 4);
        // The at value counts from the first room's middle: the ballroom's is at world z -9, so 12
        // puts the door at 3. That is within the gallery's -2 to 6 and on the ballroom's balcony,
        // which spans .3 to 5.8.
        _ballroom.Door(_gallery, at: 12);
    }

    private void MarkCast(Plan plan)
    {
        const float Overhead = 3.55f;
        // After start and goal come points hung Overhead that face along the way: north up the
        // hall, east along the crossing, then north at x 7, where CutDoors puts a pool door.
        plan.Variant(start: _lobby.At(0, -6), goal: _pool.At(0, 6.6f, South),
            _hall.At(0, -3, North, Overhead), _crossing.At(2.5f, 0, East, Overhead), _crossing.At(7, 0, North, Overhead));
        plan.Variant(start: _ballroom.At(0, 5, South), goal: _laundry.At(-2, 2.5f, East),
            _eastPassage.At(0, 3, North, Overhead), _crossing.At(9, 0, West, Overhead), _crossing.At(-9, 0, West, Overhead));
        // The last point, z -2 in the passage, is world z -6, level with the restaurant door cut
        // at 7 from that room's middle at -13.
        plan.Variant(start: _pool.At(-12.5f, -6.4f, facing: 62), goal: _restaurant.At(-1, -6.5f, North),
            _crossing.At(-9, 0, West, Overhead), _westPassage.At(0, 10, South, Overhead), _westPassage.At(0, -2, West, Overhead));

        plan.Nextbots.AddRange(
            _library.At(0, -1), _games.At(0, 6), _kitchen.At(-7.5f, 0), _gallery.At(-3, 0),
            _restaurant.At(-6.5f, 2), _court.At(7, -7), _laundry.At(-3, -3.5f));
        // The restaurant, courtyard, kitchen and gallery also hold a nextbot; in each the two
        // stand at least 12 units apart.
        plan.Survivors.AddRange(
            _restaurant.At(4, -8.5f), _court.At(-7.5f, -9), _kitchen.At(7.5f, -3),
            _westPassage.At(0, -7), _eastPassage.At(0, 9), _gallery.At(9, -1.5f));

        plan.Route(_hall.At(0, 3), _crossing.At(-12.5f, 0), _westPassage.At(0, -13), _lobby.At(0, -4));
        plan.Route(_eastPassage.At(0, 12), _ballroom.At(-2, 2), _eastPassage.At(0, -13), _lobby.At(0, 2), _crossing.At());
        plan.Route(_kitchen.At(-6.5f, -4), _restaurant.At(0, 0), _westPassage.At(0, 4), _kitchen.At(7, 3));
        // The second stop is on the ballroom's balcony and needs up, as that room's floor is at
        // ground level. The gallery's own floor is already Upstairs.
        plan.Route(_gallery.At(0, 0), _ballroom.At(0, 12, up: Upstairs), _ballroom.At(2, -4), _lobby.At(0, -3));
        // Stops need not be in adjoining rooms: the west passage lies between the first two.
        plan.Route(_restaurant.At(4, -4), _lobby.At(-2, -4), _hall.At(), _crossing.At(-11, 0), _laundry.At(-6, -3));
        plan.Route(_court.At(0, -6), _ballroom.At(0, 0), _eastPassage.At(0, 6), _pool.At(11, -5), _court.At(-5, 6));
        plan.Route(_laundry.At(5, 3.5f), _pool.At(-11, 5), _pool.At(11, 5), _crossing.At(7, 0), _laundry.At(4, -3.5f));
    }

    private void MarkThings(Plan plan)
    {
        plan.Mark(MarkKind.Key, _gallery.At(-10.8f, 2.2f));
        plan.Mark(MarkKind.Chest, _library.At(0, -5.6f, North));
        plan.Mark(MarkKind.Coins, _hall.At(0, -2), _westPassage.At(0, 6), _eastPassage.At(0, -7), _crossing.At(-3.5f, 0, East));
        plan.Mark(MarkKind.Coins, _gallery.At(4, 0, East), _lobby.At(0, 9, East, Upstairs), _pool.At(0, 0, East, up: -PoolDepth));
        plan.Mark(MarkKind.SpeedBoost, _crossing.At(12.5f, 0), _restaurant.At(0, 4));
        plan.Mark(MarkKind.Weapon, _games.At(0, 0), _kitchen.At(0, -4.4f), _court.At(0, 7.5f));
        plan.Mark(MarkKind.Barrel, _laundry.At(1, -4.5f), _court.At(-4, -6), _kitchen.At(3.5f, 4.2f));
        plan.Mark(MarkKind.Billboard, _crossing.NorthWall.At(0, up: 2.3f), _lobby.SouthWall.At(6.5f, up: 2.8f));
        plan.Mark(MarkKind.MusicBox, _ballroom.At(-8.8f, -12.5f, facing: 45));
        plan.Mark(MarkKind.JumpPad, _ballroom.At(-6, 7.2f));
        // Stands in the kitchen doorway cut at 6.5. The negative gap sets it back into the wall by
        // Plan.Lining instead of out in the room.
        plan.Mark(MarkKind.SlidingDoor, _restaurant.NorthWall.At(6.5f, gap: -Plan.Lining));
        plan.Mark(MarkKind.Slime, _laundry.At(3.5f, 0), _kitchen.At(-3, 4));
        plan.Mark(MarkKind.PoisonPlant, _court.At(7.5f, 4));
        // Just inside the doorway from the kitchen, which is also at -6.5; move the two together.
        plan.Mark(MarkKind.ElectricGate, _laundry.At(-6.5f, -5.6f));

        // The kitchen's slicer runs between its islands, the spikes guard the far end of the west passage, and the courtyard
        // has its drain: each out in the open, where a player sees it working before stepping on it.
        plan.Mark(MarkKind.Saw, _kitchen.At(.1f, 0, North), 3);
        plan.Mark(MarkKind.Spikes, _westPassage.At(0, -12));
        plan.Mark(MarkKind.Manhole, _court.At(2.5f, -7.5f));
        plan.Teleporters(_laundry.At(7.6f, -.2f, West), _ballroom.At(8.5f, -6.5f, West));
    }

    private void MarkViews(Plan plan)
    {
        plan.View("lobby", _lobby.At(.5f, -3.5f, facing: -4));
        plan.View("entrance", _lobby.At(-2, 5, facing: 170));
        plan.View("corridor", _westPassage.At(.5f, -14));
        plan.View("library", _library.At(1, 6, facing: 188));
        plan.View("games", _games.At(-1.8f, -6, facing: 14));
        plan.View("restaurant", _restaurant.At(8, -5, facing: -62));
        plan.View("kitchen", _kitchen.At(8, -4.5f, facing: -62));
        plan.View("laundry", _laundry.At(7, -4.5f, facing: -52));
        plan.View("pool", _pool.At(11, -7.5f, facing: -50));
        plan.View("ballroom", _ballroom.At(-5, 7, facing: 165));
        // Looks back south over the ballroom from its balcony, hence the added height.
        plan.View("balcony", _ballroom.At(3, 10.2f, facing: 190, up: Upstairs));
        plan.View("courtyard", _court.At(-8, -6, facing: 50));
        plan.View("gallery", _gallery.At(-10, -1, facing: 80));
    }
}
