using Vantorrow.Content.Effects;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>The rock that a boss throws and the dust that rises where it lands.</summary>
public static class BossProps
{
    private const int Stone = 0x9C8CA8;
    private const int DarkStone = 0x6E5E84;
    private const int Moss = 0x6CB84C;
    private const int Earth = 0xC8A47C;

    /// <summary>A lumpy boulder about two metres across, with a cap of moss where it lay in the ground.</summary>
    internal static readonly Mesh BoulderMesh = Toy.Mesh("Boss boulder", reach: 1.3f, s =>
    {
        s.Blob(V(0, 0, 0), V(.95f, .8f, .9f), (DarkStone, Stone), squareness: 2.6f);
        s.Blob(V(.45f, .3f, -.3f), V(.5f, .45f, .5f), (DarkStone, Stone), squareness: 2.4f);
        s.Blob(V(-.4f, -.25f, .35f), V(.55f, .45f, .45f), (DarkStone, Stone), squareness: 2.4f);
        s.Blob(V(-.1f, .62f, .05f), V(.6f, .22f, .55f), Coat.Soft(Moss));
        s.Ball(V(.55f, -.45f, .4f), .18f, Earth);
    });

    /// <summary>A flat chunk torn from a pavement: a slab with its tiles still on top.</summary>
    internal static readonly Mesh SlabMesh = Toy.Mesh("Boss slab", reach: 1.3f, s =>
    {
        using var turned = s.At(default, yaw: 20, roll: 12);
        s.Box(V(0, 0, 0), V(1, .32f, .8f), (DarkStone, Stone), bevel: .12f);
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                s.Box(V(-.5f + i, .34f, -.4f + j * .8f), V(.46f, .04f, .36f), j == i ? Earth : 0xE8D0B0, bevel: .03f);
            }
        }
    });

    public static Template<Rock> Rock { get; } = new("Boss rock", BuildRock, startsActive: false);

    /// <summary>About a metre across at scale 1; the stomp scales it to its reach.</summary>
    public static Template<Node> Dust { get; } = new("Boss dust", BuildDust, startsActive: false);

    private static Rock BuildRock()
    {
        // Off the aim mask, so that a shot at the boss is not caught by a rock in the air.
        var root = new Node("Boss rock") { Layer = Layers.IgnoreRaycast };
        root.Add(new Body { IsKinematic = true, UseGravity = false });
        SphereCollider zone = root.Add(new SphereCollider { Radius = 1, IsTrigger = true, Enabled = false });
        Node look = root.Child("Look");
        Node looks = look.Child("Looks");
        looks.Child("Boulder").Add(new Renderer(BoulderMesh));
        looks.Child("Slab").Add(new Renderer(SlabMesh));
        look.Add(new RockModel { modelContainer = looks });
        return root.Add(new Rock { impactZone = zone, rockModel = look });
    }

    private static Node BuildDust()
    {
        var root = new Node("Boss dust");
        root.Add(new ParticleEmitter(Shockwave(Earth, size: 2.4f, life: .5f)));
        root.Add(new ParticleEmitter(Puffs(14, Earth, 0xE0C8A4, Stone) with { Cone = 160, Speed = (1.2f, 2.6f), Life = (.6f, 1.1f), Size = (.35f, .6f) }));
        root.Add(new ParticleEmitter(Debris(10, DarkStone, Earth)));
        return root;
    }
}
