namespace Vantorrow.Game.Foundation;

/// <summary>The axis that <see cref="AutoRotate"/> turns about.</summary>
public enum RotateAxis { X, Y, Z }

/// <summary>Spins its node about one axis, in degrees a second, and keeps the other two angles.</summary>
public sealed class AutoRotate : QVBehaviour
{
    public RotateAxis axis = RotateAxis.Z;
    public float speed;

    private float _newValue;
    private Vector3 _angles;

    // Read once: angles read back from a rotation flip over when the pitch passes a right angle.
    protected override void OnFirstFrame() => _angles = Node.LocalEuler;

    protected override void OnFrame()
    {
        _newValue = Maths.Wrap(_newValue + Time.Delta * speed, 360);
        Node.LocalEuler = _angles.WithElement((int)axis, _newValue);
    }
}
