using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>Every head and shoe. A look's position is its id in saves: add only at the end.</summary>
public static partial class NextbotLooks
{
    /// <summary>The scale that the game gives a nextbot's skin.</summary>
    public const float ScaleInPlay = 1.7f;

    /// <summary>From the recipes' units to the skin's own, so that the crown is 2.5 m high in play.</summary>
    public const float RigScale = .92f / ScaleInPlay;

    public static readonly Figure Trainer = Shoe("Trainer", Shoes.Trainer);
    public static readonly Figure Boot = Shoe("Boot", Shoes.Boot);
    public static readonly Figure Heel = Shoe("Heel", Shoes.Heel);
    public static readonly Figure Clown = Shoe("Clown", Shoes.Clown);
    public static readonly Figure Skate = Shoe("Skate", Shoes.Skate);
    public static readonly Figure Helicopter = Shoe("Helicopter", Shoes.Helicopter).With(NextbotBones.Rotor, reach: .62f, Shoes.Rotor);

    public static readonly NextbotLook Squeaks = new("Squeaks", skin: 0xA6E04A, Heads.Squeaks, Trainer);
    public static readonly NextbotLook Clomp = new("Clomp", skin: 0x74B4F2, Heads.Clomp, Boot);
    public static readonly NextbotLook Duchess = new("Duchess", skin: 0xD9B8FF, Heads.Duchess, Heel);
    public static readonly NextbotLook Honk = new("Honk", skin: 0xFFF4EA, Heads.Honk, Clown);
    public static readonly NextbotLook Whirl = new("Whirl", skin: 0xFF8FB4, Heads.Whirl, Helicopter);
    public static readonly NextbotLook Scuff = new("Scuff", skin: 0xFF9638, Heads.Scuff, Skate);

    public static readonly IReadOnlyList<NextbotLook> All = [Squeaks, Clomp, Duchess, Honk, Whirl, Scuff];

    /// <summary>Gives a node a skeleton, an animator and one child, switched off, for each head or shoe.</summary>
    public static Node[] Dress(Node root, IEnumerable<Figure> parts)
    {
        var animator = root.Add(new Animator(NextbotMoves.Controller));
        var skeleton = new Skeleton(root.Child("Rig", scale: RigScale));
        return [.. parts.Select(part =>
        {
            var node = root.Child(part.Name, active: false);
            node.Add(part.On(skeleton));
            if (part == Helicopter)
            {
                node.Add(new Rotors { animator = animator, left = skeleton[NextbotBones.Rotor.Left], right = skeleton[NextbotBones.Rotor.Right] });
            }

            return node;
        })];
    }

    private static Figure Shoe(string name, Action<Shape> recipe) =>
        new Figure("Shoe_" + name).With(NextbotBones.Shoe, new Bounds(V(-1.25f, -.05f, -1.15f), V(1.25f, 1.45f, 1.4f)), recipe);
}
