namespace Vantorrow.Game.UI;

/// <summary>The row of chest-room keys held.</summary>
public sealed class KeyContainer : QVBehaviour
{
    public const int FullSet = 3;

    /// <summary>Its children are the slots; the first child of a slot covers it while that key is missing.</summary>
    public required Node keyGroup;

    public static void TurnOnKey(Node slot, bool on)
    {
        slot.Children[0].SetActive(!on);
    }

    public void IncreaseKey()
    {
        var user = Gm.data.user;
        user.currentKeyCollected = Math.Min(user.currentKeyCollected + 1, FullSet);
        Database.SaveData();
        TurnOnNKey(user.currentKeyCollected, true);
    }

    public void TurnOnNKey(int numberOfKeysToTurnOn, bool on)
    {
        for (int i = 0; i < GetKeyLimit(); i++)
        {
            TurnOnKey(keyGroup.Children[i], i < numberOfKeysToTurnOn ? on : !on);
        }
    }

    public int GetKeyLimit() => keyGroup.Children.Count;

    protected override void OnEnable()
    {
        TurnOnNKey(Gm.data.user.currentKeyCollected, true);
    }
}
