namespace Vantorrow.Game.Characters;

/// <summary>The base of the traps that kill the player on contact.</summary>
public class Knockdown : Component
{
    public Node[] knockdownEffects = [];
    public Renderer? itemMesh;

    /// <summary>A player whom a popup or a cutscene has paused is spared.</summary>
    public virtual void KnockdownCharacter(Collider collider)
    {
        if (collider.Get<Player>() is { IsAlive: true, IsActive: true } player)
        {
            player.Kill(Node, escaped: false);
        }
    }

    public void SetActiveKnockdownEffect(bool active) => EffectContainer.ShowParticles(knockdownEffects.FirstOrDefault(), active);

    public void SetActiveMesh(bool active) => itemMesh?.Enabled = active;
}
