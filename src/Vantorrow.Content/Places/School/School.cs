/*
 * Lays out the school on a Plan: rooms on two floors, the doors between them, and the spots for
 * cast, routes, items and views. Place holds a delegate that runs the constructor, which creates
 * the rooms first, then cuts doors, furnishes and marks. The room fields are the state that all
 * these steps share. Room extents are plan coordinates, with +X east and +Z north, whereas later
 * positions are relative to a room's middle.
 */
using static Vantorrow.Content.Places.Compass;

namespace Vantorrow.Content.Places;

/// <summary>
/// Sunny Hill School: a ring of locker corridors around the gym, the cafeteria and the classrooms, a hall with stairs to the upper
/// floor, and a stairwell at the far end that closes the loop.
/// </summary>
public sealed partial class School
{
    /// <summary>
    /// The one height for upper room floors, decks, stair rises and spots on the balcony. They must
    /// agree, or the stairs and doors would miss the upper floor.
    /// </summary>
    private const float Upstairs = Plan.Storey;
    /// <summary>
    /// The height given to the spots along a variant's way, which lifts them over the corridor
    /// floor.
    /// </summary>
    private const float Overhead = 3.1f;

    private readonly Room _hall;
    private readonly Room _library;
    private readonly Room _art;
    private readonly Room _south;
    private readonly Room _west;
    private readonly Room _north;
    private readonly Room _east;
    private readonly Room _middle;
    private readonly Room _class1A;
    private readonly Room _class1B;
    private readonly Room _class2A;
    private readonly Room _class2B;
    private readonly Room _gym;
    private readonly Room _cafeteria;
    private readonly Room _stairwell;
    private readonly Room _upperSouth;
    private readonly Room _computers;
    private readonly Room _science;
    private readonly Room _music;

    /// <summary>
    /// The order matters: every method called at the end reads room fields, which are null until
    /// the assignments above them have run.
    /// </summary>
    private School(Plan plan)
    {
        plan.Lighting = new()
        {
            FromAbove = new(.6f, .6f, .86f),
            FromBelow = new(.6f, .5f, .62f),
            Fog = 0x7C7CE0,
            FogDensity = .016f,
            Vignette = .36f,
        };
        // At 8.6 the hall is open through both storeys, like the gym and the stairwell, so no
        // upper room may overlap its footprint.
        _hall = plan.Room("Hall", x: (-10, 10), z: (-30, -14), SchoolStyles.Hall, height: 8.6f, title: "HALL");
        _library = plan.Room("Library", x: (-30, -10), z: (-30, -14), SchoolStyles.Library, title: "LIBRARY");
        _art = plan.Room("Art room", x: (10, 30), z: (-30, -14), SchoolStyles.Art, title: "ART");
        // Neighbouring rooms share an edge value, such as z = -14 for this corridor and the hall,
        // and doors rely on that shared wall. Moving one edge means moving it in each room that
        // touches it.
        _south = plan.Room("South corridor", x: (-30, 30), z: (-14, -10), SchoolStyles.Corridor);
        _west = plan.Room("West corridor", x: (-30, -26), z: (-10, 26), SchoolStyles.Corridor);
        _north = plan.Room("North corridor", x: (-30, 30), z: (26, 30), SchoolStyles.Corridor);
        _east = plan.Room("East corridor", x: (26, 30), z: (-10, 26), SchoolStyles.Corridor);
        _middle = plan.Room("Middle corridor", x: (-2, 2), z: (-10, 26), SchoolStyles.Corridor);
        _class1A = plan.Room("Class 1A", x: (-26, -14), z: (-10, 2), SchoolStyles.Classroom, title: "CLASS 1A");
        _class1B = plan.Room("Class 1B", x: (-14, -2), z: (-10, 2), SchoolStyles.Classroom, title: "CLASS 1B");
        _class2A = plan.Room("Class 2A", x: (2, 14), z: (-10, 6), SchoolStyles.Classroom, title: "CLASS 2A");
        _class2B = plan.Room("Class 2B", x: (14, 26), z: (-10, 6), SchoolStyles.Classroom, title: "CLASS 2B");
        _gym = plan.Room("Gym", x: (-26, -2), z: (2, 26), SchoolStyles.Gym, height: 8.6f, title: "GYM");
        _cafeteria = plan.Room("Cafeteria", x: (2, 26), z: (6, 26), SchoolStyles.Cafeteria, title: "CAFETERIA");
        _stairwell = plan.Room("Stairwell", x: (30, 38), z: (-14, 0), SchoolStyles.Stairwell, height: 8.6f, title: "STAIRS");
        // The upper rooms repeat footprints from below: this one the south corridor, the computer
        // room the library, the lab class 2A and the music room class 2B. Resize them in pairs to
        // keep the walls in line.
        _upperSouth = plan.Room("Upper corridor", x: (-30, 30), z: (-14, -10), SchoolStyles.Corridor, floor: Upstairs);
        // The with expression makes a copy, so the carpet doesn't reach the science lab, which
        // uses the same style.
        _computers = plan.Room("Computer room", x: (-30, -10), z: (-30, -14), SchoolStyles.Science with { Floor = SchoolStyles.Carpet },
            floor: Upstairs, title: "COMPUTERS");
        _science = plan.Room("Science lab", x: (2, 14), z: (-10, 6), SchoolStyles.Science, floor: Upstairs, title: "SCIENCE");
        _music = plan.Room("Music room", x: (14, 26), z: (-10, 6), SchoolStyles.Music, floor: Upstairs, title: "MUSIC");

        CutDoors();
        FurnishHall();
        FurnishCorridors();
        FurnishClassrooms();
        FurnishGym();
        FurnishCafeteria();
        FurnishLibrary();
        FurnishArt();
        FurnishStairwell();
        FurnishUpstairs();
        MarkCast(plan);
        MarkThings(plan);
        MarkViews(plan);
    }

