/*
 * Raises the piston and triggers the player's own jump input when the entering collider has a
 * PlayerMovementController; anything else leaves the pad still.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A pad that bounces the player who steps on it.</summary>
public class Jump : Component, ITriggerEnter
{
    private const float Fade = 0.2f;

    public required Animator pistonAnimator;

    public virtual void OnTriggerEnter(Collider other) => MakeCharacterJump(other);

    public virtual void MakeCharacterJump(Collider collider)
    {
        if (collider.Get<PlayerMovementController>() is { } movement)
        {
            pistonAnimator.CrossFade("PumpUp", Fade);
            movement.OnJumpKeyPressed();
        }
    }
}
