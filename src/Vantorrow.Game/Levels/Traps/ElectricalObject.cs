namespace Vantorrow.Game.Levels;

/// <summary>Flashes as the current appears.</summary>
public sealed class ElectricalObject : Component
{
    public required Node electricAppearFX;

    protected override void OnEnable() => electricAppearFX.Restart();
}
