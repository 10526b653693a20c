using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Boss;

/// <summary>The rock that a boss throws and the dust that rises where it lands.</summary>
public static class BossProps
{
    public static Template<Rock> Rock { get; } = new("Boss rock", BuildRock, startsActive: false);

    public static Template<Node> Dust { get; } = new("Boss dust", () => new Node("Boss dust"), startsActive: false);

    private static Rock BuildRock()
    {
        // Off the aim mask, so that a shot at the boss is not caught by a rock in the air.
        var root = new Node("Boss rock") { Layer = Layers.IgnoreRaycast };
        root.Add(new Body { IsKinematic = true, UseGravity = false });
        SphereCollider zone = root.Add(new SphereCollider { Radius = 1, IsTrigger = true, Enabled = false });
        Node look = root.Child("Look");
        Node looks = look.Child("Looks");
        looks.Child("Boulder");
        looks.Child("Slab");
        look.Add(new RockModel { modelContainer = looks });
        return root.Add(new Rock { impactZone = zone, rockModel = look });
    }
}
