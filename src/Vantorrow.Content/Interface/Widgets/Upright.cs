namespace Vantorrow.Content.Interface;

/// <summary>Undoes the turn of the nodes above it, so that a label carried round by a wheel still reads the right way up.</summary>
public sealed class Upright : Component
{
    protected override void OnEnable() => Straighten();

    protected override void OnLateFrame() => Straighten();

    private void Straighten() => Node.Rotation = Quaternion.Identity;
}
