/*
 * Shows exactly one of three pictures; rescued outranks dead, so imageFailed appears for a rescued
 * run whether or not the player died.
 */
namespace Vantorrow.Game.UI;

/// <summary>Says why the run was lost.</summary>
public sealed class DefeatReason : Component
{
    public required Node imageTimeUp;
    public required Node imageDied;
    public required Node imageFailed;

    public void SetLoseReason(bool dead, bool rescued)
    {
        imageDied.SetActive(dead && !rescued);
        imageTimeUp.SetActive(!dead && !rescued);
        imageFailed.SetActive(rescued);
    }
}
