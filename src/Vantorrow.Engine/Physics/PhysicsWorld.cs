/*
 * Steps the bodies and then the trigger pairs, and answers box and ray queries from a
 * bounding-volume tree. Colliders call Add when enabled, NoteChange when their place or settings
 * change, and Remove when disabled. A change only queues the collider; Near and Cast call
 * FitChanged before they read the tree, so a query sees moves made earlier in the same step.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vantorrow.Engine.Physics;

/// <summary>All enabled colliders and bodies. Only those that changed are looked at again, so a still level costs nothing.</summary>
internal sealed class PhysicsWorld : WorldSystem
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly DynamicTree.RayCastFilterPre _isOnRayMask;
    private readonly List<Collider> _awaitingFit = [];
    private readonly List<Collider> _near = [];
    private readonly List<Body> _steppedBodies = [];
    private readonly TriggerPairs _triggers;
    private LayerMask _rayMask;
    private int _lastId;

    public PhysicsWorld()
    {
        _isOnRayMask = proxy => _rayMask.Contains(((ColliderProxy)proxy).Collider.Node.Layer);
        _triggers = new TriggerPairs(this);
        Sweeper = new Sweeper(this);
    }

    public override Phase Phase => Phase.Physics;

    public Sweeper Sweeper { get; }

    public List<Body> Bodies { get; } = [];

    protected internal override void Step()
    {
        // A listener may switch bodies on or off.
        _steppedBodies.AddRange(Bodies);
        foreach (Body body in _steppedBodies)
        {
            body.Step(Sweeper, Time.PhysicsStep);
        }

        _steppedBodies.Clear();
        // Runs after the bodies, so that overlaps are judged from where they ended up.
        _triggers.Step();
    }

    public void Add(Collider collider)
    {
        // Ids count up from 1, which leaves 0 to mean disabled and makes a larger id a later
        // enabling.
        collider.Id = ++_lastId;
        NoteChange(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Id = 0;
        if (collider.Proxy.IsInTree)
        {
            _tree.RemoveProxy(collider.Proxy);
            collider.Proxy.IsInTree = false;
        }
    }

    public void NoteChange(Collider collider)
    {
        _triggers.NoteChange(collider);
        // The flag keeps a collider in the list once, so three moves between two queries cost one
        // fit.
        if (!collider.Proxy.AwaitsFit)
        {
            collider.Proxy.AwaitsFit = true;
            _awaitingFit.Add(collider);
        }
    }

    /// <summary>The colliders whose bounds touch a box, oldest first, in a list that the next call reuses.</summary>
    public List<Collider> Near(Vector3 min, Vector3 max)
    {
        FitChanged();
        _near.Clear();
        Gatherer gatherer = new(_near, min, max);
        _tree.Query(ref gatherer, new JBoundingBox(min, max));
        // Order within the tree depends on its layout; sorting by id gives callers an order that
        // depends only on when colliders were enabled.
        _near.Sort(static (a, b) => a.Id - b.Id);
        return _near;
    }

    public bool Cast(Vector3 origin, Vector3 direction, float reach, LayerMask mask, out Hit hit)
    {
        hit = default;
        float length = direction.Length();
        // Written as a negation so that NaN is turned away along with zero and negative values.
        if (!(length > 0 && reach > 0))
        {
            return false;
        }

        FitChanged();
        // With a direction of length 1, the result of the cast is a distance in world units,
        // whatever length the caller passed.
        direction /= length;
        // The filter delegate is created once in the constructor and reads the mask from this
        // field, so it must be set before the cast.
        _rayMask = mask;
        if (!_tree.RayCast(origin, direction, reach, _isOnRayMask, null, out IDynamicTreeProxy? met, out JVector normal, out float at))
        {
            return false;
        }

        hit = new Hit(((ColliderProxy)met!).Collider, origin + direction * at, normal, at);
        return true;
    }

    private void FitChanged()
    {
        foreach (Collider collider in _awaitingFit)
        {
            ColliderProxy proxy = collider.Proxy;
            proxy.AwaitsFit = false;
            // Remove leaves a disabled collider in the queue, and its Id of 0 drops it here. Fit
            // returns false while the shape is still inside its leaf's box, and then the tree
            // needs no update.
            if (collider.Id == 0 || !proxy.Fit())
            {
                continue;
            }

            if (proxy.IsInTree)
            {
                _tree.Update(proxy);
            }
            else
            {
                _tree.AddProxy(proxy, active: false);
                proxy.IsInTree = true;
            }
        }

        _awaitingFit.Clear();
    }

    private readonly struct Gatherer(List<Collider> found, Vector3 min, Vector3 max) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            Collider collider = ((ColliderProxy)item).Collider;
            // A refitted leaf has 0.5 of slack on each side, so the tree may offer colliders whose
            // own bounds miss the box.
            if (collider.Shape.BoundsTouch(min, max))
            {
                found.Add(collider);
            }
        }
    }
}
