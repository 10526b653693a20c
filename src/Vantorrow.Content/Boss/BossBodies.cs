using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>The bodies of the bosses. The text after the last underscore of a body's name is its key in the skill table.</summary>
public static class BossBodies
{
    private const float Scale = 2.4f;

    private static readonly Mesh TorsoMesh = Toy.Mesh("Rockman torso", reach: 3.2f, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Blob(V(0, 1.7f, 0), V(1.05f, 1.15f, 0.8f), Coat.Soft(Orange), squareness: 2.6f);
            s.Blob(V(0, 1.3f, 0.55f), V(0.7f, 0.6f, 0.3f), Cream);
            foreach (var side in Sides)
            {
                s.Rod(V(side * 0.55f, 0.7f, 0), V(side * 0.62f, 0, 0), radius: 0.3f, Walnut);
                s.Box(V(side * 0.62f, 0.1f, 0.15f), V(0.32f, 0.12f, 0.45f), Ink, bevel: 0.08f);
            }
        }
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("Rockman head", reach: 1.4f, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Blob(V(0, 0.45f, 0), V(0.75f, 0.55f, 0.65f), Coat.Soft(Orange), squareness: 2.4f);
            foreach (var side in Sides)
            {
                s.Ball(V(side * 0.3f, 0.6f, 0.55f), 0.2f, White);
                s.Ball(V(side * 0.3f, 0.6f, 0.72f), 0.08f, Ink);
                s.Box(V(side * 0.3f, 0.9f, 0.58f), V(0.2f, 0.05f, 0.05f), Ink);
            }
        }
    });

    private static readonly Mesh JawMesh = Toy.Mesh("Rockman jaw", reach: 1, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Blob(V(0, -0.15f, 0.2f), V(0.6f, 0.22f, 0.5f), Coat.Soft(Gold), squareness: 2.4f);
            s.Box(V(0, -0.02f, 0.62f), V(0.42f, 0.05f, 0.06f), White);
        }
    });

    private static readonly Mesh ArmMesh = Toy.Mesh("Rockman arm", reach: 2, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Rod(V(0, 0, 0), V(0, -1.3f, 0.1f), radius: 0.28f, Coat.Soft(Orange));
            s.Ball(V(0, -1.45f, 0.15f), 0.42f, Walnut);
        }
    });

    /// <summary>The first boss, whose name the first fight looks for.</summary>
    public static Template<Node> Rockman { get; } = new("Boss_Rockman", BuildRockman, startsActive: false);

    public static IReadOnlyList<Template<Node>> All => [Rockman];

    private static Node BuildRockman()
    {
        var root = new Node("Boss_Rockman");
        Node body = root.Child("Body");
        body.LocalScale = new Vector3(Scale);
        body.Add(new Renderer(TorsoMesh));
        Node head = body.Child("Head", V(0, 2.75f, 0));
        head.Add(new Renderer(HeadMesh));
        Node jaw = head.Child("Jaw", V(0, 0.2f, 0.05f));
        jaw.Add(new Renderer(JawMesh));
        MouthSync mouth = jaw.Add(new MouthSync());
        foreach ((string side, float x) in new[] { ("Left arm", -1.15f), ("Right arm", 1.15f) })
        {
            body.Child(side, V(x, 2.3f, 0)).Add(new Renderer(ArmMesh));
        }

        Node hand = body.Child("RockPos", V(1.2f, 2.2f, 0.6f));
        Node skill = body.Child("SkillPos", V(0, 3.5f, 0.8f));
        body.Add(new Animator(BossMoves.Controller));
        root.Add(new BossPart { lipSyncControllers = [mouth], rockPosition = hand, skillPosition = skill });
        root.Add<ReceiveDmgEffect>();
        return root;
    }
}
