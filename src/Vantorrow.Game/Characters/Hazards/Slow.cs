/*
 * Slows the player for as long as the trigger reports contact, and restores full speed and clears
 * the HUD sign on exit.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A zone that slows the player who stands in it.</summary>
public class Slow : Component, ITriggerStay, ITriggerExit
{
    public float slowPercentage = 0.5f;

    public virtual void OnTriggerStay(Collider other) => SlowCharacter(other, slow: true);

    public virtual void OnTriggerExit(Collider other) => SlowCharacter(other, slow: false);

    public void SlowCharacter(Collider collider, bool slow)
    {
        if (collider.Get<Player>() is { } player)
        {
            // Safe to repeat on every stay call, because Character.Slow replaces the factor.
            player.Slow(slow ? slowPercentage : 0);
            FightHud.Current?.ToggleSlowSign(slow);
        }
    }
}
