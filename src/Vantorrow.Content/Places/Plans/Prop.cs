using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>
/// One recipe for a piece of scenery: its look, colliders, lamps and pictures. It stands at the origin and faces +Z; one that hangs
/// has its wall at z = 0. The look runs only when a window needs it, and once however often the same prop is placed.
/// </summary>
public sealed record Prop(Action<Shape>? Look = null)
{
    private const int RoundSides = 8;

    /// <summary>A picture that faces +Z from the middle of its frame.</summary>
    internal readonly record struct Picture(Pattern Pattern, Matrix4x4 Frame, Vector2 Size, bool Tiled);

    internal IReadOnlyList<Solid> Solids { get; private init; } = [];
    internal IReadOnlyList<Lamp> Lamps { get; private init; } = [];
    internal IReadOnlyList<Picture> Pictures { get; private init; } = [];
    internal IReadOnlyList<(Prop Prop, Matrix4x4 Frame)> Parts { get; private init; } = [];

    /// <summary>The colour of its colliders on the minimap, where the usual one will not do.</summary>
    public int? OnMap { get; init; }

    /// <summary>Adds a box collider that stands on <paramref name="at"/>.</summary>
    public Prop Solid(float width, float height, float depth, Vector3 at = default, bool walkable = false) =>
        Solid(new Solid(Bounds.Around(at + new Vector3(0, height / 2, 0), new(width, height, depth)), walkable));

    public Prop Solid(Solid solid) => this with { Solids = [.. Solids, solid] };

    /// <summary>Adds a drum-shaped collider that stands on <paramref name="at"/>.</summary>
    public Prop Round(float radius, float height, Vector3 at = default, bool walkable = false)
    {
        var rim = Enumerable.Range(0, RoundSides).Select(i => at + Sculpt.Direction(i * 360f / RoundSides) * radius).ToArray();
        return Solid(Places.Solid.Around([.. rim, .. rim.Select(corner => corner + new Vector3(0, height, 0))], walkable) with { IsRound = true });
    }

    public Prop Lit(Vector3 at, int color, float power, float range, float halo = 0) =>
        this with { Lamps = [.. Lamps, new(at, color, power, range, halo)] };

    /// <summary>Adds a glow in the air that lights nothing.</summary>
    public Prop Halo(Vector3 at, int color, float size) => Lit(at, color, power: 0, range: 0, size);

    /// <summary>Adds a flat picture around <paramref name="at"/>, facing +Z; a pitch of -90 lays it face up.</summary>
    public Prop Shows(Pattern pattern, Vector3 at, float width, float height, float yaw = 0, float pitch = 0, bool tiled = false) =>
        this with { Pictures = [.. Pictures, new(pattern, Frame(at, yaw, pitch), new(width, height), tiled)] };

    /// <summary>Adds another prop as a part of this one.</summary>
    public Prop With(Prop part, Vector3 at = default, float yaw = 0, float scale = 1) =>
        this with { Parts = [.. Parts, (part, Matrix4x4.CreateScale(scale) * Frame(at, yaw))] };

    /// <summary>Adds copies of a part in a circle, each facing the middle: chairs at a table.</summary>
    public Prop Ringed(Prop part, int count, float radius, float startYaw = 0) => Enumerable.Range(0, count)
        .Select(i => startYaw + i * 360f / count)
        .Aggregate(this, (whole, yaw) => whole.With(part, Sculpt.Direction(yaw) * radius, yaw + 180));

    private static Matrix4x4 Frame(Vector3 at, float yaw, float pitch = 0) =>
        Matrix4x4.CreateFromQuaternion(Maths.FromEuler(pitch, yaw, 0)) * Matrix4x4.CreateTranslation(at);
}
