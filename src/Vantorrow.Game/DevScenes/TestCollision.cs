namespace Vantorrow.Game.DevScenes;

/// <summary>Traces what bumps into it.</summary>
public sealed class TestCollision : Component, ICollisionEnter
{
    public void OnCollisionEnter(Collider other) => QVDebug.Log("Collided with " + other.Node.Name);
}