    /// <summary>
    /// The School object itself is dropped, because all that it builds is recorded through the
    /// plan.
    /// </summary>
    public static Place Place { get; } = new("School", plan => _ = new School(plan));

    /// <summary>
    /// Connects the rooms. Each call names two rooms that share a wall, and some pairs get two
    /// doors to offer a second way out.
    /// </summary>
    private void CutDoors()
    {
        _hall.Door(_south, at: -5);
        _hall.Door(_south, at: 3);
        _hall.Door(_library, at: -2);
        _hall.Door(_art, at: -2);
        _library.Door(_south, at: -4);
        _art.Door(_south, at: 4);
        // Joins the three corridors that run north to both cross corridors, which gives two loops
        // with the middle corridor in common.
        foreach (var end in new[] { _west, _east, _middle })
        {
            _south.Open(end);
            _north.Open(end);
        }

        // The offset can't count from the corridor's middle: class 1A spans x from -26 to -14,
        // while the corridor's middle is x = 0, so 2 would miss the room.
        _class1A.Door(_south, at: 2);
        _class1A.Door(_west);
        _class1A.Door(_class1B, at: 2);
        _class1B.Door(_south, at: -2);
        _class1B.Door(_middle);
        _class1B.Door(_gym, at: 2);
        _gym.Door(_west, at: -8);
        _gym.Door(_west, at: 8);
        _gym.Door(_north, at: -6);
        _gym.Door(_middle, at: 5);
        _class2A.Door(_south, at: 2);
        _class2A.Door(_middle, at: -3);
        _class2A.Door(_class2B);
        _class2B.Door(_south, at: -2);
        _class2B.Door(_east, at: -3);
        _cafeteria.Door(_middle, at: -4);
        _cafeteria.Door(_east, at: 4);
        _cafeteria.Door(_north, at: -6);
        _cafeteria.Door(_north, at: 6);
        _stairwell.Door(_south);
        _stairwell.Door(_east, at: 2);

        // The hall reaches the upper floor, so it also has doors to the upper corridor. With the
        // stairwell door below, this closes a loop over both floors.
        _hall.Door(_upperSouth, at: -6);
        _hall.Door(_upperSouth, at: 2);
        _computers.Door(_upperSouth, at: -5);
        _computers.Door(_upperSouth, at: 5);
        // An offset of 6 comes out on the balcony, which covers z from 4 to 7.8 in the hall.
        // Outside that range the door would open onto a drop.
        _computers.Door(_hall, at: 6);
        _science.Door(_upperSouth, at: 2);
        _music.Door(_upperSouth, at: -2);
        _science.Door(_music);
        _upperSouth.Door(_stairwell);
    }

