namespace Vantorrow.Content.Interface;

/// <summary>Places, nests and equips widgets. Lengths are units of the 1920 x 1080 canvas, and Y grows upward.</summary>
public static class WidgetOptions
{
    extension<TWidget>(TWidget widget) where TWidget : Widget
    {
        /// <summary>Adds children, each drawn over the ones before it. Nulls are skipped.</summary>
        public TWidget With(params IEnumerable<Widget?> children)
        {
            foreach (var child in children)
            {
                child?.Under(widget.Node);
            }

            return widget;
        }

        /// <summary>Puts the middle of the widget this far from the middle of its parent, or from its slot in a stack.</summary>
        public TWidget At(float x, float y)
        {
            widget.Rect.Offset = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the middle of the widget this far from an <see cref="Anchor"/> of its parent.</summary>
        public TWidget At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Rect.AnchorMin = widget.Rect.AnchorMax = anchor;
            return widget.At(x, y);
        }

        /// <summary>Puts the widget's own edge or corner this far from the same one of its parent. Text gathers there too.</summary>
        public TWidget Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Rect.Pivot = anchor;
            widget.Node.Get<Label>()?.Align = anchor;
            return widget.At(anchor, x, y);
        }

        /// <summary>Covers the parent, less a margin on every side.</summary>
        public TWidget Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public TWidget Stretch(float left, float right, float top, float bottom)
        {
            (widget.Rect.AnchorMin, widget.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            return widget.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
        }

        /// <summary>Runs the whole width of the parent, at a share of its height: 0 is the bottom edge, 1 the top.</summary>
        public TWidget Across(float share, float height, float y = 0)
        {
            (widget.Rect.AnchorMin, widget.Rect.AnchorMax) = (new Vector2(0, share), new Vector2(1, share));
            widget.Rect.Pivot = new Vector2(0.5f, share);
            return widget.Sized(0, height).At(0, y);
        }

        public TWidget Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public TWidget Turned(float degrees)
        {
            widget.Node.LocalEuler = new Vector3(0, 0, degrees);
            return widget;
        }

        public TWidget Scaled(float scale)
        {
            widget.Node.LocalScale = new Vector3(scale);
            return widget;
        }

        public TWidget Mirrored()
        {
            widget.Node.LocalScale *= new Vector3(-1, 1, 1);
            return widget;
        }

        public TWidget Tinted(int color, float alpha = 1)
        {
            widget.Node.Need<Graphic>().Color = Color.Hex(color, alpha);
            return widget;
        }

        public TWidget Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Starts switched off.</summary>
        public TWidget Hidden(bool hidden = true)
        {
            widget.StartsHidden = hidden;
            return widget;
        }

        /// <summary>Keeps the pointer from what lies under it.</summary>
        public TWidget Blocking()
        {
            widget.Rect.TakesInput = true;
            return widget;
        }

        /// <summary>Cuts the children to the rectangle, or to the circle in it.</summary>
        public TWidget Masked(bool round = false) => widget.Having(new UiMask { Round = round });

        public TWidget Having(Component component)
        {
            widget.Node.Add(component);
            return widget;
        }

        public TWidget Having<TPart>(TPart component, out TPart part) where TPart : Component => widget.Having(part = component);

        public TWidget AsNode(out Node node)
        {
            node = widget.Node;
            return widget;
        }

        public TWidget AsRect(out UiRect rect)
        {
            rect = widget.Rect;
            return widget;
        }

        /// <summary>Hands out the widget's label, or the first one inside it: a button's caption, a pill's number.</summary>
        public TWidget AsLabel(out Label label)
        {
            label = widget.Node.GetInChildren<Label>(includeInactive: true)
                ?? throw new InvalidOperationException($"{widget.Node} has no text.");
            return widget;
        }

        /// <summary>Hands out a group that fades or locks the widget.</summary>
        public TWidget AsGroup(out UiGroup group)
        {
            group = widget.Node.Get<UiGroup>() ?? widget.Node.Add<UiGroup>();
            return widget;
        }

        /// <summary>Binds a button for good, where no code does so when its panel appears.</summary>
        public TWidget OnClick(Action action)
        {
            widget.Node.Need<Button>().Clicked.Add(action);
            return widget;
        }

        /// <summary>A band of light sweeps over it now and then.</summary>
        public TWidget Shining() => widget.Having(new Shine());

        /// <summary>Stays the right way up on the screen however the nodes above it turn.</summary>
        public TWidget Upright() => widget.Having(new Upright());

        /// <summary>Clockwise, for ever.</summary>
        public TWidget Spinning(float secondsPerTurn) =>
            widget.Having(new IdleMotion(secondsPerTurn, static (node, _, step) => node.Turn(new Vector3(0, 0, -360 * step))));

        public TWidget Pulsing(float by = 0.05f, float seconds = 1.3f) => widget.Having(new IdleMotion(seconds, (node, phase, _) =>
            node.LocalScale = new Vector3(1 + by * (1 - MathF.Cos(phase * MathF.Tau)) / 2)));

        public TWidget Rocking(float degrees = 6, float seconds = 2) => widget.Having(new IdleMotion(seconds, (node, phase, _) =>
            node.LocalEuler = new Vector3(0, 0, degrees * MathF.Sin(phase * MathF.Tau))));

        public TWidget Bobbing(float height = 10, float seconds = 2, float phase = 0)
        {
            float LiftAt(float share) => height * MathF.Sin((share + phase) * MathF.Tau);
            widget.Node.LocalPosition += Vector3.UnitY * LiftAt(0);
            return widget.Having(new IdleMotion(seconds, (node, share, step) =>
                node.LocalPosition += Vector3.UnitY * (LiftAt(share) - LiftAt(share - step))));
        }
    }
}
