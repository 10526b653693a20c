using Vantorrow.Content.Places;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Bonus;

/// <summary>
/// A city at a titan's scale: eight blocks of towers around an open plaza, streets thirty wide between them for the crowd, and the
/// sky above left clear for the flyers.
/// </summary>
public static class BonusCity
{
    /// <summary>Half the city's width.</summary>
    public const float Edge = 120;

    /// <summary>How high the skyline's wall stands at the city's edge.</summary>
    private const float SkylineHeight = 70;

    private const float BlockSize = 40;
    private const float Pitch = 70;

    private static readonly (float X, float Z, float Width, float Depth, float Height, int Style)[] Towers =
    [
        (-9, -9, 20, 20, 62, 0), (10, -10, 18, 18, 34, 1), (-10, 11, 18, 16, 28, 2), (10, 10, 18, 18, 48, 3),
    ];

    /// <summary>The street corners and middles that the crowd pours from.</summary>
    public static IReadOnlyList<Vector3> SpawnPoints { get; } = MakeSpawnPoints();

    public static Place Place { get; } = new("City", Draw);

    private static WallStyle[] Facades { get; } =
    [
        new(Patterns.Tiles(0x8FD4FF, 0x6CB8F0, grout: 0xF2E6D8, size: 3.2f)),
        new(Patterns.Tiles(0xFFD98A, 0xF7C266, grout: 0xB05A4A, size: 2.8f)),
        new(Patterns.Bricks(0xE07058, 0xC05050, mortar: 0x904858, size: 4)),
        new(Patterns.Tiles(0xC9B8FF, 0xA896F0, grout: 0x4A3C78, size: 3.6f)),
        new(Patterns.Stripes(0x9AE6D8, Teal, size: 3)),
    ];

    private static void Draw(Plan plan)
    {
        plan.Lighting = Lighting.Daylight with { FogDensity = .0018f, Grain = 4 };
        var skyline = new WallStyle(Patterns.Tiles(0x5A6EA8, 0x8CA8E0, grout: Night, size: 5));
        var city = plan.Room("City", x: (-Edge, Edge), z: (-Edge, Edge), new(Patterns.Mottled(0x5C5F78, size: 6)) { Walls = skyline },
            height: SkylineHeight, title: "TITAN CITY");

        for (int i = -1; i <= 1; i++)
        {
            for (int j = -1; j <= 1; j++)
            {
                var (x, z) = (i * Pitch, j * Pitch);
                if (i == 0 && j == 0)
                {
                    city.Disc(Patterns.Paving(), x, z, radius: 22);
                    city.Disc(Patterns.Plain(Gold), x, z, radius: 6);
                    continue;
                }

                city.Rug(Patterns.Paving(0xD8D0C8, 0xC0B8B0, joints: 0x8A8494), x, z, BlockSize + 6, BlockSize + 6);
                foreach (var (tx, tz, width, depth, height, style) in Towers)
                {
                    // Each block turns its towers a quarter, so that no two blocks show the same skyline.
                    int turn = (i + 2) * 3 + j;
                    var (rx, rz) = (turn % 4) switch { 0 => (tx, tz), 1 => (-tz, tx), 2 => (-tx, -tz), _ => (tz, -tx) };
                    float tall = height * (0.75f + (turn % 3) * 0.2f);
                    city.Block(x + rx, z + rz, width, depth, tall, Facades[(style + turn) % Facades.Length], Patterns.Plain(Steel));
                }
            }
        }

        foreach (float line in new[] { -Pitch / 2, Pitch / 2 })
        {
            city.Path(Patterns.Stripes(Cream, 0x5C5F78, size: 4), width: 0.8f, (line, -Edge + 2), (line, Edge - 2));
            city.Path(Patterns.Stripes(Cream, 0x5C5F78, size: 4), width: 0.8f, (-Edge + 2, line), (Edge - 2, line));
        }

        plan.View("plaza", city.At(0, -80, facing: 0, up: 40));
        plan.View("street", city.At(-35, -100, facing: 10, up: 25));
    }

    private static List<Vector3> MakeSpawnPoints()
    {
        float[] streets = [-105, -35, 35, 105];
        List<Vector3> points = [.. streets.SelectMany(x => streets.Select(z => new Vector3(x, 0, z)))];
        points.AddRange([new(0, 0, -35), new(0, 0, 35), new(-35, 0, 0), new(35, 0, 0)]);
        points.AddRange([new(0, 0, -105), new(0, 0, 105), new(-105, 0, 0), new(105, 0, 0), new(70, 0, 35)]);
        return points;
    }
}
