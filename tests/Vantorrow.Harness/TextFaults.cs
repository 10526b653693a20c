namespace Vantorrow.Harness;

/// <summary>
/// Finds shown texts that cover each other or run out of their panel. A text's panel is the card, plate or face that it is
/// drawn on: the last such picture drawn before it under its middle (an icon, kept to its shape, only for a text that it holds,
/// such as the counter of a badge), or else the window. A popup's dim or a backdrop hides what lies under it, as an opaque
/// picture hides a text that it wholly covers, so a text is compared only with those that are seen with it, but a backdrop
/// that is not quite opaque, unlike a dim, lets the texts of the panel under it show through; and two texts
/// alike in words and place are one text and its copy, such as a shadow. A picture of another panel drawn over a text, as a
/// toast over a card's title, is a fault, and so is an opaque icon drawn over part of a text, as an ornament that crowds a
/// title; rays and glows that a text shows through, and specks smaller than half the letters, such as sparkles, are not. Turned
/// texts and pictures are compared in each other's frames, not by the upright boxes around them; a text turned past a
/// quarter, such as a label on the far side of a wheel, reads upside down.
/// </summary>
public static class TextFaults
{
    /// <summary>A full-window picture at least this opaque hides the texts under it.</summary>
    private const float CoverAlpha = 0.5f;

    /// <summary>An icon fainter than this, such as the rays behind a prize, lets a title show through; an ornament is solid.</summary>
    private const float OrnamentAlpha = 0.9f;

    /// <summary>A picture fainter than this is a glow over the ground, not a ground to write on.</summary>
    private const float GroundAlpha = 0.3f;

    /// <summary>Units by which two boxes may touch, or a text reach beyond its panel, before it counts.</summary>
    private const float Slack = 2;

    public static List<string> Now()
    {
        var window = new UiBox(Vector2.Zero, Screen.Size);
        List<string> faults = [];
        List<Seen> layer = [];
        List<(Seen Place, bool IsIcon)> grounds = [];
        foreach (var graphic in Ui.ShownGraphics())
        {
            if (graphic is not Label label)
            {
                // An image without a sprite is a plain colour, unless it keeps the shape of a sprite that it has yet to get.
                if (graphic is not Image image || (image.Sprite is null && image.KeepsShape) || Clipped(graphic, graphic.Rect.ScreenBox).IsEmpty)
                {
                    continue;
                }

                var place = new Seen(image.Node, image.Rect.Area);
                if (image.Alpha >= GroundAlpha)
                {
                    grounds.Add((place, image.KeepsShape));
                }

                if (image.Alpha < CoverAlpha)
                {
                    continue;
                }

                if (image.Rect.ScreenBox.Within(window).Equals(window))
                {
                    // A dim lets the panel under it be seen, darker; a backdrop stands in for it, and so must hide it whole.
                    if (image is { Sprite: not null, Alpha: < 1 })
                    {
                        var backdropOf = image.Node.GetInParent<UIPanel>();
                        faults.AddRange(layer.Where(text => text.Node.GetInParent<UIPanel>() != backdropOf)
                            .Select(text => $"{Path(image.Node)}: “{Text(text)}” shows through a backdrop"));
                    }

                    layer.Clear();
                    continue;
                }

                var panel = image.Node.GetInParent<UIPanel>();
                foreach (var text in layer.Where(text => Overlap(text, place)))
                {
                    var wholly = place.Area.Grown(new Vector2(Slack)).Within(text.In(place.Node)).Equals(text.In(place.Node));
                    if (text.Node.GetInParent<UIPanel>() != panel)
                    {
                        faults.Add($"{Path(image.Node)}: “{Text(text)}” is under a picture of another panel");
                    }
                    else if (image is { KeepsShape: true, Alpha: >= OrnamentAlpha } && !wholly && place.Area.Height >= text.Area.Height / 2)
                    {
                        faults.Add($"{Path(image.Node)}: “{Text(text)}” is partly under a picture");
                    }
                }

                layer.RemoveAll(text => place.Area.Grown(new Vector2(Slack)).Within(text.In(place.Node)).Equals(text.In(place.Node)));
                continue;
            }

            if (string.IsNullOrWhiteSpace(label.Text) || Clipped(label, label.LetterBox).IsEmpty)
            {
                continue;
            }

            var seen = new Seen(label.Node, label.LetterArea);
            if (MathF.Abs(MathF.Atan2(label.Node.ToWorld.M12, label.Node.ToWorld.M11)) > MathF.PI / 2)
            {
                faults.Add($"{Path(label.Node)}: “{label.Text}” reads upside down");
            }

            var middle = seen.Area.Center;
            var ground = grounds.FindLast(ground =>
                ground.Place.Area.Contains(Seen.Map(middle, label.Node, ground.Place.Node)) && (!ground.IsIcon || label.Node.IsWithin(ground.Place.Node)));
            var reach = ground.Place is null ? window : ground.Place.Area;
            var inGround = ground.Place is null ? label.LetterBox : seen.In(ground.Place.Node);
            if (!reach.Grown(new Vector2(Slack)).Within(inGround).Equals(inGround))
            {
                faults.Add($"{Path(label.Node)}: “{label.Text}” runs out of its panel");
            }

            foreach (var other in layer)
            {
                if (Overlap(seen, other) && !IsCopy(seen, other))
                {
                    faults.Add($"{Path(label.Node)}: “{Text(other)}” and “{label.Text}” cover each other");
                }
            }

            layer.Add(seen);
        }

        return faults;
    }

    private static string Text(Seen seen) => seen.Node.Need<Label>().Text;

    private static bool IsCopy(Seen one, Seen other) =>
        Text(one) == Text(other) && Vector2.Distance(other.In(one.Node).Center, one.Area.Center) < one.Area.Height / 3;

    /// <summary>Whether two rectangles overlap by more than the slack, each seen in the other's frame.</summary>
    private static bool Overlap(Seen one, Seen other)
    {
        static bool Meet(UiBox a, UiBox b) => a.Within(b) is { Width: > Slack, Height: > Slack };
        return Meet(one.Area, other.In(one.Node)) && Meet(other.Area, one.In(other.Node));
    }

    /// <summary>A box, less what the masks above the graphic cut away.</summary>
    private static UiBox Clipped(Graphic graphic, UiBox box)
    {
        for (var above = graphic.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Has<UiMask>() && above.Get<UiRect>() is { } rect)
            {
                box = box.Within(rect.ScreenBox);
            }
        }

        return box;
    }

    private static string Path(Node last)
    {
        var names = new List<string>();
        for (var node = last; node is not null && names.Count < 4; node = node.Parent)
        {
            names.Add(node.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>A rectangle in the space of its node.</summary>
    private sealed record Seen(Node Node, UiBox Area)
    {
        /// <summary>The upright box around this rectangle in another node's space.</summary>
        public UiBox In(Node frame)
        {
            Vector2[] corners = [Area.Min, Area.Max, new(Area.Min.X, Area.Max.Y), new(Area.Max.X, Area.Min.Y)];
            var mapped = corners.Select(corner => Map(corner, Node, frame)).ToList();
            return new UiBox(mapped.Aggregate(Vector2.Min), mapped.Aggregate(Vector2.Max));
        }

        public static Vector2 Map(Vector2 point, Node from, Node to) =>
            to.Need<UiRect>().ToLocal(Vector2.Transform(point, new Matrix3x2(from.ToWorld.M11, from.ToWorld.M12, from.ToWorld.M21, from.ToWorld.M22, from.ToWorld.M41, from.ToWorld.M42)));
    }
}