    /// <summary>
    /// Adds the variants, the cast's spots and the routes to the plan. The hall, the cafeteria and
    /// the gym, where the variants start, hold no Nextbots or Survivors spot, which is worth
    /// keeping when a start moves.
    /// </summary>
    private void MarkCast(Plan plan)
    {
        // The spots after the goal lead the way there, so their headings must follow the path:
        // west along the south corridor, north up the west one, then east toward the gym.
        plan.Variant(start: _hall.At(0, -4), goal: _gym.At(-6, 8, South),
            _south.At(-4, 0, West, Overhead), _west.At(0, -2, North, Overhead), _west.At(0, 10, East, Overhead));
        plan.Variant(start: _cafeteria.At(4, 7, South), goal: _library.At(-5, -3, East),
            _middle.At(0, 2, South, Overhead), _south.At(-14, 0, West, Overhead), _south.At(-24, 0, South, Overhead));
        plan.Variant(start: _gym.At(-6, -7, 45), goal: _art.At(5, -3, West),
            _middle.At(0, 6, South, Overhead), _south.At(8, 0, East, Overhead), _south.At(24, 0, South, Overhead));

        plan.Nextbots.AddRange(
            _class1A.At(-3, -3), _north.At(28, 0), _north.At(10, 0), _stairwell.At(2.5f, -3),
            _music.At(3, 2), _library.At(-6, -5), _art.At(6, -5), _class2B.At(3, 4));
        plan.Survivors.AddRange(
            _class2A.At(-3, 4), _class1B.At(3, -3), _west.At(0, 12), _east.At(0, 0),
            _science.At(0, 6.2f), _computers.At(-5, 3));

        // Spots are listed in walking order, so neighbours in the list should be linked by doors
        // or open corridor. This route circles the western loop and the next one the eastern.
        plan.Route(_south.At(-20, 0), _west.At(0, 0), _north.At(-20, 0), _north.At(0, 0), _middle.At(0, 0), _south.At(0, 0));
        plan.Route(_south.At(20, 0), _east.At(0, 0), _north.At(20, 0), _middle.At(0, 14), _middle.At(0, -10));
        plan.Route(_gym.At(-6, -6), _gym.At(6, -6), _gym.At(6, 6), _gym.At(-6, 6));
        plan.Route(_cafeteria.At(-6, -4), _cafeteria.At(6, -4), _east.At(0, 10), _north.At(16, 0), _cafeteria.At(-6, 5));
        // The hall's own floor is downstairs, so its balcony spot needs up, while rooms created
        // with floor: Upstairs don't.
        plan.Route(_upperSouth.At(-20, 0), _computers.At(-4, 0), _hall.At(-3, 6, up: Upstairs), _upperSouth.At(8, 0), _science.At(0, 0),
            _music.At(0, 0), _upperSouth.At(18, 0));
        plan.Route(_class1A.At(0, 0), _class1B.At(0, 0), _middle.At(0, -4), _class2A.At(0, 0), _class2B.At(0, 0), _south.At(6, 0));
        plan.Route(_library.At(0, 0), _hall.At(0, 0), _art.At(4.5f, -1), _south.At(14, 0), _south.At(-14, 0));
        // Goes from the foot of the stairs at z = -5 to their head at z = 3, which is the run of 8
        // that the stairwell's flight has.
        plan.Route(_stairwell.At(0, -5), _stairwell.At(0, 3, up: Upstairs), _upperSouth.At(24, 0), _music.At(-3, -4), _east.At(0, -6));
    }

