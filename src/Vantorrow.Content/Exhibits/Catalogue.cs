namespace Vantorrow.Content.Exhibits;

/// <summary>Everything that the gallery shows. Each area lists its exhibits in a file of its own.</summary>
public static class Catalogue
{
    public static IEnumerable<Exhibit> All =>
    [
        .. RenderingExhibits.All,
        .. PlaceExhibits.All,
        .. RouteExhibits.All,
        .. EffectExhibits.All,
        .. PickupExhibits.All,
        .. TrapExhibits.All,
        .. CutsceneExhibits.All,
        .. Cast.CastExhibits.All,
        .. InterfaceExhibits.All,
        .. PanelExhibits.All,
        .. HudExhibits.All,
        .. MetagameExhibits.All,
        .. Boss.BossExhibits.All,
    ];
}
