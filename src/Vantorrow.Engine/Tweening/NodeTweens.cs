/*
 * Makes tweens that move, scale, turn, punch and shake a node, each reading and writing one
 * property of its pose through a pair of lambdas. Tweens of a whole vector mostly hand that pair
 * to Tween.To, and those of one axis go through AlongAxis. Wobbling and Offsetting serve the
 * punches, shakes and relative turns: they work out each value from the start value and an offset,
 * and ignore the end value. The node is passed as owner, so a tween stops once its node is
 * destroyed.
 */
namespace Vantorrow.Engine.Tweening;

/// <summary>One of the three axes.</summary>
public enum Axis { X, Y, Z }

/// <summary>Tweens of a node's pose, owned by the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds)
        {
            return Tween.To(node, () => node.Position, value => node.Position = value, to, seconds);
        }

        public ValueTween<float> TweenPosition(Axis axis, float to, float seconds)
        {
            return AlongAxis(node, () => node.Position, value => node.Position = value, axis, to, seconds);
        }

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds)
        {
            return Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);
        }

        public ValueTween<float> TweenLocalPosition(Axis axis, float to, float seconds)
        {
            return AlongAxis(node, () => node.LocalPosition, value => node.LocalPosition = value, axis, to, seconds);
        }

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds)
        {
            return Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);
        }

        // Gives all three axes the same target, so 2 aims for (2, 2, 2).
        public ValueTween<Vector3> TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public ValueTween<float> TweenScale(Axis axis, float to, float seconds)
        {
            return AlongAxis(node, () => node.LocalScale, value => node.LocalScale = value, axis, to, seconds);
        }

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds)
        {
            // Built directly because Tween.To has no overload for quaternions; Slerp does the
            // blending.
            return new(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Quaternion.Slerp);
        }

        /// <summary>Runs the local Euler angles as plain numbers, so a target beyond 360 takes every revolution.</summary>
        public ValueTween<Vector3> TweenLocalEuler(Vector3 to, float seconds)
        {
            return Tween.To(node, () => node.LocalEuler, value => node.LocalEuler = value, to, seconds);
        }

        /// <summary>Turns by any number of degrees about the node's own axes.</summary>
        public ValueTween<Quaternion> TweenTurn(Vector3 degrees, float seconds)
        {
            // Keeps the default ease, unlike the punches and shakes, so the angle grows with eased
            // progress: 90 degrees at progress 0.5 is a turn of 45.
            return Offsetting(node, t => degrees * t, seconds);
        }

        /// <summary>Travels to a world point in arcs of the given height.</summary>
        public ValueTween<Vector3> TweenJump(Vector3 to, float height, int jumps, float seconds)
        {
            // Linear keeps the hops equally long in time. An ease chained afterwards replaces it.
            return new ValueTween<Vector3>(node, () => node.Position, value => node.Position = value, to, seconds, Arc).Eased(Ease.Linear);

            Vector3 Arc(Vector3 start, Vector3 end, float t)
            {
                // Progress within the current hop, from 0 up to 1. With two jumps, t = 0.75 gives
                // 1.5 and so 0.5, the middle of the second hop. Fewer than one jump counts as one.
                var hop = t * Math.Max(jumps, 1) % 1;
                // The parabola is 0 at both ends of a hop and reaches the full height at its
                // middle, since 4 * 0.5 * 0.5 is 1. Height is added to the straight line from
                // start to end, and at t = 1 the hop is 0, so the node lands on the target.
                return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
            }
        }

        public ValueTween<Vector3> PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            return Wobbling(node, () => node.LocalScale, value => node.LocalScale = value, Wobble.Punch(punch, seconds, vibrato, elasticity), seconds);
        }

        public ValueTween<Quaternion> PunchRotation(Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1)
        {
            // The wobble is made once, when this method is called, and its At then supplies the
            // degrees for each progress.
            return Offsetting(node, Wobble.Punch(degrees, seconds, vibrato, elasticity).At, seconds).Eased(Ease.Linear);
        }

        /// <summary>Shakes within the strength of each axis; randomness is how many degrees a swing may stray from straight back.</summary>
        public ValueTween<Vector3> ShakePosition(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            // The offset is added to the local position, so the strength is measured along the
            // parent's axes.
            var wobble = Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut);
            return Wobbling(node, () => node.LocalPosition, value => node.LocalPosition = value, wobble, seconds);
        }

        public ValueTween<Quaternion> ShakeRotation(Vector3 degrees, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            return Offsetting(node, Wobble.Shake(degrees, seconds, vibrato, randomness, fadeOut).At, seconds).Eased(Ease.Linear);
        }
    }

    private static ValueTween<float> AlongAxis(Node node, Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds)
    {
        // The setter reads the whole vector again at each write and replaces one element, so
        // tweens on different axes of one property can run together without undoing each other.
        return Tween.To(node, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);
    }

    private static ValueTween<Vector3> Wobbling(Node node, Func<Vector3> get, Action<Vector3> set, Wobble wobble, float seconds)
    {
        // The offset is added to the start value and not to the last one shown, so offsets do not
        // pile up. Linear passes plain progress to the wobble, and the default target is never
        // used.
        return new ValueTween<Vector3>(node, get, set, default, seconds, (start, _, t) => start + wobble.At(t)).Eased(Ease.Linear);
    }

    private static ValueTween<Quaternion> Offsetting(Node node, Func<float, Vector3> degreesAt, float seconds)
    {
        return new(node, () => node.LocalRotation, value => node.LocalRotation = value, default, seconds, Turned);

        // Multiplying on the right applies the offset about the node's own axes, before the start
        // rotation. The end is ignored.
        Quaternion Turned(Quaternion start, Quaternion end, float t) => start * Maths.FromEuler(degreesAt(t));
    }
}
