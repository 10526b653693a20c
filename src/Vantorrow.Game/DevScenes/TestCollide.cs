namespace Vantorrow.Game.DevScenes;

/// <summary>Traces what enters its trigger.</summary>
public sealed class TestCollide : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => QVDebug.Log("Collided " + other.Node.Name, QvColor.Orange);
}
