using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Effects;

/// <summary>The star of fire at a gun's mouth: different every shot, and gone in a few frames.</summary>
public sealed class MuzzleFlash : Component
{
    private const float Seconds = 0.07f;
    private const int Corners = 18;

    private static readonly Mesh Star = Toy.CloseUp("Muzzle flash", Toy.Within(reach: 0.5f), shape =>
    {
        using var fire = shape.With(Gloss.Glowing, outline: false);
        var heat = new Coat((_, inward) => Rgb(inward < 0.2f ? Orange : inward < 0.5f ? Fx.Fire : White));
        shape.ExactSurface(Corners, rows: 3, StarPoint, heat);
        shape.Blob(new Vector3(0, 0, 0.12f), new Vector3(0.04f, 0.04f, 0.16f), (White, Fx.Fire));
    });

    private static readonly Material Flame = Material.Unlit with { TwoSided = true };

    private float _size;
    private float _age;

    /// <summary>A flash, switched off, that points along the muzzle's forward axis.</summary>
    public static Node On(Node muzzle, float size = 1)
    {
        Node flash = muzzle.Child("Muzzle flash", active: false);
        flash.Add(new Renderer(Star, Flame));
        flash.Add(new Halos { Spots = [new Halo(default, Size: 0.8f * size, Color.Hex(0xFFA838, 0.8f))] });
        flash.Add(new MuzzleFlash { _size = size });
        return flash;
    }

    protected override void OnEnable()
    {
        _age = 0;
        Node.LocalEuler = new Vector3(0, 0, Rng.Looks.Range(0f, 360f));
        Node.LocalScale = new Vector3(_size * Rng.Looks.Range(0.85f, 1.15f));
    }

    // Counted after the check, so that even the longest frame shows the flash once.
    protected override void OnLateFrame()
    {
        Node.SetActive(_age < Seconds);
        _age += Time.Delta;
    }

    private static Vector3 StarPoint(float around, float inward)
    {
        int corner = Maths.RoundToInt(around * Corners) % Corners;
        float radius = (corner % 2 == 0 ? 0.15f + 0.05f * MathF.Sin(corner * 2.1f) : 0.065f) * (1 - inward);
        return new Vector3(MathF.Sin(around * MathF.Tau), MathF.Cos(around * MathF.Tau), 0.5f) * radius;
    }
}
