/*
 * Feeds the same level data to both maps, so either one is up to date when it is switched to. The
 * player and the theme must be assigned before InitMapObject, which places the icons at once and
 * reads both. The target guide exists on the corner map alone.
 */
namespace Vantorrow.Game.UI;

/// <summary>Sets up the corner map and the full map alike, and flips between them.</summary>
public sealed class MinimapSwitcher : QVBehaviour
{
    public required FullRectMinimap fullRectMinimap;
    public required RectMinimap rectMinimap;

    public void AssignPlayer(Character player) => ForBoth(map => map.AssignPlayer(player));

    public void AssignPartner(Character[] partners) => ForBoth(map => map.AssignPartners(partners));

    public void AssignTarget(MapObjective? target) => ForBoth(map => map.AssignTarget(target));

    public void InitMap(MapTheme theme) => ForBoth(map => map.Init(theme));

    public void InitMapObject() => ForBoth(map => map.InitObjectPosition());

    public void SetHasToFindObjective(bool hasToFind) => ForBoth(map => map.SetHasToFindObjective(hasToFind));

    public void ShowTargetGuide(Node player, Node target) => rectMinimap.ShowTargetGuide(player, target);

    public void HideTargetGuide() => rectMinimap.HideTargetGuide();

    public Node GetArrowPosition() => rectMinimap.GetArrowPosition();

    /// <summary>
    /// Exactly one of the two maps is left active. Calling this directly switches without the
    /// analytics event that TurnOnFullRect logs.
    /// </summary>
    public void ToggleFullRectMinimap(bool on)
    {
        fullRectMinimap.Node.SetActive(on);
        rectMinimap.Node.SetActive(!on);
    }

    public void TurnOnFullRect()
    {
        ToggleFullRectMinimap(true);
        LevelEvents.Log(Cfg.gameCfg.analyticConfig.watchMinimapEvent);
    }

    public void TurnOffFullRect()
    {
        ToggleFullRectMinimap(false);
    }

    protected override void OnFirstFrame()
    {
        // Each map's own button leads to the other map: the full map's closes it, the corner map's
        // opens the full one.
        fullRectMinimap.RegisterEvent(TurnOffFullRect);
        rectMinimap.RegisterEvent(TurnOnFullRect);
    }

    protected override void OnDestroy()
    {
        ForBoth(map => map.ReleaseEvent());
    }

    private void ForBoth(Action<RectMinimapBase> action)
    {
        action(fullRectMinimap);
        action(rectMinimap);
    }
}
