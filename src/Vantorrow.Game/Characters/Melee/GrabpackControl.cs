/*
 * Gives both gloves the same wielder and switches the collider of the chosen hand alone, leaving
 * the other glove as it was.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The two spring-loaded gloves of the grab-pack arm.</summary>
public sealed class GrabpackControl : Component
{
    public required Knockback rightKnockback;
    public required Knockback leftKnockback;

    public void TurnOnPackCollider(bool on, bool rightHanded) => (rightHanded ? rightKnockback : leftKnockback).TurnCollider(on);

    public void SetWielder(Character wielder)
    {
        rightKnockback.SetWielder(wielder);
        leftKnockback.SetWielder(wielder);
    }
}
