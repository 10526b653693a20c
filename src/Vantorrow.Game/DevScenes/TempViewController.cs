namespace Vantorrow.Game.DevScenes;

/// <summary>Turns a player's orientation by a look stick, scaled to the screen so that it feels the same at any size.</summary>
public sealed class TempViewController : Component
{
    private const float Sensitivity = 34;
    private const float ReferenceWidth = 1280;
    private const float ReferenceHeight = 720;

    public required Node _playerOrientation;
    public float _xRotation;
    public float _yRotation;

    /// <summary>The look stick, from -1 to 1 on each axis; the scene sets it.</summary>
    public Vector2 ViewAxes { get; set; }

    protected override void OnFirstFrame()
    {
        _xRotation = 0;
        Node.LocalRotation = _playerOrientation.LocalRotation;
    }

    protected override void OnFrame()
    {
        var (h, v) = (ViewAxes.X, ViewAxes.Y);
        _yRotation += h * Time.Delta * Sensitivity / Screen.Width * ReferenceWidth;
        _xRotation = Math.Clamp(_xRotation - v * Time.Delta * Sensitivity / Screen.Height * ReferenceHeight, -90, 90);
        _playerOrientation.Rotation = Maths.FromEuler(new Vector3(_xRotation, _yRotation, 0));
    }
}
