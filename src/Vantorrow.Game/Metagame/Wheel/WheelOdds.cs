namespace Vantorrow.Game.Metagame;

/// <summary>Draws the winning slice in proportion to the chances, and the angle at which the wheel then stops.</summary>
public sealed class WheelOdds
{
    /// <summary>How much of each half slice the landing keeps to, away from the edges.</summary>
    private const float Padding = 0.75f;

    private readonly double[] _weights;
    private readonly List<int> _nonZeroChancesIndices = [];

    public WheelOdds(IReadOnlyList<float> chances)
    {
        _weights = new double[chances.Count];
        double accumulated = 0;
        for (var i = 0; i < chances.Count; i++)
        {
            accumulated += chances[i];
            _weights[i] = accumulated;
            if (chances[i] > 0)
            {
                _nonZeroChancesIndices.Add(i);
            }
        }

        Total = accumulated;
        PieceAngle = 360 / Math.Max(1, chances.Count);
        if (_nonZeroChancesIndices.Count == 0)
        {
            Log.Error("You can't set all pieces chance to zero");
        }
    }

    public double Total { get; }

    /// <summary>In whole degrees, as the slices are laid out.</summary>
    public int PieceAngle { get; }

    /// <summary>The slice that a roll from [0, 1) wins; a slice of chance 0 gives way to one that the second roll picks.</summary>
    public int Pick(double roll, float otherRoll)
    {
        var target = roll * Total;
        var picked = Array.FindIndex(_weights, weight => weight >= target);
        picked = Math.Max(picked, 0);
        if (_weights.Length == 0 || _nonZeroChancesIndices.Count == 0 || ChanceOf(picked) > 0)
        {
            return picked;
        }

        return _nonZeroChancesIndices[Math.Min((int)(otherRoll * _nonZeroChancesIndices.Count), _nonZeroChancesIndices.Count - 1)];
    }

    /// <summary>
    /// Slice i is drawn i slices clockwise of the pointer. This is the wheel's turn, in degrees anticlockwise, that brings a point of
    /// the slice under the pointer, away from its edges.
    /// </summary>
    public float StopTurn(int index, float roll)
    {
        var half = PieceAngle / 2f * Padding;
        return -float.Lerp((half - PieceAngle * index) % 360, (-PieceAngle * index - half) % 360, roll);
    }

    /// <summary>The whole turn of a spin from a resting angle: all the revolutions clockwise, ending at the stop.</summary>
    public static float SpinTo(float from, float stop, int revolutions)
    {
        return from - 360 * revolutions - Maths.Wrap(from - stop, 360);
    }

    private double ChanceOf(int index) => _weights[index] - (index == 0 ? 0 : _weights[index - 1]);
}
