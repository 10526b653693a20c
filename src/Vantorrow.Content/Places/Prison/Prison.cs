/*
 * Builds the prison into a Plan: the constructor sets the light, lays out the rooms, cuts the
 * doorways, furnishes the rooms and then marks where characters, things and views go. The rooms
 * stand in bands along z: four service rooms, the corridor, the blocks with canteen and visiting
 * room between them, and the yard. The order is binding, since titles are read when a doorway is
 * cut, rows of props look for doorways, and the key's mark needs the spot that furnishing block B
 * stores. The fields only let these steps share the rooms; the result is what the plan has
 * gathered.
 */
using static Vantorrow.Content.Places.Compass;

namespace Vantorrow.Content.Places;

/// <summary>
/// Sunnyside Jailhouse: two cell blocks whose tiers loop by stairs at both ends, the canteen and the visiting room between them,
/// a corridor to the laundry, the guard room, the warden's office and the showers, and a yard with a watchtower behind.
/// </summary>
public sealed partial class Prison
{
    /// <summary>
    /// The floor height of the upper tier over that of its block. Every mark on a walkway or the
    /// bridge has to pass it, or it lands on the ground floor beneath.
    /// </summary>
    private const float Upstairs = Plan.Storey;
    /// <summary>
    /// The height at which exit signs hang; those in the cell blocks take the higher value below.
    /// </summary>
    private const float Overhead = 3.1f;
    private const float HighOverhead = 3.4f;
    private const float BlockHeight = 8.8f;

    private readonly Room _laundry;
    private readonly Room _guards;
    private readonly Room _office;
    private readonly Room _showers;
    private readonly Room _corridor;
    private readonly Room _blockA;
    private readonly Room _canteen;
    private readonly Room _visiting;
    private readonly Room _blockB;
    private readonly Room _yard;

    private Prison(Plan plan)
    {
        // ToSun is normalised because the numbers as written have a length of about .97, not 1.
        plan.Lighting = new()
        {
            FromAbove = new(.62f, .62f, .84f),
            FromBelow = new(.66f, .56f, .6f),
            Sun = new(.62f, .5f, .22f),
            ToSun = Vector3.Normalize(new(-.55f, .62f, -.5f)),
            Fog = 0x88B8C8,
            FogDensity = .012f,
            Vignette = .3f,
            Sky = Skies.Day,
        };
        // The ranges are in the world's x and z, and neighbours share a border value so that a
        // doorway can join them. Door throws when two rooms share no stretch of wall wide enough,
        // so moving a border means checking CutDoors as well. The corridor gets no title, which
        // leaves the doorways that lead into it without a sign.
        _laundry = plan.Room("Laundry", x: (-36, -14), z: (-34, -20), PrisonStyles.Laundry, height: 4.6f, title: "LAUNDRY");
        _guards = plan.Room("Guard room", x: (-14, 0), z: (-34, -20), PrisonStyles.GuardRoom, height: 4, title: "GUARDS");
        _office = plan.Room("Warden's office", x: (0, 14), z: (-34, -20), PrisonStyles.Office, height: 4, title: "WARDEN");
        _showers = plan.Room("Showers", x: (14, 36), z: (-34, -20), PrisonStyles.Showers, height: 4.2f, title: "SHOWERS");
        _corridor = plan.Room("Corridor", x: (-36, 36), z: (-20, -16), PrisonStyles.Corridor, height: 4);
        _blockA = plan.Room("Cell block A", x: (-36, -12), z: (-16, 18), PrisonStyles.CellBlock, height: BlockHeight, title: "BLOCK A");
        _canteen = plan.Room("Canteen", x: (-12, 12), z: (-16, 6), PrisonStyles.Canteen, height: 5, title: "CANTEEN");
        _visiting = plan.Room("Visiting room", x: (-12, 12), z: (6, 18), PrisonStyles.Visiting, height: 4, title: "VISITING");
        _blockB = plan.Room("Cell block B", x: (12, 36), z: (-16, 18), PrisonStyles.CellBlock, height: BlockHeight, title: "BLOCK B");
        _yard = plan.Room("Yard", x: (-36, 36), z: (18, 40), PrisonStyles.Outdoors, height: 6, title: "YARD");

        // Must come before the furnishing: Wall.Row can only avoid doorways that are already in
        // the plan.
        CutDoors();
        FurnishBlock(_blockA, "A", keyCell: null);
        // Index 2 is the middle cell of the east row, upstairs. This call sets KeyCell, so it has
        // to run before MarkThings.
        FurnishBlock(_blockB, "B", keyCell: 2);
        FurnishCorridor();
        FurnishCanteen();
        FurnishVisiting();
        FurnishLaundry();
        FurnishGuards();
        FurnishOffice();
        FurnishShowers();
        FurnishYard();
        MarkCast(plan);
        MarkThings(plan);
        MarkViews(plan);
    }

