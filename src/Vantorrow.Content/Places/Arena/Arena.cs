using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

/// <summary>
/// The boss stadium: a round pitch inside a red running track, eight banks of seats closing it in like a bowl, floodlight
/// towers at the corners and a scoreboard over the north stand. The middle stays open, so that a giant has room to stomp.
/// </summary>
public static class Arena
{
    /// <summary>How far out the stands begin; the fight happens inside this circle.</summary>
    public const float StandsFrom = 24;

    private const float Half = 33;
    private const float PitchRadius = 19;
    private const int SeatTiers = 8;

    public static Place Place { get; } = new("Arena", Draw);

    /// <summary>Where the boss rises, facing the player's end.</summary>
    public static Spot BossAt => new(new(0, 0, 11), South);

    public static Spot PlayerAt => new(new(0, 0, -15), North);

    /// <summary>The boss walks this ring when it has nobody to chase; every stop is well over ten metres from the player's start.</summary>
    public static Spot[] Patrol =>
    [
        new(new(0, 0, 15)), new(new(12, 0, 8)), new(new(14, 0, -3)), new(new(-14, 0, -3)), new(new(-12, 0, 8)),
    ];

    /// <summary>The overview that the lobby stands over: from high on the south stand, across the pitch.</summary>
    public static Spot Overview => new(new(0, 11, -27), North);

    private static void Draw(Plan plan)
    {
        plan.Lighting = Lighting.Daylight;
        var style = new RoomStyle(ArenaStyles.Track, ArenaStyles.Concretes) { Ambient = new(1, 1, 1.05f) };
        var bowl = plan.Room("Arena", x: (-Half, Half), z: (-Half, Half), style, height: 9, title: "RUMBLE ARENA");

        LayPitch(bowl);
        RaiseStands(bowl);
        DressWalls(bowl);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            bowl.Put(ArenaStyles.Floodlight, x: x * 29, z: z * 29, facing: MathF.Atan2(-x, -z) * 180 / MathF.PI);
            bowl.Light(x * 26, z * 26, up: 14, Cream, power: 2.4f, range: 34);
        }

        bowl.Light(0, 0, up: 12, Cream, power: 1.6f, range: 30);
        plan.View("pitch", bowl.At(0, -20, facing: North, up: 1.7f));
        plan.View("stands", bowl.At(6, 10, facing: 200, up: 1.7f));
        plan.View("overview", Overview);
    }

    private static void LayPitch(Room bowl)
    {
        bowl.Disc(Patterns.Plain(White), x: 0, z: 0, radius: StandsFrom - 1.6f);
        bowl.Disc(ArenaStyles.Track, x: 0, z: 0, radius: StandsFrom - 1.8f);
        foreach (var lane in new[] { 2.2f, 1.1f })
        {
            bowl.Disc(Patterns.Plain(White), x: 0, z: 0, radius: PitchRadius + lane + .08f);
            bowl.Disc(ArenaStyles.Track, x: 0, z: 0, radius: PitchRadius + lane);
        }

        bowl.Disc(Patterns.Plain(White), x: 0, z: 0, radius: PitchRadius + .15f);
        bowl.Disc(ArenaStyles.Pitch, x: 0, z: 0, radius: PitchRadius);
        bowl.Path(Patterns.Plain(White), width: .16f, (-PitchRadius, 0), (PitchRadius, 0));
        bowl.Disc(Patterns.Plain(White), x: 0, z: 0, radius: 4.6f);
        bowl.Disc(ArenaStyles.Pitch, x: 0, z: 0, radius: 4.45f);
        bowl.Disc(ArenaStyles.Emblem, x: 0, z: 0, radius: 1.6f);
    }

    /// <summary>Four long stands on the sides and four short ones across the corners make the bowl nearly round.</summary>
    private static void RaiseStands(Room bowl)
    {
        var seats = SchoolProps.Bleachers(length: 22, tiers: SeatTiers);
        var corner = SchoolProps.Bleachers(length: 16, tiers: SeatTiers);
        for (var i = 0; i < 8; i++)
        {
            float yaw = i * 45;
            var facing = yaw + 180;
            var direction = new Vector2(MathF.Sin(yaw * MathF.PI / 180), MathF.Cos(yaw * MathF.PI / 180));
            var front = direction * (i % 2 == 0 ? StandsFrom : StandsFrom + 1.5f);
            bowl.Put(i % 2 == 0 ? seats : corner, x: front.X, z: front.Y, facing: facing);
        }

        // Tunnels under the side stands' ends, where the teams would come out.
        foreach (var x in new[] { -14.5f, 14.5f })
        {
            bowl.Put(ArenaStyles.Tunnel, x: x, z: -StandsFrom - .2f, facing: North);
        }
    }

    private static void DressWalls(Room bowl)
    {
        bowl.NorthWall.Put(ArenaStyles.Scoreboard, up: 4.2f);
        bowl.NorthWall.Put(Fixtures.Sign("RUMBLE ARENA", height: 1.3f, board: Violet, letters: Gold, glowing: true), up: 7.6f);
        bowl.SouthWall.Put(Fixtures.Sign("HOME OF THE GIANTS", height: .9f, board: Red, letters: White), up: 7.4f);
        foreach (var wall in bowl.Walls)
        {
            wall.Row(ArenaStyles.Pennant, every: 6, up: 6.3f, between: true);
            wall.Row(Sconce, every: 6, up: 5.2f);
        }
    }
}
