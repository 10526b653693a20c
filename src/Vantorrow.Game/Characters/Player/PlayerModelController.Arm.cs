/*
 * Plays the first-person arm's animations on the animator last given to SetArmModel. Most play
 * methods ask Choose for a state name, and Choose also sets the blend value for the weapon, taken
 * from the fields that InitEquipment fills. Without an arm the play methods do nothing, so they
 * may be called before one is built.
 */
namespace Vantorrow.Game.Characters;

public sealed partial class PlayerModelController
{
    private const string ReloadClip = "XYZArm_Reload";
    private const float ReloadClipTail = 0.2f;

    private Animator? _armAnimator;

    /// <summary>A nextbot's and a titan's arm have only the melee family of states.</summary>
    private bool UsesMeleeStates =>
        player.CurrentCombatType == CombatType.Melee || player.IsNextbot || GameManager.CurrentGameMode == GameMode.Bonus;

    public void SetArmModel(Animator passAnimator) => _armAnimator = passAnimator;

    public void TurnArmModel(bool active) => _armAnimator?.Node.SetActive(active);

    /// <summary>
    /// The comparison with true turns a missing animator into false. PlayerMovementController uses
    /// the answer to notice that a walk has fallen back to idle.
    /// </summary>
    public bool IsPlayingIdle() => _armAnimator?.IsIn(UsesMeleeStates ? "Idle_Melee" : "Idle_Range") == true;

    public void PlayIdle() => _armAnimator?.CrossFade(Choose("Idle_Melee", "Idle_Range"), Fade);

    public void PlayMove() => _armAnimator?.Play(Choose("Walk_Melee", "Walk_Range"));

    public void PlayJump() => _armAnimator?.CrossFade(Choose("Jump_Melee", "Jump_Range"), Fade);

    public void PlayPrepare(bool levelHadStarted)
    {
        if (_armAnimator is not { Enabled: true })
        {
            return;
        }

        _armAnimator.CrossFade(Choose("Prepare_Melee", "Prepare_Range"), Fade);
        // The sound belongs to readying a gun once the level is running; melee states and the
        // preparation before the start stay silent.
        if (levelHadStarted && !UsesMeleeStates)
        {
            AudioAssistant.Shot(TypeSound.Reload);
        }
    }

    /// <summary>Answers with the length of the state that the attack interrupts, by which a swing is timed.</summary>
    public float PlayAttack()
    {
        if (_armAnimator is null)
        {
            return 0;
        }

        string state = Choose("Attack_Melee", "Attack_Range");
        if (player.IsNextbot)
        {
            // Set before the attack state starts, so that the swing runs at the upgraded speed
            // from its beginning.
            _armAnimator.SetFloat("AtkSpeed", PlayerUpgrades.SwingFactor);
        }

        if (UsesMeleeStates)
        {
            _armAnimator.CrossFade(state, Fade);
        }
        else
        {
            // A shot cuts straight to its state, while a melee swing blends in over the 0.2
            // seconds of Fade.
            _armAnimator.Play(state);
        }

        return _armAnimator.StateLength();
    }

    public void PlayReload(float reloadDuration)
    {
        if (!UsesMeleeStates && GetAnimationClip(ReloadClip) is { } clip)
        {
            // Scales the clip so that all but its last 0.2 seconds fills the reload. A clip of 2.2
            // seconds and a reload of 1 second give (2.2 - 0.2) / 1 = 2, so the main part ends
            // with the reload and the tail runs 0.1 seconds longer. The duration must be above
            // zero. The animator cannot be null here, since a clip was found through it.
            _armAnimator!.SetFloat("ReloadSpeed", (clip.Length - ReloadClipTail) / reloadDuration);
            _armAnimator.SetFloat("Blend_Ranged", _currentGunBlend);
            _armAnimator.Play("Reload_Range");
        }
    }

    public void PlayTitanAttack(TitanType titanType)
    {
        // The enum's number is itself the blend value, so renumbering TitanType would select other
        // clips.
        _armAnimator?.SetFloat("Blend_Titan", (int)titanType);
        _armAnimator?.Play("TitanAtk");
    }

    /// <summary>Raised by the grab-pack arm's attack clip as each glove shoots out and comes back.</summary>
    public void TurnOnGrabpackCollider(bool on, bool rightHanded)
    {
        if (_armAnimator?.Node.GetInChildren<GrabpackControl>(includeInactive: true) is { } gloves)
        {
            // The wielder is set first, so that it is known before the collider can touch
            // anything.
            gloves.SetWielder(player);
            gloves.TurnOnPackCollider(on, rightHanded);
        }
    }

    public AnimationClip? GetAnimationClip(string clipName)
    {
        if (_armAnimator is null)
        {
            Log.Error("Animator reference is not set.");
        }

        // The name must match exactly; an unknown name gives null, and PlayReload then plays
        // nothing.
        return _armAnimator?.Controller.Clips.FirstOrDefault(clip => clip.Name == clipName);
    }

    /// <summary>Picks the state for the weapon in hand, and sets the blend that picks that weapon's clip.</summary>
    private string Choose(string meleeState, string rangeState)
    {
        if (!UsesMeleeStates)
        {
            _armAnimator?.SetFloat("Blend_Ranged", _currentGunBlend);
            return rangeState;
        }

        // A nextbot's arm gets no melee blend; it uses the state as it is.
        if (!player.IsNextbot)
        {
            _armAnimator?.SetFloat("Blend_Melee", _currentMeleeBlend);
        }

        return meleeState;
    }
}
