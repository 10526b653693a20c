/*
 * Writes the user's displayed level each time it is enabled and, if the keys saved for the user
 * make a full set, opens the chest room, which can displace the menu that enabled it.
 */
namespace Vantorrow.Game.UI;

/// <summary>The level number and the keys held.</summary>
public sealed class CurrentProgressZone : QVBehaviour
{
    public required KeyContainer keyContainer;
    public required Label currentLevelText;

    public KeyContainer KeyContainer => keyContainer;

    public void IncreaseKey()
    {
        keyContainer.IncreaseKey();
    }

    protected override void OnEnable()
    {
        currentLevelText.Text = $"LEVEL {Gm.data.user.DisplayedLevel}";
        if (Gm.data.user.currentKeyCollected >= KeyContainer.FullSet)
        {
            ChestroomScreen.Show();
        }
    }
}
