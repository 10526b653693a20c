namespace Vantorrow.Engine.Rendering;

/// <summary>Where a camera stands and what it takes in, at one moment.</summary>
public readonly struct Lens
{
    // The half-height, one metre ahead, of the view that detail distances are given for.
    private const float UsualSpread = 0.6f;

    private readonly float _spread;
    private readonly float _orthographicSize;
    private readonly float _aspect;
    private readonly Matrix4x4 _view;
    private readonly Matrix4x4 _planes;

    public Lens(Camera camera, float aspect)
    {
        var rotation = camera.Node.Rotation;
        Eye = camera.Node.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        _spread = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        _orthographicSize = camera.OrthographicSize;
        _aspect = aspect;
        _view = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ViewProjection = Between(camera.Near, camera.Far);
        _planes = Matrix4x4.Transpose(ViewProjection);
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>From the world to a cube from -1 to 1, once divided by W.</summary>
    public Matrix4x4 ViewProjection { get; }

    public bool IsOrthographic => _orthographicSize > 0;

    /// <summary>The same view with other near and far planes.</summary>
    public Matrix4x4 Between(float near, float far)
    {
        float depth = far - near, halfHeight = IsOrthographic ? _orthographicSize : _spread;
        var projection = Matrix4x4.CreateScale(1 / (halfHeight * _aspect), 1 / halfHeight, (IsOrthographic ? 2 : far + near) / depth);
        projection.M43 = -(IsOrthographic ? far + near : 2 * far * near) / depth;
        (projection.M34, projection.M44) = IsOrthographic ? (0, 1) : (1, 0);
        return _view * projection;
    }

    /// <summary>How far away a usual camera would stand to see a thing as large as this one sees it.</summary>
    public float ApparentDistance(float distance) => (IsOrthographic ? _orthographicSize : distance * _spread) / UsualSpread;

    public bool Takes(Bounds box)
    {
        var centre = new Vector4((box.Min + box.Max) / 2, 1);
        var extents = new Vector4((box.Max - box.Min) / 2, 0);
        for (int axis = 0; axis < 3; axis++)
        {
            Vector4 low = _planes[3] + _planes[axis], high = _planes[3] - _planes[axis];
            if (Vector4.Dot(low, centre) < -Vector4.Dot(Vector4.Abs(low), extents)
                || Vector4.Dot(high, centre) < -Vector4.Dot(Vector4.Abs(high), extents))
            {
                return false;
            }
        }

        return true;
    }
}
