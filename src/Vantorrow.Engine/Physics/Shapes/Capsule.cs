namespace Vantorrow.Engine.Physics;

/// <summary>All points within a radius of a segment; a sphere when its ends coincide.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    private const float Tiny = 1e-12f;

    public Vector3 Min => Vector3.Min(A, B) - new Vector3(Radius);

    public Vector3 Max => Vector3.Max(A, B) + new Vector3(Radius);

    public Capsule Moved(Vector3 by) => new(A + by, B + by, Radius);

    /// <summary>The nearest pair of points on this capsule's segment and on another one.</summary>
    public (Vector3 Mine, Vector3 Theirs) NearestTo(Vector3 from, Vector3 to)
    {
        Vector3 mine = B - A;
        Vector3 theirs = to - from;
        Vector3 apart = A - from;
        float myLength = mine.LengthSquared();
        float theirLength = theirs.LengthSquared();
        float shared = Vector3.Dot(mine, theirs);
        float myLead = Vector3.Dot(mine, apart);
        float theirLead = Vector3.Dot(theirs, apart);

        float s = Fraction(shared * theirLead - myLead * theirLength, myLength * theirLength - shared * shared);
        float t = Fraction(shared * s + theirLead, theirLength);
        s = Fraction(shared * t - myLead, myLength);
        return (A + mine * s, from + theirs * t);
    }

    private static float Fraction(float part, float whole) => whole > Tiny ? Math.Clamp(part / whole, 0, 1) : 0;
}
