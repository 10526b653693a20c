namespace Vantorrow.Engine.Rendering;

/// <summary>
/// A recipe for a picture, run when it is first drawn or on a worker thread before that. Once the graphics card has a copy, main
/// memory keeps none: the pixels are painted again only if they are read again, or when the copy is let go.
/// </summary>
public class Texture : IKept
{
    private readonly Cached<Pixels> _pixels;
    private int _lastWanted;
    private volatile bool _isOnCard;

    public Texture(string name, Func<Pixels> paint)
    {
        Name = name;
        _pixels = new(paint);
        _lastWanted = Keeping.ScenesBegun;
        Keeping.Add(this);
    }

    public static Texture White { get; } = new("White", () => new Pixels(1, 1, [255, 255, 255, 255]));

    /// <summary>A white spot that is brightest at its centre: halos and sparks.</summary>
    public static Texture Glow { get; } = Spot("Glow", falloff: 2.4f, gain: 1);

    /// <summary>A white disc with a blurred edge: shadows and smoke.</summary>
    public static Texture SoftDisc { get; } = Spot("Soft disc", falloff: 1.3f, gain: 2.8f);

    public string Name { get; }

    public bool Repeat { get; init; }

    public bool Mipmaps { get; init; }

    public Pixels Pixels
    {
        get
        {
            _lastWanted = Keeping.ScenesBegun;
            return _pixels.Value;
        }
    }

    /// <summary>Painted, or on the card.</summary>
    public bool IsReady => _isOnCard || _pixels.IsReady;

    /// <summary>Counts the times it let go of its picture and of the card's copy with it: a copy of an older one is stale.</summary>
    public int Generation { get; private set; }

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Revision { get; private set; }

    int IKept.LastWanted => _lastWanted;

    public Task Prepare()
    {
        _lastWanted = Keeping.ScenesBegun;
        return _isOnCard ? Task.CompletedTask : _pixels.Prepare();
    }

    /// <summary>Notes that it was drawn, without painting it.</summary>
    public void MarkWanted() => _lastWanted = Keeping.ScenesBegun;

    /// <summary>Says that the card holds the picture, so that main memory can let go of it; pixels painted over are kept.</summary>
    public void SentToCard()
    {
        if (Revision == 0 && this is not RenderTexture)
        {
            _isOnCard = true;
            _pixels.Release();
        }
    }

    /// <summary>Says that the pixels were painted over, so that they are sent to the screen again.</summary>
    public void MarkChanged() => Revision++;

    /// <summary>Lets go of the pixels and of the card's copy; they are painted again if they are wanted again.</summary>
    public void Release()
    {
        Generation++;
        _isOnCard = false;
        _pixels.Release();
    }

    public override string ToString() => Name;

    private static Texture Spot(string name, float falloff, float gain) => new(name, () =>
    {
        const int Size = 64;
        var spot = new Pixels(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            float fromCentre = (new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One).Length();
            float strength = MathF.Min(1, MathF.Pow(MathF.Max(0, 1 - fromCentre), falloff) * gain);
            spot.Bytes.AsSpan(i * 4, 4).Fill((byte)(strength * 255));
        }

        return spot;
    });
}
