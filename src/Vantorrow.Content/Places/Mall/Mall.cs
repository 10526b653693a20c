/*
 * Lays out a two-storey shopping centre on a Plan: rooms, gallery decks, doors and furniture, then
 * the marks for starts, goals, routes, items and views. Place holds a callback that runs the
 * private constructor, which drives the other steps in a fixed order. The room and deck fields are
 * the state those steps share, so they must be filled before CutDoors and the Furnish and Mark
 * methods run. A position given to At counts from the middle of that room or deck, with +z to the
 * north and +x to the east.
 */
using static Vantorrow.Content.Places.Compass;

namespace Vantorrow.Content.Places;

/// <summary>
/// The Rosy Mall on a busy afternoon: a glass-roofed atrium with a fountain and a gallery all round, two shopping walks with
/// three shops each, a food court and a supermarket below, and a fun zone and a cinema upstairs.
/// </summary>
public sealed partial class Mall
{
    /// <summary>
    /// One height serves the gallery decks, the two upper rooms and the marks on the gallery. The
    /// doors of the upper rooms open onto the decks only while these agree.
    /// </summary>
    private const float Upstairs = Plan.Storey;

    /// <summary>Where the gallery's open middle ends, in the atrium's own x and z.</summary>
    private const float Well = 9.8f;

    private readonly Room _atrium;
    private readonly Room _foodCourt;
    private readonly Room _market;
    private readonly Room _westWalk;
    private readonly Room _eastWalk;
    private readonly Room _toys;
    private readonly Room _sports;
    private readonly Room _sweets;
    private readonly Room _fashion;
    private readonly Room _gadgets;
    private readonly Room _books;
    private readonly Room _funZone;
    private readonly Room _cinema;
    /// <summary>
    /// The gallery is four separate strips, and a position on one counts from that strip's middle:
    /// (0, 4) on the west deck is x -11.9, z 4 in the atrium.
    /// </summary>
    private readonly Block _northDeck;
    private readonly Block _southDeck;
    private readonly Block _westDeck;
    private readonly Block _eastDeck;

