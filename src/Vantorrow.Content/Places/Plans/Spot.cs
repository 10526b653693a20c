namespace Vantorrow.Content.Places;

/// <summary>A point of the world and a way to face there.</summary>
public readonly record struct Spot(Vector3 At, float Yaw = 0)
{
    public Quaternion Rotation => Maths.FromEuler(0, Yaw, 0);
    public Matrix4x4 Frame => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(At);

    /// <summary>The spot some steps from this one, as seen by someone who stands here.</summary>
    public Spot Step(float ahead = 0, float right = 0, float up = 0, float turn = 0) =>
        new(At + Rotation.Rotate(new Vector3(right, up, ahead)), Yaw + turn);
}
