/*
 * Keeps one portrait per survivor, addressed by the position of its sprite in the list given to
 * InitSurvivorIcon. Portraits are hidden and reused rather than destroyed, so the list only grows.
 */
namespace Vantorrow.Game.UI;

/// <summary>A strip of survivor portraits that shows who has died and who has escaped.</summary>
public sealed class SurvivorIconContainer : Component
{
    public required Template<SurvivorIcon> survivorIconPrefab;

    private readonly List<SurvivorIcon> _survivorIconsList = [];

    public void InitSurvivorIcon(IReadOnlyList<Sprite> sprites)
    {
        ClearAllSurvivorIconsList();
        for (int i = 0; i < sprites.Count; i++)
        {
            // Spawns only when the strip is longer than any before it. After five survivors, a
            // strip of three reuses the first three portraits and leaves the other two hidden.
            if (i == _survivorIconsList.Count)
            {
                _survivorIconsList.Add(survivorIconPrefab.Spawn(Node));
            }

            _survivorIconsList[i].InitSurvivorIcon(sprites[i]);
            _survivorIconsList[i].Node.SetActive(true);
        }
    }

    public void KillSurvivor(int index) => IconAt(index)?.KillSurvivor();

    public void SurvivorEscape(int index) => IconAt(index)?.SurvivorEscape();

    public void ReviveSurvivor(int index) => IconAt(index)?.ReviveSurvivor();

    public void ClearAllSurvivorIconsList()
    {
        foreach (var icon in _survivorIconsList)
        {
            icon.ReviveSurvivor();
            icon.Node.SetActive(false);
        }
    }

    /// <summary>
    /// A negative or too large index gives null and an error in the log, and the callers then do
    /// nothing. Hidden portraits left from a longer strip are still found.
    /// </summary>
    private SurvivorIcon? IconAt(int index)
    {
        var icon = _survivorIconsList.ElementAtOrDefault(index);
        if (icon is null)
        {
            QVDebug.LogError("Out of bound survivorIconList");
        }

        return icon;
    }
}
