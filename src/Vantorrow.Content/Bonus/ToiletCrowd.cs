using Vantorrow.Content.Cast;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Bonus;

/// <summary>
/// The bonus mode's toilet creatures, built to be cheap in a crowd of two hundred: unskinned head and shoe meshes shared by all,
/// each with its far levels of detail, and clips that only sway one node.
/// </summary>
public static class ToiletCrowd
{
    private const string Waddle = "Waddle";

    private static readonly (string Name, Action<Shape, int> Head, int Skin)[] HeadRecipes =
    [
        ("Squeaks", Heads.Squeaks, 0xA6E04A), ("Clomp", Heads.Clomp, 0x74B4F2), ("Duchess", Heads.Duchess, 0xD9B8FF),
        ("Honk", Heads.Honk, 0xFFF4EA), ("Whirl", Heads.Whirl, 0xFF8FB4), ("Scuff", Heads.Scuff, 0xFF9638),
    ];

    private static readonly (string Name, Action<Shape> Shoe)[] ShoeRecipes =
    [
        ("Trainer", Shoes.Trainer), ("Boot", Shoes.Boot), ("Heel", Shoes.Heel), ("Clown", Shoes.Clown), ("Skate", Shoes.Skate),
        ("Helicopter", Shoes.Helicopter),
    ];

    private static readonly Bounds ShoeBounds = new(V(-1.25f, -.05f, -1.15f), V(1.25f, 1.45f, 1.4f));

    // Two hundred at once, each drawn twice for its ink: the coarser levels set in at half the usual distance.
    private const float Sooner = 2;

    private static readonly Mesh[] HeadMeshes = [.. HeadRecipes.Select(head => Toy.CrowdMesh("Crowd head " + head.Name, Toy.Within(1.2f), s => head.Head(s, head.Skin), Sooner))];
    private static readonly Mesh[] ShoeMeshes = [.. ShoeRecipes.Select(shoe => Toy.CrowdMesh("Crowd shoe " + shoe.Name, ShoeBounds, shoe.Shoe, Sooner))];
    private static readonly Mesh RotorMesh = Toy.Mesh("Crowd rotor", .65f, Shoes.Rotor);

    /// <summary>The sway of a walk, a look about, and a squash as it dies.</summary>
    public static AnimationController Moves { get; } = new(
        new AnimationState("Walk", new AnimationClip("Walk", .7f,
        [
            new(Waddle, Channel.Turn, t => V(0, 0, 9 * MathF.Sin(t * MathF.Tau))),
            new(Waddle, Channel.Move, t => V(0, .25f * MathF.Abs(MathF.Sin(t * MathF.Tau)), 0)),
        ])
        { Loops = true }),
        new AnimationState("Idle", new AnimationClip("Idle", 1.6f, [new(Waddle, Channel.Turn, t => V(0, 25 * MathF.Sin(t * MathF.Tau), 0))])
        {
            Loops = true,
        }),
        new AnimationState("Die", new AnimationClip("Die", .5f, [new(Waddle, Channel.Scale, t => V(1 + .5f * t, 1 - .85f * t, 1 + .5f * t))])));

    /// <summary>Six looks, one for each head that the crowd is born with; the enemy then switches heads and shoes at random.</summary>
    public static IReadOnlyList<Template<Node>> Looks { get; } = [.. HeadRecipes.Select((head, i) => new Template<Node>("Toilet_" + head.Name, () => Look(head.Name)))];

    private static Node Look(string name)
    {
        var root = new Node("Toilet_" + name);
        var parts = root.Child("Parts");
        parts.Add(new Animator(Moves));
        var waddle = parts.Child(Waddle, scale: 1.2f);
        var heads = HeadRecipes.Select((head, i) => Part(waddle, "Head_" + head.Name, HeadMeshes[i], V(0, 2.3f, -.2f))).ToArray();
        var shoes = ShoeRecipes.Select((shoe, i) => Part(waddle, "Shoe_" + shoe.Name, ShoeMeshes[i], default)).ToArray();
        foreach (int side in new[] { -1, 1 })
        {
            var rotor = shoes[^1].Child("Rotor", Shoes.RotorHub with { X = Shoes.RotorHub.X * side });
            rotor.Add(new Renderer(RotorMesh));
            rotor.TweenTurn(V(0, 360 * side, 0), .3f).Eased(Ease.Linear).Loops();
        }

        parts.Add(new NextbotPart { headPart = heads, toiletPart = shoes });
        return root;
    }

    private static Node Part(Node parent, string name, Mesh mesh, Vector3 at)
    {
        var node = parent.Child(name, at, active: false);
        node.Add(new Renderer(mesh));
        return node;
    }
}
