/*
 * Controls a character's effect nodes in two separate ways. The Play methods switch a node on or
 * off, and playing one that is already running starts it over. The renderer methods only change
 * whether its particles are drawn, so a hidden effect keeps running and can reappear midway. A
 * node that is not assigned is skipped.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The effects that a character carries, switched on and off in place.</summary>
public sealed class EffectContainer : Component
{
    public bool IsPlayer;
    public Node? stunEffect;
    public Node? burstBloodEffect;
    public Node? bloodPoolEffect;
    public Node? smokeTrailEffect;
    public Node? freezeEffect;
    public Node? hitEffect;
    public Node? buffEffect;

    public void PlayStunEffect(bool active) => Play(stunEffect, active);

    public void PlayBurstBloodEffect(bool active) => Play(burstBloodEffect, active);

    public void PlayBloodPoolEffect(bool active) => Play(bloodPoolEffect, active);

    public void PlaySmokeTrailEffect(bool active) => Play(smokeTrailEffect, active);

    public void PlayFreezeEffect(bool active) => Play(freezeEffect, active);

    public void PlayBuffEffect(bool active) => Play(buffEffect, active);

    public void PlayHitEffect(bool active)
    {
        // The spray is turned before it is switched on, so that it starts out in the right
        // direction. The player's own hit effect is not turned.
        if (active && !IsPlayer)
        {
            MakeHitEffectLookAtPlayer();
        }

        Play(hitEffect, active);
    }

    /// <summary>Points the spray of a hit away from the player who dealt it.</summary>
    public void MakeHitEffectLookAtPlayer()
    {
        if (hitEffect is not null && Arena.Current is { } arena)
        {
            // The offset runs from the player to this character. With the player at x 2 and the
            // character at x 5, the spray faces a point 3 further along x.
            hitEffect.LookAt(hitEffect.Position + (Node.Position - arena.CurPlayer.CurrentPosition).Flat());
        }
    }

    public void SetActiveEffectRenderer(bool active)
    {
        SetActiveStunRenderer(active);
        // The player has only the stun hidden or shown here. The smoke trail and the buff are not
        // covered for anyone.
        if (!IsPlayer)
        {
            SetActiveBurstBloodRenderer(active);
            SetActivePoolBloodRenderer(active);
            SetActiveFreezeRenderer(active);
            SetActiveHitRenderer(active);
        }
    }

    public void SetActiveStunRenderer(bool active) => ShowParticles(stunEffect, active);

    public void SetActiveBurstBloodRenderer(bool active) => ShowParticles(burstBloodEffect, active);

    public void SetActivePoolBloodRenderer(bool active) => ShowParticles(bloodPoolEffect, active);

    public void SetActiveFreezeRenderer(bool active) => ShowParticles(freezeEffect, active);

    public void SetActiveHitRenderer(bool active) => ShowParticles(hitEffect, active);

    /// <summary>Draws or hides every particle under an effect, without stopping it.</summary>
    internal static void ShowParticles(Node? effect, bool visible)
    {
        // Inactive emitters are included, so that an effect switched on later already has the
        // right visibility.
        foreach (ParticleEmitter emitter in effect?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [])
        {
            emitter.Visible = visible;
        }
    }

    private static void Play(Node? effect, bool active)
    {
        // Switching off first makes a running effect start again: activating a node that is
        // already active would not run OnEnable, on which BurstBloodEffect and BloodPoolEffect
        // depend.
        effect?.SetActive(false);
        effect?.SetActive(active);
    }
}
