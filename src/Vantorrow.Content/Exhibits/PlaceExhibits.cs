/*
 * Turns every map in the list, and the bonus city, into two exhibits that Of names after the
 * place. The tour builds the place and moves one camera from view to view, snapping as it goes.
 * The plan builds no place: it draws the minimap's floors side by side on a canvas and lays the
 * plan's routes and marks over them, with no snap of its own.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Exhibits;

/// <summary>Every map from the views that its plan names, from its intro cameras, and from above with its marks.</summary>
public static class PlaceExhibits
{
    private const float EyeHeight = 1.65f;

    public static IEnumerable<Exhibit> All => [.. Maps.All.SelectMany(map => Of(map.Place)), .. Of(Bonus.BonusCity.Place)];

    /// <summary>The exhibits of one place, for those that the campaign's list does not hold.</summary>
    public static IEnumerable<Exhibit> Of(Place place)
    {
        // A place named "Old Mill" would give maps/old-mill, and maps/old-mill-plan for its plan.
        var name = $"maps/{place.Name.ToLowerInvariant().Replace(' ', '-')}";
        return [new(name, room => Tour(room, place)), new($"{name}-plan", room => ShowPlan(room, place))];
    }

    private static void Tour(IShowroom room, Place place)
    {
        place.Build(room.Root);
        var eye = room.Root.Child("Camera").Add<Camera>().Node;
        foreach (var (name, from) in place.Plan.Views)
        {
            // Eye height grows with the plan's Grain: at a Grain of 2 the camera stands 3.3 units
            // above the view's spot.
            eye.SetPose(from.Step(up: EyeHeight * place.Plan.Lighting.Grain).At, from.Rotation);
            room.Snap(name);
        }
    }

    private static void ShowPlan(IShowroom room, Place place)
    {
        const float Side = 940;
        var canvas = room.Root.Child("Canvas");
        canvas.Add(new Canvas());
        var floors = place.Minimap.Floors;
        for (var floor = 0; floor < floors.Count; floor++)
        {
            var (upper, size) = (floor > 0, floors[floor].Size);
            // Centres the row of floors on the canvas: one floor sits at 0, two at -470 and 470.
            var picture = canvas.Child("Floor", at: new((floor - (floors.Count - 1) / 2f) * Side, 0, 0));
            picture.Add(new UiRect { Size = new(Side) });
            picture.Add(new Image { Sprite = Pen.Sprite(size.X, size.Y, pen => DrawPlan(pen, place, upper)) });
        }

        room.Root.Child("Camera").Add(new Camera { Background = Color.Hex(0x2E2460) });
    }

    private static void DrawPlan(Pen pen, Place place, bool upper)
    {
        var (plan, map) = (place.Plan, place.Minimap);
        void Dots(IEnumerable<(Spot Spot, string Label)> dots, int color)
        {
            // The comparison with UpperFloor comes first and its result must match the floor being
            // drawn, so a dot never shows on both a lower and an upper picture.
            foreach (var (spot, label) in dots.Where(dot => dot.Spot.At.Y >= MinimapArt.UpperFloor == upper))
            {
                // A second point 1.3 ahead of the spot is projected too, so the line between them
                // shows which way the spot faces.
                var (at, ahead) = (map.Project(spot.At), map.Project(spot.Step(ahead: 1.3f).At));
                pen.Line($"M{at.X} {at.Y}L{ahead.X} {ahead.Y}", color, width: 3);
                pen.Sticker(Paths.Disc(at.X, at.Y, 6), color, outline: 3);
                pen.Text(label, at.X, at.Y + 15, size: 13, color);
            }
        }

        map.Draw(pen, upper);
        foreach (var route in plan.Routes)
        {
            // Z closes the path, so the last stop joins the first. Routes are not sorted by height
            // as dots are, and show on each floor's picture.
            var stops = route.Select(stop => map.Project(stop.At)).Select(at => $"{at.X} {at.Y}");
            pen.Line($"M{string.Join('L', stops)}Z", Palette.Red, width: 1.5f, alpha: .35f);
        }

        Dots(plan.Marks.SelectMany(mark => mark.Spots.Select(spot => (spot, $"{mark.Kind}"))), Palette.Gold);
        Dots(plan.Nextbots.Select((spot, i) => (spot, $"Nextbot {i}")), Palette.Red);
        Dots(plan.Survivors.Select((spot, i) => (spot, $"Survivor {i}")), Palette.Blue);
        Dots(plan.Variants.SelectMany((variant, i) => new[] { (variant.Start, $"Start {i}"), (variant.Goal, $"Goal {i}") }), Palette.Lime);
    }
}
