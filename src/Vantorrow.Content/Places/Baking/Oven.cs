/*
 * Gathers the light sources of a plan once, then works out the light that falls on single points.
 * The constructor joins the plan's lamps with fill lamps spread through ceilinged rooms.
 * SourcesNear narrows that list for a box, and LightAt takes the shorter list and adds up lamps,
 * sun and ambient light for one point. Shadows and openness come from rays through the Voxels, so
 * their cells must be filled before LightAt is called.
 */
using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>Works out how much light reaches a point of a place.</summary>
internal sealed class Oven
{
    private const float FillSpacing = 6.5f;
    private const float FillHeight = 2.9f;
    private const float FillRange = 7.5f;
    private const float SunReach = 60;

    /// <summary>Props are lit more softly than sheets: their own coarse voxels would turn them to mud.</summary>
    public readonly record struct Softness(float Reach, float LeastOpen, float Wrap, float Skip, float SunInShade)
    {
        public static Softness Sheet => new(Reach: 1.1f, LeastOpen: 0, Wrap: .22f, Skip: 0, SunInShade: 0);
        public static Softness Prop => new(Reach: .7f, LeastOpen: .35f, Wrap: .42f, Skip: .4f, SunInShade: .55f);
    }

    public readonly record struct Source(Vector3 At, Vector3 Light, float Range, Room Home);

    private readonly Lighting _lighting;
    private readonly Voxels _voxels;
    private readonly Source[] _sources;

    public Oven(Plan plan, Voxels voxels)
    {
        _lighting = plan.Lighting;
        _voxels = voxels;
        _sources =
        [
            .. plan.Lamps.Where(lit => lit.Lamp.Power > 0)
                .Select(lit => new Source(lit.Lamp.At, Palette.Rgb(lit.Lamp.Color) * lit.Lamp.Power, lit.Lamp.Range, lit.Home)),
            .. plan.Rooms.Where(room => room.Home == room && room.Style is { Ceiling: not null, FillPower: > 0 }).SelectMany(FillLamps),
        ];
    }

    /// <summary>
    /// Dropping a source loses no light for points inside the box: they are at least its full range
    /// away, where the falloff in LightAt is zero or less.
    /// </summary>
    public Source[] SourcesNear(Bounds box) =>
        Array.FindAll(_sources, source => Vector3.DistanceSquared(box.ClosestPoint(source.At), source.At) < source.Range * source.Range);

    public Vector3 LightAt(Vector3 point, Vector3 normal, Room home, Source[] sources, in Softness soft)
    {
        var grain = _lighting.Grain;
        var open = float.Lerp(soft.LeastOpen, 1, _voxels.Openness(point, normal, soft.Reach * grain));
        var from = _voxels.Lift(point, normal);
        var direct = Vector3.Zero;
        foreach (ref readonly var source in sources.AsSpan())
        {
            var distance = Vector3.Distance(source.At, point) + 1e-4f;
            var fall = 1 - distance / source.Range;
            // With a Wrap of .22, a lamp level with the surface still counts .22, while one
            // straight behind gives -.56 and is skipped.
            var facing = Vector3.Dot(normal, source.At - point) / distance * (1 - soft.Wrap) + soft.Wrap;
            if (fall > .04f && facing > 0)
            {
                // Some light bounces into the shadows of a lamp's own room, but none through a wall.
                var isClear = _voxels.Free(from, (source.At - from).Normalized(), distance - .45f * grain, soft.Skip * grain) == 1;
                direct += source.Light * (fall * fall * facing * (isClear ? 1 : source.Home == home ? soft.Wrap : 0));
            }
        }

        var sunward = Maths.Clamp01(Vector3.Dot(normal, _lighting.ToSun) + soft.Wrap);
        if (_lighting.Sun != default && sunward > 0)
        {
            // Free gives exactly 1 only if no cell was hit, as a hit returns t / end, which is
            // below 1.
            var isClear = _voxels.Free(from, _lighting.ToSun, SunReach * grain, soft.Skip * grain) == 1;
            direct += _lighting.Sun * sunward * (isClear ? 1 : home.Style.Ceiling is null ? soft.SunInShade : 0);
        }

        var ambient = Vector3.Lerp(_lighting.FromBelow, _lighting.FromAbove, normal.Y * .5f + .5f) * home.Style.Ambient;
        // At an openness of 0, which a sheet can reach, 30% of the ambient and half of the direct
        // light remain.
        return ambient * (.3f + .7f * open) + direct * (.5f + .5f * open);
    }

    private static IEnumerable<Source> FillLamps(Room room)
    {
        static IEnumerable<float> Spread(float length)
        {
            // A length of 20 gives 3 lamps, at about -6.67, 0 and 6.67; a length of 2 rounds to 0
            // but still gets one in the middle.
            var count = Math.Max(1, Maths.RoundToInt(length / FillSpacing));
            return Enumerable.Range(0, count).Select(i => ((i + .5f) / count - .5f) * length);
        }

        var light = Palette.Rgb(room.Style.Fill) * room.Style.FillPower;
        var up = MathF.Min(FillHeight, room.Height * .62f);
        return Spread(room.Width).SelectMany(x => Spread(room.Depth).Select(z => new Source(room.At(x, z, up: up).At, light, FillRange, room)));
    }
}
