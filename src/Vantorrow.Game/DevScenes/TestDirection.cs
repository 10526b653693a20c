namespace Vantorrow.Game.DevScenes;

/// <summary>Shows the push direction, up and back from its own facing, and its angle to straight back.</summary>
public sealed class TestDirection : Component
{
    public float angleBetween;
    public float xAngle = 45;
    public float yAngle;
    public float zAngle;
    public Vector3 pushDir;
    public Vector3 backward;
    public float length = 50;

    /// <summary>Rotates about the X axis by an angle in radians.</summary>
    public static Vector3 RotateVectorByX(Vector3 sourceVector, float xAngle)
    {
        var (sin, cos) = MathF.SinCos(xAngle);
        return new Vector3(sourceVector.X, sourceVector.Y * cos - sourceVector.Z * sin, sourceVector.Y * sin + sourceVector.Z * cos);
    }

    protected override void OnFrame()
    {
        backward = -Node.Forward;
        pushDir = Node.Up - Node.Forward;
        angleBetween = Maths.Angle(backward, pushDir);
    }
}
