using Vantorrow.Content.Interface;

namespace Vantorrow.Content.Screens;

/// <summary>Movements that play each time a widget is switched on.</summary>
public static class Entrances
{
    extension<TWidget>(TWidget widget) where TWidget : Widget
    {
        public TWidget PoppingIn(float after = 0, float seconds = 0.35f) => widget.OnShow(node =>
        {
            node.LocalScale = Vector3.Zero;
            node.TweenScale(1, seconds).Eased(Ease.OutBack).After(after);
        });

        /// <summary>Arrives from this far away. Place the widget first.</summary>
        public TWidget SlidingIn(float x, float y, float after = 0)
        {
            var rest = widget.Node.LocalPosition;
            return widget.OnShow(node =>
            {
                node.LocalPosition = rest + new Vector3(x, y, 0);
                node.TweenLocalPosition(rest, 0.4f).Eased(Ease.OutBack).After(after);
            });
        }

        /// <summary>Shows at once, fades and switches itself off.</summary>
        public TWidget Flashing(float hold, float fade) => widget.AsGroup(out var group).OnShow(node =>
        {
            group.Alpha = 1;
            Tween.Value(node, 1, 0, fade, alpha => group.Alpha = alpha).After(hold).Then(() => node.SetActive(false));
        });

        /// <summary>Shows only while another node does: the plate behind a text that code switches.</summary>
        public TWidget ShownWith(Node leader)
        {
            leader.Add(new Cue(widget.Node.SetActive));
            return widget.Hidden();
        }

        /// <summary>Hides another node while this one shows: a timer that takes the place of a tile's word.</summary>
        public TWidget InPlaceOf(Node other) => widget.Having(new Cue(shown => other.SetActive(!shown)));

        public TWidget OnShow(Action<Node> play) => widget.Having(new Cue(shown =>
        {
            widget.Node.KillTweens();
            if (shown)
            {
                play(widget.Node);
            }
        }));
    }

    /// <summary>Reports when its node is switched on or off.</summary>
    private sealed class Cue(Action<bool> switched) : Component
    {
        protected override void OnEnable() => switched(true);

        protected override void OnDisable() => switched(false);
    }
}