    private Mall(Plan plan)
    {
        plan.Lighting = new()
        {
            FromAbove = new(.6f, .58f, .86f),
            FromBelow = new(.62f, .48f, .64f),
            Fog = 0x8C4CB8,
            FogDensity = .02f,
            Vignette = .36f,
        };
        // Centred on the origin, so its own coordinates are also the plan's. It is 10.4 high
        // because it passes through both storeys, with the gallery hung inside it.
        _atrium = plan.Room("Atrium", x: (-14, 14), z: (-14, 14), MallStyles.Atrium, height: 10.4f, title: "ATRIUM");
        _foodCourt = plan.Room("Food court", x: (-14, 14), z: (14, 32), MallStyles.FoodCourt, title: "FOOD COURT");
        _market = plan.Room("Supermarket", x: (-14, 14), z: (-32, -14), MallStyles.Market, title: "SUPERMARKET");
        // A walk runs from z -32 to 32, so it borders the supermarket, the atrium and the food
        // court on one side and three shops on the other. Moving its x range means moving those
        // neighbours too, since a door needs a wall that both rooms share.
        _westWalk = plan.Room("West walk", x: (-22, -14), z: (-32, 32), MallStyles.Arcade, height: 5.2f);
        _eastWalk = plan.Room("East walk", x: (14, 22), z: (-32, 32), MallStyles.Arcade, height: 5.2f);
        // The three shops on a side divide the walk's length of 64 into 22, 20 and 22, without a
        // gap.
        _toys = plan.Room("Toy shop", x: (-34, -22), z: (10, 32), MallStyles.Toys, title: "TOYS");
        _sports = plan.Room("Sports shop", x: (-34, -22), z: (-10, 10), MallStyles.Sports, title: "SPORTS");
        _sweets = plan.Room("Sweet shop", x: (-34, -22), z: (-32, -10), MallStyles.Sweets, title: "SWEETS");
        _fashion = plan.Room("Boutique", x: (22, 34), z: (10, 32), MallStyles.Fashion, title: "FASHION");
        _gadgets = plan.Room("Gadget shop", x: (22, 34), z: (-10, 10), MallStyles.Gadgets, title: "GADGETS");
        _books = plan.Room("Book shop", x: (22, 34), z: (-32, -10), MallStyles.Books, title: "BOOKS");
        // Has the same x and z as the food court, so only the floor height keeps the two apart.
        // The cinema stands over the supermarket in the same way.
        _funZone = plan.Room("Fun zone", x: (-14, 14), z: (14, 32), MallStyles.FunZone, height: 4.6f, floor: Upstairs, title: "FUN ZONE");
        _cinema = plan.Room("Cinema", x: (-14, 14), z: (-32, -14), MallStyles.Cinema, height: 4.6f, floor: Upstairs, title: "CINEMA");

        // The ring is as wide as the space between the open middle and the wall: 28 / 2 - 9.8 =
        // 4.2. The north and south decks take the full width and so own the corners; the west and
        // east decks fill the 19.6 between them, so that no two decks overlap. One width serves
        // all four sides because the atrium is square.
        var side = _atrium.Width / 2 - Well;
        _northDeck = Deck(x: 0, z: Well + side / 2, _atrium.Width, side);
        _southDeck = Deck(x: 0, z: -Well - side / 2, _atrium.Width, side);
        _westDeck = Deck(x: -Well - side / 2, z: 0, side, 2 * Well);
        _eastDeck = Deck(x: Well + side / 2, z: 0, side, 2 * Well);

        CutDoors();
        FurnishAtrium();
        FurnishGallery();
        FurnishWalks();
        FurnishFoodCourt();
        FurnishMarket();
        FurnishWestShops();
        FurnishEastShops();
        FurnishFunZone();
        FurnishCinema();
        MarkCast(plan);
        MarkThings(plan);
        MarkViews(plan);
    }

    /// <summary>
    /// The Mall object is discarded because its work ends up in the plan. Each run of the callback
    /// makes a new one, so no room is carried from one plan to the next.
    /// </summary>
    public static Place Place { get; } = new("Mall", plan => _ = new Mall(plan));

    /// <summary>
    /// Reads _atrium, so it can be called only once that room exists.
    /// </summary>
    private Block Deck(float x, float z, float width, float depth) =>
        _atrium.Deck(x, z, width, depth, Upstairs, MallStyles.Terrazzo, MallStyles.Edge, MallStyles.Underside);

    private void CutDoors()
    {
        // Both walks get the same offsets, which keeps the two sides of the building alike. An
        // offset counts from the middle of the calling room's side: the food court spans z 14 to
        // 32, so 1 means z 24.
        foreach (var walk in new[] { _westWalk, _eastWalk })
        {
            _atrium.Door(walk, at: -7, width: 4);
            _atrium.Door(walk, at: 7, width: 4);
            _foodCourt.Door(walk, at: 1);
            _market.Door(walk, at: -1);
        }

        _atrium.Door(_foodCourt, at: -5, width: 4);
        _atrium.Door(_foodCourt, at: 5, width: 4);
        _atrium.Door(_market, width: 5);
        // These four doors are on the upper floor, at the height of the north and south decks,
        // which reach the walls at z 14 and -14 and give the doors something to open onto.
        _atrium.Door(_funZone, at: -7);
        _atrium.Door(_funZone, at: 7);
        _atrium.Door(_cinema, at: -7);
        _atrium.Door(_cinema, at: 7);
        _toys.Door(_westWalk, at: -5);
        _toys.Door(_westWalk, at: 5);
        _sports.Door(_westWalk, at: -5);
        _sports.Door(_westWalk, at: 5);
        _sweets.Door(_westWalk, at: -4);
        _sweets.Door(_westWalk, at: 5);
        _fashion.Door(_eastWalk, at: -5);
        _fashion.Door(_eastWalk, at: 5);
        _gadgets.Door(_eastWalk, at: -5);
        _gadgets.Door(_eastWalk, at: 5);
        _books.Door(_eastWalk, at: -4);
        _books.Door(_eastWalk, at: 5);
    }

