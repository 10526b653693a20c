using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>One playable skin: its body, its first-person arm and its pictures.</summary>
public sealed partial class SurvivorSkin
{
    private readonly Mesh? cannon;

    public SurvivorSkin(string name, Costume costume, bool grabpack = false)
    {
        Name = name;
        Costume = costume;
        Figure = costume.Figure(name);
        Arms = grabpack ? ArmFigures.Grabpack(name, costume.Sleeve) : ArmFigures.Sleeved(name, costume.Sleeve);
        HasGrabpack = grabpack;
        cannon = costume is Robot robot ? Toy.CloseUp(name + " cannon", Toy.Within(.85f), s => ArmFigures.Cannon(s, robot)) : null;
        Icon = Toy.Sticker("Icon_" + name, new(160, 160), s => Figure.Draw(s, new Pose(), SurvivorBones.Head, SurvivorBones.Plume), yaw: -10);
        Avatar = Toy.Sticker("Avatar_" + name, new(320, 320), s => Figure.Draw(s, Pose.Of(SurvivorPoses.Greet)), yaw: -14, pitch: 4);
    }

    /// <summary>The name that saves know the skin by.</summary>
    public string Name { get; }

    public Costume Costume { get; }
    public Figure Figure { get; }
    public Figure Arms { get; }
    public bool HasGrabpack { get; }
    public bool IsExclusive { get; init; }
    public int Price { get; init; } = 2500;
    public int Ads { get; init; } = 2;

    /// <summary>The head.</summary>
    public Sprite Icon { get; }

    /// <summary>The whole figure, waving.</summary>
    public Sprite Avatar { get; }

    /// <summary>Adds an animated, empty-handed body that no rule knows of: for previews, menus and cutscenes.</summary>
    public Animator AddDisplay(Node parent)
    {
        var root = parent.Child(Name);
        Figure.Animate(root, SurvivorMoves.Unarmed);
        return root.Need<Animator>();
    }

    /// <summary>Adds a titan's cannon, switched off, over the first-person arm's right hand. Its child is the muzzle.</summary>
    public Node AddCannon(Skeleton arms)
    {
        var node = arms[ArmBones.Grip].Child("Cannon", active: false);
        node.Add(new Renderer(cannon));
        node.Child("CannonMuzzle", at: ArmFigures.CannonMuzzle);
        return node;
    }
}
