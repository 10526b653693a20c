/*
 * Forwards requests for visual effects to the character's effect container, and does nothing for a
 * character that has none.
 */
namespace Vantorrow.Game.Characters;

public partial class Character
{
    public void PlayStunEffect(bool active) => effectContainer?.PlayStunEffect(active);

    public void PlayBurstBloodEffect(bool active, bool showHit)
    {
        effectContainer?.PlayBurstBloodEffect(active);
        // The hit spray needs both flags, so stopping the blood also stops the spray, whatever
        // showHit says.
        effectContainer?.PlayHitEffect(active && showHit);
    }

    public void PlayBloodPoolEffect(bool active) => effectContainer?.PlayBloodPoolEffect(active);

    public void PlayFreezeEffect(bool active) => effectContainer?.PlayFreezeEffect(active);

    public void PlayBuffEffect(bool active) => effectContainer?.PlayBuffEffect(active);

    /// <summary>Told when a survivor starts and stops fleeing. Its footstep puffs are all the smoke it has.</summary>
    public void PlaySmokeTrailEffect(bool active)
    {
    }

    public void SetActiveEffectRenderer(bool active)
    {
        // On an inactive node the request is dropped, not kept for later.
        if (Node.IsActive)
        {
            effectContainer?.SetActiveEffectRenderer(active);
        }
    }
}
