namespace Vantorrow.Content.Actors;

/// <summary>The pieces that the templates of the computer-played characters share.</summary>
public static class NpcParts
{
    private const float ShadowReach = 12;

    public static NPCFieldOfView Eyes(Node root) => root.Add(new NPCFieldOfView { obstructionMask = Layers.Blockers });

    public static NPCWallSensor WallSensor(Node root) => root.Add(new NPCWallSensor { groundLayerMask = Layers.Blockers });

    /// <summary>An upright trigger standing on the root, with the body that lets other triggers notice it.</summary>
    public static Collider Hull(Node root, float radius, float height)
    {
        root.Add(new Body { IsKinematic = true, UseGravity = false });
        return root.Add(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2, 0), IsTrigger = true });
    }

    /// <summary>A box in front of the root that reports what it touches.</summary>
    public static Node Reach(Node root, string name, float width, float height, float length, bool active)
    {
        const float behind = 0.3f;
        // Off the role layers, so that aim rays and barrels take no hit box for its owner.
        Node box = root.Child(name, new Vector3(0, height / 2, (length - behind) / 2), active: active);
        box.Layer = Layers.IgnoreRaycast;
        box.Add(new BoxCollider { Size = new Vector3(width, height, length + behind), IsTrigger = true });
        return box;
    }

    public static Node Shadow(Node parent, Vector2 radii)
    {
        Node shadow = parent.Child("Shadow");
        shadow.Add(new BlobShadow { Size = radii, GroundBelow = GroundBelow });
        return shadow;
    }

    private static float GroundBelow(Vector3 point) =>
        Probe.Ray(point + Vector3.UnitY * 0.5f, -Vector3.UnitY, ShadowReach, Layers.Blockers, out Hit hit) ? hit.Point.Y : point.Y;
}
