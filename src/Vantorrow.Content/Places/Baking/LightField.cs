/*
 * Samples the oven on a regular grid once, in the constructor, and afterwards answers At by
 * blending the eight grid points round a position. The tints are ratios to a neutral light,
 * softened so that they stay near white.
 */
namespace Vantorrow.Content.Places;

/// <summary>The baked light of a place on a coarse grid, as a gentle tint for whatever moves through it.</summary>
internal sealed class LightField
{
    private const float Spacing = 2;
    private const float Strength = .3f;
    private static readonly Vector3 Neutral = new(.95f, .85f, .95f);

    private readonly Vector3[,,] _tints;
    private readonly Vector3 _origin;
    private readonly Vector3 _last;
    private readonly float _spacing;

    public LightField(Plan plan, Oven oven)
    {
        _spacing = Spacing * plan.Lighting.Grain;
        _origin = plan.Extent.Min + Vector3.One;
        // At least one cell along each axis, so that At has a neighbour to blend with. A size of
        // 67 at spacing 2 gives 33 cells and 34 points.
        _last = Vector3.Max(Vector3.Round(plan.Extent.Size / _spacing, MidpointRounding.ToZero), Vector3.One);
        _tints = new Vector3[(int)_last.X + 1, (int)_last.Y + 1, (int)_last.Z + 1];
        var sources = plan.Rooms.ToDictionary(room => room, room => oven.SourcesNear(room.Box));
        Parallel.For(0, _tints.GetLength(0), x =>
        {
            for (var y = 0; y < _tints.GetLength(1); y++)
            {
                for (var z = 0; z < _tints.GetLength(2); z++)
                {
                    var point = _origin + new Vector3(x, y, z) * _spacing;
                    var light = plan.Rooms.Find(room => room.Box.Contains(point)) is { } room
                        ? oven.LightAt(point, Vector3.UnitY, room.Home, sources[room], Oven.Softness.Prop)
                        : Neutral;
                    // Light in no room equals Neutral and gives exactly 1. Otherwise the tint runs
                    // from .7 in the dark to 1.09, where the ratio is capped at 1.3.
                    _tints[x, y, z] = Vector3.Lerp(Vector3.One, Vector3.Min(light / Neutral, new(1.3f)), Strength);
                }
            }
        });
    }

    public Color At(Vector3 point)
    {
        // Stopping just short of the last point keeps x + 1 inside the array; positions outside
        // the grid take the tint at its edge.
        var at = Vector3.Clamp((point - _origin) / _spacing, Vector3.Zero, _last - new Vector3(.001f));
        var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
        var part = at - new Vector3(x, y, z);
        Vector3 Row(int j, int k) => Vector3.Lerp(_tints[x, j, k], _tints[x + 1, j, k], part.X);
        Vector3 Layer(int j) => Vector3.Lerp(Row(j, z), Row(j, z + 1), part.Z);
        return Color.From(Vector3.Lerp(Layer(y), Layer(y + 1), part.Y));
    }
}