    /// <summary>
    /// Each run of the delegate makes a new Prison and drops it, because all that counts has by
    /// then been written to the plan.
    /// </summary>
    public static Place Place { get; } = new("Prison", plan => _ = new Prison(plan));

    private void CutDoors()
    {
        // The offset counts from the middle of the room that Door is called on, not of its
        // neighbour. The laundry's middle is at x -25, so -6 opens at x -31; between rooms side by
        // side along x, as in the laundry's door to the guards, it is a z.
        _laundry.Door(_corridor, at: -6);
        _laundry.Door(_corridor, at: 6);
        _laundry.Door(_guards, at: 3);
        _guards.Door(_corridor, at: 0);
        _guards.Door(_office, at: -3);
        _office.Door(_corridor, at: -3);
        _showers.Door(_corridor, at: -6);
        _showers.Door(_corridor, at: 6);
        _blockA.Door(_corridor, at: 0, width: 4.4f);
        _blockB.Door(_corridor, at: 0, width: 4.4f);
        _canteen.Door(_corridor, at: -6);
        _canteen.Door(_corridor, at: 6);
        _canteen.Door(_visiting, at: -7);
        _canteen.Door(_visiting, at: 7);
        _visiting.Door(_yard, at: 0, width: 4);
        _blockA.Door(_yard, at: 0, width: 4.4f);
        _blockB.Door(_yard, at: 0, width: 4.4f);
    }

    private void MarkCast(Plan plan)
    {
        // After start and goal come the exit signs, in the order met on the way and turned the way
        // to go. The start also places the menu's hero, by default 1.2 + 5.7 = 6.9 ahead of it, so
        // that floor has to be clear: here z -12 + 6.9 = -5.1 in block A.
        plan.Variant(start: _blockA.At(0, -12), goal: _showers.At(-6, 3, East),
            _blockA.At(0, -14.5f, South, HighOverhead), _corridor.At(-10, 0, East, Overhead), _corridor.At(16, 0, East, Overhead));
        plan.Variant(start: _yard.At(22, 1, West), goal: _office.At(2, 2, South),
            _yard.At(3, -7, South, Overhead), _visiting.At(7, -4, South, Overhead), _corridor.At(2, 0, East, Overhead));
        plan.Variant(start: _showers.At(7, -1, West), goal: _blockA.At(-7.4f, 5, South, up: Upstairs),
            _corridor.At(20, 0, West, Overhead), _corridor.At(-6, 0, West, Overhead), _blockA.At(-4, -13, West, HighOverhead));

        // Places count from each room's middle and are not checked against the furniture here, so
        // compare them with the Furnish methods when either changes.
        plan.Nextbots.AddRange(
            _laundry.At(-7, 3), _office.At(-4, -4), _blockB.At(-4, -12), _visiting.At(9, 3),
            _canteen.At(9, -7), _blockB.At(-7.4f, -4, up: Upstairs), _guards.At(3, 1), _visiting.At(-9, 3));
        plan.Survivors.AddRange(
            _canteen.At(-8, -6), _blockB.At(4, -12), _laundry.At(8, -4), _guards.At(-4, -4),
            _visiting.At(-9, -3.5f), _office.At(4, 4));

        plan.Route(_corridor.At(-28, 0), _blockA.At(0, -10), _blockA.At(0, 10), _yard.At(-24, -4), _yard.At(0, -6), _visiting.At(-9, 0),
            _canteen.At(-7, 0), _corridor.At(-6, 0));
        // Up one side, over the bridge at 0, 0 and down the other. The points at -7.4 and 7.4 have
        // to lie on the walkways, between their rim and the cell fronts; the next route does the
        // same in block B the other way round.
        plan.Route(_blockA.At(-3, -13), _blockA.At(-7.4f, -4, up: Upstairs), _blockA.At(0, 0, up: Upstairs), _blockA.At(7.4f, 4, up: Upstairs),
            _blockA.At(3, 13), _blockA.At(0, 7));
        plan.Route(_blockB.At(3, 13), _blockB.At(7.4f, 4, up: Upstairs), _blockB.At(0, 0, up: Upstairs), _blockB.At(-7.4f, -4, up: Upstairs),
            _blockB.At(-3, -13), _blockB.At(0, -7));
        plan.Route(_laundry.At(0, 0), _guards.At(0, 0), _office.At(0, -2), _corridor.At(20, 0), _showers.At(0, 0), _corridor.At(0, 0));
        plan.Route(_yard.At(-26, -4), _yard.At(-10, 5), _yard.At(10, 6), _yard.At(26, -4), _yard.At(0, -7));
        plan.Route(_blockB.At(0, -10), _yard.At(24, -3), _visiting.At(9, 0), _canteen.At(7, 0), _corridor.At(24, 0));
        plan.Route(_canteen.At(-7, -8), _canteen.At(7, -8), _canteen.At(7, 2), _canteen.At(-7, 2));
        plan.Route(_showers.At(-6, -4), _showers.At(6, -4), _corridor.At(30, 0), _blockB.At(0, 5), _blockB.At(0, -12), _corridor.At(14, 0));
    }

