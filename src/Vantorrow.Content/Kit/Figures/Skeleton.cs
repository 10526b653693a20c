namespace Vantorrow.Content.Kit;

/// <summary>The bones of one spawned figure. A bone gets its node when it is first asked for.</summary>
public sealed class Skeleton(Node root)
{
    private readonly Dictionary<Bone, Node> nodes = [];

    public Node this[Bone bone]
    {
        get
        {
            if (!nodes.TryGetValue(bone, out var node))
            {
                node = (bone.Parent is null ? root : this[bone.Parent]).Child(bone.Name, at: bone.RestOffset);
                nodes.Add(bone, node);
            }

            return node;
        }
    }
}
