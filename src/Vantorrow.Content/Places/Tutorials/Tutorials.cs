/*
 * Lays out two small levels, an open garden and a closed hall. Each is a Place that pairs a name
 * with a drawing method, and that method fills in the Plan it is given. Both methods work in the
 * same order: surfaces and rooms first, then furniture on the floor and walls, and last the play
 * data, which is the start and goal, characters, coins and named views. North is +Z, and both
 * levels start in the south with the goal in the north, facing back.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

/// <summary>The two first levels: small, without traps, and with the first quarry straight ahead of the start.</summary>
public static class Tutorials
{
    /// <summary>Shooting: a sunny lawn before the hotel, with nextbots coming down the path.</summary>
    public static Place FrontGarden { get; } = new("Front garden", DrawFrontGarden);

    /// <summary>Hunting: one round hall, where nobody can hide for long.</summary>
    public static Place Lounge { get; } = new("Lounge", DrawLounge);

    private static void DrawFrontGarden(Plan plan)
    {
        plan.Lighting = Lighting.Daylight;
        var grass = Patterns.Grass();
        var lawn = plan.Room("Lawn", x: (-16, 16), z: (-18, 20), new(grass));
        var paving = Patterns.Paving() with { OnMap = 0xF0D09C };
        (float, float)[] walk = [(0, -19), (0, -12), (-.6f, -4), (-1, 4), (0, 11), (0, 18.8f)];
        // The wider cream strip goes down first and the paving over it, which leaves a border of
        // .2 along each side.
        lawn.Path(Patterns.Plain(Cream), width: 4.2f, walk);
        lawn.Path(paving, width: 3.8f, walk);
        // Water and shore share centre, radius and wobble; if one differs, the bank no longer
        // follows the water's edge. The flower filter below also repeats this centre.
        lawn.Disc(Patterns.Water(), x: 7.4f, z: -1, radius: 3.2f, wobble: .35f);
        lawn.Put(Garden.Shore(radius: 3.2f, wobble: .35f), x: 7.4f, z: -1);
        lawn.Put(Garden.Duck, x: 6.4f, z: -2, facing: 240, scale: 1.4f);
        lawn.Put(Garden.Surroundings(lawn, grass));
        // The fence runs down the west side, along the south and up the east. The north stays open
        // because the hotel closes it.
        lawn.Railing(Garden.PicketFence, (-15.7f, 18.7f), (-15.7f, -18.7f), (15.7f, -18.7f), (15.7f, 18.7f));

        // With its centre at 22.8 and a depth of 8, the block puts its south wall at 18.8, just
        // past the fence ends at 18.7. It is 34 wide against the lawn's 32, so no gap shows at the
        // corners.
        var front = lawn.Block(x: 0, z: 22.8f, width: 34, depth: 8, height: 11, HotelStyles.Court.Walls!).SouthWall;
        front.Put(HotelProps.Entrance);
        front.Put(Fixtures.Sign("GRAND HOTEL", height: 1.9f), up: 12.1f);
        // The ground floor lists its windows one by one to leave the middle free for the entrance
        // and its columns. The upper floors have no such gap and use even rows.
        front.PutAll(HotelProps.LitWindow, [-14, -10, -6, 6, 10, 14], up: 2.8f);
        front.Row(HotelProps.LitWindow, every: 4, up: 6.2f);
        front.Row(HotelProps.LitWindow, every: 4, up: 9);
        front.PutAll(Column(height: 5.4f), [-3.6f, 3.6f], gap: .5f);
        front.PutAll(Garden.Bush, [-13, -10.5f, -8, -5.5f, 5.5f, 8, 10.5f, 13], gap: 1);

        // Some trees here and below stand outside the fence, such as the one at (-19, -9), and
        // serve as background to the lawn.
        lawn.PutAll(Garden.PinkTree, [(-8.5f, 4), (11.5f, 6.5f), (-19, -9)]);
        lawn.PutAll(Garden.GreenTree, [(-9.5f, -5), (12.6f, -8), (20, 13), (-9, -22)], facing: 70);
        lawn.PutAll(Garden.AutumnTree, [(-13, 12), (20, -2), (8, -22)], facing: 140);
        lawn.PutAll(Garden.Bush, [(-6, .2f), (6, 5), (-13.8f, -13), (13.8f, -14), (11.8f, -2), (-14, 3)]);
        lawn.Put(Garden.Bench, x: -4.6f, z: -5, facing: 115);
        lawn.Put(Garden.Bench, x: 4.2f, z: 9, facing: 240);
        lawn.Put(Garden.Bin, x: -4.2f, z: -2.8f);
        lawn.PutAll(LampPost, [(-3.9f, 2), (2.6f, 4.5f), (-3, 12), (3, -15)]);
        // Plants are kept off the walk and the pond. The first test clears x from -3.3 to 2.5,
        // enough for a strip 4.2 wide whose middle wanders between -1 and 0; the second clears a
        // circle of 4 around the pond, .8 more than its radius. Moving either means changing this
        // filter too.
        Garden.Sprinkle(lawn, count: 260, isFree: at => MathF.Abs(at.X + .4f) > 2.9f && Vector2.Distance(at, new(7.4f, -1)) > 4);

        plan.Variant(start: lawn.At(0, -13), goal: lawn.At(0, 14, South));
        plan.Nextbots.AddRange(lawn.At(-.6f, 3, South), lawn.At(-8, 14, South), lawn.At(8, 14, South));
        plan.Survivors.Add(lawn.At(6, -15));
        // Each route begins at the spot where one of the nextbots above is placed, so a moved
        // nextbot needs its route's first point moved with it.
        plan.Route(lawn.At(-.6f, 3), lawn.At(0, 11));
        plan.Route(lawn.At(-8, 14), lawn.At(-12, 7), lawn.At(-5, 8));
        plan.Route(lawn.At(8, 14), lawn.At(13, 11), lawn.At(8, 8));
        plan.Mark(MarkKind.Coins, lawn.At(-.4f, -2));
        plan.View("lawn", lawn.At(1, -10, facing: 8));
        plan.View("gate", lawn.At(-2, 10, facing: 160));
    }

    private static void DrawLounge(Plan plan)
    {
        // The copy takes the lobby's style and replaces only floor and walls, so its other
        // settings carry over.
        var style = HotelStyles.Lobby with { Floor = HotelStyles.Parquet, Walls = HotelStyles.Gallery.Walls };
        var room = plan.Room("Lounge", x: (-10, 10), z: (-12, 12), style, height: 7);
        room.Rug(HotelStyles.BlueCarpet, x: 0, z: 0, width: 9.2f, depth: 17.6f, (0x24246C, .25f), (0xE8A23C, .15f));
        // The columns take their height from the room and so still meet the ceiling if it changes.
        // At x 5.8 they stand clear of the rug, which ends at 4.6.
        room.PutGrid(Column(room.Height), xs: [-5.8f, 5.8f], zs: [-6, 6]);
        // Chandeliers hang down from their origin, so they are placed at ceiling height and drop
        // 1.9 from there.
        room.PutGrid(Chandelier(drop: 1.9f), xs: [-3.2f, 3.2f], zs: [-4, 4.5f], up: room.Height);
        room.NorthWall.Put(HotelProps.Fireplace, scale: 1.5f);
        room.NorthWall.Put(HotelProps.Portraits[0], up: 4.3f, scale: 1.5f);
        room.NorthWall.PutAll(Bookcase, [-6.1f, -3.75f, 3.75f, 6.1f]);
        room.NorthWall.PutAll(Sconce, [-5, -2.2f, 2.2f, 5], up: 4.3f);
        room.SouthWall.Put(HotelProps.Lift);
        room.SouthWall.PutAll(HotelProps.Buffet, [-5, 5], gap: .6f);
        // Row passes a running index for each place it fills. A wider wall or closer spacing asks
        // for higher indexes, and Paintings must have an entry for each.
        room.SouthWall.Row(i => HotelProps.Paintings[i], every: 4.8f, up: 3.6f);
        foreach (var wall in new[] { room.WestWall, room.EastWall })
        {
            wall.Row(Window(curtains: 0x1E8C7C, height: 3.4f), every: 4.6f, up: 1.9f);
            // The sconces use the windows' spacing of 4.6 and are set between them, so the two
            // rows must keep the same figure or lamps would land on windows.
            wall.Row(Sconce, every: 4.6f, up: 2.9f, between: true);
            // The two walls face opposite ways, so the sign of the yaw tells them apart inside the
            // shared loop and gives each side its own sofa colour.
            wall.PutAll(Sofa(wall.At().Yaw > 0 ? Gold : Teal, seats: 3), [-4.6f, 4.6f], gap: .7f);
            wall.PutAll(PottedPlant, [-10.8f, 10.8f], gap: .9f);
        }

        room.Put(HotelProps.Piano, x: -6.4f, z: 1, facing: 130);
        room.Put(Sofa(Pink), x: 5.9f, z: 1.4f, facing: 245);
        room.Put(FloorLamp, x: 6.3f, z: 3.3f);
        room.Put(CoffeeTable, x: 5.2f, z: -.6f);

        // The start looks up the middle of the rug towards three survivors in the northern half,
        // while the one nextbot waits off to the side at the start's end. No routes are laid here,
        // unlike in the garden.
        plan.Variant(start: room.At(0, -8), goal: room.At(0, 8, South));
        plan.Survivors.AddRange(room.At(0, 3, South), room.At(-4, 8.5f, South), room.At(4, 8.5f, South));
        plan.Nextbots.Add(room.At(7.5f, -8.5f));
        // Halfway to the survivors rather than under the menu's camera, which would see a single coin fill the view.
        plan.Mark(MarkKind.Coins, room.At(0, 5.5f));
        plan.View("lounge", room.At(-1, -7, facing: 8));
    }
}