    private void MarkCast(Plan plan)
    {
        // Lifts the three extra positions of each variant by the same amount above the floor or
        // deck they are given on.
        const float Overhead = 3.55f;
        plan.Variant(start: _atrium.At(0, -11.6f), goal: _funZone.At(0, -1.5f, South),
            _atrium.At(4, -4, facing: 45, up: Overhead), _northDeck.At(4, 0, West, Overhead), _northDeck.At(-7, 0, North, Overhead));
        plan.Variant(start: _foodCourt.At(0, 5.2f, South), goal: _market.At(-2, -3.5f, North),
            _foodCourt.At(0, -6, South, Overhead), _atrium.At(-11.8f, 0, South, Overhead), _atrium.At(-4, -11.8f, East, Overhead));
        plan.Variant(start: _eastWalk.At(0, -26, North), goal: _toys.At(-1.5f, 0, East),
            _eastWalk.At(0, -14, North, Overhead), _atrium.At(0, 11.8f, West, Overhead), _westWalk.At(0, 15, North, Overhead));

        plan.Nextbots.AddRange(
            _sports.At(-1, 0), _books.At(-3, 3), _funZone.At(-9, 3), _cinema.At(9.5f, .5f),
            _fashion.At(1, -5), _sweets.At(-1.5f, 2), _market.At(-9.5f, -4));
        plan.Survivors.AddRange(
            _toys.At(1.5f, -4), _gadgets.At(2, 4), _cinema.At(-9, 3), _funZone.At(9, -3),
            _sweets.At(2, -5), _westWalk.At(0, -26));

        // A walk is 8 wide, so a point 2.2 off its middle still has 1.8 to the wall.
        plan.Route(_westWalk.At(0, 24), _toys.At(0, 0), _westWalk.At(2.2f, 0), _sports.At(0, -4), _westWalk.At(0, -22), _sweets.At(2.4f, -3));
        plan.Route(_eastWalk.At(0, 22), _fashion.At(0, 0), _eastWalk.At(-2.2f, 0), _gadgets.At(0, 0), _eastWalk.At(-2.2f, -20), _books.At(0, 0));
        // The atrium's own floor is the ground, so points on the gallery must pass up. They must
        // also lie between 9.8 and 14 from the middle on one axis, as 11.8 does; less than 9.8 on
        // both would put them over the open well.
        plan.Route(_atrium.At(0, -6), _atrium.At(-7.5f, -11.8f, up: Upstairs), _atrium.At(11.8f, 0, up: Upstairs), _atrium.At(7.5f, 0));
        plan.Route(_funZone.At(-6, -4), _atrium.At(-7, 11.8f, up: Upstairs), _atrium.At(-11.8f, 0, up: Upstairs), _cinema.At(-6, 0),
            _cinema.At(6, 0), _atrium.At(11.8f, -6, up: Upstairs), _funZone.At(6, -3));
        plan.Route(_foodCourt.At(-8, 0), _westWalk.At(0, 22), _atrium.At(-6, 0), _foodCourt.At(7.3f, -4), _eastWalk.At(0, 22), _foodCourt.At(8, 3));
        plan.Route(_market.At(-8, 0), _market.At(0, 4), _market.At(8, 0), _eastWalk.At(-2.2f, -16), _atrium.At(0, -8), _westWalk.At(2.2f, -16));
        plan.Route(_atrium.At(-10, 10), _atrium.At(10, 10), _atrium.At(10, -10), _atrium.At(-10, -10));
    }

