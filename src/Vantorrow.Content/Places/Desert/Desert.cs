using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.DesertProps;

namespace Vantorrow.Content.Places;

/// <summary>
/// A box canyon of red rock at noon: a sandy floor ringed by bedded cliffs, the ruins of a sun temple to the north where the boss
/// waits, the bones of something huge along the east, and cacti between. The middle stays open for a giant to stomp across.
/// </summary>
public static class Desert
{
    private const float Half = 36;
    private const float CliffHeight = 12;

    public static Place Place { get; } = new("Desert", Draw);

    /// <summary>Before the temple's gate, facing the player's end.</summary>
    public static Spot BossAt => new(new(0, 0, 14), South);

    public static Spot PlayerAt => new(new(0, 0, -20), North);

    /// <summary>The boss's round by the gate, the bones and the cactus patch; every stop is well over ten metres from the player's start.</summary>
    public static Spot[] Patrol =>
    [
        new(new(0, 0, 19)), new(new(13, 0, 13)), new(new(12, 0, -4)), new(new(-14, 0, -3)), new(new(-13, 0, 12)),
    ];

    /// <summary>Broken walls across the floor, and two by the flanks.</summary>
    public static Spot[] Cover =>
    [
        new(new(-8, 0, -4), 20), new(new(8, 0, -4), -20), new(new(0, 0, -11)), new(new(-16, 0, 8), 70), new(new(16, 0, 8), -70),
    ];

    /// <summary>From high over the canyon's south end, looking up its length to the temple.</summary>
    public static Spot Overview => new(new(0, 12, -31), North);

    private static void Draw(Plan plan)
    {
        plan.Lighting = DesertStyles.Noon;
        var canyon = plan.Room("Canyon", x: (-Half, Half), z: (-Half, Half), DesertStyles.Floor with { Walls = DesertStyles.Cliffs }, height: CliffHeight,
            title: "SUNSCORCH CANYON");

        LayGround(canyon);
        RaiseCliffs(canyon);
        BuildTemple(canyon);
        LaySkeleton(canyon);
        PlantCacti(canyon);

        plan.View("canyon", canyon.At(0, -20, facing: North));
        plan.View("temple", canyon.At(-10, 2, facing: 20));
        plan.View("bones", canyon.At(4, -6, facing: 70));
        plan.View("cacti", canyon.At(6, 8, facing: 235));
        plan.View("back", canyon.At(0, 12, facing: South));
        plan.View("arch", canyon.At(-4, -10, facing: 135));
        plan.View("overview", Overview);
    }

    private static void LayGround(Room canyon)
    {
        canyon.Path(DesertStyles.Trail, width: 4.5f, (0, -33), (-2, -16), (2, 0), (0, 18));
        canyon.Rug(DesertStyles.Flagstones, x: 0, z: 24, width: 20, depth: 8, (DesertStyles.Sandstone, .4f));
        foreach (var (x, z, radius) in new[] { (-18f, -18f, 5f), (20f, -20f, 4f), (-22f, 14f, 4.5f), (12f, 2f, 3.5f) })
        {
            canyon.Disc(DesertStyles.Trail, x, z, radius, wobble: .8f);
        }

        foreach (var (x, z, yaw) in new[] { (-6f, -14f, 30f), (11f, -9f, 120f), (-13f, 4f, 200f), (21f, 16f, 60f) })
        {
            canyon.Put(Tumbleweed, x, z, yaw);
        }

        canyon.Put(CowSkull, -4, -24, 160);
        canyon.Put(CowSkull, 23, -6, 250);
    }

    /// <summary>Faces of rock all round, each a little different, and bigger ones in the corners, so that no straight wall shows.</summary>
    private static void RaiseCliffs(Room canyon)
    {
        var seed = 0;
        foreach (var wall in canyon.Walls)
        {
            wall.Row(i => Crag(seed++ * 5 + i, width: 9.5f, height: CliffHeight + 1.5f + i % 3 * 1.2f), every: 8.5f);
        }

        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            canyon.Put(Crag(seed++ * 3, width: 11, height: CliffHeight + 4), x * (Half - 4.5f), z * (Half - 4.5f), facing: MathF.Atan2(-x, -z) * 180 / MathF.PI);
        }
    }

    /// <summary>The temple's front under the north cliff: a paved court, a gate, a colonnade with gaps, braziers either side.</summary>
    private static void BuildTemple(Room canyon)
    {
        canyon.Put(Gate, 0, 25.5f, facing: South);
        float[] columns = [-12, -8.5f, 8.5f, 12];
        foreach (var (x, i) in columns.Select((x, i) => (x, i)))
        {
            canyon.Put(Column(i % 3 == 0 ? 7 : 3.2f + i * .7f, broken: i % 3 != 0), x, 26.5f);
        }

        canyon.Put(Column(2.1f, broken: true), -15.5f, 24);
        canyon.Put(FallenDrum, -10, 21, facing: 20);
        canyon.Put(FallenDrum, 14.5f, 22, facing: -35);
        foreach (var x in new[] { -5.5f, 5.5f })
        {
            canyon.Put(Brazier, x, 22.5f);
        }

        canyon.Put(Column(2.6f, broken: true), -24, -10);
        canyon.Put(RockArch(half: 5, height: 10), 16, -27, facing: 10);
        canyon.Put(FallenDrum, -22, -13, facing: 70);
    }

    /// <summary>A giant's skeleton lying along the east side: spine, a cage of ribs to walk between, and the skull facing the gate.</summary>
    private static void LaySkeleton(Room canyon)
    {
        const float spineX = 22;
        canyon.Put(Spine(length: 18), spineX, -12);
        for (var i = 0; i < 6; i++)
        {
            var z = -10 + i * 3;
            var span = 4.2f + MathF.Sin(i / 5f * MathF.PI) * 1.6f;
            canyon.Put(Rib(span), spineX, z, facing: 0);
            canyon.Put(Rib(span), spineX, z, facing: 180);
        }

        canyon.Put(Skull, spineX - 1, 10.5f, facing: -30);
    }

    private static void PlantCacti(Room canyon)
    {
        (float X, float Z)[] tall = [(-20, -4), (-24, 6), (-12, 18), (-21, -22), (9, -30), (26, -24), (-27, -17), (12, 21), (-3, -29)];
        foreach (var ((x, z), i) in tall.Select((point, i) => (point, i)))
        {
            canyon.Put(Saguaro(i), x, z, facing: i * 47);
        }

        (float X, float Z)[] low = [(-17, -6), (-23, 3), (-10, 16), (24, -22), (-25, -20), (5, -27), (15, 19), (-26, 12), (26, 3), (8, 12)];
        foreach (var ((x, z), i) in low.Select((point, i) => (point, i)))
        {
            canyon.Put(PricklyPear, x, z, facing: i * 71);
        }
    }
}
