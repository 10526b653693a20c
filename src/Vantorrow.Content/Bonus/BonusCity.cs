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
        Facade(0x8FD4FF, frame: Cream, glass: 0x3C78C8, awning: Red, door: 0x2A6C84),
        Facade(0xFFD98A, frame: 0xB05A4A, glass: 0x4A8CD8, awning: Teal, door: 0xB05A4A),
        Facade(0xF08A6C, frame: Cream, glass: 0x3A5CB0, awning: 0x38A8E8, door: 0x4A3C78),
        Facade(0xC9B8FF, frame: White, glass: 0x4A3C98, awning: Gold, door: 0xD8483C),
        Facade(0x9AE6C8, frame: Cream, glass: 0x2A7CA8, awning: 0xF06428, door: 0x2A7884),
        Facade(0xFFB8CC, frame: White, glass: 0x5A5CC0, awning: 0x48B03C, door: 0x8A3C78),
    ];

    private static Pattern Roof { get; } = Patterns.Tiles(0xE8DCC8, 0xD8CCB8, grout: 0xB8AC98, size: 4);

    private static Pattern Garden { get; } = Patterns.Grass();

    private static WallStyle Facade(int wall, int frame, int glass, int awning, int door) =>
        new(CityLooks.Windows(wall, frame, glass))
        {
            Wainscot = CityLooks.Shopfront(wall, awning, door),
            WainscotHeight = CityLooks.ShopHeight,
            Mouldings = [new(-1.2f, 1.2f, .9f, frame), new(CityLooks.ShopHeight - .3f, .8f, .7f, frame)],
        };

    private static void Draw(Plan plan)
    {
        plan.Lighting = Lighting.Daylight with { FogDensity = .0011f, Fog = 0xCBE8FF, Grain = 4, Vignette = .1f };
        var skyline = new WallStyle(CityLooks.Windows(0x7C9CD8, frame: 0xB8CCF0, glass: 0x4A64A8, size: 18));
        var city = plan.Room("City", x: (-Edge, Edge), z: (-Edge, Edge), new(Patterns.Mottled(0x5C5F78, size: 6)) { Walls = skyline },
            height: SkylineHeight, title: "TITAN CITY");

        for (int i = -1; i <= 1; i++)
        {
            for (int j = -1; j <= 1; j++)
            {
                var (x, z) = (i * Pitch, j * Pitch);
                if (i == 0 && j == 0)
                {
                    DrawPlaza(city);
                    continue;
                }

                city.Rug(Patterns.Paving(0xD8D0C8, 0xC0B8B0, joints: 0x8A8494), x, z, BlockSize + 6, BlockSize + 6);
                foreach (var (tx, tz, width, depth, height, style) in Towers)
                {
                    // Each block turns its towers a quarter, so that no two blocks show the same skyline.
                    int turn = (i + 2) * 3 + j;
                    var (rx, rz) = (turn % 4) switch { 0 => (tx, tz), 1 => (-tz, tx), 2 => (-tx, -tz), _ => (tz, -tx) };
                    float tall = height * (0.75f + (turn % 3) * 0.2f);
                    var tower = city.Block(x + rx, z + rz, width, depth, tall, Facades[(style + turn) % Facades.Length], Roof);
                    DrawRoof(tower, (style + turn * 3) % 4);
                }

                // Lamps stand at the block's corners, on the pavement clear of the street.
                foreach (var (cx, cz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                {
                    city.Put(Lights.LitLampPost, x + cx * 21.5f, z + cz * 21.5f, facing: 45, scale: 4);
                }
            }
        }

        foreach (float line in new[] { -Pitch / 2, Pitch / 2 })
        {
            city.Path(Patterns.Stripes(Cream, 0x5C5F78, size: 4), width: 0.8f, (line, -Edge + 2), (line, Edge - 2));
            city.Path(Patterns.Stripes(Cream, 0x5C5F78, size: 4), width: 0.8f, (-Edge + 2, line), (Edge - 2, line));
        }

        // Zebra crossings on every side of the four crossroads.
        var zebra = Patterns.Stripes(White, 0x5C5F78, size: 5);
        foreach (float cx in new[] { -Pitch / 2, Pitch / 2 })
        {
            foreach (float cz in new[] { -Pitch / 2, Pitch / 2 })
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    city.Path(zebra, width: 5, (cx - 13, cz + side * 18), (cx + 13, cz + side * 18));
                    city.Path(zebra, width: 5, (cx + side * 18, cz - 13), (cx + side * 18, cz + 13));
                }
            }
        }

        plan.View("plaza", city.At(0, -33, facing: 0, up: 22));
        plan.View("street", city.At(35, -112, facing: 0, up: 22));
        plan.View("above", city.At(-105, -105, facing: 45, up: 40));
    }

    private static void DrawPlaza(Room city)
    {
        city.Disc(Patterns.Paving(), 0, 0, radius: 22);
        city.Disc(Patterns.Plain(Gold), 0, 0, radius: 6);
        Prop[] trees = [Places.Garden.GreenTree, Places.Garden.PinkTree, Places.Garden.AutumnTree];
        // Trees at a person's scale stand below the titan's chest, so that from the middle it looks over them at the crowd.
        for (var k = 0; k < 8; k++)
        {
            var (x, z) = (MathF.Cos(k * MathF.Tau / 8 + .4f) * 19, MathF.Sin(k * MathF.Tau / 8 + .4f) * 19);
            city.Put(CityLooks.Planter, x, z, scale: 1.6f);
            city.Put(trees[k % 3], x, z, up: .9f, scale: 1.4f);
        }
    }

    /// <summary>Tops a tower with one thing of four: a water tank, a mast, a billboard or a roof garden.</summary>
    private static void DrawRoof(Block roof, int kind)
    {
        var (qx, qz) = (roof.Width / 4, roof.Depth / 4);
        roof.Block(-qx, qz, 5, 5, 3, new(Patterns.Plain(0xB8AC98)), Patterns.Plain(0x9A8E7C));
        switch (kind)
        {
            case 0:
                roof.Put(CityLooks.WaterTank, qx, -qz, scale: 1.6f);
                break;
            case 1:
                roof.Put(CityLooks.Antenna, qx, -qz, scale: 2.2f);
                break;
            case 2:
                roof.Put(Fixtures.Sign("TOYS", height: 4, board: Red, letters: Cream), 0, -roof.Depth / 2 + 1.5f, facing: 180, up: 4);
                break;
            default:
                roof.Rug(Garden, qx, -qz, roof.Width / 2 - 1, roof.Depth / 2 - 1);
                roof.Put(Places.Garden.Bush, qx, -qz, scale: 3);
                break;
        }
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