    private void MarkThings(Plan plan)
    {
        // The cinema is 28 by 18, so this corner spot is 1.6 from both walls. No height is needed,
        // as the room carries its own floor.
        plan.Mark(MarkKind.Key, _cinema.At(-12.4f, -7.4f));
        plan.Mark(MarkKind.Chest, _toys.At(3.5f, 8, West));
        plan.Mark(MarkKind.Coins, _westWalk.At(2.4f, -4), _eastWalk.At(-2.4f, 4), _foodCourt.At(-3, 0, East), _market.At(-12.2f, -2, North));
        plan.Mark(MarkKind.Coins, _northDeck.At(-2, 0, East), _southDeck.At(2, 0, West), _westDeck.At(0, 4), _atrium.At(0, 5, East));
        plan.Mark(MarkKind.SpeedBoost, _westWalk.At(0, 20), _eastDeck.At(0, -4));
        plan.Mark(MarkKind.Weapon, _sports.At(1, 5), _foodCourt.At(12.2f, -6), _cinema.At(0, 2));
        plan.Mark(MarkKind.Barrel, _market.At(10.5f, -6), _foodCourt.At(-12.2f, -6.2f), _eastWalk.At(-2, 26));
        plan.Mark(MarkKind.Billboard, _westWalk.WestWall.At(0, up: 2.8f), _eastWalk.EastWall.At(0, up: 2.8f));
        plan.Mark(MarkKind.MusicBox, _books.At(3.5f, 7.5f, facing: 225));
        plan.Mark(MarkKind.JumpPad, _atrium.At(-7.5f, 5));
        // Must keep the same offset as the gadget shop's door at 5 in CutDoors, or the sliding
        // door would stand in front of solid wall.
        plan.Mark(MarkKind.SlidingDoor, _gadgets.WestWall.At(5, gap: -Plan.Lining));
        plan.Mark(MarkKind.Slime, _foodCourt.At(-7.4f, -6.4f), _market.At(4.2f, -.6f));
        plan.Mark(MarkKind.PoisonPlant, _eastWalk.At(0, 3.6f));
        // The size equals the width of the door between atrium and supermarket, and the gate
        // stands 3.4 inside it: the room's north wall is at 9 in its own z.
        plan.Mark(MarkKind.ElectricGate, _market.At(0, 5.6f), size: 5);
        plan.Teleporters(_fashion.At(3.5f, 7, South), _cinema.At(10.5f, 5, West));
    }

    private void MarkViews(Plan plan)
    {
        // Facings are degrees clockwise from north. The fountain view shows the sum: from (-6, 7)
        // the middle of the atrium lies at about 139, hence 140.
        plan.View("atrium", _atrium.At(1, -12.5f, facing: 4));
        plan.View("fountain", _atrium.At(-6, 7, facing: 140));
        plan.View("gallery", _atrium.At(-11.8f, -11, facing: 20, up: Upstairs));
        plan.View("balcony", _atrium.At(11, 11.8f, facing: 225, up: Upstairs));
        plan.View("walk", _westWalk.At(1.5f, -28, facing: -3));
        plan.View("food-court", _foodCourt.At(10, -5.5f, facing: -55));
        plan.View("supermarket", _market.At(-12, -7.4f, facing: 62));
        plan.View("toys", _toys.At(4, -8, facing: -25));
        plan.View("sports", _sports.At(4, 8, facing: 200));
        plan.View("sweets", _sweets.At(4, -8, facing: -30));
        plan.View("fashion", _fashion.At(-4, -8, facing: 25));
        plan.View("gadgets", _gadgets.At(-4, 8, facing: 160));
        plan.View("books", _books.At(-4, -8, facing: 30));
        plan.View("fun-zone", _funZone.At(-10, -5, facing: 60));
        plan.View("cinema", _cinema.At(10, 5, facing: 235));
    }
}
