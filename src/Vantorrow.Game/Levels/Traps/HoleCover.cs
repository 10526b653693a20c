namespace Vantorrow.Game.Levels;

/// <summary>The lid over a hole. It gives way under the player, and only the player.</summary>
public sealed class HoleCover : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            Node.SetActive(false);
        }
    }
}