    private void MarkThings(Plan plan)
    {
        // Holds the spot in the open cell only once block B is furnished; before that it is a
        // default Spot at the world's origin.
        plan.Mark(MarkKind.Key, KeyCell);
        plan.Mark(MarkKind.Chest, _office.At(-5, 4.8f, South));
        plan.Mark(MarkKind.Coins, _corridor.At(-20, 0, East), _corridor.At(8, 0, East), _corridor.At(26, 0, East), _blockA.At(0, 4, North));
        plan.Mark(MarkKind.Coins, _blockA.At(7.4f, -3, North, Upstairs), _blockB.At(0, 0, East, Upstairs), _yard.At(-14, 6, East), _canteen.At(0, -4, East));
        plan.Mark(MarkKind.Coins, _visiting.At(0, -3, East), _laundry.At(-2, 0, East));
        plan.Mark(MarkKind.SpeedBoost, _corridor.At(0, 0), _yard.At(14, -6), _blockA.At(-7.4f, 2, up: Upstairs));
        plan.Mark(MarkKind.Weapon, _guards.At(-4, 2), _canteen.At(0, 4), _yard.At(-6, 6), _blockB.At(0, 8));
        plan.Mark(MarkKind.Barrel, _laundry.At(6, -3.6f), _yard.At(33.5f, 8.5f), _showers.At(-9.6f, -5.6f), _blockB.At(-5.4f, -15.6f));
        plan.Mark(MarkKind.Billboard, _blockA.NorthWall.At(0, up: 5.8f), _canteen.EastWall.At(-2, up: 2.6f), _yard.SouthWall.At(-18, up: 3));
        plan.Mark(MarkKind.MusicBox, _guards.At(5.6f, 5.6f, facing: 225));
        plan.Mark(MarkKind.JumpPad, _yard.At(-20, 6));
        // The -6 repeats the offset of the canteen's first doorway to the corridor, and the
        // negative gap moves the spot back from the wall's face into the opening.
        plan.Mark(MarkKind.SlidingDoor, _canteen.SouthWall.At(-6, gap: -Plan.Lining));
        // This gate, the saw and the spikes have floor markings at the same coordinates in the
        // Furnish methods, so each pair must move together.
        plan.Mark(MarkKind.ElectricGate, _corridor.At(-13, 0, East), 3.6f);
        plan.Mark(MarkKind.Saw, _laundry.At(-4, -4, East), 5);
        plan.Mark(MarkKind.Spikes, _yard.At(24, 7));
        plan.Mark(MarkKind.Manhole, _yard.At(8, -7));
        plan.Mark(MarkKind.PoisonPlant, _yard.At(-30, 7.5f));
        plan.Mark(MarkKind.Slime, _showers.At(2, 0), _laundry.At(4, 2));
        plan.Teleporters(_laundry.At(-9.6f, 5.4f, East), _yard.At(33, -8, West));
    }

    private void MarkViews(Plan plan)
    {
        // Facing is in degrees, with 0 toward positive z and 90 toward positive x. Most of these
        // stand near a wall or corner and look inward: the canteen's, at 10.5, -9.5, turns to 300
        // and so looks toward negative x and positive z.
        plan.View("block", _blockA.At(0, -15.5f, facing: 0));
        plan.View("tier", _blockA.At(-7.4f, -6.5f, facing: 20, up: Upstairs));
        // Stands on the bridge, so z has to stay within half of Walk, 1.2, of the middle.
        plan.View("bridge", _blockB.At(-5, .5f, facing: 60, up: Upstairs));
        plan.View("cells", _blockB.At(5.5f, 15.5f, facing: 200));
        plan.View("corridor", _corridor.At(-34, 0, facing: 90));
        plan.View("canteen", _canteen.At(10.5f, -9.5f, facing: 300));
        plan.View("visiting", _visiting.At(-10.5f, -4.5f, facing: 70));
        plan.View("laundry", _laundry.At(9.5f, 2.5f, facing: 245));
        plan.View("guards", _guards.At(5.5f, 5.5f, facing: 210));
        plan.View("office", _office.At(5.5f, 5.5f, facing: 215));
        plan.View("showers", _showers.At(9.5f, 5.5f, facing: 240));
        plan.View("yard", _yard.At(-33, -9, facing: 60));
        plan.View("court", _yard.At(28, -8, facing: 300));
        plan.View("bars", _blockA.At(-5.5f, -4, facing: 300));
        plan.View("facade", _yard.At(-10, 9, facing: 160));
    }
}
