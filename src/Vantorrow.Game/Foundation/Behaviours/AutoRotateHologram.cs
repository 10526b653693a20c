namespace Vantorrow.Game.Foundation;

/// <summary>Tumbles its node about any of its own axes, in degrees a second.</summary>
public sealed class AutoRotateHologram : Component
{
    public float Speed = 5;
    public bool RotateOnX = true;
    public bool RotateOnY = true;
    public bool RotateOnZ = true;

    protected override void OnFrame() => Node.Turn(new Vector3(RotateOnX ? 1 : 0, RotateOnY ? 1 : 0, RotateOnZ ? 1 : 0) * Speed * Time.Delta);
}
