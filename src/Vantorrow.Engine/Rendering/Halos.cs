namespace Vantorrow.Engine.Rendering;

/// <summary>A soft light around a lamp. Its size is its width; the alpha of its colour is its strength.</summary>
public readonly record struct Halo(Vector3 At, float Size, Color Color);

/// <summary>Draws halos at points of its node.</summary>
public sealed class Halos : Drawable
{
    // A halo stands a little before its lamp, or the wall behind would cut it.
    private const float Advance = 0.2f;

    public required IReadOnlyList<Halo> Spots { get; set; }

    protected internal override void Draw(DrawList list)
    {
        for (var i = 0; i < Spots.Count; i++)
        {
            var at = Node.PointToWorld(Spots[i].At);
            var size = Spots[i].Size * Node.WorldScale.X;
            if (list.Sees(Bounds.Around(at, new Vector3(size * 0.7f))))
            {
                var toEye = list.Lens.Eye - at;
                var color = Spots[i].Color;
                var fade = Maths.InverseLerp(size * 0.3f, size * 0.8f, toEye.Length());
                list.Billboard(QuadStyle.Glow, at + toEye.Normalized() * size * Advance, new Vector2(size), color.WithAlpha(color.A * fade));
            }
        }
    }
}
