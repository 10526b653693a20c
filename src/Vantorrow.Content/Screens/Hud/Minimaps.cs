/*
 * Builds two views of the level's map: a round one in the corner, whose map layer turns, and a
 * larger one in a dialog. Build makes both, starts the full one hidden and hands the two
 * controllers to a MinimapSwitcher. Both views stack the same layers, map pictures, route bars,
 * ally dots and target star, from shared helpers called with different sizes. Each helper returns
 * the widget to place, and most also give nodes or a controller through an out parameter, which
 * the view then stores in its own component.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The corner map and the full map.</summary>
public static class Minimaps
{
    /// <summary>
    /// Fixes the length of partnerIcons in both views. The dots are built up front, so a thirteenth
    /// ally would have no node to use.
    /// </summary>
    private const int Allies = 12;
    private const float CornerSize = 240;
    /// <summary>
    /// Wider than the 240 window on purpose: the porthole shows 240 / 420, about 57 percent, of the
    /// map's width.
    /// </summary>
    private const float CornerPictureSize = 420;
    private const float FullSize = 630;

    /// <summary>The full map stands this far below the middle, so that its title and its close button with the M on it keep
    /// clear of the counts and the objective at the top of the display.</summary>
    private const float FullDrop = 105;

    public static Widget Build(out MinimapSwitcher switcher) => Sheet(Corner(out var corner), Full(out var full).Hidden())
        .Having(new MinimapSwitcher { rectMinimap = corner, fullRectMinimap = full }, out switcher);

    private static Widget Corner(out RectMinimap map)
    {
        // Whatever must turn with the map goes under this node, which becomes minimapBG. The view
        // cone and the guide icon stand beside it in the porthole, so they keep their heading
        // while the map turns.
        var turning = Box().With(
            Pictures(CornerPictureSize, out var pictures),
            Route(thickness: 7, out var route),
            AllyDots(size: 15, out var allies).AsNode(out var allyLayer),
            Box().With(TargetMark(size: 38).AsNode(out var target)).AsNode(out var targetLayer));
        var north = Box().With(Picture(Skins.Bead(Violet), 32).At(0, CornerSize / 2).With(Caption("N", 21, White).Upright()));
        // The N is not a child of the turning layer, so the rotation has to be copied across;
        // without this it would stay at the top whichever way the map is turned.
        north.Having(new IdleMotion(1, (node, _, _) => node.LocalRotation = turning.Node.LocalRotation));
        // The arrow hangs 62 from the pointer's centre, so turning the pointer swings it round a
        // circle of that radius, inside the window's 120.
        var pointer = Box().With(Picture(Icons.ArrowUp, 20).Tinted(Lime).At(0, 62).AsNode(out var arrow).Hidden());
        pointer.Having(new TargetGuide { guideArrow = arrow, guideTransform = pointer.Node, showCurve = HudArt.Spring }, out var guide);

        return Pressable(CornerSize, CornerSize).Named("Map").Set(button => button.HotKey = Key.M).As(out var open).At(Anchor.TopLeft, 153, -156)
            .With(
                Porthole(CornerSize, Gold, turning, Picture(HudArt.ViewCone, 150, 110).At(0, 55), Picture(Icons.Guide, 36)),
                north,
                pointer,
                KeyCap("M").At(Anchor.BottomRight, -22, 22))
            .Having(
                new RectMinimap
                {
                    minimapTransforms = pictures,
                    partnerIcons = allies,
                    targetIcon = target,
                    minimapBG = turning.Node,
                    partnerIContainer = allyLayer,
                    targetIContainer = targetLayer,
                    fullRectMapButton = open,
                    guide = guide,
                    route = route,
                },
                out map);
    }

    /// <summary>
    /// The dialog is 740 by 760. The inner box moves the origin to (-315, -329), the map's lower
    /// left corner, because Pictures lays its maps out from there. That leaves 55 at each side, 51
    /// below and 79 above, where the title needs the room.
    /// </summary>
    private static Widget Full(out FullRectMinimap map) => Dialog("MAP", FullSize + 110, FullSize + 130).At(0, -FullDrop).PoppingIn(seconds: 0.2f)
        .With(
            Box().At(-FullSize / 2, -FullSize / 2 - 14).With(
                Pictures(FullSize, out var pictures),
                Route(thickness: 9, out var route),
                AllyDots(size: 22, out var allies),
                TargetMark(size: 60).AsNode(out var target),
                Box().With(Picture(HudArt.ViewCone, 150, 110).At(0, 55), Picture(Icons.Guide, 48)).AsNode(out var player)),
            CloseButton().Set(button => button.HotKey = Key.M).As(out var close).With(KeyCap("M").At(Anchor.Bottom, 0, -6)))
        .Having(
            new FullRectMinimap
            {
                minimapTransforms = pictures,
                partnerIcons = allies,
                targetIcon = target,
                playerIcon = player,
                closeButton = close,
                route = route,
            },
            out map);

    /// <summary>The hidden picture of every map, with its lower left corner on the origin.</summary>
    private static Widget Pictures(float side, out Dictionary<MapTheme, UiRect> pictures)
    {
        pictures = [];
        var layer = Box();
        foreach (var theme in Enum.GetValues<MapTheme>())
        {
            // Every theme gets its picture now, so a lookup by any MapTheme value finds an entry.
            var picture = Box(side, side).Pin(Anchor.BottomLeft).Having(new CurrentMapFloors(theme)).Hidden();
            layer.With(picture);
            pictures[theme] = picture.Rect;
        }

        return layer;
    }

    /// <summary>The way to the objective in the gold of the arrows on the floor, cased in ink like them.</summary>
    private static Widget Route(float thickness, out MinimapRoute route)
    {
        const int Legs = 48;
        const float Casing = 4;
        // Makes a pool of 48 hidden bars, each starting as a square of side width with ends
        // rounded by half of it.
        Widget Bars(int color, float width) =>
            Box().With(Enumerable.Range(0, Legs).Select(_ => Picture(Skins.Rounded(width / 2), width, width).Tinted(color).Hidden()));
        // A thickness of 7 gives casings 11 wide, so 2 of ink shows on either side of the gold.
        // Casings are added before strokes to lie beneath them, and both arrays have 48 entries,
        // so index i means the same leg in each.
        var casings = Bars(Ink, thickness + Casing);
        var strokes = Bars(Gold, thickness);
        return Box().With(casings, strokes).Having(
            new MinimapRoute { strokes = [.. strokes.Node.Children], casings = [.. casings.Node.Children], thickness = thickness, casing = Casing }, out route);
    }

    private static Widget AllyDots(float size, out Node[] dots)
    {
        var layer = Box().With(Enumerable.Range(0, Allies).Select(_ => Picture(Skins.Bead(HudArt.Friend), size).Hidden()));
        dots = [.. layer.Node.Children];
        return layer;
    }

    private static Widget TargetMark(float size) => Picture(Icons.Star, size).Pulsing(by: 0.25f, seconds: 0.9f).Hidden();
}
