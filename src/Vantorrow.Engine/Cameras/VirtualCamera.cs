namespace Vantorrow.Engine.Cameras;

/// <summary>A point of view that the director can give to the real camera. Of those running, the one activated last is live.</summary>
public sealed class VirtualCamera : Component
{
    private const float NoiseMetres = 0.05f;
    private const float NoiseDegrees = 0.4f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 62;

    /// <summary>What the view aims at, in place of the node's own forward axis.</summary>
    public Node? LookAt { get; set; }

    /// <summary>Seconds of the blend to this camera, in place of the director's default; 0 cuts.</summary>
    public float? BlendSeconds { get; set; }

    /// <summary>How hard the view shakes; 1 is a tremble.</summary>
    public float NoiseAmplitude { get; set; }

    /// <summary>Swings a second.</summary>
    public float NoiseFrequency { get; set; } = 14;

    internal Viewpoint Viewpoint
    {
        get
        {
            var view = new Viewpoint(Node.Position, LookAt.IsLive() ? Maths.LookRotation(LookAt.Position - Node.Position) : Node.Rotation, FieldOfView);
            if (NoiseAmplitude == 0)
            {
                return view;
            }

            return view with
            {
                Position = view.Position + Noise(firstChannel: 0) * NoiseMetres,
                Rotation = view.Rotation * Maths.FromEuler(Noise(firstChannel: 3) * NoiseDegrees),
            };
        }
    }

    protected override void OnEnable() => Node.World.System<CameraSystem>().Cameras.Add(this);

    protected override void OnDisable() => Node.World.System<CameraSystem>().Cameras.Remove(this);

    private Vector3 Noise(int firstChannel)
    {
        var x = Time.Elapsed * NoiseFrequency;
        return new Vector3(Maths.Noise(x, firstChannel), Maths.Noise(x, firstChannel + 1), Maths.Noise(x, firstChannel + 2)) * NoiseAmplitude;
    }
}

/// <summary>Where a camera stands and how wide it sees.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Viewpoint Toward(Viewpoint other, float t)
    {
        return new(Vector3.Lerp(Position, other.Position, t), Quaternion.Slerp(Rotation, other.Rotation, t), float.Lerp(FieldOfView, other.FieldOfView, t));
    }
}