    private void MarkThings(Plan plan)
    {
        // The computer room lies right over the library, so the key is almost straight above the
        // chest in the next line, one floor up.
        plan.Mark(MarkKind.Key, _computers.At(-8.6f, -6.6f));
        plan.Mark(MarkKind.Chest, _library.At(-8.2f, -6.4f, North));
        // Coins in corridors are turned along the long axis: east where the corridor runs along X,
        // north where it runs along Z.
        plan.Mark(MarkKind.Coins, _south.At(-12, 0, East), _south.At(14, 0, East), _west.At(0, 6, North), _east.At(0, 4, North));
        plan.Mark(MarkKind.Coins, _north.At(-4, 0, East), _upperSouth.At(-14, 0, East), _upperSouth.At(14, 0, East), _gym.At(4, 0, North));
        plan.Mark(MarkKind.SpeedBoost, _west.At(0, -6), _north.At(22, 0), _upperSouth.At(-24, 0));
        plan.Mark(MarkKind.Weapon, _gym.At(4, 8), _cafeteria.At(0, 1), _science.At(3, -3), _class1A.At(0, 3));
        plan.Mark(MarkKind.Barrel, _gym.At(9.6f, 9.6f), _cafeteria.At(10.4f, -8.4f), _stairwell.At(-2.6f, 5.2f));
        plan.Mark(MarkKind.Billboard, _south.NorthWall.At(-20, up: 2.4f), _gym.NorthWall.At(0, up: 5.6f));
        plan.Mark(MarkKind.MusicBox, _music.At(5, -6.5f, facing: 320));
        plan.Mark(MarkKind.JumpPad, _gym.At(8, -2));
        // Tied to the cafeteria's east door, which is also cut at 4. The negative gap moves the
        // spot back from the wall's face into its lining, so change both offsets together.
        plan.Mark(MarkKind.SlidingDoor, _cafeteria.EastWall.At(4, gap: -Plan.Lining));
        plan.Mark(MarkKind.ElectricGate, _north.At(-26, 0, East), 3.6f);
        plan.Mark(MarkKind.Slime, _cafeteria.At(-4, 1.5f), _science.At(-3, -1));
        plan.Mark(MarkKind.PoisonPlant, _science.At(4.2f, 5.6f));
        // In plan terms the pair is at (-12, -28) and (3.8, 24.2), near opposite ends of the
        // building. The second comes from the cafeteria's middle, (14, 16), plus (-10.2, 8.2).
        plan.Teleporters(_library.At(8, -6, North), _cafeteria.At(-10.2f, 8.2f, South));
    }

    /// <summary>
    /// Names the viewpoints. Headings turn clockwise from north, so 90 looks east down a corridor,
    /// and negative values such as -60 look to the west of north.
    /// </summary>
    private void MarkViews(Plan plan)
    {
        plan.View("hall", _hall.At(.5f, -6.5f, facing: -4));
        // The spot is on the balcony, hence the extra height over the hall's floor.
        plan.View("balcony", _hall.At(-8, 6, facing: 110, up: Upstairs));
        plan.View("corridor", _south.At(-27, 0, facing: 90));
        plan.View("lockers", _west.At(0, -8, facing: 0));
        plan.View("classroom", _class1A.At(4.5f, 4.5f, facing: 215));
        plan.View("gym", _gym.At(-5, -9.5f, facing: 38));
        plan.View("cafeteria", _cafeteria.At(-9.5f, -7.5f, facing: 52));
        plan.View("library", _library.At(7.5f, -6, facing: -60));
        plan.View("art", _art.At(-7.5f, 6, facing: 140));
        plan.View("stairs", _stairwell.At(-2.6f, -6, facing: 20));
        plan.View("upstairs", _upperSouth.At(-27, 0, facing: 90, up: 0));
        plan.View("science", _science.At(-4.5f, -6.5f, facing: 35));
        plan.View("music", _music.At(4.5f, -6.5f, facing: -40));
        plan.View("computers", _computers.At(7, 5.5f, facing: 230));
    }
}
