/*
 * Reuses nodes instead of building a new one for each spawn. Spawn takes a free node from the
 * queue or builds one from the template, then places, activates and notifies it; Despawn notifies,
 * deactivates and queues it again. Both find the queue by the same key, so a node must go back
 * under the pool value it was spawned with.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>The named pools. None stands for a pool of each template's own.</summary>
public enum Pool { None }

/// <summary>Hands out and takes back the nodes of named pools.</summary>
public static class PoolHelper
{
    private static readonly PerWorld<Dictionary<string, Queue<Node>>> Pools = new(() => []);

    public static Node Spawn(ITemplate<Entity> template, Pool pool = Pool.None, Node? parent = null)
    {
        return Spawn(template, pool, parent?.Position ?? default, parent?.Rotation ?? Quaternion.Identity, parent);
    }

    public static Node Spawn(ITemplate<Entity> template, Pool pool, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = TakeFree(PoolOf(template.Name, pool)) ?? template.Build().Home.Root;
        node.SetParent(parent);
        node.SetPose(position, rotation);
        node.SetActive(true);
        node.GetAllInChildren<QVBehaviour>().ForEach(behaviour => behaviour.OnSpawned());
        return node;
    }

    public static void Despawn(Node node, Pool pool = Pool.None)
    {
        // An inactive node is skipped, so despawning twice cannot queue one node for two later
        // spawns.
        if (node.ActiveSelf)
        {
            node.GetAllInChildren<QVBehaviour>().ForEach(behaviour => behaviour.OnDespawned());
            node.SetActive(false);
            PoolOf(node.Name, pool).Enqueue(node);
        }
    }

    private static Queue<Node> PoolOf(string nodeName, Pool pool)
    {
        var bracket = nodeName.IndexOf('(');
        // A named pool wins; otherwise the name is cut at its bracket, so "Crate(2)" and "Crate"
        // share one queue.
        var name = pool != Pool.None ? pool.ToString() : bracket > 0 ? nodeName[..bracket] : nodeName;
        return Pools.Value.TryGetValue(name, out var free) ? free : Pools.Value[name] = new Queue<Node>();
    }

    // Free nodes go with their scene.
    private static Node? TakeFree(Queue<Node> free)
    {
        while (free.TryDequeue(out var node))
        {
            if (node.IsLive())
            {
                return node;
            }
        }

        return null;
    }
}
