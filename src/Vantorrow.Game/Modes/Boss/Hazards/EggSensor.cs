namespace Vantorrow.Game.Modes;

/// <summary>The ring around a landed egg that lights its fuse when the player steps in.</summary>
public sealed class EggSensor : QVBehaviour, ITriggerEnter
{
    public required ExplosiveEgg egg;
    public required Collider sensorCollider;

    public bool IsOn => sensorCollider.Enabled;

    public void ToggleCollider(bool on) => sensorCollider.Enabled = on;

    public void OnTriggerEnter(Collider other)
    {
        if (sensorCollider.Enabled && other.Get<Player>() is not null)
        {
            egg.StartExploding();
        }
    }
}
