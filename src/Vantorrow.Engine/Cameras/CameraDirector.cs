namespace Vantorrow.Engine.Cameras;

/// <summary>A finished blend or cut. There is no camera to come from at the start of a scene.</summary>
public readonly record struct CameraBlend(VirtualCamera? From, VirtualCamera To);

/// <summary>Moves the camera on its node to the live virtual camera, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _previous;
    private Viewpoint _start;
    private Viewpoint _shown;
    private float _blendSeconds;
    private float _blended;

    public float DefaultBlendSeconds { get; set; } = 0.8f;
    public Relay<CameraBlend> Blended { get; } = new();
    public VirtualCamera? Live { get; private set; }
    public bool IsBlending { get; private set; }

    internal void Follow(VirtualCamera live)
    {
        if (live != Live)
        {
            (_previous, Live) = (Live.IfLive(), live);
            (_start, _blended, IsBlending) = (_shown, 0, true);
            _blendSeconds = _previous is null ? 0 : live.BlendSeconds ?? DefaultBlendSeconds;
        }

        _blended += Time.Delta;
        var arrived = _blended >= _blendSeconds;
        _shown = arrived ? live.Viewpoint : _start.Toward(live.Viewpoint, Maths.SmoothStep(0, _blendSeconds, _blended));
        Node.SetPose(_shown.Position, _shown.Rotation);
        Get<Camera>()?.FieldOfView = _shown.FieldOfView;
        if (IsBlending && arrived)
        {
            IsBlending = false;
            Blended.Raise(new CameraBlend(_previous, live));
        }
    }

    protected override void OnEnable() => Node.World.System<CameraSystem>().Directors.Add(this);

    protected override void OnDisable() => Node.World.System<CameraSystem>().Directors.Remove(this);
}
