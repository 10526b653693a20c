namespace Vantorrow.Game.Modes;

/// <summary>The row of core slots shown while a titan is assembled.</summary>
public sealed class TitanCoreUI : QVBehaviour
{
    public required Node coreUI;
    public CoreStatus[] coreStatuses = [];

    public void InitCoreFrame(TitanType type, int maxCores)
    {
        foreach (var slot in coreStatuses)
        {
            slot.Node.SetActive(false);
        }

        foreach (var slot in coreStatuses.Take(maxCores))
        {
            slot.Node.SetActive(true);
            slot.MakeCoreActive(type, isNew: true, active: false);
        }
    }

    /// <summary>Fills the first slots; the last core filled is the new one and pops in.</summary>
    public void SetCoreCollected(TitanType type, int currentCores)
    {
        var filled = Math.Min(currentCores, coreStatuses.Length);
        for (var i = 0; i < filled; i++)
        {
            coreStatuses[i].MakeCoreActive(type, isNew: i == currentCores - 1, active: true);
        }
    }

    public void SetActiveCoreUI(bool on) => coreUI.SetActive(on);
}
