/*
 * Logs position, rotation and scale on request; the scale is relative to the parent.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>Traces its own pose.</summary>
public sealed class TestStuff : Component
{
    public void ShowTransformStat()
    {
        QVDebug.Log(Node.Position);
        QVDebug.Log(Node.Rotation);
        QVDebug.Log(Node.LocalScale);
    }
}
