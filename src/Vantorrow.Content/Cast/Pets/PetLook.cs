/*
 * Ties a pet's figure to its clips, avatar and shop terms. The constructor draws the avatar and
 * sets up a model template, while AddDisplay puts the same pet under a given node. Both ways go
 * through Dress, which animates the figure with Flying or Walking.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Kit.Clips;

namespace Vantorrow.Content.Cast;

/// <summary>One pet: its model, its picture and its place in the shop.</summary>
public sealed class PetLook
{
    /// <summary>
    /// Two controllers serve all pets, since the clips depend on nothing but whether the pet flies.
    /// </summary>
    public static readonly AnimationController Walking = Moves(flies: false);
    public static readonly AnimationController Flying = Moves(flies: true);

    private readonly Figure figure;

    public PetLook(Figure figure, bool flies = false)
    {
        // Has to be set before Avatar and Model, for Name reads it.
        this.figure = figure;
        Flies = flies;
        Avatar = Toy.Sticker("Avatar_" + Name, new(320, 320), s => figure.Draw(s, Pose.Of((p, t) => PetPoses.Idle(p, t, flies), .7f)),
            yaw: flies ? -12 : -28, pitch: 8);
        Model = new(Name, () => Dress(new Node(Name)).Node);
    }

    /// <summary>The name that saves know the pet by.</summary>
    public string Name => figure.Name;

    public bool Flies { get; }
    public Sprite Avatar { get; }
    public Template<Node> Model { get; }
    public bool IsExclusive { get; init; }
    public int Price { get; init; } = 3000;
    public int Ads { get; init; } = 3;

    /// <summary>Adds the animated pet under a node of its name: for previews and menus.</summary>
    public Animator AddDisplay(Node parent) => Dress(parent.Child(Name));

    private Animator Dress(Node root)
    {
        figure.Animate(root, Flies ? Flying : Walking);
        return root.Need<Animator>();
    }

    /// <summary>
    /// Both sets hold the same clip names, so a caller need not know which kind of pet it plays
    /// them on. Fly is posed as flying even for walkers, which lifts them off the ground too.
    /// </summary>
    private static AnimationController Moves(bool flies) => new(
        Looping("Idle_A", seconds: 2.4f, (p, t) => PetPoses.Idle(p, t, flies)),
        Looping("Run", seconds: flies ? .5f : .36f, (p, t) => PetPoses.Run(p, t, flies)),
        Looping("Fly", seconds: .5f, (p, t) => PetPoses.Run(p, t, flies: true)),
        Looping("Bounce", seconds: .9f, (p, t) => PetPoses.Bounce(p, t, flies)),
        Single("Death", seconds: .9f, (p, t) => PetPoses.Death(p, t, flies)));
}
