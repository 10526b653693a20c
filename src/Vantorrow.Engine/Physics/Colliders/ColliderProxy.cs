using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorrow.Engine.Physics;

/// <summary>A collider's leaf in the bounding-volume tree, and the world's bookkeeping about it.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>Room to move in before the leaf has to be inserted anew.</summary>
    private const float Slack = 0.5f;

    public Collider Collider => collider;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public bool IsInTree { get; set; }

    public bool AwaitsFit { get; set; }

    public bool AwaitsPairing { get; set; }

    /// <summary>Fits the box around the collider again if it has left it, and says whether it had.</summary>
    public bool Fit()
    {
        Convex shape = collider.Shape;
        if (IsInTree && Vector3.LessThanOrEqualAll(WorldBoundingBox.Min, shape.Min)
            && Vector3.LessThanOrEqualAll(shape.Max, WorldBoundingBox.Max))
        {
            return false;
        }

        Vector3 slack = new(IsInTree ? Slack : 0);
        WorldBoundingBox = new JBoundingBox(shape.Min - slack, shape.Max + slack);
        return true;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = collider.Shape.Intersect(origin, direction, out lambda, out Vector3 outward);
        normal = outward;
        return hit;
    }
}
