namespace Vantorrow.Content.Places;

/// <summary>The light and air of a whole place. The defaults are an evening indoors.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new()
    {
        FromAbove = new(.58f, .63f, 1),
        FromBelow = new(.74f, .72f, .8f),
        Sun = new(.64f, .52f, .08f),
        Fog = 0xBFE6F8,
        FogDensity = .008f,
        Vignette = .15f,
        Sky = Skies.Day,
    };

    public Vector3 FromAbove { get; init; } = new(.5f, .5f, .8f);
    public Vector3 FromBelow { get; init; } = new(.56f, .42f, .62f);
    public Vector3 Sun { get; init; }
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-.7f, .72f, -.35f));
    public int Fog { get; init; } = 0x3A2C88;
    public float FogDensity { get; init; } = .022f;
    public float Vignette { get; init; } = .42f;

    /// <summary>Drawn unlit behind everything, around the world's origin. See <see cref="Skies"/>.</summary>
    public SlicedSky? Sky { get; init; }

    /// <summary>How much coarser than usual shadows and levels of detail are: 1 for people, about 4 for a city of titans.</summary>
    public float Grain { get; init; } = 1;
}
